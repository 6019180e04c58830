namespace Fichas.Game.Localization;

/// <summary>The Indonesian texts of the house ads and the menu carousel.</summary>
internal static class IndonesianPromo
{
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Iklan",
        Open = "Buka",
        ShopBoardTitle = "Papan baru",
        ShopBoardLine = "Kumpulkan wajah baru di toko",
        RoomTitle = "Ruangan",
        RoomLine = "Main di meja baru",
        AcademyLine = "Latih pemain saat kamu pergi",
        RouletteLine = "Putar untuk koin dan permata",
        MemoryLine = "Ingat wajahnya, kalahkan waktumu",
    };
}
