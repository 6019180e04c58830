using Fichas.Engine.Graphics;
using static Fichas.Game.Art.Portraits.PortraitColours;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// Hair in three layers: the long fall behind the head, the locks over the shoulders and the cap on top.
/// Short hair stops above the ears; a bald head keeps its bare scalp with a shine.
/// </summary>
internal static class PortraitHair
{
    /// <summary>Height where the sides of the cap end: above the ear.</summary>
    public static float SideBottom(PortraitFrame f) => f.EarY - 17;

    public static void Back(Painter p, PortraitFrame f)
    {
        if (!f.IsLong) return;
        float cx = PortraitFrame.CentreX, w = f.HeadRx + 20, top = f.HeadTop - 10;
        float bottom = 300 + f.Look.HairStyle % 2 * 10;
        var path = new PathBuilder()
            .MoveTo(cx - w + 6, f.HeadCy - 30)
            .CubicTo(cx - w + 4, top, cx + w - 4, top, cx + w - 6, f.HeadCy - 30)
            .CubicTo(cx + w + 6, f.HeadCy + 40, cx + w + 2, bottom - 40, cx + w - 4, bottom);
        if (f.Look.HairStyle == 1)
        {
            // Wavy ends.
            for (int i = 0; i < 4; i++)
            {
                float x0 = cx + w - 4 - i * (w - 4) / 2, x1 = x0 - (w - 4) / 2;
                path.QuadTo((x0 + x1) / 2, bottom + (i % 2 == 0 ? 10 : -10), x1, bottom);
            }
        }
        else path.QuadTo(cx, bottom + 12, cx - w + 4, bottom);
        path.CubicTo(cx - w - 2, bottom - 40, cx - w - 6, f.HeadCy + 40, cx - w + 6, f.HeadCy - 30).Close();
        p.Fill(path, Brush.VerticalGradient(Darker(f.Hair, 0.04f), Darker(f.Hair, 0.14f)));
        p.Stroke(path, 2.5f, Darker(f.Hair, 0.5f).WithAlpha(0.6f));
    }

    /// <summary>Long hair falling in front of the shoulders, tucked behind the ears.</summary>
    public static void Locks(Painter p, PortraitFrame f)
    {
        if (!f.IsLong) return;
        float cx = PortraitFrame.CentreX;
        foreach (int side in new[] { -1, 1 })
        {
            float x0 = cx + side * (f.HeadRx - 6), outer = cx + side * (f.HeadRx + 20);
            float end = 292 + (f.Look.HairStyle == 3 ? 12 : 0);
            var lock_ = new PathBuilder()
                .MoveTo(x0, f.HeadCy - 20)
                .CubicTo(outer + side * 4, f.HeadCy + 10, outer + side * 6, end - 60, outer - side * 2, end)
                .QuadTo(outer - side * 18, end + 6, cx + side * 38, end - 20)
                .CubicTo(cx + side * 42, 250, x0 - side * 2, 220, x0 - side * 6, f.HeadCy + 20)
                .Close();
            p.Fill(lock_, Brush.HorizontalGradient(f.Hair, Darker(f.Hair, 0.1f)));
            var strand = Lighter(f.Hair, 0.22f).WithAlpha(0.55f);
            p.Stroke(new PathBuilder().MoveTo(x0 + side * 8, f.HeadCy).CubicTo(outer, f.HeadCy + 40, outer, end - 40, outer - side * 10, end - 6), 2, strand);
        }
    }

    public static void Top(Painter p, PortraitFrame f)
    {
        if (!f.HasHair)
        {
            Bald(p, f);
            return;
        }
        float cx = PortraitFrame.CentreX, rx = f.HeadRx + 5, ry = f.HeadRy + 4, cy = f.HeadCy - 6;
        float side = SideBottom(f), temple = f.HeadCy - 32;
        int style = f.Look.HairStyle;
        float crown = cy - ry - (style == 3 ? 12 : 0);
        var path = new PathBuilder()
            .MoveTo(cx - rx, side)
            .CubicTo(cx - rx - 2, crown + 20, cx - rx * 0.55f, crown, cx, crown)
            .CubicTo(cx + rx * 0.55f, crown, cx + rx + 2, crown + 20, cx + rx, side)
            .LineTo(cx + rx - 16, side);
        float fringe = f.HeadTop + f.HeadRy * 0.42f;
        switch (style)
        {
            case 1: // side parting: deep on the right, high on the left
                path.CubicTo(cx + rx - 16, temple, cx + 30, fringe + 14, cx - 10, fringe - 6)
                    .CubicTo(cx - 30, fringe - 18, cx - rx * 0.8f, temple - 4, cx - rx + 14, side);
                break;
            case 2: // tufts
                path.LineTo(cx + rx * 0.72f, temple);
                for (int i = 0; i <= 6; i++)
                {
                    float x = cx + rx * 0.72f - (i + 0.5f) * (rx * 1.44f / 7);
                    path.LineTo(x, fringe + 6 - (i % 2) * 4).LineTo(x - rx * 0.1f, fringe - 8);
                }
                path.LineTo(cx - rx * 0.72f, temple).LineTo(cx - rx + 14, side);
                break;
            case 3: // swept back, showing the forehead
                path.CubicTo(cx + rx - 18, temple - 10, cx + 24, fringe - 18, cx, fringe - 16)
                    .CubicTo(cx - 24, fringe - 18, cx - rx + 18, temple - 10, cx - rx + 14, side);
                break;
            default: // straight fringe
                path.CubicTo(cx + rx - 16, temple, cx + rx * 0.7f, fringe, cx + 20, fringe)
                    .CubicTo(cx, fringe + 4, cx - 20, fringe - 2, cx - rx * 0.7f, fringe + 2)
                    .CubicTo(cx - rx + 14, temple, cx - rx + 14, side, cx - rx + 14, side);
                break;
        }
        path.Close();
        p.Fill(path, Brush.VerticalGradient(Lighter(f.Hair, 0.1f), Darker(f.Hair, 0.08f)));
        // A dark edge keeps brown hair apart from a dark forehead.
        p.Stroke(path, 2.5f, Darker(f.Hair, 0.5f).WithAlpha(0.7f));
        // A few strands and a sheen so the hair reads as hair, not a helmet.
        var sheen = Lighter(f.Hair, 0.35f).WithAlpha(0.5f);
        p.Stroke(new PathBuilder().MoveTo(cx - rx * 0.6f, crown + 22).QuadTo(cx - rx * 0.2f, crown + 6, cx + rx * 0.15f, crown + 10), 4, sheen);
        var strand = Darker(f.Hair, 0.3f).WithAlpha(0.5f);
        p.Stroke(new PathBuilder().MoveTo(cx + rx * 0.3f, crown + 12).QuadTo(cx + rx * 0.7f, crown + 30, cx + rx * 0.8f, temple), 2, strand);
        p.Stroke(new PathBuilder().MoveTo(cx - rx * 0.3f, crown + 14).QuadTo(cx - rx * 0.75f, crown + 36, cx - rx * 0.86f, temple + 6), 2, strand);
    }

    private static void Bald(Painter p, PortraitFrame f)
    {
        float cx = PortraitFrame.CentreX;
        p.FillEllipse(cx - f.HeadRx * 0.38f, f.HeadTop + 20, 18, 9, Color.White.WithAlpha(0.35f));
        p.FillEllipse(cx - f.HeadRx * 0.42f, f.HeadTop + 19, 8, 4, Color.White.WithAlpha(0.35f));
    }
}
