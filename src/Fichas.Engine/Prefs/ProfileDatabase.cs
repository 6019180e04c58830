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
    private const string CreateTable =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value ANY NOT NULL) STRICT, WITHOUT ROWID";

    /// <summary>An open connection, durable per statement; throws <see cref="UnusableProfileException"/> for a bad file.</summary>
    public static SqliteConnection Connect(string path)
    {
        // Look before touching: a read-write connection would checkpoint a damaged WAL into the damaged
        // file, or delete it, before we had the chance to move both aside as they were.
        bool inspected = File.Exists(path) && Inspect(path);
        var connection = NewConnection(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            if (!inspected) CheckIntegrity(connection);
            bool hasTable = CheckTable(connection);
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (!hasTable)
            {
                Execute(connection, CreateTable);
                Execute(connection, $"PRAGMA user_version = {SchemaVersion}");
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
