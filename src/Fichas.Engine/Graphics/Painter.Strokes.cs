using System.Numerics;
using System.Runtime.InteropServices;

namespace Fichas.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>A line with round caps.</summary>
    public void StrokeLine(float x0, float y0, float x1, float y1, float thickness, Brush brush)
    {
        Begin();
        Shapes.Capsule(_shape, new Vector2(x0, y0), new Vector2(x1, y1), thickness / 2, _scale);
        FillShape(brush);
    }

    /// <summary>Connected lines with round caps and joins; <paramref name="closed"/> joins the last point to the first.</summary>
    public void StrokePolyline(ReadOnlySpan<Vector2> points, float thickness, Brush brush, bool closed = false)
    {
        Begin();
        AddStroke(_shape, points, thickness / 2, closed);
        FillShape(brush);
    }

    /// <summary>A ring of the given thickness centred on the ellipse.</summary>
    public void StrokeEllipse(float cx, float cy, float rx, float ry, float thickness, Brush brush)
    {
        float h = thickness / 2;
        Begin();
        Shapes.Ellipse(_shape, cx, cy, rx + h, ry + h, _scale);
        if (rx > h && ry > h) Shapes.Ellipse(_shape, cx, cy, rx - h, ry - h, _scale, reverse: true);
        FillShape(brush);
    }

    public void StrokeCircle(float cx, float cy, float radius, float thickness, Brush brush) =>
        StrokeEllipse(cx, cy, radius, radius, thickness, brush);

    /// <summary>Strokes every subpath with round caps and joins.</summary>
    public void Stroke(PathBuilder path, float thickness, Brush brush)
    {
        var lines = new Contours();
        var closed = new List<bool>();
        path.Flatten(lines, closed, Tolerance);
        Begin();
        var pts = lines.Points;
        for (int c = 0; c < lines.Count; c++)
        {
            var (start, end) = lines.Range(c);
            AddStroke(_shape, CollectionsMarshal.AsSpan(pts)[start..end], thickness / 2, closed[c]);
        }
        FillShape(brush);
    }

    private void AddStroke(Contours into, ReadOnlySpan<Vector2> points, float half, bool closed)
    {
        if (points.Length == 1) Shapes.Capsule(into, points[0], points[0], half, _scale);
        for (int i = 1; i < points.Length; i++) Shapes.Capsule(into, points[i - 1], points[i], half, _scale);
        if (closed && points.Length > 2) Shapes.Capsule(into, points[^1], points[0], half, _scale);
    }
}
