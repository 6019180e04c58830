/*
 * Keeps the Polish wording of the main menu in one object, created once by the property
 * initializer and not replaceable afterwards.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Polish.</summary>
internal static class PolishMenu
{
    /// <summary>
    /// NoInternetText uses the plural "możecie" for two people at one computer. NameHint pairs key
    /// and action with a dash, and a middle dot separates the pairs.
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Graj",
        Shop = "Sklep",
        Gifts = "Prezenty",
        Academy = "Akademia",
        Options = "Opcje",
        Language = "Język",
        Achievements = "Osiągnięcia",
        Leaderboards = "Rankingi",
        Music = "Muzyka",
        Sounds = "Efekty dźwiękowe",
        MoreGames = "Więcej gier",
        QuitGame = "Zakończ grę",
        NoInternetTitle = "Brak połączenia",
        NoInternetText = "Gra online wymaga połączenia z internetem. Na tym komputerze możecie zagrać we dwoje.",
        Ok = "OK",
        Loading = "Wczytywanie...",
        NotNow = "Nie teraz",
        NameHint = "Enter – zapisz · Esc – anuluj",
        NamePlaceholder = "Twoje imię",
    };
}
