using Fichas.Engine.Hosts.Window;

namespace Fichas.Engine.Tests.Rendering;

/// <summary>
/// A shape drawn in nine pieces from its atlas tile shows, pixel by pixel, the coverage and outline mask the
/// interface shader works out for the whole shape.
/// </summary>
public sealed class NineSliceTests
{
    // Name, width, height, corner radius, blur, outline, where the shape starts within its first pixel, and
    // how far off a pixel may be: filtering between tile pixels costs about 2 %; at the ridge where two
    // straight edges meet in a square corner, up to 8 % in the one pixel on the corner itself.
    public static TheoryData<string, float, float, float, float, float, float, float> Shapes => new()
    {
        { "panel", 200, 80, 12, 0, 0, 0, 0.025f },
        { "panel half a pixel over", 200, 80, 12, 0, 0, 0.5f, 0.025f },
        { "pill clamped to half its height", 120, 41.3f, 100, 0, 0, 0.3f, 0.025f },
        { "soft shadow", 220, 100, 20, 8, 0, 0.25f, 0.025f },
        { "outlined button", 160, 60, 10, 0, 3, 0, 0.025f },
        { "outlined button, 1.5 scale", 240, 90, 15, 0, 4.5f, 0.5f, 0.025f },
        { "circle", 24, 24, 12, 0, 2, 0.7f, 0.025f },
        { "sliver narrower than its corners", 3, 40, 0, 0, 0, 0, 0.08f },
        { "square corners", 50, 30, 0, 0, 1, 0.5f, 0.08f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Pieces_show_what_the_shader_works_out(string shape, float w, float h, float radius, float soft, float outline, float start, float tolerance)
    {
        float r = Math.Min(radius, Math.Min(w, h) / 2);
        float aa = Math.Max(soft, 0.75f), offset = soft > 1 ? soft : 0;
        var (side, reach) = ShapeAtlas.Measure(r, aa, offset, outline);
        var tile = ShapeAtlas.Paint(side, r, aa, offset, outline);
        Span<float> xs = stackalloc float[4], us = stackalloc float[6], ys = stackalloc float[4], vs = stackalloc float[6];
        NineSlice.Bands(w, reach, side, 0, xs, us);
        NineSlice.Bands(h, reach, side, 0, ys, vs);

        float worstCover = 0, worstInner = 0;
        // The screen's pixel centres, in the shape's own frame.
        for (float y = 0.5f - start; y < h; y++)
        {
            if (y < 0) continue;
            for (float x = 0.5f - start; x < w; x++)
            {
                if (x < 0) continue;
                float tx = Along(x, xs, us), ty = Along(y, ys, vs);
                float cover = Sample(tile, side, tx, ty, alpha: true), inner = Sample(tile, side, tx, ty, alpha: false);
                float d = Box(x - w / 2, y - h / 2, w / 2, h / 2, r);
                worstCover = Math.Max(worstCover, Math.Abs(cover - (1 - SmoothStep(-aa, aa, d + offset))));
                if (outline > 0) worstInner = Math.Max(worstInner, Math.Abs(inner - (1 - SmoothStep(-aa, aa, d + outline))));
                else Assert.Equal(1f, inner, 0.001f);
            }
        }
        Assert.True(worstCover <= tolerance, $"{shape}: coverage off by {worstCover:F3}");
        Assert.True(worstInner <= tolerance, $"{shape}: outline mask off by {worstInner:F3}");
    }

    // Where a point of the shape reads the tile: linearly within the band it falls in, as the quads interpolate.
    private static float Along(float at, ReadOnlySpan<float> cuts, ReadOnlySpan<float> spans)
    {
        for (int i = 0; i < 3; i++)
        {
            if (at > cuts[i + 1] || cuts[i + 1] - cuts[i] <= 0) continue;
            float k = (at - cuts[i]) / (cuts[i + 1] - cuts[i]);
            return spans[2 * i] + k * (spans[2 * i + 1] - spans[2 * i]);
        }
        return spans[5];
    }

    // Bilinear filtering of the padded tile (the tile's pixel k has its centre at k + 0.5, in tile pixels).
    private static float Sample(Raylib_cs.Color[] tile, int side, float tx, float ty, bool alpha)
    {
        int padded = side + 2;
        float fx = tx - 0.5f + 1, fy = ty - 0.5f + 1;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float ax = fx - x0, ay = fy - y0;
        float At(int x, int y)
        {
            var c = tile[Math.Clamp(y, 0, padded - 1) * padded + Math.Clamp(x, 0, padded - 1)];
            return (alpha ? c.A : c.R) / 255f;
        }
        float top = At(x0, y0) * (1 - ax) + At(x0 + 1, y0) * ax;
        float bottom = At(x0, y0 + 1) * (1 - ax) + At(x0 + 1, y0 + 1) * ax;
        return top * (1 - ay) + bottom * ay;
    }

    // The shader's rounded box distance, for a whole rectangle.
    private static float Box(float px, float py, float bx, float by, float r)
    {
        float qx = MathF.Abs(px) - bx + r, qy = MathF.Abs(py) - by + r;
        return MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }

    private static float SmoothStep(float e0, float e1, float x)
    {
        float t = Math.Clamp((x - e0) / (e1 - e0), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
