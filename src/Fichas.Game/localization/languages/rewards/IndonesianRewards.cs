/*
 * Gathers the Indonesian wording for gifts, academy and memory game in one object, assigned once
 * by the initializer and offered through a get-only property.
 */
namespace Fichas.Game.Localization;

/// <summary>The Indonesian texts of the gift panel, the academy and the memory game.</summary>
internal static class IndonesianRewards
{
    /// <summary>
    /// Doubled words such as "kartu-kartunya" and "Murid-muridmu" are normal Indonesian plurals, so
    /// the repetition is not a typing slip. MemoryHelp names 12 pairs and a cost of one second per
    /// mistake in fixed text, and both figures need a manual edit if the game's rules change.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Hadiah gratis",
        ChestTitle = "Peti hadiah",
        ChestOpenHint = "Ketuk untuk membuka!",
        RouletteTitle = "Roulette",
        TapToStop = "Ketuk untuk berhenti!",
        PrizeTitle = "Kamu menang!",
        AcademyTitle = "Akademi",
        AcademyTapHint = "Ketuk akademi untuk berlatih lebih cepat!",
        AcademyChest = "Peti akademi",
        ClaimChest = "Ambil",
        ClaimAdvice = "Tonton video untuk mengambil petimu",
        Claimed = "Sudah diambil!",
        MemoryGame = "Permainan memori",
        IdleHelp = "Murid-muridmu mengumpulkan koin dan permata, bahkan saat permainan ditutup. Setiap ketukan pada akademi mempercepat mereka. Peti yang penuh tidak menerima apa-apa lagi, jadi sering-seringlah mengambilnya!",
        MemoryHelp = "Ingat kartu-kartunya, lalu temukan 12 pasangan sebelum waktu habis. Setiap kesalahan memakan satu detik. Semakin cepat, semakin bagus medalimu.",
        Memorize = "Ingat kartu-kartunya!",
        Paused = "Jeda",
        Resume = "Lanjutkan",
        MedalGold = "Medali emas!",
        MedalSilver = "Medali perak!",
        MedalBronze = "Medali perunggu!",
    };
}
