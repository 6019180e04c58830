using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Portraits;

/// <summary>The card-sized question mark shown where the opponent's character is still a secret.</summary>
public static class AskArt
{
    private static Pixmap? _ask;

    public static Pixmap Draw()
    {
        if (_ask is not null) return _ask;
        // Made once for the whole run; every match scene shows it.
        var px = new Pixmap(PortraitFrame.Width, PortraitFrame.Height) { Shared = true };
        var p = new Painter(px);
        p.FillRect(0, 0, px.Width, px.Height, Brush.VerticalGradient(Color.Hex("#2B3766"), Palette.BackgroundBottom));
        for (int y = 0; y < 12; y++)
            for (int x = 0; x < 10; x++)
                p.FillCircle(x * 28 + (y % 2) * 14 + 4, y * 28 + 8, 3, Color.White.WithAlpha(0.06f));
        for (int i = 0; i < 6; i++) p.FillCircle(128, 150, 104 - i * 12, Palette.Primary.WithAlpha(0.05f));
        p.FillCircle(128, 150, 78, Brush.VerticalGradient(Color.Hex("#FFA54A"), Palette.PrimaryPressed));
        p.StrokeCircle(128, 150, 78, 5, Color.White.WithAlpha(0.9f));
        var mark = new PathBuilder().MoveTo(100, 128).CubicTo(100, 92, 158, 92, 158, 126).CubicTo(158, 150, 130, 148, 130, 172);
        p.Stroke(mark, 23, Palette.PrimaryPressed.Scale(0.7f));
        p.Stroke(mark, 19, Color.White);
        p.FillCircle(130, 198, 12, Color.White);
        px.MarkChanged();
        return _ask = px;
    }
}
