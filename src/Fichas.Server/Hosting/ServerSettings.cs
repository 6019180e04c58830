namespace Fichas.Server.Hosting;

/// <summary>
/// The server's settings, read from the "Fichas" section (appsettings.json, or environment variables such as
/// <c>Fichas__Cluster=redis</c> and <c>Fichas__Redis=host:6379</c>, or <c>--Fichas:Port=5090</c> on the command line).
/// </summary>
public sealed class ServerSettings
{
    public const string Section = "Fichas";

    /// <summary>HTTP port of the hub and the health endpoints; 0 takes a free one.</summary>
    public int Port { get; set; } = Online.Protocol.HubRoutes.DefaultPort;

    /// <summary>Address to listen on; "0.0.0.0" for every interface.</summary>
    public string Listen { get; set; } = "0.0.0.0";

    /// <summary>"memory" (one node, nothing to set up) or "redis" (a cluster sharing the Redis below).</summary>
    public string Cluster { get; set; } = "memory";

    /// <summary>StackExchange.Redis connection string, e.g. "127.0.0.1:6379".</summary>
    public string Redis { get; set; } = "";

    public string ClusterId { get; set; } = "fichas";

    /// <summary>Port the node's silo talks to the other nodes on; 0 takes a free one.</summary>
    public int SiloPort { get; set; }

    /// <summary>Name shown in the logs and in /health; defaults to the machine name and port.</summary>
    public string NodeName { get; set; } = "";

    public int TurnSeconds { get; set; } = Online.Protocol.Limits.DefaultTurnSeconds;
    public int ChooseSeconds { get; set; } = Online.Protocol.Limits.ChooseSeconds;
    public int ReconnectSeconds { get; set; } = Online.Protocol.Limits.ReconnectSeconds;
    public int RoomMinutes { get; set; } = Online.Protocol.Limits.RoomMinutes;

    /// <summary>How long a new connection may stay without saying hello.</summary>
    public int HelloSeconds { get; set; } = 10;

    /// <summary>Declare a silent node dead within seconds instead of the default minute (tests, small clusters).</summary>
    public bool FastFailover { get; set; }

    /// <summary>Answer local-network discovery probes on <see cref="Online.Protocol.HubRoutes.DiscoveryPort"/>.</summary>
    public bool Discovery { get; set; }

    /// <summary>UDP port of the discovery responder.</summary>
    public int DiscoveryPort { get; set; } = Online.Protocol.HubRoutes.DiscoveryPort;

    /// <summary>Name a discovery probe is answered with (the hosting player's name).</summary>
    public string HostName { get; set; } = "";

    /// <summary>
    /// The public id of the player whose game runs this node (the game's network-host mode): only they may open
    /// the node's one room, which a guest then joins by the address alone. Empty on a standalone server, whose
    /// nodes have no such room.
    /// </summary>
    public string HostPlayerId { get; set; } = "";

    /// <summary>Address this node's silo tells the others to reach it on; empty picks the machine's own.</summary>
    public string SiloAddress { get; set; } = "";

    public bool UsesRedis => string.Equals(Cluster, "redis", StringComparison.OrdinalIgnoreCase);

    public Match.MatchTimes Times => new(
        TimeSpan.FromSeconds(TurnSeconds), TimeSpan.FromSeconds(ChooseSeconds), TimeSpan.FromSeconds(ReconnectSeconds));
}
