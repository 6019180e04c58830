using Fichas.Game.Profile;

namespace Fichas.Game.Tests.Profile;

public sealed class EconomyTests
{
    [Fact]
    public void EveryFigureOfTheTableKeepsItsRules() => Assert.Empty(Economy.Check());

    // A table with one fault of each kind, and sound figures of each kind beside them.
    private static class Faulty
    {
        public const int Price = 50;
        public const int Refund = -5;

        [Chance]
        public const int GoodChance = 100;

        [Chance]
        public const int BadChance = 150;

        [Between(2, 10)]
        public const int Factor = 1;

        public static readonly int[] Prizes = [10, -1, 30];
        public static float Rate { get; } = float.NaN;

        [Between(-3, 3)]
        public const int Offset = -3;

        [EconomyRule]
        private static string? PriceCoversRefund() => Price >= -Refund ? null : "never";

        [EconomyRule]
        private static string? PrizesRise() => Prizes[1] > Prizes[0] ? null : "prizes must rise";
    }

    private static class Empty;

    [Fact]
    public void TheCheckNamesEachFaultyFigureAndBrokenRule()
    {
        string[] expected =
        [
            "Refund is -5: a figure is never negative",
            "BadChance is 150: a chance lies within 0..100",
            "Factor is 1: it must lie within 2..10",
            "Prizes[1] is -1: a figure is never negative",
            "Rate is NaN: a figure must be a finite number",
            "PrizesRise: prizes must rise",
        ];
        Assert.Equal(expected.Order(), EconomyCheck.Problems(typeof(Faulty)).Order());
        Assert.Equal(["Empty holds no figures"], EconomyCheck.Problems(typeof(Empty)));
    }
}
