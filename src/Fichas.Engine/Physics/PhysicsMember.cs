using Fichas.Engine.Core;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Fichas.Engine.Physics;

/// <summary>
/// A component that is in its scene's physics world while it is active, and leaves it when disabled or destroyed;
/// its surface (friction, bounciness) is kept while it is out of the world and handed to its native body.
/// </summary>
public abstract class PhysicsMember : Component
{
    private PhysicsWorld? _world;
    private float _friction = 0.5f;
    private float _restitution;

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = Math.Max(0f, value);
            if (Body is { } body) body.Friction = _friction;
        }
    }

    /// <summary>Bounciness, 0 (none) to 1.</summary>
    public float Restitution
    {
        get => _restitution;
        set
        {
            _restitution = Math.Clamp(value, 0f, 1f);
            if (Body is { } body) body.Restitution = _restitution;
        }
    }

    /// <summary>The native body while in the world.</summary>
    internal abstract JBody? Body { get; }

    public override void OnEnable()
    {
        _world = Scene.Service<PhysicsWorld>();
        Join(_world);
    }

    public override void OnDisable() => LeaveWorld();

    public override void OnDestroy() => LeaveWorld();

    private protected abstract void Join(PhysicsWorld world);

    private protected abstract void Leave(PhysicsWorld world);

    private void LeaveWorld()
    {
        if (_world is null) return;
        Leave(_world);
        _world = null;
    }
}
