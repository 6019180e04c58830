/*
 * Gathers the English wording for gifts, academy and memory game in one object, created by the
 * property initializer and not replaceable afterwards.
 */
namespace Fichas.Game.Localization;

/// <summary>The English texts of the gift panel, the academy and the memory game.</summary>
internal static class EnglishRewards
{
    /// <summary>
    /// The two help texts state rules in words: 12 pairs, one second per mistake, a better medal
    /// for a faster finish, and no more earnings once the chest is full. They contain no
    /// placeholders, so a change to such a rule has to be repeated here by hand.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Free gifts",
        ChestTitle = "Gift chest",
        ChestOpenHint = "Tap to open!",
        RouletteTitle = "Roulette",
        TapToStop = "Tap to stop!",
        PrizeTitle = "You won!",
        AcademyTitle = "Academy",
        AcademyTapHint = "Tap the academy to train faster!",
        AcademyChest = "Academy chest",
        ClaimChest = "Collect",
        ClaimAdvice = "Watch a video to collect your chest",
        Claimed = "Collected!",
        MemoryGame = "Memory game",
        IdleHelp = "Your students earn coins and gems, even while the game is closed. Every tap on the academy speeds them up. A full chest takes nothing more, so collect it often!",
        MemoryHelp = "Memorize the cards, then find the 12 pairs before the time runs out. Every mistake costs one second. The faster you finish, the better your medal.",
        Memorize = "Memorize the cards!",
        Paused = "Paused",
        Resume = "Resume",
        MedalGold = "Gold medal!",
        MedalSilver = "Silver medal!",
        MedalBronze = "Bronze medal!",
    };
}
