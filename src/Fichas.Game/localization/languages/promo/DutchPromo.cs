/*
 * Holds Dutch captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Dutch texts of the house ads and the menu carousel.</summary>
internal static class DutchPromo
{
    /// <summary>
    /// Created once and shared by its readers. The strings have no number marks, so they are
    /// complete without filling in.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Advertentie",
        Open = "Openen",
        ShopBoardTitle = "Nieuwe borden",
        ShopBoardLine = "Verzamel nieuwe gezichten in de winkel",
        RoomTitle = "Kamers",
        RoomLine = "Speel aan een nieuwe tafel",
        AcademyLine = "Train spelers terwijl je weg bent",
        RouletteLine = "Draai voor munten en edelstenen",
        MemoryLine = "Onthoud de gezichten, verbeter je tijd",
    };
}
