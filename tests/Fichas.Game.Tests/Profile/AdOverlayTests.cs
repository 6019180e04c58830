/*
 * Drives ads through Core as the game does and checks what appears in the scene: the interstitial,
 * the banner, and nothing in a development run. Tests build a TestGame on the Table scene, start
 * its host, call Core.InitializeAds and then step time forward, because loading and the close
 * button's countdown both take time. What the ads draw is looked up under "adOverlay", and the
 * button in Table tells whether a tap got through to the game below.
 */
using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

/// <summary>What the house network puts on screen, driven through the ad service as the game drives it.</summary>
public sealed class AdOverlayTests
{
    /// <summary>
    /// Static because the scene builder is static, so its value carries over between tests; a test
    /// that counts presses must set it to 0 first.
    /// </summary>
    private static int _tableButtonPresses;

    // A scene with a button in the middle of the window, where a full-window ad would cover it.
    private static void Table(Scene s)
    {
        var canvas = s.Create("hud");
        canvas.Add<UiCanvas>();
        var button = s.Create("ask", canvas);
        button.Add<UiRect>().At(0.5f, 0.5f, 0, 0, 200, 80);
        button.Add<UiImage>();
        button.Add(new UiButton { OnClick = () => _tableButtonPresses++ });
    }

    [Fact]
    public void TheInterstitialCoversTheWindowWaitsForItsCloseButtonAndOutlivesASceneChange()
    {
        _tableButtonPresses = 0;
        using var t = new TestGame(scene: Table);
        var host = t.RequireHost;
        host.Start();
        Core.InitializeAds();
        Core.PreloadInterstitial();
        Core.ShowPreloadedInterstitial();
        // The preload has had no time to finish, so the first request to show does nothing and the
        // overlay is not even created.
        Assert.Null(t.Scene.Find("adOverlay"));

        // After 1.1 seconds the ad is loaded, but the earlier request is not remembered: it has to
        // be shown again.
        host.Step(1.1);
        var first = Core.Interstitial!;
        Core.ShowPreloadedInterstitial();
        Assert.Equal(AdState.Showing, first.State);
        Assert.True(host.Find("adOverlay/interstitial").ActiveInHierarchy);
        Assert.False(host.Find("adOverlay/interstitial/adClose").ActiveSelf);
        Assert.Equal("2", host.Find("adOverlay/interstitial/closeTimer/seconds").Require<UiText>().Text);
        // The tap lands on the ad that covers the button, so the count stays 0.
        host.Tap("hud/ask");
        Assert.Equal(0, _tableButtonPresses);

        // One second takes the countdown from 2 to 1. The scene is then loaded anew, and 1.1
        // seconds more bring the ad to 2.1 seconds on screen, when its close button is there: the
        // countdown ran on across the change.
        host.Step(1.0);
        Assert.Equal("1", host.Find("adOverlay/interstitial/closeTimer/seconds").Require<UiText>().Text);
        t.Game.LoadScene(0);
        host.Step(1.1);
        Assert.True(host.Find("adOverlay/interstitial/adClose").ActiveInHierarchy);

        host.Tap("adOverlay/interstitial/adClose");
        Assert.False(host.Find("adOverlay/interstitial").ActiveSelf);
        // Closing destroys the shown ad and puts a fresh one in its place, already loading for the
        // next time.
        Assert.NotSame(first, Core.Interstitial);
        Assert.Equal(AdState.Destroyed, first.State);
        Assert.Equal(AdState.Loading, Core.Interstitial!.State);
        host.Tap("hud/ask");
        Assert.Equal(1, _tableButtonPresses);
    }

    [Fact]
    public void TheBackKeyClosesTheInterstitialOnlyOnceItsCloseButtonShows()
    {
        using var t = new TestGame(scene: Table);
        var host = t.RequireHost;
        host.Start();
        Core.InitializeAds();
        Core.PreloadInterstitial();
        host.Step(1.1);
        Core.ShowPreloadedInterstitial();
        var shown = Core.Interstitial!;
        host.Step(0.5);
        // Half a second in, the close button is not out yet, so Escape must leave the ad standing.
        host.Press(Key.Escape);
        host.Step(0.1);
        Assert.Equal(AdState.Showing, shown.State);
        Assert.True(host.Find("adOverlay/interstitial").ActiveInHierarchy);

        Assert.True(host.RunUntil(() => host.Find("adOverlay/interstitial/adClose").ActiveInHierarchy, 10));
        host.Press(Key.Escape);
        host.Step(0.1);
        Assert.Equal(AdState.Destroyed, shown.State);
        Assert.False(host.Find("adOverlay/interstitial").ActiveSelf);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void TheBannerIsAFullWidthStripAtTheBottomUntilHidden(float fillRate, bool shown)
    {
        using var t = new TestGame(scene: Table);
        // Set before InitializeAds, so the banner request runs under it. A fill rate of 1 yields
        // an ad and 0 yields none.
        AdNetwork.Settings = TestGame.QuickAds with { FillRate = fillRate };
        var host = t.RequireHost;
        host.Start();
        Core.InitializeAds();
        Core.ShowAdBanner();
        // A second request while the first is still loading must not upset the banner.
        Core.ShowAdBanner();
        host.Step(1.1);
        Assert.Equal(shown, Core.BannerView!.IsVisible);
        if (!shown)
        {
            // An unfilled banner still has its BannerView object, but nothing has been drawn, so
            // the overlay does not exist.
            Assert.Null(t.Scene.Find("adOverlay"));
            return;
        }
        // Layout is run by hand so that the strip's rectangle is up to date when it is read.
        UiSystem.Layout(t.Scene);
        var strip = host.Find("adOverlay/banner/strip").Require<UiRect>().Visible;
        // Across the window's full width along its bottom edge, the other canvases scaled to leave it free.
        var window = UiCanvas.CanvasRect(t.Game);
        Assert.Equal(new Rect(0, window.H - BannerView.Height, window.W, BannerView.Height), strip);
        // Canvas units times the scale give window pixels, here 1280 by 720.
        Assert.Equal(720f, window.H * UiCanvas.ScaleFor(t.Game), 3);
        Assert.Equal(1280f, window.W * UiCanvas.ScaleFor(t.Game), 3);

        Core.HideBanner();
        Assert.Null(Core.BannerView);
        Assert.False(host.Find("adOverlay/banner").ActiveSelf);
    }

    [Fact]
    public void ADevelopmentRunLoadsAndShowsNoAd()
    {
        using var t = new TestGame(development: true, scene: Table);
        var host = t.RequireHost;
        host.Start();
        Core.InitializeAds();
        Core.PreloadRewardedVideo();
        Core.PreloadInterstitial();
        Core.ShowAdBanner();
        // Longer than the 1.1 seconds that suffice for a load in the other tests, so a missing ad
        // here is not merely a slow one.
        host.Step(2);
        Core.ShowPreloadedInterstitial();
        host.Step(1);
        Assert.Null(Core.Interstitial);
        Assert.Null(Core.BannerView);
        Assert.Equal(AdState.Idle, RewardedVideoAd.Instance.State);
        Assert.Null(t.Scene.Find("adOverlay"));
    }
}
