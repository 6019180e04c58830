using Fichas.Engine.Core;
using Fichas.Game.Profile;

namespace Fichas.Game.Services;

/// <summary>
/// Where the local account keeps its records in the profile: per achievement, the time stamp of its unlock
/// ("GS_" + the upper-cased name, e.g. "GS_ACHIEVEMENT_WIN_1_SINGLE_PLAYER_GAME"); per leaderboard, the best
/// score ("GS_LEADERBOARD_TOTAL_WINS") and when it was set (the same key + "_DATE"). Keyed by the game's
/// names rather than the configured ids, so a change of ids keeps the player's records.
/// </summary>
internal static class AccountRecords
{
    public static string UnlockKey(string achievementName) => "GS_" + achievementName.ToUpperInvariant();

    public static string BestKey(string leaderboardName) => "GS_" + leaderboardName.ToUpperInvariant();

    public static string BestDateKey(string leaderboardName) => BestKey(leaderboardName) + "_DATE";

    /// <summary>Whether the achievement is unlocked, and when; a damaged time stamp still counts as unlocked, undated.</summary>
    public static bool IsUnlocked(string achievementName, out DateTime? when)
    {
        var prefs = Runtime.Require().Prefs;
        string key = UnlockKey(achievementName);
        when = null;
        if (!prefs.HasKey(key)) return false;
        if (TimeStamp.TryRead(prefs.GetString(key), out var utc)) when = utc;
        return true;
    }

    public static void Unlock(string achievementName) =>
        Runtime.Require().Prefs.SetString(UnlockKey(achievementName), TimeStamp.Now());

    /// <summary>The best score kept for a leaderboard and when it was set; null when none was ever posted.</summary>
    public static (int Score, DateTime? When)? Best(string leaderboardName)
    {
        var prefs = Runtime.Require().Prefs;
        string key = BestKey(leaderboardName);
        if (!prefs.HasKey(key)) return null;
        DateTime? when = TimeStamp.TryRead(prefs.GetString(BestDateKey(leaderboardName)), out var utc) ? utc : null;
        return (prefs.GetInt(key), when);
    }

    public static void SetBest(string leaderboardName, int score)
    {
        var prefs = Runtime.Require().Prefs;
        // The date first: a best without its date reads as undated, never as a date without a best.
        prefs.SetString(BestDateKey(leaderboardName), TimeStamp.Now());
        prefs.SetInt(BestKey(leaderboardName), score);
    }
}
