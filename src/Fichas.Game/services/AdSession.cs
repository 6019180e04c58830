using Fichas.Game.Promo;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Services;

/// <summary>
/// The ad network's state for one running game: what is loading, what is on screen, and the overlay that
/// draws it. It ticks at the end of every frame in real seconds, so ads keep time while the game clock is stopped.
/// </summary>
internal sealed class AdSession
{
    private readonly List<ITickingAd> _ticking = new();

    private AdSession(Runtime game)
    {
        Game = game;
        Rewarded = new RewardedVideoAd(this);
        Overlay = new AdOverlay(this);
        game.AfterFrame += Tick;
    }

    /// <summary>The running game's session, made the first time an ad is touched; it outlives scene changes.</summary>
    public static AdSession Current
    {
        get
        {
            var game = Runtime.Require();
            return game.Services.Get(() => new AdSession(game));
        }
    }

    public Runtime Game { get; }

    /// <summary>False once another game has taken over: objects of an old game then do nothing.</summary>
    public bool IsCurrent => Runtime.Current == Game;

    public string? AppId { get; set; }
    public RewardedVideoAd Rewarded { get; }
    public AdOverlay Overlay { get; }
    public InterstitialAd? ShowingInterstitial { get; set; }
    public BannerView? Banner { get; set; }

    /// <summary>Picks the place each house ad promotes, in turn.</summary>
    public PromoRotation Promos { get; } = new();

    /// <summary>A place an ad's button asked for; the menu opens it once it runs and no ad covers it.</summary>
    public PromoTarget? PendingPromo { get; set; }

    /// <summary>A banner still loading: its strip is kept free already, so nothing moves when it appears.</summary>
    public BannerView? PendingBanner { get; set; }

    /// <summary>One full-window ad at a time.</summary>
    public bool FullWindowBusy => ShowingInterstitial is not null || Rewarded.State == AdState.Showing;

    /// <summary>
    /// Brings the game in line with what is on screen: game time stands still under a full-window ad (as an
    /// app covered by one is paused), the banner's strip is reserved while a banner can show, and the
    /// overlay draws the ads.
    /// </summary>
    public void Changed()
    {
        if (FullWindowBusy) Game.Clock.Hold(this);
        else Game.Clock.Release(this);
        ReserveBannerStrip();
        Overlay.Sync();
    }

    private void ReserveBannerStrip()
    {
        var reserve = ScreenReserve.Of(Game);
        var banner = Banner is { State: AdState.Showing } shown ? shown
            : PendingBanner is { State: AdState.Loading } pending ? pending
            : null;
        if (banner is null)
        {
            reserve.Clear();
            return;
        }
        bool top = banner.Position == AdPosition.Top;
        reserve.Set(top ? BannerView.Height : 0, top ? 0 : BannerView.Height, covered: banner == Banner);
    }

    public void Track(ITickingAd ad)
    {
        if (!_ticking.Contains(ad)) _ticking.Add(ad);
    }

    public void Untrack(ITickingAd ad) => _ticking.Remove(ad);

    /// <summary>Decides how a finished load ends; null means it filled.</summary>
    public string? LoadOutcome()
    {
        if (AppId is null) return AdNetwork.NotInitialized;
        return Game.Random.NextDouble() < AdNetwork.Settings.FillRate ? null : AdNetwork.NoFill;
    }

    private void Tick()
    {
        float dt = Game.Clock.RealDeltaTime;
        foreach (var ad in _ticking.ToArray()) ad.Tick(dt);
        // The back key dismisses a house ad once its close button shows, as that button does; before then it
        // does nothing (the screens under the ad ignore it while the window is covered).
        if (Game.Input.BackPressed && ShowingInterstitial is { CanClose: true } shown) shown.CloseByPlayer();
        Changed();
    }
}
