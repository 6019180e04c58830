namespace Fichas.Game.Localization;

/// <summary>The Turkish texts of the house ads and the menu carousel.</summary>
internal static class TurkishPromo
{
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Reklam",
        Open = "Aç",
        ShopBoardTitle = "Yeni tahtalar",
        ShopBoardLine = "Mağazada yeni yüzler topla",
        RoomTitle = "Odalar",
        RoomLine = "Yeni bir masada oyna",
        AcademyLine = "Sen yokken oyuncu yetiştir",
        RouletteLine = "Jeton ve mücevher için çevir",
        MemoryLine = "Yüzleri hatırla, süreni geç",
    };
}
