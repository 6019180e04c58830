using System.Diagnostics.CodeAnalysis;

namespace Fichas.Engine.Core;

/// <summary>
/// State that lives as long as one running game, across scene changes: one instance of each type, made on
/// first use. The game's static fronts keep what they hold here, so two games side by side (two tests)
/// never share it, and a new game starts from nothing.
/// </summary>
public sealed class RuntimeServices
{
    private readonly Dictionary<Type, object> _byType = new();

    /// <summary>The service of this type, made with its default constructor the first time it is asked for.</summary>
    public T Get<T>() where T : class, new() => Get(static () => new T());

    /// <summary>The service of this type, made by <paramref name="create"/> the first time it is asked for.</summary>
    public T Get<T>(Func<T> create) where T : class
    {
        ArgumentNullException.ThrowIfNull(create);
        if (_byType.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = create();
        // A factory that asked for its own type meanwhile has already put one in: the first one stays.
        if (_byType.TryGetValue(typeof(T), out found)) return (T)found;
        _byType[typeof(T)] = made;
        return made;
    }

    public void Set<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        _byType[typeof(T)] = service;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class
    {
        service = _byType.TryGetValue(typeof(T), out var found) ? (T)found : null;
        return service is not null;
    }

    public bool Remove<T>() where T : class => _byType.Remove(typeof(T));
}
