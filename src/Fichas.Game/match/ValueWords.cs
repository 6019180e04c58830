namespace Fichas.Game.Match;

/// <summary>
/// The attribute value words of the character cards: the rules' own Spanish words. Answers, hints, the hint
/// pictures' names, texts, portraits and the boards' check all spell them from here; the boards' data is
/// checked against these lists when it loads.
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
}
