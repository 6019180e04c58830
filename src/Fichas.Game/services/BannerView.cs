using Fichas.Game.Promo;

namespace Fichas.Game.Services;

/// <summary>A strip across the full window width at one edge; it appears once loaded and stays until destroyed.</summary>
public sealed class BannerView : LoadingAd
{
    /// <summary>The strip's height on the 1280×720 reference canvas.</summary>
    public const float Height = 60f;

    public BannerView(string adUnitId, AdPosition position)
        : base(AdSession.Current)
    {
        AdUnitId = adUnitId;
        Position = position;
    }

    public string AdUnitId { get; }
    public AdPosition Position { get; }
    /// <summary>The place this banner names; it is picked when the banner appears.</summary>
    public PromoTarget Promotes { get; private set; }

    public bool IsVisible => State == AdState.Showing && Session.IsCurrent;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (State is not (AdState.Idle or AdState.Failed) || !StartLoad()) return;
        Session.PendingBanner = this;
        Session.Changed();
    }

    public void Destroy()
    {
        if (State == AdState.Destroyed) return;
        State = AdState.Destroyed;
        Session.Untrack(this);
        if (Session.PendingBanner == this) Session.PendingBanner = null;
        if (Session.Banner == this) Session.Banner = null;
        Session.Changed();
    }

    // A banner on show has nothing to time: it stays until destroyed.
    private protected override void LoadEnded(string? failure)
    {
        if (Session.PendingBanner == this) Session.PendingBanner = null;
        if (failure is not null)
        {
            // A banner that cannot show gives its strip back.
            State = AdState.Failed;
            Session.Changed();
            return;
        }
        State = AdState.Showing;
        Promotes = Session.Promos.Next();
        // The newest banner takes the strip.
        Session.Banner = this;
        Session.Changed();
    }
}
