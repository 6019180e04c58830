namespace Fichas.Game.Promo;

/// <summary>A place in the game the house ads and the menu carousel can send the player to.</summary>
public enum PromoTarget
{
    ShopBoard,
    Room,
    Academy,
    Roulette,
    MemoryGame,
}
