using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Rewards;

/// <summary>Every prize outside the match is followed by the interstitial, when one has loaded.</summary>
public sealed class InterstitialTests
{
    private static RewardScene WithLoadedInterstitial()
    {
        var r = new RewardScene(development: false, profile: s => s.Prefs.SetInt("GAMES_DONE", 5));
        Core.InitializeAds();
        Core.PreloadInterstitial();
        r.Host.Step(TestGame.QuickAds.LoadDelaySeconds + 0.1);
        Assert.True(Core.Interstitial!.IsLoaded);
        return r;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChestAndTheRouletteShowTheInterstitialWithTheirPrize(bool roulette)
    {
        using var r = WithLoadedInterstitial();
        r.ShowGifts();
        if (roulette)
        {
            r.Gifts.StartOrStopRoulette();
            r.Host.Step(0.5);
            Assert.Equal(AdState.Loaded, Core.Interstitial!.State);
            r.Gifts.StartOrStopRoulette();
        }
        else
        {
            r.Gifts.LootChest();
        }
        Assert.True(r.Gifts.PanelLootDetail!.ActiveSelf);
        Assert.Equal(AdState.Showing, Core.Interstitial!.State);
    }

    [Fact]
    public void TheMemoryResultShowsTheInterstitialASecondLater()
    {
        using var r = WithLoadedInterstitial();
        r.Memory.TimeToSolve = 1;
        r.ShowAcademy();
        r.Academy.ShowMemoryGame();
        r.Host.Step(r.Memory.CardShowTime + 1.1);
        Assert.True(r.Memory.PanelResult!.ActiveSelf);
        Assert.Equal(AdState.Loaded, Core.Interstitial!.State);
        r.Host.Step(1.05);
        Assert.Equal(AdState.Showing, Core.Interstitial.State);
    }
}
