using System.Buffers.Binary;
using Fichas.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Prefs;

/// <summary>Opens the profile file and makes sure it is a sound database holding our table.</summary>
internal static class ProfileDatabase
{
    private const int SchemaVersion = 1;

    // Primary SQLite result codes that mean the bytes on disk are at fault, not the machine.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteReadOnly = 8;

    private const int HeaderLength = 100;
    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    // STRICT with ANY keeps each value exactly as written: "5" stays text, 5 stays an integer.
    // IF NOT EXISTS inside an immediate transaction: two first starts at once both end with the one table.
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value ANY NOT NULL) STRICT, WITHOUT ROWID";

    private const int CheckpointPages = 8;
    private const int LogSizeLimit = 64 * 1024;

    // How long a connection waits for another process's lock before giving up.
    private const int BusyMilliseconds = 10_000;

    /// <summary>
    /// An open, writable connection, durable per statement; throws <see cref="UnusableProfileException"/> for a
    /// bad file, <see cref="IOException"/> for a file that can only be read, and SQLite's own errors otherwise.
    /// </summary>
    public static SqliteConnection Connect(string path, Log log, DateTime utcNow)
    {
        SetAsideBadWal(path, log, utcNow);
        // Look before touching: a read-write connection would checkpoint a damaged WAL into the damaged
        // file, or delete it, before we had the chance to move both aside as they were.
        bool inspected = File.Exists(path) && Inspect(path);
        var connection = NewConnection(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            // SQLite quietly opens a file it may not write read-only; the game must know at once.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new IOException("the profile file can only be read");
            Execute(connection, $"PRAGMA busy_timeout = {BusyMilliseconds}");
            if (!inspected) CheckIntegrity(connection);
            bool hasTable = CheckTable(connection);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            // The log is folded into the file every few pages and cut back after, so a game that pays out
            // often never grows it beyond a few pages (the default lets it reach megabytes).
            Execute(connection, $"PRAGMA wal_autocheckpoint = {CheckpointPages}");
            Execute(connection, $"PRAGMA journal_size_limit = {LogSizeLimit}");
            if (!hasTable)
            {
                Execute(connection, "BEGIN IMMEDIATE");
                try
                {
                    Execute(connection, CreateTable);
                    Execute(connection, $"PRAGMA user_version = {SchemaVersion}");
                    Execute(connection, "COMMIT");
                }
                catch
                {
                    if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute(connection, "ROLLBACK");
                    throw;
                }
                // Whoever made the table, it must be ours.
                if (!CheckTable(connection)) throw new UnusableProfileException("its prefs table could not be created");
            }
            return connection;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            connection.Dispose();
            throw new UnusableProfileException(e.Message, e);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Checks an existing file without writing to it; false when it could not be checked read-only.</summary>
    private static bool Inspect(string path)
    {
        CheckHeader(path);
        using var connection = NewConnection(path, SqliteOpenMode.ReadOnly);
        try
        {
            connection.Open();
            CheckIntegrity(connection);
            CheckTable(connection);
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new UnusableProfileException(e.Message, e);
        }
        // A hot rollback journal needs a writer to recover it; the read-write connection checks instead.
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteReadOnly) { return false; }
    }

    private static void CheckHeader(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (file.Length == 0) return; // SQLite makes a new database of an empty file
        Span<byte> header = stackalloc byte[HeaderLength];
        if (file.Length < HeaderLength || file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength)
            throw new UnusableProfileException($"only {file.Length} bytes long, too short for a database");
        if (!header[..Magic.Length].SequenceEqual(Magic))
            throw new UnusableProfileException("not an SQLite database");
    }

    /// <summary>
    /// Reads every integer and text value of a profile without writing anything beside it; null when the
    /// file cannot be read at all. Used when the profile cannot be opened for writing.
    /// </summary>
    public static MemoryPreferenceStore? TryReadOnly(string path, out string? problem)
    {
        problem = null;
        if (!File.Exists(path)) return new MemoryPreferenceStore();
        // A read-only folder has no room for the WAL's index; then read the file as it stands.
        foreach (var source in new[] { path, new Uri(path).AbsoluteUri + "?immutable=1" })
        {
            try
            {
                CheckHeader(path);
                using var connection = NewConnection(source, SqliteOpenMode.ReadOnly);
                connection.Open();
                Execute(connection, $"PRAGMA busy_timeout = {BusyMilliseconds}");
                CheckIntegrity(connection);
                if (!CheckTable(connection)) return new MemoryPreferenceStore();
                return ReadAll(connection);
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or UnusableProfileException)
            {
                problem = e.Message;
            }
        }
        return null;
    }

    public static MemoryPreferenceStore ReadAll(SqliteConnection connection)
    {
        var memory = new MemoryPreferenceStore();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            switch (reader.GetValue(1))
            {
                case long l: memory.SetInt(key, (int)Math.Clamp(l, int.MinValue, int.MaxValue)); break;
                case string s: memory.SetString(key, s); break;
            }
        }
        return memory;
    }

    /// <summary>
    /// A write-ahead log whose header is not one SQLite wrote would be thrown away without a word by the
    /// first connection; keep it beside the profile instead, and say so.
    /// </summary>
    private static void SetAsideBadWal(string path, Log log, DateTime utcNow)
    {
        string wal = path + "-wal";
        if (!File.Exists(wal) || IsSoundWalHeader(wal, out string why)) return;
        string moved = DamagedFile.MoveAsideAlone(wal, utcNow);
        log.Info($"the write-ahead log {wal} is damaged ({why}); kept it as {moved}, the profile opens without it");
    }

    // The header SQLite writes: magic, format version, page size, then a checksum of the first 24 bytes.
    private static bool IsSoundWalHeader(string wal, out string why)
    {
        const int Length = 32;
        why = "";
        using var file = new FileStream(wal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // SQLite itself writes the 32-byte header in one piece, so a live log is never shorter but empty.
        if (file.Length < Length) return true;
        Span<byte> h = stackalloc byte[Length];
        file.ReadExactly(h);
        uint magic = BinaryPrimitives.ReadUInt32BigEndian(h);
        if (magic is not (0x377f0682 or 0x377f0683)) { why = "no log header"; return false; }
        uint version = BinaryPrimitives.ReadUInt32BigEndian(h[4..]);
        uint pageSize = BinaryPrimitives.ReadUInt32BigEndian(h[8..]);
        if (version != 3007000 || pageSize < 512 || pageSize > 65536 || (pageSize & (pageSize - 1)) != 0)
        {
            why = "unknown log format";
            return false;
        }
        bool bigEndian = (magic & 1) == 1;
        uint s0 = 0, s1 = 0;
        for (int i = 0; i < 24; i += 8)
        {
            uint x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(h[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(h[i..]);
            uint x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(h[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(h[(i + 4)..]);
            s0 += x0 + s1;
            s1 += x1 + s0;
        }
        if (s0 != BinaryPrimitives.ReadUInt32BigEndian(h[24..]) || s1 != BinaryPrimitives.ReadUInt32BigEndian(h[28..]))
        {
            why = "header checksum does not match";
            return false;
        }
        return true;
    }

    private static SqliteConnection NewConnection(string path, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        // The file must be really closed when we let go of it, or it could not be moved aside.
        Pooling = false,
    }.ToString());

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read()) problems.Add(reader.GetString(0));
        if (problems is not ["ok"])
            throw new UnusableProfileException("integrity check failed: " + string.Join("; ", problems.Take(3)));
    }

    /// <summary>True when our table is there; false when it can be created; throws when a table of another shape holds its name.</summary>
    private static bool CheckTable(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, type, pk, \"notnull\" FROM pragma_table_info('prefs') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
            columns.Add($"{reader.GetString(0)} {reader.GetString(1)} pk={reader.GetInt64(2)} nn={reader.GetInt64(3)}");
        if (columns.Count == 0) return false;
        if (columns is ["key TEXT pk=1 nn=1", "value ANY pk=0 nn=1"]) return true;
        throw new UnusableProfileException("its prefs table has another layout: " + string.Join(", ", columns));
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
