using Fichas.Online.Protocol;
using Microsoft.AspNetCore.SignalR;
using Fichas.Server.Grains;
using Fichas.Server.Hub;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Fichas.Server.Hosting;

/// <summary>
/// Builds a node: Kestrel, the hub, /health and /ready, and the co-hosted silo. The standalone server, the game's
/// network-host mode and the tests all go through here.
/// </summary>
public static class ServerHost
{
    /// <summary>A builder with every service in place; the caller may still change it (tests swap in TestServer).</summary>
    public static WebApplicationBuilder CreateBuilder(string[] args, Action<ServerSettings>? adjust = null)
    {
        var builder = WebApplication.CreateBuilder(args);
        var settings = builder.Configuration.GetSection(ServerSettings.Section).Get<ServerSettings>() ?? new ServerSettings();
        adjust?.Invoke(settings);

        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton<LocalConnections>();
        builder.Services.AddSingleton<ClientNotifier>();
        builder.Services.AddHostedService<ShutdownNotice>();
        if (settings.Discovery) builder.Services.AddHostedService<Discovery.DiscoveryResponder>();

        var signalR = builder.Services.AddSignalR(o =>
        {
            o.MaximumReceiveMessageSize = Limits.MaxFrameBytes;
            o.EnableDetailedErrors = false;
            o.MaximumParallelInvocationsPerClient = 1;
            o.KeepAliveInterval = TimeSpan.FromSeconds(10);
            o.ClientTimeoutInterval = TimeSpan.FromSeconds(30);
            o.AddFilter<GuardFilter>();
        });
        if (settings.UsesRedis)
        {
            signalR.AddStackExchangeRedis(settings.Redis, o => o.Configuration.ChannelPrefix = StackExchange.Redis.RedisChannel.Literal("fichas"));
        }
        builder.Services.AddSingleton<GuardFilter>();
        builder.UseOrleans(silo => OrleansSetup.Configure(silo, settings));

        bool endpointsConfigured = builder.Configuration.GetSection("Kestrel:Endpoints").GetChildren().Any()
            || !string.IsNullOrEmpty(builder.Configuration["urls"]);
        if (!endpointsConfigured) builder.WebHost.UseUrls($"http://{settings.Listen}:{settings.Port}");
        return builder;
    }

    public static WebApplication Build(WebApplicationBuilder builder)
    {
        var app = builder.Build();
        var settings = app.Services.GetRequiredService<ServerSettings>();
        var lifetime = app.Lifetime;
        app.UseWebSockets();
        app.MapHub<GameHub>(HubRoutes.Hub);
        app.MapGet(HubRoutes.Health, (LocalConnections local) => Results.Json(new
        {
            status = "ok",
            node = NodeName(app, settings),
            cluster = settings.UsesRedis ? "redis" : "memory",
            connections = local.Count,
            matches = MatchGrain.LiveOnThisNode,
            gcPauseMs = (long)GC.GetTotalPauseDuration().TotalMilliseconds,
        }));
        app.MapGet(HubRoutes.Ready, () =>
            lifetime.ApplicationStarted.IsCancellationRequested && !lifetime.ApplicationStopping.IsCancellationRequested
                ? Results.Text("ready")
                : Results.StatusCode(StatusCodes.Status503ServiceUnavailable));
        return app;
    }

    /// <summary>
    /// The node's name in /health: the configured one, else the machine and the port it really listens on
    /// (<c>--urls</c> or a Kestrel endpoint may have moved it from the <c>Port</c> setting).
    /// </summary>
    private static string NodeName(WebApplication app, ServerSettings settings)
    {
        if (!string.IsNullOrEmpty(settings.NodeName)) return settings.NodeName;
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses;
        string port = addresses?.Select(a => Uri.TryCreate(a, UriKind.Absolute, out var u) ? u.Port.ToString(System.Globalization.CultureInfo.InvariantCulture) : null)
            .FirstOrDefault(p => p is not null) ?? settings.Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return $"{Environment.MachineName}:{port}";
    }

    /// <summary>
    /// Starts a node inside the calling process (the game's "host on this network" mode) on the given port, 0 for a
    /// free one; answers discovery probes; <paramref name="hostPlayerId"/> is the hosting player, the one who may
    /// open the node's room. Dispose the result to stop it.
    /// </summary>
    public static async Task<EmbeddedServer> StartAsync(int port = 0, string playerName = "", int discoveryPort = HubRoutes.DiscoveryPort,
        string hostPlayerId = "", CancellationToken cancellationToken = default)
    {
        var builder = CreateBuilder([], s =>
        {
            s.Port = port;
            s.Discovery = true;
            s.DiscoveryPort = discoveryPort;
            s.HostName = playerName;
            s.HostPlayerId = hostPlayerId;
        });
        var app = Build(builder);
        await app.StartAsync(cancellationToken);
        return new EmbeddedServer(app, ListeningAddress(app));
    }

    /// <summary>The first address a started node listens on (the port it took when given 0).</summary>
    public static Uri ListeningAddress(WebApplication app)
    {
        ArgumentNullException.ThrowIfNull(app);
        return new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
    }
}
