using System.Numerics;
using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// Where an interface element stands, on the 1280×720 reference canvas (y grows downwards).
/// Anchors are fractions of the parent's rectangle; <see cref="Position"/> moves the pivot from the
/// anchor point; <see cref="Size"/> is added to the anchors' span (so stretched elements use it as a margin).
/// Under a container (<see cref="UiLayout"/>) the container places the element instead, at <see cref="Size"/>
/// (or a share of the free room, <see cref="Grow"/>), unless <see cref="IgnoreLayout"/> is set.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _position;
    private Vector2 _size = new(100, 100);
    private bool _ignoreLayout;
    private float _grow;

    public Vector2 AnchorMin { get => _anchorMin; set => LayoutField.Set(this, ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => LayoutField.Set(this, ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => LayoutField.Set(this, ref _pivot, value); }
    public Vector2 Position { get => _position; set => LayoutField.Set(this, ref _position, value); }
    public Vector2 Size { get => _size; set => LayoutField.Set(this, ref _size, value); }

    /// <summary>The anchor points and the pivot together.</summary>
    public Anchor Anchor
    {
        get => new(AnchorMin, AnchorMax, Pivot);
        set
        {
            AnchorMin = value.Min;
            AnchorMax = value.Max;
            Pivot = value.Pivot;
        }
    }

    /// <summary>Under a container: placed by its own anchors, as if the container were not there.</summary>
    public bool IgnoreLayout { get => _ignoreLayout; set => LayoutField.Set(this, ref _ignoreLayout, value); }

    /// <summary>Under a row or column: above 0 the element takes this share of the free length instead of its size.</summary>
    public float Grow { get => _grow; set => LayoutField.Set(this, ref _grow, value); }

    /// <summary>The rectangle computed by the last layout pass, in canvas units.</summary>
    public Rect Computed { get; internal set; }

    /// <summary>The same with the element's scale applied around its pivot (what is drawn and hit).</summary>
    public Rect Visible { get; internal set; }

    /// <summary>Takes a placement: anchored ones keep their place under a container, flowing ones are placed by it.</summary>
    public UiRect Place(Placement at)
    {
        Anchor = at.Anchor;
        Position = at.Position;
        Size = at.Size;
        IgnoreLayout = !at.InFlow;
        Grow = at.Grow;
        return this;
    }

    /// <summary>Fills the parent, with an inset on each side.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Size = new Vector2(-(left + right), -(top + bottom));
        Position = new Vector2((left - right) / 2f, (top - bottom) / 2f);
        return this;
    }

    /// <summary>A fixed-size box anchored at a point of the parent (0,0 top-left; 1,1 bottom-right), pivot at the same point.</summary>
    public UiRect At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = new Vector2(anchorX, anchorY);
        Position = new Vector2(x, y);
        Size = new Vector2(width, height);
        return this;
    }

    /// <summary>What the last layout pass placed this element with, so that a change of its scale alone can be laid out again.</summary>
    internal (Rect Parent, Vector2 Offset, Vector2 Scale, Rect? Slot)? LastPlace { get; set; }

    /// <summary>The scale this element is drawn at: its own times every ancestor's (texts scale with it).</summary>
    public float DrawScale { get; internal set; } = 1f;

    /// <summary>
    /// Lays the element out in its parent's unscaled rectangle — or in <paramref name="slot"/>, the place a
    /// container gave it — then maps it through the ancestors' scaling (<paramref name="map"/>: canvas point =
    /// offset + point × scale) and its own scale about its pivot. Returns the unscaled rectangle children lay
    /// out in and the mapping they inherit.
    /// </summary>
    internal (Rect Area, Vector2 Offset, Vector2 Scale) Layout(Rect parent, Vector2 offset, Vector2 scale, Rect? slot = null)
    {
        if (slot is { } s) PlaceIn(s);
        else Layout(parent);
        var own = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        var pivot = new Vector2(Computed.X + Computed.W * Pivot.X, Computed.Y + Computed.H * Pivot.Y);
        // Own scale about the pivot, then the inherited mapping.
        var childScale = scale * own;
        var childOffset = offset + scale * (pivot - pivot * own);
        var tl = childOffset + childScale * new Vector2(Computed.X, Computed.Y);
        Visible = new Rect(tl.X, tl.Y, Computed.W * childScale.X, Computed.H * childScale.Y);
        DrawScale = MathF.Abs(childScale.Y);
        return (Computed, childOffset, childScale);
    }

    /// <summary>A container's slot, nudged by <see cref="Position"/>.</summary>
    private void PlaceIn(Rect slot)
    {
        Computed = new Rect(slot.X + Position.X, slot.Y + Position.Y, slot.W, slot.H);
        Visible = Computed;
    }

    internal Rect Layout(Rect parent)
    {
        var a0 = new Vector2(parent.X + parent.W * AnchorMin.X, parent.Y + parent.H * AnchorMin.Y);
        var a1 = new Vector2(parent.X + parent.W * AnchorMax.X, parent.Y + parent.H * AnchorMax.Y);
        var size = a1 - a0 + Size;
        var pivotPoint = a0 + (a1 - a0) * Pivot + Position;
        var topLeft = pivotPoint - size * Pivot;
        Computed = new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
        var s = Transform.LocalScale;
        Visible = (s.X == 1f && s.Y == 1f)
            ? Computed
            : new Rect(pivotPoint.X - size.X * Pivot.X * s.X, pivotPoint.Y - size.Y * Pivot.Y * s.Y, size.X * s.X, size.Y * s.Y);
        return Visible;
    }
}
