using System.Collections.Concurrent;

namespace Fichas.Server.Hub;

/// <summary>The connections held by this node, so a node going down warns its own players and no one else's.</summary>
public sealed class LocalConnections
{
    private readonly ConcurrentDictionary<string, byte> _ids = new();

    public int Count => _ids.Count;

    public void Add(string connectionId) => _ids.TryAdd(connectionId, 0);

    public void Remove(string connectionId) => _ids.TryRemove(connectionId, out _);

    public IReadOnlyList<string> Snapshot() => [.. _ids.Keys];
}
