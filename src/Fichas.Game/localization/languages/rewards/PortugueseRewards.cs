/*
 * Gathers the Portuguese wording for gifts, academy and memory game in one object, created once
 * and exposed through a property without a setter.
 */
namespace Fichas.Game.Localization;

/// <summary>The Portuguese texts of the gift panel, the academy and the memory game.</summary>
internal static class PortugueseRewards
{
    /// <summary>
    /// The player is addressed in the Brazilian manner with "você" and "seu", so new texts should
    /// not switch to "tu". "Recolhido!" agrees with the masculine "baú". The 12 pairs and the
    /// one-second penalty in MemoryHelp are fixed text that has to follow the game's rules.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Presentes grátis",
        ChestTitle = "Baú de presentes",
        ChestOpenHint = "Toque para abrir!",
        RouletteTitle = "Roleta",
        TapToStop = "Toque para parar!",
        PrizeTitle = "Você ganhou!",
        AcademyTitle = "Academia",
        AcademyTapHint = "Toque na academia para treinar mais rápido!",
        AcademyChest = "Baú da academia",
        ClaimChest = "Recolher",
        ClaimAdvice = "Assista a um vídeo para recolher o seu baú",
        Claimed = "Recolhido!",
        MemoryGame = "Jogo da memória",
        IdleHelp = "Seus alunos ganham moedas e gemas, mesmo com o jogo fechado. Cada toque na academia os acelera. Um baú cheio não recebe mais nada, então recolha-o sempre!",
        MemoryHelp = "Memorize as cartas e encontre os 12 pares antes que o tempo acabe. Cada erro custa um segundo. Quanto mais rápido, melhor a medalha.",
        Memorize = "Memorize as cartas!",
        Paused = "Pausa",
        Resume = "Continuar",
        MedalGold = "Medalha de ouro!",
        MedalSilver = "Medalha de prata!",
        MedalBronze = "Medalha de bronze!",
    };
}
