/*
 * Gathers the French wording for gifts, academy and memory game in one object that is filled in
 * once and exposed without a setter.
 */
namespace Fichas.Game.Localization;

/// <summary>The French texts of the gift panel, the academy and the memory game.</summary>
internal static class FrenchRewards
{
    /// <summary>
    /// French typography puts a space before "!" and ":", so the gaps in "Gagné !" and "plus rien
    /// :" are intended and should not be trimmed. The 12 pairs and the one-second penalty in
    /// MemoryHelp are literal words, which must be edited if those rules change.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Cadeaux gratuits",
        ChestTitle = "Coffre cadeau",
        ChestOpenHint = "Touche pour ouvrir !",
        RouletteTitle = "Roulette",
        TapToStop = "Touche pour arrêter !",
        PrizeTitle = "Gagné !",
        AcademyTitle = "Académie",
        AcademyTapHint = "Touche l'académie pour t'entraîner plus vite !",
        AcademyChest = "Coffre de l'académie",
        ClaimChest = "Récupérer",
        ClaimAdvice = "Regarde une vidéo pour récupérer ton coffre",
        Claimed = "Récupéré !",
        MemoryGame = "Jeu de mémoire",
        IdleHelp = "Tes élèves gagnent des pièces et des gemmes, même quand le jeu est fermé. Chaque toucher sur l'académie les accélère. Un coffre plein ne prend plus rien : récupère-le souvent !",
        MemoryHelp = "Mémorise les cartes, puis trouve les 12 paires avant la fin du temps. Chaque erreur coûte une seconde. Plus tu es rapide, meilleure est ta médaille.",
        Memorize = "Mémorise les cartes !",
        Paused = "Pause",
        Resume = "Reprendre",
        MedalGold = "Médaille d'or !",
        MedalSilver = "Médaille d'argent !",
        MedalBronze = "Médaille de bronze !",
    };
}
