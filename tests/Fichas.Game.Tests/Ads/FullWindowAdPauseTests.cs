using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Ads;

/// <summary>A full-window ad stops the match as it stands, so what the game had just said is still to be seen after it.</summary>
public sealed class FullWindowAdPauseTests
{
    private static MessageTransition Message(AdsOnMatch m) => m.Scene.FindWithTag(MessageDisplay.Tag)!.Require<MessageTransition>();

    private static string MessageText(AdsOnMatch m) => Message(m).GameObject.Require<UiText>().Text;

    /// <summary>Runs until <paramref name="text"/> is on show at full strength.</summary>
    private static bool SeesMessage(AdsOnMatch m, string text, double seconds) =>
        m.Host.RunUntil(() => MessageText(m) == text && Message(m).Alpha >= 0.95f, seconds, 0.02f);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WhoStartsAndGameStartAreShownAfterTheInterstitialThatFollowsTheContest(int players)
    {
        using var m = new AdsOnMatch(players);
        m.PickAndContest();
        Assert.True(m.Host.RunUntil(() => m.InterstitialOpen, 6), "no interstitial after the countdown");
        Assert.Equal("Ad in 0", m.Ui.Countdown!.Text.Text);
        Assert.True(m.Game.Clock.Paused);
        double gameTime = m.Game.Clock.Time;

        // However long the ad stays, the versus screen waits under it and nothing is said.
        m.Host.Step(8);
        Assert.True(m.InterstitialOpen);
        Assert.Equal(gameTime, m.Game.Clock.Time);
        Assert.True(m.Shown("panelVersus"));
        Assert.False(Message(m).InTransition);
        Assert.False(m.Ctrl.PlayStarted);

        m.CloseInterstitial();
        Assert.False(m.Game.Clock.Paused);
        // The versus screen still goes half a second after "Ad in 0", in game time.
        m.Host.Step(0.4);
        Assert.True(m.Shown("panelVersus"));
        bool p1Starts = m.Ui.Versus!.FirstWins is { ActiveSelf: true };
        Assert.True(SeesMessage(m, p1Starts ? CurrentTexts.CoinWin() : CurrentTexts.CoinLose(), 2), "the starter was never announced: " + MessageText(m));
        if (players == 2)
        {
            m.WaitFor("panelChangePlayer", 10);
            m.Host.Tap("panelChangePlayer");
        }
        Assert.True(SeesMessage(m, CurrentTexts.GameStart(), 15), "\"Game start!\" was never shown: " + MessageText(m));
    }

    [Fact]
    public void TheResultsVictoryAndItsExperienceBarCarryOnAfterTheInterstitial()
    {
        using var m = new AdsOnMatch();
        m.PickAndContest();
        Assert.True(m.Host.RunUntil(() => m.InterstitialOpen, 6));
        m.CloseInterstitial();
        Assert.True(m.Host.RunUntil(() => m.Ctrl.PlayStarted, 20));
        // The next interstitial has loaded by the time of the guess.
        Assert.True(m.Host.RunUntil(() => Fichas.Game.Profile.Core.Interstitial is { IsLoaded: true }, 5));

        m.Ui.Solve!.Guess = (m.Ctrl.Turn == 1 ? m.Ctrl.SideTwoHiddenCard : m.Ctrl.SideOneHiddenCard)!.Name;
        m.Ui.ConfirmSolve();
        string title = m.Host.Find("panelGameResult/title").Require<UiText>().Text;
        Assert.Equal(CurrentTexts.VictoryTitle(true, m.Ctrl.Turn), title);
        Assert.True(m.Host.RunUntil(() => m.InterstitialOpen, 1), "no interstitial after the result");
        var bar = m.Ui.Result!.LevelBar!;
        float fillUnderAd = bar.FillAmount;

        m.Host.Step(6);
        Assert.Equal(fillUnderAd, bar.FillAmount);
        m.CloseInterstitial();

        // The bar was stopped half a second into its two seconds: it still has most of its way to go.
        Assert.True(m.Shown("panelGameResult"));
        Assert.Equal(title, m.Host.Find("panelGameResult/title").Require<UiText>().Text);
        m.Host.Step(0.5);
        Assert.True(bar.FillAmount > fillUnderAd);
        float halfway = bar.FillAmount;
        m.Host.Step(1.5);
        Assert.True(bar.FillAmount > halfway);

        // The doubling video stops the match too; the request, polled in real time, still hears its outcome.
        Assert.True(m.Host.RunUntil(() => Fichas.Game.Services.RewardedVideoAd.Instance.IsLoaded, 5));
        m.Host.Tap("panelGameResult/rewardPanel/panelDouble");
        Assert.True(m.Game.Clock.Paused);
        string doubled = "+" + (2 * m.Ui.CoinsOnHold).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(m.Host.RunUntil(() => m.Host.Find("panelGameResult/rewardPanel/qty").Require<UiText>().Text == doubled, 15));
        // The end card closes by itself, and the match goes on.
        Assert.True(m.Host.RunUntil(() => !m.Game.Clock.Paused, 5));
        Assert.NotEqual(Fichas.Game.Services.AdState.Showing, Fichas.Game.Services.RewardedVideoAd.Instance.State);
    }
}
