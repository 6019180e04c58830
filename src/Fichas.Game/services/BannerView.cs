using Fichas.Game.Promo;

namespace Fichas.Game.Services;

/// <summary>A strip across the full window width at one edge; it appears once loaded and stays until destroyed.</summary>
public sealed class BannerView : ITickingAd
{
    /// <summary>The strip's height on the 1280×720 reference canvas.</summary>
    public const float Height = 60f;

    private readonly AdSession _session;
    private LoadTimer _load;

    public BannerView(string adUnitId, AdPosition position)
    {
        AdUnitId = adUnitId;
        Position = position;
        _session = AdSession.Current;
    }

    public string AdUnitId { get; }
    public AdPosition Position { get; }
    public AdState State { get; private set; }
    /// <summary>The place this banner names; it is picked when the banner appears.</summary>
    public PromoTarget Promotes { get; private set; }

    public bool IsVisible => State == AdState.Showing && _session.IsCurrent;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (State is not (AdState.Idle or AdState.Failed) || !_session.IsCurrent) return;
        State = AdState.Loading;
        _load.Start();
        _session.Track(this);
        _session.PendingBanner = this;
        _session.Changed();
    }

    public void Destroy()
    {
        if (State == AdState.Destroyed) return;
        State = AdState.Destroyed;
        _session.Untrack(this);
        if (_session.PendingBanner == this) _session.PendingBanner = null;
        if (_session.Banner == this) _session.Banner = null;
        _session.Changed();
    }

    void ITickingAd.Tick(float realSeconds)
    {
        if (State != AdState.Loading || !_load.Tick(realSeconds)) return;
        _session.Untrack(this);
        if (_session.PendingBanner == this) _session.PendingBanner = null;
        if (_session.LoadOutcome() is not null)
        {
            // A banner that cannot show gives its strip back.
            State = AdState.Failed;
            _session.Changed();
            return;
        }
        State = AdState.Showing;
        Promotes = _session.Promos.Next();
        // The newest banner takes the strip.
        _session.Banner = this;
        _session.Changed();
    }
}
