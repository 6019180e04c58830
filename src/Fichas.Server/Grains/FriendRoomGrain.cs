/*
 * Keeps one room's host, mode and expiry in the store and turns the first valid join into a match.
 * Open fills the room, Join spends it and creates the match, and Close spends it without one. A
 * spent or expired room keeps its state until Open replaces it.
 */
using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

/// <summary>
/// A friend room. Stored, so a code typed on another node or after a node died still finds its host, and an
/// expired code says so instead of "wrong code".
/// </summary>
public sealed class FriendRoomGrain(
    [PersistentState("room", StorageNames.Main)] IPersistentState<RoomState> stored,
    TimeProvider clock) : Grain, IFriendRoomGrain
{
    private RoomState State => stored.State;

    public async Task<bool> Open(PlayerTicket host, GameMode mode, DateTimeOffset expiresAt)
    {
        if (State.Host is not null && !State.Spent && clock.GetUtcNow() < State.ExpiresAt) return false;
        // A new state object also resets Spent and Joined to false.
        stored.State = new RoomState { Host = host, Mode = (int)mode, ExpiresAt = expiresAt };
        await stored.WriteStateAsync();
        return true;
    }

    public async Task<JoinReply> Join(PlayerTicket guest)
    {
        if (State.Host is not { } host) { DeactivateOnIdle(); return new JoinReply(ErrorCode.WrongCode, null); }
        // Checked before Spent, because a join sets both: a later guest hears RoomFull, not
        // CodeExpired.
        if (State.Joined) return new JoinReply(ErrorCode.RoomFull, null);
        if (State.Spent || clock.GetUtcNow() >= State.ExpiresAt) return new JoinReply(ErrorCode.CodeExpired, null);
        if (host.PlayerId == guest.PlayerId) return new JoinReply(ErrorCode.OwnRoom, null);
        State.Spent = true;
        State.Joined = true;
        await stored.WriteStateAsync();
        var matchId = Guid.NewGuid();
        // The guest's own board choice is overwritten, since the host's board is the one played.
        await GrainFactory.GetGrain<IMatchGrain>(matchId).Create(host, guest with { Board = host.Board }, (GameMode)State.Mode, host.Board, host.BoardFile);
        return new JoinReply(ErrorCode.None, matchId.ToString("N"));
    }

    public async Task Close(string hostPlayerId, string? connectionId)
    {
        if (State.Host?.PlayerId != hostPlayerId || State.Spent) return;
        if (connectionId is not null && State.Host.ConnectionId != connectionId) return;
        State.Spent = true;
        await stored.WriteStateAsync();
    }
}
