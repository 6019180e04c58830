using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Game.Art.IconArt;

namespace Fichas.Game.Scenes;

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

    /// <summary>A picture from the art resources, or null while there is none.</summary>
    public static Pixmap? Resource(string path) => Runtime.Current?.Resources.Load<Pixmap>(path);
}
