/*
 * Holds the Indonesian wording for requirements, turn changes, room and board names, and quit and
 * spending questions in one object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Indonesian.</summary>
internal static class IndonesianDetails
{
    /// <summary>
    /// Indonesian nouns do not change with the number, so "Kurang {0} koin" reads correctly for 1
    /// and for 50. HandOver repeats {0}; both places take the same player number.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Butuh level {0}",
        NeedCoins = "Kurang {0} koin",
        NeedGems = "Kurang {0} permata",
        LevelLabel = "Tingkat {0}",
        HandOver = "Giliran pemain {0}. Pemain {0}, klik atau tekan Enter untuk lanjut.",
        QuitQuestion = "Keluar dari Fichas?",
        LeaveMatch = "Keluar dari permainan",
        GamesPlayedForms = ["", ""],
        GamesWonForms = ["", ""],
        RouletteInForms = ["", "", ""],
        SkinLight = "Kulit terang",
        SkinDark = "Kulit gelap",
        RoomNames = ["Ruang tamu", "Teras taman", "Kabin kapal", "Ruang santai antariksa"],
        BoardNames = ["Klasik", "Bajak laut", "Kru antariksa", "Kedai fantasi", "Detektif"],
        YouMark = "Kamu",
        VideoClosedEarly = "Video ditutup sebelum selesai: kali ini tidak ada hadiah.",
        ConfirmSpend = ["Habiskan {0} koin?", "Habiskan {0} koin dan {1} permata?"],
    };
}
