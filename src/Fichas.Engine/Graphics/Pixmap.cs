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
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="MarkChanged"/> so hosts know to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>How the host samples it when scaled: true for smooth (art), false for crisp pixels.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>
    /// For smooth pictures: how many mipmap levels sharper (negative) or softer (positive) than the GPU's own
    /// choice to sample. A picture seen small and at a slant, such as a portrait on a 3D card, reads better a
    /// little sharper. Kept within −2 to 2.
    /// </summary>
    public float MipmapBias
    {
        get => _mipmapBias;
        set => _mipmapBias = float.IsFinite(value) ? Math.Clamp(value, -2f, 2f) : 0f;
    }

    private float _mipmapBias;

    /// <summary>
    /// Kept on the GPU across scene changes: for pictures that a cache living as long as the process hands to
    /// every scene (icons, the coin face). Others are released with the last scene that used them.
    /// </summary>
    public bool Shared { get; set; }

    public void MarkChanged() => Version++;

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
