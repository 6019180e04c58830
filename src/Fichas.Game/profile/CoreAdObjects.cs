using Fichas.Engine.Core;
using Fichas.Game.Services;

namespace Fichas.Game.Profile;

/// <summary>
/// What <see cref="Core"/>'s ad service holds for one running game: the ad ids in use and the ad objects.
/// It lives on the runtime, so the ads survive scene changes while every new game starts with none.
/// </summary>
internal sealed class CoreAdObjects
{
    private CoreAdObjects(AdSettings ids)
    {
        AppId = ids.AppId;
        InterId = ids.InterId;
        RewardId = ids.RewardId;
        BannerId = ids.BannerId;
    }

    public string AppId { get; set; }
    public string InterId { get; set; }
    public string RewardId { get; set; }
    public string BannerId { get; set; }
    public InterstitialAd? Interstitial { get; set; }
    public RewardedVideoAd? RewardBasedVideo { get; set; }
    public BannerView? BannerView { get; set; }

    /// <summary>The running game's; its ids start as those of the game's settings.</summary>
    public static CoreAdObjects Current =>
        Runtime.Require().Services.Get(static () => new CoreAdObjects(GameSettings.Current.Ads));
}
