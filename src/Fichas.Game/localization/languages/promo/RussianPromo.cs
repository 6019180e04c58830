/*
 * Holds Russian captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Russian texts of the house ads and the menu carousel.</summary>
internal static class RussianPromo
{
    /// <summary>
    /// Each read returns the one instance built by the initializer. Commands such as "Играй"
    /// address a single player informally.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Реклама",
        Open = "Открыть",
        ShopBoardTitle = "Новые доски",
        ShopBoardLine = "Собирай новые лица в магазине",
        RoomTitle = "Комнаты",
        RoomLine = "Играй за новым столом",
        AcademyLine = "Тренируй игроков, пока тебя нет",
        RouletteLine = "Крути за монеты и самоцветы",
        MemoryLine = "Запомни лица, побей свой рекорд",
    };
}
