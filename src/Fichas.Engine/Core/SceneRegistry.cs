namespace Fichas.Engine.Core;

/// <summary>Scene builders by build index and name; a load takes effect at the end of the frame.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> _byIndex = new();

    public void Register(int buildIndex, string name, Action<Scene> build) => _byIndex[buildIndex] = (name, build);

    public bool Has(int buildIndex) => _byIndex.ContainsKey(buildIndex);

    public int IndexOf(string name)
    {
        foreach (var (i, entry) in _byIndex) if (entry.Name == name) return i;
        return -1;
    }

    public int Count => _byIndex.Count;

    internal (string Name, Action<Scene> Build) Get(int index) =>
        _byIndex.TryGetValue(index, out var e) ? e : throw new ArgumentOutOfRangeException(nameof(index), $"No scene at build index {index}.");
}
