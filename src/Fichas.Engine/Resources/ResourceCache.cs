using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.Resources;

/// <summary>
/// Assets by path ("chars/3/Materials/5", "flags/AR"). Providers registered by prefix make them; each is made
/// once and kept while scenes use it. An entry belongs to the scene that last loaded it and is dropped once
/// that scene has unloaded and the next one has run its first frame without loading it again, like a Load
/// paired with its Unload. Entries of a provider registered as shared stay for the game's life.
/// </summary>
public sealed class ResourceCache
{
    private readonly List<(string Prefix, Func<string, object?> Make, bool Shared)> _providers = new();
    private readonly Dictionary<string, (object? Value, Scene? User, bool Shared)> _cache = new(StringComparer.Ordinal);

    /// <summary>The running scene; the runtime that owns the cache tells it. Without one, entries are kept.</summary>
    internal Func<Scene?> ActiveScene { get; set; } = static () => null;

    /// <summary>
    /// Registers a provider for every path that starts with the prefix; later registrations win. A shared
    /// provider's entries are never dropped, and the meshes and pictures it makes are marked shared.
    /// </summary>
    public void Register(string prefix, Func<string, object?> provider, bool shared = false) =>
        _providers.Insert(0, (prefix, provider, shared));

    /// <summary>A scene built beside the running one (a scene picture): what it loads that is not cached yet is its own.</summary>
    internal Scene? Borrower { get; set; }

    public T? Load<T>(string path) where T : class
    {
        var scene = Borrower ?? ActiveScene();
        if (_cache.TryGetValue(path, out var entry))
        {
            if (!entry.Shared && scene is not null && Borrower is null) _cache[path] = entry with { User = scene };
            return entry.Value as T;
        }
        object? value = null;
        bool shared = false;
        foreach (var (prefix, make, isShared) in _providers)
        {
            if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            value = make(path);
            shared = isShared;
            if (value is not null) break;
        }
        if (shared)
        {
            if (value is Pixmap p) p.Shared = true;
            else if (value is Mesh m) m.Shared = true;
        }
        _cache[path] = (value, shared ? null : scene, shared);
        return value as T;
    }

    public bool IsCached(string path) => _cache.ContainsKey(path);

    /// <summary>Entries held now.</summary>
    public int Count => _cache.Count;

    public void Clear() => _cache.Clear();

    /// <summary>Drops at once the entries only <paramref name="scene"/> used; returns how many went.</summary>
    internal int Release(Scene scene)
    {
        var gone = _cache.Where(e => e.Value.User == scene).Select(e => e.Key).ToList();
        foreach (var path in gone) _cache.Remove(path);
        return gone.Count;
    }

    /// <summary>Drops the entries whose last user has unloaded; returns how many went.</summary>
    internal int ReleaseUnloaded()
    {
        var gone = _cache.Where(e => e.Value.User is { Unloaded: true }).Select(e => e.Key).ToList();
        foreach (var path in gone) _cache.Remove(path);
        return gone.Count;
    }
}
