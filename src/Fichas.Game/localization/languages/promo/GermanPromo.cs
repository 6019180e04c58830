/*
 * Holds German captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The German texts of the house ads and the menu carousel.</summary>
internal static class GermanPromo
{
    /// <summary>
    /// The lines speak to the player as "du", so new wording should keep forms such as "Spiele" and
    /// "deine".
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Werbung",
        Open = "Öffnen",
        ShopBoardTitle = "Neue Bretter",
        ShopBoardLine = "Sammle neue Gesichter im Shop",
        RoomTitle = "Räume",
        RoomLine = "Spiele an einem neuen Tisch",
        AcademyLine = "Trainiere Spieler, während du weg bist",
        RouletteLine = "Dreh für Münzen und Edelsteine",
        MemoryLine = "Merk dir die Gesichter, schlag deine Zeit",
    };
}
