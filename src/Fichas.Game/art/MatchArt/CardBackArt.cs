using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.MatchArt;

/// <summary>
/// The back of a 3D card, in greys that the side's board colour tints: a darker field with a diamond lattice.
/// A standing card shows a plain emblem in the middle, so the opponent's board reads as cards still in play;
/// a tipped card shows a crossed seal, so it reads as a card lying face down, set aside, and not as a hole in
/// its step. The outer margin is plain, for the card's edges that sample it.
/// </summary>
public static class CardBackArt
{
    public const int Width = 256, Height = 320;
    private static Pixmap? _standing;
    private static Pixmap? _tipped;

    /// <summary>The back of a card still in play.</summary>
    public static Pixmap Draw() => _standing ??= Make(withSeal: false);

    /// <summary>The back of a tipped card: the same field with the crossed seal.</summary>
    public static Pixmap DrawTipped() => _tipped ??= Make(withSeal: true);

    private static Pixmap Make(bool withSeal)
    {
        // One picture of each for the whole run: every card of every board shows one of them.
        var px = new Pixmap(Width, Height) { Shared = true };
        var p = new Painter(px);
        p.FillRect(0, 0, Width, Height, Grey(0.8f));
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
        const float cx = Width / 2f, cy = Height / 2f;
        if (withSeal)
        {
            // A bright ring around a bold cross.
            p.FillCircle(cx, cy, 70, Grey(0.44f));
            p.StrokeCircle(cx, cy, 70, 10, Grey(1f));
            p.StrokeLine(cx - 34, cy - 34, cx + 34, cy + 34, 18, Grey(1f));
            p.StrokeLine(cx + 34, cy - 34, cx - 34, cy + 34, 18, Grey(1f));
        }
        else
        {
            // A quiet medallion: a soft ring around a solid diamond, nothing that reads as a mark.
            p.FillCircle(cx, cy, 62, Grey(0.46f));
            p.StrokeCircle(cx, cy, 62, 6, Grey(0.78f));
            p.FillPolygon(Grey(0.78f), cx, cy - 36, cx + 28, cy, cx, cy + 36, cx - 28, cy);
        }
        px.MarkChanged();
        return px;
    }

    private static Color Grey(float v) => new(v, v, v);
}
