/*
 * Gathers the Spanish wording for gifts, academy and memory game in one object, which is
 * initialized once and read through a get-only property.
 */
namespace Fichas.Game.Localization;

/// <summary>The Spanish texts of the gift panel, the academy and the memory game.</summary>
internal static class SpanishRewards
{
    /// <summary>
    /// Spanish exclamations need both marks, and the opening "¡" stands where the exclamation
    /// starts, even in mid-sentence as in IdleHelp's "¡recógelo a menudo!". The 12 pairs and the
    /// one-second penalty in MemoryHelp are literal text, to be edited together with the rules they
    /// describe.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Regalos gratis",
        ChestTitle = "Cofre de regalo",
        ChestOpenHint = "¡Toca para abrir!",
        RouletteTitle = "Ruleta",
        TapToStop = "¡Toca para parar!",
        PrizeTitle = "¡Has ganado!",
        AcademyTitle = "Academia",
        AcademyTapHint = "¡Toca la academia para entrenar más rápido!",
        AcademyChest = "Cofre de la academia",
        ClaimChest = "Recoger",
        ClaimAdvice = "Mira un vídeo para recoger tu cofre",
        Claimed = "¡Recogido!",
        MemoryGame = "Juego de memoria",
        IdleHelp = "Tus alumnos ganan monedas y gemas, incluso con el juego cerrado. Cada toque en la academia los acelera. Un cofre lleno no admite más, ¡recógelo a menudo!",
        MemoryHelp = "Memoriza las cartas y encuentra las 12 parejas antes de que se acabe el tiempo. Cada fallo cuesta un segundo. Cuanto antes termines, mejor será tu medalla.",
        Memorize = "¡Memoriza las cartas!",
        Paused = "Pausa",
        Resume = "Continuar",
        MedalGold = "¡Medalla de oro!",
        MedalSilver = "¡Medalla de plata!",
        MedalBronze = "¡Medalla de bronce!",
    };
}
