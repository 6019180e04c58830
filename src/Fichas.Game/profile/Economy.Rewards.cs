namespace Fichas.Game.Profile;

/// <summary>What a roulette arrow pays.</summary>
public enum RoulettePrizeKind { Nothing, Gems, Coins, ChestReset, BoardColour }

/// <summary>One arrow of the roulette: its prize and the draws (1–100, both ends included) that light it.</summary>
public sealed record RoulettePrize(RoulettePrizeKind Kind, int Amount, int ChanceFrom, int ChanceTo);

// The rewards outside the match: the gift chest, the roulette, the academy and the memory game.
public static partial class Economy
{
    public const int ChestHours = 12;
    public const int ChestCoinsMin = 15;

    /// <summary>Exclusive: the chest pays 15 to 24 coins.</summary>
    public const int ChestCoinsMaxExclusive = 25;

    public const int GamesForRoulette = 5;

    /// <summary>Paid by a colour arrow when every board colour is already owned.</summary>
    public const int RouletteOwnedColourCoins = 30;

    /// <summary>The roulette's arrows in index order; the chance ranges cover every draw 1–100 once.</summary>
    public static IReadOnlyList<RoulettePrize> RoulettePrizes { get; } =
    [
        new(RoulettePrizeKind.Gems, 1, 1, 16),
        new(RoulettePrizeKind.Gems, 3, 17, 21),
        new(RoulettePrizeKind.ChestReset, 0, 22, 35),
        new(RoulettePrizeKind.Coins, 30, 36, 43),
        new(RoulettePrizeKind.BoardColour, 1, 44, 47),
        new(RoulettePrizeKind.BoardColour, 1, 48, 51),
        new(RoulettePrizeKind.Coins, 15, 52, 72),
        new(RoulettePrizeKind.Coins, 10, 73, 100),
    ];

    public const int IdleCoinsSeconds = 180;
    public const int IdleGemsSeconds = 7200;
    public const int IdleCoinPackSize = 1;
    public const int IdleMaxChestCoins = 50;
    public const int IdleMaxChestGems = 2;

    /// <summary>Milliseconds of the current coin period and gem period that one tap on the academy saves.</summary>
    public const float IdleTapCoinsMilliseconds = 100f;
    public const float IdleTapGemsMilliseconds = 1000f;

    /// <summary>Seconds left that a memory game must beat for each medal, best medal first.</summary>
    public static IReadOnlyList<int> MemoryMedalSeconds { get; } = [45, 20, 0];

    /// <summary>Coins of each memory medal, best first; a rewarded video doubles them.</summary>
    public static IReadOnlyList<int> MemoryMedalCoins { get; } = [6, 4, 2];
}
