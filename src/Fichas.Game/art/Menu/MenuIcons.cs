using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Game.Art.IconArt;

namespace Fichas.Game.Art.Menu;

/// <summary>The menu's own icons, on the shared 128×128 icon canvas.</summary>
public static class MenuIcons
{
    private static readonly Color White = Color.White;

    /// <summary>A globe: the one-player game against an opponent somewhere online.</summary>
    public static Pixmap Globe => IconCanvas.Make("menu-globe", p =>
    {
        p.FillCircle(64, 64, 54, White.WithAlpha(0.2f));
        p.StrokeCircle(64, 64, 50, 8, White);
        p.StrokeEllipse(64, 64, 22, 50, 6, White);
        p.StrokeLine(64, 14, 64, 114, 6, White);
        p.StrokeLine(16, 64, 112, 64, 6, White);
        p.Stroke(new PathBuilder().MoveTo(24, 40).QuadTo(64, 52, 104, 40), 5, White);
        p.Stroke(new PathBuilder().MoveTo(24, 88).QuadTo(64, 76, 104, 88), 5, White);
    });

    /// <summary>Two people side by side: the game for two at one computer.</summary>
    public static Pixmap TwoPlayers => IconCanvas.Make("menu-two-players", p =>
    {
        p.FillCircle(84, 40, 19, White.WithAlpha(0.7f));
        p.FillEllipse(88, 100, 34, 30, White.WithAlpha(0.7f));
        p.FillCircle(46, 46, 22, White);
        p.FillEllipse(46, 112, 40, 34, White);
    });

    public static Pixmap Pencil => IconCanvas.Make("menu-pencil", p =>
    {
        var body = new[] { new Vector2(30, 84), new Vector2(86, 28), new Vector2(100, 42), new Vector2(44, 98) };
        p.FillPolygon(body, White);
        p.FillPolygon(Palette.Coin, 86, 28, 94, 20, 108, 34, 100, 42);
        p.FillPolygon(White, 30, 84, 44, 98, 22, 106);
        p.FillPolygon(Color.Hex("#1E2433"), 25, 96, 32, 103, 22, 106);
    });

    /// <summary>The network arcs struck through: no connection.</summary>
    public static Pixmap NoNetwork => IconCanvas.Make("menu-no-network", p =>
    {
        p.FillArc(64, 96, 72, 86, 225, 90, White);
        p.FillArc(64, 96, 46, 60, 225, 90, White);
        p.FillArc(64, 96, 20, 34, 225, 90, White);
        p.FillCircle(64, 98, 9, White);
        p.StrokeLine(22, 22, 106, 106, 16, Color.Hex("#1E2433").WithAlpha(0.5f));
        p.StrokeLine(22, 22, 106, 106, 11, Palette.Negative);
    });

    /// <summary>Three quarters of a ring, turned by the loading cover.</summary>
    public static Pixmap Spinner => IconCanvas.Make("menu-spinner", p =>
    {
        p.FillArc(64, 64, 40, 56, 0, 360, White.WithAlpha(0.15f));
        for (int i = 0; i < 12; i++)
            p.FillArc(64, 64, 40, 56, -90 + i * 22.5f, 23, Palette.Primary.WithAlpha(0.2f + i * 0.07f));
    });

    /// <summary>A rating star: gold when lit, a pale outline shape when not.</summary>
    public static Pixmap Star(bool lit) => IconCanvas.Make(lit ? "menu-star-on" : "menu-star-off", p =>
    {
        if (lit)
        {
            p.FillStar(64, 68, 60, 27, 5, -90, Color.Hex("#C98A00"));
            p.FillStar(64, 64, 58, 26, 5, -90, Brush.VerticalGradient(Color.Hex("#FFE680"), Color.Hex("#FFB020")));
            p.FillStar(56, 52, 20, 9, 5, -90, White.WithAlpha(0.3f));
        }
        else
        {
            p.FillStar(64, 64, 58, 26, 5, -90, White.WithAlpha(0.25f));
            p.FillStar(64, 64, 46, 20, 5, -90, Color.Hex("#26304F").WithAlpha(0.6f));
        }
    });

    /// <summary>The gift button's notification mark: a red dot with an exclamation mark.</summary>
    public static Pixmap Alert => IconCanvas.Make("menu-alert", p =>
    {
        p.FillCircle(64, 68, 56, Color.Hex("#8E1B1F"));
        p.FillCircle(64, 64, 56, Palette.Negative);
        p.StrokeCircle(64, 64, 52, 6, White);
        p.FillRoundedRect(56, 28, 16, 48, 8, White);
        p.FillCircle(64, 92, 9, White);
    });

    /// <summary>A small tick badge for the selected language and mode.</summary>
    public static Pixmap Tick => IconCanvas.Make("menu-tick", p =>
    {
        p.FillCircle(64, 64, 58, Palette.Positive);
        p.StrokeCircle(64, 64, 54, 7, White);
        p.StrokePolyline(new[] { new Vector2(36, 66), new Vector2(56, 86), new Vector2(94, 44) }, 15, White);
    });
}
