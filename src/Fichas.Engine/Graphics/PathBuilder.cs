using System.Numerics;

namespace Fichas.Engine.Graphics;

/// <summary>
/// An outline made of lines and quadratic or cubic Bézier curves, in one or more subpaths. A painter fills it
/// (every subpath closed, non-zero rule) or strokes it; curves are flattened to the painter's pixel size then.
/// </summary>
public sealed class PathBuilder
{
    private enum Verb : byte { Move, Line, Quad, Cubic, Close }

    private readonly List<Verb> _verbs = new();
    private readonly List<Vector2> _points = new();
    private Vector2 _current;
    private bool _hasCurrent;

    public PathBuilder MoveTo(float x, float y)
    {
        _verbs.Add(Verb.Move);
        _points.Add(new Vector2(x, y));
        _current = new Vector2(x, y);
        _hasCurrent = true;
        return this;
    }

    public PathBuilder LineTo(float x, float y)
    {
        if (!_hasCurrent) return MoveTo(x, y);
        _verbs.Add(Verb.Line);
        _points.Add(_current = new Vector2(x, y));
        return this;
    }

    public PathBuilder QuadTo(float cx, float cy, float x, float y)
    {
        if (!_hasCurrent) MoveTo(cx, cy);
        _verbs.Add(Verb.Quad);
        _points.Add(new Vector2(cx, cy));
        _points.Add(_current = new Vector2(x, y));
        return this;
    }

    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        if (!_hasCurrent) MoveTo(c1x, c1y);
        _verbs.Add(Verb.Cubic);
        _points.Add(new Vector2(c1x, c1y));
        _points.Add(new Vector2(c2x, c2y));
        _points.Add(_current = new Vector2(x, y));
        return this;
    }

    /// <summary>Ends the subpath with a line back to its start; a stroke then joins the ends.</summary>
    public PathBuilder Close()
    {
        if (!_hasCurrent) return this;
        _verbs.Add(Verb.Close);
        _hasCurrent = false;
        return this;
    }

    /// <summary>
    /// An elliptic arc (degrees, 0 = right, positive turns clockwise on screen), joined to the current point
    /// by a line, or starting a subpath when there is none.
    /// </summary>
    public PathBuilder Arc(float cx, float cy, float rx, float ry, float startDeg, float sweepDeg)
    {
        float a = startDeg * MathF.PI / 180, sweep = sweepDeg * MathF.PI / 180;
        var p = new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        if (_hasCurrent) LineTo(p.X, p.Y);
        else MoveTo(p.X, p.Y);
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2) - 1e-4f));
        float step = sweep / pieces;
        float k = 4f / 3f * MathF.Tan(step / 4);
        for (int i = 0; i < pieces; i++)
        {
            float a0 = a + step * i, a1 = a0 + step;
            float c0 = MathF.Cos(a0), s0 = MathF.Sin(a0), c1 = MathF.Cos(a1), s1 = MathF.Sin(a1);
            CubicTo(cx + rx * (c0 - k * s0), cy + ry * (s0 + k * c0),
                cx + rx * (c1 + k * s1), cy + ry * (s1 - k * c1),
                cx + rx * c1, cy + ry * s1);
        }
        return this;
    }

    public PathBuilder Ellipse(float cx, float cy, float rx, float ry)
    {
        _hasCurrent = false;
        return Arc(cx, cy, rx, ry, 0, 360).Close();
    }

    /// <summary>Appends the subpaths as polylines, each within <paramref name="tolerance"/> of the curves.</summary>
    internal void Flatten(Contours output, List<bool> closed, float tolerance)
    {
        int pi = 0;
        bool open = false;
        Vector2 cur = default;
        foreach (var verb in _verbs)
        {
            switch (verb)
            {
                case Verb.Move:
                    if (open) closed.Add(false);
                    cur = _points[pi++];
                    output.Begin();
                    output.Add(cur);
                    open = true;
                    break;
                case Verb.Line:
                    cur = _points[pi++];
                    output.Add(cur);
                    break;
                case Verb.Quad:
                    FlattenQuad(output, cur, _points[pi], _points[pi + 1], tolerance);
                    cur = _points[pi + 1];
                    pi += 2;
                    break;
                case Verb.Cubic:
                    FlattenCubic(output, cur, _points[pi], _points[pi + 1], _points[pi + 2], tolerance);
                    cur = _points[pi + 2];
                    pi += 3;
                    break;
                case Verb.Close:
                    if (open) closed.Add(true);
                    open = false;
                    break;
            }
        }
        if (open) closed.Add(false);
    }

    // Uniform steps: the chord error of n steps is at most |second derivative| / (8 n²).
    private static void FlattenQuad(Contours o, Vector2 p0, Vector2 p1, Vector2 p2, float tol)
    {
        float dd = (p0 - 2 * p1 + p2).Length();
        int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(dd / (4 * tol))), 1, 512);
        for (int i = 1; i <= n; i++)
        {
            float t = (float)i / n, u = 1 - t;
            o.Add(u * u * p0 + 2 * u * t * p1 + t * t * p2);
        }
    }

    private static void FlattenCubic(Contours o, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float tol)
    {
        float dd = MathF.Max((p0 - 2 * p1 + p2).Length(), (p1 - 2 * p2 + p3).Length());
        int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(3 * dd / (4 * tol))), 1, 512);
        for (int i = 1; i <= n; i++)
        {
            float t = (float)i / n, u = 1 - t;
            o.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
        }
    }
}
