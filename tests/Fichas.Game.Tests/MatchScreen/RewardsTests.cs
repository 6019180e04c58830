using Fichas.Engine.UI;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

public sealed class RewardsTests
{
    [Theory]
    [InlineData(true, 8, "+8", false)]
    [InlineData(false, 4, "+4", true)]
    public void DoublingPaysTheResultsCoinsAgainOrIsOfferedAgain(bool development, int coins, string shown, bool offeredAgain)
    {
        using var m = new ResultScene(development: development);
        m.Ui.Solve!.Guess = "Hiro";
        m.Ui.ConfirmSolve();
        var offer = m.Result.Child("rewardPanel/panelDouble")!;
        Assert.True(offer.ActiveSelf);

        m.Ui.RequestRewardedVideo(1);
        m.Host.Step(1);

        Assert.Equal(coins, m.Prefs.GetInt("COINS"));
        Assert.Equal(coins, m.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal(shown, m.ResultText("rewardPanel/qty"));
        Assert.Equal(offeredAgain, offer.ActiveSelf);
    }

    [Fact]
    public void ARequestWhileAVideoIsPendingDoesNothing()
    {
        using var m = new ResultScene();
        m.Ui.ShowGameResult(true);
        m.Prefs.SetInt("REWARD_STATUS", -1);
        m.Ui.RequestRewardedVideo(1);
        m.Host.Step(1);
        Assert.True(m.Result.Child("rewardPanel/panelDouble")!.ActiveSelf);
        Assert.Equal(4, m.Prefs.GetInt("COINS"));
        Assert.Equal(-1, m.Prefs.GetInt("REWARD_STATUS"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHintOfferOpensCleanAndNeedsTheNetwork(bool network)
    {
        using var m = new ResultScene();
        m.Platform.IsNetworkReachable = network;
        m.Window.Child("gafas")!.SetActive(true);
        m.Window.Child("pistaTitle")!.SetActive(true);

        m.Ui.ToggleHint();

        Assert.True(m.Ui.Hint!.Root.ActiveSelf);
        var shown = m.Window.Children.Where(c => c.ActiveSelf).Select(c => c.Name).Order();
        Assert.Equal(["cancel", "confirm", "video"], shown);
        Assert.Equal(network, m.Window.Child("video")!.Require<UiButton>().Interactable);
        Assert.Equal(network, m.Window.Child("confirm")!.Require<UiButton>().Interactable);
        m.Ui.ToggleHint();
        Assert.False(m.Ui.Hint!.Root.ActiveSelf);
    }

    [Fact]
    public void EachSideHasItsOwnHintInATwoPlayerMatch()
    {
        using var m = new ResultScene(players: 2);
        m.Ui.ToggleHint();
        m.Ui.RequestRewardedVideo(0);
        m.Host.Step(1);

        Assert.Equal(1, m.Prefs.GetInt("HELP1"));
        Assert.Equal(0, m.Prefs.GetInt("HELP2"));
        Assert.False(m.Ui.HintLabel!.GameObject.Parent!.ActiveSelf);
        Assert.True(m.Shown(m.Window, "closeRewarded"));
        Assert.True(m.Shown(m.Window, "pistaTitle"));
        Assert.False(m.Shown(m.Window, "video"));

        m.Ui.ToggleHint();
        m.Controller.Model!.EndTurn(Side.One);
        m.Ui.ToggleHint();
        m.Ui.RequestRewardedVideo(0);
        m.Host.Step(1);
        Assert.Equal(1, m.Prefs.GetInt("HELP2"));
        Assert.True(m.Shown(m.Window, "closeRewarded"));
    }

    [Fact]
    public void TheInterstitialNoticeCountsDownOneSecondApart()
    {
        using var m = new ResultScene();
        m.Ui.ShowInterstitialAdvice();
        Assert.True(m.Ui.Countdown!.Notice.ActiveSelf);
        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            m.Host.Step(i == 0 ? 0.5 : 1.0);
            seen.Add(m.Ui.Countdown!.Text.Text);
        }
        Assert.Equal(["Ad in 3", "Ad in 2", "Ad in 1", "Ad in 0"], seen);
    }
}
