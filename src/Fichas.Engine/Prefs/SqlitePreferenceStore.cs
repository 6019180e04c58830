using System.Text;
using Fichas.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Prefs;

/// <summary>
/// The profile on disk: one SQLite file, one row per key. Every write is its own committed transaction
/// (or part of one <see cref="Batch"/>), and every read asks the database, so a second process sees the same values.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IOutsideWrites, IDisposable
{
    public const int MaxKeyLength = 256;
    public const int MaxValueBytes = 64 * 1024;

    // Throws on lone surrogates instead of silently storing U+FFFD.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly object _gate = new();
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _read;
    private readonly SqliteCommand _writeInt;
    private readonly SqliteCommand _writeString;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _add;
    private readonly SqliteCommand _dataVersion;
    private readonly Log _log;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private int _batchDepth;
    private bool _disposed;

    private SqlitePreferenceStore(SqliteConnection connection, Log log)
    {
        _connection = connection;
        _log = log;
        _read = Prepare("SELECT value FROM prefs WHERE key = $key", SqliteType.Text);
        _writeInt = Prepare(Upsert, SqliteType.Integer);
        _writeString = Prepare(Upsert, SqliteType.Text);
        _delete = Prepare("DELETE FROM prefs WHERE key = $key", null);
        _add = Prepare(Add, SqliteType.Integer);
        _add.Parameters.Add("$min", SqliteType.Integer);
        _dataVersion = _connection.CreateCommand();
        _dataVersion.CommandText = "PRAGMA data_version";
    }

    // One statement reads and writes the key, so no other writer can slip in between. A value that is not an
    // integer counts as 0 (as GetInt reads it); the sum is held between $min and the largest int.
    private const string Add =
        "INSERT INTO prefs (key, value) VALUES ($key, max($min, min(2147483647, max($min, 0) + $value))) " +
        "ON CONFLICT (key) DO UPDATE SET value = max($min, min(2147483647, max($min, " +
        "CASE WHEN typeof(value) = 'integer' THEN max(-2147483648, min(2147483647, value)) ELSE 0 END) + $value)) " +
        "RETURNING value";

    private const string Upsert =
        "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    /// <summary>SQLite's own count of commits made by other connections to this file: one cheap read, no table touched.</summary>
    public long OutsideVersion
    {
        get
        {
            lock (_gate)
            {
                ObjectDisposedException.ThrowIf(_disposed, this);
                return (long)_dataVersion.ExecuteScalar()!;
            }
        }
    }

    /// <summary>The full path of the database file.</summary>
    public string Path => _connection.DataSource;

    /// <summary>
    /// Opens the store at <paramref name="path"/>, creating it if missing. A file that is not a usable
    /// profile is renamed next to itself (never deleted), logged, and replaced by a fresh store.
    /// </summary>
    public static SqlitePreferenceStore Open(string path, Log log) => Open(path, log, TimeProvider.System);

    internal static SqlitePreferenceStore Open(string path, Log log, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(log);
        path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        try
        {
            return new SqlitePreferenceStore(ProfileDatabase.Connect(path, log, time.GetUtcNow().UtcDateTime), log);
        }
        catch (UnusableProfileException e)
        {
            var moved = DamagedFile.MoveAside(path, time.GetUtcNow().UtcDateTime);
            log.Info($"preference store {path} could not be used ({e.Message}); moved it to {moved} and started a fresh one");
            // A second failure here is not the file's fault (permissions, disk); let it surface.
            return new SqlitePreferenceStore(ProfileDatabase.Connect(path, log, time.GetUtcNow().UtcDateTime), log);
        }
    }

    /// <summary>The key's integer; a value of another kind reads 0 and one beyond the int range its nearest end, each with one log line.</summary>
    public int GetInt(string key)
    {
        switch (Read(key))
        {
            case null: return 0;
            case long l and >= int.MinValue and <= int.MaxValue: return (int)l;
            case long l:
                int held = l < 0 ? int.MinValue : int.MaxValue;
                ReportOnce(key, l, $"profile value {key} = {l} is beyond the integer range; read as {held}");
                return held;
            case var other:
                ReportOnce(key, other, $"profile value {key} = {Describe(other)} is not an integer; read as 0");
                return 0;
        }
    }

    public int AddInt(string key, int delta, int min = int.MinValue)
    {
        CheckKey(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _add.Parameters[0].Value = key;
            _add.Parameters[1].Value = delta;
            _add.Parameters[2].Value = min;
            // Stepped to its end: a statement left on its returned row keeps a read open on the log,
            // which then can never be folded back into the file and grows with every write.
            using var reader = _add.ExecuteReader();
            reader.Read();
            int value = (int)reader.GetInt64(0);
            while (reader.Read()) { }
            return value;
        }
    }

    /// <summary>One immediate transaction around <paramref name="changes"/>; a nested batch joins the outer one.</summary>
    public void Batch(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_batchDepth > 0)
            {
                changes();
                return;
            }
            // Immediate: the write lock is taken at the start, so a second process waits rather than failing mid-way.
            Execute("BEGIN IMMEDIATE");
            _batchDepth++;
            try
            {
                changes();
                Execute("COMMIT");
            }
            catch
            {
                try { if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0) Execute("ROLLBACK"); }
                catch (SqliteException) { } // the first error is the one to report
                throw;
            }
            finally { _batchDepth--; }
        }
    }

    /// <summary>Every integer and text value, for carrying the profile on in memory.</summary>
    internal MemoryPreferenceStore ReadAll()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            return ProfileDatabase.ReadAll(_connection);
        }
    }

    public string GetString(string key) => Read(key) as string ?? "";

    public bool HasKey(string key) => Read(key) is not null;

    public void SetInt(string key, int value) => Write(_writeInt, key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        int bytes = StrictUtf8.GetByteCount(value);
        if (bytes > MaxValueBytes)
            throw new ArgumentException($"A stored string may take at most {MaxValueBytes} bytes; this one takes {bytes}.", nameof(value));
        Write(_writeString, key, value);
    }

    public void DeleteKey(string key)
    {
        CheckKey(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _delete.Parameters[0].Value = key;
            _delete.ExecuteNonQuery();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _read.Dispose();
            _writeInt.Dispose();
            _writeString.Dispose();
            _delete.Dispose();
            _add.Dispose();
            _dataVersion.Dispose();
            _connection.Dispose();
        }
    }

    private object? Read(string key)
    {
        CheckKey(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _read.Parameters[0].Value = key;
            return _read.ExecuteScalar();
        }
    }

    private void Write(SqliteCommand command, string key, object value)
    {
        CheckKey(key);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            command.Parameters[0].Value = key;
            command.Parameters[1].Value = value;
            command.ExecuteNonQuery();
        }
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // Reads happen every few frames; one line per damaged value is enough.
    private void ReportOnce(string key, object value, string line)
    {
        if (_reported.Add(key + "\0" + Describe(value))) _log.Info(line);
    }

    private static string Describe(object value) => value switch
    {
        string s => "\"" + (s.Length > 40 ? s[..40] + "…" : s) + "\"",
        byte[] b => $"{b.Length} bytes",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static void CheckKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length > MaxKeyLength)
            throw new ArgumentException($"A key may have at most {MaxKeyLength} characters; this one has {key.Length}.", nameof(key));
        StrictUtf8.GetByteCount(key);
    }

    private SqliteCommand Prepare(string sql, SqliteType? valueType)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add("$key", SqliteType.Text);
        if (valueType is { } type) command.Parameters.Add("$value", type);
        command.Prepare();
        return command;
    }
}
