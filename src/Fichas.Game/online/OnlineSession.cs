using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Online.Client;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// One connection to a server and the match played through it. The client's events are posted to the
/// <see cref="Inbox"/> and handled on the game's thread when the screen that listens drains it; events that
/// come while no screen listens (a scene change) wait in order for the next listener.
/// </summary>
public sealed class OnlineSession : IAsyncDisposable
{
    private readonly IPreferenceStore _prefs;
    private readonly Log _log;
    private readonly List<object> _backlog = [];
    private Action<object>? _listener;

    public OnlineSession(IReadOnlyList<Uri> servers, IPreferenceStore prefs, Log log, bool hostedHere = false)
    {
        _prefs = prefs;
        _log = log;
        HostedHere = hostedHere;
        Servers = servers;
        Client = new OnlineClient(new OnlineClientOptions
        {
            Servers = servers,
            DeviceToken = OnlineProfile.Token(prefs),
            Name = OnlineProfile.Name(prefs),
            Level = OnlineProfile.Level(prefs),
            Flag = OnlineProfile.Flag(prefs),
            Post = Inbox.Post,
        });
        Wire();
    }

    public OnlineInbox Inbox { get; } = new();
    public OnlineClient Client { get; }
    public IReadOnlyList<Uri> Servers { get; }

    /// <summary>This game runs the server (a match on the local network).</summary>
    public bool HostedHere { get; }

    public MatchFound? Match { get; private set; }
    public MatchStarted? Started { get; private set; }
    public MatchEnded? Ended { get; private set; }

    /// <summary>The state the server sent when this game came back to a match it had left.</summary>
    public RejoinState? Resume { get; private set; }

    /// <summary>A match is made and not over: the next match scene plays it.</summary>
    public bool InMatch => Match is not null && Ended is null;

    public Task ConnectAsync(CancellationToken cancellationToken = default) => Client.ConnectAsync(cancellationToken);

    /// <summary>The one screen that gets the events now (null: keep them for the next one).</summary>
    public void Listen(Action<object>? listener)
    {
        _listener = listener;
        if (listener is null) return;
        var waiting = _backlog.ToArray();
        _backlog.Clear();
        foreach (var e in waiting) listener(e);
    }

    /// <summary>Handles what the network brought since the last frame.</summary>
    public void Pump() => Inbox.Drain();

    /// <summary>Runs a call and hands its outcome to the game's thread: <paramref name="ok"/>, or <paramref name="failed"/> with a reason to show.</summary>
    public void Call<T>(Func<Task<T>> call, Action<T> ok, Action<OnlineException> failed)
    {
        Task<T> task;
        try { task = call(); }
        catch (OnlineException e)
        {
            failed(e);
            return;
        }
        task.ContinueWith(t =>
        {
            if (t.IsCompletedSuccessfully) Inbox.Post(() => ok(t.Result));
            else Inbox.Post(() => failed(Reason(t.Exception)));
        }, TaskScheduler.Default);
    }

    public void Call(Func<Task> call, Action ok, Action<OnlineException> failed) =>
        Call(async () => { await call(); return true; }, _ => ok(), failed);

    /// <summary>Comes back to a match the profile kept (the game was closed during it).</summary>
    public void Rejoin(string matchId, Action<RejoinState> ok, Action<OnlineException> failed) =>
        Call(() => Client.RejoinAsync(matchId), s =>
        {
            Take(s);
            ok(s);
        }, failed);

    public async ValueTask DisposeAsync() => await Client.DisposeAsync();

    private static OnlineException Reason(AggregateException? e) =>
        e?.InnerException as OnlineException ?? new OnlineException(ErrorCode.Offline, e?.InnerException ?? new IOException("no reply"));

    private void Wire()
    {
        var c = Client;
        c.StatusChanged += s => Forward(new StatusEvent(s));
        c.Paired += m =>
        {
            Match = m;
            Started = null;
            Ended = null;
            Resume = null;
            _prefs.SetString(OnlineProfile.MatchKey, m.MatchId);
            Forward(m);
        };
        c.MatchStarted += m =>
        {
            Started = m;
            Forward(m);
        };
        c.TurnStarted += Forward;
        c.TurnCountdown += s => Forward(new CountdownEvent(s));
        c.AnswerReceived += Forward;
        c.OpponentAsked += Forward;
        c.DiscardsConfirmed += Forward;
        c.OpponentDiscarded += Forward;
        c.MatchEnded += (r, _) =>
        {
            Ended = r;
            if (_prefs.GetString(OnlineProfile.MatchKey) == r.MatchId) _prefs.DeleteKey(OnlineProfile.MatchKey);
            Forward(r);
        };
        c.OpponentConnectionChanged += Forward;
        c.ServerGoingAway += n =>
        {
            _log.Info($"Server going away (resumable: {n.Resumable}): {n.Message}");
            Forward(n);
        };
        c.Resumed += s =>
        {
            Take(s);
            Forward(new ResumedEvent(s));
        };
        c.ConnectionLost += m =>
        {
            _log.Info("Online play stopped: " + m);
            Forward(new LostEvent(m));
        };
    }

    private void Take(RejoinState s)
    {
        Match = s.Match;
        Resume = s;
        Started = s.Started ? new MatchStarted(s.Match.MatchId, s.Match.YourSide, s.YourCharacter, s.Starter) : null;
        Ended = s.Result;
    }

    private void Forward(object e)
    {
        if (_listener is { } listener) listener(e);
        else _backlog.Add(e);
    }
}
