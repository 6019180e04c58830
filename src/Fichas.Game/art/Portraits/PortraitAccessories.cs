using Fichas.Engine.Graphics;
using Fichas.Rules;
using static Fichas.Game.Art.Portraits.PortraitColours;
using Fichas.Game.Match;

namespace Fichas.Game.Art.Portraits;

/// <summary>Glasses, earrings and hair accessories, each bold enough to spot on a small card.</summary>
internal static class PortraitAccessories
{
    public const float FrameThickness = 4.5f;

    public static Color FrameColour(PortraitFrame f)
    {
        Color[] light = [Color.Hex("#1F2430"), Color.Hex("#7A1E3A"), Color.Hex("#1C4E80")];
        Color[] dark = [Color.Hex("#F0C93A"), Color.Hex("#E6E9EF"), Color.Hex("#FF6B5A")];
        var set = f.DarkSkin ? dark : light;
        return set[f.Seed % set.Length];
    }

    public static void Glasses(Painter p, PortraitFrame f)
    {
        var kind = f.Look.Glasses;
        if (kind == GlassesKind.None) return;
        var frame = FrameColour(f);
        var lens = Color.White.WithAlpha(0.2f);
        float cx = PortraitFrame.CentreX, y = f.EyeY + 1, d = f.EyeDx;
        float half = f.HalfWidthAt(y);
        foreach (int side in new[] { -1, 1 })
        {
            float x = cx + side * d;
            if (kind == GlassesKind.Round)
            {
                p.FillCircle(x, y, 18, lens);
                p.StrokeCircle(x, y, 18, FrameThickness, frame);
            }
            else
            {
                var rim = new PathBuilder();
                AddRoundedRect(rim, x - 19, y - 14, 38, 28, 5);
                p.Fill(rim, lens);
                p.Stroke(rim, FrameThickness, frame);
            }
            p.StrokeLine(x + side * 19, y - 3, cx + side * (half - 1), y - 6, 3.5f, frame);
        }
        p.Stroke(new PathBuilder().MoveTo(cx - d + 18, y - 3).QuadTo(cx, y - 9, cx + d - 18, y - 3), FrameThickness, frame);
    }

    public static void Earrings(Painter p, PortraitFrame f)
    {
        var kind = f.Look.Earrings;
        if (kind == EarringKind.None) return;
        var metal = f.Character.HairColour == HairColour.Blond ? Color.Hex("#22D3EE") : Color.Hex("#FFD23F");
        if (f.Seed % 3 == 1 && kind == EarringKind.Studs) metal = Color.Hex("#FF4FA3");
        var rim = Darker(metal, 0.55f);
        float half = f.HalfWidthAt(f.EarY);
        foreach (int side in new[] { -1, 1 })
        {
            float x = PortraitFrame.CentreX + side * (half + 1), y = f.EarY + 13;
            if (kind == EarringKind.Hoops)
            {
                p.StrokeCircle(x, y + 10, 10, 6, rim);
                p.StrokeCircle(x, y + 10, 10, 3.6f, metal);
            }
            else
            {
                p.FillCircle(x, y, 6.5f, rim);
                p.FillCircle(x, y, 5, metal);
                p.FillCircle(x - 1.6f, y - 1.6f, 1.8f, Color.White);
            }
        }
    }

    /// <summary>Bow, clip, band or flower. Under a hat it moves down beside the temple, where it stays in sight.</summary>
    public static void HairAccessory(Painter p, PortraitFrame f)
    {
        var kind = f.Look.HairAccessory;
        if (kind == HairAccessoryKind.None) return;
        var accent = Accent(ValueWords.Word(f.Character.HairColour), f.Seed);
        var edge = Darker(accent, 0.45f);
        bool hat = f.Look.Hat != HatKind.None;
        float cx = PortraitFrame.CentreX;
        float sx = cx + f.HeadRx * 0.62f, sy = f.HeadTop + 16;
        if (hat || kind is HairAccessoryKind.Clip or HairAccessoryKind.Flower)
        {
            sx = cx + f.HeadRx - 4;
            sy = f.HeadCy - 34;
        }
        switch (kind)
        {
            case HairAccessoryKind.Band when !hat:
                var band = new PathBuilder().MoveTo(cx - f.HeadRx - 3, f.HeadCy - 26)
                    .CubicTo(cx - f.HeadRx + 2, f.HeadTop - 8, cx + f.HeadRx - 2, f.HeadTop - 8, cx + f.HeadRx + 3, f.HeadCy - 26);
                p.Stroke(band, 12, edge);
                p.Stroke(band, 8, accent);
                break;
            case HairAccessoryKind.Band:
                p.FillRoundedRect(sx - 14, sy - 6, 24, 14, 5, edge);
                p.FillRoundedRect(sx - 12, sy - 4, 20, 10, 4, accent);
                break;
            case HairAccessoryKind.Bow:
                p.FillPolygon(edge, sx, sy, sx - 19, sy - 12, sx - 19, sy + 12);
                p.FillPolygon(edge, sx, sy, sx + 19, sy - 12, sx + 19, sy + 12);
                p.FillPolygon(accent, sx - 1, sy, sx - 16, sy - 9, sx - 16, sy + 9);
                p.FillPolygon(accent, sx + 1, sy, sx + 16, sy - 9, sx + 16, sy + 9);
                p.FillCircle(sx, sy, 5.5f, edge);
                p.FillCircle(sx, sy, 4, Lighter(accent, 0.3f));
                break;
            case HairAccessoryKind.Clip:
                p.StrokeLine(sx - 13, sy + 6, sx + 9, sy - 8, 10, edge);
                p.StrokeLine(sx - 13, sy + 6, sx + 9, sy - 8, 6.5f, accent);
                p.FillCircle(sx - 6, sy + 1, 2, Color.White.WithAlpha(0.8f));
                break;
            default:
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
                    p.FillCircle(sx + 8 * MathF.Cos(a), sy + 8 * MathF.Sin(a), 7, edge);
                }
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
                    p.FillCircle(sx + 8 * MathF.Cos(a), sy + 8 * MathF.Sin(a), 5.6f, accent);
                }
                p.FillCircle(sx, sy, 4.5f, Color.Hex("#FFE45C"));
                break;
        }
    }

    public static void AddRoundedRect(PathBuilder path, float x, float y, float w, float h, float r)
    {
        path.MoveTo(x + r, y).LineTo(x + w - r, y).QuadTo(x + w, y, x + w, y + r)
            .LineTo(x + w, y + h - r).QuadTo(x + w, y + h, x + w - r, y + h)
            .LineTo(x + r, y + h).QuadTo(x, y + h, x, y + h - r)
            .LineTo(x, y + r).QuadTo(x, y, x + r, y).Close();
    }
}
