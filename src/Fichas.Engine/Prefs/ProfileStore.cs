using Fichas.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Prefs;

/// <summary>
/// The game's profile: the SQLite file when it can be opened and written, else the same profile kept in
/// memory. The store never takes the game down: an open that fails plays on with what could be read (the
/// file is neither overwritten nor moved), and a write that fails is tried once more, then the game plays
/// on from memory and <see cref="IsSaving"/> turns false so the player can be told.
/// </summary>
public sealed class ProfileStore : IPreferenceStore, IStoreStatus, IDisposable
{
    private readonly Log _log;
    private readonly string _path;
    private SqlitePreferenceStore? _disk;
    private MemoryPreferenceStore? _memory;
    private int _batchDepth;

    private ProfileStore(string path, Log log, SqlitePreferenceStore? disk, MemoryPreferenceStore? memory)
    {
        _path = path;
        _log = log;
        _disk = disk;
        _memory = memory;
    }

    public bool IsSaving => _memory is null;

    /// <summary>Opens the profile at <paramref name="path"/>; never throws for what the disk or the file does.</summary>
    public static ProfileStore Open(string path, Log log) => Open(path, log, TimeProvider.System);

    /// <summary>As <see cref="Open(string, Log)"/>, with the clock that stamps a moved-aside file.</summary>
    internal static ProfileStore Open(string path, Log log, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            return new ProfileStore(path, log, SqlitePreferenceStore.Open(path, log, time), null);
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            var memory = ProfileDatabase.TryReadOnly(path, out string? unreadable);
            string kept = memory is null ? $"nothing could be read from it ({unreadable})" : $"{memory.Keys.Count} values read from it";
            log.Info($"profile {path} cannot be opened for writing ({e.Message}); {kept}; playing on a profile kept in memory, progress is not saved");
            return new ProfileStore(path, log, null, memory ?? new MemoryPreferenceStore());
        }
    }

    public int GetInt(string key) => Run(s => s.GetInt(key), "read of " + key);

    public string GetString(string key) => Run(s => s.GetString(key), "read of " + key);

    public bool HasKey(string key) => Run(s => s.HasKey(key), "read of " + key);

    public void SetInt(string key, int value) => Run(s => { s.SetInt(key, value); return 0; }, "write of " + key);

    public void SetString(string key, string value) => Run(s => { s.SetString(key, value); return 0; }, "write of " + key);

    public void DeleteKey(string key) => Run(s => { s.DeleteKey(key); return 0; }, "delete of " + key);

    public int AddInt(string key, int delta, int min = int.MinValue) => Run(s => s.AddInt(key, delta, min), "write of " + key);

    /// <summary>All or nothing on disk; a batch that cannot be written is tried once more, then applied in memory.</summary>
    public void Batch(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        if (_memory is not null || _batchDepth > 0)
        {
            // In memory the changes cannot fail half-way; inside a batch they join it.
            if (_memory is { } m && _batchDepth == 0) m.Batch(changes);
            else changes();
            return;
        }
        for (int attempt = 1; ; attempt++)
        {
            _batchDepth++;
            try
            {
                _disk!.Batch(changes);
                return;
            }
            catch (Exception e) when (IsStorageFailure(e))
            {
                // The transaction was rolled back, so running it again (or in memory) applies it once.
                if (attempt == 1)
                {
                    _log.Info($"profile write failed ({e.Message}); trying once more");
                    continue;
                }
                StopSaving(e.Message);
            }
            finally { _batchDepth--; }
            _memory!.Batch(changes);
            return;
        }
    }

    public void Dispose()
    {
        _disk?.Dispose();
        _disk = null;
    }

    private T Run<T>(Func<IPreferenceStore, T> op, string what)
    {
        if (_memory is { } memory) return op(memory);
        // Inside a batch a failure belongs to the whole batch, which retries it as one.
        if (_batchDepth > 0) return op(_disk!);
        try
        {
            return op(_disk!);
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            _log.Info($"profile {what} failed ({e.Message}); trying once more");
        }
        try
        {
            return op(_disk!);
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            StopSaving(e.Message);
        }
        return op(_memory!);
    }

    // Carries on from memory with everything the file still gives; the file is left as it is.
    private void StopSaving(string reason)
    {
        MemoryPreferenceStore? values = null;
        try { values = _disk!.ReadAll(); }
        catch (Exception e) when (IsStorageFailure(e)) { }
        values ??= ProfileDatabase.TryReadOnly(_path, out _);
        _memory = values ?? new MemoryPreferenceStore();
        _log.Info($"profile {_path} cannot be written ({reason}); playing on from memory with {_memory.Keys.Count} values, progress is not saved");
        _disk!.Dispose();
        _disk = null;
    }

    // What the machine can do to a file; a programming error (a bad key, a disposed store) still surfaces.
    private static bool IsStorageFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or UnusableProfileException;
}
