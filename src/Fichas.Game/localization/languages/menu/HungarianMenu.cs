/*
 * Supplies the main menu's Hungarian wording as one ready-made object that is filled in when the
 * class is initialized and then only read.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Hungarian.</summary>
internal static class HungarianMenu
{
    /// <summary>
    /// NoInternetText speaks to two people at once ("játszhattok" is plural), while NamePlaceholder
    /// addresses one player, so keep that difference when rewording.
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Játék",
        Shop = "Bolt",
        Gifts = "Ajándékok",
        Academy = "Akadémia",
        Options = "Beállítások",
        Language = "Nyelv",
        Achievements = "Teljesítmények",
        Leaderboards = "Ranglisták",
        Music = "Zene",
        Sounds = "Hangeffektek",
        MoreGames = "További játékok",
        QuitGame = "Kilépés",
        NoInternetTitle = "Nincs kapcsolat",
        NoInternetText = "Az online játékhoz internetkapcsolat kell. Ezen a gépen ketten is játszhattok.",
        Ok = "OK",
        Loading = "Betöltés...",
        NotNow = "Most nem",
        NameHint = "Enter: mentés · Esc: mégse",
        NamePlaceholder = "A neved",
    };
}
