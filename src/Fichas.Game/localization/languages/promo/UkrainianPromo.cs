/*
 * Holds Ukrainian captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Ukrainian texts of the house ads and the menu carousel.</summary>
internal static class UkrainianPromo
{
    /// <summary>
    /// The apostrophe in "Запам'ятай" is part of the Ukrainian spelling, not a quotation mark, and
    /// must stay.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Реклама",
        Open = "Відкрити",
        ShopBoardTitle = "Нові дошки",
        ShopBoardLine = "Збирай нові обличчя в крамниці",
        RoomTitle = "Кімнати",
        RoomLine = "Грай за новим столом",
        AcademyLine = "Тренуй гравців, поки тебе немає",
        RouletteLine = "Крути за монети й самоцвіти",
        MemoryLine = "Запам'ятай обличчя, побий свій час",
    };
}
