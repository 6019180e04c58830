using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

/// <summary>A room a player opened for a friend, keyed by its code.</summary>
public interface IFriendRoomGrain : IGrainWithStringKey
{
    /// <summary>Opens the room for the host; false when the code is held by a live room.</summary>
    Task<bool> Open(PlayerTicket host, GameMode mode, DateTimeOffset expiresAt);

    Task<JoinReply> Join(PlayerTicket guest);

    /// <summary>
    /// Spends the room if <paramref name="hostPlayerId"/> opened it, and (unless null) from the connection
    /// <paramref name="connectionId"/>: a host's old connection going away leaves the room it opened anew alone.
    /// </summary>
    Task Close(string hostPlayerId, string? connectionId);
}
