/*
 * Exercises the local account through the game's service interface and checks each result twice:
 * in the answer handed to the callback and in the preference keys left behind. Each test builds
 * its own AccountHost, signs in where the case needs it, sends reports by configured id, and lets
 * Answer or a host frame bring the reply. Stored keys are built from the game's own names while
 * callers pass ids from the settings, so the tests also pin the mapping between the two. Dates
 * come from the host's Calendar, which moves only when a test advances it.
 */
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Tests.Services;

/// <summary>The local account: silent sign-in, and the achievements and bests it keeps in the profile.</summary>
public sealed class LocalAccountTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SilentSignInAnswersOnTheNextFrameAndSucceedsOnlyWhenTheSettingsAllowIt(bool allowed)
    {
        using var a = new AccountHost(silentSignIn: allowed);
        var answers = new List<bool>();
        a.Services.Authenticate(answers.Add);
        // The reply must not come from inside Authenticate. Collecting replies in a list, not a
        // single flag, also exposes a second reply, since the list is compared whole after the
        // frame.
        Assert.Empty(answers);
        Assert.False(a.Services.IsSignedIn);

        a.Host.Frame();
        Assert.Equal([allowed], answers);
        Assert.Equal(allowed, a.Services.IsSignedIn);

        // Signed out, nothing is recorded and every report says so.
        Assert.Equal(allowed, a.Answer(done => a.Services.ReportProgress(AccountHost.Id(AchievementWin1SinglePlayerGame), 100, done)));
        Assert.Equal(allowed, a.Answer(done => a.Services.SubmitScore(AccountHost.Board(LeaderboardTotalWins), 3, done)));
        Assert.Equal(allowed, a.Prefs.HasKey("GS_ACHIEVEMENT_WIN_1_SINGLE_PLAYER_GAME"));
        Assert.Equal(allowed, a.Prefs.HasKey("GS_LEADERBOARD_TOTAL_WINS"));
    }

    // The account is given configured ids, never the game's names.
    [Theory]
    [InlineData("fichas.win-5", 100.0, true, true)]
    [InlineData("fichas.win-5", 250.0, true, true)]
    [InlineData("fichas.win-5", 50.0, true, false)]
    [InlineData("fichas.win-5", double.NaN, false, false)]
    [InlineData("fichas.win-5", -1.0, false, false)]
    [InlineData("fichas.win-500", 100.0, false, false)]
    [InlineData(AchievementWin5SinglePlayerGame, 100.0, false, false)]
    [InlineData("", 100.0, false, false)]
    public void ProgressUnlocksAKnownAchievementWithItsDate(string id, double progress, bool accepted, bool unlocked)
    {
        using var a = new AccountHost();
        a.SignIn();
        // The time is read before the report, so the stored date must be the moment of the
        // request, in the text form that TimeStamp.Write gives.
        var asked = a.Now;
        Assert.Equal(accepted, a.Answer(done => a.Services.ReportProgress(id, progress, done)));

        // Accepted and unlocked are separate results: 50 is accepted but writes no key, 100 and
        // 250 both write it, and NaN or -1 are refused and write nothing.
        Assert.Equal(unlocked, a.Prefs.HasKey("GS_ACHIEVEMENT_WIN_5_SINGLE_PLAYER_GAME"));
        if (unlocked)
            Assert.Equal(TimeStamp.Write(asked), a.Prefs.GetString("GS_ACHIEVEMENT_WIN_5_SINGLE_PLAYER_GAME"));
        if (!accepted) Assert.Contains(a.Game.Log.Recent, l => l.StartsWith("Game services: refused", StringComparison.Ordinal));
        // Nothing else was unlocked by the report.
        Assert.Equal(unlocked ? 1 : 0, GameServicesSettings.DefaultAchievements.Keys.Count(n => a.Prefs.HasKey(AccountRecordsKey(n))));
    }

    [Fact]
    public void AnAchievementKeepsTheDateItWasFirstUnlocked()
    {
        using var a = new AccountHost();
        a.SignIn();
        string id = AccountHost.Id(AchievementBuyOneBoardColor);
        Assert.True(a.Answer(done => a.Services.ReportProgress(id, 100, done)));
        string first = a.Prefs.GetString("GS_ACHIEVEMENT_BUY_ONE_BOARD_COLOR");
        // Without this step both reports would carry the same date, and a second unlock that
        // overwrote the first would go unnoticed.
        a.Calendar.Advance(TimeSpan.FromDays(3));
        Assert.True(a.Answer(done => a.Services.ReportProgress(id, 100, done)));
        Assert.Equal(first, a.Prefs.GetString("GS_ACHIEVEMENT_BUY_ONE_BOARD_COLOR"));
    }

    [Fact]
    public void ALeaderboardKeepsThePlayersBestWithTheDayItWasSet()
    {
        using var a = new AccountHost();
        a.SignIn();
        string wins = AccountHost.Board(LeaderboardTotalWins);
        Assert.True(a.Answer(done => a.Services.SubmitScore(wins, 5, done)));
        a.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.True(a.Answer(done => a.Services.SubmitScore(wins, 9, done)));
        // Read after the 9 is submitted and before the next advance, so this is the day of the
        // best score and differs from the days of both the 5 and the 7.
        var setAt = a.Now;
        a.Calendar.Advance(TimeSpan.FromDays(1));
        // A lower score is accepted and changes neither the best nor its date.
        Assert.True(a.Answer(done => a.Services.SubmitScore(wins, 7, done)));
        Assert.Equal(9, a.Prefs.GetInt("GS_LEADERBOARD_TOTAL_WINS"));
        Assert.Equal(TimeStamp.Write(setAt), a.Prefs.GetString("GS_LEADERBOARD_TOTAL_WINS_DATE"));

        // Three refusals: an unknown board, a negative score, and a score one above what the int
        // preference can hold. The cast to long comes before the addition, as the sum would not
        // fit in an int. The refused 50 is above the best of 9, so writing it to the wrong board
        // would show in the next check.
        Assert.False(a.Answer(done => a.Services.SubmitScore("fichas.total-losses", 50, done)));
        Assert.False(a.Answer(done => a.Services.SubmitScore(wins, -4, done)));
        Assert.False(a.Answer(done => a.Services.SubmitScore(wins, (long)int.MaxValue + 1, done)));
        Assert.Equal(9, a.Prefs.GetInt("GS_LEADERBOARD_TOTAL_WINS"));
        Assert.False(a.Prefs.HasKey("GS_LEADERBOARD_TOTAL_EARNED_COINS"));
    }

    [Fact]
    public void TheRecordsOutliveTheServiceAndFollowTheGamesNamesWhenTheIdsChange()
    {
        using var a = new AccountHost();
        a.SignIn();
        Assert.True(a.Answer(done => a.Services.ReportProgress(AccountHost.Id(AchievementWin1SinglePlayerGame), 100, done)));
        Assert.True(a.Answer(done => a.Services.SubmitScore(AccountHost.Board(LeaderboardTotalEarnedCoins), 120, done)));

        // The next run: a new account object, and settings that renamed the ids.
        var renamed = new GameServicesSettings
        {
            Achievements = GameServicesSettings.DefaultAchievements.ToDictionary(kv => kv.Key, kv => "v2." + kv.Value),
            Leaderboards = GameServicesSettings.DefaultLeaderboards.ToDictionary(kv => kv.Key, kv => "v2." + kv.Value),
        };
        // Both the host's service and the static Current are replaced, while the preferences stay.
        // Whatever is still known afterwards must therefore have come from the stored keys. The
        // new object starts signed out, so SignIn is needed again.
        a.Services = new LocalGameServices(renamed);
        GameServices.Current = a.Services;
        Assert.False(a.Services.IsSignedIn);
        a.SignIn();
        // 100 is below the 120 stored under the old id. Acceptance with 120 unchanged shows that
        // the new id leads to the same record.
        Assert.True(a.Answer(done => a.Services.SubmitScore("v2." + AccountHost.Board(LeaderboardTotalEarnedCoins), 100, done)));
        Assert.Equal(120, a.Prefs.GetInt("GS_LEADERBOARD_TOTAL_EARNED_COINS"));
        // The id without the prefix is not in the renamed settings, so it is refused like an
        // unknown one.
        Assert.False(a.Answer(done => a.Services.ReportProgress(AccountHost.Id(AchievementWin5SinglePlayerGame), 100, done)));

        a.Services.ShowAchievementsUI();
        a.Host.Frame();
        // The row is found by the game's name, which did not change with the ids, and it shows the
        // unlock recorded before the service was replaced.
        Assert.Equal("Unlocked", a.Host.Find("gameServices/achievements/panel/list/Content/" + AchievementWin1SinglePlayerGame + "/status").Require<Fichas.Engine.UI.UiText>().Text);
    }

    [Fact]
    public void LifetimeCoinsReachTheLocalAccountsLeaderboard()
    {
        using var a = new AccountHost();
        a.SignIn();
        a.Prefs.SetInt("HISTORY_COINS", 250);
        Core.UpdateTotalCoins();
        // The frame runs before the checks so that the submission's reply can arrive; the last log
        // line reports that reply.
        a.Host.Frame();
        Assert.Equal(250, a.Prefs.GetInt("GS_LEADERBOARD_TOTAL_EARNED_COINS"));
        Assert.Equal("(Total earned coins) Leaderboard update success: True", a.Game.Log.Recent[^1]);
    }

    /// <summary>
    /// Builds the preference key expected for a game name. Invariant casing keeps the key the same
    /// in every culture; under Turkish rules, for example, a plain i would become a dotted capital.
    /// </summary>
    private static string AccountRecordsKey(string name) => "GS_" + name.ToUpperInvariant();
}
