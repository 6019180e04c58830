using System.Numerics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>Low-poly shapes the rooms share, as triangle lists centred on their own origin.</summary>
public static class LowPoly
{
    /// <summary>A tapered cylinder along y (a lampshade, a pot, a cone when one radius is 0), with caps.</summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height, int slices, bool caps = true)
    {
        var p = new List<Vector3>();
        float y0 = -height / 2, y1 = height / 2;
        for (int i = 0; i < slices; i++)
        {
            float a0 = i * MathF.Tau / slices, a1 = (i + 1) * MathF.Tau / slices;
            var b0 = Ring(a0, bottomRadius, y0);
            var b1 = Ring(a1, bottomRadius, y0);
            var t0 = Ring(a0, topRadius, y1);
            var t1 = Ring(a1, topRadius, y1);
            p.AddRange([b0, t1, b1, b0, t0, t1]);
            if (!caps) continue;
            if (topRadius > 0) p.AddRange([new Vector3(0, y1, 0), t1, t0]);
            if (bottomRadius > 0) p.AddRange([new Vector3(0, y0, 0), b0, b1]);
        }
        return Mesh.FromTriangles(p.ToArray());
    }

    /// <summary>A flat ring in the xz plane (a planet's rings, a lamp's rim), seen from both sides.</summary>
    public static Mesh Annulus(float inner, float outer, int slices)
    {
        var p = new List<Vector3>();
        for (int i = 0; i < slices; i++)
        {
            float a0 = i * MathF.Tau / slices, a1 = (i + 1) * MathF.Tau / slices;
            var i0 = Ring(a0, inner, 0);
            var i1 = Ring(a1, inner, 0);
            var o0 = Ring(a0, outer, 0);
            var o1 = Ring(a1, outer, 0);
            p.AddRange([i0, i1, o1, i0, o1, o0]);
        }
        return Mesh.FromTriangles(p.ToArray());
    }

    /// <summary>
    /// The inside of an open cylinder around the y axis, u running once around and v from the top edge (0)
    /// to the bottom (1): a sky or a landscape band seen from within.
    /// </summary>
    public static Mesh Band(float radius, float bottom, float top, int slices)
    {
        var p = new List<Vector3>();
        var t = new List<Vector2>();
        var n = new List<Vector3>();
        for (int i = 0; i < slices; i++)
        {
            float a0 = i * MathF.Tau / slices, a1 = (i + 1) * MathF.Tau / slices;
            float u0 = i / (float)slices, u1 = (i + 1) / (float)slices;
            var b0 = Ring(a0, radius, bottom);
            var b1 = Ring(a1, radius, bottom);
            var t0 = Ring(a0, radius, top);
            var t1 = Ring(a1, radius, top);
            p.AddRange([b0, b1, t1, b0, t1, t0]);
            t.AddRange([new(u0, 1), new(u1, 1), new(u1, 0), new(u0, 1), new(u1, 0), new(u0, 0)]);
            var inward0 = -Vector3.Normalize(b0 with { Y = 0 });
            var inward1 = -Vector3.Normalize(b1 with { Y = 0 });
            n.AddRange([inward0, inward1, inward1, inward0, inward1, inward0]);
        }
        return Mesh.FromTriangles(p.ToArray(), t.ToArray(), n.ToArray());
    }

    /// <summary>A wedge: a box whose top slopes from full height at -x to <paramref name="lowHeight"/> at +x.</summary>
    public static Mesh Wedge(float width, float height, float depth, float lowHeight)
    {
        float hx = width / 2, hz = depth / 2;
        var a = new Vector3(-hx, 0, -hz); var b = new Vector3(hx, 0, -hz);
        var c = new Vector3(hx, 0, hz); var d = new Vector3(-hx, 0, hz);
        var e = new Vector3(-hx, height, -hz); var f = new Vector3(hx, lowHeight, -hz);
        var g = new Vector3(hx, lowHeight, hz); var h = new Vector3(-hx, height, hz);
        var tris = new[]
        {
            a, c, b, a, d, c, // bottom
            e, f, g, e, g, h, // slope
            a, b, f, a, f, e, // back
            d, h, g, d, g, c, // front
            a, e, h, a, h, d, // high end
            b, c, g, b, g, f, // low end
        };
        var centred = tris.Select(v => v - new Vector3(0, height / 2, 0)).ToArray();
        return Mesh.FromTriangles(centred);
    }

    /// <summary>A long leaf rising along +y and bending forward (+z).</summary>
    public static Mesh Leaf(float length, float width) => Mesh.FromTriangles(
    [
        new(0, 0, 0), new(width / 2, length / 2, length * 0.04f), new(-width / 2, length / 2, length * 0.04f),
        new(-width / 2, length / 2, length * 0.04f), new(width / 2, length / 2, length * 0.04f), new(0, length, length * 0.23f),
    ]);

    /// <summary>A faceted blob (a bush, a treetop, a cloud): a low sphere squashed and stretched per axis.</summary>
    public static Mesh Blob(int slices = 7) => Mesh.Sphere(0.5f, slices);

    private static Vector3 Ring(float angle, float radius, float y) => new(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);
}
