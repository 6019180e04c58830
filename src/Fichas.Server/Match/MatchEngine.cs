using Fichas.Online.Protocol;

namespace Fichas.Server.Match;

/// <summary>
/// The authoritative rules of an online match over its stored state: every move is checked here and either
/// refused with a code or applied. Pure and seeded: the same state and moves give the same match on any node.
/// </summary>
public sealed class MatchEngine(MatchState state, IRulesBook rules, MatchTimes times)
{
    public MatchState State => state;

    public void Create(string matchId, GameMode mode, int board, int seed, SeatState side1, SeatState side2, DateTime now)
    {
        state.MatchId = matchId;
        state.Mode = (int)mode;
        state.Board = board;
        state.Seed = seed;
        state.Seats = [side1, side2];
        state.Phase = MatchPhase.Choosing;
        state.ChooseDeadline = now + times.Choose;
    }

    public ErrorCode Choose(int side, int card, DateTime now)
    {
        if (state.Phase != MatchPhase.Choosing) return state.Phase == MatchPhase.Ended ? ErrorCode.MatchOver : ErrorCode.WrongPhase;
        if (!IsCard(card)) return ErrorCode.CardOutOfRange;
        state.Seat(side).Hidden = card;
        if (state.Seats.All(s => s.Hidden != 0)) BeginPlay(now);
        return ErrorCode.None;
    }

    public ErrorCode Ask(int side, string? key, DateTime now, out bool answer)
    {
        answer = false;
        var refusal = CheckOnTurn(side);
        if (refusal != ErrorCode.None) return refusal;
        if (state.CurrentTurnPhase != TurnPhase.Ask) return ErrorCode.WrongPhase;
        if (!rules.IsQuestion(key)) return ErrorCode.NoneQuestion;
        answer = rules.Answer(state.Board, state.Seat(Other(side)).Hidden, key!);
        state.History.Add(new AskRecord(side, state.TurnNumber, key!, answer));
        state.TurnPhase = (int)TurnPhase.CrossOut;
        state.Seat(side).TimeoutsInARow = 0;
        var least = now + times.CrossOutAtLeast;
        if (state.TurnDeadline < least) state.TurnDeadline = least;
        return ErrorCode.None;
    }

    public ErrorCode CrossOut(int side, int[]? cards, DateTime now, out int applied)
    {
        applied = 0;
        var refusal = CheckOnTurn(side);
        if (refusal != ErrorCode.None) return refusal;
        if (state.CurrentTurnPhase != TurnPhase.CrossOut) return ErrorCode.WrongPhase;
        if (cards is null || cards.Length > Limits.Cards) return ErrorCode.BadRequest;
        int mask = 0;
        foreach (int card in cards)
        {
            if (!IsCard(card)) return ErrorCode.CardOutOfRange;
            mask |= CardSet.Bit(card);
        }
        var seat = state.Seat(side);
        applied = mask & ~seat.Discarded;
        seat.Discarded |= mask;
        seat.TimeoutsInARow = 0;
        NextTurn(now);
        return ErrorCode.None;
    }

    public ErrorCode Solve(int side, int card)
    {
        var refusal = CheckOnTurn(side);
        if (refusal != ErrorCode.None) return refusal;
        if (!IsCard(card)) return ErrorCode.CardOutOfRange;
        bool right = card == state.Seat(Other(side)).Hidden;
        End(right ? side : Other(side), right ? EndReason.Solved : EndReason.WrongSolve, card);
        return ErrorCode.None;
    }

    /// <summary>Ends the match against <paramref name="side"/> (resignation, misconduct). Refused once over.</summary>
    public ErrorCode Forfeit(int side, EndReason reason)
    {
        if (state.Phase is MatchPhase.Ended or MatchPhase.None) return ErrorCode.MatchOver;
        End(Other(side), reason, 0);
        return ErrorCode.None;
    }

    public void Dropped(int side, string connectionId, DateTime now)
    {
        var seat = state.Seat(side);
        if (state.Phase is MatchPhase.Ended or MatchPhase.None || !seat.Connected || seat.ConnectionId != connectionId) return;
        seat.Connected = false;
        seat.ReconnectDeadline = now + times.Reconnect;
    }

