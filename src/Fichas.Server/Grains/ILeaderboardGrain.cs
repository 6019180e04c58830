using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

/// <summary>The server-kept wins table of all players.</summary>
public interface ILeaderboardGrain : IGrainWithIntegerKey
{
    /// <summary>Counts one win for a result; a result id already counted changes nothing.</summary>
    Task RecordWin(string resultId, string playerId, string name, string flag, int level);

    Task<LeaderboardEntry[]> Top(int count);
}
