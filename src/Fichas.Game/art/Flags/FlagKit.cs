using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Flags;

/// <summary>
/// Drawing pieces that flags share. Every flag is drawn on a 128 × 80 field (units, not pixels); the painter's
/// transform maps that field onto the supersampled picture.
/// </summary>
internal static class FlagKit
{
    public const float W = 128, H = 80;

    // Bands are laid each over the rest of the field, so no seam lets the background through where two meet.

    /// <summary>Equal horizontal bands, top to bottom.</summary>
    public static void HorizontalBands(Painter p, params ReadOnlySpan<Color> colours)
    {
        float h = H / colours.Length;
        for (int i = 0; i < colours.Length; i++) p.FillRect(0, i * h, W, H - i * h, colours[i]);
    }

    /// <summary>Equal vertical bands, hoist to fly.</summary>
    public static void VerticalBands(Painter p, params ReadOnlySpan<Color> colours)
    {
        float w = W / colours.Length;
        for (int i = 0; i < colours.Length; i++) p.FillRect(i * w, 0, W - i * w, H, colours[i]);
    }

    /// <summary>Alternating horizontal stripes starting with <paramref name="first"/>.</summary>
    public static void Stripes(Painter p, int count, Color first, Color second)
    {
        p.FillRect(0, 0, W, H, second);
        float h = H / count;
        for (int i = 0; i < count; i += 2) p.FillRect(0, i * h, W, h, first);
    }

    /// <summary>An upright cross of the given arm width, its centre at (cx, cy), across the rectangle.</summary>
    public static void Cross(Painter p, float x, float y, float w, float h, float cx, float cy, float arm, Color c)
    {
        p.FillRect(x, cy - arm / 2, w, arm, c);
        p.FillRect(cx - arm / 2, y, arm, h, c);
    }

    /// <summary>
    /// The Union flag over a rectangle, drawn on its own 60 × 30 grid stretched to fit: the white saltire, the
    /// red one offset about it (white broad above in the hoist), the white-edged red cross.
    /// </summary>
    public static void UnionFlag(Painter p, float x, float y, float w, float h)
    {
        var saved = p.Transform;
        p.Transform = Matrix3x2.CreateScale(w / 60, h / 30) * Matrix3x2.CreateTranslation(x, y) * saved;
        ClipTo(p, saved, x, y, w, h);

        p.FillRect(0, 0, 60, 30, FlagColours.UnionBlue);
        Band(p, new Vector2(-6, -3), new Vector2(66, 33), -3, 3, Color.White);
        Band(p, new Vector2(-6, 33), new Vector2(66, -3), -3, 3, Color.White);
        var centre = new Vector2(30, 15);
        // Red arms, each on the side that turns the saltire into a pinwheel.
        Band(p, centre, new Vector2(-6, -3), 0, 2, FlagColours.UnionRed);
        Band(p, centre, new Vector2(66, -3), 0, 2, FlagColours.UnionRed);
        Band(p, centre, new Vector2(66, 33), 0, 2, FlagColours.UnionRed);
        Band(p, centre, new Vector2(-6, 33), 0, 2, FlagColours.UnionRed);
        Cross(p, 0, 0, 60, 30, 30, 15, 10, Color.White);
        Cross(p, 0, 0, 60, 30, 30, 15, 6, FlagColours.UnionRed);

        p.Transform = saved;
        p.ClearClip();
    }

    /// <summary>Clips to a rectangle of field units (under an axis-aligned transform).</summary>
    public static void ClipTo(Painter p, float x, float y, float w, float h) => ClipTo(p, p.Transform, x, y, w, h);

    private static void ClipTo(Painter p, Matrix3x2 m, float x, float y, float w, float h)
    {
        var a = Vector2.Transform(new Vector2(x, y), m);
        var b = Vector2.Transform(new Vector2(x + w, y + h), m);
        int x0 = (int)MathF.Round(MathF.Min(a.X, b.X)), y0 = (int)MathF.Round(MathF.Min(a.Y, b.Y));
        p.SetClip(x0, y0, (int)MathF.Round(MathF.Max(a.X, b.X)) - x0, (int)MathF.Round(MathF.Max(a.Y, b.Y)) - y0);
    }

    /// <summary>A strip along a→b between two offsets measured to the left of the direction of travel.</summary>
    private static void Band(Painter p, Vector2 a, Vector2 b, float from, float to, Color c)
    {
        var d = Vector2.Normalize(b - a);
        var n = new Vector2(d.Y, -d.X);
        p.FillPolygon([a + n * from, b + n * from, b + n * to, a + n * to], c);
    }

