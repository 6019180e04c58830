/*
 * Turns the engine's state into protocol messages, reading both the rules model and the stored
 * record and changing neither. Card indices become wire numbers from 1, and deadlines become whole
 * seconds left, measured against the caller's now. Snapshot assembles the other views into one
 * state for a rejoining side. Methods that take a side build the message from that side's point of
 * view, with 3 - side as the opponent.
 */
using Fichas.Online.Protocol;
using Fichas.Rules;

namespace Fichas.Server.Match;

/// <summary>
/// What one side may see of a match. Every message a client gets about a match is built here, and the
/// opponent's hidden card only appears in <see cref="Ended"/>.
/// </summary>
public static class MatchViews
{
    public static MatchFound Found(MatchEngine m, int side, DateTime now)
    {
        var r = m.Record;
        var them = r.Seat(3 - side);
        int chooseLeft = m.Phase == OnlinePhase.Choosing ? SecondsUntil(r.ChooseDeadline, now) : 0;
        return new MatchFound(r.MatchId, side, r.Mode, r.Board, new OpponentInfo(them.Name, them.Level, them.Flag, IsHuman: true), chooseLeft,
            CardNumbers.Of(m.Model.QuickDiscards), r.BoardFile);
    }

    public static MatchStarted Started(MatchEngine m, int side) =>
        new(m.Record.MatchId, side, Hidden(m, side), (int)m.Model.Starter);

    /// <summary>
    /// Needs a running match, since the side on turn also selects the seat whose timeouts are sent.
    /// </summary>
    public static TurnStarted Turn(MatchEngine m, DateTime now) =>
        new(m.Turn, m.Record.TurnNumber, m.TurnPhase, SecondsUntil(m.Record.TurnDeadline, now), m.Record.Seat(m.Turn).TimeoutsInARow);

    /// <summary>
    /// The rules' history has no turn number here, so it is taken from the record: the nth history
    /// entry pairs with the nth Ask move, as each accepted question adds one.
    /// </summary>
    public static QuestionAnswered Answer(MatchEngine m, int historyIndex)
    {
        var asked = m.Model.History[historyIndex];
        int turn = m.Record.Moves.Where(x => x.Kind == MoveKind.Ask).ElementAt(historyIndex).TurnNumber;
        return new QuestionAnswered((int)asked.Asker, turn, asked.Question.Key(), asked.Answer);
    }

    public static DiscardsApplied Discards(MatchEngine m, int side, CardSet applied, int turnNumber) =>
        new(side, turnNumber, CardNumbers.Of(applied), m.Model.Remaining((Side)side));

    /// <summary>
    /// The named card is sent only when a solve decided the match; a forced result gives 0.
    /// </summary>
    public static MatchEnded Ended(MatchEngine m, int side) =>
        new(m.Record.MatchId, m.Record.ResultId, side, m.Winner, m.Reason, Hidden(m, 1), Hidden(m, 2),
            m.Model.Result is { } result && m.Record.ForcedWinner == 0 ? CardNumbers.NumberOf(result.NamedCard) : 0);

    /// <summary>
    /// A connected opponent gets 0 seconds, as its stored deadline may be left from an earlier
    /// drop.
    /// </summary>
    public static OpponentStatus Opponent(MatchEngine m, int side, DateTime now)
    {
        var them = m.Record.Seat(3 - side);
        return new OpponentStatus(them.Connected, them.Connected ? 0 : SecondsUntil(them.ReconnectDeadline, now));
    }

    /// <summary>
    /// The turn is filled only while playing and the ending only once ended, so at most one of the
    /// two is present.
    /// </summary>
    public static RejoinState Snapshot(MatchEngine m, int side, DateTime now) =>
        new(
            Found(m, side, now),
            m.Model.Starter != Side.None,
            Hidden(m, side),
            (int)m.Model.Starter,
            CardNumbers.Of(m.Model.Discarded((Side)side)),
            CardNumbers.Of(m.Model.Discarded((Side)(3 - side))),
            Enumerable.Range(0, m.Model.History.Count).Select(i => Answer(m, i)).ToArray(),
            m.Phase == OnlinePhase.Playing ? Turn(m, now) : null,
            m.Phase == OnlinePhase.Ended ? Ended(m, side) : null,
            m.Record.Seat(3 - side).Connected);

    /// <summary>A side's hidden card number, 0 while not picked.</summary>
    private static int Hidden(MatchEngine m, int side) => m.Model.HiddenCard((Side)side) + 1;

    /// <summary>
    /// Rounds up, so 0.2 seconds left shows as 1, and a deadline already past shows as 0.
    /// </summary>
    private static int SecondsUntil(DateTime deadline, DateTime now) =>
        Math.Max(0, (int)Math.Ceiling((deadline - now).TotalSeconds));
}
