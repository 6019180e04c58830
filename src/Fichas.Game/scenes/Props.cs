/*
 * Creates scene objects for furniture and other solid shapes, each one a renderer with its own
 * material on a mesh that may be shared. Box goes through the cache in Rendering3DMeshes and then
 * through Mesh, while Table hangs its boxes on an Empty root so they move as one. Positions and
 * angles are local to the parent.
 */
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Scenes;

/// <summary>Builders for 3D props: a mesh with a material at a place.</summary>
public static class Props
{
    public static GameObject Mesh(Scene scene, GameObject? parent, string name, Mesh mesh, Color color, Vector3 position,
        Vector3? euler = null, Pixmap? texture = null, float gloss = 0.15f)
    {
        var go = scene.Create(name, parent);
        go.Transform.LocalPosition = position;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        go.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Color = color, Texture = texture, Gloss = gloss } });
        return go;
    }

    public static GameObject Box(Scene scene, GameObject? parent, string name, Vector3 size, Color color, Vector3 position, Vector3? euler = null, float gloss = 0.15f) =>
        Mesh(scene, parent, name, Rendering3DMeshes.Box(size), color, position, euler, gloss: gloss);

    public static GameObject Empty(Scene scene, GameObject? parent, string name, Vector3 position, Vector3? euler = null)
    {
        var go = scene.Create(name, parent);
        go.Transform.LocalPosition = position;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        return go;
    }

    /// <summary>A table: a top and four legs; returns the top's upper surface height.</summary>
    public static float Table(Scene scene, GameObject? parent, Vector3 centre, Vector2 size, float height, Color top, Color legs)
    {
        var root = Empty(scene, parent, "table", centre);
        const float thickness = 0.05f;
        // A box is placed by its centre, so half the thickness comes off to put the upper surface
        // exactly at height: with 0.75 the top spans 0.70 to 0.75.
        Box(scene, root, "top", new Vector3(size.X, thickness, size.Y), top, new Vector3(0, height - thickness / 2, 0), gloss: 0.25f);
        Box(scene, root, "rim", new Vector3(size.X + 0.04f, 0.03f, size.Y + 0.04f), top.Scale(0.7f), new Vector3(0, height - thickness - 0.01f, 0));
        // The legs' centres stand 0.08 in from the edges, and each leg reaches from 0 to the
        // underside of the top.
        float lx = size.X / 2 - 0.08f, lz = size.Y / 2 - 0.08f;
        foreach (var (x, z) in new[] { (lx, lz), (-lx, lz), (lx, -lz), (-lx, -lz) })
            Box(scene, root, "leg", new Vector3(0.07f, height - thickness, 0.07f), legs, new Vector3(x, (height - thickness) / 2, z));
        // Measured in the parent's space, as centre is; a raised or turned parent is not counted.
        return centre.Y + height;
    }
}

/// <summary>Shared mesh instances so the window host uploads each shape once and keeps it across scenes.</summary>
public static class Rendering3DMeshes
{
    private static readonly Dictionary<Vector3, Mesh> Boxes = new();

    public static Mesh Box(Vector3 size)
    {
        lock (Boxes)
        {
            // Sizes are compared exactly, and callers asking for the same size get the same
            // instance, so changing its geometry would change all those boxes.
            if (!Boxes.TryGetValue(size, out var m))
            {
                m = Fichas.Engine.Rendering3D.Mesh.Box(size.X, size.Y, size.Z);
                m.Shared = true;
                Boxes[size] = m;
            }
            return m;
        }
    }
}
