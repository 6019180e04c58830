using Fichas.Engine.Core;
using Fichas.Game.Services;

namespace Fichas.Game.Profile;

public static partial class Core
{
    public const int BoardColorCount = 14;

    /// <summary>Entry i − 1 is the experience that must be exceeded to reach level i.</summary>
    public static readonly int[] ExpByLevel = [0, 15, 33, 54, 78, 105, 135, 168, 204, 243, 285, 330, 378, 429, 483];

    /// <summary>
    /// Runs at every menu start: resets the per-visit keys, then gives each missing key its first-run
    /// default. Each key is tested on its own, so a deleted key comes back while the others keep their values.
    /// </summary>
    public static void InitPlayerProfile()
    {
        var profile = Store;
        profile.WhoStarts = 0;
        profile.RewardStatus = RewardStatus.None;

        SetIfMissing(ProfileKeys.Coins, 0);
        SetIfMissing(ProfileKeys.Player1Color, 0);
        SetIfMissing(ProfileKeys.Player2Color, 1);
        SetIfMissing(ProfileKeys.Board, 0);
        SetIfMissing(profile.BoardOwned.KeyOf(0), 1);
        SetIfMissing(ProfileKeys.HistoryCoins, profile.Coins);
        SetIfMissing(ProfileKeys.PlayerName, PlayerName.FirstRunName);
        SetIfMissing(profile.PlacementOwned.KeyOf(0), 1);
        SetIfMissing(ProfileKeys.Music, 1);
        SetIfMissing(ProfileKeys.Sfx, 1);
        SetIfMissing(ProfileKeys.InstallDate, TimeStamp.Now());
        SetIfMissing(ProfileKeys.SpeedMode, 0);
        SetIfMissing(ProfileKeys.CoinPeriodStart, TimeStamp.Now());
        SetIfMissing(ProfileKeys.GemPeriodStart, TimeStamp.Now());

        for (int n = 0; n < BoardColorCount; n++) SetIfMissing(profile.ColorOwned.KeyOf(n), n <= 1 ? 1 : 0);

        if (!profile.HasKey(ProfileKeys.Language)) profile.Language = DeviceLanguage.CodeFor(Runtime.Current!.Platform);
    }

    /// <summary>
    /// Adds to an integer key in one atomic step and returns the new value; a missing key counts as 0, and
    /// the sum stops at the largest integer rather than wrapping round.
    /// </summary>
    public static int AddValueToPlayerProfile(string variableName, int valueToAdd) => Store.AddInt(variableName, valueToAdd);

    /// <summary>
    /// Pays coins the player earned: "COINS" and "HISTORY_COINS" rise together in one transaction, so no
    /// crash can leave the lifetime count behind the balance. The caller reports the total afterwards.
    /// </summary>
    public static void AddEarnedCoins(int coins) => new RewardLedger(Store).Take(t => t.PayEarnedCoins(coins));

    /// <summary>Reports the lifetime earned coins to their leaderboard, when someone is signed in.</summary>
    public static void UpdateTotalCoins()
    {
        var services = GameServices.Current;
        if (!services.IsSignedIn) return;
        var game = Runtime.Current!;
        long coins = PlayerProfile.Of(game).HistoryCoins;
        services.SubmitScore(GameServiceIds.Leaderboard(GameServiceIds.LeaderboardTotalEarnedCoins), coins,
            ok => game.Log.Info("(Total earned coins) Leaderboard update success: " + (ok ? "True" : "False")));
    }

    public static int GetPlayerLevel(int experience)
    {
        int level = 1;
        for (int i = 1; i <= ExpByLevel.Length; i++)
            if (ExpByLevel[i - 1] < experience) level = i;
        return level;
    }

    /// <summary>How much of the current level is done, 0–1; 0 at the top level, which has no next threshold.</summary>
    public static float GetPlayerLevelProgress(int experience)
    {
        int level = GetPlayerLevel(experience);
        if (level >= ExpByLevel.Length) return 0f;
        int floor = level >= 2 ? ExpByLevel[level - 1] : 0;
        int next = ExpByLevel[level];
        return (float)(experience - floor) / (float)(next - floor);
    }

    /// <summary>
    /// The items in random order, drawn from the running game's seeded generator. Nothing is drawn until the
    /// result is walked; each walk gives every item a fresh random key and sorts by it, keeping equal keys in
    /// source order.
    /// </summary>
    public static IEnumerable<T> Randomize<T>(IEnumerable<T> sequence)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        return Shuffled(sequence);

        static IEnumerable<T> Shuffled(IEnumerable<T> items)
        {
            var random = Runtime.Require().Random;
            foreach (var item in items.OrderBy(_ => random.Next())) yield return item;
        }
    }

    private static void SetIfMissing(string key, int value)
    {
        if (!Store.HasKey(key)) Store.SetInt(key, value);
    }

    private static void SetIfMissing(string key, string value)
    {
        if (!Store.HasKey(key)) Store.SetString(key, value);
    }
}
