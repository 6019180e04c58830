/*
 * Runs one match by passing moves through Accept, which plays them on the rules model and, when
 * they succeed, adds them to the record and restarts the turn clock where needed. Phase, Winner
 * and Reason combine the model with a forced result in the record, which takes precedence. Rebuild
 * replays the stored moves through Play on a fresh model, so whatever draws from the model's
 * random stream must happen in the same order as it did live. Time enters only as an argument:
 * Tick applies the deadlines that have passed and NextDeadline tells when the next one falls due.
 */
using Fichas.Online.Protocol;
using Fichas.Rules;
using Fichas.Rules.Editing;

namespace Fichas.Server.Match;

/// <summary>
/// An online match: the rules model decides every move; this adds what only a server has (deadlines, timeouts,
/// reconnect windows, results by forfeit) and records each accepted move so the match can be rebuilt from its
/// seed on another node.
/// </summary>
public sealed class MatchEngine
{
    private readonly MatchRecord _record;
    private readonly MatchTimes _times;

    /// <summary>
    /// A record without a match id leaves Model null until Create runs; Phase then reads None
    /// without touching the model, while Turn and TurnPhase need a match to exist.
    /// </summary>
    public MatchEngine(MatchRecord record, MatchTimes times)
    {
        _record = record;
        _times = times;
        if (record.Exists) Rebuild();
    }

    public MatchRecord Record => _record;

    /// <summary>The rules' own state, rebuilt from the record.</summary>
    public MatchState Model { get; private set; } = null!;

    /// <summary>
    /// The forced winner is tested before the model because a forfeit ends the match while the
    /// rules still think it is being played. Any model phase before Playing counts as Choosing.
    /// </summary>
    public OnlinePhase Phase =>
        !_record.Exists ? OnlinePhase.None
        : _record.ForcedWinner != 0 || Model.Phase == MatchPhase.Ended ? OnlinePhase.Ended
        : Model.Phase == MatchPhase.Playing ? OnlinePhase.Playing
        : OnlinePhase.Choosing;

    public int Turn => (int)Model.Turn;

    public TurnPhase TurnPhase => Model.AskedThisTurn ? TurnPhase.CrossOut : TurnPhase.Ask;

    public int Winner => _record.ForcedWinner != 0 ? _record.ForcedWinner : (int)(Model.Result?.Winner ?? Side.None);

    /// <summary>
    /// Meaningful only once the match has ended: with no result yet, the last case still yields
    /// WrongSolve.
    /// </summary>
    public EndReason Reason =>
        _record.ForcedWinner != 0 ? _record.ForcedReason
        : Model.Result is { Correct: true } ? EndReason.Solved : EndReason.WrongSolve;

    /// <summary>
    /// Expects a record without moves, since Moves is not cleared here and Rebuild replays whatever
    /// it holds. The board, mode and seed must be set before Rebuild, which builds the model from
    /// them.
    /// </summary>
    public void Create(string matchId, GameMode mode, int board, ulong seed, SeatState side1, SeatState side2, DateTime now, string? boardFile = null)
    {
        _record.BoardFile = boardFile;
        _record.MatchId = matchId;
        _record.Mode = mode;
        _record.Board = board;
        _record.Seed = seed;
        _record.Seats = [side1, side2];
        _record.ChooseDeadline = now + _times.Choose;
        Rebuild();
    }

    /// <summary>
    /// A pick is final: a hidden card index of 0 or more means this side has already chosen. The
    /// move carries turn number 0 because turns are counted from 1, once both cards are picked.
    /// </summary>
    public ErrorCode Choose(int side, int card, DateTime now)
    {
        if (Phase != OnlinePhase.Choosing) return Phase == OnlinePhase.Ended ? ErrorCode.MatchOver : ErrorCode.WrongPhase;
        if (Model.HiddenCard((Side)side) >= 0) return ErrorCode.WrongPhase;
        return Accept(new MoveRecord(MoveKind.Pick, side, card - 1, 0), now);
    }

