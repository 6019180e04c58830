using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Tests.Services;

/// <summary>The account's own screens over a scene: what they list, and how they close.</summary>
public sealed class AccountScreenTests
{
    private const string Achievements = "gameServices/achievements";
    private const string Leaderboards = "gameServices/leaderboards";

    private static string Text(AccountHost a, string path) => a.Host.Find(path).Require<UiText>().Text;

    private static bool Shown(AccountHost a, string path) => a.Host.Scene.Find(path) is { ActiveInHierarchy: true };

    [Fact]
    public void TheAchievementsScreenListsEveryAchievementLockedOrUnlockedWithItsDate()
    {
        using var a = new AccountHost();
        a.SignIn();
        var unlockedAt = a.Now;
        Assert.True(a.Answer(done => a.Services.ReportProgress(AccountHost.Id(AchievementWin1SinglePlayerGame), 100, done)));
        Assert.True(a.Answer(done => a.Services.ReportProgress(AccountHost.Id(AchievementBuyAllBoardColors), 100, done)));
        // A damaged stamp still reads as unlocked, without a date.
        a.Prefs.SetString("GS_ACHIEVEMENT_COMPLETE_5_GAMES_FOR_2_PLAYERS", "soon");

        a.Services.ShowAchievementsUI();
        a.Host.Frame();
        Assert.True(a.Services.IsShowingScreen);
        Assert.Equal("Achievements", Text(a, Achievements + "/title"));
        Assert.Equal("Ana", Text(a, Achievements + "/account/name"));
        Assert.Equal("3 / 12", Text(a, Achievements + "/progress/count"));

        var rows = a.Host.Find(Achievements + "/panel/list/Content").Children;
        Assert.Equal(GameServicesSettings.DefaultAchievements.Keys.Order(), rows.Select(r => r.Name).Order());
        Assert.Equal(AchievementWin1SinglePlayerGame, rows[0].Name);
        foreach (var row in rows)
        {
            string name = row.Name;
            Assert.Equal(CurrentTexts.AchievementTitle(name), row.Child("title")!.Require<UiText>().Text);
            Assert.False(string.IsNullOrWhiteSpace(row.Child("description")!.Require<UiText>().Text));
            Assert.NotNull(row.Child("badge/icon")!.Require<UiImage>().Sprite);
            bool unlocked = name is AchievementWin1SinglePlayerGame or AchievementBuyAllBoardColors or AchievementComplete5GamesFor2Players;
            Assert.Equal(unlocked ? "Unlocked" : "Locked", row.Child("status")!.Require<UiText>().Text);
            Assert.Equal(!unlocked, row.ChildOrNull("lock") is not null);
            Assert.Equal(unlocked, row.ChildOrNull("check") is not null);
        }
        string date = CurrentTexts.AccountDate(unlockedAt);
        Assert.Equal(date, rows.Single(r => r.Name == AchievementWin1SinglePlayerGame).Child("date")!.Require<UiText>().Text);
        Assert.Null(rows.Single(r => r.Name == AchievementComplete5GamesFor2Players).ChildOrNull("date"));
        Assert.Null(rows.Single(r => r.Name == AchievementWin5SinglePlayerGame).ChildOrNull("date"));
        // A locked achievement's picture is the greyed one.
        Assert.NotSame(rows[0].Child("badge/icon")!.Require<UiImage>().Sprite, rows[1].Child("badge/icon")!.Require<UiImage>().Sprite);
    }

    [Fact]
    public void TheLeaderboardsScreenShowsThePlayersStanding()
    {
        using var a = new AccountHost();
        a.SignIn();
        a.Prefs.SetString("PLAYERNAME", "Benedetta");
        var setAt = a.Now;
        Assert.True(a.Answer(done => a.Services.SubmitScore(AccountHost.Board(LeaderboardTotalWins), 1234, done)));

        a.Services.ShowLeaderboardUI();
        a.Host.Frame();
        string wins = Leaderboards + "/panel/list/Content/" + LeaderboardTotalWins;
        string coins = Leaderboards + "/panel/list/Content/" + LeaderboardTotalEarnedCoins;
        Assert.Equal("Leaderboards", Text(a, Leaderboards + "/title"));
        Assert.Equal("Total wins", Text(a, wins + "/title"));
        Assert.Equal("1,234", Text(a, wins + "/best/score"));
        Assert.Equal("Benedetta", Text(a, wins + "/player"));
        Assert.Equal("B", Text(a, wins + "/avatar/initial"));
        Assert.Equal("Set on " + CurrentTexts.AccountDate(setAt), Text(a, wins + "/date"));
        Assert.Equal("Total earned coins", Text(a, coins + "/title"));
        Assert.Equal("\u2014", Text(a, coins + "/best/score"));
        Assert.Equal("No score yet", Text(a, coins + "/date"));
        // The player's own rows are marked as theirs.
        Assert.Equal("You", Text(a, wins + "/you/text"));
        Assert.Equal("You", Text(a, coins + "/you/text"));
        // Without a game server nothing more is listed.
        Assert.Equal([LeaderboardTotalWins, LeaderboardTotalEarnedCoins], a.Host.Find(Leaderboards + "/panel/list/Content").Children.Select(r => r.Name));
    }

