using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rewards;

/// <summary>The gift chest (256 × 224): shut with its lock, open and full of coins, and shut with a refresh badge.</summary>
internal static class ChestArt
{
    private static readonly Color Outline = Color.Hex("#4A2410");
    private static readonly Color WoodLight = Color.Hex("#C97A3A");
    private static readonly Color WoodDark = Color.Hex("#84461E");
    private static readonly Color Gold = Color.Hex("#FFC83D");
    private static readonly Color GoldDark = Color.Hex("#C98A00");

    private const float Left = 28, Right = 228, BodyTop = 104, Bottom = 200, LidBase = 72, LidRise = 40;

    public static Pixmap Closed()
    {
        var px = new Pixmap(256, 224);
        var p = new Painter(px);
        Shadow(p);
        Body(p);
        Lid(p);
        Lock(p);
        px.MarkChanged();
        return px;
    }

    /// <summary>The lid thrown back and a heap of coins and a few gems spilling over the rim.</summary>
    public static Pixmap Open()
    {
        var px = new Pixmap(256, 224);
        var p = new Painter(px);
        Shadow(p);
        // The lid, seen from inside, leaning back behind the box.
        var lid = new PathBuilder().MoveTo(Left + 6, BodyTop - 4).LineTo(Left + 20, 30).QuadTo(128, 4, Right - 20, 30).LineTo(Right - 6, BodyTop - 4).Close();
        p.Fill(lid, Brush.VerticalGradient(WoodDark, Color.Hex("#5C2E12")));
        p.Stroke(lid, 5, Outline);
        p.FillRect(60, 24, 14, 78, GoldDark);
        p.FillRect(182, 24, 14, 78, GoldDark);
        // The dark inside, then the coins heaped above the rim.
        p.FillRoundedRect(Left + 8, BodyTop - 12, Right - Left - 16, 30, 10, Color.Hex("#2B1408"));
        var rng = new Random(4242);
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i < 7 - row; i++)
            {
                float x = 58 + row * 14 + i * 24 + (float)rng.NextDouble() * 6;
                float y = BodyTop - 2 - row * 15 - (float)rng.NextDouble() * 5;
                Coin(p, x, y, 15);
            }
        }
        Gem(p, 92, BodyTop - 40, 13, Color.Hex("#3FD5FF"));
        Gem(p, 164, BodyTop - 30, 11, Color.Hex("#FF5FA8"));
        Body(p);
        p.FillRect(Left, BodyTop, Right - Left, 12, Brush.VerticalGradient(Color.Hex("#FFE07A"), GoldDark));
        Lock(p);
        Sparkle(p, 50, 40, 12);
        Sparkle(p, 208, 56, 9);
        Sparkle(p, 128, 22, 8);
        px.MarkChanged();
        return px;
    }

    /// <summary>The shut chest with a green circular arrow: the roulette prize that makes the chest due again.</summary>
    public static Pixmap Again()
    {
        var px = Closed();
        var p = new Painter(px);
        p.FillCircle(196, 168, 44, Color.Hex("#1A7A47"));
        p.FillCircle(196, 164, 42, Brush.VerticalGradient(Color.Hex("#4FDB8F"), Color.Hex("#2FBF71")));
        p.Stroke(new PathBuilder().Arc(196, 164, 24, 24, -60, 290), 9, Color.White);
        p.FillPolygon(Color.White, 204, 126, 224, 146, 198, 152);
        px.MarkChanged();
        return px;
    }

    private static void Shadow(Painter p) => p.FillEllipse(128, Bottom + 10, 112, 14, Color.Black.WithAlpha(0.25f));

    private static void Body(Painter p)
    {
        p.FillRoundedRect(Left, BodyTop, Right - Left, Bottom - BodyTop, 12, Brush.VerticalGradient(WoodLight, WoodDark));
        // Planks.
        for (int i = 1; i < 3; i++) p.FillRect(Left + 4, BodyTop + i * 32, Right - Left - 8, 3, Outline.WithAlpha(0.35f));
        foreach (float x in new[] { 52f, 188f }) p.FillRect(x, BodyTop, 16, Bottom - BodyTop, Brush.HorizontalGradient(Gold, GoldDark, x, x + 16));
        p.Stroke(new PathBuilder().MoveTo(Left + 12, BodyTop).LineTo(Right - 12, BodyTop).Arc(Right - 12, BodyTop + 12, 12, 12, -90, 90)
            .LineTo(Right, Bottom - 12).Arc(Right - 12, Bottom - 12, 12, 12, 0, 90).LineTo(Left + 12, Bottom)
            .Arc(Left + 12, Bottom - 12, 12, 12, 90, 90).LineTo(Left, BodyTop + 12).Arc(Left + 12, BodyTop + 12, 12, 12, 180, 90).Close(), 5, Outline);
    }

    private static void Lid(Painter p)
    {
        var lid = new PathBuilder().MoveTo(Left, BodyTop + 2).LineTo(Left, LidBase).Arc(128, LidBase, 100, LidRise, 180, 180).LineTo(Right, BodyTop + 2).Close();
        p.Fill(lid, Brush.VerticalGradient(Color.Hex("#DC8C48"), WoodLight));
        // The gold bands follow the dome.
        foreach (float x in new[] { 52f, 188f })
        {
            var band = new List<Vector2>();
            for (float bx = x; bx <= x + 16.01f; bx += 4) band.Add(new Vector2(bx, DomeTop(bx)));
            band.Add(new Vector2(x + 16, BodyTop));
            band.Add(new Vector2(x, BodyTop));
            p.FillPolygon(band.ToArray(), Brush.HorizontalGradient(Gold, GoldDark, x, x + 16));
        }
        p.FillRect(Left, BodyTop - 10, Right - Left, 14, Brush.VerticalGradient(Color.Hex("#FFE07A"), GoldDark));
        p.Stroke(lid, 5, Outline);
        p.Stroke(new PathBuilder().Arc(128, LidBase + 4, 88, LidRise - 10, 200, 50), 5, Color.White.WithAlpha(0.35f));
    }

    private static float DomeTop(float x)
    {
        float u = Math.Clamp((x - 128) / 100f, -1f, 1f);
        return LidBase - LidRise * MathF.Sqrt(1 - u * u);
    }

    private static void Lock(Painter p)
    {
        p.FillRoundedRect(108, 88, 40, 46, 9, Outline);
        p.FillRoundedRect(110, 90, 36, 42, 8, Brush.VerticalGradient(Color.Hex("#FFE07A"), GoldDark));
        p.FillCircle(128, 106, 6, Outline);
        p.FillPolygon(Outline, 125, 108, 131, 108, 133, 122, 123, 122);
    }

    internal static void Coin(Painter p, float x, float y, float r)
    {
        p.FillEllipse(x, y + 3, r, r * 0.72f, GoldDark);
        p.FillEllipse(x, y, r, r * 0.72f, Brush.VerticalGradient(Color.Hex("#FFE58C"), Gold));
        p.StrokeEllipse(x, y, r * 0.68f, r * 0.46f, 2, GoldDark.WithAlpha(0.6f));
        p.FillEllipse(x - r * 0.35f, y - r * 0.3f, r * 0.28f, r * 0.14f, Color.White.WithAlpha(0.6f));
    }

    private static void Gem(Painter p, float x, float y, float r, Color c)
    {
        p.FillPolygon(c.Scale(0.7f), x - r, y - r * 0.3f, x - r * 0.5f, y - r, x + r * 0.5f, y - r, x + r, y - r * 0.3f, x, y + r);
        p.FillPolygon(Color.Lerp(c, Color.White, 0.35f), x - r * 0.5f, y - r, x + r * 0.5f, y - r, x + r * 0.3f, y - r * 0.3f, x - r * 0.3f, y - r * 0.3f);
        p.FillPolygon(c, x - r * 0.3f, y - r * 0.3f, x + r * 0.3f, y - r * 0.3f, x, y + r);
    }

    internal static void Sparkle(Painter p, float x, float y, float r) => p.FillStar(x, y, r, r * 0.3f, 4, 0, Color.White);
}
