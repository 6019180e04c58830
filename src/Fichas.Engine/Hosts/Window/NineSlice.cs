using System.Numerics;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Draws a shape of any size from a <see cref="ShapeAtlas"/> corner tile in up to nine quads, into raylib's own
/// batch: each band maps to the tile by its distance to the nearer edge, which is all the rounded box's
/// coverage depends on there, so the pieces show what the shape shader would. The mask's coordinates go in
/// the vertex normal (see the masked shader); the picture's (or the white one's) run over the whole rectangle.
/// </summary>
internal static class NineSlice
{
    /// <summary>A shape to draw: its rectangle, gradient ends (alpha included), turn and how much of it shows.</summary>
    public readonly record struct Piece(float X, float Y, float W, float H, Vector4 Top, Vector4 Bottom, float Degrees, float VisibleRight, float VisibleTop)
    {
        /// <summary>The outline's colour, mixed in by the tile's inner mask; a shape with one has no picture.</summary>
        public Vector4? Outline { get; init; }
    }

    /// <summary>The shape masked by the tile, filled with <paramref name="picture"/> times the gradient.</summary>
    public static void Draw(in Piece p, ShapeAtlas.Tile tile, Texture2D picture)
    {
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], us = stackalloc float[6], vs = stackalloc float[6];
        Bands(p.W, tile.Reach, tile.Side, tile.X, xs, us);
        Bands(p.H, tile.Reach, tile.Side, tile.Y, ys, vs);
        Emit(p, xs, ys, us, vs, picture.Id, 1f / ShapeAtlas.Size);
    }

    /// <summary>
    /// The cuts of one axis of a shape of <paramref name="length"/> into three bands, and each band's span in the
    /// corner tile (which starts at <paramref name="start"/>; tile pixels): the near band by its distance from
    /// the near edge, the middle at the tile's far end, where the coverage no longer changes along this axis,
    /// the far band by its distance from the far edge.
    /// </summary>
    internal static void Bands(float length, float reach, int side, float start, Span<float> cuts, Span<float> spans)
    {
        float s = Math.Min(reach, length / 2), k = ShapeAtlas.Density;
        cuts[0] = 0; cuts[1] = s; cuts[2] = length - s; cuts[3] = length;
        spans[0] = start; spans[1] = start + s * k;
        spans[2] = spans[3] = start + side - 0.5f;
        spans[4] = start + s * k; spans[5] = start;
    }

    /// <summary>A picture over the whole rectangle with no mask, tinted by the gradient: one quad.</summary>
    public static void DrawPicture(in Piece p, Texture2D picture)
    {
        Emit(p, [0, p.W], [0, p.H], [0, 0], [0, 0], picture.Id, 0f);
    }

    // Cells between consecutive cuts; cell i's mask spans us[2i]..us[2i+1] (times texel).
    private static void Emit(in Piece p, ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, ReadOnlySpan<float> us, ReadOnlySpan<float> vs, uint texture, float texel)
    {
        float a = -p.Degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        var centre = new Vector2(p.W / 2, p.H / 2);
        float xMax = p.W * p.VisibleRight, yMin = p.H * (1 - p.VisibleTop);
        int cells = (xs.Length - 1) * (ys.Length - 1);

        Rlgl.CheckRenderBatchLimit(4 * cells);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int j = 0; j + 1 < ys.Length; j++)
        {
            float y0 = ys[j], y1 = ys[j + 1], v0 = vs[2 * j], v1 = vs[2 * j + 1];
            if (y1 <= yMin) continue;
            if (y0 < yMin) { v0 += (v1 - v0) * (yMin - y0) / (y1 - y0); y0 = yMin; }
            if (y1 - y0 <= 0.0001f) continue;
            for (int i = 0; i + 1 < xs.Length; i++)
            {
                float x0 = xs[i], x1 = xs[i + 1], u0 = us[2 * i], u1 = us[2 * i + 1];
                if (x0 >= xMax) continue;
                if (x1 > xMax) { u1 = u0 + (u1 - u0) * (xMax - x0) / (x1 - x0); x1 = xMax; }
                if (x1 - x0 <= 0.0001f) continue;
                Corner(p, x0, y0, u0 * texel, v0 * texel, centre, cos, sin);
                Corner(p, x0, y1, u0 * texel, v1 * texel, centre, cos, sin);
                Corner(p, x1, y1, u1 * texel, v1 * texel, centre, cos, sin);
                Corner(p, x1, y0, u1 * texel, v0 * texel, centre, cos, sin);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // What raylib's own quads assume, for whatever is drawn next.
        Rlgl.Normal3f(0, 0, 1);
    }

    private static void Corner(in Piece p, float x, float y, float mu, float mv, Vector2 centre, float cos, float sin)
    {
        // The gradient and the picture run down the shape as the shader's do, before the turn.
        float ty = p.H > 0 ? y / p.H : 0;
        var c = Vector4.Lerp(p.Top, p.Bottom, ty);
        Rlgl.Color4ub(Byte(c.X), Byte(c.Y), Byte(c.Z), Byte(c.W));
        Rlgl.Normal3f(mu, mv, 1);
        float dx = x - centre.X, dy = y - centre.Y;
        float sx = p.X + centre.X + dx * cos - dy * sin, sy = p.Y + centre.Y + dx * sin + dy * cos;
        if (p.Outline is { } o)
        {
            // The outline's red, green and blue as one whole number (exact in a float), its alpha in x; y = 2 marks it.
            Rlgl.TexCoord2f(Byte(o.W) / 255f, 2f);
            Rlgl.Vertex3f(sx, sy, Byte(o.X) * 65536f + Byte(o.Y) * 256f + Byte(o.Z));
        }
        else
        {
            Rlgl.TexCoord2f(p.W > 0 ? x / p.W : 0, ty);
            Rlgl.Vertex2f(sx, sy);
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
