namespace Fichas.Game.Services;

/// <summary>
/// The network's single rewarded video. Once loaded it can be shown: a short clip that pays
/// (<see cref="Rewarded"/>) when its countdown ends, then closes by itself or when the player closes it.
/// Closing it early pays nothing. Every show ends with <see cref="Closed"/>.
/// </summary>
public sealed class RewardedVideoAd : LoadingAd
{
    /// <summary>How long the "reward earned" end card stays before the video closes by itself.</summary>
    public const float EndCardSeconds = 3f;

    public const string RewardType = "coins";

    internal RewardedVideoAd(AdSession session)
        : base(session)
    {
    }

    public static RewardedVideoAd Instance => AdSession.Current.Rewarded;

    public event EventHandler<AdReward>? Rewarded;
    public event EventHandler<AdFailedToLoadEventArgs>? FailedToLoad;
    public event EventHandler? Closed;

    public string AdUnitId { get; private set; } = "";
    public bool IsLoaded => State == AdState.Loaded && Session.IsCurrent;

    /// <summary>Real seconds the video on screen has played.</summary>
    public float PlayedSeconds { get; private set; }

    /// <summary>The length of the video on screen.</summary>
    public float LengthSeconds { get; private set; }

    public bool RewardEarned { get; private set; }
    public float SecondsLeft => Math.Max(0f, LengthSeconds - PlayedSeconds);

    /// <summary>Starts a load unless one is under way, a video is ready or one is playing.</summary>
    public void Load(AdRequest request, string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (State is AdState.Loading or AdState.Loaded or AdState.Showing || !Session.IsCurrent) return;
        AdUnitId = adUnitId;
        StartLoad();
    }

    public void Show()
    {
        if (!IsLoaded || Session.FullWindowBusy) return;
        State = AdState.Showing;
        PlayedSeconds = 0;
        LengthSeconds = Math.Max(0.1f, AdNetwork.Settings.VideoSeconds);
        RewardEarned = false;
        Session.Track(this);
        Session.Changed();
    }

    /// <summary>The close button, available for the whole show.</summary>
    internal void Close()
    {
        if (State != AdState.Showing) return;
        State = AdState.Idle;
        Session.Untrack(this);
        Session.Changed();
        // Closed before its end, the video pays nothing: the player is told so rather than left wondering.
        if (!RewardEarned) ClosedEarlyNotice.Show(Session.Game.ActiveScene);
        Closed?.Invoke(this, EventArgs.Empty);
    }

    private protected override void TickShowing(float realSeconds)
    {
        PlayedSeconds += realSeconds;
        if (!RewardEarned && PlayedSeconds >= LengthSeconds)
        {
            RewardEarned = true;
            Rewarded?.Invoke(this, new AdReward(RewardType, 1));
        }
        if (RewardEarned && PlayedSeconds >= LengthSeconds + EndCardSeconds) Close();
    }

    private protected override void LoadEnded(string? failure)
    {
        if (failure is null)
        {
            State = AdState.Loaded;
            return;
        }
        State = AdState.Failed;
        FailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure));
    }
}
