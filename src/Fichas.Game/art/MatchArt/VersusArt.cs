using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.MatchArt;

/// <summary>The generic character of the two-player versus screen: a neutral silhouette on a card.</summary>
internal static class VersusArt
{
    public static Pixmap Silhouette()
    {
        var px = new Pixmap(256, 320);
        var p = new Painter(px);
        p.FillRect(0, 0, 256, 320, Brush.VerticalGradient(Color.Hex("#8D98B8"), Color.Hex("#5B6785")));
        for (int i = 0; i < 5; i++) p.FillEllipse(128, 150, 110 - i * 14, 122 - i * 14, Color.White.WithAlpha(0.05f));
        var shade = Brush.VerticalGradient(Color.Hex("#E3E7F1"), Color.Hex("#C3CADB"));
        p.Fill(new PathBuilder().MoveTo(-4, 330).LineTo(4, 300).CubicTo(12, 272, 50, 264, 92, 258)
            .CubicTo(104, 256, 108, 246, 108, 232).LineTo(148, 232).CubicTo(148, 246, 152, 256, 164, 258)
            .CubicTo(206, 264, 244, 272, 252, 300).LineTo(260, 330).Close(), shade);
        p.FillEllipse(128, 150, 58, 72, shade);
        p.FillEllipse(110, 116, 16, 10, Color.White.WithAlpha(0.4f));
        px.MarkChanged();
        return px;
    }
}
