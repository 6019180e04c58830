using System.Collections.Immutable;

namespace Fichas.Game.Profile;

// Shop prices. A one-player match pays 2 to 5 coins (twice that with the video), about 5 experience and
// a gem three times in ten, so a colour is a handful of matches, the first board about fifteen, and the
// last board and placement an evening's play and a level that takes fifty matches or so.
public static partial class Economy
{
    /// <summary>Coins, gems and level of character boards 1 to 4 (entry i − 1 is board i; board 0 is free).</summary>
    public static readonly ImmutableArray<int> BoardPricesCoin = [60, 100, 150, 220];
    public static readonly ImmutableArray<int> BoardPricesGem = [0, 2, 5, 8];
    public static readonly ImmutableArray<int> BoardPricesLvl = [2, 4, 7, 10];

    /// <summary>Coins, gems and level of placements 1 to 3 (placement 0 is free).</summary>
    public static readonly ImmutableArray<int> PlacementPricesCoin = [40, 90, 160];
    public static readonly ImmutableArray<int> PlacementPricesGem = [0, 3, 6];
    public static readonly ImmutableArray<int> PlacementPricesLvl = [3, 6, 9];

    /// <summary>Any board colour, in coins.</summary>
    public const int BoardColorPrice = 20;
}
