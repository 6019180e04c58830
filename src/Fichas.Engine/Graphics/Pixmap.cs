namespace Fichas.Engine.Graphics;

/// <summary>
/// A picture in memory (RGBA, 8 bits a channel, straight alpha, row 0 at the top). Art generators draw
/// into it; the window host uploads it as a texture the first time it is drawn, and again after
/// <see cref="MarkChanged"/>.
/// </summary>
public sealed class Pixmap
{
    public Pixmap(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _width = width;
        _height = height;
        _pixels = new byte[width * height * 4];
        _sized = true;
    }

    private Pixmap(Func<Pixmap> paint, string? storeKey)
    {
        _paint = _repaint = paint;
        _storeKey = storeKey;
    }

    /// <summary>
    /// A picture painted the first time anything reads its size or pixels, so a picture on a panel that is
    /// never opened costs nothing. The painted picture's sampling settings apply unless set here first.
    /// </summary>
    public static Pixmap Deferred(Func<Pixmap> paint) => new(paint, null);

    /// <summary>
    /// As <see cref="Deferred(Func{Pixmap})"/>, kept in the <see cref="Store"/> under <paramref name="storeKey"/>:
    /// read from it instead of painted when an earlier run painted it. The key names what the painter makes,
    /// the same in every run of a build.
    /// </summary>
    public static Pixmap Deferred(string storeKey, Func<Pixmap> paint)
    {
        ArgumentException.ThrowIfNullOrEmpty(storeKey);
        return new(paint, storeKey);
    }

    /// <summary>Where the deferred pictures with a store key are kept between runs; none (paint every time) unless the executable sets one.</summary>
    public static PictureStore? Store { get; set; }

    private readonly string? _storeKey;

    /// <summary>
    /// Paints the deferred pictures among these at once, in parallel: for a set the next frame shows
    /// together. Painting must then be pure pixel work.
    /// </summary>
    public static void PaintAll(IEnumerable<Pixmap?> pictures)
    {
        var pending = pictures.Where(p => p is { IsPainted: false }).Distinct().ToArray();
        if (pending.Length > 1) Parallel.For(0, pending.Length, i => pending[i]!.Realize());
        else if (pending.Length == 1) pending[0]!.Realize();
    }

    private Func<Pixmap>? _paint;
    // Kept while the pixels are exactly what the painter makes, so they can be dropped and painted again.
    private Func<Pixmap>? _repaint;
    private bool _sized;
    private int _width;
    private int _height;
    private byte[] _pixels = [];
    private bool _smoothSet;
    private bool _biasSet;

    public int Width
    {
        get
        {
            if (!_sized) Realize();
            return _width;
        }
    }

    public int Height
    {
        get
        {
            if (!_sized) Realize();
            return _height;
        }
    }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get { Realize(); return _pixels; } }

    /// <summary>False while a deferred picture has not been painted yet.</summary>
    public bool IsPainted => _paint is null;

    /// <summary>
    /// Drops the pixels of a deferred picture that was never changed, once the host holds its own copy; a
    /// later read paints it again. Pictures made any other way keep theirs (readers such as snapshots and
    /// hit tests rely on them). Returns whether the pixels went.
    /// </summary>
    public bool ReleasePixels()
    {
        lock (this)
        {
            if (_repaint is null || _paint is not null) return false;
            _pixels = [];
            _paint = _repaint;
            return true;
        }
    }

    private void Realize()
    {
        if (_paint is null) return;
        // Pure pixel work may read a picture from several threads; it is painted once.
        lock (this)
        {
            if (_paint is not { } paint) return;
            var store = _storeKey is null ? null : Store;
            var made = store?.TryLoad(_storeKey!);
            if (made is null)
            {
                made = paint();
                store?.Save(_storeKey!, made);
            }
            _width = made.Width;
            _height = made.Height;
            _pixels = made.Pixels;
            _sized = true;
            if (!_smoothSet) _smooth = made.Smooth;
            if (!_biasSet) _mipmapBias = made.MipmapBias;
            _paint = null;
        }
    }

    /// <summary>Bumped by <see cref="MarkChanged"/> so hosts know to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>How the host samples it when scaled: true for smooth (art), false for crisp pixels.</summary>
    public bool Smooth
    {
        get
        {
            if (!_smoothSet) Realize();
            return _smooth;
        }
        set
        {
            _smooth = value;
            _smoothSet = true;
        }
    }

    private bool _smooth = true;

    /// <summary>
    /// For smooth pictures: how many mipmap levels sharper (negative) or softer (positive) than the GPU's own
    /// choice to sample. A picture seen small and at a slant, such as a portrait on a 3D card, reads better a
    /// little sharper. Kept within −2 to 2.
    /// </summary>
    public float MipmapBias
    {
        get
        {
            if (!_biasSet) Realize();
            return _mipmapBias;
        }
        set
        {
            _mipmapBias = float.IsFinite(value) ? Math.Clamp(value, -2f, 2f) : 0f;
            _biasSet = true;
        }
    }

    private float _mipmapBias;

    /// <summary>
    /// Kept on the GPU across scene changes: for pictures that a cache living as long as the process hands to
    /// every scene (icons, the coin face). Others are released with the last scene that used them.
    /// </summary>
    public bool Shared { get; set; }

    /// <summary>
    /// Takes these pixels (same size, RGBA rows from the top) in place of its own, and marks it changed; a
    /// deferred picture is then not painted at all.
    /// </summary>
    public void Replace(byte[] pixels)
    {
        lock (this)
        {
            if (pixels.Length != Width * Height * 4) throw new ArgumentException($"{pixels.Length} bytes do not fill {Width}×{Height}.", nameof(pixels));
            _pixels = pixels;
            _paint = _repaint = null;
            Version++;
        }
    }

    public void MarkChanged()
    {
        // Changed pixels are no longer the painter's: keep them.
        Realize();
        _repaint = null;
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int i = (y * Width + x) * 4;
        Pixels[i] = c.R8; Pixels[i + 1] = c.G8; Pixels[i + 2] = c.B8; Pixels[i + 3] = c.A8;
    }

    public void Fill(Color c)
    {
        for (int i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = c.R8; Pixels[i + 1] = c.G8; Pixels[i + 2] = c.B8; Pixels[i + 3] = c.A8;
        }
    }
}
