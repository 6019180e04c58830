using System.Numerics;

namespace Fichas.Engine.Graphics;

/// <summary>
/// What a shape is filled with: a solid colour or a linear gradient. A gradient without an explicit extent
/// runs across the bounds of the shape it fills, so one brush serves shapes of any size.
/// </summary>
public readonly struct Brush
{
    private Brush(BrushKind kind, Color c0, Color c1, Vector2 p0, Vector2 p1, GradientAxis axis)
    {
        Kind = kind;
        Color0 = c0;
        Color1 = c1;
        From = p0;
        To = p1;
        Axis = axis;
    }

    internal BrushKind Kind { get; }
    internal Color Color0 { get; }
    internal Color Color1 { get; }
    internal Vector2 From { get; }
    internal Vector2 To { get; }

    /// <summary>For gradients over the shape's bounds: which way they run; None when From/To are given.</summary>
    internal GradientAxis Axis { get; }

    public static Brush Solid(Color c) => new(BrushKind.Solid, c, c, default, default, GradientAxis.None);

    /// <summary>Top to bottom across the filled shape.</summary>
    public static Brush VerticalGradient(Color top, Color bottom) =>
        new(BrushKind.Linear, top, bottom, default, default, GradientAxis.Vertical);

    /// <summary>From <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1 (drawing coordinates).</summary>
    public static Brush VerticalGradient(Color top, Color bottom, float y0, float y1) =>
        new(BrushKind.Linear, top, bottom, new Vector2(0, y0), new Vector2(0, y1), GradientAxis.None);

    /// <summary>Left to right across the filled shape.</summary>
    public static Brush HorizontalGradient(Color left, Color right) =>
        new(BrushKind.Linear, left, right, default, default, GradientAxis.Horizontal);

    public static Brush HorizontalGradient(Color left, Color right, float x0, float x1) =>
        new(BrushKind.Linear, left, right, new Vector2(x0, 0), new Vector2(x1, 0), GradientAxis.None);

    /// <summary>Any direction: <paramref name="c0"/> at <paramref name="from"/>, <paramref name="c1"/> at <paramref name="to"/>.</summary>
    public static Brush LinearGradient(Vector2 from, Color c0, Vector2 to, Color c1) =>
        new(BrushKind.Linear, c0, c1, from, to, GradientAxis.None);

    public static implicit operator Brush(Color c) => Solid(c);
}

internal enum BrushKind { Solid, Linear }

internal enum GradientAxis { None, Vertical, Horizontal }
