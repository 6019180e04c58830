namespace Fichas.Engine.Core;

/// <summary>A node of a scene: name, tag, active flag, children, transform and components.</summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private string _name;

    // ActiveInHierarchy is asked for every component on every pass; the answer is kept until the scene's
    // hierarchy changes (any show, hide, move or destruction).
    private bool _activeInHierarchy;
    private int _activeVersion = -1;

    // Already in the scene's list of objects rescaled since the last layout pass.
    internal bool RescalePending;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        _name = name;
        Transform = new Transform(this);
    }

    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            string old = _name;
            _name = value;
            if (!Destroyed) Scene.Renamed(this, old);
            Scene.HierarchyChanged();
        }
    }
    public string Tag { get; set; } = "";
    public Scene Scene { get; }
    public Transform Transform { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool Destroyed { get; internal set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy
    {
        get
        {
            int version = Scene.HierarchyVersion;
            if (_activeVersion != version)
            {
                _activeInHierarchy = _activeSelf && (Parent is null || Parent.ActiveInHierarchy);
                _activeVersion = version;
            }
            return _activeInHierarchy;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        Scene.HierarchyChanged();
        Scene.OnActiveChanged(this);
    }

    public void SetParent(GameObject? parent)
    {
        if (parent == this) throw new ArgumentException("An object cannot be its own parent.");
        if (Parent is not null) Parent._children.Remove(this);
        else Scene.RootsInternal.Remove(this);
        Parent = parent;
        if (parent is not null) parent._children.Add(this);
        else Scene.RootsInternal.Add(this);
        Scene.ParentsChanged();
        Scene.OnActiveChanged(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.GameObject = this;
        _components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in _components) if (c is T t) return t;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => _components.OfType<T>();

    /// <summary>Components of this object and every descendant, hidden ones included.</summary>
    public IEnumerable<T> GetInChildren<T>() where T : class
    {
        foreach (var c in _components) if (c is T t) yield return t;
        foreach (var child in _children)
            foreach (var t in child.GetInChildren<T>()) yield return t;
    }

    /// <summary>
    /// A descendant by name or by slash path ("Panel/titulo"). The scene is expected to have it: a missing
    /// part throws, naming this object's path and the part that is missing. For a child that may
    /// legitimately be absent use <see cref="ChildOrNull"/>.
    /// </summary>
    public GameObject Child(string path)
    {
        GameObject current = this;
        foreach (var part in path.Split('/'))
            current = current.DirectChild(part) ?? throw new InvalidOperationException(
                $"'{Path}' has no child '{path}': '{current.Path}' has no '{part}'.");
        return current;
    }

    /// <summary>A descendant that may be absent (an optional part of a scene); null when it is.</summary>
    public GameObject? ChildOrNull(string path)
    {
        GameObject? current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.DirectChild(part);
            if (current is null) return null;
        }
        return current;
    }

    private GameObject? DirectChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>A descendant with this name at any depth, searched breadth-first.</summary>
    public GameObject? FindDeep(string name)
    {
        var queue = new Queue<GameObject>(_children);
        while (queue.Count > 0)
        {
            var o = queue.Dequeue();
            if (o.Name == name) return o;
            foreach (var c in o._children) queue.Enqueue(c);
        }
        return null;
    }

    internal void SetParentDestroyed()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Scene.ParentsChanged();
    }

    /// <summary>Adds this object and every descendant to the list, parents before their children.</summary>
    internal void CollectSelfAndDescendants(List<GameObject> into)
    {
        into.Add(this);
        foreach (var c in _children) c.CollectSelfAndDescendants(into);
    }


    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>This object and every descendant, parents before their children (a copy: the hierarchy may change meanwhile).</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        var all = new List<GameObject>();
        CollectSelfAndDescendants(all);
        return all;
    }

    public override string ToString() => Path;
}