    /// <summary>
    /// The key is parsed first, so an unknown question is refused as such whatever the phase. Turn
    /// order and repeated asking are left to the rules, through Accept.
    /// </summary>
    public ErrorCode Ask(int side, string? key, DateTime now)
    {
        if (!QuestionCatalogue.TryParse(key, out var question)) return ErrorCode.UnknownQuestion;
        var error = Accept(new MoveRecord(MoveKind.Ask, side, (int)question, _record.TurnNumber), now);
        if (error != ErrorCode.None) return error;
        _record.Seat(side).TimeoutsInARow = 0;
        // Only ever extends the deadline. With 60-second turns, a question asked with 5 seconds
        // left moves it to 15 seconds from now; one asked with 40 left changes nothing.
        var least = now + _times.CrossOutAtLeast;
        if (_record.TurnDeadline < least) _record.TurnDeadline = least;
        return ErrorCode.None;
    }

    /// <summary>The side on turn, having asked, crosses out cards (possibly none) and so ends its turn.</summary>
    public ErrorCode CrossOut(int side, int[]? cards, DateTime now, out CardSet applied)
    {
        applied = CardSet.Empty;
        var refusal = CheckOnTurn(side);
        if (refusal != ErrorCode.None) return refusal;
        if (TurnPhase != TurnPhase.CrossOut) return ErrorCode.WrongPhase;
        if (cards is null || cards.Length > Model.CardCount) return ErrorCode.BadRequest;
        var wanted = CardSet.Empty;
        // Every number is checked before any card is crossed, so one bad number refuses the whole
        // call and leaves the board as it was. Duplicates collapse in the set.
        foreach (int card in cards)
        {
            if (!Model.AllCards.Contains(card - 1)) return ErrorCode.CardOutOfRange;
            wanted = wanted.With(card - 1);
        }
        // Only newly crossed cards are played and recorded. With index 2 already crossed, cards 3,
        // 3 and 5 become indices 2 and 4, and just 4 is played. The applied set is read back from
        // the model, so it holds what the rules really took.
        var before = Model.Discarded((Side)side);
        foreach (int index in wanted - before) Accept(new MoveRecord(MoveKind.Cross, side, index, _record.TurnNumber), now);
        applied = Model.Discarded((Side)side) - before;
        _record.Seat(side).TimeoutsInARow = 0;
        return Accept(new MoveRecord(MoveKind.EndTurn, side, 0, _record.TurnNumber), now);
    }

    /// <summary>The side's one hint of the match: an attribute of the opponent's card that still splits its standing cards.</summary>
    public ErrorCode Hint(int side, DateTime now, out HintAttribute attribute, out int value)
    {
        attribute = default;
        value = 0;
        var refusal = CheckOnTurn(side);
        if (refusal != ErrorCode.None) return refusal;
        // The limit is read from the recorded moves, so it still holds after the match is rebuilt
        // on another node.
        if (_record.Moves.Any(m => m.Kind == MoveKind.Hint && m.Side == side)) return ErrorCode.HintUsed;
        // Skips Accept, as the draw has already happened here and playing the move would draw a
        // second time. A replay does draw again through Play and checks that the same attribute
        // comes out.
        if (Model.DrawHint((Side)side) is not { } drawn) return ErrorCode.NoHint;
        // The draw used the match's random stream: it is recorded so a replay draws the same.
        _record.Moves.Add(new MoveRecord(MoveKind.Hint, side, (int)drawn, _record.TurnNumber));
        attribute = drawn;
        value = drawn.ValueOf(Model.Hidden(((Side)side).Other())!);
        return ErrorCode.None;
    }

    /// <summary>
    /// Right or wrong is not reported here: None only means the rules took the attempt, and the
    /// outcome is read from Winner and Reason.
    /// </summary>
    public ErrorCode Solve(int side, int card, DateTime now) =>
        Accept(new MoveRecord(MoveKind.Solve, side, card - 1, _record.TurnNumber), now);

