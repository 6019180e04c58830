using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Coverage masks of rounded rectangles in one picture: each tile is one corner of a rounded box, its alpha
/// the shape shader's coverage and its red the inside of its outline (all of it without one), evaluated at
/// the tile's pixel centres, four tile pixels to a screen pixel. A shape of any size is drawn from its tile
/// in nine pieces (<see cref="NineSlice"/>): the corners, the edges and the middle, each reading the tile by
/// its distance to the nearer edges, so the interface's shapes go through raylib's own batch in one cheap shader. The top-left
/// corner is opaque: what is drawn without a mask reads it.
/// </summary>
internal sealed class ShapeAtlas : IDisposable
{
    public const int Size = 1024;

    /// <summary>Tile pixels to a screen pixel: at four, filtering between them stays within about 2 % of the shader at any sub-pixel place.</summary>
    public const int Density = 4;

    private readonly Dictionary<TileKey, Tile> _tiles = [];
    private Texture2D _texture;
    private const int Opaque = 4;
    private int _shelfX = Opaque, _shelfY, _shelfHeight = Opaque;

    /// <summary>A coverage profile: the corner radius, the edge's blur half-width and how far inside the edge it is centred.</summary>
    /// <summary>A coverage profile in sixteenths of a pixel; with an outline, the red marks what lies inside it.</summary>
    public readonly record struct TileKey(int Radius16, int Aa16, int Offset16, int Outline16 = 0);

    /// <summary>Where a tile lies in the picture (its padded square starts one pixel before), its side in tile pixels and how far its corner reaches in screen pixels.</summary>
    public readonly record struct Tile(int X, int Y, int Side, float Reach);

    public Texture2D Texture => _texture;

    private bool _full;

    /// <summary>
    /// Call before a frame's first shape: once the picture has run out of room (shapes that grow or shrink
    /// in an animation each want their own tile) it starts again empty, while nothing drawn refers to it.
    /// </summary>
    public void BeginFrame()
    {
        if (!_full) return;
        _tiles.Clear();
        (_shelfX, _shelfY, _shelfHeight, _full) = (Opaque, 0, Opaque, false);
    }

    public void Init()
    {
        var img = Raylib.GenImageColor(Size, Size, new Color(255, 255, 255, 0));
        Raylib.ImageDrawRectangle(ref img, 0, 0, Opaque, Opaque, Color.White);
        _texture = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public static TileKey KeyFor(float radius, float aa, float offset, float outline = 0) =>
        new(Quantize(radius), Quantize(aa), Quantize(offset), Quantize(outline));

    private static int Quantize(float v) => (int)MathF.Round(v * 16f);

    /// <summary>The tile for a profile, made on first use; null when the picture has no room left for it this frame.</summary>
    public Tile? Get(TileKey key)
    {
        if (_tiles.TryGetValue(key, out var tile)) return tile;
        float radius = key.Radius16 / 16f, aa = key.Aa16 / 16f, offset = key.Offset16 / 16f, outline = key.Outline16 / 16f;
        var (side, reach) = Measure(radius, aa, offset, outline);
        int padded = side + 2;
        if (padded > Size) return null;
        if (_full) return null;
        if (_shelfX + padded > Size)
        {
            _shelfX = 0;
            _shelfY += _shelfHeight;
            _shelfHeight = 0;
        }
        if (_shelfY + padded > Size)
        {
            _full = true;
            return null;
        }
        var pixels = Paint(side, radius, aa, offset, outline);
        Raylib.UpdateTextureRec(_texture, new Rectangle(_shelfX, _shelfY, padded, padded), pixels);
        tile = new Tile(_shelfX + 1, _shelfY + 1, side, reach);
        _shelfX += padded;
        _shelfHeight = Math.Max(_shelfHeight, padded);
        _tiles[key] = tile;
        return tile;
    }

    /// <summary>A tile's side (tile pixels) and how far in from an edge its profile changes (screen pixels): the radius or the edge's blur, whichever is further.</summary>
    internal static (int Side, float Reach) Measure(float radius, float aa, float offset, float outline)
    {
        float reach = Math.Max(radius, aa + Math.Max(offset, outline));
        // A pixel past the reach, where the profile holds still, for the middle band to read.
        return (((int)MathF.Ceiling(reach) + 1) * Density, reach);
    }

    /// <summary>The corner's coverage, its edges at the tile's top and left, with a one-pixel border of the same profile, so filtering never reads a neighbour.</summary>
    internal static Color[] Paint(int side, float radius, float aa, float offset, float outline = 0)
    {
        int padded = side + 2;
        var pixels = new Color[padded * padded];
        for (int y = 0; y < padded; y++)
        {
            float dy = (y - 1 + 0.5f) / Density;
            for (int x = 0; x < padded; x++)
            {
                float dx = (x - 1 + 0.5f) / Density;
                float cover = Coverage(dx, dy, radius, aa, offset);
                float inner = outline > 0 ? Coverage(dx, dy, radius, aa, outline) : 1f;
                pixels[y * padded + x] = new Color(Byte(inner), (byte)255, (byte)255, Byte(cover));
            }
        }
        return pixels;
    }

    /// <summary>The interface shader's coverage of a point <paramref name="dx"/>, <paramref name="dy"/> in from a rounded box's nearer edges.</summary>
    internal static float Coverage(float dx, float dy, float radius, float aa, float offset)
    {
        float qx = radius - dx, qy = radius - dy;
        float outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        float d = outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
        return 1f - SmoothStep(-aa, aa, d + offset);
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static float SmoothStep(float e0, float e1, float x)
    {
        float t = Math.Clamp((x - e0) / (e1 - e0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    public void Dispose()
    {
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        _texture = default;
        _tiles.Clear();
    }
}
