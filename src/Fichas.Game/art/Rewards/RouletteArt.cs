using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rewards;

/// <summary>The roulette: the spinning wheel (320 × 320), the arrow that lights towards a prize, and the prize pictures.</summary>
internal static class RouletteArt
{
    private static readonly Color[] Sectors =
    [
        Color.Hex("#FF8A1F"), Color.Hex("#3A4670"), Color.Hex("#2FBF71"), Color.Hex("#3A4670"),
        Color.Hex("#3FD5FF"), Color.Hex("#3A4670"), Color.Hex("#E5484D"), Color.Hex("#3A4670"),
    ];

    public static Pixmap Wheel()
    {
        var px = new Pixmap(320, 320);
        var p = new Painter(px);
        const float c = 160;
        p.FillCircle(c, c + 5, 154, Color.Black.WithAlpha(0.3f));
        p.FillCircle(c, c, 154, Color.Hex("#C98A00"));
        p.FillCircle(c, c, 148, Brush.VerticalGradient(Color.Hex("#FFE07A"), Color.Hex("#E0A000")));
        for (int i = 0; i < Sectors.Length; i++)
        {
            var col = Sectors[i];
            p.FillPie(c, c, 132, -90 + i * 45, 45, Brush.VerticalGradient(Color.Lerp(col, Color.White, 0.18f), col.Scale(0.85f)));
        }
        for (int i = 0; i < Sectors.Length; i++)
        {
            float a = (-90 + i * 45) * MathF.PI / 180;
            p.StrokeLine(c, c, c + 132 * MathF.Cos(a), c + 132 * MathF.Sin(a), 4, Color.White.WithAlpha(0.85f));
            // A stud on the rim between two sectors.
            p.FillCircle(c + 141 * MathF.Cos(a), c + 141 * MathF.Sin(a), 5, Color.White);
            float b = a + MathF.PI / 8;
            p.FillStar(c + 96 * MathF.Cos(b), c + 96 * MathF.Sin(b), 12, 5, 5, 0, Color.White.WithAlpha(0.55f));
        }
        p.StrokeCircle(c, c, 132, 4, Color.White.WithAlpha(0.85f));
        // The hub.
        p.FillCircle(c, c + 3, 40, Color.Hex("#8C5E00"));
        p.FillCircle(c, c, 40, Brush.VerticalGradient(Color.Hex("#FFF1B8"), Color.Hex("#F0A500")));
        p.FillStar(c, c, 26, 11, 5, 0, Color.White);
        p.FillEllipse(c - 12, c - 20, 12, 6, Color.White.WithAlpha(0.55f));
        px.MarkChanged();
        return px;
    }

    /// <summary>An arrow pointing up, with a soft glow; the scene turns each copy towards its prize.</summary>
    public static Pixmap Arrow()
    {
        var px = new Pixmap(96, 128);
        var p = new Painter(px);
        for (int i = 6; i >= 1; i--) p.FillEllipse(48, 60, 18 + i * 5, 36 + i * 6, Color.Hex("#FFD27A").WithAlpha(0.06f));
        p.FillPolygon(Color.Hex("#8C3C00"), 48, 6, 84, 60, 62, 60, 62, 118, 34, 118, 34, 60, 12, 60);
        p.FillPolygon(Brush.VerticalGradient(Color.Hex("#FFE07A"), Color.Hex("#FF8A1F")), 48, 14, 76, 56, 57, 56, 57, 112, 39, 112, 39, 56, 20, 56);
        p.FillPolygon(Color.White.WithAlpha(0.6f), 48, 20, 56, 30, 44, 50, 36, 50);
        px.MarkChanged();
        return px;
    }

    /// <summary>A heap of three coins: the coin prizes.</summary>
    public static Pixmap CoinPile()
    {
        var px = new Pixmap(160, 160);
        var p = new Painter(px);
        p.FillEllipse(80, 138, 62, 10, Color.Black.WithAlpha(0.25f));
        for (int i = 0; i < 4; i++) ChestArt.Coin(p, 58, 126 - i * 12, 34);
        for (int i = 0; i < 2; i++) ChestArt.Coin(p, 108, 128 - i * 12, 30);
        ChestArt.Coin(p, 84, 74, 36);
        ChestArt.Sparkle(p, 128, 44, 12);
        px.MarkChanged();
        return px;
    }

    /// <summary>A splash of paint in light greys: tinted with the won board colour on the prize panel.</summary>
    public static Pixmap Paint()
    {
        var px = new Pixmap(160, 160);
        var p = new Painter(px);
        var drop = new PathBuilder().MoveTo(80, 14).CubicTo(100, 50, 132, 74, 132, 104).CubicTo(132, 134, 108, 150, 80, 150)
            .CubicTo(52, 150, 28, 134, 28, 104).CubicTo(28, 74, 60, 50, 80, 14).Close();
        p.Fill(drop, Brush.VerticalGradient(Color.White, Color.Hex("#B8B8B8")));
        p.Stroke(drop, 4, Color.Hex("#8A8A8A"));
        p.FillEllipse(60, 98, 10, 20, Color.White);
        p.FillCircle(136, 44, 10, Color.Hex("#E0E0E0"));
        p.FillCircle(24, 62, 7, Color.Hex("#E0E0E0"));
        p.FillCircle(146, 128, 6, Color.Hex("#D0D0D0"));
        px.MarkChanged();
        return px;
    }

    /// <summary>Soft sun rays (256 × 256): behind a due chest, and behind a prize.</summary>
    public static Pixmap Rays()
    {
        var px = new Pixmap(256, 256);
        var p = new Painter(px);
        for (int i = 8; i >= 1; i--) p.FillCircle(128, 128, i * 15, Color.Hex("#FFC83D").WithAlpha(0.06f));
        // Rays that fade outwards: each is laid down several times, shorter each time.
        for (int i = 0; i < 12; i++)
            foreach (float r in (float[])[126, 104, 82, 60])
                p.FillPie(128, 128, r, i * 30, 13, Color.Hex("#FFD76A").WithAlpha(0.16f));
        px.MarkChanged();
        return px;
    }
}
