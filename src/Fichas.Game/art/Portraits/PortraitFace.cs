using Fichas.Engine.Graphics;
using Fichas.Rules;
using static Fichas.Game.Art.Portraits.PortraitColours;

namespace Fichas.Game.Art.Portraits;

/// <summary>The head itself: ears, face, eyes, brows, nose, mouth and the lines of age.</summary>
internal static class PortraitFace
{
    public const float IrisRadius = 10.5f;

    public static void Ears(Painter p, PortraitFrame f)
    {
        float half = f.HalfWidthAt(f.EarY);
        foreach (int side in new[] { -1, 1 })
        {
            float x = PortraitFrame.CentreX + side * (half - 1);
            p.FillEllipse(x, f.EarY, 11, 16, Darker(f.Skin, 0.06f));
            p.FillEllipse(x + side * 2, f.EarY, 5.5f, 9, Darker(f.Skin, 0.2f));
        }
    }

    public static void Head(Painter p, PortraitFrame f)
    {
        var head = f.HeadPath();
        p.Fill(head, Brush.VerticalGradient(Lighter(f.Skin, 0.06f), Darker(f.Skin, 0.06f)));
        p.Stroke(head, 1.5f, Darker(f.Skin, 0.25f).WithAlpha(0.6f));
        if (f.Look.Age == AgeHint.Young || (f.Look.Age == AgeHint.Adult && f.Seed % 2 == 0))
        {
            var blush = (f.DarkSkin ? Color.Hex("#C0504A") : Color.Hex("#F2827A")).WithAlpha(0.3f);
            p.FillEllipse(PortraitFrame.CentreX - 34, f.EyeY + 26, 12, 7, blush);
            p.FillEllipse(PortraitFrame.CentreX + 34, f.EyeY + 26, 12, 7, blush);
        }
    }

    public static void Features(Painter p, PortraitFrame f)
    {
        Eyes(p, f);
        Brows(p, f);
        DrawNose(p, f);
        DrawMouth(p, f);
        if (f.Look.Age == AgeHint.Senior) Wrinkles(p, f);
    }

    private static void Eyes(Painter p, PortraitFrame f)
    {
        float ry = f.Look.Age == AgeHint.Young ? 12.5f : 11.5f;
        var lid = Darker(f.Skin, f.DarkSkin ? 0.55f : 0.5f);
        foreach (int side in new[] { -1, 1 })
        {
            float x = PortraitFrame.CentreX + side * f.EyeDx, y = f.EyeY;
            p.FillEllipse(x, y, 15, ry, Color.Hex("#FBFBFB"));
            p.FillCircle(x, y + 1, IrisRadius, f.Eye);
            p.StrokeCircle(x, y + 1, IrisRadius - 0.6f, 1.6f, Darker(f.Eye, 0.35f));
            p.FillCircle(x, y + 1, 4.2f, Color.Hex("#111216"));
            p.FillCircle(x + 3.4f, y - 2.6f, 2.6f, Color.White);
            p.Stroke(new PathBuilder().MoveTo(x - 15.5f, y + 1).QuadTo(x, y - ry * 2 - 1, x + 15.5f, y + 1), 3, lid);
        }
    }

    private static void Brows(Painter p, PortraitFrame f)
    {
        var colour = f.HasHair ? Darker(f.Hair, PortraitColours.Luma(f.Hair) > 0.5f ? 0.25f : 0.05f) : Darker(BaldFacialHair, 0.25f);
        foreach (int side in new[] { -1, 1 })
        {
            float x = PortraitFrame.CentreX + side * f.EyeDx, y = f.EyeY - 21;
            float inner = x - side * 13, outer = x + side * 14;
            switch (f.Look.Eyebrows)
            {
                case Eyebrows.Arched:
                    p.Stroke(new PathBuilder().MoveTo(inner, y + 3).QuadTo(x, y - 9, outer, y + 2), 4.5f, colour);
                    break;
                case Eyebrows.Bushy:
                    p.Stroke(new PathBuilder().MoveTo(inner, y + 1).QuadTo(x, y - 6, outer, y + 1), 8, colour);
                    break;
                case Eyebrows.Thin:
                    p.Stroke(new PathBuilder().MoveTo(inner, y + 1).QuadTo(x, y - 4, outer, y), 2.6f, colour);
                    break;
                default:
                    p.StrokeLine(inner, y, outer, y - 1, 5, colour);
                    break;
            }
        }
    }

