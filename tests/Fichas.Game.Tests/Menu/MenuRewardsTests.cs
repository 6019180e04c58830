using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Testing;

namespace Fichas.Game.Tests.Menu;

/// <summary>The menu's reward videos for itself, the academy and the memory game, and the gift button's alert.</summary>
public sealed class MenuRewardsTests
{
    private const string Video = "Canvas/panelRewarded";

    private sealed class Outcomes : IAcademyLoot, IMiniGameDoubling
    {
        public List<string> Calls { get; } = new();
        public void LootResult(bool result) => Calls.Add("loot " + result);
        public void ResultPointsDoubled(bool successs) => Calls.Add("double " + successs);
    }

    [Fact]
    public void TheMenuVideoPaysTwoCoinsIntoBothBalancesAndTheLineShowsThemAtOnce()
    {
        using var menu = new MenuHost(development: true, profile: (p, _) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetInt("COINS", 10);
        });
        menu.Tap(Video);
        menu.Host.Step(0.6);
        Assert.Equal(12, menu.Prefs.GetInt("COINS"));
        Assert.Equal(12, menu.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal("12", menu.Text("Canvas/coins/value"));
        Assert.True(menu.Shown(Video));
    }

    [Fact]
    public void AWatchedVideoPaysOnceAndASecondRequestWhileItPlaysIsIgnored()
    {
        using var menu = new MenuHost(development: false, profile: (p, _) => p.SetInt("HOWTO", 1));
        // The network fills after its load delay.
        menu.Host.Step(TestGame.QuickAds.LoadDelaySeconds + 0.5);
        menu.Tap(Video);
        Assert.False(menu.Shown(Video));
        Assert.Equal(-1, menu.Prefs.GetInt("REWARD_STATUS"));
        menu.Menu.RequestRewarded(MenuController.RewardTypeMenu);
        Assert.Equal(MenuController.RewardTypeMenu, menu.Prefs.GetInt("REWARD_TYPE"));

        Assert.True(menu.Host.RunUntil(() => menu.Prefs.GetInt("REWARD_STATUS") != -1, TestGame.QuickAds.VideoSeconds + 10));
        menu.Host.Step(0.6);
        Assert.Equal(2, menu.Prefs.GetInt("COINS"));
        Assert.True(menu.Shown(Video));
    }

    [Fact]
    public void WithNoVideoToShowNothingIsPaidAndTheButtonComesBack()
    {
        using var menu = new MenuHost(development: false, profile: (p, _) => p.SetInt("HOWTO", 1));
        // The first video is still loading.
        menu.Tap(Video);
        menu.Host.Step(0.6);
        Assert.Equal(0, menu.Prefs.GetInt("REWARD_STATUS"));
        Assert.Equal(0, menu.Prefs.GetInt("COINS"));
        Assert.True(menu.Shown(Video));
    }

    [Theory]
    [InlineData(MenuController.RewardTypeAcademy, true, "loot True")]
    [InlineData(MenuController.RewardTypeAcademy, false, "loot False")]
    [InlineData(MenuController.RewardTypeMiniGame, true, "double True")]
    [InlineData(MenuController.RewardTypeMiniGame, false, "double False")]
    public void TheAcademyAndTheMemoryGameHearTheirVideosOutcome(int type, bool paid, string heard)
    {
        using var menu = new MenuHost(development: true, profile: (p, _) => p.SetInt("HOWTO", 1));
        var outcomes = new Outcomes();
        menu.Menu.Academy = outcomes;
        menu.Menu.MiniGame = outcomes;
        // Without the development grant, and with no video loaded, the request ends with nothing.
        menu.Platform.IsDevelopment = paid;
        menu.Menu.RequestRewarded(type);
        menu.Host.Step(0.6);
        Assert.Equal([heard], outcomes.Calls);
        Assert.Equal(0, menu.Prefs.GetInt("COINS"));
        Assert.True(menu.Shown(Video));
    }

    public static TheoryData<int, double?, string?, bool> GiftCases() => new()
    {
        { 5, 3, null, true },
        { 4, -1, null, true },
        { 4, 3, null, false },
        { 0, 0, null, true },
        { 0, null, "not a time", true },
        { 0, null, null, true },
    };

    /// <summary>Hours from now to the next chest (or a damaged or missing stamp), with the finished matches.</summary>
    [Theory]
    [MemberData(nameof(GiftCases))]
    public void TheGiftAlertShowsWhileTheChestIsDueOrTheRouletteReady(int gamesDone, double? chestInHours, string? stamp, bool shown)
    {
        using var menu = new MenuHost(profile: (p, now) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetInt("GAMES_DONE", gamesDone);
            if (chestInHours is { } h) p.SetString("NEXT_CHEST", TimeStamp.Write(now.AddHours(h)));
            else if (stamp is not null) p.SetString("NEXT_CHEST", stamp);
        });
        Assert.Equal(shown, menu.Shown("Canvas/bottomBar/gifts/button/alert"));
    }

    [Fact]
    public void TheGiftAlertFollowsTheProfileAtOnceAndTheChestWhenItFallsDue()
    {
        const string alert = "Canvas/bottomBar/gifts/button/alert";
        using var menu = new MenuHost(profile: (p, now) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetString("NEXT_CHEST", TimeStamp.Write(now.AddHours(2)));
        });
        Assert.False(menu.Shown(alert));
        // A finished match (written by any screen) lights it before another frame is drawn.
        menu.Prefs.GamesDone = 5;
        Assert.True(menu.Shown(alert));
        // The roulette spun: off again at once.
        new RewardLedger(menu.Prefs).Take(t => t.Set("GAMES_DONE", 0));
        Assert.False(menu.Shown(alert));

        // Nothing is written when the chest falls due: the time does it, on the first frame after.
        menu.Calendar.Advance(TimeSpan.FromHours(2) - TimeSpan.FromSeconds(1));
        menu.Host.Frame();
        Assert.False(menu.Shown(alert));
        menu.Calendar.Advance(TimeSpan.FromSeconds(2));
        menu.Host.Frame();
        Assert.True(menu.Shown(alert));

        // The gift and academy buttons do no harm while their panels are not there.
        menu.Tap("Canvas/bottomBar/gifts/button");
        menu.Tap("Canvas/bottomBar/academy/button");
        Assert.Equal(0, menu.Scene.BuildIndex);
    }

    [Fact]
    public void CoinsPaidAnywhereShowInTheMenuOnTheSameFrame()
    {
        using var menu = new MenuHost(profile: (p, _) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetInt("COINS", 10);
            p.SetInt("PLAYEREXP", 14);
        });
        long frame = menu.Game.Clock.FrameCount;
        Assert.Equal(("10", "Level 1"), (menu.Text("Canvas/coins/value"), menu.Text("Canvas/profile/level")));

        // A reward's transaction: the line shows what it committed, with no frame drawn in between.
        new RewardLedger(menu.Prefs).Take(t =>
        {
            t.PayEarnedCoins(5);
            t.PayGems(2);
            t.PayExperience(2);
        });
        Assert.Equal(("15", "2", "Level 2"), (menu.Text("Canvas/coins/value"), menu.Text("Canvas/gems/value"), menu.Text("Canvas/profile/level")));

        // Spending, as the shop does it.
        menu.Prefs.AddInt("COINS", -15, 0);
        Assert.Equal("0", menu.Text("Canvas/coins/value"));
        Assert.Equal(frame, menu.Game.Clock.FrameCount);
    }
}
