using Microsoft.AspNetCore.Http.Connections.Client;

namespace Fichas.Online.Client;

public sealed class OnlineClientOptions
{
    /// <summary>Servers to use, first one first; after a drop the client goes round them all (any node of a cluster will do).</summary>
    public required IReadOnlyList<Uri> Servers { get; init; }

    /// <summary>The device's random token from the profile (<see cref="Names.DeviceToken.New"/> makes one).</summary>
    public required string DeviceToken { get; init; }

    public string Name { get; init; } = "";
    public int Level { get; init; } = 1;
    public string Flag { get; init; } = "";

    public TimeSpan ReconnectWindow { get; init; } = TimeSpan.FromSeconds(Protocol.Limits.ReconnectSeconds);

    /// <summary>Runs each event on the game's thread; by default events are raised on the network thread.</summary>
    public Action<Action>? Post { get; init; }

    public IResultLedger Ledger { get; init; } = new MemoryResultLedger();

    /// <summary>Transport settings per server (tests route the connection into an in-process server).</summary>
    public Action<Uri, HttpConnectionOptions>? ConfigureTransport { get; init; }
}
