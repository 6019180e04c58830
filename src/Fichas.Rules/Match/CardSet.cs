using System.Numerics;

namespace Fichas.Rules;

/// <summary>
/// A set of card indices (0 to 31) held in one word, so that discards, candidates and the cards a question
/// matches are combined without allocating. Card number n of a board is index n - 1.
/// </summary>
public readonly record struct CardSet(uint Bits)
{
    public const int Capacity = 32;

    public static CardSet Empty => default;

    /// <summary>The first <paramref name="count"/> indices.</summary>
    public static CardSet FirstN(int count) =>
        new(count >= Capacity ? uint.MaxValue : count <= 0 ? 0u : (1u << count) - 1);

    public int Count => BitOperations.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    public bool Contains(int index) => (uint)index < Capacity && (Bits & (1u << index)) != 0;

    public CardSet With(int index) => (uint)index < Capacity ? new(Bits | (1u << index)) : this;

    public CardSet Without(int index) => (uint)index < Capacity ? new(Bits & ~(1u << index)) : this;

    /// <summary>The <paramref name="n"/>-th member in index order (from 0), or -1 when there are fewer.</summary>
    public int NthMember(int n)
    {
        if (n < 0) return -1;
        uint bits = Bits;
        for (; bits != 0; bits &= bits - 1)
        {
            if (n-- == 0) return BitOperations.TrailingZeroCount(bits);
        }
        return -1;
    }

    public static CardSet operator &(CardSet a, CardSet b) => new(a.Bits & b.Bits);

    public static CardSet operator |(CardSet a, CardSet b) => new(a.Bits | b.Bits);

    /// <summary>The members of <paramref name="a"/> that are not in <paramref name="b"/>.</summary>
    public static CardSet operator -(CardSet a, CardSet b) => new(a.Bits & ~b.Bits);

    public Enumerator GetEnumerator() => new(Bits);

    /// <summary>Walks the members in index order without allocating.</summary>
    public struct Enumerator(uint bits)
    {
        private uint _rest = bits;

        public int Current { get; private set; } = -1;

        public bool MoveNext()
        {
            if (_rest == 0) return false;
            Current = BitOperations.TrailingZeroCount(_rest);
            _rest &= _rest - 1;
            return true;
        }
    }
}
