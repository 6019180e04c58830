using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Game.Art.IconArt;

namespace Fichas.Game.Art;

/// <summary>The interface icons, drawn in code on a 128×128 canvas.</summary>
public static class Icons
{
    private static readonly Color White = Color.White;
    private static readonly Color Ink = Color.Hex("#1E2433");

    public static Pixmap Coin => IconCanvas.Make("coin", p =>
    {
        p.FillCircle(64, 68, 56, Palette.CoinRim);
        p.FillCircle(64, 62, 56, Brush.VerticalGradient(Color.Hex("#FFE07A"), Palette.Coin));
        p.StrokeCircle(64, 62, 42, 5, Palette.CoinRim.WithAlpha(0.7f));
        p.FillStar(64, 62, 28, 12, 5, -90, Color.Hex("#FFF4C2"));
        p.FillEllipse(44, 34, 14, 7, White.WithAlpha(0.45f));
    });

    public static Pixmap Gem => IconCanvas.Make("gem", p =>
    {
        var outline = new[] { new Vector2(30, 18), new Vector2(98, 18), new Vector2(122, 48), new Vector2(64, 118), new Vector2(6, 48) };
        p.FillPolygon(outline, Color.Hex("#1A8FB8"));
        p.FillPolygon(Brush.VerticalGradient(Color.Hex("#9FEFFF"), Palette.Gem), 34, 22, 94, 22, 114, 48, 14, 48);
        p.FillPolygon(Palette.Gem, 14, 52, 114, 52, 64, 110);
        p.FillPolygon(Color.Hex("#7BE6FF"), 40, 52, 88, 52, 64, 110);
        p.FillPolygon(White.WithAlpha(0.8f), 40, 26, 58, 26, 46, 44);
    });

    public static Pixmap LevelStar => IconCanvas.Make("level", p =>
    {
        p.FillStar(64, 68, 60, 28, 5, -90, Color.Hex("#C98A00"));
        p.FillStar(64, 64, 58, 27, 5, -90, Brush.VerticalGradient(Color.Hex("#FFE680"), Color.Hex("#FFB020")));
        p.FillStar(64, 64, 34, 16, 5, -90, White.WithAlpha(0.25f));
    });

    public static Pixmap Music => IconCanvas.Make("music", p =>
    {
        p.FillEllipse(40, 96, 20, 15, White);
        p.FillEllipse(94, 84, 20, 15, White);
        p.FillRect(54, 26, 9, 72, White);
        p.FillRect(108, 14, 9, 72, White);
        p.FillPolygon(White, 54, 26, 117, 14, 117, 34, 54, 46);
    });

    public static Pixmap Sound => IconCanvas.Make("sound", p =>
    {
        p.FillPolygon(White, 14, 48, 40, 48, 72, 20, 72, 108, 40, 80, 14, 80);
        p.FillArc(72, 64, 16, 26, -50, 100, White);
        p.FillArc(72, 64, 36, 46, -50, 100, White);
    });

    /// <summary>A red bar across the icon: the "off" marker of a switch.</summary>
    public static Pixmap OffSlash => IconCanvas.Make("off", p =>
    {
        p.StrokeLine(24, 24, 104, 104, 16, Ink.WithAlpha(0.5f));
        p.StrokeLine(24, 24, 104, 104, 11, Palette.Negative);
    });

    public static Pixmap Video => IconCanvas.Make("video", p =>
    {
        p.FillRoundedRect(6, 28, 90, 72, 16, White);
        p.FillPolygon(White, 96, 50, 122, 32, 122, 96, 96, 78);
        p.FillPolygon(Palette.Primary, 38, 46, 38, 82, 66, 64);
    });

    public static Pixmap Question => IconCanvas.Make("question", p =>
    {
        var path = new PathBuilder().MoveTo(36, 44).CubicTo(36, 12, 96, 10, 96, 42).CubicTo(96, 64, 66, 62, 66, 84);
        p.Stroke(path, 18, White);
        p.FillCircle(66, 108, 11, White);
    });

    public static Pixmap Magnifier => IconCanvas.Make("magnifier", p =>
    {
        p.StrokeCircle(52, 52, 34, 14, White);
        p.FillCircle(52, 52, 27, White.WithAlpha(0.25f));
        p.StrokeLine(78, 78, 114, 114, 20, White);
    });

    public static Pixmap Grid => IconCanvas.Make("grid", p =>
    {
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
                p.FillRoundedRect(10 + x * 38, 10 + y * 38, 32, 32, 7, White);
    });

    public static Pixmap Bulb => IconCanvas.Make("bulb", p =>
    {
        p.FillCircle(64, 50, 38, Color.Hex("#FFE36A"));
        p.FillPolygon(Color.Hex("#FFE36A"), 40, 72, 88, 72, 80, 92, 48, 92);
        p.FillRoundedRect(46, 94, 36, 10, 4, White);
        p.FillRoundedRect(48, 106, 32, 10, 4, White);
        p.FillEllipse(52, 38, 10, 14, White.WithAlpha(0.6f));
    });

