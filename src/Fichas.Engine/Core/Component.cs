using System.Diagnostics.CodeAnalysis;
using Fichas.Engine.Sequences;

namespace Fichas.Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. Lifecycle moments, in the order they happen:
/// <list type="bullet">
/// <item><see cref="Awake"/>: once, when the object is created. When a scene loads, every object of it is
/// created (and every field set) before any Awake runs, and every Awake runs before any Start.
/// An object that starts hidden is woken the first time it is shown.</item>
/// <item><see cref="OnEnable"/>/<see cref="OnDisable"/>: each time the component becomes active or stops being
/// active (its own flag and its object's active state in the hierarchy).</item>
/// <item><see cref="Start"/>: once, before the first frame in which the component is active.</item>
/// <item><see cref="FixedUpdate"/>: every physics step (50 Hz of game time), active components only.</item>
/// <item><see cref="Update"/>: every frame, active components only.</item>
/// <item><see cref="OnDestroy"/>: when the object is destroyed or its scene unloads.</item>
/// </list>
/// Sequences started by a component stop when its object is hidden or destroyed (they are not resumed when
/// it is shown again); disabling only the component leaves them running.
/// </summary>
// The scene looks up which moments a type overrides, and the wiring check reads its public references: both by
// reflection, so a trimmed build keeps those members of every component.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties)]
public abstract class Component
{
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledState;
    internal bool StartDue;
    internal int Order;
    internal (bool Update, bool FixedUpdate) Moments;
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene;
    public Runtime Game => GameObject.Scene.Game;

    /// <summary>Whether this component runs. Its object's active state is a separate condition.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // A container or a canvas switched on or off changes the interface layout.
            GameObject.Scene.LayoutChanged();
            GameObject.Scene.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy && !GameObject.Destroyed;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void FixedUpdate() { }
    public virtual void Update() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    public T? Get<T>() where T : class => GameObject.Get<T>();

    /// <summary>Runs an iterator as a timed sequence owned by this component.</summary>
    public Sequence StartSequence(System.Collections.IEnumerator routine) => Scene.Scheduler.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => Scene.Scheduler.StopAll(this);
}
