namespace Fichas.Engine.Text;

/// <summary>
/// The game's fonts: where their files are found (the build's own font folder first, the system's fonts as a
/// fallback that FICHAS_SYSTEM_FONTS=0 switches off), and the characters every font is loaded with (Latin
/// with its extensions, Greek, Cyrillic and common punctuation).
/// </summary>
public static class FontCatalog
{
    /// <summary>The font the scenes' texts use.</summary>
    public const string SceneFont = "scene";

    /// <summary>The built-in font that the font switch names.</summary>
    public const string BuiltinFont = "Arial.ttf";

    /// <summary>The folder of the fonts shipped with the build.</summary>
    public static string BundledFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Fonts");

    private static readonly FontLocator Locator = new(BundledFolder, Environment.GetEnvironmentVariable("FICHAS_SYSTEM_FONTS") != "0");

    /// <summary>Every codepoint a font is loaded with.</summary>
    public static IReadOnlyList<int> Codepoints { get; } = BuildCodepoints();

    public static bool IsLoadedCodepoint(int cp) => CodepointSet.Contains(cp);

    private static readonly HashSet<int> CodepointSet = new(Codepoints);

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        void Range(int a, int b) { for (int c = a; c <= b; c++) list.Add(c); }
        Range(0x20, 0x7E);      // ASCII
        Range(0xA0, 0xFF);      // Latin-1
        Range(0x100, 0x17F);    // Latin Extended-A
        Range(0x218, 0x21B);    // Romanian comma-below letters
        Range(0x370, 0x3FF);    // Greek
        Range(0x400, 0x45F);    // Cyrillic
        Range(0x490, 0x491);    // Ukrainian ghe with upturn
        Range(0x2010, 0x2027);  // dashes, quotes, ellipsis
        list.AddRange([0x20AC, 0x2122, 0x2190, 0x2192, 0x2605, 0x2713, 0x2715, 0x25B6]);
        return list.ToArray();
    }

    /// <summary>The file for a game font name ("scene" or "Arial.ttf"), or null when none is found.</summary>
    public static string? Resolve(string fontName, bool bold = false) => Locator.Resolve(fontName, bold);
}
