using System.Numerics;

namespace Fichas.Engine.UI;

/// <summary>
/// Where an element hangs in its parent: the anchor points as fractions of the parent's rectangle
/// (0,0 top-left; 1,1 bottom-right) and the pivot, the element's own point that sits on the anchor.
/// The named anchors cover the nine points of a box and the stretches.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    /// <summary>A point of the parent as fractions of its size, the pivot at the same fraction of the element.</summary>
    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));

    public static Anchor TopLeft { get; } = Point(0, 0);
    public static Anchor Top { get; } = Point(0.5f, 0);
    public static Anchor TopRight { get; } = Point(1, 0);
    public static Anchor Left { get; } = Point(0, 0.5f);
    public static Anchor Center { get; } = Point(0.5f, 0.5f);
    public static Anchor Right { get; } = Point(1, 0.5f);
    public static Anchor BottomLeft { get; } = Point(0, 1);
    public static Anchor Bottom { get; } = Point(0.5f, 1);
    public static Anchor BottomRight { get; } = Point(1, 1);

    /// <summary>Fills the parent; see <see cref="Inset"/>.</summary>
    public static Anchor Stretch { get; } = new(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));

    /// <summary>Spans the parent's width along its top edge (a band: the width given is added to the parent's).</summary>
    public static Anchor TopStretch { get; } = new(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));

    /// <summary>Spans the parent's width along its bottom edge.</summary>
    public static Anchor BottomStretch { get; } = new(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));

    /// <summary>Spans the parent's height along its left edge.</summary>
    public static Anchor LeftStretch { get; } = new(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));

    /// <summary>Spans the parent's height along its right edge.</summary>
    public static Anchor RightStretch { get; } = new(new Vector2(1, 0), new Vector2(1, 1), new Vector2(1, 0.5f));

    /// <summary>
    /// This anchor with an offset of the pivot from the anchor point and a size. Along a stretched axis the
    /// size is added to the parent's span (0 spans it exactly, -40 leaves 20 free on each side).
    /// </summary>
    public Placement At(float x, float y, float width, float height) => new(this, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A square of side <paramref name="size"/> at this anchor (round buttons, icons).</summary>
    public Placement At(float x, float y, float size) => At(x, y, size, size);

    /// <summary>Fills the parent with a margin on each side (meant for <see cref="Stretch"/>).</summary>
    public Placement Inset(float left, float top, float right, float bottom) =>
        new(this, new Vector2((left - right) / 2f, (top - bottom) / 2f), new Vector2(-(left + right), -(top + bottom)));

    /// <summary>Fills the parent with the same margin all round.</summary>
    public Placement Inset(float all = 0) => Inset(all, all, all, all);
}
