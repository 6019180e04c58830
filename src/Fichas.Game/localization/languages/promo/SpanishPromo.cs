/*
 * Supplies Spanish captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Spanish texts of the house ads and the menu carousel.</summary>
internal static class SpanishPromo
{
    /// <summary>
    /// Boards and rooms have a title and a line; the other three features have just a line.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Anuncio",
        Open = "Abrir",
        ShopBoardTitle = "Tableros nuevos",
        ShopBoardLine = "Colecciona caras nuevas en la tienda",
        RoomTitle = "Salas",
        RoomLine = "Juega en una mesa nueva",
        AcademyLine = "Entrena jugadores mientras no estás",
        RouletteLine = "Gira y gana monedas y gemas",
        MemoryLine = "Recuerda las caras, bate tu tiempo",
    };
}
