namespace Fichas.Game.Localization;

/// <summary>Builds a language's question table in the catalogue's key order, so no key can be left out.</summary>
internal static class QuestionTexts
{
    public static readonly string[] Keys =
    [
        "hairLong", "hairShort", "hairBald", "hairBrown", "hairBlack", "hairYellow", "hairOrange",
        "eyesBrown", "eyesGreen", "eyesBlue",
        "accGlasses", "accEarrings", "accHair", "accHat",
        "otherBeard", "otherMoustache", "otherSkinWhite", "otherSkinBlack",
    ];

    /// <summary>Pairs the given questions with the keys above; exactly one question per key.</summary>
    public static IReadOnlyDictionary<string, string> InKeyOrder(params string[] questions)
    {
        if (questions.Length != Keys.Length)
            throw new ArgumentException($"Expected {Keys.Length} questions, got {questions.Length}.", nameof(questions));
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < Keys.Length; i++) table[Keys[i]] = questions[i];
        return table;
    }
}
