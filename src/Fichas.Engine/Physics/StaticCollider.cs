using System.Numerics;
using Fichas.Engine.Core;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Fichas.Engine.Physics;

/// <summary>A fixed box that bodies rest on (the table top, the floor), in its object's local space.</summary>
public sealed class StaticCollider : PhysicsMember
{
    private JBody? _body;
    private Vector3 _center;
    private Vector3 _size = Vector3.One;
    private Matrix4x4 _placedAt;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; Place(); }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; Place(); }
    }

    /// <summary>Whether the box is in the physics world.</summary>
    public bool IsSimulated => _body is not null;

    private protected override void Join(PhysicsWorld world) => world.Add(this);

    private protected override void Leave(PhysicsWorld world) => world.Remove(this);

    internal override JBody? Body => _body;

    internal void Attach(JBody body)
    {
        _body = body;
        body.Tag = this;
        body.MotionType = MotionType.Static;
        body.Friction = Friction;
        body.Restitution = Restitution;
        Place();
    }

    internal void Detach() => _body = null;

    /// <summary>Follows its object if the object (or a parent) moved since the box was placed.</summary>
    internal void BeforeStep()
    {
        if (_body is not null && Transform.WorldMatrix != _placedAt) Place();
    }

    // The object's scale stretches the box; its rotation turns it; Center is carried along with both.
    private void Place()
    {
        if (_body is null) return;
        var world = Transform.WorldMatrix;
        _placedAt = world;
        Matrix4x4.Decompose(world, out var scale, out var rotation, out _);
        var size = Vector3.Abs(_size * scale);
        size = Vector3.Max(size, new Vector3(1e-4f));
        _body.ClearShapes(MassInertiaUpdateMode.Preserve);
        _body.AddShape(new BoxShape(size * PhysicsWorld.Scale), MassInertiaUpdateMode.Preserve);
        _body.Orientation = rotation;
        _body.Position = PhysicsWorld.ToSim(Vector3.Transform(_center, world));
    }
}