    /// <summary>Ends the match against <paramref name="side"/> (resignation, misconduct). Refused once over.</summary>
    public ErrorCode Forfeit(int side, EndReason reason)
    {
        if (Phase is OnlinePhase.Ended or OnlinePhase.None) return ErrorCode.MatchOver;
        // Sides are 1 and 2, so 3 - side is the opponent. The forced result lives in the record
        // alone and is not a move, so it survives a rebuild without being replayed.
        _record.ForcedWinner = 3 - side;
        _record.ForcedReason = reason;
        return ErrorCode.None;
    }

    /// <summary>
    /// Starts the reconnect window, but only for the connection that last joined. Without the id
    /// check, a late drop of a replaced connection would mark a player who is already back as gone.
    /// </summary>
    public void Dropped(int side, string connectionId, DateTime now)
    {
        var seat = _record.Seat(side);
        if (Phase is OnlinePhase.Ended or OnlinePhase.None || !seat.Connected || seat.ConnectionId != connectionId) return;
        seat.Connected = false;
        seat.ReconnectDeadline = now + _times.Reconnect;
    }

    /// <summary>
    /// Leaves the old reconnect deadline in place; it is ignored while the seat is connected.
    /// </summary>
    public void Joined(int side, string connectionId)
    {
        var seat = _record.Seat(side);
        seat.Connected = true;
        seat.ConnectionId = connectionId;
    }

    /// <summary>Applies every deadline that has passed; true when anything changed.</summary>
    public bool Tick(DateTime now)
    {
        bool changed = false;
        if (Phase == OnlinePhase.Choosing && now >= _record.ChooseDeadline)
        {
            // A side that did not pick in time gets a card drawn for it, never a quick-mode discard.
            var draw = new Pcg32(_record.Seed, 7);
            foreach (int side in (int[])[1, 2])
            {
                // A side that has already picked keeps its card.
                if (Model.HiddenCard((Side)side) >= 0) continue;
                var allowed = Model.AllCards - Model.QuickDiscards;
                Accept(new MoveRecord(MoveKind.Pick, side, allowed.NthMember(draw.Next(allowed.Count)), 0), now);
            }
            changed = true;
        }
        // Handles at most one turn per call, however late it comes, because ending the turn sets a
        // fresh deadline counted from now.
        if (Phase == OnlinePhase.Playing && now >= _record.TurnDeadline)
        {
            int side = Turn;
            var seat = _record.Seat(side);
            seat.TimeoutsInARow++;
            // The count grows over this side's own consecutive timeouts and is cleared when it
            // asks or crosses out. On reaching the limit the match is forfeited instead of passing
            // the turn.
            if (seat.TimeoutsInARow >= Limits.TimeoutsToLose) Forfeit(side, EndReason.Timeouts);
            else Accept(new MoveRecord(MoveKind.EndTurn, side, 0, _record.TurnNumber), now);
            changed = true;
        }
        // Phase is read again for each side, so when both windows have run out, side 1 forfeits
        // and side 2 is then skipped.
        foreach (int side in (int[])[1, 2])
        {
            var seat = _record.Seat(side);
            if (Phase is OnlinePhase.Choosing or OnlinePhase.Playing && !seat.Connected && now >= seat.ReconnectDeadline)
            {
                Forfeit(side, EndReason.Abandoned);
                changed = true;
            }
        }
        return changed;
    }

    /// <summary>The next moment at which <see cref="Tick"/> has something to do, if any.</summary>
    public DateTime? NextDeadline()
    {
        if (Phase is OnlinePhase.Ended or OnlinePhase.None) return null;
        // Takes the earliest of the phase's own deadline and the windows of disconnected seats: a
        // turn ending in 40 seconds and a reconnect window ending in 25 give the latter.
        DateTime next = Phase == OnlinePhase.Choosing ? _record.ChooseDeadline : _record.TurnDeadline;
        foreach (var seat in _record.Seats)
        {
            if (!seat.Connected && seat.ReconnectDeadline < next) next = seat.ReconnectDeadline;
        }
        return next;
    }

