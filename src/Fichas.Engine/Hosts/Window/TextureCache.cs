using System.Runtime.InteropServices;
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

    /// <summary>The most bytes the GPU copies held at once, mip levels included.</summary>
    public long PeakBytes { get; private set; }

    private long _bytes;

    private static long BytesOf(Texture2D t) => (long)t.Width * t.Height * 4 * (t.Mipmaps > 1 ? 4 : 3) / 3;

    public void Init()
    {
        var img = Raylib.GenImageColor(4, 4, Raylib_cs.Color.White);
        White = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
    }

    public unsafe Texture2D Get(Pixmap pixmap)
    {
        if (_textures.TryGetValue(pixmap, out var entry) && entry.Version == pixmap.Version) return entry.Texture;
        if (entry.Texture.Id != 0)
        {
            Raylib.UnloadTexture(entry.Texture);
            _bytes -= BytesOf(entry.Texture);
        }
        // A picture that reached the screen by a way the ledger does not watch still goes with its scene.
        if (!ledger.Holds(pixmap)) ledger.Hold(pixmap);
        int levels = 1;
        uint id;
        if (pixmap.Smooth)
        {
            // Mip chains built here: the software renderer's own generation is far slower.
            byte* chain = MipChain.Build(pixmap.Pixels, pixmap.Width, pixmap.Height, out levels);
            id = Rlgl.LoadTexture(chain, pixmap.Width, pixmap.Height, PixelFormat.UncompressedR8G8B8A8, levels);
            NativeMemory.Free(chain);
        }
        else
        {
            fixed (byte* data = pixmap.Pixels) id = Rlgl.LoadTexture(data, pixmap.Width, pixmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        var tex = new Texture2D { Id = id, Width = pixmap.Width, Height = pixmap.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (pixmap.Smooth)
        {
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            if (pixmap.MipmapBias != 0) Rlgl.TextureParameters(tex.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, (int)MathF.Round(pixmap.MipmapBias * 100));
        }
        else
        {
            Raylib.SetTextureFilter(tex, TextureFilter.Point);
        }
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _textures[pixmap] = (tex, pixmap.Version, MipChain.HasTransparency(pixmap.Pixels, pixmap.Width * pixmap.Height));
        // The GPU copy is the one drawn from now on; a painted picture nothing changed can be painted again.
        pixmap.ReleasePixels();
        _bytes += BytesOf(tex);
        PeakBytes = Math.Max(PeakBytes, _bytes);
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
        _bytes -= BytesOf(entry.Texture);
    }

    public void Dispose()
    {
        foreach (var (tex, _, _) in _textures.Values) Raylib.UnloadTexture(tex);
        _textures.Clear();
        if (White.Id != 0) Raylib.UnloadTexture(White);
    }
}
