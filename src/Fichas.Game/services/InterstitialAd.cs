using Fichas.Game.Promo;

namespace Fichas.Game.Services;

/// <summary>
/// A full-window house ad. Load it, show it once it has loaded; its close button appears after the
/// configured delay and closing raises <see cref="Closed"/>.
/// </summary>
public sealed class InterstitialAd : LoadingAd
{
    public InterstitialAd(string adUnitId)
        : base(AdSession.Current) => AdUnitId = adUnitId;

    public event EventHandler? Closed;

    public string AdUnitId { get; }
    public bool IsLoaded => State == AdState.Loaded && Session.IsCurrent;

    /// <summary>Real seconds since the ad went on screen.</summary>
    public float ShownSeconds { get; private set; }

    /// <summary>The place this showing promotes.</summary>
    public PromoTarget Promotes { get; private set; }

    public bool CanClose => State == AdState.Showing && ShownSeconds >= AdNetwork.Settings.CloseButtonDelaySeconds;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (State is AdState.Idle or AdState.Failed) StartLoad();
    }

    public void Show()
    {
        if (!IsLoaded || Session.FullWindowBusy) return;
        State = AdState.Showing;
        ShownSeconds = 0;
        Promotes = Session.Promos.Next();
        Session.ShowingInterstitial = this;
        Session.Track(this);
        Session.Changed();
    }

    /// <summary>Drops the ad, on screen or not; a destroyed ad raises no more events.</summary>
    public void Destroy()
    {
        if (State == AdState.Destroyed) return;
        bool wasShowing = State == AdState.Showing;
        State = AdState.Destroyed;
        Session.Untrack(this);
        if (wasShowing)
        {
            Session.ShowingInterstitial = null;
            Session.Changed();
        }
    }

    /// <summary>The ad's own button: closes the ad at once and leaves its place for the menu to open.</summary>
    internal void OpenByPlayer()
    {
        if (State != AdState.Showing) return;
        Session.PendingPromo = Promotes;
        Finish();
    }

    /// <summary>The close button: does nothing until it has appeared.</summary>
    internal void CloseByPlayer()
    {
        if (!CanClose) return;
        Finish();
    }

    private void Finish()
    {
        State = AdState.Idle;
        Session.Untrack(this);
        Session.ShowingInterstitial = null;
        Session.Changed();
        Closed?.Invoke(this, EventArgs.Empty);
    }

    private protected override void TickShowing(float realSeconds) => ShownSeconds += realSeconds;

    private protected override void LoadEnded(string? failure) => State = failure is null ? AdState.Loaded : AdState.Failed;
}
