using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rooms;

/// <summary>Helpers the rooms' pictures share: colour ramps, smooth noise and pictures computed pixel by pixel.</summary>
internal static class RoomArt
{
    /// <summary>
    /// A picture whose every pixel is a function of its position, (0, 0) top left to (1, 1) bottom right. Rows
    /// are computed side by side on the thread pool: a sky of a million noisy pixels is ready in a blink, and
    /// the function must only read its arguments.
    /// </summary>
    public static Pixmap Compute(int width, int height, Func<float, float, Color> colourAt)
    {
        var px = new Pixmap(width, height);
        Parallel.For(0, height, y =>
        {
            float v = (y + 0.5f) / height;
            for (int x = 0; x < width; x++) px.SetPixel(x, y, colourAt((x + 0.5f) / width, v));
        });
        return px;
    }

    /// <summary>The colour at t along a ramp of (position, colour) stops in increasing order.</summary>
    public static Color Ramp(float t, ReadOnlySpan<(float At, Color Colour)> stops)
    {
        if (t <= stops[0].At) return stops[0].Colour;
        for (int i = 1; i < stops.Length; i++)
        {
            if (t > stops[i].At) continue;
            float k = (t - stops[i - 1].At) / (stops[i].At - stops[i - 1].At);
            return Color.Lerp(stops[i - 1].Colour, stops[i].Colour, Smooth(k));
        }
        return stops[^1].Colour;
    }

    public static Color Add(Color a, Color b, float k) =>
        new(Math.Min(1, a.R + b.R * k), Math.Min(1, a.G + b.G * k), Math.Min(1, a.B + b.B * k), a.A);

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Smooth value noise in 0..1 that repeats every <paramref name="period"/> cells along x (for bands that wrap).</summary>
    public static float Noise(float x, float y, int seed, int period = 1 << 16)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float a = Hash(x0 % period, y0, seed), b = Hash((x0 + 1) % period, y0, seed);
        float c = Hash(x0 % period, y0 + 1, seed), d = Hash((x0 + 1) % period, y0 + 1, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Several octaves of <see cref="Noise"/>, each twice as fine and half as strong.</summary>
    public static float Fbm(float x, float y, int seed, int octaves, int period = 1 << 16)
    {
        float sum = 0, weight = 0.5f, total = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += Noise(x, y, seed + o * 31, period) * weight;
            total += weight;
            x *= 2;
            y *= 2;
            period *= 2;
            weight *= 0.5f;
        }
        return sum / total;
    }

    private static float Hash(int x, int y, int seed)
    {
        if (x < 0) x += 1 << 16;
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>Scatters small stars over the picture's upper part; brighter ones get a soft halo.</summary>
    public static void Stars(Painter p, int count, float maxY, int seed, float alphaScale = 1f)
    {
        var random = new Random(seed);
        var w = p.Target.Width;
        for (int i = 0; i < count; i++)
        {
            float x = (float)random.NextDouble() * w;
            float y = (float)Math.Pow(random.NextDouble(), 1.6) * maxY;
            float size = 0.6f + (float)random.NextDouble() * (random.Next(10) == 0 ? 1.6f : 0.8f);
            float fade = 1f - y / maxY * 0.7f;
            if (size > 1.6f) p.FillCircle(x, y, size * 2.6f, Color.White.WithAlpha(0.12f * fade * alphaScale));
            p.FillCircle(x, y, size, Color.White.WithAlpha(Math.Min(1f, (0.55f + 0.45f * (float)random.NextDouble()) * fade * alphaScale)));
        }
    }
}
