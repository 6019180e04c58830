namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in German.</summary>
internal static class GermanMenu
{
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Spielen",
        Shop = "Shop",
        Gifts = "Geschenke",
        Academy = "Akademie",
        Options = "Optionen",
        Language = "Sprache",
        Achievements = "Erfolge",
        Leaderboards = "Bestenlisten",
        Music = "Musik",
        Sounds = "Soundeffekte",
        MoreGames = "Mehr Spiele",
        QuitGame = "Spiel beenden",
        NoInternetTitle = "Keine Verbindung",
        NoInternetText = "Das Online-Spiel braucht eine Internetverbindung. Zu zweit könnt ihr an diesem Computer spielen.",
        Ok = "OK",
        Loading = "Wird geladen...",
        NotNow = "Nicht jetzt",
        NameHint = "Enter zum Speichern · Esc zum Abbrechen",
        NamePlaceholder = "Dein Name",
    };
}
