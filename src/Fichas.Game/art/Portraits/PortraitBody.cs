using Fichas.Engine.Graphics;
using Fichas.Rules;
using static Fichas.Game.Art.Portraits.PortraitColours;

namespace Fichas.Game.Art.Portraits;

/// <summary>Neck, shoulders and clothes: the cut from the look, a detail from the board's theme.</summary>
internal static class PortraitBody
{
    private const float NeckHalf = 21;
    private const float Collar = 258;

    public static void Shoulders(Painter p, PortraitFrame f)
    {
        var cloth = f.Clothing;
        var body = Torso(f.Look.Clothing == ClothingCut.Jacket ? 0 : f.Seed % 3 * 4);
        bool layered = f.Look.Clothing is ClothingCut.Jacket or ClothingCut.Vest;
        var shirt = layered ? ShirtFor(cloth) : cloth;
        p.Fill(body, Brush.VerticalGradient(Lighter(shirt, 0.08f), Darker(shirt, 0.18f)));
        if (layered) Layer(p, f, cloth);
        Neckline(p, f, shirt);
        Theme(p, f, cloth);
        p.Stroke(body, 2, Darker(cloth, 0.45f).WithAlpha(0.5f));
    }

    public static void Neck(Painter p, PortraitFrame f)
    {
        float top = f.Chin - 34;
        p.FillRect(PortraitFrame.CentreX - NeckHalf, top, NeckHalf * 2, Collar + 6 - top, f.Skin);
        // The jaw's shadow on the neck.
        p.FillEllipse(PortraitFrame.CentreX, f.Chin - 4, NeckHalf + 2, 14, Darker(f.Skin, 0.16f));
    }

    private static PathBuilder Torso(float drop) => new PathBuilder()
        .MoveTo(-4, 330)
        .LineTo(4, 300 + drop)
        .CubicTo(12, 276, 40, 270, 78, 264)
        .CubicTo(96, 261, 104, 254, 108, Collar - 4)
        .LineTo(148, Collar - 4)
        .CubicTo(152, 254, 160, 261, 178, 264)
        .CubicTo(216, 270, 244, 276, 252, 300 + drop)
        .LineTo(260, 330)
        .Close();

    private static Color ShirtFor(Color cloth) => Luma(cloth) > 0.7f ? Color.Hex("#4A5A78") : Color.Hex("#F4F1EA");

    private static void Layer(Painter p, PortraitFrame f, Color cloth)
    {
        // Jacket or vest: two front panels leaving a V of shirt in the middle.
        var brush = Brush.VerticalGradient(Lighter(cloth, 0.06f), Darker(cloth, 0.2f));
        float sleeve = f.Look.Clothing == ClothingCut.Vest ? 44 : 0;
        p.Fill(new PathBuilder().MoveTo(-4, 330).LineTo(4, 300).CubicTo(12, 276, 40, 270, 78, 264)
            .CubicTo(96, 261, 100, 256, 106, 252).LineTo(126, 322).LineTo(126, 330).Close(), brush);
        p.Fill(new PathBuilder().MoveTo(260, 330).LineTo(252, 300).CubicTo(244, 276, 216, 270, 178, 264)
            .CubicTo(160, 261, 156, 256, 150, 252).LineTo(130, 322).LineTo(130, 330).Close(), brush);
        if (sleeve > 0)
        {
            // A vest shows the shirt's sleeves at the shoulders.
            var shirt = ShirtFor(cloth);
            p.Fill(new PathBuilder().MoveTo(-4, 330).LineTo(4, 300).CubicTo(12, 276, 30, 271, 46, 268).LineTo(30, 330).Close(), shirt);
            p.Fill(new PathBuilder().MoveTo(260, 330).LineTo(252, 300).CubicTo(244, 276, 226, 271, 210, 268).LineTo(226, 330).Close(), shirt);
            for (int i = 0; i < 2; i++) p.FillCircle(118, 292 + i * 16, 3, Darker(cloth, 0.5f));
        }
        else
        {
            // Lapels.
            var lapel = Darker(cloth, 0.22f);
            p.FillPolygon(lapel, 106, 252, 92, 270, 110, 286, 118, 300);
            p.FillPolygon(lapel, 150, 252, 164, 270, 146, 286, 138, 300);
        }
    }

