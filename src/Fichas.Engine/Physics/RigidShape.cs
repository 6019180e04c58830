using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Fichas.Engine.Physics;

/// <summary>The collision shape of a rigid body, centred on its object, in world units.</summary>
public abstract record RigidShape
{
    /// <summary>A cylinder whose axis is the object's local Y (a coin lying flat when Y is up).</summary>
    public static RigidShape Cylinder(float radius, float height) => new CylinderForm(radius, height);

    public static RigidShape Box(Vector3 size) => new BoxForm(size);

    /// <summary>The native shape, its lengths multiplied by <paramref name="scale"/>.</summary>
    internal abstract RigidBodyShape Create(float scale);

    private sealed record CylinderForm(float Radius, float Height) : RigidShape
    {
        internal override RigidBodyShape Create(float scale) => new CylinderShape(Height * scale, Radius * scale);
    }

    private sealed record BoxForm(Vector3 Size) : RigidShape
    {
        internal override RigidBodyShape Create(float scale) => new BoxShape(Size * scale);
    }
}
