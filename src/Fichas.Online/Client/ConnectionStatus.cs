namespace Fichas.Online.Client;

public enum ConnectionStatus
{
    Offline = 0,
    Connecting = 1,
    Online = 2,

    /// <summary>The connection dropped; the client is trying every server for up to the reconnect window.</summary>
    Reconnecting = 3,
}
