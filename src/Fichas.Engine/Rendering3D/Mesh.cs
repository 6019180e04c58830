using System.Numerics;

namespace Fichas.Engine.Rendering3D;

public enum MeshKind { Box, Quad, Cylinder, Plane, Sphere, Vertices }

/// <summary>
/// A mesh description; the window host turns it into GPU buffers the first time it is drawn.
/// Sizes are full extents, centred on the origin. Box faces map the whole texture on the front (+Z) face only.
/// </summary>
public sealed class Mesh
{
    private Mesh(MeshKind kind, Vector3 size, int slices = 24)
    {
        Kind = kind;
        Size = size;
        Slices = slices;
    }

    /// <summary>
    /// Kept on the GPU across scene changes: for meshes that a cache living as long as the process hands to
    /// every scene. Others are released with the last scene that used them.
    /// </summary>
    public bool Shared { get; set; }

    public MeshKind Kind { get; }
    public Vector3 Size { get; }
    public int Slices { get; }

    /// <summary>Triangle list for <see cref="MeshKind.Vertices"/>: three entries a triangle.</summary>
    public Vector3[] Positions { get; private init; } = [];
    public Vector3[] Normals { get; private init; } = [];
    public Vector2[] TexCoords { get; private init; } = [];

    /// <summary>For vertex meshes: the farthest vertex from the origin (meshes need not be centred).</summary>
    public float Extent { get; private init; }

    public static Mesh Box(float w, float h, float d) => new(MeshKind.Box, new Vector3(w, h, d));

    /// <summary>A flat rectangle in the XY plane facing +Z.</summary>
    public static Mesh Quad(float w, float h) => new(MeshKind.Quad, new Vector3(w, h, 0));

    /// <summary>An upright cylinder along Y.</summary>
    public static Mesh Cylinder(float radius, float height, int slices = 32) => new(MeshKind.Cylinder, new Vector3(radius * 2, height, radius * 2), slices);

    /// <summary>A flat rectangle in the XZ plane facing +Y.</summary>
    public static Mesh Plane(float w, float d) => new(MeshKind.Plane, new Vector3(w, 0, d));

    public static Mesh Sphere(float radius, int slices = 24) => new(MeshKind.Sphere, new Vector3(radius * 2), slices);

    /// <summary>A low-poly mesh from a triangle list; normals are computed flat when not given.</summary>
    public static Mesh FromTriangles(Vector3[] positions, Vector2[]? texCoords = null, Vector3[]? normals = null)
    {
        if (positions.Length % 3 != 0) throw new ArgumentException("A triangle list needs three positions a triangle.", nameof(positions));
        normals ??= FlatNormals(positions);
        return new Mesh(MeshKind.Vertices, BoundsOf(positions))
        {
            Positions = positions,
            Normals = normals,
            TexCoords = texCoords ?? new Vector2[positions.Length],
            Extent = positions.Length == 0 ? 0 : positions.Max(v => v.Length()),
        };
    }

    /// <summary>One mesh holding the triangles of several, so pieces that share a material draw in one call.</summary>
    public static Mesh Merge(params Mesh[] parts)
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<Vector2>();
        foreach (var part in parts)
        {
            var tris = MeshGeometry.Build(part);
            p.AddRange(tris.Positions);
            n.AddRange(tris.Normals);
            for (int i = 0; i < tris.Positions.Length; i++) t.Add(i < tris.TexCoords.Length ? tris.TexCoords[i] : Vector2.Zero);
        }
        return FromTriangles(p.ToArray(), t.ToArray(), n.ToArray());
    }

    private static Vector3[] FlatNormals(Vector3[] p)
    {
        var n = new Vector3[p.Length];
        for (int i = 0; i < p.Length; i += 3)
        {
            var normal = Vector3.Cross(p[i + 1] - p[i], p[i + 2] - p[i]);
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
            n[i] = n[i + 1] = n[i + 2] = normal;
        }
        return n;
    }

    private static Vector3 BoundsOf(Vector3[] p)
    {
        if (p.Length == 0) return Vector3.Zero;
        var min = p[0];
        var max = p[0];
        foreach (var v in p) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        return max - min;
    }
}
