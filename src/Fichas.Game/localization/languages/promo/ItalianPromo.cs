/*
 * Supplies Italian captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Italian texts of the house ads and the menu carousel.</summary>
internal static class ItalianPromo
{
    /// <summary>
    /// RoomTitle and RoomLine belong together, as do the two ShopBoard strings, so reword each pair
    /// as one.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Annuncio",
        Open = "Apri",
        ShopBoardTitle = "Nuovi tabelloni",
        ShopBoardLine = "Colleziona nuovi volti nel negozio",
        RoomTitle = "Stanze",
        RoomLine = "Gioca a un nuovo tavolo",
        AcademyLine = "Allena giocatori mentre sei via",
        RouletteLine = "Gira per monete e gemme",
        MemoryLine = "Ricorda i volti, batti il tuo tempo",
    };
}
