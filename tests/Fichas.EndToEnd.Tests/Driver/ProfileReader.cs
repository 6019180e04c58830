using Microsoft.Data.Sqlite;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Reads values from a profile.db as they stand, while the game runs or after it has quit. It never
/// creates or changes the file: a missing file or key reads as null.
/// </summary>
public sealed class ProfileReader
{
    private readonly string _connectionString;

    public ProfileReader(string path)
    {
        Path = path;
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite, // WAL readers need the shared-memory file; ReadWrite never creates the database
            Pooling = false,
            DefaultTimeout = 10,
        }.ToString();
    }

    public string Path { get; }

    /// <summary>The stored value: a long for an integer, a string for a text, null when absent.</summary>
    public object? Read(string key)
    {
        if (!File.Exists(Path)) return null;
        using var connection = new SqliteConnection(_connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        try
        {
            return command.ExecuteScalar() is { } v and not DBNull ? v : null;
        }
        // The game creates the table when it opens the file; until then there is nothing to read.
        catch (SqliteException e) when (e.Message.Contains("no such table", StringComparison.Ordinal)) { return null; }
    }

    public long? Int(string key) => Read(key) as long?;

    public string? String(string key) => Read(key) as string;
}
