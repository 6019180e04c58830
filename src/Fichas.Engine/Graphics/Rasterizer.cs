using System.Numerics;
using System.Runtime.InteropServices;

namespace Fichas.Engine.Graphics;

/// <summary>
/// Scan converts closed outlines with the non-zero rule. Each pixel row is sampled on 16 sub-scanlines; along
/// a sub-scanline the span ends are exact, so coverage is smooth in both directions. Overlapping contours of
/// one fill never count twice, which makes unions (a stroke's segments, a star's points) seamless.
/// </summary>
internal sealed class Rasterizer
{
    private const int SubScanlines = 16;
    private const float SubWeight = 1f / SubScanlines;

    private struct Edge
    {
        public float X0, Y0, Y1, DxDy;
        public int Dir;
    }

    private Edge[] _edges = new Edge[64];
    private float[] _edgeTops = new float[64];
    private int _edgeCount;
    private float _minX, _minY, _maxX, _maxY;

    private readonly List<int> _active = new();
    private float[] _crossX = new float[32];
    private int[] _crossDir = new int[32];

    private readonly Pixmap _target;
    private readonly float[] _cover;
    private readonly float[] _delta;

    public Rasterizer(Pixmap target)
    {
        _target = target;
        _cover = new float[target.Width + 2];
        _delta = new float[target.Width + 2];
    }

    public void Reset()
    {
        _edgeCount = 0;
        _minX = _minY = float.MaxValue;
        _maxX = _maxY = float.MinValue;
    }

    public void AddEdge(Vector2 a, Vector2 b)
    {
        if (a.Y == b.Y || !float.IsFinite(a.X + a.Y + b.X + b.Y)) return;
        int dir = 1;
        if (a.Y > b.Y)
        {
            (a, b) = (b, a);
            dir = -1;
        }
        if (_edgeCount == _edges.Length)
        {
            Array.Resize(ref _edges, _edges.Length * 2);
            Array.Resize(ref _edgeTops, _edges.Length);
        }
        _edges[_edgeCount] = new Edge { X0 = a.X, Y0 = a.Y, Y1 = b.Y, DxDy = (b.X - a.X) / (b.Y - a.Y), Dir = dir };
        _edgeTops[_edgeCount] = a.Y;
        _edgeCount++;
        _minX = MathF.Min(_minX, MathF.Min(a.X, b.X));
        _maxX = MathF.Max(_maxX, MathF.Max(a.X, b.X));
        _minY = MathF.Min(_minY, a.Y);
        _maxY = MathF.Max(_maxY, b.Y);
    }

    /// <summary>Fills the outlines added since <see cref="Reset"/> inside the clip (device pixels, end exclusive).</summary>
    public void Fill(in BrushSampler sampler, int clipX0, int clipY0, int clipX1, int clipY1)
    {
        if (_edgeCount == 0) return;
        int y0 = Math.Max(clipY0, (int)MathF.Floor(_minY));
        int y1 = Math.Min(clipY1, (int)MathF.Ceiling(_maxY));
        float left = MathF.Max(clipX0, _minX), right = MathF.Min(clipX1, _maxX);
        if (y0 >= y1 || left >= right) return;

        Array.Sort(_edgeTops, _edges, 0, _edgeCount);
        _active.Clear();
        int next = 0;
        for (int py = y0; py < y1; py++)
        {
            while (next < _edgeCount && _edges[next].Y0 < py + 1) _active.Add(next++);
            DropFinished(py);
            if (_active.Count == 0) continue;
            EnsureCrossings(_active.Count);

            int rowMin = int.MaxValue, rowMax = int.MinValue;
            for (int s = 0; s < SubScanlines; s++)
            {
                float sy = py + (s + 0.5f) * SubWeight;
                int n = 0;
                foreach (int i in _active)
                {
                    ref readonly Edge e = ref _edges[i];
                    if (sy < e.Y0 || sy >= e.Y1) continue;
                    float x = e.X0 + (sy - e.Y0) * e.DxDy;
                    int j = n++;
                    while (j > 0 && _crossX[j - 1] > x)
                    {
                        _crossX[j] = _crossX[j - 1];
                        _crossDir[j] = _crossDir[j - 1];
                        j--;
                    }
                    _crossX[j] = x;
                    _crossDir[j] = e.Dir;
                }

                int winding = 0;
                float start = 0;
                for (int k = 0; k < n; k++)
                {
                    int before = winding;
                    winding += _crossDir[k];
                    if (before == 0 && winding != 0) start = _crossX[k];
                    else if (before != 0 && winding == 0)
                        AddSpan(MathF.Max(start, left), MathF.Min(_crossX[k], right), ref rowMin, ref rowMax);
                }
            }
            if (rowMin <= rowMax) CompositeRow(in sampler, py, rowMin, rowMax);
        }
    }

    private void DropFinished(int py)
    {
        int kept = 0;
        for (int k = 0; k < _active.Count; k++)
            if (_edges[_active[k]].Y1 > py) _active[kept++] = _active[k];
        _active.RemoveRange(kept, _active.Count - kept);
    }

    private void EnsureCrossings(int n)
    {
        if (_crossX.Length >= n) return;
        _crossX = new float[n * 2];
        _crossDir = new int[n * 2];
    }

    private void AddSpan(float a, float b, ref int rowMin, ref int rowMax)
    {
        if (b <= a) return;
        int ia = (int)a, ib = (int)b;
        if (ia == ib)
        {
            _cover[ia] += (b - a) * SubWeight;
        }
        else
        {
            _cover[ia] += (ia + 1 - a) * SubWeight;
            _delta[ia + 1] += SubWeight;
            _delta[ib] -= SubWeight;
            _cover[ib] += (b - ib) * SubWeight;
        }
        if (ia < rowMin) rowMin = ia;
        if (ib > rowMax) rowMax = ib;
    }

    private void CompositeRow(in BrushSampler sampler, int py, int x0, int x1)
    {
        int width = _target.Width;
        x1 = Math.Min(x1, width - 1);
        var row = _target.Pixels.AsSpan(py * width * 4, width * 4);
        var words = MemoryMarshal.Cast<byte, uint>(row);
        bool solid = sampler.IsSolid;
        Vector4 colour = sampler.SolidColour;
        uint packed = solid && colour.W >= 0.9995f ? Pack(colour) : 0;
        bool linear = sampler.IsLinear;
        var (t, step) = linear ? sampler.GradientAt(x0 + 0.5f, py + 0.5f) : default;
        float run = 0;
        for (int x = x0; x <= x1; x++)
        {
            run += _delta[x];
            float c = _cover[x] + run;
            _cover[x] = 0;
            _delta[x] = 0;
            float tx = t + step * (x - x0);
            if (c < 1f / 512f) continue;
            if (packed != 0 && c >= 0.999f)
            {
                words[x] = packed;
                continue;
            }
            if (linear) colour = sampler.GradientColour(tx);
            else if (!solid) sampler.Sample(x + 0.5f, py + 0.5f, out colour);
            Compositor.Over(row.Slice(x * 4, 4), c >= 1f ? colour : colour * c);
        }
        // Spans may end exactly on the right edge; clear what lies past the last pixel.
        _cover[x1 + 1] = _delta[x1 + 1] = 0;
    }

    private static uint Pack(Vector4 c)
    {
        uint r = Compositor.ToByte(c.X), g = Compositor.ToByte(c.Y), b = Compositor.ToByte(c.Z), a = Compositor.ToByte(c.W);
        return BitConverter.IsLittleEndian ? r | g << 8 | b << 16 | a << 24 : r << 24 | g << 16 | b << 8 | a;
    }
}
