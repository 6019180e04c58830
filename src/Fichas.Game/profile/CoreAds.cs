using Fichas.Game.Services;

namespace Fichas.Game.Profile;

/// <summary>
/// The ad service. A rewarded video's outcome reaches the screen that asked for it through the profile:
/// "REWARD_STATUS" is -1 while a request is pending, 1 once the video paid and 0 otherwise, and
/// "REWARD_TYPE" says what the request pays for (see <see cref="RewardRequest"/>).
/// In a development run no ad is loaded or shown and every reward is granted at once.
/// </summary>
public static partial class Core
{
    // Static as every screen reaches them, but kept per running game (see CoreAdObjects).
    public static string AppId { get => Ads.AppId; set => Ads.AppId = value; }
    public static string InterId { get => Ads.InterId; set => Ads.InterId = value; }
    public static string RewardId { get => Ads.RewardId; set => Ads.RewardId = value; }
    public static string BannerId { get => Ads.BannerId; set => Ads.BannerId = value; }

    public static InterstitialAd? Interstitial { get => Ads.Interstitial; set => Ads.Interstitial = value; }
    public static RewardedVideoAd? RewardBasedVideo { get => Ads.RewardBasedVideo; set => Ads.RewardBasedVideo = value; }
    public static BannerView? BannerView { get => Ads.BannerView; set => Ads.BannerView = value; }

    private static CoreAdObjects Ads => CoreAdObjects.Current;

    /// <summary>Takes the ad ids and the network's behaviour from the settings, and keeps them as the current ones.</summary>
    public static void ApplySettings(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        GameSettings.Current = settings;
        AppId = settings.Ads.AppId;
        InterId = settings.Ads.InterId;
        RewardId = settings.Ads.RewardId;
        BannerId = settings.Ads.BannerId;
        AdNetwork.Settings = settings.Ads.Network;
    }

    public static void InitializeAds()
    {
        if (IsDevelopment) return;
        AdNetwork.Initialize(AppId);
        RewardBasedVideo = RewardedVideoAd.Instance;
        // Every menu start comes here; detaching first keeps one handler of each kind on the video.
        RewardBasedVideo.Rewarded -= HandleRewardBasedVideoRewarded;
        RewardBasedVideo.FailedToLoad -= HandleRewardBasedVideoFailedToLoad;
        RewardBasedVideo.Closed -= HandleRewardBasedVideoClosed;
        RewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
        RewardBasedVideo.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        RewardBasedVideo.Closed += HandleRewardBasedVideoClosed;
    }

    public static AdRequest CreateAdRequest() => new();

    public static void PreloadRewardedVideo()
    {
        if (IsDevelopment) return;
        RewardBasedVideo?.Load(CreateAdRequest(), RewardId);
    }

    public static void HideBanner()
    {
        BannerView?.Destroy();
        BannerView = null;
    }

    /// <summary>Drops the current interstitial, loaded or not, and starts loading a new one.</summary>
    public static void PreloadInterstitial()
    {
        if (IsDevelopment) return;
        if (Interstitial is not null)
        {
            Interstitial.Closed -= OnInterstitialClosed;
            Interstitial.Destroy();
        }
        Interstitial = new InterstitialAd(InterId);
        Interstitial.Closed += OnInterstitialClosed;
        Interstitial.Load(CreateAdRequest());
    }

    public static void OnInterstitialClosed(object? sender, EventArgs args) => PreloadInterstitial();

    /// <summary>Shows the interstitial if it has finished loading; otherwise the game just goes on.</summary>
    public static void ShowPreloadedInterstitial()
    {
        if (IsDevelopment) return;
        if (Interstitial is { IsLoaded: true }) Interstitial.Show();
    }

    /// <summary>The service side of a reward request: grants, shows the video, or ends the request at once.</summary>
    public static void ShowRewarded()
    {
        if (IsDevelopment)
        {
            Store.RewardStatus = RewardStatus.Paid;
            return;
        }
        if (RewardBasedVideo is { IsLoaded: true })
        {
            // The status stays -1 until the video reports.
            RewardBasedVideo.Show();
            return;
        }
        Store.RewardStatus = RewardStatus.None;
    }

    public static void HandleRewardBasedVideoRewarded(object? sender, AdReward args) => Store.RewardStatus = RewardStatus.Paid;

    /// <summary>A close before the reward ends the request without it; a reward already reported stays.</summary>
    public static void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        if (Store.RewardStatus == RewardStatus.Pending) Store.RewardStatus = RewardStatus.None;
        PreloadRewardedVideo();
    }

    public static void HandleRewardBasedVideoFailedToLoad(object? sender, AdFailedToLoadEventArgs args) =>
        Store.RewardStatus = RewardStatus.None;

    /// <summary>Replaces the banner with a new full-width one at the bottom of the window.</summary>
    public static void ShowAdBanner()
    {
        if (IsDevelopment) return;
        HideBanner();
        BannerView = new BannerView(BannerId, AdPosition.Bottom);
        BannerView.Load(CreateAdRequest());
    }
}
