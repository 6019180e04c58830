using System.Numerics;

namespace Fichas.Engine.UI;

/// <summary>
/// Children one after another along an axis (<see cref="UiRow"/> left to right, <see cref="UiColumn"/> top
/// to bottom), <see cref="UiLayout.Spacing"/> apart. Along the axis each child keeps its size, or with
/// <see cref="UiRect.Grow"/> shares out the free length; the block sits where <see cref="Align"/> says.
/// Across, <see cref="CrossAlign"/> places each child at its size, or stretches it.
/// </summary>
public abstract class UiStack : UiLayout
{
    private Align _align = Align.Start;
    private Align _crossAlign = Align.Center;

    public Align Align { get => _align; set => LayoutField.Set(this, ref _align, value); }
    public Align CrossAlign { get => _crossAlign; set => LayoutField.Set(this, ref _crossAlign, value); }

    protected abstract bool Horizontal { get; }

    private float Main(Vector2 v) => Horizontal ? v.X : v.Y;
    private float Cross(Vector2 v) => Horizontal ? v.Y : v.X;

    public override Vector2 ContentSize()
    {
        var items = Items();
        float main = 0, cross = 0;
        foreach (var r in items)
        {
            main += Main(r.Size);
            cross = Math.Max(cross, Cross(r.Size));
        }
        main += Spacing * Math.Max(0, items.Count - 1);
        return Horizontal
            ? new Vector2(main + Padding.Horizontal, cross + Padding.Vertical)
            : new Vector2(cross + Padding.Horizontal, main + Padding.Vertical);
    }

    internal override Rect[] Arrange(Rect area, List<UiRect> items)
    {
        var inner = Padding.Deflate(area);
        float room = Horizontal ? inner.W : inner.H;
        float crossRoom = Horizontal ? inner.H : inner.W;
        var lengths = new float[items.Count];
        float used = Spacing * Math.Max(0, items.Count - 1), weights = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Grow > 0) weights += items[i].Grow;
            else used += lengths[i] = Main(items[i].Size);
        }
        float free = room - used;
        if (weights > 0)
        {
            for (int i = 0; i < items.Count; i++)
                if (items[i].Grow > 0) lengths[i] = Math.Max(0, free) * items[i].Grow / weights;
            free = Math.Min(0, free);
        }

        var slots = new Rect[items.Count];
        float at = (Horizontal ? inner.X : inner.Y) + Lead(Align, room, room - free);
        for (int i = 0; i < items.Count; i++)
        {
            float across = CrossAlign == Align.Stretch ? crossRoom : Cross(items[i].Size);
            float side = (Horizontal ? inner.Y : inner.X) + Lead(CrossAlign, crossRoom, across);
            slots[i] = Horizontal ? new Rect(at, side, lengths[i], across) : new Rect(side, at, across, lengths[i]);
            at += lengths[i] + Spacing;
        }
        return slots;
    }
}

/// <summary>Children side by side, left to right.</summary>
public sealed class UiRow : UiStack
{
    protected override bool Horizontal => true;
}

/// <summary>Children one under another, top to bottom.</summary>
public sealed class UiColumn : UiStack
{
    protected override bool Horizontal => false;
}
