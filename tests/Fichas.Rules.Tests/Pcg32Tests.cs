/*
 * Checks the random generator from two angles: its raw 32-bit output against known values, and its
 * bounded draws for range, evenness and the refusal of empty ranges. The generators are built with
 * fixed seeds, so a failure repeats exactly. That also makes the statistical limits dependable,
 * because a rerun sees the same numbers.
 */
namespace Fichas.Rules.Tests;

public sealed class Pcg32Tests
{
    [Fact]
    public void Draws_the_reference_sequence_of_the_published_generator()
    {
        // The first outputs of the reference implementation seeded with 42 on stream 54.
        var rng = new Pcg32(42, 54);
        uint[] expected = [0xa15c02b7, 0x7b47f409, 0xba1d3330, 0x83d2f293, 0xbfa4784b, 0xcbed606e];

        var drawn = expected.Select(_ => rng.NextUInt()).ToArray();

        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void The_same_seed_and_stream_repeat_and_other_streams_differ()
    {
        // Drawing moves a generator on, so each comparison hands in newly built ones.
        static uint[] Take(Pcg32 r) => [.. Enumerable.Range(0, 16).Select(_ => r.NextUInt())];

        Assert.Equal(Take(new Pcg32(7, 1)), Take(new Pcg32(7, 1)));
        Assert.NotEqual(Take(new Pcg32(7, 1)), Take(new Pcg32(7, 2)));
        Assert.NotEqual(Take(new Pcg32(7, 1)), Take(new Pcg32(8, 1)));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 25)]
    [InlineData(-20000, 20000)]
    [InlineData(30, 70)]
    public void Bounded_draws_stay_in_range_and_reach_both_ends(int min, int maxExclusive)
    {
        var rng = new Pcg32(123);
        int low = int.MaxValue, high = int.MinValue;
        // The widest range holds 40 000 values, so 200 000 draws hit each value about five times
        // on average, enough for this seed to reach both ends.
        for (int i = 0; i < 200_000; i++)
        {
            int v = rng.Next(min, maxExclusive);
            low = Math.Min(low, v);
            high = Math.Max(high, v);
        }

        Assert.Equal(min, low);
        Assert.Equal(maxExclusive - 1, high);
    }

    [Fact]
    public void Small_ranges_come_out_evenly()
    {
        var rng = new Pcg32(99);
        var counts = new int[18];
        const int draws = 180_000;
        for (int i = 0; i < draws; i++) counts[rng.Next(18)]++;

        // 10 000 expected each; a fair source stays within a few hundred.
        Assert.All(counts, c => Assert.InRange(c, 9_500, 10_500));
    }

    [Fact]
    public void An_empty_range_is_refused()
    {
        var rng = new Pcg32(1);

        Assert.Throws<ArgumentOutOfRangeException>(() => rng.Next(0));
        // The upper bound is exclusive, so 5 to 5 holds no value.
        Assert.Throws<ArgumentOutOfRangeException>(() => rng.Next(5, 5));
    }
}
