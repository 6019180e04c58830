namespace Fichas.Server.Grains;

/// <summary>The quick-match queue of one game mode; one per mode in the whole cluster.</summary>
public interface ILobbyGrain : IGrainWithStringKey
{
    /// <summary>Pairs the player with the one who waited longest, or queues them. The match id when paired.</summary>
    Task<string?> Enqueue(PlayerTicket player);

    Task Cancel(string playerId);
}
