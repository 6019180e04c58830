using System.Numerics;
using Fichas.Engine.Core;

namespace Fichas.Engine.Rendering3D;

/// <summary>A box in the object's local space that clicks on the 3D scene can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
}

/// <summary>Implemented by components that want clicks on their object's collider.</summary>
public interface IPointerClick3D
{
    void OnPointerClick();
}
