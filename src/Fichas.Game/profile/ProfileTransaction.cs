using Fichas.Engine.Prefs;

namespace Fichas.Game.Profile;

/// <summary>
/// What a reward may do inside its transaction (see <see cref="RewardLedger"/>): read the profile for its
/// check, move counters and stamps, and pay coins, gems and experience. Balances never go below zero.
/// </summary>
public sealed class ProfileTransaction
{
    internal ProfileTransaction(IPreferenceStore profile) => Profile = profile;

    /// <summary>The profile as seen inside the transaction, for the rules that read it (what is due, what is held).</summary>
    public IPreferenceStore Profile { get; }

    public int Read(string key) => Profile.GetInt(key);

    /// <summary>Adds to a counter and returns its new value.</summary>
    public int Count(string key, int by = 1) => Profile.AddInt(key, by, 0);

    public void Set(string key, int value) => Profile.SetInt(key, value);

    /// <summary>Writes a time stamp, to the millisecond.</summary>
    public void Stamp(string key, DateTime utc) => Profile.SetString(key, TimeStamp.WritePrecise(utc));

    /// <summary>Coins the player earned: the balance and the lifetime count rise together.</summary>
    public void PayEarnedCoins(int coins)
    {
        Profile.AddInt(ProfileKeys.Coins, coins, 0);
        Profile.AddInt(ProfileKeys.HistoryCoins, coins, 0);
    }

    /// <summary>Coins that do not count as earned over the profile's life (the academy and the memory game pay these).</summary>
    public void PayCoins(int coins) => Profile.AddInt(ProfileKeys.Coins, coins, 0);

    public void PayGems(int gems) => Profile.AddInt(ProfileKeys.Gems, gems, 0);

    /// <summary>Adds experience; the experience before and after.</summary>
    public (int Before, int After) PayExperience(int experience)
    {
        int before = Math.Max(0, Profile.GetInt(ProfileKeys.Experience));
        return (before, Profile.AddInt(ProfileKeys.Experience, experience, 0));
    }
}
