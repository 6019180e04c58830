using System.Numerics;

namespace Fichas.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>Draws a whole picture stretched over the rectangle, sampled bilinearly, edges anti-aliased.</summary>
    public void DrawPixmap(Pixmap src, float x, float y, float w, float h, float opacity = 1f)
    {
        if (w <= 0 || h <= 0 || !Matrix3x2.Invert(_transform, out var toUser)) return;
        var toImage = toUser * Matrix3x2.CreateTranslation(-x, -y) * Matrix3x2.CreateScale(src.Width / w, src.Height / h);
        Begin();
        Shapes.Rect(_shape, x, y, w, h);
        FillShape(BrushSampler.Image(src, toImage, opacity));
    }

    /// <summary>
    /// Shrinks by a whole factor, averaging each factor × factor block with alpha weighting, so transparent
    /// pixels lend no colour to the edges they border.
    /// </summary>
    public static Pixmap Downscale(Pixmap src, int factor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(factor);
        if (src.Width % factor != 0 || src.Height % factor != 0)
            throw new ArgumentException($"{src.Width}×{src.Height} is not a multiple of {factor}.", nameof(factor));
        int w = src.Width / factor, h = src.Height / factor;
        var dst = new Pixmap(w, h) { Smooth = src.Smooth };
        byte[] s = src.Pixels, d = dst.Pixels;
        int n = factor * factor;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                long r = 0, g = 0, b = 0, a = 0;
                for (int yy = 0; yy < factor; yy++)
                {
                    int i = ((y * factor + yy) * src.Width + x * factor) * 4;
                    for (int xx = 0; xx < factor; xx++, i += 4)
                    {
                        int al = s[i + 3];
                        r += s[i] * al;
                        g += s[i + 1] * al;
                        b += s[i + 2] * al;
                        a += al;
                    }
                }
                int o = (y * w + x) * 4;
                if (a == 0) continue;
                d[o] = (byte)((r + a / 2) / a);
                d[o + 1] = (byte)((g + a / 2) / a);
                d[o + 2] = (byte)((b + a / 2) / a);
                d[o + 3] = (byte)((a + n / 2) / n);
            }
        }
        return dst;
    }
}
