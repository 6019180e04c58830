/*
 * Gathers the German wording for gifts, academy and memory game in one object, made during class
 * initialization and read through a get-only property.
 */
namespace Fichas.Game.Localization;

/// <summary>The German texts of the gift panel, the academy and the memory game.</summary>
internal static class GermanRewards
{
    /// <summary>
    /// "Truhe" is feminine, which is why IdleHelp says "hole sie oft ab"; another word for the
    /// chest may need a different pronoun there. MemoryHelp writes out the 12 pairs and the
    /// one-second penalty as fixed text, so it does not follow a rule change by itself.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Gratis-Geschenke",
        ChestTitle = "Geschenktruhe",
        ChestOpenHint = "Zum Öffnen tippen!",
        RouletteTitle = "Roulette",
        TapToStop = "Zum Stoppen tippen!",
        PrizeTitle = "Gewonnen!",
        AcademyTitle = "Akademie",
        AcademyTapHint = "Tippe auf die Akademie, um schneller zu trainieren!",
        AcademyChest = "Akademie-Truhe",
        ClaimChest = "Abholen",
        ClaimAdvice = "Sieh dir ein Video an, um deine Truhe abzuholen",
        Claimed = "Abgeholt!",
        MemoryGame = "Memory-Spiel",
        IdleHelp = "Deine Schüler verdienen Münzen und Edelsteine, auch wenn das Spiel geschlossen ist. Jedes Tippen auf die Akademie beschleunigt sie. Eine volle Truhe nimmt nichts mehr auf, also hole sie oft ab!",
        MemoryHelp = "Merke dir die Karten und finde die 12 Paare, bevor die Zeit abläuft. Jeder Fehler kostet eine Sekunde. Je schneller du bist, desto besser die Medaille.",
        Memorize = "Merke dir die Karten!",
        Paused = "Pause",
        Resume = "Weiter",
        MedalGold = "Goldmedaille!",
        MedalSilver = "Silbermedaille!",
        MedalBronze = "Bronzemedaille!",
    };
}
