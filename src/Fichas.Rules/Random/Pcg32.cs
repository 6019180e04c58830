namespace Fichas.Rules;

/// <summary>
/// The rules' own random source: PCG32 (O'Neill's permuted congruential generator, the XSH-RR output of a
/// 64-bit LCG), written out here so that a server, a client and a simulator draw the same numbers for the
/// same seed on any runtime. Nothing in the rules uses <see cref="System.Random"/>.
/// </summary>
/// <remarks>
/// State advance: state = state * 6364136223846793005 + inc, with an odd increment chosen by the stream.
/// Output: the top bits of the old state xor-shifted down and rotated by its top five bits. Seeding follows
/// the reference: state 0, inc = (stream &lt;&lt; 1) | 1, advance, add the seed, advance. Bounded draws reject
/// the low remainder, so every value in a range is exactly equally likely.
/// </remarks>
public sealed class Pcg32
{
    private const ulong Multiplier = 6364136223846793005UL;

    private ulong _state;
    private readonly ulong _increment;

    public Pcg32(ulong seed, ulong stream = 0)
    {
        _increment = (stream << 1) | 1UL;
        _state = 0;
        NextUInt();
        _state += seed;
        NextUInt();
    }

    private Pcg32(ulong state, ulong increment, bool _)
    {
        _state = state;
        _increment = increment | 1UL;
    }

    /// <summary>The generator's position, to store and later <see cref="Resume"/> from.</summary>
    public ulong State => _state;

    /// <summary>The stream's odd increment, stored with <see cref="State"/>.</summary>
    public ulong Increment => _increment;

    /// <summary>A generator that goes on exactly where one with this <see cref="State"/> and <see cref="Increment"/> stood.</summary>
    public static Pcg32 Resume(ulong state, ulong increment) => new(state, increment, true);

    public uint NextUInt()
    {
        ulong old = _state;
        _state = unchecked(old * Multiplier + _increment);
        uint xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        int rotation = (int)(old >> 59);
        return (xorShifted >> rotation) | (xorShifted << (-rotation & 31));
    }

    /// <summary>A whole number from 0 to <paramref name="bound"/> - 1, each equally likely.</summary>
    public int Next(int bound)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bound);
        return (int)Below((uint)bound);
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="maxExclusive"/> - 1.</summary>
    public int Next(int min, int maxExclusive)
    {
        if (maxExclusive <= min) throw new ArgumentOutOfRangeException(nameof(maxExclusive), "the range is empty");
        return unchecked(min + (int)Below((uint)(maxExclusive - min)));
    }

    private uint Below(uint bound)
    {
        // Values below 2^32 mod bound would make the low results a little likelier: draw again.
        uint threshold = unchecked(0u - bound) % bound;
        while (true)
        {
            uint r = NextUInt();
            if (r >= threshold) return r % bound;
        }
    }
}
