using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// A portrait as printed on a 3D card: the head and shoulders framed closer, with firmer contrast and colour.
/// A card stands about 60 pixels wide at 1280 × 720 and is seen at a slant through a filtered texture, which
/// greys out a picture made for the flat grid; this one keeps its features readable there. The crop keeps
/// every attribute: the hat's crown at the top and long hair down to the shoulders at the bottom.
/// </summary>
public static class TablePortrait
{
    // The part of the 256 × 320 portrait that fills the card: same 4:5 shape, about 80 % of the width.
    private const float CropX = 26f, CropY = 14f, CropW = 204f, CropH = 255f;
    private const float Contrast = 1.16f;
    private const float Saturation = 1.22f;

    private static readonly Dictionary<Pixmap, Pixmap> Cache = new(ReferenceEqualityComparer.Instance);

    /// <summary>The card version of <paramref name="portrait"/>, made once for each portrait.</summary>
    public static Pixmap From(Pixmap portrait)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(portrait, out var hit)) return hit;
        }
        var px = Make(portrait);
        lock (Cache) Cache[portrait] = px;
        return px;
    }

    /// <summary>Crops, scales and strengthens a portrait into a new picture of the same size.</summary>
    public static Pixmap Make(Pixmap src)
    {
        int w = src.Width, h = src.Height;
        // Sampled a little sharper than the GPU would choose: the card is small and seen at a slant.
        var dst = new Pixmap(w, h) { MipmapBias = -0.7f };
        // Source and card picture have the same size, so the crop's share of it is the step per pixel.
        float sx = CropW / PortraitFrame.Width, sy = CropH / PortraitFrame.Height;
        float ox = CropX / PortraitFrame.Width * w, oy = CropY / PortraitFrame.Height * h;
        var d = dst.Pixels;
        for (int y = 0; y < h; y++)
        {
            float fy = oy + (y + 0.5f) * sy - 0.5f;
            for (int x = 0; x < w; x++)
            {
                float fx = ox + (x + 0.5f) * sx - 0.5f;
                var (r, g, b, a) = Bilinear(src, fx, fy);
                // Saturation about the pixel's own grey, then contrast about mid-grey.
                float grey = 0.299f * r + 0.587f * g + 0.114f * b;
                r = Firm(grey + (r - grey) * Saturation);
                g = Firm(grey + (g - grey) * Saturation);
                b = Firm(grey + (b - grey) * Saturation);
                int i = (y * w + x) * 4;
                d[i] = ToByte(r);
                d[i + 1] = ToByte(g);
                d[i + 2] = ToByte(b);
                d[i + 3] = ToByte(a);
            }
        }
        dst.MarkChanged();
        return dst;
    }

    private static float Firm(float v) => (v - 0.5f) * Contrast + 0.5f;

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static (float R, float G, float B, float A) Bilinear(Pixmap src, float x, float y)
    {
        int x0 = Math.Clamp((int)MathF.Floor(x), 0, src.Width - 1), y0 = Math.Clamp((int)MathF.Floor(y), 0, src.Height - 1);
        int x1 = Math.Min(x0 + 1, src.Width - 1), y1 = Math.Min(y0 + 1, src.Height - 1);
        float tx = Math.Clamp(x - x0, 0f, 1f), ty = Math.Clamp(y - y0, 0f, 1f);
        var p = src.Pixels;
        float r = 0, g = 0, b = 0, a = 0;
        Add(x0, y0, (1 - tx) * (1 - ty));
        Add(x1, y0, tx * (1 - ty));
        Add(x0, y1, (1 - tx) * ty);
        Add(x1, y1, tx * ty);
        return (r / 255f, g / 255f, b / 255f, a / 255f);

        void Add(int px, int py, float weight)
        {
            int i = (py * src.Width + px) * 4;
            r += p[i] * weight;
            g += p[i + 1] * weight;
            b += p[i + 2] * weight;
            a += p[i + 3] * weight;
        }
    }
}