    public static Pixmap Clock => IconCanvas.Make("clock", p =>
    {
        p.StrokeCircle(64, 64, 50, 12, White);
        p.StrokeLine(64, 64, 64, 32, 10, White);
        p.StrokeLine(64, 64, 88, 76, 10, White);
        p.FillCircle(64, 64, 8, White);
    });

    public static Pixmap Gear => IconCanvas.Make("gear", p =>
    {
        p.FillStar(64, 64, 58, 44, 8, 0, White);
        p.FillCircle(64, 64, 46, White);
        p.FillCircle(64, 64, 18, Palette.Secondary);
    });

    public static Pixmap Close => IconCanvas.Make("close", p =>
    {
        p.StrokeLine(30, 30, 98, 98, 16, White);
        p.StrokeLine(98, 30, 30, 98, 16, White);
    });

    public static Pixmap Check => IconCanvas.Make("check", p =>
    {
        var pts = new[] { new Vector2(20, 66), new Vector2(50, 96), new Vector2(108, 34) };
        p.StrokePolyline(pts, 18, White);
    });

    public static Pixmap Cross => IconCanvas.Make("cross", p =>
    {
        p.StrokeLine(18, 18, 110, 110, 20, Color.Hex("#8E1B1F"));
        p.StrokeLine(110, 18, 18, 110, 20, Color.Hex("#8E1B1F"));
        p.StrokeLine(18, 18, 110, 110, 13, Palette.Negative);
        p.StrokeLine(110, 18, 18, 110, 13, Palette.Negative);
    });

    public static Pixmap Back => IconCanvas.Make("back", p =>
    {
        var pts = new[] { new Vector2(76, 22), new Vector2(34, 64), new Vector2(76, 106) };
        p.StrokePolyline(pts, 18, White);
    });

    public static Pixmap Exit => IconCanvas.Make("exit", p =>
    {
        p.StrokePolyline(new[] { new Vector2(70, 22), new Vector2(22, 22), new Vector2(22, 106), new Vector2(70, 106) }, 12, White);
        p.StrokeLine(48, 64, 112, 64, 12, White);
        p.StrokePolyline(new[] { new Vector2(90, 40), new Vector2(114, 64), new Vector2(90, 88) }, 12, White);
    });

    public static Pixmap Play => IconCanvas.Make("play", p => p.FillPolygon(White, 36, 20, 108, 64, 36, 108));

    public static Pixmap Trophy => IconCanvas.Make("trophy", p =>
    {
        var gold = Brush.VerticalGradient(Color.Hex("#FFE680"), Color.Hex("#F0A500"));
        p.StrokeEllipse(30, 44, 18, 20, 9, Color.Hex("#F0A500"));
        p.StrokeEllipse(98, 44, 18, 20, 9, Color.Hex("#F0A500"));
        p.FillPolygon(gold, 28, 16, 100, 16, 92, 62, 64, 80, 36, 62);
        p.FillRect(56, 76, 16, 22, Color.Hex("#D08C00"));
        p.FillRoundedRect(34, 98, 60, 18, 5, Color.Hex("#8C5E3C"));
    });

    public static Pixmap Podium => IconCanvas.Make("podium", p =>
    {
        p.FillRoundedRect(8, 60, 36, 58, 5, White.WithAlpha(0.8f));
        p.FillRoundedRect(46, 28, 36, 90, 5, White);
        p.FillRoundedRect(84, 76, 36, 42, 5, White.WithAlpha(0.8f));
    });

    public static Pixmap Gift => IconCanvas.Make("gift", p =>
    {
        p.FillRoundedRect(14, 52, 100, 66, 8, Palette.Negative);
        p.FillRoundedRect(8, 36, 112, 24, 6, Color.Hex("#FF6B70"));
        p.FillRect(56, 36, 16, 82, Palette.Coin);
        p.StrokeEllipse(48, 28, 16, 10, 8, Palette.Coin);
        p.StrokeEllipse(80, 28, 16, 10, 8, Palette.Coin);
    });

    public static Pixmap Shop => IconCanvas.Make("shop", p =>
    {
        p.FillRoundedRect(18, 42, 92, 76, 10, White);
        p.FillArc(64, 44, 18, 27, 180, 180, White);
        p.FillCircle(64, 80, 12, Palette.Primary);
    });

    public static Pixmap Cap => IconCanvas.Make("cap", p =>
    {
        p.FillPolygon(White, 64, 18, 124, 46, 64, 74, 4, 46);
        p.FillPolygon(White.WithAlpha(0.85f), 30, 60, 98, 60, 98, 92, 64, 106, 30, 92);
        p.StrokeLine(112, 50, 112, 90, 6, Palette.Coin);
        p.FillCircle(112, 94, 8, Palette.Coin);
    });

    public static Pixmap Book => IconCanvas.Make("book", p =>
    {
        p.FillRoundedRect(14, 18, 48, 92, 6, White);
        p.FillRoundedRect(66, 18, 48, 92, 6, White.WithAlpha(0.85f));
        for (int i = 0; i < 4; i++) p.FillRect(22, 34 + i * 16, 32, 5, Palette.Secondary.WithAlpha(0.6f));
    });
}
