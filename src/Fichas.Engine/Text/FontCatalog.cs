using System.Diagnostics;

namespace Fichas.Engine.Text;

/// <summary>
/// Finds the font files behind the game's font names among the system's fonts, and lists the characters
/// every font is loaded with (Latin with its extensions, Greek, Cyrillic and common punctuation).
/// </summary>
public static class FontCatalog
{
    private static readonly Dictionary<(string, bool), string?> Resolved = new();

    /// <summary>Families tried for each game font name, first found wins.</summary>
    private static readonly Dictionary<string, string[]> Families = new(StringComparer.OrdinalIgnoreCase)
    {
        ["scene"] = ["DejaVu Sans", "Noto Sans", "Liberation Sans", "sans-serif"],
        ["Arial.ttf"] = ["Arial", "Liberation Sans", "DejaVu Sans", "sans-serif"],
    };

    private static readonly string[] KnownFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "C:/Windows/Fonts/arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
    ];

    private static readonly string[] KnownBoldFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
    ];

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

    /// <summary>The file for a game font name ("scene" or "Arial.ttf"), or null when none is installed.</summary>
    public static string? Resolve(string fontName, bool bold = false)
    {
        lock (Resolved)
        {
            if (Resolved.TryGetValue((fontName, bold), out var hit)) return hit;
            string? file = null;
            if (File.Exists(fontName)) file = fontName;
            var families = Families.TryGetValue(fontName, out var f) ? f : [System.IO.Path.GetFileNameWithoutExtension(fontName), "sans-serif"];
            foreach (var family in families)
            {
                if (file is not null) break;
                file = FcMatch(family, bold);
            }
            file ??= (bold ? KnownBoldFiles : KnownFiles).FirstOrDefault(File.Exists);
            if (file is null && bold) file = Resolve(fontName, false);
            Resolved[(fontName, bold)] = file;
            return file;
        }
    }

    private static string? FcMatch(string family, bool bold)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(bold ? family + ":bold" : family);
            using var p = Process.Start(psi);
            if (p is null) return null;
            string output = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(3000);
            return output.Length > 0 && File.Exists(output) && output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
