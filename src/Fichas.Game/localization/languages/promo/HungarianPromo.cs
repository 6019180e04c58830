/*
 * Holds Hungarian captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Hungarian texts of the house ads and the menu carousel.</summary>
internal static class HungarianPromo
{
    /// <summary>
    /// The lines are informal commands to one player, such as "Gyűjts" and "Pörgess"; a replacement
    /// should keep that form.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Hirdetés",
        Open = "Megnyitás",
        ShopBoardTitle = "Új táblák",
        ShopBoardLine = "Gyűjts új arcokat a boltban",
        RoomTitle = "Szobák",
        RoomLine = "Játssz egy új asztalnál",
        AcademyLine = "Edzd a játékosokat, amíg távol vagy",
        RouletteLine = "Pörgess érmékért és drágakövekért",
        MemoryLine = "Jegyezd meg az arcokat, győzd le az időd",
    };
}
