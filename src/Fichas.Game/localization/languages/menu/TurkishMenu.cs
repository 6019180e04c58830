/*
 * Holds the main menu's Turkish wording in one object that the property initializer creates once
 * and that has no setter to replace it.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Turkish.</summary>
internal static class TurkishMenu
{
    /// <summary>
    /// Turkish has both a dotted "i" and a dotless "ı", as in "Çevrimiçi" and "çık". Changing the
    /// case of these texts needs Turkish culture rules, or "i" becomes "I" instead of "İ".
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Oyna",
        Shop = "Mağaza",
        Gifts = "Hediyeler",
        Academy = "Akademi",
        Options = "Seçenekler",
        Language = "Dil",
        Achievements = "Başarımlar",
        Leaderboards = "Sıralamalar",
        Music = "Müzik",
        Sounds = "Ses efektleri",
        MoreGames = "Daha fazla oyun",
        QuitGame = "Oyundan çık",
        NoInternetTitle = "Bağlantı yok",
        NoInternetText = "Çevrimiçi oyun için internet bağlantısı gerekir. Bu bilgisayarda 2 oyuncu oynayabilirsiniz.",
        Ok = "Tamam",
        Loading = "Yükleniyor...",
        NotNow = "Şimdi değil",
        NameHint = "Kaydetmek için Enter · İptal için Esc",
        NamePlaceholder = "Adın",
    };
}
