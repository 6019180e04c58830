namespace Fichas.Engine.Prefs;

/// <summary>A store that lives in memory, for tests and tools, and for a game whose profile cannot be written.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private Dictionary<string, object> _values = new(StringComparer.Ordinal);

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

    public int AddInt(string key, int delta, int min = int.MinValue)
    {
        int current = _values.TryGetValue(key, out var v) && v is int i ? i : 0;
        int value = IPreferenceStore.SaturatingAdd(current, delta, min);
        SetInt(key, value);
        return value;
    }

    /// <summary>All or nothing, as on disk: a change that throws leaves the values as they were.</summary>
    public void Batch(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        var before = new Dictionary<string, object>(_values, StringComparer.Ordinal);
        try { changes(); }
        catch
        {
            _values = before;
            throw;
        }
    }
}
