using System.Numerics;
using Fichas.Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Fichas.Engine.Physics;

/// <summary>
/// A simulated body for its object. The body exists in the scene's physics world while the component is
/// active; after every physics step its pose is written to the object's transform. Moving the transform by
/// hand teleports the body at the next step.
/// </summary>
public sealed class RigidBody : PhysicsMember
{
    /// <summary>Below these speeds (m/s and rad/s) for <see cref="SettleTime"/> seconds a body counts as settled.</summary>
    public const float SettleSpeed = 0.02f;
    public const float SettleAngularSpeed = 0.1f;
    public const float SettleTime = 0.3f;

    private JBody? _body;
    private RigidShape _shape = RigidShape.Box(Vector3.One);
    private float _mass = 1f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private float _maxAngularVelocity = 7f;

    // Velocities while the body is out of the world, handed over when it enters.
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    // Forces wait for the next step; instant changes are also applied then, so the order of calls never matters.
    private Vector3 _force, _acceleration, _impulse, _velocityChange;
    private Vector3 _torque, _angularAcceleration, _angularImpulse, _angularVelocityChange;

    // The pose last written to (or read from) the transform, to notice when the game moves the object.
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;
    private float _stillTime;

    public RigidShape Shape
    {
        get => _shape;
        set
        {
            _shape = value ?? throw new ArgumentNullException(nameof(value));
            if (_body is null) return;
            _body.ClearShapes(MassInertiaUpdateMode.Preserve);
            _body.AddShape(_shape.Create(PhysicsWorld.Scale), MassInertiaUpdateMode.Preserve);
            _body.SetMassInertia(_mass);
        }
    }

