namespace Fichas.Online.Protocol;

/// <summary>Where the service listens unless told otherwise.</summary>
public static class HubRoutes
{
    public const string Hub = "/hub";
    public const string Health = "/health";
    public const string Ready = "/ready";
    public const int DefaultPort = 5080;
    public const int DiscoveryPort = 5081;

    /// <summary>Bumped whenever a message changes shape; a client of another version is refused with a clear error.</summary>
    public const int ProtocolVersion = 1;
}
