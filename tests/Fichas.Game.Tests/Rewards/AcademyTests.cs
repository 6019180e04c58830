using Fichas.Engine.Prefs;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Rewards;

public sealed class AcademyTests
{
    private const string Building = "Canvas/panelAcademy/ventana/building/academy";
    private const string Chest = "Canvas/panelAcademy/ventana/progress/chest";
    private const string Claim = "Canvas/panelAcademy/panelChestContent/ventana/LootPanel/claim";

    /// <summary>An academy whose periods began the given seconds before the scene starts.</summary>
    private static RewardScene Academy(double coinsAgo, double gemsAgo, int coins = 0, int gems = 0, bool development = true) =>
        new(development, s =>
        {
            s.SetStamp("LIC", s.Began.AddSeconds(-coinsAgo));
            s.SetStamp("LIG", s.Began.AddSeconds(-gemsAgo));
            s.Prefs.SetInt("CHC", coins);
            s.Prefs.SetInt("CHG", gems);
        });

    public static TheoryData<double, double, int, int, int, int, double, double> Accruals => new()
    {
        // Coins from 400 s: two packs, 40 s of the third carried over.
        { 400, 10, 0, 0, 2, 0, 40, 10 },
        // A nearly full chest: capped, while the period start still moves on by all three periods.
        { 3 * 180 + 25, 10, 49, 0, 50, 0, 25, 10 },
        // Five hours closed: a hundred coins due, fifty kept; two gems and an hour towards the third.
        { 5 * 3600, 5 * 3600, 0, 0, 50, 2, 0, 3600 },
    };

    [Theory]
    [MemberData(nameof(Accruals))]
    public void StartingTheMenuPaysForTheTimeSinceTheStoredPeriodStarts(double coinsAgo, double gemsAgo, int coins, int gems,
        int coinsAfter, int gemsAfter, double coinsAgoAfter, double gemsAgoAfter)
    {
        using var r = Academy(coinsAgo, gemsAgo, coins, gems);
        Assert.Equal(coinsAfter, r.Prefs.GetInt("CHC"));
        Assert.Equal(gemsAfter, r.Prefs.GetInt("CHG"));
        Assert.Equal(r.Began.AddSeconds(-coinsAgoAfter), r.Stamp("LIC"));
        Assert.Equal(r.Began.AddSeconds(-gemsAgoAfter), r.Stamp("LIG"));

        r.ShowAcademy();
        var ac = r.Academy;
        Assert.Equal(coinsAfter + " / 50", ac.ChestCoins!.Text);
        Assert.Equal(gemsAfter + " / 2", ac.ChestGems!.Text);
        double elapsed = (r.Now - r.Began).TotalSeconds;
        float coinBar = coinsAfter == 50 ? 1f : (float)((coinsAgoAfter + elapsed) / 180);
        Assert.Equal(coinBar, ac.CoinProgress!.FillAmount, 3);
        float gemBar = gemsAfter == 2 ? 1f : (float)((gemsAgoAfter + elapsed) / 7200);
        Assert.Equal(gemBar, ac.GemProgress!.FillAmount, 3);
    }

    [Fact]
    public void TenTapsBringTheNextCoinOneSecondCloserAndTheNextGemTenSeconds()
    {
        using var r = Academy(60, 60);
        r.ShowAcademy();
        var coins = r.Stamp("LIC");
        var gems = r.Stamp("LIG");
        for (int i = 0; i < 10; i++) r.Host.Tap(Building);
        Assert.Equal(coins.AddSeconds(-1), r.Stamp("LIC"));
        Assert.Equal(gems.AddSeconds(-10), r.Stamp("LIG"));
        Assert.Equal(coins.AddSeconds(-1), r.Academy.LIC);
        r.Host.Frame();
        Assert.Equal("1:59", r.Academy.CoinTimeLeft!.Text);
        Assert.Equal("1:58:50", r.Academy.GemTimeLeft!.Text);
        Assert.Equal((float)((r.Now - coins).TotalSeconds + 1) / 180, r.Academy.CoinProgress!.FillAmount, 4);
        Assert.Equal((float)((r.Now - gems).TotalSeconds + 10) / 7200, r.Academy.GemProgress!.FillAmount, 4);
    }

    [Fact]
    public void ACompletedPeriodFliesACoinIntoTheChestWhileTheAcademyIsShown()
    {
        using var r = Academy(178, 10);
        r.ShowAcademy();
        var fx = r.Host.Find("Canvas/panelAcademy/fx");
        bool Flying() => fx.Children.Any(c => c.Name.EndsWith("(flying)", StringComparison.Ordinal) && !c.Destroyed);
        Assert.False(Flying());
        Assert.True(r.Host.RunUntil(Flying, 3));
        Assert.True(r.Host.RunUntil(() => r.Prefs.GetInt("CHC") == 1, 1.1));
        Assert.Equal("1 / 50", r.Academy.ChestCoins!.Text);
        Assert.True(r.Host.RunUntil(() => !Flying(), FlyingLoot.FlightSeconds + 0.1));
    }

    [Fact]
    public void AFullChestKeepsItsBarFullAndFliesNothing()
    {
        using var r = Academy(178, 10, coins: 50);
        r.ShowAcademy();
        var fx = r.Host.Find("Canvas/panelAcademy/fx");
        r.Host.Step(4);
        Assert.DoesNotContain(fx.Children, c => c.Name.EndsWith("(flying)", StringComparison.Ordinal));
        Assert.Equal(1f, r.Academy.CoinProgress!.FillAmount);
        Assert.Equal("", r.Academy.CoinTimeLeft!.Text);
        Assert.Equal(50, r.Prefs.GetInt("CHC"));
        // The period still moved on.
        Assert.Equal(r.Began.AddSeconds(2), r.Stamp("LIC"));
    }

