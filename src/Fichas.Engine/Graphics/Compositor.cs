using System.Numerics;

namespace Fichas.Engine.Graphics;

/// <summary>Source-over blending of a premultiplied colour onto straight-alpha RGBA bytes.</summary>
internal static class Compositor
{
    private const float Inv255 = 1f / 255f;

    public static void Over(byte[] px, int i, Vector4 src) => Over(px.AsSpan(i, 4), src);

    /// <param name="d">one pixel's four bytes</param>
    /// <param name="src">premultiplied (r, g, b, a), each in 0–1 and r, g, b no more than a</param>
    public static void Over(Span<byte> d, Vector4 src)
    {
        float sa = src.W;
        if (sa <= 0) return;
        if (sa >= 0.9995f)
        {
            d[3] = 255;
            d[2] = (byte)(int)(src.Z * 255f + 0.5f);
            d[1] = (byte)(int)(src.Y * 255f + 0.5f);
            d[0] = (byte)(int)(src.X * 255f + 0.5f);
            return;
        }
        if (d[3] == 255)
        {
            // Over an opaque pixel the result stays opaque: no division.
            float m = 1 - sa;
            d[2] = (byte)(int)(src.Z * 255f + d[2] * m + 0.5f);
            d[1] = (byte)(int)(src.Y * 255f + d[1] * m + 0.5f);
            d[0] = (byte)(int)(src.X * 255f + d[0] * m + 0.5f);
            return;
        }
        float keep = d[3] * Inv255 * (1 - sa);
        float outA = sa + keep;
        float k = keep * Inv255;
        float inv = 1f / outA;
        d[3] = ToByte(outA);
        d[2] = ToByte((src.Z + d[2] * k) * inv);
        d[1] = ToByte((src.Y + d[1] * k) * inv);
        d[0] = ToByte((src.X + d[0] * k) * inv);
    }

    public static Vector4 Premultiply(Color c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new Vector4(Math.Clamp(c.R, 0, 1) * a, Math.Clamp(c.G, 0, 1) * a, Math.Clamp(c.B, 0, 1) * a, a);
    }

    /// <summary>The premultiplied colour of the pixel whose bytes start at i.</summary>
    public static Vector4 Read(byte[] px, int i)
    {
        float a = px[i + 3] * Inv255;
        float k = a * Inv255;
        return new Vector4(px[i] * k, px[i + 1] * k, px[i + 2] * k, a);
    }

    public static byte ToByte(float v) => v <= 0 ? (byte)0 : v >= 1 ? (byte)255 : (byte)(v * 255f + 0.5f);
}
