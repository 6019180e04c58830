namespace Fichas.Rules;

/// <summary>
/// The stored Spanish words of the attribute values and their enums. Texts, hint picture names and portraits
/// spell the words; the rules only see the enums. A word is matched exactly, letter case included.
/// </summary>
public static class ValueWords
{
    // Hair length.
    public const string Long = "largo";
    public const string Short = "corto";
    public const string Bald = "calvo";

    // Colours of hair, eyes and skin: "marron" and "negro" serve more than one.
    public const string Brown = "marron";
    public const string Black = "negro";
    public const string Blond = "amarillo";
    public const string Ginger = "naranja";
    public const string Green = "verde";
    public const string Blue = "azul";
    public const string White = "blanco";

    public static readonly IReadOnlyList<string> HairLengths = [Long, Short, Bald];
    public static readonly IReadOnlyList<string> HairColours = [Brown, Black, Blond, Ginger];
    public static readonly IReadOnlyList<string> EyeColours = [Brown, Green, Blue];
    public static readonly IReadOnlyList<string> Skins = [White, Black];

    // Each enum's words by its value (HairColour.None is the empty word).
    private static readonly string[] LengthWords = [Long, Short, Bald];
    private static readonly string[] HairWords = ["", Brown, Black, Blond, Ginger];
    private static readonly string[] EyeWords = [Brown, Green, Blue];
    private static readonly string[] SkinWords = [White, Black];

    public static string Word(HairLength value) => WordOf(LengthWords, (int)value);

    /// <summary>The colour's word; the empty word for <see cref="HairColour.None"/>.</summary>
    public static string Word(HairColour value) => WordOf(HairWords, (int)value);

    public static string Word(EyeColour value) => WordOf(EyeWords, (int)value);

    public static string Word(Skin value) => WordOf(SkinWords, (int)value);

    public static bool TryParseHairLength(string? word, out HairLength value)
    {
        int i = IndexOf(LengthWords, word);
        value = i >= 0 ? (HairLength)i : default;
        return i >= 0;
    }

    /// <summary>A hair-colour word; the empty word reads as <see cref="HairColour.None"/>.</summary>
    public static bool TryParseHairColour(string? word, out HairColour value)
    {
        int i = IndexOf(HairWords, word);
        value = i >= 0 ? (HairColour)i : default;
        return i >= 0;
    }

    public static bool TryParseEyeColour(string? word, out EyeColour value)
    {
        int i = IndexOf(EyeWords, word);
        value = i >= 0 ? (EyeColour)i : default;
        return i >= 0;
    }

    public static bool TryParseSkin(string? word, out Skin value)
    {
        int i = IndexOf(SkinWords, word);
        value = i >= 0 ? (Skin)i : default;
        return i >= 0;
    }

    // A value outside the enum has no word.
    private static string WordOf(string[] words, int value) => (uint)value < (uint)words.Length ? words[value] : "";

    // -1 for a word that is not in the table, letter case included.
    private static int IndexOf(string[] words, string? word)
    {
        for (int i = 0; i < words.Length; i++)
            if (string.Equals(words[i], word, StringComparison.Ordinal)) return i;
        return -1;
    }
}
