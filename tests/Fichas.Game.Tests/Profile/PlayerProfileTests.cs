/*
 * Exercises `PlayerProfile` over SQLite files, comparing what its properties say with what the raw
 * store holds under each key. Tests that prove persistence close the store and open it again, so
 * the value has to come from the file. The later tests subscribe to `Changed` and check which keys
 * are announced, in what order, and when relative to a commit, a rollback or a write through
 * another store. xUnit builds a new instance for each case, so `_dir` gives each case its own
 * database.
 */
using Fichas.Engine.Core;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Profile;

namespace Fichas.Game.Tests.Profile;

/// <summary>The typed profile on the real SQLite file: the stored keys and forms stay as they were, and every write is announced.</summary>
public sealed class PlayerProfileTests : IDisposable
{
    /// <summary>
    /// The 250 ms matter: the first-run test expects an install date without them.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 5, 2, 12, 30, 15, 250, DateTimeKind.Utc);

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "fichas-typed-" + Guid.NewGuid().ToString("N"));
    private readonly Log _log = new(toStandardError: false);

    private string DbPath => Path.Combine(_dir, "profile.db");

    /// <summary>
    /// `Directory.Delete` throws if the directory is missing, and nothing in this class creates it
    /// directly, so a test has to open a store before it ends. Stores are closed by their own
    /// `using` before this runs.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>Each property with the key and the stored form it must keep: a write through one reads back through the other.</summary>
    public static TheoryData<string, string, object> Keys() => new()
    {
        { nameof(PlayerProfile.Coins), "COINS", 480 },
        { nameof(PlayerProfile.Gems), "GEMS", 7 },
        { nameof(PlayerProfile.HistoryCoins), "HISTORY_COINS", 1200 },
        { nameof(PlayerProfile.Experience), "PLAYEREXP", 120 },
        { nameof(PlayerProfile.PlayerName), "PLAYERNAME", "Zoë" },
        { nameof(PlayerProfile.Language), "LANGUAGE", "GR" },
        { nameof(PlayerProfile.Player1Color), "P1C", 4 },
        { nameof(PlayerProfile.Player2Color), "P2C", 13 },
        { nameof(PlayerProfile.Board), "BOARD", 3 },
        { nameof(PlayerProfile.Placement), "PLACEMENT", 2 },
        { nameof(PlayerProfile.Players), "PLAYERS", 2 },
        { nameof(PlayerProfile.QuickMode), "SPEEDMODE", 1 },
        { nameof(PlayerProfile.WhoStarts), "WHOSTARTS", 2 },
        { nameof(PlayerProfile.Music), "MUSIC", 0 },
        { nameof(PlayerProfile.Sfx), "SFX", 1 },
        { nameof(PlayerProfile.Assistant), "ASSISTANT", 1 },
        { nameof(PlayerProfile.HowToShown), "HOWTO", 1 },
        { nameof(PlayerProfile.RateScore), "RATESCORE", 4 },
        { nameof(PlayerProfile.RewardStatus), "REWARD_STATUS", -1 },
        { nameof(PlayerProfile.RewardType), "REWARD_TYPE", 5 },
        { nameof(PlayerProfile.TotalGames), "TOTAL_GAMES", 31 },
        { nameof(PlayerProfile.GamesWon), "GAMES_WON", 17 },
        { nameof(PlayerProfile.TwoPlayerGames), "GAMES_2P_PLAYED", 3 },
        { nameof(PlayerProfile.GamesDone), "GAMES_DONE", 4 },
        { nameof(PlayerProfile.ChestCoins), "CHC", 12 },
        { nameof(PlayerProfile.ChestGems), "CHG", 1 },
        { nameof(PlayerProfile.InstallDate), "INSTALLDATE", "2026-05-02T12:30:15.250Z" },
        { nameof(PlayerProfile.NextChest), "NEXT_CHEST", "2026-05-02T12:30:15.250Z" },
        { nameof(PlayerProfile.CoinPeriodStart), "LIC", "2026-05-02T12:30:15.250Z" },
        { nameof(PlayerProfile.GemPeriodStart), "LIG", "2026-05-02T12:30:15.250Z" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_property_reads_and_writes_its_key_in_its_stored_form(string property, string key, object stored)
    {
        // The property is found by name so that one test body serves all the rows; the `nameof` in
        // each row makes a rename break the build and not the lookup.
        var info = typeof(PlayerProfile).GetProperty(property)!;
        object typed = Typed(info.PropertyType, stored);

        // Written by the typed profile, the file holds exactly what the key always held.
        using (var store = SqlitePreferenceStore.Open(DbPath, _log))
            info.SetValue(new PlayerProfile(store), typed);
        // Opening a second store makes the check read the file, not anything the first store may
        // have kept in memory.
        using (var store = SqlitePreferenceStore.Open(DbPath, _log))
        {
            // The type of the row's value picks the getter: a string row is read as text, any
            // other as an int, which is boxed and compared by value.
            Assert.Equal(stored, stored is string ? store.GetString(key) : store.GetInt(key));
            Assert.Equal(typed, info.GetValue(new PlayerProfile(store)));
        }

        // Written under the key, as older builds did, the property reads it.
        File.Delete(DbPath);
        // The file was deleted first, so a value found from here on can only come from the write
        // under the key, not from the property write above.
        using (var store = SqlitePreferenceStore.Open(DbPath, _log))
        {
            if (stored is string text) store.SetString(key, text);
            else store.SetInt(key, (int)stored);
        }
        using (var store = SqlitePreferenceStore.Open(DbPath, _log))
            Assert.Equal(typed, info.GetValue(new PlayerProfile(store)));
    }

    /// <summary>
    /// Turns a row's stored form into the value the property should give: 1 becomes true for a
    /// bool, -1 is cast to `RewardStatus`, and a stamp is parsed to a `DateTime`. Other ints and
    /// strings pass through unchanged.
    /// </summary>
    private static object Typed(Type type, object stored)
    {
        // A nullable property is treated as its underlying type, because reflection takes and
        // returns a boxed plain value for it.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(bool)) return (int)stored == 1;
        if (type == typeof(RewardStatus)) return (RewardStatus)(int)stored;
        // A row whose stamp can't be parsed throws, so a bad row can't pass as a default date.
        if (type == typeof(DateTime)) return TimeStamp.TryRead((string)stored, out var utc) ? utc : throw new ArgumentException("not a stamp");
        return stored;
    }

    [Theory]
    [InlineData("BOARD_", 3)]
    [InlineData("PLACEMENT_", 2)]
    [InlineData("BOARD_COLOR_", 13)]
    [InlineData("HELP", 1)]
    public void A_family_keeps_one_key_per_item(string prefix, int index)
    {
        string key = prefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var store = SqlitePreferenceStore.Open(DbPath, _log);
        var profile = new PlayerProfile(store);
        // `Single` also checks that the prefix belongs to exactly one of the four families; none
        // or two would throw.
        var family = new[] { profile.BoardOwned, profile.PlacementOwned, profile.ColorOwned, profile.HintSeen }.Single(f => f.Prefix == prefix);

        // A key that was never written reads as not owned.
        Assert.False(family[index]);
        family[index] = true;
        Assert.Equal(1, store.GetInt(key));
        Assert.True(family.Holds(key));
        // Writing 0 straight to the store shows that the family reads the value on each access and
        // that a key merely existing is not enough.
        store.SetInt(key, 0);
        Assert.False(family[index]);
        // "BOARD_" does not claim the colours, nor any key but its own numbers.
        Assert.False(profile.BoardOwned.Holds("BOARD_COLOR_3"));
        // The bare prefix has no item number, so it is not a member.
        Assert.False(profile.BoardOwned.Holds("BOARD_"));
    }

    [Fact]
    public void A_profile_written_by_the_untyped_code_reads_the_same()
    {
        // The first-run defaults and a reward, written as the game wrote them before, straight to the store.
        using (var store = SqlitePreferenceStore.Open(DbPath, _log))
        {
            // The runtime gets the raw store, not a `PlayerProfile`, so the first-run values are
            // written without the typed layer.
            var game = new Runtime(store, new TestPlatform { Language = "de" }, seed: 1) { Calendar = new ManualCalendar(Noon) };
            // `Core.InitPlayerProfile` is static and works on the current runtime, so this has to
            // be set before the call.
            Runtime.Current = game;
            Core.InitPlayerProfile();
            new RewardLedger(store).Take(t => t.PayEarnedCoins(9));
            store.SetInt("BOARD_2", 1);
            Runtime.Current = null;
        }
        using (var store = SqlitePreferenceStore.Open(DbPath, _log))
        {
            var profile = new PlayerProfile(store);
            // The single payment of 9 raises both the balance and the history total.
            Assert.Equal((9, 9, 0, 1), (profile.Coins, profile.HistoryCoins, profile.Player1Color, profile.Player2Color));
            Assert.Equal(("DE", "Player 1"), (profile.Language, profile.PlayerName));
            Assert.Equal((true, true, false), (profile.Music, profile.Sfx, profile.QuickMode));
            // The calendar stood at 12:30:15.250, but the first-run stamp reads back in whole
            // seconds.
            Assert.Equal(new DateTime(2026, 5, 2, 12, 30, 15, DateTimeKind.Utc), profile.InstallDate);
            Assert.Equal((true, true, false), (profile.ColorOwned[0], profile.ColorOwned[1], profile.ColorOwned[2]));
            // Board 0 is owned from the first run, board 2 through the key set by hand above, and
            // board 1 by neither.
            Assert.Equal((true, false, true), (profile.BoardOwned[0], profile.BoardOwned[1], profile.BoardOwned[2]));
            Assert.Equal(RewardStatus.None, profile.RewardStatus);
        }
    }

    [Fact]
    public void Every_write_names_its_key_and_a_transaction_speaks_once_it_has_committed()
    {
        using var store = SqlitePreferenceStore.Open(DbPath, _log);
        var profile = new PlayerProfile(store);
        var heard = new List<(string Key, int CoinsOnDisk)>();
        // The handler reads the balance at the moment it is called, so each entry shows what a
        // listener would find in the store, not just which key was named.
        profile.Changed += key => heard.Add((key, store.GetInt("COINS")));

        profile.Coins = 5;
        profile.AddInt("GEMS", 2);
        profile.DeleteKey("GEMS");
        profile.BoardOwned[1] = true;
        // Adding to and deleting GEMS each count as a write, and all four entries carry 5 because
        // COINS was written first.
        Assert.Equal([("COINS", 5), ("GEMS", 5), ("GEMS", 5), ("BOARD_1", 5)], heard);

        heard.Clear();
        // The balance goes 5 + 3 + 1 = 9. COINS is written by both payments, so an announcement
        // per write would give two COINS entries, and one sent too early would carry a balance
        // below 9.
        new RewardLedger(profile).Take(t =>
        {
            t.PayEarnedCoins(3);
            t.PayCoins(1);
            // Nothing is told while the transaction is open.
            Assert.Empty(heard);
        });
        // Each key once, in the order first written, with the paid balance already there to read.
        Assert.Equal([("COINS", 9), ("HISTORY_COINS", 9)], heard);
    }

    [Fact]
    public void A_transaction_that_fails_changes_nothing_and_says_nothing()
    {
        using var store = SqlitePreferenceStore.Open(DbPath, _log);
        var profile = new PlayerProfile(store);
        var heard = new List<string>();
        profile.Changed += heard.Add;

        // The exception has to come out of `Batch` to the caller, while the write of 50 made
        // before it is undone.
        Assert.Throws<InvalidOperationException>(() => profile.Batch(() =>
        {
            profile.Coins = 50;
            throw new InvalidOperationException("refused");
        }));
        Assert.Equal(0, profile.Coins);
        Assert.Empty(heard);

        // The next transaction's word is its own.
        profile.Batch(() => profile.Gems = 1);
        // COINS must not appear here: a key left queued by the failed transaction would be
        // announced with this one.
        Assert.Equal(["GEMS"], heard);
    }

    [Fact]
    public void A_listener_that_writes_is_heard_too()
    {
        using var store = SqlitePreferenceStore.Open(DbPath, _log);
        var profile = new PlayerProfile(store);
        var heard = new List<string>();
        // The handler writes only when it hears COINS. Its own write is announced as
        // HISTORY_COINS, which takes no further action, so the chain ends after two entries.
        profile.Changed += key =>
        {
            heard.Add(key);
            if (key == "COINS") profile.HistoryCoins = profile.Coins;
        };
        profile.Batch(() => profile.Coins = 4);
        Assert.Equal(["COINS", "HISTORY_COINS"], heard);
        Assert.Equal(4, store.GetInt("HISTORY_COINS"));
    }

    [Fact]
    public void Another_games_writes_to_the_same_file_are_announced_key_by_key()
    {
        // Two stores are open on one file, standing for two running games; only `mine` is behind
        // the profile, so writes through `theirs` raise no event by themselves.
        using var mine = SqlitePreferenceStore.Open(DbPath, _log);
        using var theirs = SqlitePreferenceStore.Open(DbPath, _log);
        var profile = new PlayerProfile(mine, mine);
        var heard = new List<string>();
        profile.Changed += heard.Add;
        profile.Coins = 10;
        // This call takes in the state so far, and whatever it announces is thrown away by the
        // `Clear` that follows.
        profile.NoticeOutsideWrites();
        heard.Clear();

        // Nothing written elsewhere: nothing to say, and this game's own writes are not told twice.
        profile.Gems = 3;
        profile.NoticeOutsideWrites();
        Assert.Equal(["GEMS"], heard);

        heard.Clear();
        new RewardLedger(theirs).Take(t =>
        {
            t.PayEarnedCoins(5);
            t.Set("BOARD_COLOR_7", 1);
            t.Stamp("NEXT_CHEST", Noon);
        });
        // The other store has committed, yet nothing is heard until `NoticeOutsideWrites` is
        // called; the profile does not report outside writes unasked.
        Assert.Empty(heard);
        profile.NoticeOutsideWrites();
        // The order is not that of the writes: BOARD_COLOR_7 was set before NEXT_CHEST but is
        // announced after it.
        Assert.Equal(["COINS", "HISTORY_COINS", "NEXT_CHEST", "BOARD_COLOR_7"], heard);
        // 10 from this game plus 5 from the other.
        Assert.Equal(15, profile.Coins);

        heard.Clear();
        // A second call finds nothing new, so each outside change is announced once.
        profile.NoticeOutsideWrites();
        Assert.Empty(heard);
    }
}
