using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.Rendering3D;

/// <summary>The view of the 3D scene: its object's position, a look-at point (or its forward axis) and a field of view.</summary>
public sealed class Camera3D : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;
    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 200f;

    /// <summary>When set, the camera looks at this world point; otherwise along its forward axis.</summary>
    public Vector3? LookAtPoint { get; set; }

    public Color Background { get; set; } = Color.Hex("#1B2340");

    /// <summary>
    /// Above 0 the view is rendered once into a picture larger than the window by this share of the window's
    /// height on every side, and that picture is slid by <see cref="PictureShift"/> and scaled by
    /// <see cref="PictureZoom"/> to make the window: a drifting backdrop then costs a copy, not a redraw.
    /// </summary>
    public float PictureMargin { get; set; }

    /// <summary>How far the window's view moves across the kept picture, in shares of the window's height (+x right, +y down).</summary>
    public Vector2 PictureShift { get; set; }

    /// <summary>How much the kept picture is enlarged (1 or more).</summary>
    public float PictureZoom { get; set; } = 1f;

    /// <summary>With a kept picture, the least time between two renderings for something moving in the scene.</summary>
    public float PictureRefreshSeconds { get; set; } = 1f / 12f;

    /// <summary>The camera the scene renders through (the first active one).</summary>
    public static Camera3D? Main(Scene scene) => scene.FindAll<Camera3D>().FirstOrDefault(c => c.IsActiveAndEnabled);

    public Vector3 Target => LookAtPoint ?? Transform.Position + Transform.Forward;

    public Vector3 UpVector
    {
        get
        {
            var f = Vector3.Normalize(Target - Transform.Position);
            return MathF.Abs(Vector3.Dot(f, Vector3.UnitY)) > 0.999f ? Transform.Up : Vector3.UnitY;
        }
    }

    public Matrix4x4 View => Matrix4x4.CreateLookAt(Transform.Position, Target, UpVector);

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, aspect, Near, Far);

    /// <summary>The world ray through a window pixel.</summary>
    public Ray ScreenPointToRay(Vector2 pixel, int width, int height)
    {
        float nx = 2f * pixel.X / width - 1f;
        float ny = 1f - 2f * pixel.Y / height;
        var vp = View * Projection(width / (float)height);
        Matrix4x4.Invert(vp, out var inv);
        var near = Vector4.Transform(new Vector4(nx, ny, 0f, 1f), inv);
        var far = Vector4.Transform(new Vector4(nx, ny, 1f, 1f), inv);
        var a = new Vector3(near.X, near.Y, near.Z) / near.W;
        var b = new Vector3(far.X, far.Y, far.Z) / far.W;
        return new Ray(a, Vector3.Normalize(b - a));
    }

    /// <summary>Where a world point falls in the window, and whether it is in front of the camera.</summary>
    public (Vector2 Pixel, bool InFront) WorldToScreen(Vector3 world, int width, int height)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), View * Projection(width / (float)height));
        if (clip.W <= 0) return (Vector2.Zero, false);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return (new Vector2((ndc.X + 1f) / 2f * width, (1f - ndc.Y) / 2f * height), true);
    }
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
