using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.Rendering3D;

/// <summary>The scene's key light and its ambient fill.</summary>
public sealed class DirectionalLight : Component
{
    /// <summary>The direction the light travels (from the light towards the scene).</summary>
    public Vector3 Direction { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    public Color Color { get; set; } = new(1f, 0.95f, 0.85f);
    public float Intensity { get; set; } = 1f;
    public Color Ambient { get; set; } = new(0.35f, 0.38f, 0.48f);
}
