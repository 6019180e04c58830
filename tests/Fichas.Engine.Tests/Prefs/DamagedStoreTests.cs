using System.Text;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Tests.Prefs;

public sealed class DamagedStoreTests : IDisposable
{
    private const string Stamp = "20250304T050607Z";
    private static readonly FixedTime Time = new(new DateTimeOffset(2025, 3, 4, 5, 6, 7, TimeSpan.Zero));

    private readonly TempFolder _folder = new();
    private readonly Log _log = new(toStandardError: false);
    private string DbPath => _folder.File("profile.db");

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated database")]
    [InlineData("database with another prefs table")]
    public void An_unusable_file_is_moved_aside_and_a_fresh_store_opens(string kind)
    {
        WriteBadFile(kind);
        byte[] original = File.ReadAllBytes(DbPath);

        using (var store = SqlitePreferenceStore.Open(DbPath, _log, Time))
        {
            Assert.False(store.HasKey("key1"));
            store.SetString("fresh", "yes");
            Assert.Equal("yes", store.GetString("fresh"));
        }

        string moved = DbPath + ".damaged-" + Stamp;
        Assert.Equal(original, File.ReadAllBytes(moved));
        Assert.Contains(_log.Recent, line => line.Contains(DbPath, StringComparison.Ordinal) && line.Contains(moved, StringComparison.Ordinal));

        // The fresh store is sound: opening it again keeps its value and moves nothing.
        using var reopened = SqlitePreferenceStore.Open(DbPath, _log, Time);
        Assert.Equal("yes", reopened.GetString("fresh"));
        Assert.Equal([moved], Directory.GetFiles(_folder.Path, "profile.db.damaged-*").Where(f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_wal_files_move_along_and_a_taken_name_gets_a_counter()
    {
        string earlier = DbPath + ".damaged-" + Stamp;
        File.WriteAllText(earlier, "moved aside before");
        File.WriteAllText(DbPath, "main garbage");
        File.WriteAllText(DbPath + "-wal", "wal garbage");
        File.WriteAllText(DbPath + "-shm", "shm garbage");

        using (var store = SqlitePreferenceStore.Open(DbPath, _log, Time)) store.SetInt("n", 1);

        Assert.Equal("moved aside before", File.ReadAllText(earlier));
        Assert.Equal("main garbage", File.ReadAllText(earlier + "-2"));
        Assert.Equal("wal garbage", File.ReadAllText(earlier + "-2-wal"));
        Assert.Equal("shm garbage", File.ReadAllText(earlier + "-2-shm"));
        using var reopened = SqlitePreferenceStore.Open(DbPath, _log, Time);
        Assert.Equal(1, reopened.GetInt("n"));
    }

    private void WriteBadFile(string kind)
    {
        switch (kind)
        {
            case "garbage":
                File.WriteAllBytes(DbPath, Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("not a database at all ", 300))));
                break;
            case "truncated database":
                using (var store = SqlitePreferenceStore.Open(DbPath, _log))
                    for (int i = 0; i < 2000; i++) store.SetString("key" + i, new string('x', 100));
                var whole = File.ReadAllBytes(DbPath);
                File.WriteAllBytes(DbPath, whole[..(whole.Length / 2)]);
                break;
            case "database with another prefs table":
                using (var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE prefs (name TEXT, score REAL); INSERT INTO prefs VALUES ('key1', 2.5)";
                    command.ExecuteNonQuery();
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }
}
