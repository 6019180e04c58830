namespace Fichas.Game.Services;

/// <summary>
/// The load every ad goes through: from a state the ad allows to <see cref="AdState.Loading"/>, then, after the
/// network's delay in real seconds, to whatever the ad makes of the outcome. While loading or on show the session
/// ticks the ad.
/// </summary>
public abstract class LoadingAd : ITickingAd
{
    private LoadTimer _load;

    private protected LoadingAd(AdSession session) => Session = session;

    private protected AdSession Session { get; }

    public AdState State { get; private protected set; }

    /// <summary>Starts a load; none for an ad of a game that is no longer the running one.</summary>
    private protected bool StartLoad()
    {
        if (!Session.IsCurrent) return false;
        State = AdState.Loading;
        _load.Start();
        Session.Track(this);
        return true;
    }

    /// <summary>The tick that ends the load: <paramref name="failure"/> is null when the ad loaded.</summary>
    private protected abstract void LoadEnded(string? failure);

    /// <summary>A tick while the ad is on show.</summary>
    private protected virtual void TickShowing(float realSeconds)
    {
    }

    void ITickingAd.Tick(float realSeconds)
    {
        if (State == AdState.Showing)
        {
            TickShowing(realSeconds);
            return;
        }
        if (State != AdState.Loading || !_load.Tick(realSeconds)) return;
        Session.Untrack(this);
        LoadEnded(Session.LoadOutcome());
    }
}
