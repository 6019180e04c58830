namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Dutch.</summary>
internal static class DutchMenu
{
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Spelen",
        Shop = "Winkel",
        Gifts = "Cadeaus",
        Academy = "Academie",
        Options = "Opties",
        Language = "Taal",
        Achievements = "Prestaties",
        Leaderboards = "Ranglijsten",
        Music = "Muziek",
        Sounds = "Geluidseffecten",
        MoreGames = "Meer spellen",
        QuitGame = "Spel afsluiten",
        NoInternetTitle = "Geen verbinding",
        NoInternetText = "Het online spel heeft een internetverbinding nodig. Met 2 spelers kunnen jullie op deze computer spelen.",
        Ok = "OK",
        Loading = "Laden...",
        NotNow = "Niet nu",
        NameHint = "Enter om op te slaan · Esc om te annuleren",
        NamePlaceholder = "Je naam",
    };
}
