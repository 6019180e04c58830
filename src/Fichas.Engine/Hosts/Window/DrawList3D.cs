using System.Numerics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// What one 3D frame draws: the view, the light and every visible mesh with its place and material, so
/// that two frames can be compared and a still frame reused.
/// </summary>
internal sealed class DrawList3D
{
    public readonly record struct Item(MeshRenderer Renderer, Mesh Mesh, Material Material, int MaterialVersion, int TextureVersion, float Dist, Matrix4x4 World);

    public readonly record struct View(Vector3 Eye, Vector3 Target, Vector3 Up, float Fov, float Near, float Far, Graphics.Color Background,
        Vector3 LightDir, Vector3 LightColor, Vector3 Ambient, int Width, int Height)
    {
        /// <summary>Pixels the kept picture reaches beyond the window on each side; 0 renders straight to the window.</summary>
        public int Pad { get; init; }

        public float RefreshSeconds { get; init; }

        /// <summary>Drawn straight to the window, the part of the view it shows moved by these pixels (+y down) and enlarged.</summary>
        public Placing Lens { get; init; } = new(Vector2.Zero, 1f);
    }

    /// <summary>How the kept picture is slid (pixels) and scaled onto the window; not part of what it shows.</summary>
    public readonly record struct Placing(Vector2 Shift, float Zoom);

    public readonly List<Item> Opaque = new();
    public readonly List<Item> Transparent = new();

    public View Camera { get; set; }

    public bool HasCamera { get; set; }

    public Placing Place { get; set; } = new(Vector2.Zero, 1f);

    public void Clear()
    {
        Opaque.Clear();
        Transparent.Clear();
        HasCamera = false;
    }

    /// <summary>True when both lists would draw exactly the same picture.</summary>
    public bool SameAs(DrawList3D other)
    {
        if (HasCamera != other.HasCamera || Camera != other.Camera) return false;
        return Same(Opaque, other.Opaque) && Same(Transparent, other.Transparent);
    }

    private static bool Same(List<Item> a, List<Item> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
        {
            var (x, y) = (a[i], b[i]);
            if (!ReferenceEquals(x.Renderer, y.Renderer) || !ReferenceEquals(x.Mesh, y.Mesh) || !ReferenceEquals(x.Material, y.Material)
                || x.MaterialVersion != y.MaterialVersion || x.TextureVersion != y.TextureVersion || x.World != y.World) return false;
        }
        return true;
    }
}
