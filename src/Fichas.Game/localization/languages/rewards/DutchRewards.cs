/*
 * Gathers the Dutch wording for gifts, academy and memory game in one get-only object, set up when
 * the class is initialized.
 */
namespace Fichas.Game.Localization;

/// <summary>The Dutch texts of the gift panel, the academy and the memory game.</summary>
internal static class DutchRewards
{
    /// <summary>
    /// ClaimChest, ClaimAdvice, Claimed and IdleHelp share the verb "ophalen", so reword them
    /// together or the button and its explanation drift apart. The 12 pairs and the one-second
    /// penalty in MemoryHelp are fixed text and have to follow the game's rules by hand.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Gratis cadeaus",
        ChestTitle = "Cadeaukist",
        ChestOpenHint = "Tik om te openen!",
        RouletteTitle = "Rad",
        TapToStop = "Tik om te stoppen!",
        PrizeTitle = "Gewonnen!",
        AcademyTitle = "Academie",
        AcademyTapHint = "Tik op de academie om sneller te trainen!",
        AcademyChest = "Academiekist",
        ClaimChest = "Ophalen",
        ClaimAdvice = "Bekijk een video om je kist op te halen",
        Claimed = "Opgehaald!",
        MemoryGame = "Memoryspel",
        IdleHelp = "Je leerlingen verdienen munten en edelstenen, ook als het spel dicht is. Elke tik op de academie maakt ze sneller. Een volle kist neemt niets meer aan, dus haal hem vaak op!",
        MemoryHelp = "Onthoud de kaarten en vind de 12 paren voordat de tijd op is. Elke fout kost een seconde. Hoe sneller je bent, hoe beter je medaille.",
        Memorize = "Onthoud de kaarten!",
        Paused = "Pauze",
        Resume = "Verder",
        MedalGold = "Gouden medaille!",
        MedalSilver = "Zilveren medaille!",
        MedalBronze = "Bronzen medaille!",
    };
}
