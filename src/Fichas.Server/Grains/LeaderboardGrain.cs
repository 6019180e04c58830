using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

public sealed class LeaderboardGrain(
    [PersistentState("leaderboard", StorageNames.Main)] IPersistentState<LeaderboardState> stored) : Grain, ILeaderboardGrain
{
    private const int RememberedResults = 2_000;
    private HashSet<string>? _counted;

    public async Task RecordWin(string resultId, string playerId, string name, string flag)
    {
        var s = stored.State;
        _counted ??= [.. s.Counted];
        if (!_counted.Add(resultId)) return;
        s.Counted.Add(resultId);
        if (s.Counted.Count > RememberedResults)
        {
            _counted.Remove(s.Counted[0]);
            s.Counted.RemoveAt(0);
        }
        if (!s.Rows.TryGetValue(playerId, out var row)) s.Rows[playerId] = row = new LeaderboardRow();
        row.Name = name;
        row.Flag = flag;
        row.Wins++;
        await stored.WriteStateAsync();
    }

    public Task<LeaderboardEntry[]> Top(int count) => Task.FromResult(
        stored.State.Rows.Values.OrderByDescending(r => r.Wins).ThenBy(r => r.Name, StringComparer.Ordinal)
            .Take(Math.Clamp(count, 1, Limits.LeaderboardSize))
            .Select(r => new LeaderboardEntry(r.Name, r.Flag, r.Wins)).ToArray());
}
