namespace Fichas.Game.Match;

/// <summary>
/// The 18 yes/no questions and what each one tests. Every answer, discard, split test and assistant mark
/// goes through <see cref="Matches"/>, so the rules have exactly one definition of a question.
/// </summary>
public static class QuestionCatalogue
{
    private static readonly (string Key, Func<fichaAtributos, bool> Test)[] Table =
    [
        ("hairLong", c => c.peloLongitud == ValueWords.Long),
        ("hairShort", c => c.peloLongitud == ValueWords.Short),
        ("hairBald", c => c.peloLongitud == ValueWords.Bald),
        ("hairBrown", c => c.peloColor == ValueWords.Brown),
        ("hairBlack", c => c.peloColor == ValueWords.Black),
        ("hairYellow", c => c.peloColor == ValueWords.Blond),
        ("hairOrange", c => c.peloColor == ValueWords.Ginger),
        ("eyesBrown", c => c.colorOjos == ValueWords.Brown),
        ("eyesGreen", c => c.colorOjos == ValueWords.Green),
        ("eyesBlue", c => c.colorOjos == ValueWords.Blue),
        ("accGlasses", c => c.tieneGafas),
        ("accEarrings", c => c.tienePendientes),
        ("accHair", c => c.tieneAccesorioPelo),
        ("accHat", c => c.tieneSombrero),
        ("otherBeard", c => c.tieneBarba),
        ("otherMoustache", c => c.tieneBigote),
        ("otherSkinWhite", c => c.colorPiel == ValueWords.White),
        ("otherSkinBlack", c => c.colorPiel == ValueWords.Black),
    ];

    public const int Count = 18;

    /// <summary>A fresh copy of the keys in catalogue order (the computer blanks entries of its own copy).</summary>
    public static string[] Keys()
    {
        var keys = new string[Count];
        for (int i = 0; i < Count; i++) keys[i] = Table[i].Key;
        return keys;
    }

    /// <summary>Whether the card matches the key; an unknown or empty key, or no card, matches nothing.</summary>
    public static bool Matches(string? key, fichaAtributos? card)
    {
        if (card is null || string.IsNullOrEmpty(key)) return false;
        foreach (var (k, test) in Table)
            if (k == key) return test(card);
        return false;
    }
}
