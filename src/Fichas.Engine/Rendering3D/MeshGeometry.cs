using System.Numerics;

namespace Fichas.Engine.Rendering3D;

/// <summary>Triangle lists for each mesh kind, shared by every host that draws.</summary>
public static class MeshGeometry
{
    public readonly record struct Triangles(Vector3[] Positions, Vector3[] Normals, Vector2[] TexCoords);

    public static Triangles Build(Mesh mesh) => mesh.Kind switch
    {
        MeshKind.Box => Box(mesh.Size),
        MeshKind.Quad => Quad(mesh.Size.X, mesh.Size.Y),
        MeshKind.Plane => Plane(mesh.Size.X, mesh.Size.Z),
        MeshKind.Cylinder => Cylinder(mesh.Size.X / 2, mesh.Size.Y, mesh.Slices),
        MeshKind.Sphere => Sphere(mesh.Size.X / 2, mesh.Slices),
        _ => new Triangles(mesh.Positions, mesh.Normals, mesh.TexCoords),
    };

    private sealed class Builder
    {
        public readonly List<Vector3> P = new();
        public readonly List<Vector3> N = new();
        public readonly List<Vector2> T = new();

        public void Tri(Vector3 a, Vector3 b, Vector3 c, Vector3 n, Vector2 ta, Vector2 tb, Vector2 tc)
        {
            P.Add(a); P.Add(b); P.Add(c);
            N.Add(n); N.Add(n); N.Add(n);
            T.Add(ta); T.Add(tb); T.Add(tc);
        }

        /// <summary>A face from four corners in counter-clockwise order seen from outside (bottom-left first).</summary>
        public void Face(Vector3 bl, Vector3 br, Vector3 tr, Vector3 tl, Vector3 n)
        {
            Tri(bl, br, tr, n, new(0, 1), new(1, 1), new(1, 0));
            Tri(bl, tr, tl, n, new(0, 1), new(1, 0), new(0, 0));
        }

        public Triangles Done() => new(P.ToArray(), N.ToArray(), T.ToArray());
    }

    private static Triangles Box(Vector3 s)
    {
        var h = s / 2;
        var b = new Builder();
        // +Z front, -Z back, +X right, -X left, +Y top, -Y bottom.
        b.Face(new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z), Vector3.UnitZ);
        b.Face(new(h.X, -h.Y, -h.Z), new(-h.X, -h.Y, -h.Z), new(-h.X, h.Y, -h.Z), new(h.X, h.Y, -h.Z), -Vector3.UnitZ);
        b.Face(new(h.X, -h.Y, h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, h.Y, h.Z), Vector3.UnitX);
        b.Face(new(-h.X, -h.Y, -h.Z), new(-h.X, -h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, h.Y, -h.Z), -Vector3.UnitX);
        b.Face(new(-h.X, h.Y, h.Z), new(h.X, h.Y, h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z), Vector3.UnitY);
        b.Face(new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), new(-h.X, -h.Y, h.Z), -Vector3.UnitY);
        return b.Done();
    }

    private static Triangles Quad(float w, float h)
    {
        var b = new Builder();
        b.Face(new(-w / 2, -h / 2, 0), new(w / 2, -h / 2, 0), new(w / 2, h / 2, 0), new(-w / 2, h / 2, 0), Vector3.UnitZ);
        return b.Done();
    }

    private static Triangles Plane(float w, float d)
    {
        var b = new Builder();
        b.Face(new(-w / 2, 0, d / 2), new(w / 2, 0, d / 2), new(w / 2, 0, -d / 2), new(-w / 2, 0, -d / 2), Vector3.UnitY);
        return b.Done();
    }

    private static Triangles Cylinder(float r, float height, int slices)
    {
        var b = new Builder();
        float y0 = -height / 2, y1 = height / 2;
        for (int i = 0; i < slices; i++)
        {
            float a0 = i * MathF.Tau / slices, a1 = (i + 1) * MathF.Tau / slices;
            var p0 = new Vector3(MathF.Cos(a0) * r, 0, MathF.Sin(a0) * r);
            var p1 = new Vector3(MathF.Cos(a1) * r, 0, MathF.Sin(a1) * r);
            var n0 = Vector3.Normalize(p0);
            var n1 = Vector3.Normalize(p1);
            // Side, with smooth normals.
            var bl = p0 with { Y = y0 };
            var br = p1 with { Y = y0 };
            var tr = p1 with { Y = y1 };
            var tl = p0 with { Y = y1 };
            float u0 = i / (float)slices, u1 = (i + 1) / (float)slices;
            b.P.AddRange([bl, tr, br, bl, tl, tr]);
            b.N.AddRange([n0, n1, n1, n0, n0, n1]);
            b.T.AddRange([new(u0, 1), new(u1, 0), new(u1, 1), new(u0, 1), new(u0, 0), new(u1, 0)]);
            // Caps: the texture maps onto each cap as a disc (top seen from above, bottom from below).
            Vector2 Uv(Vector3 p, bool flip) => new(0.5f + (flip ? -p.X : p.X) / (2 * r), 0.5f + p.Z / (2 * r));
            var ct = new Vector3(0, y1, 0);
            b.Tri(ct, tr, tl, Vector3.UnitY, new(0.5f, 0.5f), Uv(p1, false), Uv(p0, false));
            var cb = new Vector3(0, y0, 0);
            b.Tri(cb, bl, br, -Vector3.UnitY, new(0.5f, 0.5f), Uv(p0, true), Uv(p1, true));
        }
        return b.Done();
    }

    private static Triangles Sphere(float r, int slices)
    {
        var b = new Builder();
        int stacks = Math.Max(4, slices / 2);
        Vector3 At(int i, int j)
        {
            float phi = MathF.PI * j / stacks, theta = MathF.Tau * i / slices;
            return new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
        }
        for (int j = 0; j < stacks; j++)
            for (int i = 0; i < slices; i++)
            {
                var a = At(i, j); var c = At(i + 1, j); var d = At(i + 1, j + 1); var e = At(i, j + 1);
                Vector2 U(int ii, int jj) => new(ii / (float)slices, jj / (float)stacks);
                b.P.AddRange([a * r, c * r, d * r, a * r, d * r, e * r]);
                b.N.AddRange([a, c, d, a, d, e]);
                b.T.AddRange([U(i, j), U(i + 1, j), U(i + 1, j + 1), U(i, j), U(i + 1, j + 1), U(i, j + 1)]);
            }
        return b.Done();
    }
}
