using Fichas.Online.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Fichas.Online.Client;

// What the server pushes, turned into the events the match screen listens to.
public sealed partial class OnlineClient
{
    private readonly Timer _countdown;
    private long _turnEndsAt;
    private int _lastCountdown = -1;

    public event Action<ConnectionStatus>? StatusChanged;

    /// <summary>An opponent was found: show their name, level and flag, then let the player pick a hidden character.</summary>
    public event Action<MatchFound>? Paired;

    public event Action<MatchStarted>? MatchStarted;

    public event Action<TurnStarted>? TurnStarted;

    /// <summary>Seconds left of the current turn, once a second during its last ten.</summary>
    public event Action<int>? TurnCountdown;

    /// <summary>The answer to this player's own question.</summary>
    public event Action<QuestionAnswered>? AnswerReceived;

    /// <summary>The opponent's question and its answer, as they happen.</summary>
    public event Action<QuestionAnswered>? OpponentAsked;

    /// <summary>This player's crossing-out was recorded (the turn has passed).</summary>
    public event Action<DiscardsApplied>? DiscardsConfirmed;

    public event Action<DiscardsApplied>? OpponentDiscarded;

    /// <summary>The result; the flag says whether to pay its rewards (false when this result id was paid before).</summary>
    public event Action<MatchEnded, bool>? MatchEnded;

    /// <summary>The opponent dropped (with the seconds they have to come back) or came back.</summary>
    public event Action<OpponentStatus>? OpponentConnectionChanged;

    public event Action<ServerNotice>? ServerGoingAway;

    /// <summary>The match as the server holds it after this client came back to it.</summary>
    public event Action<RejoinState>? Resumed;

    /// <summary>The client gave up: no server for the whole reconnect window, or the match is gone. Back to the menu.</summary>
    public event Action<string>? ConnectionLost;

    private void Wire(HubConnection connection)
    {
        connection.On<MatchFound>(nameof(IGameClient.Paired), m =>
        {
            MatchId = m.MatchId;
            YourSide = m.YourSide;
            Raise(() => Paired?.Invoke(m));
        });
        connection.On<MatchStarted>(nameof(IGameClient.MatchStarted), m => Raise(() => MatchStarted?.Invoke(m)));
        connection.On<TurnStarted>(nameof(IGameClient.TurnStarted), t =>
        {
            StartCountdown(t.SecondsLeft);
            Raise(() => TurnStarted?.Invoke(t));
        });
        connection.On<QuestionAnswered>(nameof(IGameClient.QuestionAnswered), q =>
            Raise(() => (q.Side == YourSide ? AnswerReceived : OpponentAsked)?.Invoke(q)));
        connection.On<DiscardsApplied>(nameof(IGameClient.DiscardsApplied), d =>
            Raise(() => (d.Side == YourSide ? DiscardsConfirmed : OpponentDiscarded)?.Invoke(d)));
        connection.On<MatchEnded>(nameof(IGameClient.MatchEnded), DeliverResult);
        connection.On<OpponentStatus>(nameof(IGameClient.OpponentConnection), s => Raise(() => OpponentConnectionChanged?.Invoke(s)));
        connection.On<ServerNotice>(nameof(IGameClient.ServerGoingAway), n =>
        {
            _goingAway = n;
            Raise(() => ServerGoingAway?.Invoke(n));
        });
    }

    private void DeliverResult(MatchEnded result)
    {
        StopCountdown();
        bool pay = _options.Ledger.TryRecord(result.ResultId);
        Raise(() => MatchEnded?.Invoke(result, pay));
    }

    private void Adopt(RejoinState snapshot)
    {
        MatchId = snapshot.Match.MatchId;
        YourSide = snapshot.Match.YourSide;
        if (snapshot.Turn is { } turn) StartCountdown(turn.SecondsLeft);
        Raise(() => Resumed?.Invoke(snapshot));
        if (snapshot.Result is { } result) DeliverResult(result);
    }

    private void StartCountdown(int secondsLeft)
    {
        Interlocked.Exchange(ref _turnEndsAt, Environment.TickCount64 + secondsLeft * 1000L);
        _lastCountdown = -1;
        _countdown.Change(0, 250);
    }

    private void StopCountdown() => _countdown.Change(Timeout.Infinite, Timeout.Infinite);

    private void TickCountdown()
    {
        long left = Interlocked.Read(ref _turnEndsAt) - Environment.TickCount64;
        int seconds = (int)Math.Max(0, Math.Ceiling(left / 1000.0));
        if (seconds > Limits.CountdownSeconds || seconds == _lastCountdown) return;
        _lastCountdown = seconds;
        if (seconds == 0) StopCountdown();
        Raise(() => TurnCountdown?.Invoke(seconds));
    }

    private void SetStatus(ConnectionStatus status)
    {
        if (Status == status) return;
        Status = status;
        Raise(() => StatusChanged?.Invoke(status));
    }

    private void Raise(Action raise)
    {
        if (_options.Post is { } post) post(raise);
        else raise();
    }
}
