using System.Security.Cryptography;
using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

/// <summary>
/// The quick-match queue of one mode. Two waiting players are paired first come, first served; the board is
/// drawn between the two players' own choices. The queue is not stored: after a crash players simply ask again.
/// </summary>
public sealed partial class LobbyGrain(ILogger<LobbyGrain> log) : Grain, ILobbyGrain
{
    private readonly List<PlayerTicket> _waiting = [];

    private GameMode Mode => Enum.Parse<GameMode>(this.GetPrimaryKeyString());

    public async Task<string?> Enqueue(PlayerTicket player)
    {
        _waiting.RemoveAll(t => t.PlayerId == player.PlayerId);
        if (_waiting.Count == 0)
        {
            _waiting.Add(player);
            return null;
        }
        var first = _waiting[0];
        _waiting.RemoveAt(0);
        int board = RandomNumberGenerator.GetInt32(2) == 0 ? first.Board : player.Board;
        var matchId = Guid.NewGuid();
        await GrainFactory.GetGrain<IMatchGrain>(matchId).Create(first, player, Mode, board);
        LogPaired(Mode, first.PlayerId, player.PlayerId);
        return matchId.ToString("N");
    }

    public Task Cancel(string playerId)
    {
        _waiting.RemoveAll(t => t.PlayerId == playerId);
        return Task.CompletedTask;
    }

    [LoggerMessage(Level = LogLevel.Debug, Message = "Quick match {Mode}: paired {First} with {Second}")]
    private partial void LogPaired(GameMode mode, string first, string second);
}