    private static void Neckline(Painter p, PortraitFrame f, Color shirt)
    {
        float cx = PortraitFrame.CentreX;
        var rim = Darker(shirt, 0.3f);
        switch (f.Look.Clothing)
        {
            case ClothingCut.VNeck:
                p.FillPolygon(f.Skin, cx - 24, Collar - 6, cx + 24, Collar - 6, cx, 296);
                p.StrokePolyline([new(cx - 25, Collar - 6), new(cx, 297), new(cx + 25, Collar - 6)], 5, rim);
                break;
            case ClothingCut.Collar or ClothingCut.Jacket or ClothingCut.Vest:
                p.FillPolygon(f.Skin, cx - 20, Collar - 6, cx + 20, Collar - 6, cx, 280);
                var collar = Lighter(shirt, 0.1f);
                p.FillPolygon(collar, cx - 24, Collar - 8, cx - 2, 282, cx - 30, 276);
                p.FillPolygon(collar, cx + 24, Collar - 8, cx + 2, 282, cx + 30, 276);
                p.StrokePolyline([new(cx - 24, Collar - 8), new(cx - 2, 282), new(cx - 30, 276)], 1.5f, rim, closed: true);
                p.StrokePolyline([new(cx + 24, Collar - 8), new(cx + 2, 282), new(cx + 30, 276)], 1.5f, rim, closed: true);
                if (f.Look.Clothing == ClothingCut.Collar)
                    for (int i = 0; i < 2; i++) p.FillCircle(cx, 294 + i * 16, 2.6f, rim);
                break;
            case ClothingCut.Sweater:
                p.FillRoundedRect(cx - NeckHalf - 6, Collar - 14, (NeckHalf + 6) * 2, 22, 9, Darker(shirt, 0.12f));
                for (float x = cx - NeckHalf - 2; x < cx + NeckHalf + 4; x += 6)
                    p.StrokeLine(x, Collar - 10, x, Collar + 4, 1.5f, Darker(shirt, 0.3f));
                break;
            default:
                // A round neckline: only the lower half of the ring shows below the neck.
                p.FillEllipse(cx, Collar - 2, NeckHalf + 3, 14, f.Skin);
                p.Stroke(new PathBuilder().Arc(cx, Collar - 2, NeckHalf + 5, 16, 0, 180), 4, rim);
                break;
        }
    }

    private static void Theme(Painter p, PortraitFrame f, Color cloth)
    {
        float cx = PortraitFrame.CentreX;
        var cut = f.Look.Clothing;
        switch (f.Board.Theme)
        {
            case "Pirates":
                if (cut is ClothingCut.Tee or ClothingCut.Sweater or ClothingCut.VNeck)
                {
                    var stripe = Luma(cloth) > 0.7f ? Color.Hex("#1F3A5F").WithAlpha(0.8f) : Color.White.WithAlpha(0.75f);
                    for (float y = 282; y < 330; y += 16)
                    {
                        p.FillRect(0, y, 96, 6, stripe);
                        p.FillRect(160, y, 96, 6, stripe);
                    }
                }
                else
                {
                    // A sash over one shoulder and gold buttons.
                    p.Fill(new PathBuilder().MoveTo(34, 272).LineTo(52, 266).LineTo(226, 330).LineTo(196, 330).Close(), Color.Hex("#B8322E"));
                    for (int i = 0; i < 2; i++) p.FillCircle(100, 296 + i * 16, 3.5f, Color.Hex("#E8C547"));
                }
                break;
            case "Space crew":
                var trim = Luma(cloth) > 0.6f ? Color.Hex("#3A4BA0") : Color.Hex("#E8EEF8");
                p.Stroke(new PathBuilder().MoveTo(8, 292).CubicTo(20, 276, 50, 271, 82, 267), 5, trim);
                p.Stroke(new PathBuilder().MoveTo(248, 292).CubicTo(236, 276, 206, 271, 174, 267), 5, trim);
                p.FillCircle(72, 298, 12, trim);
                p.FillStar(72, 298, 8, 3.4f, 5, 0, Color.Hex("#F7D046"));
                break;
            case "Fantasy tavern":
                if (cut is ClothingCut.Tee or ClothingCut.VNeck or ClothingCut.Sweater)
                {
                    var lace = Color.Hex("#E9D8B4");
                    for (int i = 0; i < 3; i++)
                    {
                        float y = 266 + i * 10;
                        p.StrokeLine(cx - 9, y, cx + 9, y + 8, 2, lace);
                        p.StrokeLine(cx + 9, y, cx - 9, y + 8, 2, lace);
                    }
                }
                // A cloak over the shoulders held by a clasp.
                var cloak = Darker(cloth, 0.35f);
                p.Fill(new PathBuilder().MoveTo(-4, 330).LineTo(4, 300).CubicTo(12, 276, 40, 270, 70, 265).LineTo(40, 330).Close(), cloak);
                p.Fill(new PathBuilder().MoveTo(260, 330).LineTo(252, 300).CubicTo(244, 276, 216, 270, 186, 265).LineTo(216, 330).Close(), cloak);
                p.FillCircle(62, 280, 6, Color.Hex("#D9A93A"));
                p.FillCircle(194, 280, 6, Color.Hex("#D9A93A"));
                break;
            case "Detectives":
                if (cut is ClothingCut.Collar or ClothingCut.Jacket or ClothingCut.Vest)
                {
                    var tie = f.Seed % 2 == 0 ? Color.Hex("#8C2B2B") : Color.Hex("#2B4A6E");
                    p.FillPolygon(tie, cx - 6, 278, cx + 6, 278, cx + 4, 284, cx - 4, 284);
                    p.FillPolygon(tie, cx - 4, 284, cx + 4, 284, cx + 9, 318, cx, 328, cx - 9, 318);
                }
                else
                {
                    // The turned-up collar of a trench coat.
                    var coat = Color.Hex("#B89A6A");
                    p.FillPolygon(coat, cx - 26, 244, cx - 46, 262, cx - 18, 300, cx - 22, 262);
                    p.FillPolygon(coat, cx + 26, 244, cx + 46, 262, cx + 18, 300, cx + 22, 262);
                }
                break;
        }
    }
}
