using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rooms;

/// <summary>
/// The captain's chart on the cabin table: parchment, islands, a compass rose, rhumb lines and a marked route.
/// The boards cover most of it, so the rose sits in the middle (where the coin lands) and the islands and the
/// route keep to the long edges, where the players see them.
/// </summary>
public static class SeaChart
{
    private const int W = 1024;
    private const int H = 640;

    private static readonly Pixmap Picture = Pixmap.Deferred("rooms/sea-chart", Paint);

    public static Pixmap Chart => Picture;

    private static Pixmap Paint()
    {
        var paper = Color.Hex("#CDB98E");
        var edge = Color.Hex("#9E7C4E");
        var px = RoomArt.Compute(W, H, (u, v) =>
        {
            float mottle = RoomArt.Fbm(u * 9, v * 6, 21, 4);
            float dx = MathF.Max(0, MathF.Abs(u - 0.5f) * 2 - 0.7f) / 0.3f;
            float dy = MathF.Max(0, MathF.Abs(v - 0.5f) * 2 - 0.65f) / 0.35f;
            float burn = Math.Clamp(MathF.Sqrt(dx * dx + dy * dy), 0, 1);
            return Color.Lerp(paper.Scale(0.9f + mottle * 0.16f), edge, burn * 0.8f);
        });
        var p = new Painter(px);
        var ink = Color.Hex("#5A3E26");

        // Rhumb lines from the rose, under everything else.
        var rose = new Vector2(W * 0.5f, H * 0.5f);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16;
            var to = rose + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 1400;
            p.StrokeLine(rose.X, rose.Y, to.X, to.Y, 1.2f, ink.WithAlpha(i % 2 == 0 ? 0.35f : 0.18f));
        }

        Island(p, new Vector2(W * 0.24f, H * 0.06f), 70, 3);
        Island(p, new Vector2(W * 0.72f, H * 0.93f), 58, 8);
        Island(p, new Vector2(W * 0.08f, H * 0.9f), 40, 12);
        Island(p, new Vector2(W * 0.9f, H * 0.1f), 36, 17);
        Island(p, new Vector2(W * 0.47f, H * 0.91f), 22, 23);

        // The route, dotted along the near edge, to a red cross.
        var route = new[] { new Vector2(W * 0.97f, H * 0.84f), new Vector2(W * 0.84f, H * 0.88f), new Vector2(W * 0.6f, H * 0.86f), new Vector2(W * 0.54f, H * 0.9f) };
        for (int s = 0; s + 1 < route.Length; s++)
            for (float t = 0; t < 1; t += 0.08f)
            {
                var at = Vector2.Lerp(route[s], route[s + 1], t);
                p.FillCircle(at.X, at.Y, 3.2f, Color.Hex("#8A2E2E"));
            }
        var x = route[^1];
        p.StrokeLine(x.X - 14, x.Y - 14, x.X + 14, x.Y + 14, 6, Color.Hex("#A8322E"));
        p.StrokeLine(x.X - 14, x.Y + 14, x.X + 14, x.Y - 14, 6, Color.Hex("#A8322E"));

        Rose(p, rose, 82);
        // A double border.
        Frame(p, 18, 3, ink.WithAlpha(0.7f));
        Frame(p, 28, 1.5f, ink.WithAlpha(0.6f));
        px.MarkChanged();
        return px;
    }

    private static void Frame(Painter p, float inset, float thickness, Color colour) =>
        p.StrokePolyline([new(inset, inset), new(W - inset, inset), new(W - inset, H - inset), new(inset, H - inset)], thickness, colour, closed: true);

    private static void Island(Painter p, Vector2 centre, float radius, int seed)
    {
        const int n = 48;
        Vector2[] Outline(float grow)
        {
            var pts = new Vector2[n];
            for (int i = 0; i < n; i++)
            {
                float a = i * MathF.Tau / n;
                float r = radius * (0.7f + 0.55f * RoomArt.Fbm(MathF.Cos(a) * 2 + 5, MathF.Sin(a) * 2 + 5, seed, 3)) + grow;
                pts[i] = centre + new Vector2(MathF.Cos(a) * r * 1.3f, MathF.Sin(a) * r);
            }
            return pts;
        }
        var ink = Color.Hex("#5A3E26");
        p.StrokePolyline(Outline(14), 1.5f, ink.WithAlpha(0.35f), closed: true);
        p.StrokePolyline(Outline(7), 1.5f, ink.WithAlpha(0.5f), closed: true);
        p.FillPolygon(Outline(0), Color.Hex("#B89A62"));
        p.FillPolygon(Outline(-radius * 0.45f), Color.Hex("#9C7E4C"));
        p.StrokePolyline(Outline(0), 2.5f, ink, closed: true);
    }

    private static void Rose(Painter p, Vector2 c, float r)
    {
        var red = Color.Hex("#8A2E2E");
        var navy = Color.Hex("#2F3E5C");
        p.FillCircle(c.X, c.Y, r * 1.05f, Color.Hex("#D6C49A"));
        p.StrokeCircle(c.X, c.Y, r * 1.05f, 2, navy);
        p.StrokeCircle(c.X, c.Y, r * 0.9f, 1.2f, navy);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16 - MathF.PI / 2;
            float len = i % 4 == 0 ? r : i % 2 == 0 ? r * 0.7f : r * 0.45f;
            float half = i % 4 == 0 ? 0.2f : 0.26f;
            var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * len;
            var left = c + new Vector2(MathF.Cos(a - half), MathF.Sin(a - half)) * len * 0.28f;
            var right = c + new Vector2(MathF.Cos(a + half), MathF.Sin(a + half)) * len * 0.28f;
            p.FillPolygon(i % 2 == 0 ? red : navy, c.X, c.Y, left.X, left.Y, tip.X, tip.Y);
            p.FillPolygon(i % 2 == 0 ? navy : red, c.X, c.Y, tip.X, tip.Y, right.X, right.Y);
        }
        p.FillCircle(c.X, c.Y, r * 0.08f, Color.Hex("#D9B35A"));
    }
}