    /// <summary>Kilograms; impulses and forces are divided by it.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), "Mass must be positive.");
            _mass = value;
            _body?.SetMassInertia(value);
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (_body is null) return;
            _body.AffectedByGravity = value;
            if (value) _body.SetActivationState(true);
        }
    }

    /// <summary>A kinematic body ignores forces and gravity and follows its transform.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (_body is null) return;
            _body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            _body.Velocity = JVector.Zero;
            _body.AngularVelocity = JVector.Zero;
            _body.SetActivationState(true);
            _stillTime = 0;
        }
    }

    /// <summary>The highest angular speed in rad/s, enforced at every step.</summary>
    public float MaxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = Math.Max(0f, value);
    }

    /// <summary>World velocity in m/s.</summary>
    public Vector3 Velocity
    {
        get => _body is null ? _velocity : PhysicsWorld.FromSim(_body.Velocity);
        set
        {
            if (_body is null) _velocity = value;
            else { _body.Velocity = PhysicsWorld.ToSim(value); _body.SetActivationState(true); }
            _stillTime = 0;
        }
    }

    /// <summary>World angular velocity in rad/s (axis times speed).</summary>
    public Vector3 AngularVelocity
    {
        get => _body is null ? _angularVelocity : _body.AngularVelocity;
        set
        {
            if (_body is null) _angularVelocity = value;
            else { _body.AngularVelocity = value; _body.SetActivationState(true); }
            _stillTime = 0;
        }
    }

    /// <summary>Whether the body is in the physics world (its object active, the component enabled).</summary>
    public bool IsSimulated => _body is not null;

    /// <summary>Whether the physics world has put the body to sleep.</summary>
    public bool IsSleeping => _body is not null && !_body.IsActive;

    /// <summary>At rest: asleep, or nearly still for <see cref="SettleTime"/> seconds of physics steps.</summary>
    public bool IsSettled => _body is not null && (IsSleeping || _stillTime >= SettleTime - 1e-4f);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _acceleration += force; break;
            case ForceMode.Impulse: _impulse += force; break;
            case ForceMode.VelocityChange: _velocityChange += force; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode));
        }
        _stillTime = 0;
        _body?.SetActivationState(true);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Acceleration: _angularAcceleration += torque; break;
            case ForceMode.Impulse: _angularImpulse += torque; break;
            case ForceMode.VelocityChange: _angularVelocityChange += torque; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode));
        }
        _stillTime = 0;
        _body?.SetActivationState(true);
    }

    public void WakeUp()
    {
        _body?.SetActivationState(true);
    }

    /// <summary>Moves the body to its object's transform now, keeping its velocities.</summary>
    public void TeleportToTransform()
    {
        if (_body is null) return;
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;
        _body.Position = PhysicsWorld.ToSim(_syncedPosition);
        _body.Orientation = _syncedRotation;
        _body.SetActivationState(true);
        _stillTime = 0;
    }

    private protected override void Join(PhysicsWorld world) => world.Add(this);

    private protected override void Leave(PhysicsWorld world) => world.Remove(this);

    internal override JBody? Body => _body;

    internal void Attach(JBody body)
    {
        _body = body;
        body.Tag = this;
        body.AddShape(_shape.Create(PhysicsWorld.Scale), MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(_mass);
        body.Friction = Friction;
        body.Restitution = Restitution;
        body.AffectedByGravity = _useGravity;
        body.EnableCcd = true;
        // Free flight should keep its speed: no linear loss and a faint spin loss (0.1 % a game step) instead
        // of the solver's default, which would take most of a coin's spin each second.
        body.Damping = (0f, 0.001f / PhysicsWorld.StepsPerStep);
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;
        body.Position = PhysicsWorld.ToSim(_syncedPosition);
        body.Orientation = _syncedRotation;
        if (!_isKinematic)
        {
            body.Velocity = PhysicsWorld.ToSim(_velocity);
            body.AngularVelocity = _angularVelocity;
        }
        _velocity = _angularVelocity = Vector3.Zero;
        _stillTime = 0;
    }

    /// <summary>Forgets the native body; what was pending is dropped, as the body stops existing.</summary>
    internal void Detach()
    {
        _body = null;
        ClearPending();
        _stillTime = 0;
    }

    /// <summary>Before a step: follows a moved transform, applies what was added, caps the spin.</summary>
    internal void BeforeStep(float dt)
    {
        if (_body is null) return;
        if (Transform.Position != _syncedPosition || Transform.Rotation != _syncedRotation) TeleportToTransform();
        if (_isKinematic)
        {
            ClearPending();
            return;
        }

        var dv = _velocityChange + _impulse / _mass + (_force / _mass + _acceleration) * dt;
        var dw = _angularVelocityChange + ApplyInverseInertia(_angularImpulse + _torque * dt) + _angularAcceleration * dt;
        ClearPending();
        if (dv != Vector3.Zero) _body.Velocity = (Vector3)_body.Velocity + PhysicsWorld.ToSim(dv);
        if (dw != Vector3.Zero) _body.AngularVelocity = (Vector3)_body.AngularVelocity + dw;
        CapAngularVelocity();
    }

    /// <summary>After a step: caps the spin, writes the pose to the transform and tracks stillness.</summary>
    internal void AfterStep(float dt)
    {
        if (_body is null) return;
        CapAngularVelocity();
        var lastPosition = _syncedPosition;
        var lastRotation = _syncedRotation;
        Transform.Position = PhysicsWorld.FromSim(_body.Position);
        Transform.Rotation = _body.Orientation;
        // Read back: a parented transform may round, and this is what the next comparison will see.
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;

        // The solver pushes an overlapping body out without showing it in the velocity, so stillness also
        // looks at how far the pose actually moved in this step.
        float moved = Vector3.Distance(lastPosition, _syncedPosition) / dt;
        float turned = AngleBetween(lastRotation, _syncedRotation) / dt;
        bool still = Math.Max(moved, PhysicsWorld.FromSim(_body.Velocity).Length()) < SettleSpeed
            && Math.Max(turned, ((Vector3)_body.AngularVelocity).Length()) < SettleAngularSpeed;
        _stillTime = still ? _stillTime + dt : 0f;
    }

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        float dot = Math.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2f * MathF.Acos(dot);
    }

    private void CapAngularVelocity()
    {
        if (_body is null || _isKinematic) return;
        Vector3 w = _body.AngularVelocity;
        float speed = w.Length();
        if (speed > _maxAngularVelocity) _body.AngularVelocity = w * (_maxAngularVelocity / speed);
    }

    // Angular impulse to angular velocity: the inverse inertia is known in body space, so rotate in and out.
    // The simulation's inertia is in its own lengths (scale squared), and so must the impulse be.
    private Vector3 ApplyInverseInertia(Vector3 angularImpulse)
    {
        if (_body is null || angularImpulse == Vector3.Zero) return Vector3.Zero;
        JQuaternion q = _body.Orientation;
        JVector local = JVector.ConjugatedTransform(angularImpulse * (PhysicsWorld.Scale * PhysicsWorld.Scale), q);
        JVector scaled = JVector.Transform(local, _body.InverseInertia);
        return JVector.Transform(scaled, q);
    }

    private void ClearPending()
    {
        _force = _acceleration = _impulse = _velocityChange = Vector3.Zero;
        _torque = _angularAcceleration = _angularImpulse = _angularVelocityChange = Vector3.Zero;
    }
}
