using Fichas.Engine.Text;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Fonts loaded at a ladder of pixel sizes; a text is drawn from the nearest size at or above it.</summary>
/// <remarks>
/// The sizes the type scale asks for at the window's size are rasterised on worker threads while the first
/// scene is built (glyph rendering and atlas packing need no GL context); the first frame only uploads them.
/// With a picture store, each rasterised font is kept there and read back by later runs of the build.
/// </remarks>
internal sealed class FontCache(Graphics.PictureStore? store = null) : IDisposable
{
    private static readonly int[] Ladder = [12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 48, 56, 64, 80, 96, 128];

    // The type scale on the reference canvas: title, heading, body, small, tiny.
    private static readonly float[] TypeScale = [40, 28, 22, 17, 14];

    private readonly Dictionary<(string File, int Size), Font> _fonts = new();
    private readonly int[] _codepoints = FontCatalog.Codepoints.ToArray();

    public int Loads { get; private set; }

    private float _uiScale = 1f;
    // Fonts the first frame makes for itself, for the next start to make ahead; null once it has been drawn.
    private HashSet<FirstFrameFonts.Entry>? _firstFrameMisses = [];

    /// <summary>
    /// Starts rasterising the scene font's usual sizes for a window scaled by <paramref name="uiScale"/>, and
    /// the fonts the last run's first frame had to make for itself.
    /// </summary>
    public void Prefetch(float uiScale)
    {
        _uiScale = uiScale;
        var ahead = new HashSet<(string Font, bool Bold, int Size)>();
        foreach (var e in FirstFrameFonts.Read(store))
        {
            int size = LadderSize(e.CanvasSize * uiScale);
            if (!ahead.Add((e.Font, e.Bold, size))) continue;
            var file = Task.Run(() => FontCatalog.Resolve(e.Font, e.Bold));
            _pending.Add((size, file, file.ContinueWith(t => t.Result is { } f ? FontData.Make(store, f, size, _codepoints) : null, TaskScheduler.Default)));
        }
        // Finding a font may fall back to asking fontconfig in a child process: done here, off the first frame.
        _ = Task.Run(() => (FontCatalog.Resolve(UI.UiText.BuiltinFont, false), FontCatalog.Resolve(UI.UiText.BuiltinFont, true)));
        foreach (bool bold in new[] { false, true })
        {
            var file = Task.Run(() => FontCatalog.Resolve(UI.UiText.SceneFont, bold));
            foreach (int size in TypeScale.Select(pt => LadderSize(pt * uiScale)).Distinct())
            {
                if (ahead.Contains((UI.UiText.SceneFont, bold, size))) continue;
                var data = file.ContinueWith(t => t.Result is { } f ? FontData.Make(store, f, size, _codepoints) : null, TaskScheduler.Default);
                _pending.Add((size, file, data));
            }
        }
    }

    private readonly List<(int Size, Task<string?> File, Task<FontData?> Data)> _pending = new();

    private static int LadderSize(float pixelSize)
    {
        int size = Ladder.FirstOrDefault(s => s >= pixelSize - 0.5f);
        return size == 0 ? Ladder[^1] : size;
    }

    public (Font Font, bool Found) Get(string name, bool bold, float pixelSize)
    {
        var file = FontCatalog.Resolve(name, bold);
        if (file is null) return (Raylib.GetFontDefault(), false);
        int size = LadderSize(pixelSize);
        if (!_fonts.TryGetValue((file, size), out var font))
        {
            var made = Take(file, size);
            if (made is null) _firstFrameMisses?.Add(new(name, bold, pixelSize / _uiScale));
            font = made ?? FontData.Make(store, file, size, _codepoints)?.Upload() ?? Raylib.LoadFontEx(file, size, _codepoints, _codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            _fonts[(file, size)] = font;
            Loads++;
        }
        return (font, true);
    }

    /// <summary>A prefetched font of this file and size, uploaded now; null when none was prefetched.</summary>
    private Font? Take(string file, int size)
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var (pendingSize, pendingFile, data) = _pending[i];
            if (pendingSize != size || pendingFile.Result != file) continue;
            _pending.RemoveAt(i);
            return data.Result?.Upload();
        }
        return null;
    }

    /// <summary>After the first frame: what it had to make for itself is kept for the next start.</summary>
    public void FirstFrameDrawn()
    {
        if (_firstFrameMisses is not { } misses) return;
        _firstFrameMisses = null;
        FirstFrameFonts.Remember(store, misses);
    }

    public void Dispose()
    {
        foreach (var f in _fonts.Values) Raylib.UnloadFont(f);
        _fonts.Clear();
        foreach (var (_, _, data) in _pending)
            if (data.Wait(TimeSpan.FromSeconds(5)) && data.Result is { } d) d.Discard();
        _pending.Clear();
    }
}
