using System.Numerics;

namespace Fichas.Engine.Graphics;

/// <summary>Outlines of the basic shapes, appended to a set of contours as polygons fine enough for their size.</summary>
internal static class Shapes
{
    /// <summary>How many segments keep a curve of this radius (device pixels) within a tenth of a pixel.</summary>
    public static int SegmentsFor(float radiusPx, float sweepRad = MathF.Tau)
    {
        if (radiusPx <= 0.5f) return Math.Max(3, (int)MathF.Ceiling(6 * sweepRad / MathF.Tau));
        float step = 2 * MathF.Acos(MathF.Max(0, 1 - 0.1f / radiusPx));
        int n = (int)MathF.Ceiling(MathF.Abs(sweepRad) / step);
        return Math.Clamp(n, 3, 4096);
    }

    /// <summary>
    /// Pushes a polygon's vertices out so that its area matches the curve's: chords cut inside a circle,
    /// and without this small shapes would come out a shade thin.
    /// </summary>
    private static float AreaFactor(float step) => step < 1e-4f ? 1 : MathF.Sqrt(step / MathF.Sin(step));

    public static void Rect(Contours c, float x, float y, float w, float h)
    {
        c.Begin();
        c.Add(x, y);
        c.Add(x + w, y);
        c.Add(x + w, y + h);
        c.Add(x, y + h);
    }

    public static void RoundedRect(Contours c, float x, float y, float w, float h, float r, float scale)
    {
        r = Math.Clamp(r, 0, MathF.Min(w, h) / 2);
        if (r <= 0)
        {
            Rect(c, x, y, w, h);
            return;
        }
        int n = Math.Max(2, SegmentsFor(r * scale, MathF.PI / 2));
        c.Begin();
        Corner(c, x + w - r, y + r, r, -MathF.PI / 2, n);
        Corner(c, x + w - r, y + h - r, r, 0, n);
        Corner(c, x + r, y + h - r, r, MathF.PI / 2, n);
        Corner(c, x + r, y + r, r, MathF.PI, n);
    }

    private static void Corner(Contours c, float cx, float cy, float r, float start, int n) =>
        Arc(c, cx, cy, r, r, start, MathF.PI / 2, n);

    /// <summary>A whole ellipse; <paramref name="reverse"/> walks it the other way (a hole inside a ring).</summary>
    public static void Ellipse(Contours c, float cx, float cy, float rx, float ry, float scale, bool reverse = false)
    {
        int n = Math.Max(8, SegmentsFor(MathF.Max(rx, ry) * scale));
        float k = AreaFactor(MathF.Tau / n);
        rx *= k;
        ry *= k;
        c.Begin();
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n * (reverse ? -1 : 1);
            c.Add(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        }
    }

    /// <summary>Points along an elliptic arc from <paramref name="start"/> through <paramref name="sweep"/> (radians).</summary>
    public static void Arc(Contours c, float cx, float cy, float rx, float ry, float start, float sweep, float scale)
    {
        Arc(c, cx, cy, rx, ry, start, sweep, Math.Max(2, SegmentsFor(MathF.Max(rx, ry) * scale, sweep)));
    }

    /// <summary>An arc in n steps; its two ends lie exactly on the curve so that it meets straight edges cleanly.</summary>
    private static void Arc(Contours c, float cx, float cy, float rx, float ry, float start, float sweep, int n)
    {
        float k = AreaFactor(MathF.Abs(sweep) / n);
        for (int i = 0; i <= n; i++)
        {
            float a = start + sweep * i / n;
            float f = i == 0 || i == n ? 1 : k;
            c.Add(cx + rx * f * MathF.Cos(a), cy + ry * f * MathF.Sin(a));
        }
    }

    public static void Star(Contours c, float cx, float cy, float outer, float inner, int points, float rotationDeg)
    {
        c.Begin();
        float a0 = (rotationDeg - 90) * MathF.PI / 180;
        for (int i = 0; i < points * 2; i++)
        {
            float a = a0 + MathF.PI * i / points;
            float r = (i & 1) == 0 ? outer : inner;
            c.Add(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
    }

    /// <summary>
    /// A segment with round ends of radius <paramref name="half"/>. Every capsule turns the same way, so the
    /// capsules of one polyline unite under the non-zero rule into a stroke with round joins.
    /// </summary>
    public static void Capsule(Contours c, Vector2 a, Vector2 b, float half, float scale)
    {
        var d = b - a;
        float dir = d.LengthSquared() < 1e-12f ? 0 : MathF.Atan2(d.Y, d.X);
        int n = Math.Max(2, SegmentsFor(half * scale, MathF.PI));
        c.Begin();
        Arc(c, b.X, b.Y, half, half, dir + MathF.PI / 2, -MathF.PI, n);
        Arc(c, a.X, a.Y, half, half, dir - MathF.PI / 2, -MathF.PI, n);
    }
}
