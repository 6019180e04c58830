using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

/// <summary>A room a player opened for a friend, keyed by its code.</summary>
public interface IFriendRoomGrain : IGrainWithStringKey
{
    /// <summary>Opens the room for the host; false when the code is held by a live room.</summary>
    Task<bool> Open(PlayerTicket host, GameMode mode, DateTimeOffset expiresAt);

    Task<JoinReply> Join(PlayerTicket guest);

    Task Close(string hostPlayerId);
}
