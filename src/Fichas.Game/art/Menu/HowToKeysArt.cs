using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Menu;

/// <summary>The key caps of the how-to panel's keyboard line, drawn as symbols so they read in every language.</summary>
public static class HowToKeysArt
{
    public enum Cap { Tab, Arrows, Enter, Escape, Shift, Plus, Minus }

    /// <summary>A single cap is square; the arrows are four small caps in an inverted T, half as wide again.</summary>
    public const int Size = 96;

    private static readonly Color Face = Color.Hex("#F4F6FB");
    private static readonly Color Rim = Color.Hex("#9AA6C4");
    private static readonly Color Ink = Color.Hex("#1E2433");

    private static readonly Dictionary<Cap, Pixmap> Cache = new();

    public static Pixmap For(Cap cap)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(cap, out var hit)) return hit;
            var px = new Pixmap(cap == Cap.Arrows ? Size * 3 / 2 : Size, Size);
            var p = new Painter(px);
            if (cap == Cap.Arrows) Arrows(p);
            else
            {
                Key(p, 4, 4, Size - 8, Size - 8);
                Glyph(p, cap, Size / 2f, Size / 2f - 3);
            }
            px.MarkChanged();
            return Cache[cap] = px;
        }
    }

    /// <summary>A cap: a darker rim showing below a light, rounded face.</summary>
    private static void Key(Painter p, float x, float y, float w, float h)
    {
        float r = Math.Min(w, h) * 0.2f;
        p.FillRoundedRect(x, y + 4, w, h - 4, r, Rim);
        p.FillRoundedRect(x, y, w, h - 8, r, Brush.VerticalGradient(Color.White, Face));
    }

    private static void Glyph(Painter p, Cap cap, float cx, float cy)
    {
        const float t = 7f;
        switch (cap)
        {
            case Cap.Tab:
                p.StrokeLine(cx - 26, cy, cx + 12, cy, t, Ink);
                p.FillPolygon(Ink, cx + 22, cy, cx + 6, cy - 13, cx + 6, cy + 13);
                p.StrokeLine(cx + 26, cy - 16, cx + 26, cy + 16, t, Ink);
                break;
            case Cap.Enter:
                p.StrokePolyline(new[] { new Vector2(cx + 22, cy - 22), new Vector2(cx + 22, cy + 8), new Vector2(cx - 12, cy + 8) }, t, Ink);
                p.FillPolygon(Ink, cx - 26, cy + 8, cx - 10, cy - 6, cx - 10, cy + 22);
                break;
            case Cap.Escape:
                // A turning-back arrow: three quarters of a circle ending in a head.
                var arc = new List<Vector2>();
                for (int i = 0; i <= 18; i++)
                {
                    float a = MathF.PI * (-0.15f + 1.25f * i / 18f);
                    arc.Add(new Vector2(cx + 4 + 18 * MathF.Cos(a), cy + 4 + 18 * MathF.Sin(a)));
                }
                p.StrokePolyline(arc.ToArray(), t, Ink);
                var end = arc[^1];
                p.FillPolygon(Ink, end.X - 14, end.Y - 2, end.X + 4, end.Y - 14, end.X + 6, end.Y + 8);
                break;
            case Cap.Shift:
                p.StrokePolyline(new[]
                {
                    new Vector2(cx, cy - 26), new Vector2(cx + 24, cy), new Vector2(cx + 11, cy), new Vector2(cx + 11, cy + 22),
                    new Vector2(cx - 11, cy + 22), new Vector2(cx - 11, cy), new Vector2(cx - 24, cy),
                }, 6, Ink, closed: true);
                break;
            case Cap.Plus:
                p.StrokeLine(cx - 20, cy, cx + 20, cy, t + 1, Ink);
                p.StrokeLine(cx, cy - 20, cx, cy + 20, t + 1, Ink);
                break;
            case Cap.Minus:
                p.StrokeLine(cx - 20, cy, cx + 20, cy, t + 1, Ink);
                break;
        }
    }

    /// <summary>Four small caps in an inverted T, each with its arrow head.</summary>
    private static void Arrows(Painter p)
    {
        const float w = 44, h = 44, gap = 2;
        float left = (Size * 3 / 2 - 3 * w - 2 * gap) / 2;
        var caps = new (float X, float Y, float Angle)[]
        {
            (left + w + gap, 2, -90), (left, h + 4, 180), (left + w + gap, h + 4, 90), (left + 2 * (w + gap), h + 4, 0),
        };
        foreach (var (x, y, angle) in caps)
        {
            Key(p, x, y, w, h);
            float cx = x + w / 2, cy = y + h / 2 - 3;
            float a = angle * MathF.PI / 180f;
            Vector2 At(float along, float across) =>
                new(cx + along * MathF.Cos(a) - across * MathF.Sin(a), cy + along * MathF.Sin(a) + across * MathF.Cos(a));
            var tip = At(10, 0);
            var b1 = At(-7, -10);
            var b2 = At(-7, 10);
            p.FillPolygon(Ink, tip.X, tip.Y, b1.X, b1.Y, b2.X, b2.Y);
        }
    }
}
