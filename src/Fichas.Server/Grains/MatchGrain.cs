using System.Security.Cryptography;
using Fichas.Online.Protocol;
using Fichas.Server.Hosting;
using Fichas.Server.Hub;
using Fichas.Server.Match;

namespace Fichas.Server.Grains;

/// <summary>
/// Holds one match. Each accepted move is stored before anyone hears of it, so a node that dies loses nothing a
/// player saw; on another node the grain comes back from the store and re-arms its deadlines.
/// </summary>
public sealed partial class MatchGrain(
    [PersistentState("match", StorageNames.Main)] IPersistentState<MatchState> stored,
    IRulesBook rules,
    ServerSettings settings,
    ClientNotifier notify,
    TimeProvider clock,
    ILogger<MatchGrain> log) : Grain, IMatchGrain
{
    private static int s_active;
    private MatchEngine _engine = null!;
    private IGrainTimer? _timer;

    /// <summary>Matches held on this node right now.</summary>
    public static int ActiveOnThisNode => Volatile.Read(ref s_active);

    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    private MatchState State => stored.State;

    public override async Task OnActivateAsync(CancellationToken cancellationToken)
    {
        _engine = new MatchEngine(stored.State, rules, settings.Times);
        if (State.Phase == MatchPhase.None) return;
        Interlocked.Increment(ref s_active);
        if (State.Phase != MatchPhase.Ended)
        {
            LogResumed(State.MatchId, State.Phase);
            // Deadlines that passed while no node held the match are applied now.
            await Apply(() => _engine.Tick(Now));
            Arm();
        }
        else if (!State.LeaderboardReported)
        {
            // The node died between the end and its bookkeeping: finish it (the result id keeps it paid once).
            await Finish();
        }
    }

    public override Task OnDeactivateAsync(DeactivationReason reason, CancellationToken cancellationToken)
    {
        if (State.Phase != MatchPhase.None) Interlocked.Decrement(ref s_active);
        return Task.CompletedTask;
    }

    public async Task Create(PlayerTicket side1, PlayerTicket side2, GameMode mode, int board)
    {
        if (State.Phase != MatchPhase.None) return;
        Interlocked.Increment(ref s_active);
        _engine.Create(this.GetPrimaryKey().ToString("N"), mode, board, RandomNumberGenerator.GetInt32(int.MaxValue),
            Seat(side1), Seat(side2), Now);
        await stored.WriteStateAsync();
        LogCreated(State.MatchId, side1.PlayerId, side2.PlayerId, mode, board);
        await Task.WhenAll(
            GrainFactory.GetGrain<IPlayerGrain>(side1.PlayerId).SetActiveMatch(State.MatchId),
            GrainFactory.GetGrain<IPlayerGrain>(side2.PlayerId).SetActiveMatch(State.MatchId));
        await Task.WhenAll(
            notify.Player(side1.PlayerId).Paired(MatchViews.Found(State, 1, Now)),
            notify.Player(side2.PlayerId).Paired(MatchViews.Found(State, 2, Now)));
        Arm();
    }

    public Task<ErrorCode> Choose(string playerId, int card) =>
        Move(playerId, side => _engine.Choose(side, card, Now));

    public async Task<AskReply> Ask(string playerId, string key)
    {
        bool answer = false;
        var error = await Move(playerId, side => _engine.Ask(side, key, Now, out answer));
        return error == ErrorCode.None ? new AskReply(error, MatchViews.Answer(State.History[^1])) : new AskReply(error, null);
    }

    public Task<ErrorCode> CrossOut(string playerId, int[] cards)
    {
        int applied = 0, turn = State.TurnNumber;
        return Move(playerId, side => _engine.CrossOut(side, cards, Now, out applied),
            side => Broadcast(c => c.DiscardsApplied(MatchViews.Discards(State, side, applied, turn))));
    }

    public Task<ErrorCode> Solve(string playerId, int card) => Move(playerId, side => _engine.Solve(side, card));

    public Task<ErrorCode> Forfeit(string playerId, EndReason reason) =>
        Move(playerId, side => _engine.Forfeit(side, reason));

    public async Task<RejoinReply> Rejoin(string playerId, string connectionId)
    {
        int side = State.SideOf(playerId);
        if (State.Phase == MatchPhase.None) { DeactivateOnIdle(); return new RejoinReply(ErrorCode.MatchNotFound, null); }
        if (side == 0) return new RejoinReply(ErrorCode.NotInMatch, null);
        if (State.Phase != MatchPhase.Ended) await Apply(() => { _engine.Joined(side, connectionId); return true; });
        return new RejoinReply(ErrorCode.None, MatchViews.Snapshot(State, side, Now));
    }

    public async Task Dropped(string playerId, string connectionId)
    {
        int side = State.SideOf(playerId);
        if (side == 0 || State.Phase is MatchPhase.None or MatchPhase.Ended) return;
        await Apply(() =>
        {
            bool was = State.Seat(side).Connected;
            _engine.Dropped(side, connectionId, Now);
            return was != State.Seat(side).Connected;
        });
    }

    private async Task<ErrorCode> Move(string playerId, Func<int, ErrorCode> move, Func<int, Task>? accepted = null)
    {
        if (State.Phase == MatchPhase.None) return ErrorCode.MatchNotFound;
        int side = State.SideOf(playerId);
        if (side == 0) return ErrorCode.NotInMatch;
        var error = ErrorCode.None;
        await Apply(() => (error = move(side)) == ErrorCode.None, accepted is null ? null : () => accepted(side));
        return error;
    }

    private static SeatState Seat(PlayerTicket t) =>
        new() { PlayerId = t.PlayerId, Name = t.Name, Level = t.Level, Flag = t.Flag, ConnectionId = t.ConnectionId };

    [LoggerMessage(Level = LogLevel.Information, Message = "Match {MatchId} made: {Side1} vs {Side2}, {Mode}, board {Board}")]
    private partial void LogCreated(string matchId, string side1, string side2, GameMode mode, int board);

    [LoggerMessage(Level = LogLevel.Information, Message = "Match {MatchId} resumed on this node in phase {Phase}")]
    private partial void LogResumed(string matchId, MatchPhase phase);

    [LoggerMessage(Level = LogLevel.Information, Message = "Match {MatchId} over: side {Winner} won ({Reason})")]
    private partial void LogEnded(string matchId, int winner, EndReason reason);
}
