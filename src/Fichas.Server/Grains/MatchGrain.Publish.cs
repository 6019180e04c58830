/*
 * Carries each change to a running match through one fixed path. Apply notes the state, runs the
 * change, stores it, and compares before with after to decide which messages go out. It calls
 * Finish when the match has just ended, and Arm last to set the timer for the next deadline. That
 * timer comes back through OnDeadline into Apply, so timeouts and player moves are published
 * alike.
 */
using Fichas.Online.Protocol;
using Fichas.Server.Match;

namespace Fichas.Server.Grains;

// Applying a change: store it, then tell both sides what changed, then re-arm the next deadline.
public sealed partial class MatchGrain
{
    /// <summary>
    /// Copies of the values Apply compares, taken as plain values because the change alters the
    /// engine and record in place.
    /// </summary>
    private readonly record struct Before(OnlinePhase Phase, int TurnNumber, TurnPhase TurnPhase, int HistoryCount, bool Connected1, bool Connected2);

    private async Task Apply(Func<bool> change, Func<Task>? accepted = null)
    {
        var before = new Before(_engine.Phase, Record.TurnNumber, _engine.TurnPhase, _engine.Model.History.Count,
            Record.Seats[0].Connected, Record.Seats[1].Connected);
        // False means nothing changed: no write, no message, and the running timer stays as it is.
        if (!change()) return;
        await stored.WriteStateAsync();
        // The starter is set once the choosing is done, so both sides get their own start view
        // before any answer or turn message.
        if (before.Phase == OnlinePhase.Choosing && _engine.Model.Starter != Rules.Side.None)
        {
            await Task.WhenAll(
                notify.Player(Record.Seat(1).PlayerId).MatchStarted(MatchViews.Started(_engine, 1)),
                notify.Player(Record.Seat(2).PlayerId).MatchStarted(MatchViews.Started(_engine, 2)));
        }
        // Sends just the history entries the change added: with 4 before and 5 after, only index 4
        // goes out.
        for (int i = before.HistoryCount; i < _engine.Model.History.Count; i++)
        {
            var answer = MatchViews.Answer(_engine, i);
            await Broadcast(c => c.QuestionAnswered(answer));
        }
        if (accepted is not null) await accepted();
        await PublishConnection(1, before.Connected1);
        await PublishConnection(2, before.Connected2);
        // A turn is announced on entering play, or when its number or its phase within the same
        // turn changes.
        if (_engine.Phase == OnlinePhase.Playing
            && (before.Phase != OnlinePhase.Playing || before.TurnNumber != Record.TurnNumber || before.TurnPhase != _engine.TurnPhase))
        {
            var turn = MatchViews.Turn(_engine, Now);
            await Broadcast(c => c.TurnStarted(turn));
        }
        if (_engine.Phase == OnlinePhase.Ended && before.Phase != OnlinePhase.Ended) await Finish();
        Arm();
    }

    private async Task PublishConnection(int side, bool wasConnected)
    {
        if (Record.Seat(side).Connected == wasConnected) return;
        // Sides are 1 and 2, so 3 - side is the other one, who is told about the change.
        int other = 3 - side;
        await notify.Player(Record.Seat(other).PlayerId).OpponentConnection(MatchViews.Opponent(_engine, other, Now));
    }

    private async Task Finish()
    {
        CountLive();
        LogEnded(Record.MatchId, _engine.Winner, _engine.Reason);
        await Task.WhenAll(
            notify.Player(Record.Seat(1).PlayerId).MatchEnded(MatchViews.Ended(_engine, 1)),
            notify.Player(Record.Seat(2).PlayerId).MatchEnded(MatchViews.Ended(_engine, 2)));
        var winner = Record.Seat(_engine.Winner);
        // The board counts a result id once, so a retry after a crash between these calls pays nothing twice.
        await GrainFactory.GetGrain<ILeaderboardGrain>(0).RecordWin(Record.ResultId, winner.PlayerId, winner.Name, winner.Flag, winner.Level);
        await Task.WhenAll(
            GrainFactory.GetGrain<IPlayerGrain>(Record.Seat(1).PlayerId).ClearActiveMatch(Record.MatchId),
            GrainFactory.GetGrain<IPlayerGrain>(Record.Seat(2).PlayerId).ClearActiveMatch(Record.MatchId));
        // Set last, so an activation that finds it false runs Finish again from the top.
        Record.LeaderboardReported = true;
        await stored.WriteStateAsync();
    }

    private Task Broadcast(Func<IGameClient, Task> send) =>
        Task.WhenAll(send(notify.Player(Record.Seat(1).PlayerId)), send(notify.Player(Record.Seat(2).PlayerId)));

    private void Arm()
    {
        // The old timer goes first, so at most one deadline is pending.
        _timer?.Dispose();
        _timer = null;
        if (_engine.NextDeadline() is not { } due) return;
        var wait = due - Now;
        if (wait < TimeSpan.Zero) wait = TimeSpan.Zero;
        // Fires once, 20 ms past the deadline, so that Tick finds it already due; an overdue
        // deadline waits only those 20 ms. KeepAlive stops the idle limit from collecting a match
        // that still has a deadline.
        _timer = this.RegisterGrainTimer(OnDeadline, new GrainTimerCreationOptions(wait + TimeSpan.FromMilliseconds(20), Timeout.InfiniteTimeSpan) { KeepAlive = true });
    }

    private Task OnDeadline(CancellationToken cancellationToken) => Apply(() => _engine.Tick(Now));
}
