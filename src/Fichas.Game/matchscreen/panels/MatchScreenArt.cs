using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Game.Art;
using Fichas.Game.Art.IconArt;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>The few pictures the match screen draws itself; the rest come from the art resources.</summary>
internal static class MatchScreenArt
{
    /// <summary>A head-and-shoulders silhouette for avatars and the hand-over screen.</summary>
    public static Pixmap Silhouette() => IconCanvas.Make("match-silhouette", p =>
    {
        p.FillCircle(64, 44, 26, Color.White);
        p.FillEllipse(64, 118, 50, 42, Color.White);
    });

    /// <summary>A round swatch with a light rim, for the question tiles whose feature picture is missing.</summary>
    public static Pixmap Swatch(Color colour) => IconCanvas.Make("match-swatch-" + colour, p =>
    {
        p.FillCircle(64, 64, 58, Color.White.WithAlpha(0.9f));
        p.FillCircle(64, 64, 50, Brush.VerticalGradient(colour.Scale(1.15f), colour.Scale(0.8f)));
        p.FillEllipse(46, 42, 16, 9, Color.White.WithAlpha(0.35f));
    });

    /// <summary>Heads: a gold coin with an embossed head and shoulders.</summary>
    public static Pixmap CoinHeads() => IconCanvas.Make("match-coin-heads", p =>
    {
        CoinBlank(p);
        var shade = Palette.CoinRim.WithAlpha(0.8f);
        var raised = Color.Hex("#FFF1B8");
        p.FillCircle(64, 48, 15, shade);
        p.FillRoundedRect(36, 70, 56, 28, 14, shade);
        p.FillCircle(64, 46, 15, raised);
        p.FillRoundedRect(36, 68, 56, 28, 14, raised);
    });

    /// <summary>Tails: a gold coin with an embossed star.</summary>
    public static Pixmap CoinTails() => IconCanvas.Make("match-coin-tails", p =>
    {
        CoinBlank(p);
        p.FillStar(64, 66, 32, 13, 5, -90, Palette.CoinRim.WithAlpha(0.8f));
        p.FillStar(64, 63, 32, 13, 5, -90, Color.Hex("#FFF1B8"));
    });

    // The rim, the face and the inner ring every coin face shares.
    private static void CoinBlank(Painter p)
    {
        p.FillCircle(64, 67, 60, Palette.CoinRim);
        p.FillCircle(64, 63, 60, Brush.VerticalGradient(Color.Hex("#FFE48A"), Color.Hex("#F2B21C")));
        p.StrokeCircle(64, 63, 47, 4, Palette.CoinRim.WithAlpha(0.55f));
        p.FillEllipse(42, 32, 16, 8, Color.White.WithAlpha(0.4f));
    }

    /// <summary>A picture from the art resources, or null while there is none.</summary>
    public static Pixmap? Resource(string path) => Runtime.Current?.Resources.Load<Pixmap>(path);

    // Until the hand pictures exist: a fist, a flat sheet and two blades.
    public static Pixmap ThrowFallback(int choice) => IconCanvas.Make("match-ppt" + choice, p =>
    {
        var ink = Color.White;
        switch (choice)
        {
            case 1:
                p.FillCircle(64, 66, 44, Color.Hex("#9AA3B8"));
                p.FillEllipse(50, 52, 16, 10, Color.White.WithAlpha(0.35f));
                break;
            case 2:
                p.FillRoundedRect(30, 18, 68, 92, 8, ink);
                for (int i = 0; i < 4; i++) p.FillRect(40, 36 + i * 16, 48, 4, Color.Hex("#9AA3B8"));
                break;
            default:
                p.StrokeLine(30, 20, 90, 96, 10, ink);
                p.StrokeLine(98, 20, 38, 96, 10, ink);
                p.StrokeCircle(34, 102, 14, 7, Palette.Negative);
                p.StrokeCircle(94, 102, 14, 7, Palette.Negative);
                break;
        }
    });
}
