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

    public static string Word(HairLength value) => value switch
    {
        HairLength.Long => Long,
        HairLength.Short => Short,
        HairLength.Bald => Bald,
        _ => "",
    };

    /// <summary>The colour's word; the empty word for <see cref="HairColour.None"/>.</summary>
    public static string Word(HairColour value) => value switch
    {
        HairColour.Brown => Brown,
        HairColour.Black => Black,
        HairColour.Blond => Blond,
        HairColour.Ginger => Ginger,
        _ => "",
    };

    public static string Word(EyeColour value) => value switch
    {
        EyeColour.Brown => Brown,
        EyeColour.Green => Green,
        EyeColour.Blue => Blue,
        _ => "",
    };

    public static string Word(Skin value) => value switch
    {
        Skin.White => White,
        Skin.Black => Black,
        _ => "",
    };

    public static bool TryParseHairLength(string? word, out HairLength value)
    {
        (bool ok, value) = word switch
        {
            Long => (true, HairLength.Long),
            Short => (true, HairLength.Short),
            Bald => (true, HairLength.Bald),
            _ => (false, default),
        };
        return ok;
    }

    /// <summary>A hair-colour word; the empty word reads as <see cref="HairColour.None"/>.</summary>
    public static bool TryParseHairColour(string? word, out HairColour value)
    {
        (bool ok, value) = word switch
        {
            "" => (true, HairColour.None),
            Brown => (true, HairColour.Brown),
            Black => (true, HairColour.Black),
            Blond => (true, HairColour.Blond),
            Ginger => (true, HairColour.Ginger),
            _ => (false, default),
        };
        return ok;
    }

    public static bool TryParseEyeColour(string? word, out EyeColour value)
    {
        (bool ok, value) = word switch
        {
            Brown => (true, EyeColour.Brown),
            Green => (true, EyeColour.Green),
            Blue => (true, EyeColour.Blue),
            _ => (false, default),
        };
        return ok;
    }

    public static bool TryParseSkin(string? word, out Skin value)
    {
        (bool ok, value) = word switch
        {
            White => (true, Skin.White),
            Black => (true, Skin.Black),
            _ => (false, default),
        };
        return ok;
    }
}
