using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Services;

/// <summary>
/// Draws the network's ads in whatever scene is active: one canvas above everything, with a slot for the
/// banner, the interstitial and the rewarded video, in that drawing order. It is built in a scene the first
/// time something has to be shown there, and again in each new scene while ads are on screen.
/// </summary>
internal sealed class AdOverlay
{
    public const string RootName = "adOverlay";
    public const int SortOrder = 1000;

    private readonly AdSession _session;
    private GameObject? _root;
    private BannerStrip? _banner;
    private HouseAdScreen? _interstitial;
    private RewardedClipScreen? _rewarded;

    public AdOverlay(AdSession session) => _session = session;

    /// <summary>Brings the overlay in line with what the network has on screen.</summary>
    public void Sync()
    {
        var scene = _session.Game.ActiveScene;
        if (scene is null || scene.Unloaded) return;
        var video = _session.Rewarded.State == AdState.Showing ? _session.Rewarded : null;
        var banner = _session.Banner;
        var interstitial = _session.ShowingInterstitial;
        if (_root is null || _root.Destroyed || _root.Scene != scene)
        {
            if (banner is null && interstitial is null && video is null) return;
            Build(scene);
        }
        _banner!.Show(banner);
        _interstitial!.Show(interstitial);
        _rewarded!.Show(video);
    }

    private void Build(Scene scene)
    {
        _root = scene.Create(RootName);
        var canvas = _root.Add<UiCanvas>();
        canvas.SortOrder = SortOrder;
        // The ads draw in the strip the other canvases keep free for the banner.
        canvas.IgnoresReserve = true;
        _banner = new BannerStrip(Slot("banner"));
        _interstitial = new HouseAdScreen(Slot("interstitial"));
        _rewarded = new RewardedClipScreen(Slot("rewarded"));
    }

    private GameObject Slot(string name)
    {
        var slot = AdLook.Node(_root!, name, r => r.Stretch());
        slot.SetActive(false);
        return slot;
    }
}
