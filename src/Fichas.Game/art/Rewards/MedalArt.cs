using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rewards;

/// <summary>The memory game's medal: a disc in light greys that the result tints gold, silver or bronze, and its ribbon.</summary>
internal static class MedalArt
{
    public static Pixmap Disc()
    {
        var px = new Pixmap(240, 240);
        var p = new Painter(px);
        p.FillCircle(120, 126, 104, Color.Black.WithAlpha(0.25f));
        p.FillCircle(120, 120, 104, Color.Hex("#8C8C8C"));
        p.FillCircle(120, 120, 98, Brush.VerticalGradient(Color.Hex("#F2F2F2"), Color.Hex("#B0B0B0")));
        p.StrokeCircle(120, 120, 78, 6, Color.Hex("#9A9A9A"));
        // Laurel marks around the face.
        for (int i = 0; i < 16; i++)
        {
            float a = (i * 22.5f - 90) * MathF.PI / 180;
            p.FillEllipse(120 + 88 * MathF.Cos(a), 120 + 88 * MathF.Sin(a), 4, 4, Color.Hex("#A8A8A8"));
        }
        p.FillStar(120, 125, 56, 24, 5, 0, Color.Hex("#7A7A7A"));
        p.FillStar(120, 120, 52, 22, 5, 0, Brush.VerticalGradient(Color.White, Color.Hex("#E2E2E2")));
        p.FillEllipse(84, 70, 24, 12, Color.White.WithAlpha(0.8f));
        px.MarkChanged();
        return px;
    }

    public static Pixmap Ribbon()
    {
        var px = new Pixmap(240, 160);
        var p = new Painter(px);
        p.FillPolygon(Color.Hex("#1F3FC4"), 40, 0, 110, 0, 150, 150, 96, 160);
        p.FillPolygon(Color.Hex("#C7353A"), 200, 0, 130, 0, 90, 150, 144, 160);
        p.FillPolygon(Color.White.WithAlpha(0.35f), 62, 0, 80, 0, 118, 150, 104, 152);
        p.FillPolygon(Color.White.WithAlpha(0.35f), 160, 0, 178, 0, 136, 152, 122, 150);
        px.MarkChanged();
        return px;
    }
}
