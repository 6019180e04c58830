using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Microsoft.Data.Sqlite;

namespace Fichas.Engine.Tests.Prefs;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new(toStandardError: false);

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private SqlitePreferenceStore OpenStore() => SqlitePreferenceStore.Open(_folder.File("profile.db"), _log);

    // What is done to key "k", then what the store answers for it, both live and after closing and reopening.
    public static TheoryData<string, Action<IPreferenceStore>, int, string, bool> Semantics => new()
    {
        { "missing key", _ => { }, 0, "", false },
        { "int", s => s.SetInt("k", 7), 7, "", true },
        { "zero int still counts as present", s => s.SetInt("k", 0), 0, "", true },
        { "int extremes", s => { s.SetInt("k", int.MaxValue); s.SetInt("other", int.MinValue); }, int.MaxValue, "", true },
        { "negative int", s => s.SetInt("k", -42), -42, "", true },
        { "string", s => s.SetString("k", "abc"), 0, "abc", true },
        { "empty string still counts as present", s => s.SetString("k", ""), 0, "", true },
        { "numeric string is not an int", s => s.SetString("k", "5"), 0, "5", true },
        { "int overwrites int", s => { s.SetInt("k", 1); s.SetInt("k", 2); }, 2, "", true },
        { "string replaces int", s => { s.SetInt("k", 7); s.SetString("k", "x"); }, 0, "x", true },
        { "int replaces string", s => { s.SetString("k", "x"); s.SetInt("k", 7); }, 7, "", true },
        { "delete", s => { s.SetInt("k", 7); s.DeleteKey("k"); }, 0, "", false },
        { "delete missing key", s => s.DeleteKey("k"), 0, "", false },
        { "delete then write", s => { s.SetString("k", "a"); s.DeleteKey("k"); s.SetInt("k", 3); }, 3, "", true },
        { "keys are case-sensitive", s => s.SetInt("K", 7), 0, "", false },
        { "other keys untouched", s => { s.SetInt("k", 1); s.SetInt("k2", 2); s.DeleteKey("k2"); }, 1, "", true },
        { "unicode", s => s.SetString("k", "ñandú 日本語 Ελληνικά 🃏 עברית"), 0, "ñandú 日本語 Ελληνικά 🃏 עברית", true },
        { "embedded NUL and newlines", s => s.SetString("k", "a\0b\r\nc"), 0, "a\0b\r\nc", true },
    };

    [Theory]
    [MemberData(nameof(Semantics))]
    public void Answers_match_what_was_written_and_survive_reopening(string _, Action<IPreferenceStore> act, int expectedInt, string expectedString, bool expectedHas)
    {
        using (var store = OpenStore())
        {
            act(store);
            Assert.Equal((expectedInt, expectedString, expectedHas), (store.GetInt("k"), store.GetString("k"), store.HasKey("k")));
        }

        using var reopened = OpenStore();
        Assert.Equal((expectedInt, expectedString, expectedHas), (reopened.GetInt("k"), reopened.GetString("k"), reopened.HasKey("k")));
    }

    [Fact]
    public void A_second_store_on_the_same_file_sees_each_write_at_once()
    {
        using var a = OpenStore();
        using var b = OpenStore();
        Assert.Equal(0, b.GetInt("score"));

        a.SetInt("score", 5);
        Assert.Equal(5, b.GetInt("score"));

        b.SetString("score", "high");
        Assert.Equal("high", a.GetString("score"));

        a.DeleteKey("score");
        Assert.False(b.HasKey("score"));
    }

    // Each write goes next to a key "k" holding "old"; a refused one must leave the file as it was.
    public static TheoryData<string, string, string, bool> Limits => new()
    {
        { "longest key", new string('k', 256), "v", true },
        { "key too long", new string('k', 257), "v", false },
        { "lone surrogate in key", "k\uDC00", "v", false },
        { "largest value", "k", new string('v', 64 * 1024), true },
        { "value too long", "k", new string('v', 64 * 1024 + 1), false },
        { "value too long in bytes, not in characters", "k", new string('é', 32 * 1024 + 1), false },
        { "lone surrogate in value", "k", "a\uD800b", false },
    };

    [Theory]
    // Not enumerated at discovery: serialising the rows would mend the lone surrogates and copy 64 KiB strings.
    [MemberData(nameof(Limits), DisableDiscoveryEnumeration = true)]
    public void Oversized_or_malformed_writes_are_refused_without_writing(string name, string key, string value, bool accepted)
    {
        using var store = OpenStore();
        store.SetString("k", "old");

        if (accepted)
        {
            store.SetString(key, value);
            Assert.Equal(value, store.GetString(key));
            return;
        }

        Assert.ThrowsAny<ArgumentException>(() => store.SetString(key, value));
        if (key != "k") Assert.ThrowsAny<ArgumentException>(() => store.SetInt(key, 1));
        Assert.Equal("old", store.GetString("k"));
        Assert.True(RowCount() == 1, name);
    }

    private long RowCount()
    {
        using var connection = new SqliteConnection($"Data Source={_folder.File("profile.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM prefs";
        return (long)command.ExecuteScalar()!;
    }
}
