using Fichas.Engine.Prefs;
using K = Fichas.Game.Profile.ProfileKeys;

namespace Fichas.Game.Profile;

// Writes made by another game on the same file. SQLite cannot call back into this process, but it counts
// other connections' commits; when that count moves, the keys the screens show are read again and each
// one that differs is announced as if it had been written here.
public sealed partial class PlayerProfile
{
    private static readonly string[] WatchedInts =
    [
        K.Coins, K.Gems, K.HistoryCoins, K.Experience, K.Player1Color, K.Player2Color, K.Board, K.Placement, K.Players,
        K.SpeedMode, K.Music, K.Sfx, K.RewardStatus, K.RewardType, K.TotalGames, K.GamesWon, K.TwoPlayerGames,
        K.GamesDone, K.ChestCoins, K.ChestGems,
    ];

    private static readonly string[] WatchedTexts = [K.PlayerName, K.Language, K.NextChest, K.CoinPeriodStart, K.GemPeriodStart];

    private IOutsideWrites? _outside;
    private long _outsideVersion;
    private Dictionary<string, object>? _seen;

    /// <summary>The profile over <paramref name="store"/>, hearing other games' writes through <paramref name="outside"/>.</summary>
    public PlayerProfile(IPreferenceStore store, IOutsideWrites outside) : this(store) => _outside = outside;

    /// <summary>
    /// Announces the keys another game has changed since the last look. Costs one read of the file's commit
    /// count when nothing changed; the first call only takes note of what is there.
    /// </summary>
    public void NoticeOutsideWrites()
    {
        if (_outside is null || _batchDepth > 0) return;
        long version = _outside.OutsideVersion;
        if (_seen is not null && version == _outsideVersion) return;
        _outsideVersion = version;
        var now = Snapshot();
        var before = _seen;
        _seen = now;
        if (before is null) return;
        foreach (var (key, value) in now)
            if (!before.TryGetValue(key, out var was) || !was.Equals(value)) Changed?.Invoke(key);
    }

    // This game's own writes are announced as they happen; the next look must not tell them again.
    private void Remember(string key)
    {
        if (_seen is null || !_seen.ContainsKey(key)) return;
        _seen[key] = Array.IndexOf(WatchedTexts, key) >= 0 ? GetString(key) : GetInt(key);
    }

    private Dictionary<string, object> Snapshot()
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (string key in WatchedInts) values[key] = GetInt(key);
        foreach (string key in WatchedTexts) values[key] = GetString(key);
        Add(BoardOwned, Economy.BoardPricesCoin.Length);
        Add(PlacementOwned, Economy.PlacementPricesCoin.Length);
        Add(ColorOwned, Core.BoardColorCount - 1);
        return values;

        void Add(ProfileFlags family, int last)
        {
            for (int n = 0; n <= last; n++) values[family.KeyOf(n)] = GetInt(family.KeyOf(n));
        }
    }
}
