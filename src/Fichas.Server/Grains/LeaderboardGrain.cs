using Fichas.Online.Protocol;

namespace Fichas.Server.Grains;

/// <summary>
/// Wins of every player. One grain for the cluster, so it never writes per win: changes are stored every few
/// seconds. A node dying loses at most those seconds of wins; a result is never counted twice.
/// </summary>
public sealed class LeaderboardGrain(
    [PersistentState("leaderboard", StorageNames.Main)] IPersistentState<LeaderboardState> stored) : Grain, ILeaderboardGrain
{
    private const int RememberedResults = 2_000;
    private static readonly TimeSpan StoreEvery = TimeSpan.FromSeconds(5);
    private HashSet<string>? _counted;
    private LeaderboardEntry[]? _top;
    private bool _dirty;

    public override Task OnActivateAsync(CancellationToken cancellationToken)
    {
        this.RegisterGrainTimer(Store, new GrainTimerCreationOptions(StoreEvery, StoreEvery));
        return Task.CompletedTask;
    }

    public override async Task OnDeactivateAsync(DeactivationReason reason, CancellationToken cancellationToken) =>
        await Store(cancellationToken);

    public Task RecordWin(string resultId, string playerId, string name, string flag, int level)
    {
        var s = stored.State;
        _counted ??= [.. s.Counted];
        if (!_counted.Add(resultId)) return Task.CompletedTask;
        s.Counted.Add(resultId);
        if (s.Counted.Count > RememberedResults)
        {
            _counted.Remove(s.Counted[0]);
            s.Counted.RemoveAt(0);
        }
        if (!s.Rows.TryGetValue(playerId, out var row)) s.Rows[playerId] = row = new LeaderboardRow();
        row.Name = name;
        row.Flag = flag;
        row.Level = level;
        row.Wins++;
        _top = null;
        _dirty = true;
        return Task.CompletedTask;
    }

    private async Task Store(CancellationToken cancellationToken)
    {
        if (!_dirty) return;
        _dirty = false;
        await stored.WriteStateAsync(cancellationToken);
    }

    public Task<LeaderboardEntry[]> Top(int count)
    {
        // Sorted once per change, not once per reader: every player's menu asks for it.
        _top ??= stored.State.Rows.OrderByDescending(r => r.Value.Wins).ThenBy(r => r.Value.Name, StringComparer.Ordinal)
            .Take(Limits.LeaderboardSize)
            .Select(r => new LeaderboardEntry(r.Value.Name, r.Value.Flag, r.Value.Wins, r.Key, r.Value.Level)).ToArray();
        return Task.FromResult(_top[..Math.Clamp(count, 0, _top.Length)]);
    }
}
