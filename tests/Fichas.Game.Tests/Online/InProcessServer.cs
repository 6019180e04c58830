using Fichas.Online.Names;
using Fichas.Server.Grains;
using Fichas.Server.Hosting;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Fichas.Game.Tests.Online;

/// <summary>A whole server node in the test's process, on a free loopback port, reached over real sockets.</summary>
internal sealed class InProcessServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private InProcessServer(WebApplication app, Uri url)
    {
        _app = app;
        Url = url;
    }

    public Uri Url { get; }

    public static async Task<InProcessServer> StartAsync()
    {
        var builder = ServerHost.CreateBuilder([], s =>
        {
            s.Port = 0;
            s.Listen = "127.0.0.1";
        });
        builder.Logging.ClearProviders();
        var app = ServerHost.Build(builder);
        await app.StartAsync(TestContext.Current.CancellationToken);
        return new InProcessServer(app, ServerHost.ListeningAddress(app));
    }

    /// <summary>Counts a won result for the player of <paramref name="token"/>, as a finished match does.</summary>
    public Task Win(string result, string token, string name, string flag, int level) =>
        _app.Services.GetRequiredService<IGrainFactory>().GetGrain<ILeaderboardGrain>(0).RecordWin(result, DeviceToken.PlayerId(token), name, flag, level);

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
