using Fichas.Engine.Text;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Fonts loaded at a ladder of pixel sizes; a text is drawn from the nearest size at or above it.</summary>
internal sealed class FontCache : IDisposable
{
    private static readonly int[] Ladder = [12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 48, 56, 64, 80, 96, 128];
    private readonly Dictionary<(string File, int Size), Font> _fonts = new();
    private readonly int[] _codepoints = FontCatalog.Codepoints.ToArray();

    public int Loads { get; private set; }

    public (Font Font, bool Found) Get(string name, bool bold, float pixelSize)
    {
        var file = FontCatalog.Resolve(name, bold);
        if (file is null) return (Raylib.GetFontDefault(), false);
        int size = Ladder.FirstOrDefault(s => s >= pixelSize - 0.5f);
        if (size == 0) size = Ladder[^1];
        if (!_fonts.TryGetValue((file, size), out var font))
        {
            font = Raylib.LoadFontEx(file, size, _codepoints, _codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            _fonts[(file, size)] = font;
            Loads++;
        }
        return (font, true);
    }

    public void Dispose()
    {
        foreach (var f in _fonts.Values) Raylib.UnloadFont(f);
        _fonts.Clear();
    }
}
