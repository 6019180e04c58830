using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

public sealed class CoreProfileTests
{
    [Fact]
    public void AFreshInstallGetsEveryFirstRunDefaultAndNothingElse()
    {
        using var t = new TestGame();
        var now = t.Calendar.GetUtcNow().UtcDateTime;
        Core.InitPlayerProfile();

        (string Key, int Value)[] ints =
        [
            ("COINS", 0), ("HISTORY_COINS", 0), ("P1C", 0), ("P2C", 1), ("BOARD", 0), ("BOARD_0", 1),
            ("PLACEMENT_0", 1), ("MUSIC", 1), ("SFX", 1), ("SPEEDMODE", 0), ("WHOSTARTS", 0), ("REWARD_STATUS", 0),
        ];
        foreach (var (key, value) in ints)
        {
            Assert.True(t.Prefs.HasKey(key), key);
            Assert.Equal(value, t.Prefs.GetInt(key));
        }
        for (int n = 0; n < 14; n++) Assert.Equal(n <= 1 ? 1 : 0, t.Prefs.GetInt("BOARD_COLOR_" + n));
        Assert.False(t.Prefs.HasKey("BOARD_COLOR_14"));
        Assert.Equal("Player 1", t.Prefs.GetString("PLAYERNAME"));
        Assert.Equal("EN", t.Prefs.GetString("LANGUAGE"));
        foreach (var key in new[] { "INSTALLDATE", "LIC", "LIG" })
        {
            Assert.True(TimeStamp.TryRead(t.Prefs.GetString(key), out var stamp), key);
            Assert.Equal(now, stamp);
        }
        foreach (var key in new[] { "GEMS", "PLAYEREXP", "TOTAL_GAMES", "GAMES_WON", "GAMES_DONE", "PLAYERS", "PLACEMENT", "REWARD_TYPE", "NEXT_CHEST" })
            Assert.False(t.Prefs.HasKey(key), key);
    }

