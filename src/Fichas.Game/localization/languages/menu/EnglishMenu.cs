namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in English.</summary>
internal static class EnglishMenu
{
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Play",
        Shop = "Shop",
        Gifts = "Gifts",
        Academy = "Academy",
        Options = "Options",
        Language = "Language",
        Achievements = "Achievements",
        Leaderboards = "Leaderboards",
        Music = "Music",
        Sounds = "Sound effects",
        MoreGames = "More games",
        QuitGame = "Quit game",
        NoInternetTitle = "No connection",
        NoInternetText = "The online game needs an internet connection. You can still play 2 players on this computer.",
        Ok = "OK",
        Loading = "Loading...",
        NotNow = "Not now",
        NameHint = "Enter to save · Esc to cancel",
        NamePlaceholder = "Your name",
    };
}
