namespace Fichas.Game.Match;

/// <summary>
/// The 18 yes/no questions and what each one tests. Every answer, discard, split test and assistant mark
/// goes through <see cref="Matches"/>, so the rules have exactly one definition of a question.
/// </summary>
public static class QuestionCatalogue
{
    private static readonly (string Key, Func<fichaAtributos, bool> Test)[] Table =
    [
        ("hairLong", c => c.peloLongitud == "largo"),
        ("hairShort", c => c.peloLongitud == "corto"),
        ("hairBald", c => c.peloLongitud == "calvo"),
        ("hairBrown", c => c.peloColor == "marron"),
        ("hairBlack", c => c.peloColor == "negro"),
        ("hairYellow", c => c.peloColor == "amarillo"),
        ("hairOrange", c => c.peloColor == "naranja"),
        ("eyesBrown", c => c.colorOjos == "marron"),
        ("eyesGreen", c => c.colorOjos == "verde"),
        ("eyesBlue", c => c.colorOjos == "azul"),
        ("accGlasses", c => c.tieneGafas),
        ("accEarrings", c => c.tienePendientes),
        ("accHair", c => c.tieneAccesorioPelo),
        ("accHat", c => c.tieneSombrero),
        ("otherBeard", c => c.tieneBarba),
        ("otherMoustache", c => c.tieneBigote),
        ("otherSkinWhite", c => c.colorPiel == "blanco"),
        ("otherSkinBlack", c => c.colorPiel == "negro"),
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
