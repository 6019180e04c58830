/*
 * Supplies Belarusian captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Belarusian texts of the house ads and the menu carousel.</summary>
internal static class BelarusianPromo
{
    /// <summary>
    /// Only boards and rooms pair a title with a line; the academy, roulette and memory entries are
    /// lines alone.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Рэклама",
        Open = "Адкрыць",
        ShopBoardTitle = "Новыя дошкі",
        ShopBoardLine = "Збірай новыя твары ў краме",
        RoomTitle = "Пакоі",
        RoomLine = "Гуляй за новым сталом",
        AcademyLine = "Трэніруй гульцоў, пакуль цябе няма",
        RouletteLine = "Круці за манеты і каштоўнасці",
        MemoryLine = "Запомні твары, пабі свой час",
    };
}