    // The profile's counts → what a locked achievement's row says it has of what it needs.
    [Theory]
    [InlineData(AchievementWin5SinglePlayerGame, "GAMES_WON", 1, "1 / 5")]
    [InlineData(AchievementWin100SinglePlayerGames, "GAMES_WON", 37, "37 / 100")]
    [InlineData(AchievementComplete15GamesFor2Players, "GAMES_2P_PLAYED", 4, "4 / 15")]
    [InlineData(AchievementBuyAllCharactersBoards, "BOARD_2", 1, "1 / 4")]
    [InlineData(AchievementBuyAllBoardColors, "BOARD_COLOR_5", 1, "1 / 12")]
    [InlineData(AchievementBuyOneBoardColor, "BOARD_COLOR_1", 1, "0 / 1")]
    public void ALockedAchievementShowsHowFarThePlayerHasCome(string achievement, string key, int value, string expected)
    {
        using var a = new AccountHost();
        a.SignIn();
        a.Prefs.SetInt(key, value);
        a.Services.ShowAchievementsUI();
        a.Host.Frame();
        var row = a.Host.Find(Achievements + "/panel/list/Content/" + achievement);
        Assert.Equal("Locked", row.Child("status")!.Require<UiText>().Text);
        Assert.Equal(expected, row.Child("progress")!.Require<UiText>().Text);
    }

    [Theory]
    [InlineData("button", false)]
    [InlineData("escape", false)]
    [InlineData("button", true)]
    [InlineData("escape", true)]
    public void AScreenTakesThePointerAndTheBackKeyUntilItClosesWithAClick(string how, bool leaderboards)
    {
        using var a = new AccountHost();
        a.SignIn();
        string root = leaderboards ? Leaderboards : Achievements;
        if (leaderboards) a.Services.ShowLeaderboardUI();
        else a.Services.ShowAchievementsUI();
        a.Host.Step(0.3);
        Assert.True(Shown(a, root));

        // The scene's button lies under the screen: a tap there reaches the screen, not the button.
        a.Host.Tap("Canvas/ask");
        Assert.Equal(0, a.ScenePresses);
        int clicks = a.Sfx.OneShotCount;
        if (how == "button") a.Host.Tap(root + "/close");
        else a.Host.Press(Key.Escape);

        Assert.False(a.Services.IsShowingScreen);
        Assert.Equal(clicks + 1, a.Sfx.OneShotCount);
        Assert.Equal(0, a.Back.Seen);
        a.Host.Step(AccountScreens.FadeSeconds + 0.1);
        Assert.Null(a.Host.Scene.Find("gameServices"));

        // Closed, the scene has its pointer and back key again.
        a.Host.Tap("Canvas/ask");
        Assert.Equal(1, a.ScenePresses);
        a.Host.Press(Key.Escape);
        Assert.Equal(1, a.Back.Seen);
    }

    [Fact]
    public void NothingOpensWhileSignedOutAndTheAchievementsListScrolls()
    {
        using var a = new AccountHost(silentSignIn: false);
        a.Services.Authenticate(_ => { });
        a.Host.Frame();
        a.Services.ShowAchievementsUI();
        a.Services.ShowLeaderboardUI();
        a.Host.Frame();
        Assert.Null(a.Host.Scene.Find("gameServices"));

        using var b = new AccountHost();
        b.SignIn();
        b.Services.ShowAchievementsUI();
        b.Host.Step(0.3);
        var list = b.Host.Find(Achievements + "/panel/list").Require<UiScrollList>();
        Assert.True(Shown(b, Achievements + "/panel/thumb"));
        var last = b.Host.Find(Achievements + "/panel/list/Content/" + AchievementBuyAllBoardColors).Require<UiRect>();
        var view = list.GameObject.Require<UiRect>();
        Assert.True(last.Visible.Bottom > view.Visible.Bottom, "the last row should start out of view");
        for (int i = 0; i < 40; i++)
        {
            b.Game.Input.MousePosition = new System.Numerics.Vector2(640, 400);
            b.Game.Input.Wheel = -1;
            b.Host.Frame();
        }
        Assert.InRange(last.Visible.Bottom, view.Visible.Y, view.Visible.Bottom + 0.5f);
    }
}
