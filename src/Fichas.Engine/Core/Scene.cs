using Fichas.Engine.Sequences;

namespace Fichas.Engine.Core;

/// <summary>One loaded scene: its objects, their components and the sequences they run.</summary>
public sealed class Scene
{
    private readonly List<Component> _components = new();
    private Component[]? _snapshot;

    // The per-frame passes walk a copy, so components may come and go while they run; the copy is
    // made again only after such a change.
    private Component[] Snapshot => _snapshot ??= _components.ToArray();

    private Component[]? _updaters;
    private Component[]? _fixedUpdaters;

    // Most components (renderers, data) never override the per-frame moments; those passes skip them.
    private Component[] Updaters => _updaters ??= _components.Where(c => Overrides(c.GetType(), nameof(Component.Update))).ToArray();
    private Component[] FixedUpdaters => _fixedUpdaters ??= _components.Where(c => Overrides(c.GetType(), nameof(Component.FixedUpdate))).ToArray();

    private static readonly Dictionary<(Type, string), bool> OverrideCache = new();

    private static bool Overrides(Type type, string method)
    {
        lock (OverrideCache)
        {
            if (!OverrideCache.TryGetValue((type, method), out bool yes))
                OverrideCache[(type, method)] = yes = type.GetMethod(method, Type.EmptyTypes)?.DeclaringType != typeof(Component);
            return yes;
        }
    }

    private void Changed()
    {
        _snapshot = null;
        _updaters = null;
        _fixedUpdaters = null;
    }
    private readonly List<GameObject> _pendingDestroy = new();
    private bool _building = true;

    internal Scene(Runtime game, int buildIndex, string name)
    {
        Game = game;
        BuildIndex = buildIndex;
        Name = name;
        Scheduler = new Scheduler(game.Clock);
    }

    public Runtime Game { get; }
    public int BuildIndex { get; }
    public string Name { get; }
    public bool Unloaded { get; private set; }
    internal List<GameObject> RootsInternal { get; } = new();
    public IReadOnlyList<GameObject> Roots => RootsInternal;
    public Scheduler Scheduler { get; }

    /// <summary>Per-scene services (physics world, UI state) attached by the engine on demand.</summary>
    internal Dictionary<Type, object> Services { get; } = new();

    public T Service<T>() where T : class, new()
    {
        if (!Services.TryGetValue(typeof(T), out var s)) Services[typeof(T)] = s = new T();
        return (T)s;
    }

    public GameObject Create(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name);
        RootsInternal.Add(go);
        if (parent is not null) go.SetParent(parent);
        return go;
    }

    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in RootsInternal.ToArray())
            foreach (var o in r.SelfAndDescendants()) yield return o;
    }

    /// <summary>The first object with this name, active or not; a slash path walks from a root.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            int slash = nameOrPath.IndexOf('/');
            string root = nameOrPath[..slash];
            foreach (var r in RootsInternal)
                if (r.Name == root && r.ChildOrNull(nameOrPath[(slash + 1)..]) is { } hit) return hit;
            foreach (var o in AllObjects())
                if (o.Name == root && o.ChildOrNull(nameOrPath[(slash + 1)..]) is { } deep) return deep;
            return null;
        }
        foreach (var o in AllObjects()) if (o.Name == nameOrPath && !o.Destroyed) return o;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for an object the scene must have: throws naming the scene and the path.</summary>
    public GameObject Require(string nameOrPath) =>
        Find(nameOrPath) ?? throw new InvalidOperationException($"Scene '{Name}' has no object '{nameOrPath}'.");

    /// <summary>The first active object with this tag, as the game's tag lookups expect.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects()) if (o.Tag == tag && o.ActiveInHierarchy && !o.Destroyed) return o;
        return null;
    }

    public IReadOnlyList<GameObject> FindAllWithTag(string tag) =>
        AllObjects().Where(o => o.Tag == tag && o.ActiveInHierarchy && !o.Destroyed).ToList();

    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var c in Snapshot) if (c is T t && !c.GameObject.Destroyed) yield return t;
    }

    public T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    public void Destroy(GameObject go)
    {
        if (go.Destroyed || _pendingDestroy.Contains(go)) return;
        _pendingDestroy.Add(go);
    }

    internal void OnComponentAdded(Component c)
    {
        _components.Add(c);
        Changed();
        if (!_building) Refresh(c);
    }

    /// <summary>Ends the build: wakes every active component, all of them before any can start.</summary>
    internal void FinishBuild()
    {
        _building = false;
        foreach (var c in _components.ToArray())
            if (c.Enabled && c.GameObject.ActiveInHierarchy && !c.Awoken) { c.Awoken = true; c.Awake(); }
        foreach (var c in _components.ToArray()) Refresh(c);
    }

    internal void OnActiveChanged(GameObject go)
    {
        if (_building) return;
        foreach (var o in go.SelfAndDescendants().ToArray())
        {
            foreach (var c in o.Components.ToArray()) Refresh(c);
            if (!o.ActiveInHierarchy) Scheduler.StopAllOf(o);
        }
    }

    internal void RefreshEnabled(Component c)
    {
        if (!_building) Refresh(c);
    }

    private void Refresh(Component c)
    {
        if (Unloaded) return;
        bool shouldRun = c.IsActiveAndEnabled;
        if (shouldRun && !c.Awoken) { c.Awoken = true; c.Awake(); shouldRun = c.IsActiveAndEnabled; }
        if (shouldRun && !c.EnabledState) { c.EnabledState = true; c.OnEnable(); }
        else if (!shouldRun && c.EnabledState) { c.EnabledState = false; c.OnDisable(); }
    }

    internal void RunStarts()
    {
        foreach (var c in Snapshot)
            if (!c.Started && c.EnabledState && c.IsActiveAndEnabled) { c.Started = true; c.Start(); }
    }

    internal void RunFixedUpdate()
    {
        foreach (var c in FixedUpdaters)
            if (c.Started && c.IsActiveAndEnabled) c.FixedUpdate();
    }

    internal void RunUpdate()
    {
        foreach (var c in Updaters)
            if (c.Started && c.IsActiveAndEnabled) c.Update();
    }

    internal void FlushDestroyed()
    {
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var go in batch) DestroyNow(go);
        }
    }

    private void DestroyNow(GameObject go)
    {
        if (go.Destroyed) return;
        foreach (var o in go.SelfAndDescendants().Reverse().ToArray())
        {
            Scheduler.StopAllOf(o);
            foreach (var c in o.Components.ToArray())
            {
                if (c.EnabledState) { c.EnabledState = false; c.OnDisable(); }
                if (c.Awoken) c.OnDestroy();
                _components.Remove(c);
                Changed();
            }
            o.Destroyed = true;
        }
        if (go.Parent is null) RootsInternal.Remove(go);
        else go.SetParentDestroyed();
    }

    internal void Unload()
    {
        if (Unloaded) return;
        Scheduler.StopEverything();
        foreach (var c in _components.ToArray())
        {
            if (c.EnabledState) { c.EnabledState = false; c.OnDisable(); }
            if (c.Awoken) c.OnDestroy();
        }
        foreach (var o in AllObjects().ToArray()) o.Destroyed = true;
        foreach (var s in Services.Values) (s as IDisposable)?.Dispose();
        _components.Clear();
        Changed();
        RootsInternal.Clear();
        Unloaded = true;
    }
}
