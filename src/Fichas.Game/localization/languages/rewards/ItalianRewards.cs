/*
 * Gathers the Italian wording for gifts, academy and memory game in one object that is built
 * during class initialization and cannot be swapped later.
 */
namespace Fichas.Game.Localization;

/// <summary>The Italian texts of the gift panel, the academy and the memory game.</summary>
internal static class ItalianRewards
{
    /// <summary>
    /// "Ritirato!" and "ritiralo" are masculine to agree with "forziere", so a different word for
    /// the chest can force changes in Claimed and IdleHelp too. The 12 pairs and the one-second
    /// penalty in MemoryHelp are written out, not inserted, and must match the game's rules.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Regali gratis",
        ChestTitle = "Forziere regalo",
        ChestOpenHint = "Tocca per aprire!",
        RouletteTitle = "Roulette",
        TapToStop = "Tocca per fermare!",
        PrizeTitle = "Hai vinto!",
        AcademyTitle = "Accademia",
        AcademyTapHint = "Tocca l'accademia per allenarti più in fretta!",
        AcademyChest = "Forziere dell'accademia",
        ClaimChest = "Ritira",
        ClaimAdvice = "Guarda un video per ritirare il tuo forziere",
        Claimed = "Ritirato!",
        MemoryGame = "Gioco di memoria",
        IdleHelp = "I tuoi allievi guadagnano monete e gemme, anche a gioco chiuso. Ogni tocco sull'accademia li rende più veloci. Un forziere pieno non prende altro: ritiralo spesso!",
        MemoryHelp = "Memorizza le carte, poi trova le 12 coppie prima che finisca il tempo. Ogni errore costa un secondo. Più sei veloce, migliore sarà la medaglia.",
        Memorize = "Memorizza le carte!",
        Paused = "Pausa",
        Resume = "Riprendi",
        MedalGold = "Medaglia d'oro!",
        MedalSilver = "Medaglia d'argento!",
        MedalBronze = "Medaglia di bronzo!",
    };
}
