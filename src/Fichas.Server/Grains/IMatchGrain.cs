using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

/// <summary>One match, keyed by its id. Every call names the player; the grain checks they play in it.</summary>
public interface IMatchGrain : IGrainWithGuidKey
{
    Task Create(PlayerTicket side1, PlayerTicket side2, GameMode mode, int board, string? boardFile = null);

    Task<ErrorCode> Choose(string playerId, int card);

    Task<AskReply> Ask(string playerId, string key);

    Task<ErrorCode> CrossOut(string playerId, int[] cards);

    Task<ErrorCode> Solve(string playerId, int card);

    Task<HintReply> Hint(string playerId);

    Task<ErrorCode> Forfeit(string playerId, EndReason reason);

    Task<RejoinReply> Rejoin(string playerId, string connectionId);

    Task Dropped(string playerId, string connectionId);
}
