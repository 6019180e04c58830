using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Tests.Prefs;

/// <summary>Adding, batches, and values in the file that are not what the game wrote.</summary>
public sealed class StoredValueTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new(toStandardError: false);
    private string DbPath => _folder.File("profile.db");

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    // Start value (null: missing), amount, floor, the result; the same on disk and in memory.
    public static TheoryData<int?, int, int, int> Additions => new()
    {
        { null, 5, int.MinValue, 5 },
        { 10, -3, int.MinValue, 7 },
        { int.MaxValue, 2, int.MinValue, int.MaxValue },
        { int.MaxValue - 1, 6, int.MinValue, int.MaxValue },
        { int.MinValue, -1, int.MinValue, int.MinValue },
        { 3, -10, 0, 0 },
        { -50, 2, 0, 2 },
        { null, -4, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Additions))]
    public void Adding_saturates_and_respects_the_floor(int? start, int delta, int min, int expected)
    {
        using var disk = SqlitePreferenceStore.Open(DbPath, _log);
        var memory = new MemoryPreferenceStore();
        foreach (IPreferenceStore store in new IPreferenceStore[] { disk, memory })
        {
            if (start is { } s) store.SetInt("k", s);
            Assert.Equal(expected, store.AddInt("k", delta, min));
            Assert.Equal(expected, store.GetInt("k"));
        }
    }

    [Fact]
    public void A_batch_that_fails_half_way_leaves_nothing_behind()
    {
        using var disk = SqlitePreferenceStore.Open(DbPath, _log);
        var memory = new MemoryPreferenceStore();
        foreach (IPreferenceStore store in new IPreferenceStore[] { disk, memory })
        {
            store.SetInt("COINS", 10);
            Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
            {
                store.AddInt("COINS", 2);
                throw new InvalidOperationException("half way");
            }));
            Assert.Equal(10, store.GetInt("COINS"));

            store.Batch(() =>
            {
                store.AddInt("COINS", 2);
                store.Batch(() => store.AddInt("HISTORY_COINS", 2));
            });
            Assert.Equal((12, 2), (store.GetInt("COINS"), store.GetInt("HISTORY_COINS")));
        }
    }

    [Fact]
    public void A_value_of_the_wrong_kind_or_size_reads_as_its_fallback_with_one_log_line()
    {
        using (var store = SqlitePreferenceStore.Open(DbPath, _log)) store.SetInt("ok", 1);
        Sql("INSERT INTO prefs VALUES ('big', 9000000000), ('small', -9000000000), ('real', 2.5), ('text', 'many'), ('blob', x'00ff')");

        using var reopened = SqlitePreferenceStore.Open(DbPath, _log);
        for (int read = 0; read < 3; read++)
        {
            Assert.Equal((int.MaxValue, int.MinValue, 0, 0, 0), (reopened.GetInt("big"), reopened.GetInt("small"), reopened.GetInt("real"), reopened.GetInt("text"), reopened.GetInt("blob")));
            Assert.Equal(1, reopened.GetInt("ok"));
        }
        Assert.Equal(5, _log.Recent.Count);
        foreach (var key in new[] { "big", "small", "real", "text", "blob" })
            Assert.Single(_log.Recent, l => l.Contains($"profile value {key} = ", StringComparison.Ordinal));
        // Adding to a damaged value starts from what it reads as.
        Assert.Equal(3, reopened.AddInt("text", 3));
        Assert.Equal(int.MaxValue, reopened.AddInt("big", 1));
    }

    [Fact]
    public void A_garbage_log_beside_a_good_profile_is_kept_aside_and_said()
    {
        using (var store = SqlitePreferenceStore.Open(DbPath, _log)) store.SetInt("COINS", 9);
        byte[] garbage = new byte[8192];
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(DbPath + "-wal", garbage);

        using var reopened = SqlitePreferenceStore.Open(DbPath, _log);

        Assert.Equal(9, reopened.GetInt("COINS"));
        var kept = Assert.Single(Directory.GetFiles(_folder.Path, "profile.db-wal.damaged-*"));
        Assert.Equal(garbage, File.ReadAllBytes(kept));
        Assert.Single(_log.Recent, l => l.Contains("write-ahead log", StringComparison.Ordinal) && l.Contains(kept, StringComparison.Ordinal));
    }

    [Fact]
    public void A_live_log_is_left_alone()
    {
        using var first = SqlitePreferenceStore.Open(DbPath, _log);
        first.SetInt("COINS", 4);
        Assert.True(new FileInfo(DbPath + "-wal").Length > 0);

        using var second = SqlitePreferenceStore.Open(DbPath, _log);

        Assert.Equal(4, second.GetInt("COINS"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged-*"));
        Assert.Empty(_log.Recent);
    }

    private void Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
