namespace Fichas.Engine.Prefs;

/// <summary>The persistent key-value store: a missing key reads 0 or "", and each write is durable when it returns.</summary>
public interface IPreferenceStore
{
    int GetInt(string key);
    string GetString(string key);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>
    /// Adds <paramref name="delta"/> to an integer key and returns the new value. A missing or non-integer
    /// value counts as 0, one below <paramref name="min"/> as <paramref name="min"/>, and the sum saturates at
    /// <paramref name="min"/> and <see cref="int.MaxValue"/>. A real store does it in one atomic step, so two
    /// processes adding to the same key lose nothing.
    /// </summary>
    int AddInt(string key, int delta, int min = int.MinValue)
    {
        int value = SaturatingAdd(GetInt(key), delta, min);
        SetInt(key, value);
        return value;
    }

    /// <summary>Runs <paramref name="changes"/> as one all-or-nothing change: after a crash either all of its writes are there or none.</summary>
    void Batch(Action changes) => changes();

    /// <summary>The sum of <paramref name="current"/> (raised to <paramref name="min"/>) and <paramref name="delta"/>, held between min and int.MaxValue.</summary>
    static int SaturatingAdd(int current, int delta, int min) =>
        (int)Math.Clamp((long)Math.Max(current, min) + delta, min, int.MaxValue);
}
