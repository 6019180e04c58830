using System.Collections.Immutable;

namespace Fichas.Rules;

/// <summary>
/// What each question tests, and its stored key. Every answer, discard, split test and assistant mark goes
/// through <see cref="Matches"/>, so the rules have exactly one definition of a question.
/// </summary>
public static class QuestionCatalogue
{
    public const int Count = 18;

    private static readonly string[] KeyTable =
    [
        "hairLong", "hairShort", "hairBald",
        "hairBrown", "hairBlack", "hairYellow", "hairOrange",
        "eyesBrown", "eyesGreen", "eyesBlue",
        "accGlasses", "accEarrings", "accHair", "accHat",
        "otherBeard", "otherMoustache",
        "otherSkinWhite", "otherSkinBlack",
    ];

    /// <summary>The 18 questions in catalogue order.</summary>
    public static readonly ImmutableArray<Question> All = [.. Enumerable.Range(0, Count).Select(i => (Question)i)];

    /// <summary>The stored keys in catalogue order.</summary>
    public static readonly ImmutableArray<string> Keys = [.. KeyTable];

    /// <summary>The stored key of a question; the empty key for a value outside the catalogue.</summary>
    public static string Key(this Question question) =>
        (uint)question < Count ? KeyTable[(int)question] : "";

    /// <summary>The question with this key (exact, letter case included); false for any other text.</summary>
    public static bool TryParse(string? key, out Question question)
    {
        for (int i = 0; i < Count; i++)
        {
            if (string.Equals(KeyTable[i], key, StringComparison.Ordinal))
            {
                question = (Question)i;
                return true;
            }
        }
        question = default;
        return false;
    }

    /// <summary>Whether the character answers yes; a value outside the catalogue matches nothing.</summary>
    public static bool Matches(this Question question, Character character) => question switch
    {
        Question.HairLong => character.HairLength == HairLength.Long,
        Question.HairShort => character.HairLength == HairLength.Short,
        Question.HairBald => character.HairLength == HairLength.Bald,
        Question.HairBrown => character.HairColour == HairColour.Brown,
        Question.HairBlack => character.HairColour == HairColour.Black,
        Question.HairYellow => character.HairColour == HairColour.Blond,
        Question.HairOrange => character.HairColour == HairColour.Ginger,
        Question.EyesBrown => character.EyeColour == EyeColour.Brown,
        Question.EyesGreen => character.EyeColour == EyeColour.Green,
        Question.EyesBlue => character.EyeColour == EyeColour.Blue,
        Question.AccGlasses => character.Glasses,
        Question.AccEarrings => character.Earrings,
        Question.AccHair => character.HairAccessory,
        Question.AccHat => character.Hat,
        Question.OtherBeard => character.Beard,
        Question.OtherMoustache => character.Moustache,
        Question.OtherSkinWhite => character.Skin == Skin.White,
        Question.OtherSkinBlack => character.Skin == Skin.Black,
        _ => false,
    };

    /// <summary>
    /// Whether the character answers yes to the question with this stored key; a key outside the catalogue,
    /// the empty one included, or no character matches nothing.
    /// </summary>
    public static bool Matches(string? key, Character? character) =>
        character is not null && TryParse(key, out var question) && question.Matches(character);

    /// <summary>The cards of <paramref name="cards"/> that answer yes to the question.</summary>
    public static CardSet Matching(this Question question, IReadOnlyList<Character> cards)
    {
        var set = CardSet.Empty;
        for (int i = 0; i < cards.Count && i < CardSet.Capacity; i++)
            if (question.Matches(cards[i])) set = set.With(i);
        return set;
    }
}
