using Fichas.Engine.Graphics;
using static Fichas.Game.Art.Portraits.PortraitColours;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// Beard and moustache. The beard wraps the jaw and chin and leaves the upper lip bare; the moustache sits
/// only between nose and mouth, so each can be seen without the other.
/// </summary>
internal static class PortraitFacialHair
{
    public static void Beard(Painter p, PortraitFrame f)
    {
        if (!f.Character.Beard) return;
        float cx = PortraitFrame.CentreX, top = f.EarY - 2, y = f.MouthY;
        var path = new PathBuilder();
        const int steps = 16;
        // Outer edge: down the left jaw, round the chin, up the right jaw, a little outside the face.
        for (int i = 0; i <= steps; i++)
        {
            float yy = top + (f.Chin - 6 - top) * i / steps;
            path.LineTo(cx - f.HalfWidthAt(yy) - 2, yy);
        }
        path.CubicTo(cx - f.HeadRx * 0.55f, f.Chin + 16, cx + f.HeadRx * 0.55f, f.Chin + 16, cx + f.HalfWidthAt(f.Chin - 6) + 2, f.Chin - 6);
        for (int i = steps; i >= 0; i--)
        {
            float yy = top + (f.Chin - 6 - top) * i / steps;
            path.LineTo(cx + f.HalfWidthAt(yy) + 2, yy);
        }
        // Inner edge: the cheeks, then under the mouth, leaving the lips and upper lip clear.
        float hw = f.HalfWidthAt(top);
        path.LineTo(cx + hw - 9, top)
            .CubicTo(cx + hw - 12, y - 22, cx + 28, y - 12, cx + 24, y + 4)
            .CubicTo(cx + 20, y + 16, cx - 20, y + 16, cx - 24, y + 4)
            .CubicTo(cx - 28, y - 12, cx - hw + 12, y - 22, cx - hw + 9, top)
            .Close();
        p.Fill(path, Brush.VerticalGradient(f.Hair, Darker(f.Hair, 0.15f)));
        var strand = (Luma(f.Hair) < 0.2f ? Lighter(f.Hair, 0.25f) : Darker(f.Hair, 0.25f)).WithAlpha(0.6f);
        for (int i = -2; i <= 2; i++)
            p.StrokeLine(cx + i * 12, y + 18, cx + i * 14, f.Chin + 4, 1.6f, strand);
    }

    public static void Moustache(Painter p, PortraitFrame f)
    {
        if (!f.Character.Moustache) return;
        float cx = PortraitFrame.CentreX, y = f.MouthY - 8;
        var path = new PathBuilder()
            .MoveTo(cx, y - 6)
            .CubicTo(cx + 10, y - 10, cx + 24, y - 6, cx + 28, y + 5)
            .CubicTo(cx + 20, y + 3, cx + 10, y + 4, cx, y + 2)
            .CubicTo(cx - 10, y + 4, cx - 20, y + 3, cx - 28, y + 5)
            .CubicTo(cx - 24, y - 6, cx - 10, y - 10, cx, y - 6)
            .Close();
        p.Fill(path, Darker(f.Hair, 0.05f));
        p.Stroke(path, 1.4f, Darker(f.Hair, 0.35f).WithAlpha(0.7f));
    }
}
