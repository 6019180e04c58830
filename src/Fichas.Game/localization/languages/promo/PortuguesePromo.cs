/*
 * Supplies Portuguese captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Portuguese texts of the house ads and the menu carousel.</summary>
internal static class PortuguesePromo
{
    /// <summary>
    /// The lines use the informal "tu" forms, as in "Joga" and "o teu tempo"; keep new wording
    /// consistent.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Anúncio",
        Open = "Abrir",
        ShopBoardTitle = "Novos tabuleiros",
        ShopBoardLine = "Coleciona novos rostos na loja",
        RoomTitle = "Salas",
        RoomLine = "Joga numa mesa nova",
        AcademyLine = "Treina jogadores enquanto estás fora",
        RouletteLine = "Gira por moedas e gemas",
        MemoryLine = "Lembra-te dos rostos, bate o teu tempo",
    };
}
