namespace Fichas.Game.Profile;

/// <summary>What a match pays: coins and experience of the result, the gem tap and the doubling video.</summary>
public static partial class Economy
{
    public const int OnePlayerWinCoins = 4;
    public const int OnePlayerLossCoins = 2;
    public const int TwoPlayerCoins = 2;

    /// <summary>Added to the coins of a won one-player match and of every two-player match in quick mode.</summary>
    public const int QuickModeBonusCoins = 1;

    public const int OnePlayerWinExperience = 6;
    public const int OnePlayerLossExperience = 4;
    public const int TwoPlayerExperience = 4;

    /// <summary>The result's gem tap: the chance, in percent, that it finds gems, and how many it finds.</summary>
    [Chance]
    public const int GemChance = 30;

    [Between(1, 100)]
    public const int GemsFound = 1;

    /// <summary>
    /// Watching the reward video on the result multiplies its coins by this: the coins are paid again
    /// (factor − 1) times over.
    /// </summary>
    [Between(2, 10)]
    public const int DoublingFactor = 2;

    /// <summary>The coins of a finished match, before any doubling.</summary>
    public static int MatchCoins(bool twoPlayers, bool won, bool quickMode)
    {
        if (!twoPlayers && !won) return OnePlayerLossCoins;
        return (twoPlayers ? TwoPlayerCoins : OnePlayerWinCoins) + (quickMode ? QuickModeBonusCoins : 0);
    }

    /// <summary>The experience of a finished match.</summary>
    public static int MatchExperience(bool twoPlayers, bool won) =>
        twoPlayers ? TwoPlayerExperience : won ? OnePlayerWinExperience : OnePlayerLossExperience;

    [EconomyRule]
    private static string? AWinPaysMoreThanALoss() =>
        OnePlayerWinCoins > OnePlayerLossCoins && OnePlayerWinExperience >= OnePlayerLossExperience
            ? null
            : $"a one-player win ({OnePlayerWinCoins} coins, {OnePlayerWinExperience} experience) must pay more than a loss ({OnePlayerLossCoins} coins, {OnePlayerLossExperience} experience)";

    [EconomyRule]
    private static string? EveryResultPays() =>
        MatchExperience(false, false) > 0 && MatchExperience(true, true) > 0 && TwoPlayerCoins > 0
            ? null
            : "every finished match pays some experience, and a two-player match some coins";
}
