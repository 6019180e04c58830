using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// A container: places the children of its object inside its rectangle, less <see cref="Padding"/>, every
/// layout pass — so a change of window size or of the children's sizes is laid out again at once. Children
/// with <see cref="UiRect.IgnoreLayout"/> keep their anchors. A hidden child takes no room (its neighbours
/// close up) unless <see cref="KeepHiddenSpace"/> is set, for controls that come and go in place.
/// Disabling the component leaves every child to its anchors.
/// </summary>
public abstract class UiLayout : Component
{
    private Padding _padding;
    private float _spacing;
    private bool _keepHiddenSpace;

    public Padding Padding { get => _padding; set => LayoutField.Set(this, ref _padding, value); }

    /// <summary>Room between neighbouring children.</summary>
    public float Spacing { get => _spacing; set => LayoutField.Set(this, ref _spacing, value); }

    /// <summary>Hidden children keep their room, so showing one moves nothing.</summary>
    public bool KeepHiddenSpace { get => _keepHiddenSpace; set => LayoutField.Set(this, ref _keepHiddenSpace, value); }

    /// <summary>The children this container places, in order.</summary>
    public List<UiRect> Items()
    {
        var items = new List<UiRect>();
        foreach (var child in GameObject.Children)
        {
            if (child.Destroyed || (!child.ActiveSelf && !KeepHiddenSpace)) continue;
            if (child.Get<UiRect>() is { IgnoreLayout: false } r) items.Add(r);
        }
        return items;
    }

    /// <summary>
    /// The size the placed children need with the padding, from their own sizes (a child that fills counts
    /// its size): what a panel around them should measure.
    /// </summary>
    public abstract System.Numerics.Vector2 ContentSize();

    /// <summary>The place of each item inside <paramref name="area"/>, in the order of <see cref="Items"/>.</summary>
    internal abstract Rect[] Arrange(Rect area, List<UiRect> items);

    /// <summary>Where a block of <paramref name="length"/> starts in <paramref name="room"/>.</summary>
    internal static float Lead(Align align, float room, float length) => align switch
    {
        Align.Center => (room - length) / 2f,
        Align.End => room - length,
        _ => 0,
    };
}
