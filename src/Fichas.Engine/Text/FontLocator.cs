namespace Fichas.Engine.Text;

/// <summary>
/// Finds the font file behind a game font name: a path that exists as given, else the fonts shipped in the
/// build's font folder, else (when allowed) the fonts installed on the system. Each answer is kept.
/// </summary>
public sealed class FontLocator(string bundledFolder, bool systemLookup)
{
    /// <summary>The regular and bold files of the shipped family, which draws every game font name.</summary>
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    private readonly Dictionary<(string, bool), string?> _resolved = new();

    public string BundledFolder { get; } = bundledFolder;
    public bool SystemLookup { get; } = systemLookup;

    /// <summary>The file for a game font name ("scene" or "Arial.ttf"), or null when there is none.</summary>
    public string? Resolve(string fontName, bool bold = false)
    {
        ArgumentNullException.ThrowIfNull(fontName);
        lock (_resolved)
        {
            if (_resolved.TryGetValue((fontName, bold), out var hit)) return hit;
            string? file = File.Exists(fontName) ? fontName : Bundled(bold);
            if (file is null && SystemLookup) file = SystemFontLookup.Find(fontName, bold);
            // A family without a bold face draws bold texts in its regular one.
            if (file is null && bold) file = Resolve(fontName, false);
            return _resolved[(fontName, bold)] = file;
        }
    }

    private string? Bundled(bool bold)
    {
        var path = Path.Combine(BundledFolder, bold ? BoldFile : RegularFile);
        return File.Exists(path) ? path : null;
    }
}
