/*
 * Supplies the words of the reward screens from one RewardTexts set, picked by the current
 * language's code on each call. Methods return a stored text as it stands, except MemoryMedal,
 * which turns a rank into one of the three medal names.
 */
namespace Fichas.Game.Localization;

// The gift panel, the academy and the memory game.
public static partial class CurrentTexts
{
    private static RewardTexts Rewards => RewardTexts.For(Language.Current.Code);

    public static string GiftsTitle() => Rewards.GiftsTitle;
    public static string ChestTitle() => Rewards.ChestTitle;
    public static string ChestOpenHint() => Rewards.ChestOpenHint;
    /// <summary>
    /// PromoTitle reads this same entry, as it does AcademyTitle and MemoryGame, so a new wording
    /// here also renames the promoted place.
    /// </summary>
    public static string RouletteTitle() => Rewards.RouletteTitle;
    public static string TapToStop() => Rewards.TapToStop;
    public static string PrizeTitle() => Rewards.PrizeTitle;
    public static string AcademyTitle() => Rewards.AcademyTitle;
    public static string AcademyTapHint() => Rewards.AcademyTapHint;
    public static string AcademyChest() => Rewards.AcademyChest;
    public static string ClaimChest() => Rewards.ClaimChest;
    public static string ClaimAdvice() => Rewards.ClaimAdvice;
    public static string Claimed() => Rewards.Claimed;
    public static string MemoryGame() => Rewards.MemoryGame;
    public static string IdleHelp() => Rewards.IdleHelp;
    public static string MemoryHelp() => Rewards.MemoryHelp;
    public static string Memorize() => Rewards.Memorize;
    public static string Paused() => Rewards.Paused;
    public static string Resume() => Rewards.Resume;
    /// <summary>
    /// MemoryMedal counts ranks from zero: 0 gives this text, 1 silver, 2 and above bronze.
    /// </summary>
    public static string MedalGold() => Rewards.MedalGold;
    public static string MedalSilver() => Rewards.MedalSilver;
    public static string MedalBronze() => Rewards.MedalBronze;

    /// <summary>The medal of a memory game's rank, best first; ranks past bronze read as bronze.</summary>
    public static string MemoryMedal(int rank) => rank switch
    {
        <= 0 => MedalGold(),
        1 => MedalSilver(),
        _ => MedalBronze(),
    };
}