    [Fact]
    public void AWatchedVideoEmptiesTheChestIntoTheProfileWithoutRaisingLifetimeCoins()
    {
        using var r = Academy(10, 10, coins: 50, gems: 2);
        r.Prefs.SetInt("COINS", 7);
        r.Prefs.SetInt("HISTORY_COINS", 7);
        r.Prefs.SetInt("GEMS", 1);
        r.ShowAcademy();
        r.Host.Tap(Chest);
        var ac = r.Academy;
        Assert.True(ac.PanelChestContent!.ActiveSelf);
        Assert.True(ac.LootPanel!.ActiveSelf);
        Assert.False(ac.ConfirmLoot!.ActiveSelf);
        Assert.Equal("50 / 50", ac.ChestCoinsDetail!.Text);
        Assert.Equal("2 / 2", ac.ChestGemsDetail!.Text);

        r.Host.Tap(Claim);
        Assert.Equal([AcademyController.LootRewardType], r.Requests);
        Assert.False(ac.RequestLootChest!.Interactable);
        r.Host.Step(1);
        Assert.Equal(57, r.Prefs.GetInt("COINS"));
        Assert.Equal(3, r.Prefs.GetInt("GEMS"));
        Assert.Equal(7, r.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal(0, r.Prefs.GetInt("CHC"));
        Assert.Equal(0, r.Prefs.GetInt("CHG"));
        Assert.True(ac.ConfirmLoot.ActiveSelf);
        Assert.False(ac.LootPanel.ActiveSelf);
        Assert.Equal("0 / 50", ac.ChestCoins!.Text);
        Assert.Equal("0 / 2", ac.ChestGems!.Text);
        Assert.Equal("0 / 50", ac.ChestCoinsDetail.Text);
    }

    [Fact]
    public void ADamagedChestBeyondItsCapsShowsAndPaysTheCapsOnly()
    {
        using var r = Academy(10, 10, coins: int.MaxValue, gems: int.MaxValue);
        r.ShowAcademy();
        r.Host.Tap(Chest);
        var ac = r.Academy;
        Assert.Equal("50 / 50", ac.ChestCoins!.Text);
        Assert.Equal("2 / 2", ac.ChestGemsDetail!.Text);
        Assert.True(ac.RequestLootChest!.Interactable);

        r.Host.Tap(Claim);
        r.Host.Step(1);
        Assert.Equal((50, 2), (r.Prefs.GetInt("COINS"), r.Prefs.GetInt("GEMS")));
        Assert.Equal((0, 0), (r.Prefs.GetInt("CHC"), r.Prefs.GetInt("CHG")));
    }

    [Fact]
    public void AMissingVideoLeavesTheChestAsItWasAndOffersTheClaimAgain()
    {
        using var r = Academy(10, 10, coins: 20, gems: 1, development: false);
        AdNetwork.Settings = TestGame.QuickAds with { FillRate = 0f };
        Core.InitializeAds();
        Core.PreloadRewardedVideo();
        r.Host.Step(1.5);
        r.ShowAcademy();
        r.Host.Tap(Chest);
        r.Host.Tap(Claim);
        r.Host.Step(1);
        var ac = r.Academy;
        Assert.True(ac.RequestLootChest!.Interactable);
        Assert.True(ac.LootPanel!.ActiveSelf);
        Assert.Equal(20, r.Prefs.GetInt("CHC"));
        Assert.Equal(1, r.Prefs.GetInt("CHG"));
        Assert.Equal(0, r.Prefs.GetInt("COINS"));
    }

    [Theory]
    [InlineData("03/14/2026 09:00:00")]
    [InlineData("2026-13-40T99:00:00Z")]
    [InlineData("")]
    public void AnUnreadablePeriodStartIsRewrittenToNowAndTheAcademyCarriesOn(string stamp)
    {
        using var r = new RewardScene(profile: s =>
        {
            s.Prefs.SetString("LIC", stamp);
            s.Prefs.SetString("LIG", stamp);
        });
        Assert.InRange((r.Now - r.Stamp("LIC")).TotalSeconds, 0, 0.05);
        Assert.InRange((r.Now - r.Stamp("LIG")).TotalSeconds, 0, 0.05);
        Assert.Equal(0, r.Prefs.GetInt("CHC"));
        r.Host.Step(181);
        Assert.Equal(1, r.Prefs.GetInt("CHC"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    public void ZeroOrNegativeSettingsFallBackToTheDefaults(int value)
    {
        var prefs = new MemoryPreferenceStore();
        var now = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Utc);
        prefs.SetString("LIC", TimeStamp.WritePrecise(now.AddSeconds(-400)));
        prefs.SetString("LIG", TimeStamp.WritePrecise(now.AddHours(-5)));
        prefs.SetInt("CHC", 49);
        Assert.True(IdleAccrual.Accrue(prefs, now, new IdleSettings(value, value, value, value, value)));
        Assert.Equal(50, prefs.GetInt("CHC"));
        Assert.Equal(2, prefs.GetInt("CHG"));
        Assert.Equal(TimeStamp.WritePrecise(now.AddSeconds(-40)), prefs.GetString("LIC"));
    }
}
