using Fichas.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Prefs;

/// <summary>
/// The game's profile: the SQLite file when it can be opened and written, else the same profile kept in
/// memory. The store never takes the game down: an open that fails plays on with what could be read (the
/// file is neither overwritten nor moved), and a write that fails is tried once more, then the game plays
/// on from memory and <see cref="IsSaving"/> turns false so the player can be told. While it plays from
/// memory it tries the file again every <see cref="RetryEvery"/> (and once more when closed); when the file
/// takes writes again, the changes made meanwhile are written to it in one transaction and saving goes on.
/// </summary>
public sealed class ProfileStore : IPreferenceStore, IStoreStatus, IOutsideWrites, IDisposable
{
    private readonly Log _log;
    private readonly string _path;
    private readonly TimeProvider _time;
    private SqlitePreferenceStore? _disk;
    private MemoryPreferenceStore? _memory;
    private int _batchDepth;

    // The writes made in memory, in order, to be made again on the file. Only kept when the memory copy
    // started from what the file held: writes made over nothing would overwrite the player's values.
    private readonly List<Action<IPreferenceStore>> _unsaved = new();
    private bool _canSaveAgain;
    private long _lastTry;

    private ProfileStore(string path, Log log, TimeProvider time, SqlitePreferenceStore? disk, MemoryPreferenceStore? memory)
    {
        _path = path;
        _log = log;
        _time = time;
        _disk = disk;
        _memory = memory;
        _lastTry = time.GetTimestamp();
    }

    public bool IsSaving => _memory is null;

    /// <summary>The file's count of other processes' commits; it stands still while the profile plays from memory.</summary>
    public long OutsideVersion => Run(s => s is IOutsideWrites file ? file.OutsideVersion : 0, "read of the file's version");

    /// <summary>How often a profile played from memory tries its file again; ten seconds unless set.</summary>
    public TimeSpan RetryEvery { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Opens the profile at <paramref name="path"/>; never throws for what the disk or the file does.</summary>
    public static ProfileStore Open(string path, Log log) => Open(path, log, TimeProvider.System);

    /// <summary>As <see cref="Open(string, Log)"/>, with the clock that stamps a moved-aside file and times the retries.</summary>
    internal static ProfileStore Open(string path, Log log, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            return new ProfileStore(path, log, time, SqlitePreferenceStore.Open(path, log, time), null);
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            var memory = ProfileDatabase.TryReadOnly(path, out string? unreadable);
            string kept = memory is null ? $"nothing could be read from it ({unreadable})" : $"{memory.Keys.Count} values read from it";
            log.Info($"profile {path} cannot be opened for writing ({e.Message}); {kept}; playing on a profile kept in memory, progress is not saved");
            return new ProfileStore(path, log, time, null, memory ?? new MemoryPreferenceStore()) { _canSaveAgain = memory is not null };
        }
    }

    public int GetInt(string key) => Run(s => s.GetInt(key), "read of " + key);

    public string GetString(string key) => Run(s => s.GetString(key), "read of " + key);

    public bool HasKey(string key) => Run(s => s.HasKey(key), "read of " + key);

    public void SetInt(string key, int value) => Write(s => s.SetInt(key, value), "write of " + key);

    public void SetString(string key, string value) => Write(s => s.SetString(key, value), "write of " + key);

    public void DeleteKey(string key) => Write(s => s.DeleteKey(key), "delete of " + key);

    public int AddInt(string key, int delta, int min = int.MinValue) =>
        Run(s => s.AddInt(key, delta, min), "write of " + key, s => s.AddInt(key, delta, min));

    /// <summary>All or nothing on disk; a batch that cannot be written is tried once more, then applied in memory.</summary>
    public void Batch(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        // Inside a batch the changes join it.
        if (_batchDepth > 0)
        {
            changes();
            return;
        }
        SaveAgainWhenDue(force: false);
        _batchDepth++;
        try
        {
            if (_disk is not null && BatchOnDisk(changes)) return;
            // In memory the changes cannot fail half-way; one that throws takes its unsaved writes with it.
            int kept = _unsaved.Count;
            try { _memory!.Batch(changes); }
            catch
            {
                _unsaved.RemoveRange(kept, _unsaved.Count - kept);
                throw;
            }
        }
        finally { _batchDepth--; }
    }

    public void Dispose()
    {
        if (_memory is not null) SaveAgainWhenDue(force: true);
        _disk?.Dispose();
        _disk = null;
    }

    // False when the file could not take the batch and the store now plays from memory.
    private bool BatchOnDisk(Action changes)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                _disk!.Batch(changes);
                return true;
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
                return false;
            }
        }
    }

    private void Write(Action<IPreferenceStore> write, string what) => Run(s =>
    {
        write(s);
        return 0;
    }, what, write);

    private T Run<T>(Func<IPreferenceStore, T> op, string what, Action<IPreferenceStore>? replay = null)
    {
        if (_batchDepth == 0) SaveAgainWhenDue(force: false);
        if (_memory is null)
        {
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
        }
        var result = op(_memory!);
        if (replay is not null && _canSaveAgain) _unsaved.Add(replay);
        return result;
    }

    // Carries on from memory with everything the file still gives; the file is left as it is.
    private void StopSaving(string reason)
    {
        MemoryPreferenceStore? values = null;
        try { values = _disk!.ReadAll(); }
        catch (Exception e) when (IsStorageFailure(e)) { }
        values ??= ProfileDatabase.TryReadOnly(_path, out _);
        _canSaveAgain = values is not null;
        _memory = values ?? new MemoryPreferenceStore();
        _lastTry = _time.GetTimestamp();
        string later = _canSaveAgain ? $"; trying again every {RetryEvery.TotalSeconds:0.#} s" : "";
        _log.Info($"profile {_path} cannot be written ({reason}); playing on from memory with {_memory.Keys.Count} values, progress is not saved{later}");
        _disk!.Dispose();
        _disk = null;
    }

    // While playing from memory: opens the file again and writes the changes made meanwhile, in one
    // transaction; when that works, saving goes on from the file. A try that fails changes nothing.
    private void SaveAgainWhenDue(bool force)
    {
        if (_memory is null || !_canSaveAgain) return;
        long now = _time.GetTimestamp();
        if (!force && _time.GetElapsedTime(_lastTry, now) < RetryEvery) return;
        _lastTry = now;
        SqlitePreferenceStore? disk = null;
        try
        {
            disk = SqlitePreferenceStore.Open(_path, _log, _time);
            disk.Batch(() =>
            {
                foreach (var write in _unsaved) write(disk);
            });
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            disk?.Dispose();
            return;
        }
        _log.Info($"profile {_path} can be written again: saving again, {_unsaved.Count} changes kept in memory written to it");
        _unsaved.Clear();
        _disk = disk;
        _memory = null;
    }

    // What the machine can do to a file; a programming error (a bad key, a disposed store) still surfaces.
    private static bool IsStorageFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or UnusableProfileException;
}
