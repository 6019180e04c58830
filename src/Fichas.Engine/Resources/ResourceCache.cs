namespace Fichas.Engine.Resources;

/// <summary>Assets by path ("chars/3/Materials/5", "flags/AR"). Providers registered by prefix make them; each is made once.</summary>
public sealed class ResourceCache
{
    private readonly List<(string Prefix, Func<string, object?> Make)> _providers = new();
    private readonly Dictionary<string, object?> _cache = new(StringComparer.Ordinal);

    /// <summary>Registers a provider for every path that starts with the prefix; later registrations win.</summary>
    public void Register(string prefix, Func<string, object?> provider) => _providers.Insert(0, (prefix, provider));

    public T? Load<T>(string path) where T : class
    {
        if (!_cache.TryGetValue(path, out var value))
        {
            value = null;
            foreach (var (prefix, make) in _providers)
            {
                if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
                value = make(path);
                if (value is not null) break;
            }
            _cache[path] = value;
        }
        return value as T;
    }

    public bool IsCached(string path) => _cache.ContainsKey(path);

    public void Clear() => _cache.Clear();
}
