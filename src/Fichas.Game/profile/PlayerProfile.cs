using Fichas.Engine.Core;
using Fichas.Engine.Prefs;

namespace Fichas.Game.Profile;

/// <summary>
/// The profile the game plays on: the store beneath it, read and written as typed values (see
/// PlayerProfile.Values.cs), and <see cref="Changed"/> raised for every key written through it. Writes made
/// inside a <see cref="Batch"/> (a reward's transaction, a purchase) are announced once it has committed,
/// so a screen never shows a balance the disk could still roll back; a batch that throws announces nothing.
/// Another game's writes to the same file are announced when <see cref="NoticeOutsideWrites"/> finds them.
/// </summary>
public sealed partial class PlayerProfile : IPreferenceStore, IStoreStatus
{
    private readonly IPreferenceStore _store;
    private readonly List<string> _pending = new();
    private int _batchDepth;

    public PlayerProfile(IPreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        _store = store;
        BoardOwned = new ProfileFlags(this, ProfileKeys.BoardOwned);
        PlacementOwned = new ProfileFlags(this, ProfileKeys.PlacementOwned);
        ColorOwned = new ProfileFlags(this, ProfileKeys.ColorOwned);
        HintSeen = new ProfileFlags(this, ProfileKeys.HintSeen);
    }

    /// <summary>
    /// The profile of <paramref name="game"/>: its store when that is one (as the executable wires it), else one
    /// made over the store once, which hears only the writes made through it.
    /// </summary>
    public static PlayerProfile Of(Runtime game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Prefs as PlayerProfile ?? game.Services.Get(() => new PlayerProfile(game.Prefs));
    }

    /// <summary>The key just written, after the write (or its transaction) has gone through.</summary>
    public event Action<string>? Changed;

    public bool IsSaving => _store is not IStoreStatus status || status.IsSaving;

    public int GetInt(string key) => _store.GetInt(key);

    public string GetString(string key) => _store.GetString(key);

    public bool HasKey(string key) => _store.HasKey(key);

    public void SetInt(string key, int value)
    {
        _store.SetInt(key, value);
        Announce(key);
    }

    public void SetString(string key, string value)
    {
        _store.SetString(key, value);
        Announce(key);
    }

    public void DeleteKey(string key)
    {
        _store.DeleteKey(key);
        Announce(key);
    }

    public int AddInt(string key, int delta, int min = int.MinValue)
    {
        int value = _store.AddInt(key, delta, min);
        Announce(key);
        return value;
    }

    public void Batch(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        _batchDepth++;
        try
        {
            _store.Batch(changes);
        }
        catch
        {
            if (_batchDepth == 1) _pending.Clear();
            throw;
        }
        finally { _batchDepth--; }
        if (_batchDepth == 0) AnnouncePending();
    }

    private void Announce(string key)
    {
        if (_batchDepth > 0)
        {
            // A store that runs a refused batch again writes the same keys twice: one word for each is enough.
            if (!_pending.Contains(key)) _pending.Add(key);
            return;
        }
        Remember(key);
        Changed?.Invoke(key);
    }

    private void AnnouncePending()
    {
        if (_pending.Count == 0) return;
        string[] keys = [.. _pending];
        _pending.Clear();
        foreach (string key in keys) Remember(key);
        foreach (string key in keys) Changed?.Invoke(key);
    }
}
