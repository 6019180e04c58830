/*
 * Takes the players' calls for one match and passes them to a MatchEngine that works directly on
 * the stored record. Moves go through Move, which finds the caller's side and hands the change to
 * Apply for storing and publishing; Rejoin and Dropped find the side themselves and call Apply
 * too. Activation rebuilds the engine from the record and catches up on missed deadlines. Create
 * must have run first: until then the phase is None and moves are answered with MatchNotFound.
 */
using System.Security.Cryptography;
using Fichas.Online.Protocol;
using Fichas.Rules;
using Fichas.Server.Hosting;
using Fichas.Server.Hub;
using Fichas.Server.Match;

namespace Fichas.Server.Grains;

/// <summary>
/// Holds one match. Each accepted move is stored before anyone hears of it, so a node that dies loses nothing a
/// player saw; on another node the grain comes back from the store, replays the moves and re-arms its deadlines.
/// </summary>
/// <remarks>
/// A live match is kept in memory by its deadline timer; once over, its activation goes after two idle minutes
/// (the result stays in the store for a late rejoin).
/// </remarks>
[CollectionAgeLimit(Minutes = 2)]
public sealed partial class MatchGrain(
    [PersistentState("match", StorageNames.Main)] IPersistentState<MatchRecord> stored,
    ServerSettings settings,
    ClientNotifier notify,
    TimeProvider clock,
    ILogger<MatchGrain> log) : Grain, IMatchGrain
{
    /// <summary>
    /// Shared by all match activations in the process, which run in parallel, hence the Interlocked
    /// and Volatile access.
    /// </summary>
    private static int _live;
    private MatchEngine _engine = null!;
    private IGrainTimer? _timer;
    /// <summary>
    /// Whether this activation is included in _live, so it is added and removed at most once.
    /// </summary>
    private bool _counted;

    /// <summary>Matches being played (not over) on this node right now.</summary>
    public static int LiveOnThisNode => Volatile.Read(ref _live);

    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    private MatchRecord Record => stored.State;

    public override async Task OnActivateAsync(CancellationToken cancellationToken)
    {
        // The engine gets the state object itself, so its changes are what WriteStateAsync saves.
        _engine = new MatchEngine(stored.State, settings.Times);
        // Nothing is stored under this id yet: the grain waits for Create.
        if (_engine.Phase == OnlinePhase.None) return;
        CountLive();
        if (_engine.Phase != OnlinePhase.Ended)
        {
            LogResumed(Record.MatchId, _engine.Phase, Record.Moves.Count);
            // Deadlines that passed while no node held the match are applied now.
            await Apply(() => _engine.Tick(Now));
            // Apply arms the timer only if Tick changed something, so it is armed here for the
            // case where nothing was due. Arming twice is harmless, as Arm replaces the timer.
            Arm();
        }
        else if (!Record.LeaderboardReported)
        {
            // The node died between the end and its bookkeeping: finish it (the result id keeps it paid once).
            await Finish();
        }
    }

    public override Task OnDeactivateAsync(DeactivationReason reason, CancellationToken cancellationToken)
    {
        // A live match leaving this node is taken off its count; an ended one was already removed
        // by CountLive.
        if (_counted) Interlocked.Decrement(ref _live);
        _counted = false;
        return Task.CompletedTask;
    }

    private void CountLive()
    {
        bool live = _engine.Phase is OnlinePhase.Choosing or OnlinePhase.Playing;
        // Acts only on a change: going from Choosing to Playing adds nothing, and Ended takes off
        // the one added earlier.
        if (live == _counted) return;
        _counted = live;
        Interlocked.Add(ref _live, live ? 1 : -1);
    }

    public async Task Create(PlayerTicket side1, PlayerTicket side2, GameMode mode, int board, string? boardFile = null)
    {
        // A repeated Create leaves the existing match untouched.
        if (_engine.Phase != OnlinePhase.None) return;
        ulong seed = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(8));
        _engine.Create(this.GetPrimaryKey().ToString("N"), mode, board, seed, Seat(side1), Seat(side2), Now, boardFile);
        // Stored before the players hear of it, so a rejoin can find the match they were told
        // about.
        await stored.WriteStateAsync();
        CountLive();
        LogCreated(Record.MatchId, side1.PlayerId, side2.PlayerId, mode, board);
        // Both players point to the match before Paired goes out, so one who drops right after it
        // can still look the match up.
        await Task.WhenAll(
            GrainFactory.GetGrain<IPlayerGrain>(side1.PlayerId).SetActiveMatch(Record.MatchId),
            GrainFactory.GetGrain<IPlayerGrain>(side2.PlayerId).SetActiveMatch(Record.MatchId));
        await Task.WhenAll(
            notify.Player(side1.PlayerId).Paired(MatchViews.Found(_engine, 1, Now)),
            notify.Player(side2.PlayerId).Paired(MatchViews.Found(_engine, 2, Now)));
        Arm();
    }

    public Task<ErrorCode> Choose(string playerId, int card) =>
        Move(playerId, side => _engine.Choose(side, card, Now));

    public async Task<AskReply> Ask(string playerId, string key)
    {
        var error = await Move(playerId, side => _engine.Ask(side, key, Now));
        // The accepted question is the newest history entry. The asker gets the answer here as
        // well as through the broadcast in Apply.
        return error == ErrorCode.None
            ? new AskReply(error, MatchViews.Answer(_engine, _engine.Model.History.Count - 1))
            : new AskReply(error, null);
    }

    public Task<ErrorCode> CrossOut(string playerId, int[] cards)
    {
        var applied = CardSet.Empty;
        // Read before the move, so the message names the turn the cards were crossed out in even
        // if the move advances it.
        int turn = Record.TurnNumber;
        // The first lambda fills applied and the second reads it; Apply runs the second only after
        // the move was accepted and stored.
        return Move(playerId, side => _engine.CrossOut(side, cards, Now, out applied),
            side => Broadcast(c => c.DiscardsApplied(MatchViews.Discards(_engine, side, applied, turn))));
    }

    public async Task<HintReply> Hint(string playerId)
    {
        HintGiven? hint = null;
        var error = await Move(playerId, side =>
        {
            var refusal = _engine.Hint(side, Now, out var attribute, out int value);
            if (refusal == ErrorCode.None) hint = new HintGiven(attribute.ToString(), value);
            return refusal;
        });
        return new HintReply(error, hint);
    }

    public Task<ErrorCode> Solve(string playerId, int card) => Move(playerId, side => _engine.Solve(side, card, Now));

    public Task<ErrorCode> Forfeit(string playerId, EndReason reason) =>
        Move(playerId, side => _engine.Forfeit(side, reason));

    public async Task<RejoinReply> Rejoin(string playerId, string connectionId)
    {
        if (_engine.Phase == OnlinePhase.None)
        {
            // An unknown id should not hold an empty activation in memory until the idle limit.
            DeactivateOnIdle();
            return new RejoinReply(ErrorCode.MatchNotFound, null);
        }
        int side = Record.SideOf(playerId);
        if (side == 0) return new RejoinReply(ErrorCode.NotInMatch, null);
        // An ended match records no connection, but its snapshot is still returned below.
        if (_engine.Phase != OnlinePhase.Ended)
        {
            await Apply(() =>
            {
                // Compared before Joined overwrites the seat. A repeat from the same live
                // connection gives false, so nothing is stored or sent.
                bool changed = !Record.Seat(side).Connected || Record.Seat(side).ConnectionId != connectionId;
                _engine.Joined(side, connectionId);
                return changed;
            });
        }
        return new RejoinReply(ErrorCode.None, MatchViews.Snapshot(_engine, side, Now));
    }

    public async Task Dropped(string playerId, string connectionId)
    {
        int side = Record.SideOf(playerId);
        if (side == 0 || _engine.Phase is OnlinePhase.None or OnlinePhase.Ended) return;
        await Apply(() =>
        {
            bool was = Record.Seat(side).Connected;
            _engine.Dropped(side, connectionId, Now);
            // Only a real flip of Connected is stored and told to the opponent.
            return was != Record.Seat(side).Connected;
        });
    }

    /// <summary>
    /// Common path of all moves: refuses an unknown match or a player who is not in it, then runs
    /// the move under Apply. The accepted callback sends extra messages and is skipped on refusal.
    /// </summary>
    private async Task<ErrorCode> Move(string playerId, Func<int, ErrorCode> move, Func<int, Task>? accepted = null)
    {
        if (_engine.Phase == OnlinePhase.None)
        {
            DeactivateOnIdle();
            return ErrorCode.MatchNotFound;
        }
        int side = Record.SideOf(playerId);
        if (side == 0) return ErrorCode.NotInMatch;
        var error = ErrorCode.None;
        // The lambda keeps the engine's error for the caller and tells Apply whether to go on, so
        // a refused move is neither stored nor published.
        await Apply(() => (error = move(side)) == ErrorCode.None, accepted is null ? null : () => accepted(side));
        return error;
    }

    private static SeatState Seat(PlayerTicket t) =>
        new() { PlayerId = t.PlayerId, Name = t.Name, Level = t.Level, Flag = t.Flag, ConnectionId = t.ConnectionId };

    [LoggerMessage(Level = LogLevel.Information, Message = "Match {MatchId} made: {Side1} vs {Side2}, {Mode}, board {Board}")]
    private partial void LogCreated(string matchId, string side1, string side2, GameMode mode, int board);

    [LoggerMessage(Level = LogLevel.Information, Message = "Match {MatchId} resumed on this node in phase {Phase} after {Moves} moves")]
    private partial void LogResumed(string matchId, OnlinePhase phase, int moves);

    [LoggerMessage(Level = LogLevel.Information, Message = "Match {MatchId} over: side {Winner} won ({Reason})")]
    private partial void LogEnded(string matchId, int winner, EndReason reason);
}
