using Fichas.Engine.Prefs;
using Fichas.Game.Profile;
using Fichas.Online.Names;

namespace Fichas.Game.Online;

/// <summary>
/// What the profile keeps for online play: the device's secret token (made once, never logged), the match to
/// come back to after a restart, and the results already paid.
/// </summary>
public static class OnlineProfile
{
    public const string TokenKey = "ONLINE_TOKEN";
    public const string MatchKey = "ONLINE_MATCH";
    public const string PaidKey = "ONLINE_PAID";

    /// <summary>How many paid result ids are remembered; a result comes back only for the match just played.</summary>
    public const int PaidKept = 32;

    public static string Token(IPreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        string token = prefs.GetString(TokenKey);
        if (DeviceToken.IsWellFormed(token)) return token;
        token = DeviceToken.New();
        prefs.SetString(TokenKey, token);
        return token;
    }

    public static string Name(IPreferenceStore prefs)
    {
        string name = NameFilter.Clean(PlayerName.Clean(prefs.GetString("PLAYERNAME")));
        return name.Length == 0 ? "Player" : name;
    }

    public static int Level(IPreferenceStore prefs) => Core.GetPlayerLevel(prefs.GetInt("PLAYEREXP"));

    /// <summary>The player's flag: the one of the interface language, as the menu shows it.</summary>
    public static string Flag(IPreferenceStore prefs) => prefs.GetString("LANGUAGE");

    /// <summary>
    /// Records a result id as paid inside the reward's own transaction; false when it was paid before, so a
    /// result delivered again (rejoin, restart, a second game on the profile) pays nothing.
    /// </summary>
    public static bool TryMarkPaid(IPreferenceStore profile, string resultId)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (string.IsNullOrEmpty(resultId) || resultId.Contains(',', StringComparison.Ordinal)) return false;
        var paid = profile.GetString(PaidKey).Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (paid.Contains(resultId, StringComparer.Ordinal)) return false;
        paid.Add(resultId);
        if (paid.Count > PaidKept) paid.RemoveRange(0, paid.Count - PaidKept);
        profile.SetString(PaidKey, string.Join(',', paid));
        return true;
    }
}
