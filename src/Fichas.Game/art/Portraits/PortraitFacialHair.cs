using Fichas.Engine.Graphics;
using static Fichas.Game.Art.Portraits.PortraitColours;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// Beard and moustache. The beard wraps the jaw and chin below the mouth and keeps clear of the mouth's
/// corners and the upper lip, so a beard alone never reads as a moustache; the moustache sits only between
/// nose and mouth, so each can be seen without the other. Both keep an edge that stands out from the skin,
/// so a dark beard on dark skin is still seen.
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
        // Inner edge: down the cheeks well outside the mouth's corners, then under the lower lip: the skin
        // round the mouth and above it stays bare.
        float hw = f.HalfWidthAt(top);
        path.LineTo(cx + hw - 16, top)
            .CubicTo(cx + hw - 18, y - 16, cx + 40, y - 4, cx + 36, y + 8)
            .CubicTo(cx + 26, y + 18, cx - 26, y + 18, cx - 36, y + 8)
            .CubicTo(cx - 40, y - 4, cx - hw + 18, y - 16, cx - hw + 16, top)
            .Close();
        var fill = f.Hair;
        p.Fill(path, Brush.VerticalGradient(fill, Darker(fill, 0.15f)));
        p.Stroke(path, 2f, Edge(fill, f.Skin));
        var strand = (Luma(fill) < 0.2f ? Lighter(fill, 0.3f) : Darker(fill, 0.25f)).WithAlpha(0.7f);
        for (int i = -2; i <= 2; i++)
            p.StrokeLine(cx + i * 12, y + 20, cx + i * 14, f.Chin + 4, 1.6f, strand);
    }

    /// <summary>An outline that parts the hair from the skin: light round dark hair on dark skin, dark elsewhere.</summary>
    private static Color Edge(Color hair, Color skin) =>
        (Luma(hair) < 0.3f && Luma(skin) < 0.45f ? Lighter(hair, 0.45f) : Darker(hair, 0.4f)).WithAlpha(0.9f);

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
        var fill = Darker(f.Hair, 0.12f);
        p.Fill(path, fill);
        // Hairs across it, so a light moustache reads as hair rather than a coloured shape.
        var strand = Darker(fill, 0.35f).WithAlpha(0.75f);
        for (int i = -3; i <= 3; i++)
            if (i != 0) p.StrokeLine(cx + i * 7, y - 4, cx + i * 8.5f, y + 3, 1.3f, strand);
        p.Stroke(path, 1.6f, Edge(fill, f.Skin));
    }
}
