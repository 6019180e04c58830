using System.Numerics;

namespace Fichas.Server.Match;

/// <summary>Card numbers 1 to 24 kept as bits of an int, as the stored state holds them.</summary>
public static class CardSet
{
    public static int Bit(int card) => 1 << (card - 1);

    public static bool Contains(int mask, int card) => (mask & Bit(card)) != 0;

    public static int Count(int mask) => BitOperations.PopCount((uint)mask);

    public static int[] ToArray(int mask)
    {
        var cards = new int[Count(mask)];
        int n = 0;
        for (int card = 1; card <= Online.Protocol.Limits.Cards; card++)
        {
            if (Contains(mask, card)) cards[n++] = card;
        }
        return cards;
    }
}
