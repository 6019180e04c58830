using Fichas.Engine.Prefs;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

/// <summary>
/// When the gift panel has something to give. The menu's alert and the panel read the same rules, so the
/// mark on the gift button never disagrees with what the panel offers.
/// </summary>
public static class GiftSchedule
{
    public const int GamesForRoulette = Economy.GamesForRoulette;

    /// <summary>
    /// The chest is due from "NEXT_CHEST" on. A missing or unreadable stamp counts as due: opening the
    /// chest writes a fresh one, so a damaged value can never leave the chest shut for good.
    /// </summary>
    public static bool ChestDue(IPreferenceStore prefs, DateTime utcNow) =>
        !TimeStamp.TryRead(prefs.GetString(ProfileKeys.NextChest), out var next) || next <= utcNow;

    /// <summary>How long until the chest is due; zero when it is due (or its stamp cannot be read).</summary>
    public static TimeSpan ChestTimeLeft(IPreferenceStore prefs, DateTime utcNow) =>
        TimeStamp.TryRead(prefs.GetString(ProfileKeys.NextChest), out var next) && next > utcNow ? next - utcNow : TimeSpan.Zero;

    public static bool RouletteReady(IPreferenceStore prefs) => prefs.GetInt(ProfileKeys.GamesDone) >= GamesForRoulette;

    /// <summary>Matches still to finish before the roulette is ready: 0 to 5, a damaged negative count reading as none played.</summary>
    public static int GamesToRoulette(IPreferenceStore prefs) => Math.Clamp(GamesForRoulette - prefs.GetInt(ProfileKeys.GamesDone), 0, GamesForRoulette);

    public static bool AlertShown(IPreferenceStore prefs, DateTime utcNow) => ChestDue(prefs, utcNow) || RouletteReady(prefs);
}
