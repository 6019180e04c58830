using System.Numerics;
using Fichas.Engine.Graphics;
using static Fichas.Game.Art.Flags.FlagKit;

namespace Fichas.Game.Art.Flags;

/// <summary>Flags with a central figure: suns, stars, a leaf, a crescent, a globe, and simplified arms.</summary>
internal static class EmblemFlags
{
    public static void AddTo(IDictionary<string, Action<Painter>> d)
    {
        d["AR"] = Argentina;
        d["UY"] = Uruguay;
        d["BR"] = Brazil;
        d["CA"] = Canada;
        d["MX"] = Mexico;
        d["VE"] = Venezuela;
        d["TR"] = Turkey;
        d["ES"] = Spain;
        d["PT"] = Portugal;
    }

    private static void Argentina(Painter p)
    {
        var sky = Color.Hex("#74ACDF");
        HorizontalBands(p, sky, Color.White, sky);
        Sun(p, W / 2, H / 2, 12);
    }

    private static void Uruguay(Painter p)
    {
        Stripes(p, 9, Color.White, Color.Hex("#0038A8"));
        float canton = H * 5 / 9;
        p.FillRect(0, 0, canton, canton, Color.White);
        Sun(p, canton / 2, canton / 2, 16);
    }

    private static void Brazil(Painter p)
    {
        var green = Color.Hex("#009B3A");
        var yellow = Color.Hex("#FEDF00");
        var blue = Color.Hex("#002776");
        p.FillRect(0, 0, W, H, green);
        p.FillPolygon(yellow, 9, H / 2, W / 2, 7, W - 9, H / 2, W / 2, H - 7);
        float cx = W / 2, cy = H / 2, r = 19;
        p.FillCircle(cx, cy, r, blue);

        // The white band: part of a wide ring whose centre lies below and to the right, cut to the globe.
        var band = new List<Vector2>();
        var centre = new Vector2(cx + 12, cy + 46);
        float inner = 44.5f, outer = 49.5f;
        for (int i = 0; i <= 48; i++)
        {
            float a = MathF.PI * (1.05f + 0.5f * i / 48);
            band.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outer);
        }
        for (int i = 48; i >= 0; i--)
        {
            float a = MathF.PI * (1.05f + 0.5f * i / 48);
            band.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * inner);
        }
        var cut = ClipToConvex(band, CirclePolygon(cx, cy, r));
        p.FillPolygon(cut.ToArray(), Color.White);

        ReadOnlySpan<float> stars = [-8, 6, -3, 10, 2, 8, 7, 11, 10, 5, 0, 14, -12, 2, 5, 3, -5, 15, 13, 9];
        for (int i = 0; i < stars.Length; i += 2)
            p.FillStar(cx + stars[i], cy + stars[i + 1], 1.2f, 0.5f, 5, 0, Color.White);
        p.FillStar(cx + 2, cy - 9, 1.3f, 0.55f, 5, 0, Color.White);
    }

    private static void Canada(Painter p)
    {
        var red = Color.Hex("#D80621");
        p.FillRect(0, 0, W, H, Color.White);
        p.FillRect(0, 0, W / 4, H, red);
        p.FillRect(W * 3 / 4, 0, W / 4, H, red);
        p.FillPolygon(MapleLeaf(W / 2, H / 2 + 2, 22), red);
    }

    // Right half of the leaf from the top point down to the stem, on a unit grid; mirrored for the left.
    private static readonly Vector2[] LeafHalf =
    [
        new(0, -1.00f), new(0.15f, -0.73f), new(0.30f, -0.80f), new(0.23f, -0.34f), new(0.52f, -0.50f),
        new(0.59f, -0.38f), new(0.93f, -0.46f), new(0.82f, -0.24f), new(0.92f, -0.15f), new(0.50f, 0.20f),
        new(0.56f, 0.33f), new(0.05f, 0.27f), new(0.06f, 0.72f),
    ];

    private static Vector2[] MapleLeaf(float cx, float cy, float s)
    {
        var pts = new List<Vector2>();
        foreach (var q in LeafHalf) pts.Add(new Vector2(cx + q.X * s, cy + q.Y * s));
        for (int i = LeafHalf.Length - 1; i > 0; i--) pts.Add(new Vector2(cx - LeafHalf[i].X * s, cy + LeafHalf[i].Y * s));
        return pts.ToArray();
    }

    private static void Mexico(Painter p)
    {
        VerticalBands(p, Color.Hex("#006847"), Color.White, Color.Hex("#CE1126"));
        float cx = W / 2, cy = H / 2;
        var brown = Color.Hex("#7A4B1C");
        var dark = Color.Hex("#4A2C0E");
        var cactus = Color.Hex("#2F7A34");
        var leaf = Color.Hex("#3C8D2F");

        // Wreath
        var wreath = new PathBuilder().Arc(cx, cy - 1, 14, 14, 165, -150);
        p.Stroke(wreath, 2.4f, leaf);
        for (int i = 0; i <= 10; i++)
        {
            float a = (165 - 15 * i) * MathF.PI / 180;
            p.FillEllipse(cx + 14 * MathF.Cos(a), cy - 1 + 14 * MathF.Sin(a), 1.5f, 1.5f, leaf);
        }
        p.FillEllipse(cx, cy + 13, 4, 1.4f, Color.Hex("#CE1126"));

        // Cactus on a rock, in water
        p.FillEllipse(cx, cy + 9.5f, 8, 1.8f, Color.Hex("#3A6EA5"));
        p.FillEllipse(cx, cy + 8, 4.5f, 2, Color.Hex("#8C6D46"));
        p.FillEllipse(cx, cy + 5, 3, 3.4f, cactus);
        p.FillEllipse(cx - 4, cy + 3, 2.3f, 2.8f, cactus);
        p.FillEllipse(cx + 4, cy + 2.5f, 2.3f, 2.8f, cactus);
        p.FillCircle(cx - 4.5f, cy + 0.5f, 0.8f, Color.Hex("#CE1126"));

        // Eagle facing the hoist, wings raised, a snake in its beak
        var wing = new PathBuilder().MoveTo(cx - 1, cy - 2).QuadTo(cx + 3, cy - 14, cx + 10, cy - 12)
            .QuadTo(cx + 8, cy - 7, cx + 9, cy - 4).QuadTo(cx + 5, cy - 3, cx + 3, cy + 1).Close();
        p.Fill(wing, brown);
        p.Stroke(wing, 0.5f, dark);
        p.FillEllipse(cx - 1.5f, cy - 1, 3.5f, 5, brown);
        p.FillCircle(cx - 4, cy - 7, 2.2f, brown);
        p.FillPolygon(Color.Hex("#E8B400"), cx - 5.8f, cy - 7.6f, cx - 8.2f, cy - 6.8f, cx - 5.8f, cy - 6.2f);
        p.Stroke(new PathBuilder().MoveTo(cx - 7.5f, cy - 6).QuadTo(cx - 9, cy - 2, cx - 6, cy - 1).QuadTo(cx - 4, cy, cx - 6, cy + 2), 0.9f, Color.Hex("#5E8C31"));
        p.StrokeLine(cx - 1, cy + 3.5f, cx - 2.5f, cy + 5.5f, 1, dark);
    }

    private static void Venezuela(Painter p)
    {
        HorizontalBands(p, Color.Hex("#FFCC00"), Color.Hex("#00247D"), Color.Hex("#CF142B"));
        // Eight stars on a flattened arch, each pointing away from its middle.
        float cx = W / 2, cy = 56, rx = 27, ry = 17;
        for (int i = 0; i < 8; i++)
        {
            float a = (200 + i * 140f / 7) * MathF.PI / 180;
            float sx = cx + rx * MathF.Cos(a), sy = cy + ry * MathF.Sin(a);
            float outward = MathF.Atan2(sy - cy, sx - cx) * 180 / MathF.PI;
            p.FillStar(sx, sy, 3.1f, 1.2f, 5, outward + 90, Color.White);
        }
    }

    // Proportions of the height G: crescent circles 1/2 and 2/5 G across, 1/16 G apart; the star, 1/4 G
    // across, begins 1/3 G beyond the inner circle's hoist edge and points back at the crescent.
    private static void Turkey(Painter p)
    {
        var red = Color.Hex("#E30A17");
        p.FillRect(0, 0, W, H, red);
        float g = H;
        p.FillCircle(g / 2, g / 2, g / 4, Color.White);
        p.FillCircle(g / 2 + g / 16, g / 2, g / 5, red);
        float starX = g / 2 + g / 16 - g / 5 + g / 3 + g / 8;
        p.FillStar(starX, g / 2, g / 8, g / 8 * 0.382f, 5, -90, Color.White);
    }

    private static void Spain(Painter p)
    {
        var red = Color.Hex("#AA151B");
        var yellow = Color.Hex("#F1BF00");
        p.FillRect(0, 0, W, H, red);
        p.FillRect(0, H / 4, W, H / 2, yellow);

        var gold = Color.Hex("#C8A000");
        var crimson = Color.Hex("#C8102E");
        var outline = Color.Hex("#6E4A00");
        float cx = 40, top = 31;

        // Pillars with their ribbon
        foreach (float px in (ReadOnlySpan<float>)[cx - 12.5f, cx + 12.5f])
        {
            p.FillRect(px - 1.6f, top + 2, 3.2f, 17, Color.Hex("#E9E4DA"));
            p.FillRect(px - 2.4f, top + 0.5f, 4.8f, 2, gold);
            p.FillRect(px - 2.4f, top + 18.5f, 4.8f, 2, gold);
            p.FillRect(px - 2, top - 1.5f, 4, 2, crimson);
            p.FillRect(px - 2.4f, top - 2.3f, 4.8f, 1, gold);
            p.Stroke(new PathBuilder().MoveTo(px - 3, top + 9).QuadTo(px, top + 7, px + 3, top + 10), 1.6f, crimson);
        }

        // Crown
        p.FillRect(cx - 7, top - 2.5f, 14, 3, gold);
        p.FillPie(cx, top - 2.5f, 6.5f, 180, 180, gold);
        p.FillPie(cx, top - 3, 5, 180, 180, crimson);
        p.StrokeLine(cx, top - 9, cx, top - 3, 1.2f, gold);
        p.FillCircle(cx, top - 9.8f, 1.3f, gold);

        // Shield, quartered, with its small blue centre and point
        var shield = Shield(cx - 7.5f, top + 1, 15, 19);
        p.Fill(shield, Color.Hex("#F4F0E8"));
        ClipTo(p, 0, 0, cx, top + 10.5f);
        p.Fill(shield, crimson);
        p.ClearClip();
        p.FillRect(cx - 5.6f, top + 3.2f, 3.6f, 4.4f, yellow); // castle
        p.FillRect(cx - 6.2f, top + 2.4f, 1.2f, 1.2f, yellow);
        p.FillRect(cx - 4.4f, top + 2.4f, 1.2f, 1.2f, yellow);
        p.FillRect(cx - 2.6f, top + 2.4f, 1.2f, 1.2f, yellow);
        p.FillEllipse(cx + 3.8f, top + 5.3f, 1.9f, 2.4f, Color.Hex("#7A2E8E")); // lion
        p.FillRect(cx - 7.5f, top + 10.5f, 7.5f, 6.5f, yellow);
        for (int i = 0; i < 4; i++) p.FillRect(cx - 6.8f + i * 1.8f, top + 10.5f, 0.9f, 8.5f, crimson);
        ClipTo(p, cx, top + 10.5f, 20, 20);
        p.Fill(shield, crimson);
        p.ClearClip();
        p.StrokeCircle(cx + 3.7f, top + 14, 2, 0.8f, yellow); // chains
        p.Stroke(shield, 0.6f, outline);
        p.FillEllipse(cx, top + 10.5f, 2, 2.5f, Color.Hex("#1B4FA0"));
    }

    private static void Portugal(Painter p)
    {
        float split = W * 2 / 5;
        p.FillRect(0, 0, W, H, Color.Hex("#FF0000"));
        p.FillRect(0, 0, split, H, Color.Hex("#006600"));
        var yellow = Color.Hex("#FFE000");
        var outline = Color.Hex("#3A2C00");
        float cx = split, cy = H / 2, r = 16;

        // Armillary sphere: the outer circle, the equator, a meridian and the tilted ecliptic
        p.StrokeCircle(cx, cy, r, 2.6f, outline);
        p.StrokeCircle(cx, cy, r, 1.8f, yellow);
        p.StrokeEllipse(cx, cy, r, r * 0.30f, 1.8f, outline);
        p.StrokeEllipse(cx, cy, r, r * 0.30f, 1.1f, yellow);
        var saved = p.Transform;
        p.Transform = Matrix3x2.CreateRotation(-0.45f, new Vector2(cx, cy)) * saved;
        p.StrokeEllipse(cx, cy, r, r * 0.22f, 1.8f, outline);
        p.StrokeEllipse(cx, cy, r, r * 0.22f, 1.1f, yellow);
        p.Transform = saved;
        p.StrokeEllipse(cx, cy, r * 0.32f, r, 1.8f, outline);
        p.StrokeEllipse(cx, cy, r * 0.32f, r, 1.1f, yellow);

        // Shield: red with yellow castles round a white field holding five blue shields
        var red = Color.Hex("#FF0000");
        p.Fill(Shield(cx - 8, cy - 9.5f, 16, 19), Color.White);
        p.Fill(Shield(cx - 7.4f, cy - 8.9f, 14.8f, 17.8f), red);
        ReadOnlySpan<float> castles = [-5.5f, -6.8f, 0, -6.8f, 5.5f, -6.8f, -5.5f, -0.5f, 5.5f, -0.5f, -4.3f, 5, 4.3f, 5];
        for (int i = 0; i < castles.Length; i += 2)
            p.FillRect(cx + castles[i] - 0.9f, cy + castles[i + 1] - 0.9f, 1.8f, 1.8f, yellow);
        p.Fill(Shield(cx - 4.3f, cy - 5.3f, 8.6f, 10.6f), Color.White);
        ReadOnlySpan<float> shields = [0, -2.6f, -2.5f, 0.2f, 0, 0.2f, 2.5f, 0.2f, 0, 3];
        for (int i = 0; i < shields.Length; i += 2)
            p.Fill(Shield(cx + shields[i] - 0.95f, cy + shields[i + 1] - 1.2f, 1.9f, 2.4f), Color.Hex("#003399"));
    }
}
