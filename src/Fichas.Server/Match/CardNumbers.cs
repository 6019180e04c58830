using Fichas.Rules;

namespace Fichas.Server.Match;

/// <summary>The wire counts cards 1 to 24 (the card number); the rules count indices from 0.</summary>
public static class CardNumbers
{
    public static int[] Of(CardSet cards)
    {
        var numbers = new int[cards.Count];
        int n = 0;
        foreach (int index in cards) numbers[n++] = index + 1;
        return numbers;
    }

    public static int NumberOf(int index) => index + 1;
}
