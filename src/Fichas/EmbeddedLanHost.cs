using Fichas.Game.Online;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Fichas.Server.Hosting;

namespace Fichas;

/// <summary>The game's "host a match" mode: a server node inside this process, on a free port, answering discovery.</summary>
internal sealed class EmbeddedLanHost : ILanHost
{
    private readonly SemaphoreSlim _gate = new(1, 1);
    private EmbeddedServer? _server;

    public bool IsRunning => _server is not null;

    public async Task<Uri> StartAsync(string playerName, int turnSeconds, string hostPlayerId, CancellationToken cancellationToken = default)
    {
        await _gate.WaitAsync(cancellationToken);
        try
        {
            if (_server is { } running) return running.Url;
            var builder = ServerHost.CreateBuilder([], s =>
            {
                s.Port = 0;
                s.Discovery = true;
                s.HostName = playerName;
                s.TurnSeconds = turnSeconds;
                s.HostPlayerId = hostPlayerId;
            });
            // The game's own log says what matters; the node's routine lines would only crowd the terminal.
            builder.Logging.SetMinimumLevel(LogLevel.Warning);
            var app = ServerHost.Build(builder);
            await app.StartAsync(cancellationToken);
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            _server = new EmbeddedServer(app, new Uri(address));
            return _server.Url;
        }
        finally
        {
            _gate.Release();
        }
    }

    public async Task StopAsync()
    {
        await _gate.WaitAsync();
        try
        {
            if (_server is not { } server) return;
            _server = null;
            await server.DisposeAsync();
        }
        finally
        {
            _gate.Release();
        }
    }
}
