using Fichas.Online.Protocol;

namespace Fichas.Server.Match;

/// <summary>
/// What one side may see of a match. Every message a client gets is built here, and the opponent's hidden card
/// only appears in <see cref="Ended"/>.
/// </summary>
public static class MatchViews
{
    public static MatchFound Found(MatchState s, int side, DateTime now)
    {
        var them = s.Seat(MatchEngine.Other(side));
        int chooseLeft = s.Phase == MatchPhase.Choosing ? SecondsUntil(s.ChooseDeadline, now) : 0;
        return new MatchFound(s.MatchId, side, s.GameMode, s.Board, new OpponentInfo(them.Name, them.Level, them.Flag, IsHuman: true), chooseLeft);
    }

    public static MatchStarted Started(MatchState s, int side) =>
        new(s.MatchId, side, s.Seat(side).Hidden, s.Starter,
            CardSet.ToArray(s.Seat(side).PreDiscarded), CardSet.ToArray(s.Seat(MatchEngine.Other(side)).PreDiscarded));

    public static TurnStarted Turn(MatchState s, DateTime now) =>
        new(s.Turn, s.TurnNumber, s.CurrentTurnPhase, SecondsUntil(s.TurnDeadline, now), s.Seat(s.Turn).TimeoutsInARow);

    public static QuestionAnswered Answer(AskRecord r) => new(r.Side, r.TurnNumber, r.Key, r.Answer);

    public static DiscardsApplied Discards(MatchState s, int side, int applied, int turnNumber) =>
        new(side, turnNumber, CardSet.ToArray(applied), Limits.Cards - CardSet.Count(s.Seat(side).Discarded));

    public static MatchEnded Ended(MatchState s, int side) =>
        new(s.MatchId, s.ResultId, side, s.Winner, s.EndReason, s.Seat(1).Hidden, s.Seat(2).Hidden, s.SolveCard);

    public static OpponentStatus Opponent(MatchState s, int side, DateTime now)
    {
        var them = s.Seat(MatchEngine.Other(side));
        return new OpponentStatus(them.Connected, them.Connected ? 0 : SecondsUntil(them.ReconnectDeadline, now));
    }

    public static MatchSnapshot Snapshot(MatchState s, int side, DateTime now)
    {
        bool started = s.Phase == MatchPhase.Playing || (s.Phase == MatchPhase.Ended && s.Starter != 0);
        var them = s.Seat(MatchEngine.Other(side));
        return new MatchSnapshot(
            Found(s, side, now),
            started,
            s.Seat(side).Hidden,
            s.Starter,
            CardSet.ToArray(s.Seat(side).Discarded),
            CardSet.ToArray(them.Discarded),
            s.History.Select(Answer).ToArray(),
            s.Phase == MatchPhase.Playing ? Turn(s, now) : null,
            s.Phase == MatchPhase.Ended ? Ended(s, side) : null,
            them.Connected);
    }

    private static int SecondsUntil(DateTime deadline, DateTime now) =>
        Math.Max(0, (int)Math.Ceiling((deadline - now).TotalSeconds));
}
