using System.Numerics;

namespace Fichas.Engine.Graphics;

/// <summary>Closed outlines being built for one fill: points in drawing coordinates, split into contours.</summary>
internal sealed class Contours
{
    private readonly List<Vector2> _points = new();
    private readonly List<int> _starts = new();

    public int Count => _starts.Count;
    public List<Vector2> Points => _points;

    public void Clear()
    {
        _points.Clear();
        _starts.Clear();
    }

    public void Begin() => _starts.Add(_points.Count);

    public void Add(Vector2 p) => _points.Add(p);

    public void Add(float x, float y) => _points.Add(new Vector2(x, y));

    /// <summary>The point range of contour i.</summary>
    public (int Start, int End) Range(int i) => (_starts[i], i + 1 < _starts.Count ? _starts[i + 1] : _points.Count);

    public (Vector2 Min, Vector2 Max) Bounds()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in _points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}
