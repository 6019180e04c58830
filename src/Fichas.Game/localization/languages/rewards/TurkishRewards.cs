/*
 * Gathers the Turkish wording for gifts, academy and memory game in one object, assigned during
 * class initialization and not replaceable afterwards.
 */
namespace Fichas.Game.Localization;

/// <summary>The Turkish texts of the gift panel, the academy and the memory game.</summary>
internal static class TurkishRewards
{
    /// <summary>
    /// "Altın" does two jobs: in IdleHelp it means the coins the students earn, in MedalGold the
    /// metal, so a blanket replacement would spoil one of them. The 12 pairs and the one-second
    /// penalty are part of MemoryHelp's text and need a manual edit when the rules change.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Ücretsiz hediyeler",
        ChestTitle = "Hediye sandığı",
        ChestOpenHint = "Açmak için dokun!",
        RouletteTitle = "Rulet",
        TapToStop = "Durdurmak için dokun!",
        PrizeTitle = "Kazandın!",
        AcademyTitle = "Akademi",
        AcademyTapHint = "Daha hızlı çalışmak için akademiye dokun!",
        AcademyChest = "Akademi sandığı",
        ClaimChest = "Topla",
        ClaimAdvice = "Sandığını toplamak için bir video izle",
        Claimed = "Toplandı!",
        MemoryGame = "Hafıza oyunu",
        IdleHelp = "Öğrencilerin oyun kapalıyken bile altın ve mücevher kazanır. Akademiye her dokunuş onları hızlandırır. Dolu sandık daha fazlasını almaz, sık sık topla!",
        MemoryHelp = "Kartları ezberle, sonra süre bitmeden 12 çifti bul. Her hata bir saniyeye mal olur. Ne kadar hızlı bitirirsen madalyan o kadar iyi olur.",
        Memorize = "Kartları ezberle!",
        Paused = "Duraklatıldı",
        Resume = "Devam et",
        MedalGold = "Altın madalya!",
        MedalSilver = "Gümüş madalya!",
        MedalBronze = "Bronz madalya!",
    };
}