    // Each change is made on a profile that has already had its first run; then the menu starts again.
    [Theory]
    [InlineData("COINS=120 -HISTORY_COINS", "HISTORY_COINS", 120)]
    [InlineData("HISTORY_COINS=300 -COINS", "HISTORY_COINS", 300)]
    [InlineData("BOARD_COLOR_5=1", "BOARD_COLOR_5", 1)]
    [InlineData("-BOARD_COLOR_0", "BOARD_COLOR_0", 1)]
    [InlineData("-BOARD_COLOR_9", "BOARD_COLOR_9", 0)]
    [InlineData("WHOSTARTS=2", "WHOSTARTS", 0)]
    [InlineData("REWARD_STATUS=-1", "REWARD_STATUS", 0)]
    [InlineData("MUSIC=0", "MUSIC", 0)]
    [InlineData("P2C=7", "P2C", 7)]
    public void AMenuStartResetsItsTwoKeysKeepsStoredValuesAndRefillsMissingOnes(string changes, string key, int expected)
    {
        using var t = new TestGame();
        Core.InitPlayerProfile();
        foreach (var change in changes.Split(' '))
        {
            if (change.StartsWith('-')) t.Prefs.DeleteKey(change[1..]);
            else t.Prefs.SetInt(change.Split('=')[0], int.Parse(change.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        Core.InitPlayerProfile();
        Assert.Equal(expected, t.Prefs.GetInt(key));
    }

    [Fact]
    public void StoredTextsSurviveEveryMenuStart()
    {
        using var t = new TestGame(language: "de");
        t.Prefs.SetString("PLAYERNAME", "Ana");
        t.Prefs.SetString("INSTALLDATE", "2020-05-01T08:00:00Z");
        t.Prefs.SetString("LANGUAGE", "FR");
        Core.InitPlayerProfile();
        Core.InitPlayerProfile();
        Assert.Equal("Ana", t.Prefs.GetString("PLAYERNAME"));
        Assert.Equal("2020-05-01T08:00:00Z", t.Prefs.GetString("INSTALLDATE"));
        Assert.Equal("FR", t.Prefs.GetString("LANGUAGE"));
    }

    // A null language makes the test platform throw, as a machine that cannot report one.
    [Theory]
    [InlineData("ca", "ES")]
    [InlineData("es", "ES")]
    [InlineData("zh", "EN")]
    [InlineData(null, "EN")]
    [InlineData("", "EN")]
    [InlineData("id", "IN")]
    [InlineData("ru", "RS")]
    [InlineData("uk", "UC")]
    [InlineData("be", "BL")]
    [InlineData("el", "GR")]
    [InlineData("nl", "NL")]
    [InlineData("cat", "ES")]
    public void TheFirstLanguageComesFromTheDevice(string? device, string expected)
    {
        using var t = new TestGame(language: device);
        Core.InitPlayerProfile();
        Assert.Equal(expected, t.Prefs.GetString("LANGUAGE"));
    }

    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(15, 1, 1f)]
    [InlineData(16, 2, 1f / 18f)]
    [InlineData(100, 5, 22f / 27f)]
    [InlineData(483, 14, 1f)]
    [InlineData(484, 15, 0f)]
    [InlineData(10000, 15, 0f)]
    public void LevelAndProgressFollowTheCurve(int experience, int level, float progress)
    {
        Assert.Equal(level, Core.GetPlayerLevel(experience));
        Assert.Equal(progress, Core.GetPlayerLevelProgress(experience), 5);
    }

    [Fact]
    public void EachLevelStepIsThreeMoreThanTheOneBefore()
    {
        Assert.Equal(15, Core.ExpByLevel.Length);
        Assert.Equal(0, Core.ExpByLevel[0]);
        for (int i = 1; i < 15; i++) Assert.Equal(15 + 3 * (i - 1), Core.ExpByLevel[i] - Core.ExpByLevel[i - 1]);
    }

    [Theory]
    [InlineData(null, 7, 7)]
    [InlineData(10, 5, 15)]
    [InlineData(10, -4, 6)]
    public void AddingToAKeyCountsAMissingKeyAsZero(int? stored, int add, int expected)
    {
        using var t = new TestGame();
        if (stored is { } s) t.Prefs.SetInt("CHC", s);
        Core.AddValueToPlayerProfile("CHC", add);
        Assert.Equal(expected, t.Prefs.GetInt("CHC"));
    }

    [Fact]
    public void RandomizeKeepsEveryItemAndDrawsOnlyWhenWalked()
    {
        using var t = new TestGame();
        int walks = 0;
        IEnumerable<string> Source()
        {
            walks++;
            foreach (var s in new[] { "Ana", "Bea", "Bea", "Carlos", "Dani", "Eva", "Fran", "Gus" }) yield return s;
        }
        var shuffled = Core.Randomize(Source());
        Assert.Equal(0, walks);
        var once = shuffled.ToList();
        var twice = shuffled.ToList();
        Assert.Equal(2, walks);
        var expected = Source().Order().ToList();
        Assert.Equal(expected, once.Order().ToList());
        Assert.Equal(expected, twice.Order().ToList());
    }

    [Theory]
    [InlineData(false, true, null)]
    [InlineData(true, true, "(Total earned coins) Leaderboard update success: True")]
    [InlineData(true, false, "(Total earned coins) Leaderboard update success: False")]
    public void LifetimeCoinsGoToTheLeaderboardOnlyWhenSignedIn(bool signedIn, bool accepted, string? line)
    {
        using var t = new TestGame();
        var account = new RecordingGameServices(signedIn, accepted);
        GameServices.Current = account;
        t.Prefs.SetInt("HISTORY_COINS", 250);
        t.Prefs.SetInt("COINS", 40);
        Core.UpdateTotalCoins();
        if (line is null)
        {
            Assert.Empty(account.Scores);
            Assert.DoesNotContain(t.Game.Log.Recent, l => l.Contains("Leaderboard", StringComparison.Ordinal));
            return;
        }
        Assert.Equal([("fichas.total-earned-coins", 250L)], account.Scores);
        Assert.Equal(line, t.Game.Log.Recent[^1]);
    }

    private sealed class RecordingGameServices(bool signedIn, bool accepted) : IGameServices
    {
        public List<(string Id, long Score)> Scores { get; } = new();
        public bool IsSignedIn => signedIn;

        public void SubmitScore(string leaderboardId, long score, Action<bool> done)
        {
            Scores.Add((leaderboardId, score));
            done(accepted);
        }

        public void ReportProgress(string achievementId, double progress, Action<bool> done) => done(accepted);

        public void Authenticate(Action<bool> done) => done(signedIn);

        public void ShowAchievementsUI()
        {
        }

        public void ShowLeaderboardUI()
        {
        }
    }
}
