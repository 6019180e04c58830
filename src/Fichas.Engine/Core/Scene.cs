using System.Diagnostics.CodeAnalysis;
using Fichas.Engine.Sequences;

namespace Fichas.Engine.Core;

/// <summary>One loaded scene: its objects, their components and the sequences they run.</summary>
public sealed class Scene
{
    private readonly List<Component> _components = new();

    // Components that are enabled and have not had their Start yet, by the order they were added: the
    // start pass takes only these rather than walking the whole scene twice a frame. Most arrive in that
    // order (a whole scene waking), and go in a plain list; the few that do not, in a queue by order.
    private readonly List<Component> _startRun = new();
    private int _startHead;
    private readonly PriorityQueue<Component, int> _startOutOfOrder = new();
    private readonly List<Component> _startLater = new();
    private int _nextOrder;

    private Component[]? _updaters;
    private Component[]? _fixedUpdaters;

    // Most components (renderers, data) never override the per-frame moments; those passes skip them.
    private Component[] Updaters => _updaters ??= _components.Where(c => c.Moments.Update).ToArray();
    private Component[] FixedUpdaters => _fixedUpdaters ??= _components.Where(c => c.Moments.FixedUpdate).ToArray();

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (bool Update, bool FixedUpdate)> OverrideCache = new();

