using Fichas.Engine.Graphics;

namespace Fichas.EndToEnd.Tests;

/// <summary>Colour checks on a picture of the window: probes of regions, not pixel-exact images.</summary>
public static class Probe
{
    /// <summary>How many distinct colours a coarse grid over the picture meets; a blank frame has a handful.</summary>
    public static int DistinctColours(Pixmap png, int step = 7)
    {
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y += step)
            for (int x = 0; x < png.Width; x += step)
            {
                var c = png.GetPixel(x, y);
                colours.Add(c.R8 << 16 | c.G8 << 8 | c.B8);
            }
        return colours.Count;
    }

    /// <summary>The share of pixels in a rectangle (clipped to the picture) that pass the check.</summary>
    public static double Share(Pixmap png, int x, int y, int w, int h, Func<Color, bool> check)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y), x1 = Math.Min(png.Width, x + w), y1 = Math.Min(png.Height, y + h);
        int hits = 0, all = 0;
        for (int py = y0; py < y1; py++)
            for (int px = x0; px < x1; px++, all++)
                if (check(png.GetPixel(px, py))) hits++;
        return all == 0 ? 0 : hits / (double)all;
    }

    public static double Share(Pixmap png, UiSnapshot.Control c, Func<Color, bool> check) => Share(png, c.X, c.Y, c.W, c.H, check);

    /// <summary>Whether a colour is within a tolerance of a hex colour on every channel.</summary>
    public static bool Near(Color c, string hex, int tolerance)
    {
        var t = Color.Hex(hex);
        return Math.Abs(c.R8 - t.R8) <= tolerance && Math.Abs(c.G8 - t.G8) <= tolerance && Math.Abs(c.B8 - t.B8) <= tolerance;
    }
}
