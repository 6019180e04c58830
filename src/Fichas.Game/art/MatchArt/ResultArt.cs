using System.Numerics;
using Fichas.Engine.Graphics;
using static Fichas.Game.Art.Portraits.PortraitColours;

namespace Fichas.Game.Art.MatchArt;

/// <summary>The result panel's pictures: the win and lose logos (512 × 256), the stars and a sheet of confetti.</summary>
internal static class ResultArt
{
    private static readonly Color Gold = Color.Hex("#FFC83D");
    private static readonly Color GoldDark = Color.Hex("#C98A00");

    public static Pixmap Win()
    {
        var px = new Pixmap(512, 256);
        var p = new Painter(px);
        // Rays behind the trophy.
        for (int i = 0; i < 9; i++)
            p.FillPie(256, 150, 146, 176 + i * 22.5f, 9, Color.Hex("#FFE9A6").WithAlpha(0.45f));
        Ribbon(p, Color.Hex("#FF8A1F"), Color.Hex("#C95F00"));
        // The trophy.
        var gold = Brush.VerticalGradient(Color.Hex("#FFE680"), Color.Hex("#F0A500"));
        p.StrokeEllipse(208, 70, 22, 26, 11, GoldDark);
        p.StrokeEllipse(304, 70, 22, 26, 11, GoldDark);
        p.Fill(new PathBuilder().MoveTo(206, 30).LineTo(306, 30).CubicTo(306, 100, 286, 126, 256, 132).CubicTo(226, 126, 206, 100, 206, 30).Close(), gold);
        p.FillRect(206, 30, 100, 10, Color.Hex("#FFF1B8"));
        p.FillRect(244, 128, 24, 30, GoldDark);
        p.FillRoundedRect(222, 152, 68, 16, 5, Color.Hex("#8C5E3C"));
        p.FillStar(256, 74, 22, 9, 5, 0, Color.Hex("#FFF7D6"));
        Sparkle(p, 150, 50, 12);
        Sparkle(p, 364, 40, 9);
        Sparkle(p, 380, 96, 6);
        Sparkle(p, 132, 110, 7);
        px.MarkChanged();
        return px;
    }

    public static Pixmap Lose()
    {
        var px = new Pixmap(512, 256);
        var p = new Painter(px);
        Ribbon(p, Color.Hex("#8A93AD"), Color.Hex("#5B6785"));
        // A broken heart, its halves parted along a zigzag.
        var red = Brush.VerticalGradient(Color.Hex("#F06A6E"), Color.Hex("#C7353A"));
        var left = new PathBuilder().MoveTo(252, 60).CubicTo(232, 20, 172, 28, 176, 78).CubicTo(180, 112, 220, 136, 250, 160)
            .LineTo(238, 128).LineTo(256, 104).LineTo(240, 82).Close();
        var right = new PathBuilder().MoveTo(264, 60).CubicTo(284, 20, 344, 28, 340, 78).CubicTo(336, 112, 296, 136, 266, 160)
            .LineTo(278, 128).LineTo(260, 104).LineTo(276, 82).Close();
        p.Transform = Matrix3x2.CreateRotation(-0.08f, new Vector2(250, 160));
        p.Fill(left, red);
        p.Stroke(left, 4, Color.Hex("#8E1F24"));
        p.Transform = Matrix3x2.CreateRotation(0.08f, new Vector2(266, 160));
        p.Fill(right, red);
        p.Stroke(right, 4, Color.Hex("#8E1F24"));
        p.Transform = Matrix3x2.Identity;
        p.FillEllipse(206, 66, 12, 7, Color.White.WithAlpha(0.45f));
        px.MarkChanged();
        return px;
    }

    // A banner across the lower half with folded ends.
    private static void Ribbon(Painter p, Color face, Color fold)
    {
        var dark = Darker(fold, 0.25f);
        p.FillPolygon(fold, 20, 160, 96, 160, 96, 228, 20, 228, 46, 194);
        p.FillPolygon(fold, 492, 160, 416, 160, 416, 228, 492, 228, 466, 194);
        p.FillPolygon(dark, 72, 214, 96, 228, 96, 214);
        p.FillPolygon(dark, 440, 214, 416, 228, 416, 214);
        p.Fill(new PathBuilder().MoveTo(72, 150).QuadTo(256, 126, 440, 150).LineTo(440, 214).QuadTo(256, 190, 72, 214).Close(),
            Brush.VerticalGradient(Lighter(face, 0.12f), face));
        p.Stroke(new PathBuilder().MoveTo(84, 160).QuadTo(256, 138, 428, 160), 3, Color.White.WithAlpha(0.55f));
        p.Stroke(new PathBuilder().MoveTo(84, 204).QuadTo(256, 182, 428, 204), 3, Color.White.WithAlpha(0.55f));
        for (int i = 0; i < 3; i++) p.FillStar(208 + i * 48, 172 - (i == 1 ? 4 : 0), 13, 5.5f, 5, 0, Color.White.WithAlpha(0.9f));
    }

    private static void Sparkle(Painter p, float x, float y, float r) =>
        p.FillStar(x, y, r, r * 0.3f, 4, 0, Color.White);

    public static Pixmap Star(bool filled)
    {
        var px = new Pixmap(128, 128);
        var p = new Painter(px);
        if (filled)
        {
            p.FillStar(64, 68, 60, 28, 5, 0, GoldDark);
            p.FillStar(64, 66, 52, 24, 5, 0, Brush.VerticalGradient(Color.Hex("#FFE98A"), Gold));
            p.FillStar(58, 52, 14, 6, 5, 0, Color.White.WithAlpha(0.45f));
        }
        else
        {
            p.FillStar(64, 68, 60, 28, 5, 0, Color.Hex("#3A4670"));
            p.FillStar(64, 66, 52, 24, 5, 0, Color.Hex("#26304F"));
        }
        px.MarkChanged();
        return px;
    }

    public static Pixmap Confetti()
    {
        var px = new Pixmap(512, 512);
        var p = new Painter(px);
        Color[] colours =
        [
            Color.Hex("#FF8A1F"), Color.Hex("#2FBF71"), Color.Hex("#3FD5FF"), Color.Hex("#FFC83D"),
            Color.Hex("#E5484D"), Color.Hex("#8E5BE8"), Color.Hex("#FF5FA8"),
        ];
        var rng = new Random(20241);
        for (int i = 0; i < 110; i++)
        {
            float x = 12 + rng.NextSingle() * 488, y = 12 + rng.NextSingle() * 488;
            var c = colours[i % colours.Length];
            p.Transform = Matrix3x2.CreateRotation(rng.NextSingle() * MathF.Tau, new Vector2(x, y));
            switch (i % 3)
            {
                case 0:
                    p.FillRect(x - 7, y - 3.5f, 14, 7, c);
                    break;
                case 1:
                    p.FillCircle(x, y, 4.5f, c);
                    break;
                default:
                    p.Stroke(new PathBuilder().MoveTo(x - 10, y).QuadTo(x - 5, y - 6, x, y).QuadTo(x + 5, y + 6, x + 10, y), 3.5f, c);
                    break;
            }
        }
        p.Transform = Matrix3x2.Identity;
        px.MarkChanged();
        return px;
    }
}