    private static void DrawNose(Painter p, PortraitFrame f)
    {
        float cx = PortraitFrame.CentreX, y = f.EyeY + 24;
        var shade = Darker(f.Skin, 0.22f);
        switch (f.Look.Nose)
        {
            case Nose.Button:
                p.FillEllipse(cx, y, 6, 4.5f, shade.WithAlpha(0.6f));
                break;
            case Nose.Round:
                p.FillCircle(cx, y - 1, 8, Darker(f.Skin, 0.1f));
                p.FillCircle(cx - 5, y + 3, 2.4f, shade);
                p.FillCircle(cx + 5, y + 3, 2.4f, shade);
                break;
            case Nose.Long:
                p.Stroke(new PathBuilder().MoveTo(cx - 2, f.EyeY + 2).QuadTo(cx + 4, y - 6, cx + 5, y + 2).QuadTo(cx, y + 6, cx - 5, y + 3), 3, shade);
                break;
            case Nose.Wide:
                p.Stroke(new PathBuilder().MoveTo(cx - 11, y).QuadTo(cx - 11, y + 6, cx - 4, y + 5), 3, shade);
                p.Stroke(new PathBuilder().MoveTo(cx + 11, y).QuadTo(cx + 11, y + 6, cx + 4, y + 5), 3, shade);
                p.StrokeLine(cx - 3, y + 5, cx + 3, y + 5, 2.4f, shade);
                break;
            default:
                p.FillPolygon(shade.WithAlpha(0.55f), cx, f.EyeY + 6, cx + 7, y + 4, cx - 4, y + 4);
                break;
        }
    }

    private static void DrawMouth(Painter p, PortraitFrame f)
    {
        float cx = PortraitFrame.CentreX, y = f.MouthY;
        var lip = Color.Lerp(Darker(f.Skin, 0.35f), Color.Hex("#B5363A"), f.DarkSkin ? 0.25f : 0.45f);
        var inside = Color.Hex("#5A1A1E");
        switch (f.Look.Mouth)
        {
            case Mouth.Smile:
                p.Stroke(new PathBuilder().MoveTo(cx - 17, y - 3).QuadTo(cx, y + 11, cx + 17, y - 3), 4, lip);
                break;
            case Mouth.Grin:
                var grin = new PathBuilder().MoveTo(cx - 19, y - 4).QuadTo(cx, y - 1, cx + 19, y - 4).QuadTo(cx, y + 20, cx - 19, y - 4).Close();
                p.Fill(grin, inside);
                p.Fill(new PathBuilder().MoveTo(cx - 17, y - 3).QuadTo(cx, y, cx + 17, y - 3).LineTo(cx + 13, y + 3).QuadTo(cx, y + 5, cx - 13, y + 3).Close(), Color.White);
                p.Stroke(grin, 2.4f, lip);
                break;
            case Mouth.Smirk:
                p.Stroke(new PathBuilder().MoveTo(cx - 14, y + 2).QuadTo(cx + 4, y + 6, cx + 16, y - 4), 4, lip);
                break;
            case Mouth.Open:
                p.FillEllipse(cx, y + 2, 10, 8, inside);
                p.FillEllipse(cx, y + 6, 6, 3.5f, Color.Hex("#D8646A"));
                p.StrokeEllipse(cx, y + 2, 10, 8, 2.6f, lip);
                break;
            default:
                p.StrokeLine(cx - 14, y + 1, cx + 14, y + 1, 4, lip);
                break;
        }
    }

    private static void Wrinkles(Painter p, PortraitFrame f)
    {
        float cx = PortraitFrame.CentreX;
        var line = Darker(f.Skin, 0.2f).WithAlpha(0.7f);
        p.Stroke(new PathBuilder().MoveTo(cx - 20, f.EyeY - 36).QuadTo(cx, f.EyeY - 40, cx + 20, f.EyeY - 36), 2, line);
        foreach (int side in new[] { -1, 1 })
        {
            float x = cx + side * f.EyeDx;
            p.Stroke(new PathBuilder().MoveTo(x - 9, f.EyeY + 15).QuadTo(x, f.EyeY + 19, x + 9, f.EyeY + 15), 1.8f, line);
            p.Stroke(new PathBuilder().MoveTo(cx + side * 16, f.EyeY + 30).QuadTo(cx + side * 24, f.MouthY - 4, cx + side * 22, f.MouthY + 6), 2, line);
        }
    }
}