    /// <summary>Which per-frame moments a component's type overrides, looked up once per type.</summary>
    private static (bool Update, bool FixedUpdate) MomentsOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type)
    {
        if (OverrideCache.TryGetValue(type, out var known)) return known;
        return OverrideCache[type] = (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.FixedUpdate)));
    }

    private static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type, string method) =>
        type.GetMethod(method, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    // Components of one type, for FindAll; made again after any component comes or goes.
    private readonly Dictionary<Type, Array> _byType = new();

    private void Changed()
    {
        _updaters = null;
        _fixedUpdaters = null;
        _byType.Clear();
        ComponentsVersion++;
        LayoutVersion++;
    }

    /// <summary>Goes up whenever an object is created, shown, hidden, moved to another parent, renamed or destroyed.</summary>
    public int HierarchyVersion { get; private set; }

    /// <summary>Goes up whenever a component is added to the scene or leaves it.</summary>
    public int ComponentsVersion { get; private set; }

    /// <summary>
    /// Goes up whenever anything the interface layout reads changes: the hierarchy, the components, a
    /// rectangle, a container, a scroll offset, an object's scale. The layout pass runs again only then.
    /// </summary>
    public int LayoutVersion { get; private set; }

    /// <summary>Goes up whenever an object is created, moved to another parent or destroyed (not when shown or hidden).</summary>
    public int ParentsVersion { get; private set; }

    internal void ParentsChanged()
    {
        ParentsVersion++;
        HierarchyChanged();
    }

    internal void HierarchyChanged()
    {
        HierarchyVersion++;
        LayoutVersion++;
    }

    /// <summary>Marks the interface layout out of date (the interface's own setters call it).</summary>
    public void LayoutChanged() => LayoutVersion++;

    // Objects whose scale changed since the last layout pass: a scale moves only its own branch.
    private List<GameObject> _rescaled = new(), _rescaledSpare = new();

    internal void Rescaled(GameObject go)
    {
        if (!go.RescalePending)
        {
            go.RescalePending = true;
            _rescaled.Add(go);
        }
    }

    /// <summary>
    /// The objects rescaled since the last call, each once. Their order does not matter: laying out a branch
    /// again also lays out every branch inside it, and a branch inside one done before is placed from there.
    /// </summary>
    internal List<GameObject> TakeRescaled()
    {
        (_rescaled, _rescaledSpare) = (_rescaledSpare, _rescaled);
        _rescaled.Clear();
        foreach (var go in _rescaledSpare) go.RescalePending = false;
        return _rescaledSpare;
    }

    // Reused lists for the passes that must walk a copy; one per nesting level, since the moments they
    // call may show or hide further objects.
    private readonly List<List<GameObject>> _objectLists = new();
    private readonly List<List<Component>> _componentLists = new();
    private int _listDepth;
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
        Renamed(go, null);
        RootsInternal.Add(go);
        ParentsChanged();
        if (parent is not null) go.SetParent(parent);
        return go;
    }

    /// <summary>Every object, root by root, parents before their children (a copy: the scene may change meanwhile).</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var all = new List<GameObject>();
        foreach (var r in RootsInternal) r.CollectSelfAndDescendants(all);
        return all;
    }

    /// <summary>The first object with this name, active or not; a slash path walks from a root.</summary>
    public GameObject? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/');
        if (slash < 0)
        {
            if (!_byName.TryGetValue(nameOrPath, out var named)) return null;
            GameObject? first = null;
            foreach (var o in named)
                if (!o.Destroyed && (first is null || TreeOrder(o, first) < 0)) first = o;
            return first;
        }
        if (!_byName.TryGetValue(nameOrPath[..slash], out var heads)) return null;
        string rest = nameOrPath[(slash + 1)..];
        if (heads.Count == 1) return heads[0].ChildOrNull(rest);
        // A root of that name first, then the others in the order a walk of the tree meets them.
        var ordered = heads.ToList();
        ordered.Sort((a, b) => a.Parent is null != b.Parent is null ? (a.Parent is null ? -1 : 1) : TreeOrder(a, b));
        foreach (var head in ordered)
            if (head.ChildOrNull(rest) is { } hit) return hit;
        return null;
    }

    // Objects by name, so that Find need not search the whole tree: every created object is in it until destroyed.
    private readonly Dictionary<string, List<GameObject>> _byName = new(StringComparer.Ordinal);

    internal void Renamed(GameObject go, string? oldName)
    {
        if (oldName is not null && _byName.TryGetValue(oldName, out var old)) old.Remove(go);
        if (!_byName.TryGetValue(go.Name, out var list)) _byName[go.Name] = list = new List<GameObject>(1);
        list.Add(go);
    }

    /// <summary>Which of two objects a walk of the tree meets first (roots in order, parents before children).</summary>
    private int TreeOrder(GameObject a, GameObject b)
    {
        if (a == b) return 0;
        int da = Depth(a), db = Depth(b);
        var x = a;
        var y = b;
        while (da > db) { x = x.Parent!; da--; }
        while (db > da) { y = y.Parent!; db--; }
        // One is the other's ancestor: the ancestor comes first.
        if (x == y) return a == x ? -1 : 1;
        while (x.Parent != y.Parent) { x = x.Parent!; y = y.Parent!; }
        var siblings = x.Parent is null ? (IReadOnlyList<GameObject>)RootsInternal : x.Parent.Children;
        foreach (var o in siblings)
        {
            if (o == x) return -1;
            if (o == y) return 1;
        }
        return 0;
    }

    private static int Depth(GameObject go)
    {
        int d = 0;
        for (var o = go.Parent; o is not null; o = o.Parent) d++;
        return d;
    }

    /// <summary>Like <see cref="Find"/>, for an object the scene must have: throws naming the scene and the path.</summary>
    public GameObject Require(string nameOrPath) =>
        Find(nameOrPath) ?? throw new InvalidOperationException($"Scene '{Name}' has no object '{nameOrPath}'.");

    /// <summary>The first active object with this tag, as the game's tag lookups expect.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var r in RootsInternal)
            if (FindTagged(r, tag) is { } hit) return hit;
        return null;
    }

    // Only shown objects count, so a hidden branch is not searched.
    private static GameObject? FindTagged(GameObject go, string tag)
    {
        if (!go.ActiveInHierarchy || go.Destroyed) return null;
        if (go.Tag == tag) return go;
        foreach (var c in go.Children)
            if (FindTagged(c, tag) is { } hit) return hit;
        return null;
    }

    public IReadOnlyList<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var r in RootsInternal) CollectTagged(r, tag, found);
        return found;
    }

    private static void CollectTagged(GameObject go, string tag, List<GameObject> into)
    {
        if (!go.ActiveInHierarchy || go.Destroyed) return;
        if (go.Tag == tag) into.Add(go);
        foreach (var c in go.Children) CollectTagged(c, tag, into);
    }

    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var t in OfType<T>()) if (!((Component)(object)t).GameObject.Destroyed) yield return t;
    }

    /// <summary>The scene's components of a type, in the order they were added; kept until a component comes or goes.</summary>
    internal T[] OfType<T>() where T : class
    {
        if (_byType.TryGetValue(typeof(T), out var known)) return (T[])known;
        var list = new List<T>();
        foreach (var c in _components) if (c is T t) list.Add(t);
        var array = list.ToArray();
        _byType[typeof(T)] = array;
        return array;
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (var t in OfType<T>()) if (!((Component)(object)t).GameObject.Destroyed) return t;
        return null;
    }

    public void Destroy(GameObject go)
    {
        if (go.Destroyed || _pendingDestroy.Contains(go)) return;
        _pendingDestroy.Add(go);
    }

    internal void OnComponentAdded(Component c)
    {
        c.Order = _nextOrder++;
        c.Moments = MomentsOf(c.GetType());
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
        var objects = BorrowObjects();
        var components = BorrowComponents();
        _listDepth++;
        try
        {
            go.CollectSelfAndDescendants(objects);
            foreach (var o in objects)
            {
                components.Clear();
                components.AddRange(o.Components);
                foreach (var c in components) Refresh(c);
                if (!o.ActiveInHierarchy) Scheduler.StopAllOf(o);
            }
        }
        finally
        {
            _listDepth--;
            objects.Clear();
            components.Clear();
        }
    }

    private List<GameObject> BorrowObjects()
    {
        if (_objectLists.Count <= _listDepth) _objectLists.Add(new List<GameObject>());
        return _objectLists[_listDepth];
    }

    private List<Component> BorrowComponents()
    {
        if (_componentLists.Count <= _listDepth) _componentLists.Add(new List<Component>());
        return _componentLists[_listDepth];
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
        if (shouldRun && !c.EnabledState) { c.EnabledState = true; QueueStart(c); c.OnEnable(); }
        else if (!shouldRun && c.EnabledState) { c.EnabledState = false; c.OnDisable(); }
    }

    /// <summary>
    /// Starts the enabled components that have not started, in the order they were added. As in one walk
    /// over the scene's components: one enabled meanwhile further on in that order starts in this pass, one
    /// behind the walk or added meanwhile waits for the next.
    /// </summary>
    internal void RunStarts()
    {
        if (_startHead == _startRun.Count && _startOutOfOrder.Count == 0) return;
        int limit = _nextOrder, last = -1;
        while (TakeStart(limit) is { } c)
        {
            int order = c.Order;
            c.StartDue = false;
            if (order <= last)
            {
                _startLater.Add(c);
                continue;
            }
            last = order;
            if (!c.Started && c.EnabledState && c.IsActiveAndEnabled) { c.Started = true; c.Start(); }
        }
        foreach (var c in _startLater) QueueStart(c);
        _startLater.Clear();
    }

    private void QueueStart(Component c)
    {
        if (c.StartDue || c.Started || Unloaded) return;
        c.StartDue = true;
        if (_startHead == _startRun.Count)
        {
            _startRun.Clear();
            _startHead = 0;
        }
        if (_startRun.Count == 0 || c.Order > _startRun[^1].Order) _startRun.Add(c);
        else _startOutOfOrder.Enqueue(c, c.Order);
    }

    /// <summary>The queued component first in order, if it was added before <paramref name="limit"/>.</summary>
    private Component? TakeStart(int limit)
    {
        bool inRun = _startHead < _startRun.Count;
        bool outOfOrder = _startOutOfOrder.TryPeek(out var other, out int otherOrder);
        if (inRun && (!outOfOrder || _startRun[_startHead].Order < otherOrder))
        {
            var c = _startRun[_startHead];
            if (c.Order >= limit) return null;
            _startHead++;
            return c;
        }
        if (!outOfOrder || otherOrder >= limit) return null;
        _startOutOfOrder.Dequeue();
        return other;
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
            if (_byName.TryGetValue(o.Name, out var named)) named.Remove(o);
        }
        if (go.Parent is null) RootsInternal.Remove(go);
        else go.SetParentDestroyed();
        ParentsChanged();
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
        foreach (var o in AllObjects()) o.Destroyed = true;
        foreach (var s in Services.Values) (s as IDisposable)?.Dispose();
        _components.Clear();
        _startRun.Clear();
        _startHead = 0;
        _startOutOfOrder.Clear();
        Changed();
        RootsInternal.Clear();
        _byName.Clear();
        ParentsChanged();
        Unloaded = true;
    }
}
