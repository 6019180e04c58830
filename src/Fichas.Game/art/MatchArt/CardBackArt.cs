using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.MatchArt;

/// <summary>
/// The back of a 3D card, in greys that the side's board colour tints: a darker field with a diamond lattice
/// and a crossed seal in the middle, so a tipped card reads as a card lying face down, set aside, and not as
/// a hole in its step. The outer margin is plain, for the card's edges that sample it.
/// </summary>
public static class CardBackArt
{
    public const int Width = 256, Height = 320;
    private static Pixmap? _back;

    public static Pixmap Draw()
    {
        if (_back is not null) return _back;
        // One picture for the whole run: every card of every board shows it.
        var px = new Pixmap(Width, Height) { Shared = true };
        var p = new Painter(px);
        var field = Grey(0.8f);
        p.FillRect(0, 0, Width, Height, field);
        p.FillRoundedRect(18, 18, Width - 36, Height - 36, 18, Grey(0.9f));
        p.FillRoundedRect(23, 23, Width - 46, Height - 46, 14, Grey(0.52f));
        // The lattice: diagonals both ways, clipped to the inner panel.
        p.SetClip(28, 28, Width - 56, Height - 56);
        for (int k = -Height; k < Width + Height; k += 32)
        {
            p.StrokeLine(k, 0, k + Height, Height, 3, Grey(0.66f));
            p.StrokeLine(k, 0, k - Height, Height, 3, Grey(0.66f));
        }
        p.ClearClip();
        // The seal: a bright ring around a bold cross.
        const float cx = Width / 2f, cy = Height / 2f;
        p.FillCircle(cx, cy, 70, Grey(0.44f));
        p.StrokeCircle(cx, cy, 70, 10, Grey(1f));
        p.StrokeLine(cx - 34, cy - 34, cx + 34, cy + 34, 18, Grey(1f));
        p.StrokeLine(cx + 34, cy - 34, cx - 34, cy + 34, 18, Grey(1f));
        px.MarkChanged();
        return _back = px;
    }

    private static Color Grey(float v) => new(v, v, v);
}
