namespace Fichas.Game.Localization;

/// <summary>The English texts of the house ads and the menu carousel.</summary>
internal static class EnglishPromo
{
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Ad",
        Open = "Open",
        ShopBoardTitle = "New boards",
        ShopBoardLine = "Collect new faces in the shop",
        RoomTitle = "Rooms",
        RoomLine = "Play at a new table",
        AcademyLine = "Train players while you are away",
        RouletteLine = "Spin for coins and gems",
        MemoryLine = "Remember the faces, beat your time",
    };
}
