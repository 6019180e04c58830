using System.Numerics;

namespace Fichas.Rules;

/// <summary>A set of catalogue questions held in one word (for the questions a side has asked, or still may).</summary>
public readonly record struct QuestionSet(uint Bits)
{
    public static QuestionSet Empty => default;

    public static QuestionSet Everything => new((1u << QuestionCatalogue.Count) - 1);

    public int Count => BitOperations.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    public bool Contains(Question question) =>
        (uint)question < QuestionCatalogue.Count && (Bits & (1u << (int)question)) != 0;

    public QuestionSet With(Question question) =>
        (uint)question < QuestionCatalogue.Count ? new(Bits | (1u << (int)question)) : this;

    public QuestionSet Without(Question question) =>
        (uint)question < QuestionCatalogue.Count ? new(Bits & ~(1u << (int)question)) : this;

    /// <summary>The <paramref name="n"/>-th member in catalogue order (from 0), or null when there are fewer.</summary>
    public Question? NthMember(int n)
    {
        if (n < 0) return null;
        for (uint bits = Bits; bits != 0; bits &= bits - 1)
        {
            if (n-- == 0) return (Question)BitOperations.TrailingZeroCount(bits);
        }
        return null;
    }
}
