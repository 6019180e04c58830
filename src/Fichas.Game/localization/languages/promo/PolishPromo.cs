/*
 * Holds Polish captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Polish texts of the house ads and the menu carousel.</summary>
internal static class PolishPromo
{
    /// <summary>
    /// The texts carry no placeholders; a literal {0} added here would have no counterpart in the
    /// other languages.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Reklama",
        Open = "Otwórz",
        ShopBoardTitle = "Nowe plansze",
        ShopBoardLine = "Zbieraj nowe twarze w sklepie",
        RoomTitle = "Pokoje",
        RoomLine = "Zagraj przy nowym stole",
        AcademyLine = "Trenuj graczy, gdy cię nie ma",
        RouletteLine = "Zakręć po monety i klejnoty",
        MemoryLine = "Zapamiętaj twarze, pobij swój czas",
    };
}
