using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// GPU copies of pictures, uploaded on first use and again when the picture changes, and freed when the
/// game's ledger releases the picture (its last scene has gone).
/// </summary>
internal sealed class TextureCache(UploadLedger ledger) : IDisposable
{
    private readonly Dictionary<Pixmap, (Texture2D Texture, int Version, bool Transparent)> _textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D White { get; private set; }

    /// <summary>Pictures that have a GPU copy now.</summary>
    public int Count => _textures.Count;

    public void Init()
    {
        var img = Raylib.GenImageColor(4, 4, Raylib_cs.Color.White);
        White = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
    }

    public unsafe Texture2D Get(Pixmap pixmap)
    {
        if (_textures.TryGetValue(pixmap, out var entry) && entry.Version == pixmap.Version) return entry.Texture;
        if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        // A picture that reached the screen by a way the ledger does not watch still goes with its scene.
        if (!ledger.Holds(pixmap)) ledger.Hold(pixmap);
        int levels = 1;
        var pixels = pixmap.Smooth ? MipChain.Build(pixmap.Pixels, pixmap.Width, pixmap.Height, out levels) : pixmap.Pixels;
        Texture2D tex;
        fixed (byte* data = pixels)
        {
            uint id = Rlgl.LoadTexture(data, pixmap.Width, pixmap.Height, PixelFormat.UncompressedR8G8B8A8, levels);
            tex = new Texture2D { Id = id, Width = pixmap.Width, Height = pixmap.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        if (pixmap.Smooth)
        {
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(tex, TextureFilter.Point);
        }
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _textures[pixmap] = (tex, pixmap.Version, MipChain.HasTransparency(pixmap.Pixels, pixmap.Width * pixmap.Height));
        return tex;
    }

    /// <summary>Whether the picture's GPU copy has any pixel less than opaque (it is uploaded first if need be).</summary>
    public bool HasTransparency(Pixmap pixmap)
    {
        Get(pixmap);
        return _textures[pixmap].Transparent;
    }

    public void Release(Pixmap pixmap)
    {
        if (!_textures.Remove(pixmap, out var entry)) return;
        Raylib.UnloadTexture(entry.Texture);
    }

    public void Dispose()
    {
        foreach (var (tex, _, _) in _textures.Values) Raylib.UnloadTexture(tex);
        _textures.Clear();
        if (White.Id != 0) Raylib.UnloadTexture(White);
    }
}
