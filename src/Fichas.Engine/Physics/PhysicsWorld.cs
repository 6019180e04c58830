using System.Numerics;
using Jitter2;
using Jitter2.LinearMath;

namespace Fichas.Engine.Physics;

/// <summary>
/// The scene's rigid-body world, stepped at the fixed physics rate. Bodies and boxes join it while their
/// components are active. It steps on one thread with a repeatable solver order, so the same calls always
/// give the same motion.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// Simulation units per metre. The solver's fixed tolerances (1 cm of allowed overlap, 2 cm of contact
    /// drift) suit metre-sized bodies; a 2 cm coin would sink half its thickness. At ten units per metre
    /// they become 1 and 2 mm. Only lengths scale; times, masses and angles do not.
    /// </summary>
    internal const float Scale = 10f;

    // A 20 ms game step is split in four: contacts are found at each part, so a falling, spinning coin
    // never travels more than about a centimetre between two looks and cannot pass through a table top.
    internal const int StepsPerStep = 4;

    // A simulation world holds large buffers (a pair table alone is 128 KB, on the large-object heap); a
    // scene that goes hands its world, emptied, to the next scene made on the same thread instead of
    // leaving it to the collector, which would otherwise run full collections that stop every thread.
    [ThreadStatic]
    private static Stack<World>? _spare;

    private readonly World _world = _spare is { Count: > 0 } spare ? spare.Pop() : new World();
    private bool _disposed;
    private readonly List<RigidBody> _bodies = new();
    private readonly List<StaticCollider> _colliders = new();

    public PhysicsWorld()
    {
        _world.SolveMode = SolveMode.Deterministic;
        Gravity = new Vector3(0f, -9.81f, 0f);
    }

    /// <summary>In m/s², (0, -9.81, 0) unless changed.</summary>
    public Vector3 Gravity
    {
        get => FromSim(_world.Gravity);
        set => _world.Gravity = ToSim(value);
    }

    /// <summary>The bodies in the world, in the order they joined.</summary>
    public IReadOnlyList<RigidBody> Bodies => _bodies;

    public IReadOnlyList<StaticCollider> Colliders => _colliders;

    public bool IsDisposed => _disposed || _world.IsDisposed;

    /// <summary>Bodies held by the simulation itself, its own fixed anchor body excluded.</summary>
    internal int NativeBodyCount => IsDisposed ? 0 : _world.RigidBodies.Count - 1;

    internal static JVector ToSim(Vector3 metres) => metres * Scale;

    internal static Vector3 FromSim(JVector units) => (Vector3)units / Scale;

    public void Step(float dt)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        // Nothing can move without a body; static boxes are brought up to date at the next step that has one.
        if (dt <= 0 || _bodies.Count == 0) return;
        foreach (var c in _colliders) c.BeforeStep();
        foreach (var b in _bodies) b.BeforeStep(dt);
        for (int i = 0; i < StepsPerStep; i++) _world.Step(dt / StepsPerStep, multiThread: false);
        foreach (var b in _bodies) b.AfterStep(dt);
    }

    internal void Add(RigidBody body)
    {
        if (IsDisposed || body.Body is not null) return;
        body.Attach(_world.CreateRigidBody());
        _bodies.Add(body);
    }

    internal void Remove(RigidBody body)
    {
        if (!_bodies.Remove(body)) return;
        var native = body.Body;
        body.Detach();
        if (native is not null && !IsDisposed) _world.Remove(native);
    }

    internal void Add(StaticCollider collider)
    {
        if (IsDisposed || collider.Body is not null) return;
        collider.Attach(_world.CreateRigidBody());
        _colliders.Add(collider);
    }

    internal void Remove(StaticCollider collider)
    {
        if (!_colliders.Remove(collider)) return;
        var native = collider.Body;
        collider.Detach();
        if (native is not null && !IsDisposed) _world.Remove(native);
    }

    public void Dispose()
    {
        foreach (var b in _bodies) b.Detach();
        foreach (var c in _colliders) c.Detach();
        _bodies.Clear();
        _colliders.Clear();
        if (IsDisposed) return;
        _disposed = true;
        _spare ??= new Stack<World>();
        if (_spare.Count < 2)
        {
            _world.Clear();
            _spare.Push(_world);
        }
        else
        {
            _world.Dispose();
        }
    }
}