    public void Joined(int side, string connectionId)
    {
        var seat = state.Seat(side);
        seat.Connected = true;
        seat.ConnectionId = connectionId;
    }

    /// <summary>Applies every deadline that has passed; true when anything changed.</summary>
    public bool Tick(DateTime now)
    {
        bool changed = false;
        if (state.Phase == MatchPhase.Choosing && now >= state.ChooseDeadline)
        {
            var draw = Draw(1);
            foreach (var seat in state.Seats)
            {
                if (seat.Hidden == 0) seat.Hidden = draw.Next(1, Limits.Cards + 1);
            }
            BeginPlay(now);
            changed = true;
        }
        if (state.Phase == MatchPhase.Playing && now >= state.TurnDeadline)
        {
            var seat = state.Seat(state.Turn);
            seat.TimeoutsInARow++;
            if (seat.TimeoutsInARow >= Limits.TimeoutsToLose) End(Other(state.Turn), EndReason.Timeouts, 0);
            else NextTurn(now);
            changed = true;
        }
        if (state.Phase is MatchPhase.Choosing or MatchPhase.Playing)
        {
            foreach (int side in (int[])[1, 2])
            {
                var seat = state.Seat(side);
                if (!seat.Connected && now >= seat.ReconnectDeadline && state.Phase != MatchPhase.Ended)
                {
                    End(Other(side), EndReason.Abandoned, 0);
                    changed = true;
                }
            }
        }
        return changed;
    }

    /// <summary>The next moment at which <see cref="Tick"/> has something to do, if any.</summary>
    public DateTime? NextDeadline()
    {
        if (state.Phase is MatchPhase.Ended or MatchPhase.None) return null;
        DateTime next = state.Phase == MatchPhase.Choosing ? state.ChooseDeadline : state.TurnDeadline;
        foreach (var seat in state.Seats)
        {
            if (!seat.Connected && seat.ReconnectDeadline < next) next = seat.ReconnectDeadline;
        }
        return next;
    }

    public static int Other(int side) => 3 - side;

    private static bool IsCard(int card) => card is >= 1 and <= Limits.Cards;

    private ErrorCode CheckOnTurn(int side)
    {
        if (state.Phase == MatchPhase.Ended) return ErrorCode.MatchOver;
        if (state.Phase != MatchPhase.Playing) return ErrorCode.WrongPhase;
        return state.Turn == side ? ErrorCode.None : ErrorCode.NotYourTurn;
    }

    private void BeginPlay(DateTime now)
    {
        if (state.GameMode == GameMode.Quick)
        {
            foreach (int side in (int[])[1, 2])
            {
                // A side's grid guesses the other's card: its pre-discards never include that card.
                int keep = state.Seat(Other(side)).Hidden;
                var draw = Draw(10 + side);
                var pool = Enumerable.Range(1, Limits.Cards).Where(c => c != keep).ToArray();
                draw.Shuffle(pool);
                int mask = 0;
                foreach (int card in pool.AsSpan(0, Limits.QuickModeDiscards)) mask |= CardSet.Bit(card);
                state.Seat(side).PreDiscarded = mask;
                state.Seat(side).Discarded = mask;
            }
        }
        state.Starter = Draw(2).Next(1, 3);
        state.Turn = state.Starter;
        state.TurnNumber = 1;
        state.TurnPhase = (int)TurnPhase.Ask;
        state.TurnDeadline = now + times.Turn;
        state.Phase = MatchPhase.Playing;
    }

    private void NextTurn(DateTime now)
    {
        state.Turn = Other(state.Turn);
        state.TurnNumber++;
        state.TurnPhase = (int)TurnPhase.Ask;
        state.TurnDeadline = now + times.Turn;
    }

    private void End(int winner, EndReason reason, int solveCard)
    {
        state.Phase = MatchPhase.Ended;
        state.Winner = winner;
        state.Reason = (int)reason;
        state.SolveCard = solveCard;
    }

    // One stream per purpose, so a draw does not depend on how many others came before it.
    private Random Draw(int purpose) => new(unchecked(state.Seed * 397 + purpose));
}
