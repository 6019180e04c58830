using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Menu;

/// <summary>The plate the game's name stands on: a banner with folded tails and a card of each side tucked behind it.</summary>
public static class LogoArt
{
    public const int Width = 600;
    public const int Height = 130;

    private static Pixmap? _plate;

    public static Pixmap Plate()
    {
        if (_plate is not null) return _plate;
        var px = new Pixmap(Width, Height);
        var p = new Painter(px);
        // A card of each side, leaning out from behind the banner's ends.
        TuckedCard(p, 92, 62, -16, Color.Hex("#1F3FC4"));
        TuckedCard(p, Width - 92, 62, 16, Color.Hex("#C42F2F"));
        // Folded tails under the banner's ends.
        var tail = Brush.VerticalGradient(Color.Hex("#F08A1C"), Color.Hex("#B9560A"));
        var fold = Color.Hex("#7A3806");
        p.FillPolygon(tail, 126, 44, 60, 44, 80, 70, 60, 98, 126, 98);
        p.FillPolygon(tail, Width - 126, 44, Width - 60, 44, Width - 80, 70, Width - 60, 98, Width - 126, 98);
        p.FillPolygon(fold, 120, 92, 134, 92, 134, 106);
        p.FillPolygon(fold, Width - 120, 92, Width - 134, 92, Width - 134, 106);
        // The banner itself, with a soft shadow and a gold edge.
        p.FillRoundedRect(124, 30, Width - 248, 78, 20, Color.Black.WithAlpha(0.3f));
        p.FillRoundedRect(120, 22, Width - 240, 78, 20, Brush.VerticalGradient(Color.Hex("#FFB347"), Color.Hex("#E0700A")));
        p.FillRoundedRect(128, 30, Width - 256, 62, 14, Brush.VerticalGradient(Color.Hex("#2E3A63"), Color.Hex("#1B2340")));
        p.FillRoundedRect(136, 34, Width - 272, 10, 5, Color.White.WithAlpha(0.08f));
        foreach (float x in new[] { 150f, Width - 150f })
            p.FillStar(x, 61, 9, 3.5f, 4, 0, Palette.Coin);
        px.MarkChanged();
        return _plate = px;
    }

    private static void TuckedCard(Painter p, float cx, float cy, float angle, Color back)
    {
        p.Transform = Matrix3x2.CreateTranslation(-cx, -cy) * Matrix3x2.CreateRotation(angle * MathF.PI / 180) * Matrix3x2.CreateTranslation(cx, cy);
        p.FillRoundedRect(cx - 34, cy - 48, 68, 96, 10, Color.Black.WithAlpha(0.3f));
        p.FillRoundedRect(cx - 36, cy - 52, 68, 96, 10, Color.Hex("#FBF7EE"));
        p.FillRoundedRect(cx - 31, cy - 47, 58, 86, 7, Brush.VerticalGradient(back.Scale(1.25f), back));
        p.StrokeCircle(cx - 2, cy - 4, 17, 3, Color.White.WithAlpha(0.35f));
        p.Transform = Matrix3x2.Identity;
    }
}
