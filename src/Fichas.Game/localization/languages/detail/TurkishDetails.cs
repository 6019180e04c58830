/*
 * Holds the Turkish wording for requirements, turn changes, room and board names, and quit and
 * spending questions in one object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Turkish.</summary>
internal static class TurkishDetails
{
    /// <summary>
    /// In HandOver the dot after {0} makes an ordinal, so player 2 reads "2. oyuncu". The
    /// apostrophes in "Enter'a" and "Fichas'tan" separate a name from its suffix. Nouns stay
    /// singular after numbers.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Seviye {0} gerekli",
        NeedCoins = "{0} altın daha gerekli",
        NeedGems = "{0} mücevher daha gerekli",
        LevelLabel = "Seviye {0}",
        HandOver = "Sıra {0}. oyuncuda. {0}. oyuncu, devam etmek için tıklayın veya Enter'a basın.",
        QuitQuestion = "Fichas'tan çıkılsın mı?",
        LeaveMatch = "Oyundan çık",
        GamesPlayedForms = ["", ""],
        GamesWonForms = ["", ""],
        RouletteInForms = ["", "", ""],
        SkinLight = "Açık ten",
        SkinDark = "Koyu ten",
        RoomNames = ["Oturma odası", "Bahçe terası", "Gemi kamarası", "Uzay salonu"],
        BoardNames = ["Klasik", "Korsanlar", "Uzay ekibi", "Fantastik meyhane", "Dedektifler"],
        YouMark = "Sen",
        VideoClosedEarly = "Video bitmeden kapatıldı: bu sefer ödül yok.",
        ConfirmSpend = ["{0} altın harcansın mı?", "{0} altın ve {1} mücevher harcansın mı?"],
    };
}
