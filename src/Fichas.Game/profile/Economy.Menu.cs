namespace Fichas.Game.Profile;

public static partial class Economy
{
    /// <summary>What the menu's reward video pays, in coins (counted in the lifetime coins too).</summary>
    public const int MenuVideoCoins = 2;
}
