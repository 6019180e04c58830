namespace Fichas.Engine.Prefs;

/// <summary>A store that lives in memory, for tests and tools.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int Reads { get; private set; }
    public int Writes { get; private set; }

    public int GetInt(string key)
    {
        Reads++;
        return _values.TryGetValue(key, out var v) && v is int i ? i : 0;
    }

    public string GetString(string key)
    {
        Reads++;
        return _values.TryGetValue(key, out var v) && v is string s ? s : "";
    }

    public void SetInt(string key, int value) { Writes++; _values[key] = value; }
    public void SetString(string key, string value) { Writes++; _values[key] = value; }
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public IReadOnlyCollection<string> Keys => _values.Keys;
}
