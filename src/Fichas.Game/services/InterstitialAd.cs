using Fichas.Game.Promo;

namespace Fichas.Game.Services;

/// <summary>
/// A full-window house ad. Load it, show it once it has loaded; its close button appears after the
/// configured delay and closing raises <see cref="Closed"/>.
/// </summary>
public sealed class InterstitialAd : ITickingAd
{
    private readonly AdSession _session;
    private LoadTimer _load;

    public InterstitialAd(string adUnitId)
    {
        AdUnitId = adUnitId;
        _session = AdSession.Current;
    }

    public event EventHandler? Closed;

    public string AdUnitId { get; }
    public AdState State { get; private set; }
    public bool IsLoaded => State == AdState.Loaded && _session.IsCurrent;

    /// <summary>Real seconds since the ad went on screen.</summary>
    public float ShownSeconds { get; private set; }

    /// <summary>The place this showing promotes.</summary>
    public PromoTarget Promotes { get; private set; }

    public bool CanClose => State == AdState.Showing && ShownSeconds >= AdNetwork.Settings.CloseButtonDelaySeconds;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (State is not (AdState.Idle or AdState.Failed) || !_session.IsCurrent) return;
        State = AdState.Loading;
        _load.Start();
        _session.Track(this);
    }

    public void Show()
    {
        if (!IsLoaded || _session.FullWindowBusy) return;
        State = AdState.Showing;
        ShownSeconds = 0;
        Promotes = _session.Promos.Next();
        _session.ShowingInterstitial = this;
        _session.Track(this);
        _session.Changed();
    }

    /// <summary>Drops the ad, on screen or not; a destroyed ad raises no more events.</summary>
    public void Destroy()
    {
        if (State == AdState.Destroyed) return;
        bool wasShowing = State == AdState.Showing;
        State = AdState.Destroyed;
        _session.Untrack(this);
        if (wasShowing)
        {
            _session.ShowingInterstitial = null;
            _session.Changed();
        }
    }

    /// <summary>The ad's own button: closes the ad at once and leaves its place for the menu to open.</summary>
    internal void OpenByPlayer()
    {
        if (State != AdState.Showing) return;
        _session.PendingPromo = Promotes;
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
        _session.Untrack(this);
        _session.ShowingInterstitial = null;
        _session.Changed();
        Closed?.Invoke(this, EventArgs.Empty);
    }

    void ITickingAd.Tick(float realSeconds)
    {
        if (State == AdState.Showing)
        {
            ShownSeconds += realSeconds;
            return;
        }
        if (State != AdState.Loading || !_load.Tick(realSeconds)) return;
        _session.Untrack(this);
        State = _session.LoadOutcome() is null ? AdState.Loaded : AdState.Failed;
    }
}
