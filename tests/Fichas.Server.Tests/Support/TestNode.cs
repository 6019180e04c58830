/*
 * Runs the real server host on an in-memory TestServer, with its logging replaced by a LogSink
 * that tests can inspect. StartAsync builds the host through TryStartAsync and tries again when a
 * port clash stops it. Players made through Player are remembered, and DisposeAsync closes them
 * before it stops the host.
 */
using Fichas.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Fichas.Server.Tests.Support;

/// <summary>A whole server node (hub, silo, grains) in this process behind a TestServer.</summary>
public sealed class TestNode : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly List<TestPlayer> _players = [];

    private TestNode(WebApplication app, LogSink logs)
    {
        _app = app;
        Logs = logs;
    }

    public LogSink Logs { get; }

    public TestServer Server => (TestServer)_app.Services.GetRequiredService<IServer>();

    public IServiceProvider Services => _app.Services;

    public static async Task<TestNode> StartAsync(Action<ServerSettings>? adjust = null, TimeProvider? clock = null)
    {
        // The silo's port is picked free just before it binds; on a busy machine another process may take it first.
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return await TryStartAsync(adjust, clock);
            }
            catch (Exception e) when (attempt < 3 && e is System.Net.Sockets.SocketException or IOException || e.InnerException is System.Net.Sockets.SocketException)
            {
            }
        }
    }

    private static async Task<TestNode> TryStartAsync(Action<ServerSettings>? adjust, TimeProvider? clock)
    {
        var builder = ServerHost.CreateBuilder([], s =>
        {
            // Set before adjust runs, so a test's own settings can still override the port.
            s.Port = 0;
            adjust?.Invoke(s);
        });
        builder.WebHost.UseTestServer();
        if (clock is not null) builder.Services.AddSingleton<TimeProvider>(clock);
        var logs = new LogSink();
        builder.Logging.ClearProviders();
        builder.Logging.AddProvider(logs);
        var app = ServerHost.Build(builder);
        try
        {
            await app.StartAsync(TestContext.Current.CancellationToken);
        }
        catch
        {
            // A host that failed to start is disposed before the error goes on, so a retry does
            // not leave it behind holding resources.
            await app.DisposeAsync();
            throw;
        }
        return new TestNode(app, logs);
    }

    public TestPlayer Player(string name, string? token = null, Online.Client.IResultLedger? ledger = null, TimeSpan? reconnectWindow = null)
    {
        // The player gets a function, not the server itself, so the server is looked up at the
        // moment of each connection.
        var player = new TestPlayer(() => Server, name, token, ledger, reconnectWindow);
        _players.Add(player);
        return player;
    }

    public async Task<TestPlayer> ConnectedPlayer(string name)
    {
        var player = Player(name);
        await player.ConnectAsync();
        return player;
    }

    /// <summary>
    /// Stops the host without disposing it, so a test can watch how players take the loss of their
    /// node; DisposeAsync still has to follow.
    /// </summary>
    public Task StopAsync() => _app.StopAsync(TestContext.Current.CancellationToken);

    public async ValueTask DisposeAsync()
    {
        foreach (var player in _players) await player.DisposeAsync();
        // No test token here, unlike in StopAsync, so a cancelled test does not cut the clean-up
        // short.
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
