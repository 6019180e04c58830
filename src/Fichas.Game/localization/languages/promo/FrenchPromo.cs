/*
 * Supplies French captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The French texts of the house ads and the menu carousel.</summary>
internal static class FrenchPromo
{
    /// <summary>
    /// The lines address the player with the informal "tu" forms, as in "Joue" and "ton absence"; a
    /// reworded line should match.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Pub",
        Open = "Ouvrir",
        ShopBoardTitle = "Nouveaux plateaux",
        ShopBoardLine = "Collectionne de nouveaux visages à la boutique",
        RoomTitle = "Salles",
        RoomLine = "Joue sur une nouvelle table",
        AcademyLine = "Entraîne des joueurs pendant ton absence",
        RouletteLine = "Tourne pour gagner pièces et gemmes",
        MemoryLine = "Retiens les visages, bats ton temps",
    };
}
