using Fichas.Online.Protocol;
using Fichas.Server.Match;

namespace Fichas.Server.Grains;

// Applying a change: store it, then tell both sides what changed, then re-arm the next deadline.
public sealed partial class MatchGrain
{
    private readonly record struct Before(MatchPhase Phase, int TurnNumber, int TurnPhase, int HistoryCount, bool Connected1, bool Connected2);

    private async Task Apply(Func<bool> change, Func<Task>? accepted = null)
    {
        var before = new Before(State.Phase, State.TurnNumber, State.TurnPhase, State.History.Count, State.Seats[0].Connected, State.Seats[1].Connected);
        if (!change()) return;
        await stored.WriteStateAsync();
        if (before.Phase == MatchPhase.Choosing && State.Starter != 0)
        {
            await Task.WhenAll(
                notify.Player(State.Seat(1).PlayerId).MatchStarted(MatchViews.Started(State, 1)),
                notify.Player(State.Seat(2).PlayerId).MatchStarted(MatchViews.Started(State, 2)));
        }
        for (int i = before.HistoryCount; i < State.History.Count; i++)
        {
            var answer = MatchViews.Answer(State.History[i]);
            await Broadcast(c => c.QuestionAnswered(answer));
        }
        if (accepted is not null) await accepted();
        await PublishConnection(1, before.Connected1);
        await PublishConnection(2, before.Connected2);
        if (State.Phase == MatchPhase.Playing
            && (before.Phase != MatchPhase.Playing || before.TurnNumber != State.TurnNumber || before.TurnPhase != State.TurnPhase))
        {
            var turn = MatchViews.Turn(State, Now);
            await Broadcast(c => c.TurnStarted(turn));
        }
        if (State.Phase == MatchPhase.Ended && before.Phase != MatchPhase.Ended) await Finish();
        Arm();
    }

    private async Task PublishConnection(int side, bool wasConnected)
    {
        if (State.Seat(side).Connected == wasConnected) return;
        int other = MatchEngine.Other(side);
        await notify.Player(State.Seat(other).PlayerId).OpponentConnection(MatchViews.Opponent(State, other, Now));
    }

    private async Task Finish()
    {
        LogEnded(State.MatchId, State.Winner, State.EndReason);
        await Task.WhenAll(
            notify.Player(State.Seat(1).PlayerId).MatchEnded(MatchViews.Ended(State, 1)),
            notify.Player(State.Seat(2).PlayerId).MatchEnded(MatchViews.Ended(State, 2)));
        var winner = State.Seat(State.Winner);
        // The board counts a result id once, so a retry after a crash between these calls pays nothing twice.
        await GrainFactory.GetGrain<ILeaderboardGrain>(0).RecordWin(State.ResultId, winner.PlayerId, winner.Name, winner.Flag);
        await Task.WhenAll(
            GrainFactory.GetGrain<IPlayerGrain>(State.Seat(1).PlayerId).ClearActiveMatch(State.MatchId),
            GrainFactory.GetGrain<IPlayerGrain>(State.Seat(2).PlayerId).ClearActiveMatch(State.MatchId));
        State.LeaderboardReported = true;
        await stored.WriteStateAsync();
    }

    private Task Broadcast(Func<Online.Protocol.IGameClient, Task> send) =>
        Task.WhenAll(send(notify.Player(State.Seat(1).PlayerId)), send(notify.Player(State.Seat(2).PlayerId)));

    private void Arm()
    {
        _timer?.Dispose();
        _timer = null;
        if (_engine.NextDeadline() is not { } due) return;
        var wait = due - Now;
        if (wait < TimeSpan.Zero) wait = TimeSpan.Zero;
        _timer = this.RegisterGrainTimer(OnDeadline, new GrainTimerCreationOptions(wait + TimeSpan.FromMilliseconds(20), Timeout.InfiniteTimeSpan) { KeepAlive = true });
    }

    private Task OnDeadline(CancellationToken cancellationToken) => Apply(() => _engine.Tick(Now));
}
