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
    private readonly Dictionary<Pixmap, (Texture2D Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);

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
        Texture2D tex;
        fixed (byte* data = pixmap.Pixels)
        {
            var img = new Image
            {
                Data = data,
                Width = pixmap.Width,
                Height = pixmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = Raylib.LoadTextureFromImage(img);
        }
        if (pixmap.Smooth)
        {
            Raylib.GenTextureMipmaps(ref tex);
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            if (pixmap.MipmapBias != 0) Rlgl.TextureParameters(tex.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, (int)MathF.Round(pixmap.MipmapBias * 100));
        }
        else
        {
            Raylib.SetTextureFilter(tex, TextureFilter.Point);
        }
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _textures[pixmap] = (tex, pixmap.Version);
        return tex;
    }

    public void Release(Pixmap pixmap)
    {
        if (!_textures.Remove(pixmap, out var entry)) return;
        Raylib.UnloadTexture(entry.Texture);
    }

    public void Dispose()
    {
        foreach (var (tex, _) in _textures.Values) Raylib.UnloadTexture(tex);
        _textures.Clear();
        if (White.Id != 0) Raylib.UnloadTexture(White);
    }
}
