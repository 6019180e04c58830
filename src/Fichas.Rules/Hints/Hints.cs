using System.Collections.Immutable;

namespace Fichas.Rules;

/// <summary>
/// What a hint may tell: one attribute of the opponent's hidden character that still tells apart the cards
/// the asking side has left standing, so a hint never repeats what that side's board already settles.
/// </summary>
public static class Hints
{
    public const int Count = 10;

    /// <summary>The attribute's value on the character as a number: the enum's value, or 0 and 1 for a feature.</summary>
    public static int ValueOf(this HintAttribute attribute, Character character) => attribute switch
    {
        HintAttribute.HairColour => (int)character.HairColour,
        HintAttribute.HairLength => (int)character.HairLength,
        HintAttribute.EyeColour => (int)character.EyeColour,
        HintAttribute.Skin => (int)character.Skin,
        HintAttribute.Glasses => character.Glasses ? 1 : 0,
        HintAttribute.Earrings => character.Earrings ? 1 : 0,
        HintAttribute.Beard => character.Beard ? 1 : 0,
        HintAttribute.Moustache => character.Moustache ? 1 : 0,
        HintAttribute.Hat => character.Hat ? 1 : 0,
        HintAttribute.HairAccessory => character.HairAccessory ? 1 : 0,
        _ => -1,
    };

    /// <summary>
    /// Whether the cards of <paramref name="board"/> in <paramref name="cards"/> show two or more values of the
    /// attribute. (The board is taken as it is stored, so that a hint's draw allocates nothing.)
    /// </summary>
    public static bool Splits(this HintAttribute attribute, CardSet cards, ImmutableArray<Character> board)
    {
        int first = -1;
        foreach (int card in cards)
        {
            if (card >= board.Length) break;
            int value = attribute.ValueOf(board[card]);
            if (first < 0) first = value;
            else if (value != first) return true;
        }
        return false;
    }
}
