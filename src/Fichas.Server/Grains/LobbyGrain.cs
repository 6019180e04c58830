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

    public Task<Pairing?> Enqueue(PlayerTicket player)
    {
        _waiting.RemoveAll(t => t.PlayerId == player.PlayerId);
        if (_waiting.Count == 0)
        {
            _waiting.Add(player);
            return Task.FromResult<Pairing?>(null);
        }
        var first = _waiting[0];
        _waiting.RemoveAt(0);
        int board = RandomNumberGenerator.GetInt32(2) == 0 ? first.Board : player.Board;
        LogPaired(Mode, first.PlayerId, player.PlayerId);
        return Task.FromResult<Pairing?>(new Pairing(Guid.NewGuid(), first, board));
    }

    public Task Cancel(string playerId)
    {
        _waiting.RemoveAll(t => t.PlayerId == playerId);
        return Task.CompletedTask;
    }

    [LoggerMessage(Level = LogLevel.Debug, Message = "Quick match {Mode}: paired {First} with {Second}")]
    private partial void LogPaired(GameMode mode, string first, string second);
}
