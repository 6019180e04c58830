using Fichas.Game.Services;
using Fichas.Testing;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Tests.Menu;

/// <summary>The game-services account from the menu: sign-in, its buttons and screens, and the shop achievements.</summary>
public sealed class MenuServicesTests
{
    /// <summary>An account whose answers a test sets; reports wait for <see cref="Answer"/> when it is held.</summary>
    private sealed class Account : IGameServices
    {
        public bool SignInWorks { get; set; } = true;
        public bool IsSignedIn { get; set; }
        public bool Accepts { get; set; } = true;
        public bool Hold { get; set; }
        public List<string> Reported { get; } = new();
        public List<string> Screens { get; } = new();
        private readonly List<Action<bool>> _waiting = new();

        public void Authenticate(Action<bool> done)
        {
            IsSignedIn = SignInWorks;
            done(SignInWorks);
        }

        public void SubmitScore(string leaderboardId, long score, Action<bool> done) => done(true);

        public void ReportProgress(string achievementId, double progress, Action<bool> done)
        {
            Assert.Equal(100.0, progress);
            Reported.Add(achievementId);
            if (Hold) _waiting.Add(done);
            else done(Accepts);
        }

        public void Answer(bool ok)
        {
            foreach (var done in _waiting.ToArray()) done(ok);
            _waiting.Clear();
        }

        public void ShowAchievementsUI() => Screens.Add("achievements");
        public void ShowLeaderboardUI() => Screens.Add("leaderboards");
    }

    private static MenuHost Menu(Account account, Action<Engine.Prefs.IPreferenceStore>? profile = null) =>
        new(services: account, profile: (p, _) =>
        {
            p.SetInt("HOWTO", 1);
            profile?.Invoke(p);
        });

    private static void OwnColours(Engine.Prefs.IPreferenceStore p, int from, int to)
    {
        for (int c = from; c <= to; c++) p.SetInt("BOARD_COLOR_" + c, 1);
    }

    [Fact]
    public void AFirstSignInWithBoardTwoReportsExactlyTheFirstBoard()
    {
        var account = new Account();
        using var menu = Menu(account, p => p.SetInt("BOARD_2", 1));
        Assert.Equal([Achievement(AchievementBuyOneNewCharactersBoard)], account.Reported);
        Assert.Equal("fichas.buy-one-board", account.Reported[0]);
        Assert.Equal(1, menu.Prefs.GetInt("ACHIEV_ONE_BOARD"));
        Assert.Contains("Achievement unlocked: True", menu.Game.Log.Recent);
    }

    [Fact]
    public void EveryBoardAndColourReportsAllFourOnceEach()
    {
        var account = new Account();
        using var menu = Menu(account, p =>
        {
            for (int b = 1; b <= 4; b++) p.SetInt("BOARD_" + b, 1);
            OwnColours(p, 2, 13);
        });
        string[] all =
        [
            Achievement(AchievementBuyOneNewCharactersBoard), Achievement(AchievementBuyAllCharactersBoards),
            Achievement(AchievementBuyOneBoardColor), Achievement(AchievementBuyAllBoardColors),
        ];
        Assert.Equal(all, account.Reported);
        menu.Menu.StoreAchievementChecking();
        Assert.Equal(all, account.Reported);
    }

    [Fact]
    public void ColoursBoughtWhileSignedInReportBothColourAchievementsOnce()
    {
        var account = new Account();
        using var menu = Menu(account, p => OwnColours(p, 2, 12));
        Assert.Equal([Achievement(AchievementBuyOneBoardColor)], account.Reported);
        // Colours 0 and 1 are free and do not count; the twelfth shop colour completes the set.
        menu.Prefs.SetInt("BOARD_COLOR_13", 1);
        menu.Menu.StoreAchievementChecking();
        menu.Menu.StoreAchievementChecking();
        Assert.Equal([Achievement(AchievementBuyOneBoardColor), Achievement(AchievementBuyAllBoardColors)], account.Reported);
    }

    [Fact]
    public void AReportTheAccountRefusedIsSentAgainAtTheNextCheckUntilItIsAccepted()
    {
        var account = new Account { Accepts = false };
        using var menu = Menu(account, p => p.SetInt("BOARD_COLOR_5", 1));
        Assert.Single(account.Reported);
        Assert.False(menu.Prefs.HasKey("ACHIEV_ONE_COLOR"));
        Assert.Contains("Achievement unlocked: False", menu.Game.Log.Recent);

        account.Accepts = true;
        menu.Menu.StoreAchievementChecking();
        Assert.Equal(2, account.Reported.Count);
        Assert.Equal(1, menu.Prefs.GetInt("ACHIEV_ONE_COLOR"));
        menu.Menu.StoreAchievementChecking();
        Assert.Equal(2, account.Reported.Count);
    }

    [Fact]
    public void AReportStillOutIsNotSentTwice()
    {
        var account = new Account { Hold = true };
        using var menu = Menu(account, p => p.SetInt("BOARD_1", 1));
        menu.Menu.StoreAchievementChecking();
        Assert.Single(account.Reported);
        account.Answer(false);
        menu.Menu.StoreAchievementChecking();
        Assert.Equal(2, account.Reported.Count);
    }

    [Fact]
    public void SignedOutTheButtonsStayHiddenTheScreensOnlyLogAndNothingIsReported()
    {
        var account = new Account { SignInWorks = false };
        using var menu = Menu(account, p => p.SetInt("BOARD_1", 1));
        menu.Host.Step(2.5);
        Assert.False(menu.Shown("Canvas/bottomBar/achievements"));
        Assert.False(menu.Shown("Canvas/bottomBar/leaderboards"));
        Assert.Empty(account.Reported);
        menu.Menu.ShowLeaderboards();
        menu.Menu.ShowAchievements();
        Assert.Empty(account.Screens);
        Assert.Contains("Cannot show leaderboard: not authenticated", menu.Game.Log.Recent);
        Assert.Contains("Cannot show achievements: not authenticated", menu.Game.Log.Recent);
    }

    [Fact]
    public void SignedInTheButtonsShowWithinASecondAndOpenTheAccountsScreens()
    {
        var account = new Account();
        using var menu = Menu(account);
        Assert.False(menu.Shown("Canvas/bottomBar/achievements"));
        menu.Host.Step(1.1);
        Assert.True(menu.Shown("Canvas/bottomBar/achievements"));
        Assert.True(menu.Shown("Canvas/bottomBar/leaderboards"));
        menu.Tap("Canvas/bottomBar/achievements/button");
        menu.Tap("Canvas/bottomBar/leaderboards/button");
        Assert.Equal(["achievements", "leaderboards"], account.Screens);

        // The row closes up again when the account goes away: the seven others stay centred.
        account.IsSignedIn = false;
        menu.Host.Step(1.1);
        var row = menu.Host.Find("Canvas/bottomBar");
        var xs = row.Children.Where(c => c.ActiveSelf).Select(c => c.Get<Engine.UI.UiRect>()!.Position.X).ToList();
        Assert.Equal(7, xs.Count);
        Assert.Equal(0f, xs.Sum(), 3);
    }

    [Fact]
    public void ReturningToTheMenuSignedInRunsNoSecondSignIn()
    {
        var account = new Account { IsSignedIn = true };
        using var menu = Menu(account, p => p.SetInt("BOARD_1", 1));
        Assert.Empty(account.Reported);
    }
}
