/*
 * Gathers the Polish wording for gifts, academy and memory game in one object, filled in by the
 * property initializer and then only read.
 */
namespace Fichas.Game.Localization;

/// <summary>The Polish texts of the gift panel, the academy and the memory game.</summary>
internal static class PolishRewards
{
    /// <summary>
    /// "Wygrana!" and "Odebrano!" avoid a past tense that would show the player's gender, which
    /// Polish verbs otherwise do; keep that in mind when rewording them. MemoryHelp states 12 pairs
    /// and one second per mistake as plain words, so a rule change has to be made here as well.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Darmowe prezenty",
        ChestTitle = "Skrzynia z prezentem",
        ChestOpenHint = "Dotknij, aby otworzyć!",
        RouletteTitle = "Ruletka",
        TapToStop = "Dotknij, aby zatrzymać!",
        PrizeTitle = "Wygrana!",
        AcademyTitle = "Akademia",
        AcademyTapHint = "Dotykaj akademii, aby trenować szybciej!",
        AcademyChest = "Skrzynia akademii",
        ClaimChest = "Odbierz",
        ClaimAdvice = "Obejrzyj film, aby odebrać skrzynię",
        Claimed = "Odebrano!",
        MemoryGame = "Gra pamięciowa",
        IdleHelp = "Twoi uczniowie zarabiają monety i klejnoty, nawet gdy gra jest zamknięta. Każde dotknięcie akademii ich przyspiesza. Pełna skrzynia nic więcej nie przyjmie, więc odbieraj ją często!",
        MemoryHelp = "Zapamiętaj karty, a potem znajdź 12 par, zanim skończy się czas. Każdy błąd kosztuje sekundę. Im szybciej skończysz, tym lepszy medal.",
        Memorize = "Zapamiętaj karty!",
        Paused = "Pauza",
        Resume = "Wznów",
        MedalGold = "Złoty medal!",
        MedalSilver = "Srebrny medal!",
        MedalBronze = "Brązowy medal!",
    };
}
