namespace Fichas.Server.Grains;

/// <summary>The quick-match queue of one game mode; one per mode in the whole cluster.</summary>
public interface ILobbyGrain : IGrainWithStringKey
{
    /// <summary>
    /// Pairs the player with the one who waited longest, or queues them (null). The caller then creates the
    /// match, so the one queue of the cluster never waits on a store.
    /// </summary>
    Task<Pairing?> Enqueue(PlayerTicket player);

    Task Cancel(string playerId);
}
