using System.Numerics;

namespace Fichas.Engine.Graphics;

/// <summary>
/// Anti-aliased drawing onto a <see cref="Pixmap"/>, blended source-over. Coordinates are floats in drawing
/// units, mapped to pixels by <see cref="Transform"/> (identity: one unit is one pixel, (0, 0) the top-left
/// corner of the top-left pixel). Angles are degrees, 0 pointing right, positive turning clockwise on screen.
/// </summary>
public sealed partial class Painter
{
    private readonly Rasterizer _raster;
    private readonly Contours _shape = new();
    private readonly List<bool> _closed = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private float _scale = 1;
    private int _clipX0, _clipY0, _clipX1, _clipY1;

    public Painter(Pixmap target)
    {
        Target = target;
        _raster = new Rasterizer(target);
        ClearClip();
    }

    public Pixmap Target { get; }

    /// <summary>Drawing units to pixels; shapes are flattened finely enough for the scale it gives.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            float sx = new Vector2(value.M11, value.M12).Length(), sy = new Vector2(value.M21, value.M22).Length();
            _scale = MathF.Max(1e-3f, MathF.Max(sx, sy));
        }
    }

    /// <summary>Limits drawing to a rectangle of pixels (not affected by the transform).</summary>
    public void SetClip(int x, int y, int width, int height)
    {
        _clipX0 = Math.Clamp(x, 0, Target.Width);
        _clipY0 = Math.Clamp(y, 0, Target.Height);
        _clipX1 = Math.Clamp(x + width, _clipX0, Target.Width);
        _clipY1 = Math.Clamp(y + height, _clipY0, Target.Height);
    }

    public void ClearClip() => SetClip(0, 0, Target.Width, Target.Height);

    public void Clear(Color c) => Target.Fill(c);

    public void FillRect(float x, float y, float w, float h, Brush brush)
    {
        Begin();
        Shapes.Rect(_shape, x, y, w, h);
        FillShape(brush);
    }

    public void FillRoundedRect(float x, float y, float w, float h, float radius, Brush brush)
    {
        Begin();
        Shapes.RoundedRect(_shape, x, y, w, h, radius, _scale);
        FillShape(brush);
    }

    public void FillCircle(float cx, float cy, float radius, Brush brush) => FillEllipse(cx, cy, radius, radius, brush);

    public void FillEllipse(float cx, float cy, float rx, float ry, Brush brush)
    {
        Begin();
        Shapes.Ellipse(_shape, cx, cy, rx, ry, _scale);
        FillShape(brush);
    }

    /// <summary>Any polygon, self-crossing or not, filled by the non-zero rule.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Brush brush)
    {
        Begin();
        _shape.Begin();
        foreach (var p in points) _shape.Add(p);
        FillShape(brush);
    }

    /// <summary>A polygon given as x, y pairs.</summary>
    public void FillPolygon(Brush brush, params ReadOnlySpan<float> xy)
    {
        Begin();
        _shape.Begin();
        for (int i = 0; i + 1 < xy.Length; i += 2) _shape.Add(xy[i], xy[i + 1]);
        FillShape(brush);
    }

    /// <summary>A star whose first point is straight up when <paramref name="rotationDeg"/> is 0.</summary>
    public void FillStar(float cx, float cy, float outer, float inner, int points, float rotationDeg, Brush brush)
    {
        Begin();
        Shapes.Star(_shape, cx, cy, outer, inner, Math.Max(2, points), rotationDeg);
        FillShape(brush);
    }

    /// <summary>A pie slice (wedge) of a circle.</summary>
    public void FillPie(float cx, float cy, float radius, float startDeg, float sweepDeg, Brush brush)
    {
        if (MathF.Abs(sweepDeg) >= 360)
        {
            FillCircle(cx, cy, radius, brush);
            return;
        }
        Begin();
        _shape.Begin();
        _shape.Add(cx, cy);
        Shapes.Arc(_shape, cx, cy, radius, radius, Rad(startDeg), Rad(sweepDeg), _scale);
        FillShape(brush);
    }

    /// <summary>A slice of a ring between two radii (a wedge with its centre cut out).</summary>
    public void FillArc(float cx, float cy, float innerRadius, float outerRadius, float startDeg, float sweepDeg, Brush brush)
    {
        if (innerRadius <= 0)
        {
            FillPie(cx, cy, outerRadius, startDeg, sweepDeg, brush);
            return;
        }
        Begin();
        if (MathF.Abs(sweepDeg) >= 360)
        {
            Shapes.Ellipse(_shape, cx, cy, outerRadius, outerRadius, _scale);
            Shapes.Ellipse(_shape, cx, cy, innerRadius, innerRadius, _scale, reverse: true);
        }
        else
        {
            _shape.Begin();
            Shapes.Arc(_shape, cx, cy, outerRadius, outerRadius, Rad(startDeg), Rad(sweepDeg), _scale);
            Shapes.Arc(_shape, cx, cy, innerRadius, innerRadius, Rad(startDeg + sweepDeg), -Rad(sweepDeg), _scale);
        }
        FillShape(brush);
    }

    /// <summary>Fills every subpath of the path, closed, by the non-zero rule.</summary>
    public void Fill(PathBuilder path, Brush brush)
    {
        Begin();
        path.Flatten(_shape, _closed, Tolerance);
        FillShape(brush);
    }

    private static float Rad(float deg) => deg * MathF.PI / 180;

    /// <summary>Flattening tolerance in drawing units: a tenth of a pixel.</summary>
    private float Tolerance => 0.1f / _scale;

    private void Begin()
    {
        _shape.Clear();
        _closed.Clear();
    }

    private void FillShape(Brush brush) => FillShape(ResolveBrush(brush));

    private void FillShape(in BrushSampler sampler)
    {
        _raster.Reset();
        var pts = _shape.Points;
        for (int c = 0; c < _shape.Count; c++)
        {
            var (start, end) = _shape.Range(c);
            if (end - start < 2) continue;
            var first = Vector2.Transform(pts[start], _transform);
            var prev = first;
            for (int i = start + 1; i < end; i++)
            {
                var p = Vector2.Transform(pts[i], _transform);
                _raster.AddEdge(prev, p);
                prev = p;
            }
            _raster.AddEdge(prev, first);
        }
        _raster.Fill(in sampler, _clipX0, _clipY0, _clipX1, _clipY1);
        Target.MarkChanged();
    }

    private BrushSampler ResolveBrush(Brush brush)
    {
        if (brush.Kind == BrushKind.Solid) return BrushSampler.Solid(brush.Color0);
        Vector2 from = brush.From, to = brush.To;
        if (brush.Axis != GradientAxis.None)
        {
            var (min, max) = _shape.Bounds();
            var mid = (min + max) / 2;
            (from, to) = brush.Axis == GradientAxis.Vertical
                ? (new Vector2(mid.X, min.Y), new Vector2(mid.X, max.Y))
                : (new Vector2(min.X, mid.Y), new Vector2(max.X, mid.Y));
        }
        return BrushSampler.Linear(brush.Color0, brush.Color1,
            Vector2.Transform(from, _transform), Vector2.Transform(to, _transform));
    }
}
