using System.Text;
using Fichas.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Prefs;

/// <summary>
/// The profile on disk: one SQLite file, one row per key. Every write is its own committed transaction,
/// and every read asks the database, so a second process sees the same values.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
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
    private bool _disposed;

    private SqlitePreferenceStore(SqliteConnection connection)
    {
        _connection = connection;
        _read = Prepare("SELECT value FROM prefs WHERE key = $key", SqliteType.Text);
        _writeInt = Prepare(Upsert, SqliteType.Integer);
        _writeString = Prepare(Upsert, SqliteType.Text);
        _delete = Prepare("DELETE FROM prefs WHERE key = $key", null);
    }

    private const string Upsert =
        "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";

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
            return new SqlitePreferenceStore(ProfileDatabase.Connect(path));
        }
        catch (UnusableProfileException e)
        {
            var moved = DamagedFile.MoveAside(path, time.GetUtcNow().UtcDateTime);
            log.Info($"preference store {path} could not be used ({e.Message}); moved it to {moved} and started a fresh one");
            // A second failure here is not the file's fault (permissions, disk); let it surface.
            return new SqlitePreferenceStore(ProfileDatabase.Connect(path));
        }
    }

    public int GetInt(string key) => Read(key) is long l && l is >= int.MinValue and <= int.MaxValue ? (int)l : 0;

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
