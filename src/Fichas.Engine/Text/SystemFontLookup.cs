/*
 * Turns a game font name into the path of an installed .ttf file, or null. Find runs the fc-match
 * program for one candidate family after another, and probes fixed paths only when none gives a
 * usable file. Nothing is remembered here and each family tried costs a process, so FontLocator
 * keeps the answers.
 */
using System.Diagnostics;

namespace Fichas.Engine.Text;

/// <summary>Finds a font installed on the system: fontconfig first, then a few well-known files.</summary>
internal static class SystemFontLookup
{
    /// <summary>Families tried for each game font name, first found wins.</summary>
    private static readonly Dictionary<string, string[]> Families = new(StringComparer.OrdinalIgnoreCase)
    {
        [FontCatalog.SceneFont] = ["DejaVu Sans", "Noto Sans", "Liberation Sans", "sans-serif"],
        [FontCatalog.BuiltinFont] = ["Arial", "Liberation Sans", "DejaVu Sans", "sans-serif"],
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

    public static string? Find(string fontName, bool bold)
    {
        // An unlisted name is tried as a family itself: "Foo.ttf" asks for "Foo", then
        // "sans-serif".
        var families = Families.TryGetValue(fontName, out var f) ? f : [Path.GetFileNameWithoutExtension(fontName), "sans-serif"];
        foreach (var family in families)
            if (FcMatch(family, bold) is { } file) return file;
        // Null for bold makes FontLocator.Resolve retry with the regular face.
        return (bold ? KnownBoldFiles : KnownFiles).FirstOrDefault(File.Exists);
    }

    private static string? FcMatch(string family, bool bold)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            // ArgumentList keeps a family with spaces, such as "DejaVu Sans", one argument.
            psi.ArgumentList.Add(bold ? family + ":bold" : family);
            using var p = Process.Start(psi);
            if (p is null) return null;
            string output = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(3000);
            // A match in another format, such as .otf, counts as none, so Find moves to the next
            // family.
            return output.Length > 0 && File.Exists(output) && output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when fc-match cannot be started, for example where fontconfig is not
            // installed; Find then reaches the fixed paths.
            return null;
        }
    }
}