    /// <summary>A five-pointed star with a border of another colour around it.</summary>
    public static void EdgedStar(Painter p, float cx, float cy, float r, Color fill, Color edge, float edgeWidth)
    {
        p.FillStar(cx, cy, r + edgeWidth * 1.9f, (r + edgeWidth * 1.9f) * 0.382f + edgeWidth * 0.5f, 5, 0, edge);
        p.FillStar(cx, cy, r, r * 0.382f, 5, 0, fill);
    }

    /// <summary>A seven-pointed star (the Commonwealth and Southern Cross stars).</summary>
    public static void SevenStar(Painter p, float cx, float cy, float r, Color c) => p.FillStar(cx, cy, r, r * 0.44f, 7, 0, c);

    /// <summary>A sun with a face and alternating straight and wavy rays.</summary>
    public static void Sun(Painter p, float cx, float cy, float r)
    {
        float face = r * 0.42f;
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16 - MathF.PI / 2;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            var c = new Vector2(cx, cy);
            if (i % 2 == 0)
            {
                var tip = c + dir * r;
                var b0 = c + dir * face * 0.9f + side * r * 0.16f;
                var b1 = c + dir * face * 0.9f - side * r * 0.16f;
                p.FillPolygon([b0, tip, b1], FlagColours.SunGold);
                p.StrokePolyline([b0, tip, b1], r * 0.04f, FlagColours.SunBrown);
            }
            else
            {
                var wave = new PathBuilder();
                var start = c + dir * face * 0.9f;
                wave.MoveTo(start.X, start.Y);
                var len = r * 0.92f - face * 0.9f;
                var m1 = start + dir * len * 0.33f + side * r * 0.12f;
                var m2 = start + dir * len * 0.66f - side * r * 0.12f;
                var end = start + dir * len;
                wave.CubicTo(m1.X, m1.Y, m2.X, m2.Y, end.X, end.Y);
                p.Stroke(wave, r * 0.11f, FlagColours.SunBrown);
                p.Stroke(wave, r * 0.06f, FlagColours.SunGold);
            }
        }
        p.FillCircle(cx, cy, face, FlagColours.SunGold);
        p.StrokeCircle(cx, cy, face, r * 0.05f, FlagColours.SunBrown);
        float e = face * 0.32f;
        p.FillCircle(cx - e, cy - e * 0.5f, face * 0.1f, FlagColours.SunBrown);
        p.FillCircle(cx + e, cy - e * 0.5f, face * 0.1f, FlagColours.SunBrown);
        p.StrokeLine(cx - e * 0.8f, cy + e * 1.1f, cx + e * 0.8f, cy + e * 1.1f, face * 0.08f, FlagColours.SunBrown);
    }

    /// <summary>A heater-style shield outline: straight sides, a round bottom.</summary>
    public static PathBuilder Shield(float x, float y, float w, float h)
    {
        float side = h - w / 2;
        return new PathBuilder()
            .MoveTo(x, y)
            .LineTo(x + w, y)
            .LineTo(x + w, y + side)
            .Arc(x + w / 2, y + side, w / 2, h - side, 0, 180)
            .Close();
    }

    /// <summary>The outline of a regular polygon approximating a circle (for clipping).</summary>
    public static List<Vector2> CirclePolygon(float cx, float cy, float r, int n = 96)
    {
        var pts = new List<Vector2>(n);
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            pts.Add(new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a)));
        }
        return pts;
    }

    /// <summary>The part of a polygon inside a convex one (Sutherland–Hodgman).</summary>
    public static List<Vector2> ClipToConvex(List<Vector2> subject, List<Vector2> convex)
    {
        float orientation = SignedArea(convex) >= 0 ? 1 : -1;
        var output = subject;
        for (int i = 0; i < convex.Count && output.Count > 0; i++)
        {
            var a = convex[i];
            var b = convex[(i + 1) % convex.Count];
            var input = output;
            output = new List<Vector2>(input.Count + 4);
            float Side(Vector2 q) => orientation * ((b.X - a.X) * (q.Y - a.Y) - (b.Y - a.Y) * (q.X - a.X));
            for (int j = 0; j < input.Count; j++)
            {
                var cur = input[j];
                var prev = input[(j + input.Count - 1) % input.Count];
                float sc = Side(cur), sp = Side(prev);
                if (sc >= 0)
                {
                    if (sp < 0) output.Add(Vector2.Lerp(prev, cur, sp / (sp - sc)));
                    output.Add(cur);
                }
                else if (sp >= 0)
                {
                    output.Add(Vector2.Lerp(prev, cur, sp / (sp - sc)));
                }
            }
        }
        return output;
    }

    private static float SignedArea(List<Vector2> pts)
    {
        float s = 0;
        for (int i = 0; i < pts.Count; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Count];
            s += a.X * b.Y - b.X * a.Y;
        }
        return s / 2;
    }
}
