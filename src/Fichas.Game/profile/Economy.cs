namespace Fichas.Game.Profile;

/// <summary>
/// Every number of the game's economy in one table: what a match pays, what hints and doubling cost, gem
/// chances, shop prices and the rewards outside the match. Each area keeps its figures in its own file
/// (Economy.*.cs); screens read them from here, never inline.
/// </summary>
public static partial class Economy
{
}