    /// <summary>
    /// Checks the phase before the turn, so a finished match reports MatchOver whoever calls.
    /// </summary>
    private ErrorCode CheckOnTurn(int side)
    {
        if (Phase == OnlinePhase.Ended) return ErrorCode.MatchOver;
        if (Phase != OnlinePhase.Playing) return ErrorCode.WrongPhase;
        return Turn == side ? ErrorCode.None : ErrorCode.NotYourTurn;
    }

    /// <summary>
    /// The gate for live moves: plays the move, then records it only if the rules took it, since
    /// Rebuild throws on a stored move that is refused.
    /// </summary>
    private ErrorCode Accept(MoveRecord move, DateTime now)
    {
        // Needed besides the rules' own checks, because the model does not know about a forced
        // result.
        if (Phase == OnlinePhase.Ended) return ErrorCode.MatchOver;
        var status = Play(move);
        if (status != MoveStatus.Done) return Refusal(status);
        _record.Moves.Add(move);
        // True only for the pick that completes the pair, as Play has by then tossed the coin and
        // the model has moved on to Playing.
        if (move.Kind == MoveKind.Pick && Model.Phase == MatchPhase.Playing)
        {
            _record.TurnNumber = 1;
            _record.TurnDeadline = now + _times.Turn;
        }
        else if (move.Kind == MoveKind.EndTurn)
        {
            _record.TurnNumber++;
            _record.TurnDeadline = now + _times.Turn;
        }
        return ErrorCode.None;
    }

    /// <summary>One move through the rules; the coin toss follows the second pick, drawn from the seed.</summary>
    private MoveStatus Play(MoveRecord move)
    {
        var side = (Side)move.Side;
        var status = move.Kind switch
        {
            MoveKind.Pick => Model.Pick(side, move.Value),
            MoveKind.Ask => Model.Ask(side, (Question)move.Value).Status,
            MoveKind.Cross => Model.SetCrossed(side, move.Value, crossed: true),
            MoveKind.EndTurn => Model.EndTurn(side),
            MoveKind.Solve => Model.Solve(side, move.Value).Status,
            MoveKind.Hint => Model.DrawHint(side) == (HintAttribute)move.Value ? MoveStatus.Done : MoveStatus.WrongPhase,
            _ => MoveStatus.WrongPhase,
        };
        // Live play and replay both pass here, so the toss falls at the same point of the random
        // stream and needs no move of its own.
        if (status == MoveStatus.Done && Model.Phase == MatchPhase.Starting) Model.TossCoin();
        return status;
    }

    /// <summary>
    /// Calls Play and not Accept, so the moves are not recorded twice and the stored turn number
    /// and deadlines stay untouched.
    /// </summary>
    private void Rebuild()
    {
        Model = new MatchState(PlayedBoard(), _record.Seed, _record.Mode == GameMode.Quick);
        foreach (var move in _record.Moves)
        {
            if (Play(move) != MoveStatus.Done) throw new InvalidDataException($"stored match {_record.MatchId} does not replay at {move}");
        }
    }

    /// <summary>
    /// A stored board file takes precedence over the board number; one that cannot be played stops
    /// the rebuild.
    /// </summary>
    private CharacterBoard PlayedBoard()
    {
        if (_record.BoardFile is not { } file) return CharacterBoards.Get(_record.Board);
        var read = BoardFile.Read(file);
        return read.Playable ? read.Board!.ToCharacterBoard()
            : throw new InvalidDataException($"stored match {_record.MatchId} holds a board that does not read: {read.Refusal}");
    }

    /// <summary>
    /// AlreadyAsked and any status not listed reach the client as WrongPhase.
    /// </summary>
    private static ErrorCode Refusal(MoveStatus status) => status switch
    {
        MoveStatus.NotYourTurn => ErrorCode.NotYourTurn,
        MoveStatus.AlreadyAsked => ErrorCode.WrongPhase,
        MoveStatus.BadQuestion => ErrorCode.UnknownQuestion,
        MoveStatus.BadCard => ErrorCode.CardOutOfRange,
        _ => ErrorCode.WrongPhase,
    };
}
