using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Rewards;

/// <summary>The back of a memory card (256 × 320): navy with an orange lattice and a question mark in a ring.</summary>
internal static class MemoryCardArt
{
    public static Pixmap Back()
    {
        var px = new Pixmap(256, 320);
        var p = new Painter(px);
        p.FillRoundedRect(0, 0, 256, 320, 26, Brush.VerticalGradient(Color.Hex("#2E3A66"), Color.Hex("#161E3A")));
        p.SetClip(14, 14, 228, 292);
        for (int i = -6; i < 12; i++)
        {
            float x = i * 40;
            p.StrokeLine(x, 0, x + 320, 320, 6, Color.Hex("#FF8A1F").WithAlpha(0.22f));
            p.StrokeLine(x + 320, 0, x, 320, 6, Color.Hex("#FF8A1F").WithAlpha(0.22f));
        }
        p.ClearClip();
        p.Stroke(new PathBuilder().MoveTo(40, 14).LineTo(216, 14).Arc(216, 40, 26, 26, -90, 90).LineTo(242, 280)
            .Arc(216, 280, 26, 26, 0, 90).LineTo(40, 306).Arc(40, 280, 26, 26, 90, 90).LineTo(14, 40).Arc(40, 40, 26, 26, 180, 90).Close(),
            5, Color.Hex("#FF8A1F"));
        p.FillCircle(128, 160, 62, Color.Hex("#FF8A1F"));
        p.FillCircle(128, 156, 58, Brush.VerticalGradient(Color.Hex("#FFB15C"), Color.Hex("#FF8A1F")));
        var mark = new PathBuilder().MoveTo(104, 140).CubicTo(104, 108, 152, 106, 152, 136).CubicTo(152, 154, 130, 156, 130, 176);
        p.Stroke(mark, 15, Color.White);
        p.FillCircle(130, 196, 9, Color.White);
        px.MarkChanged();
        return px;
    }
}
