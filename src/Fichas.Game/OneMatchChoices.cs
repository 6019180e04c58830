using Fichas.Engine.Prefs;

namespace Fichas.Game;

/// <summary>
/// The profile as the game reads it, with room for a choice that holds for one match only: a board or room
/// asked for on the command line that the player does not own is played, but never stored as theirs. A held
/// key reads its held value until the game writes that key (the player chooses again) or the menu opens.
/// </summary>
public sealed class OneMatchChoices : IPreferenceStore, IStoreStatus
{
    private readonly IPreferenceStore _store;
    private readonly Dictionary<string, int> _held = new(StringComparer.Ordinal);

    public OneMatchChoices(IPreferenceStore store) => _store = store;

    /// <summary>Makes <paramref name="key"/> read <paramref name="value"/> without writing it.</summary>
    public void Hold(string key, int value) => _held[key] = value;

    /// <summary>Forgets every held value: the stored ones read again.</summary>
    public void ReleaseAll() => _held.Clear();

    public bool IsSaving => _store is not IStoreStatus status || status.IsSaving;

    public int GetInt(string key) => _held.TryGetValue(key, out int v) ? v : _store.GetInt(key);

    public string GetString(string key) =>
        _held.TryGetValue(key, out int v) ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : _store.GetString(key);

    public void SetInt(string key, int value)
    {
        _held.Remove(key);
        _store.SetInt(key, value);
    }

    public void SetString(string key, string value)
    {
        _held.Remove(key);
        _store.SetString(key, value);
    }

    public bool HasKey(string key) => _held.ContainsKey(key) || _store.HasKey(key);

    public void DeleteKey(string key)
    {
        _held.Remove(key);
        _store.DeleteKey(key);
    }

    public int AddInt(string key, int delta, int min = int.MinValue)
    {
        _held.Remove(key);
        return _store.AddInt(key, delta, min);
    }

    public void Batch(Action changes) => _store.Batch(changes);
}
