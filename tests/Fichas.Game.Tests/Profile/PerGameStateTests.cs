using Fichas.Engine.Core;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

/// <summary>The static fronts keep their state on the running game: two games never see each other's.</summary>
public sealed class PerGameStateTests
{
    private sealed class SignedIn : IGameServices
    {
        public bool IsSignedIn => true;
        public void Authenticate(Action<bool> done) => done(true);
        public void SubmitScore(string leaderboardId, long score, Action<bool> done) => done(true);
        public void ReportProgress(string achievementId, double progress, Action<bool> done) => done(true);
        public void ShowAchievementsUI() { }
        public void ShowLeaderboardUI() { }
    }

    [Fact]
    public void AccountSettingsAdsAndCameraLockBelongToOneGame()
    {
        using var first = new TestGame();
        var settings = GameSettings.Defaults with { Ads = new AdSettings { InterId = "inter-of-the-first", FillRate = 0.5f } };
        Core.ApplySettings(settings);
        GameServices.Current = new SignedIn();
        Core.InitializeAds();
        Core.PreloadInterstitial();
        TouchCamera.Locked = true;
        var firstInterstitial = Core.Interstitial;

        using var second = new TestGame();
        Assert.False(GameServices.Current.IsSignedIn);
        Assert.Same(GameSettings.Defaults, GameSettings.Current);
        Assert.Equal(GameSettings.Defaults.Ads.InterId, Core.InterId);
        Assert.Equal(TestGame.QuickAds, AdNetwork.Settings);
        Assert.Null(Core.Interstitial);
        Assert.Null(Core.RewardBasedVideo);
        Assert.Null(AdNetwork.AppId);
        Assert.False(TouchCamera.Locked);

        Runtime.Current = first.Game;
        Assert.True(GameServices.Current.IsSignedIn);
        Assert.Same(settings, GameSettings.Current);
        Assert.Equal("inter-of-the-first", Core.InterId);
        Assert.Equal(0.5f, AdNetwork.Settings.FillRate);
        Assert.Same(firstInterstitial, Core.Interstitial);
        Assert.Equal("inter-of-the-first", Core.Interstitial!.AdUnitId);
        Assert.Same(RewardedVideoAd.Instance, Core.RewardBasedVideo);
        Assert.True(TouchCamera.Locked);
    }
}
