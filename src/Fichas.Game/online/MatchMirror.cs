using Fichas.Online.Protocol;
using Fichas.Rules;

namespace Fichas.Game.Online;

/// <summary>
/// The match model as this side knows it from the server: its own hidden card, both crossings-out, the
/// questions with the server's answers, the turn and the result; the opponent's hidden card stays unknown
/// (the model holds none). Side One is this game's player whatever seat the server gave them.
/// </summary>
public sealed class MatchMirror
{
    private readonly CharacterBoard _board;
    private readonly int _yourSide;

    public MatchMirror(CharacterBoard board, MatchFound found)
    {
        ArgumentNullException.ThrowIfNull(found);
        _board = board;
        _yourSide = found.YourSide;
        var blank = new MatchState(board, 0).Snapshot() with
        {
            QuickMode = found.Mode == GameMode.Quick,
            QuickDiscards = Bits(found.PreDiscarded),
        };
        Model = MatchState.Restore(board, blank);
    }

    public MatchState Model { get; private set; }

    /// <summary>The server's side number as this game's side.</summary>
    public Side Local(int serverSide) => serverSide == _yourSide ? Side.One : Side.Two;

    /// <summary>Play starts: this side's card as the server holds it (drawn for it if it did not pick in time).</summary>
    public void Start(MatchStarted started)
    {
        var s = Model.Snapshot();
        if (s.Phase != MatchPhase.Choosing) return;
        Rebuild(s with { HiddenOne = started.YourCharacter - 1, Phase = MatchPhase.Starting });
    }

    /// <summary>A question and the server's answer, by either side; the asker has asked this turn.</summary>
    public void Asked(Side side, Question question, bool answer)
    {
        var s = Model.Snapshot();
        if (s.Phase != MatchPhase.Playing) return;
        uint q = 1u << (int)question;
        bool one = side == Side.One;
        Rebuild(s with
        {
            Turn = side,
            AskedThisTurn = true,
            History = [.. s.History, new AskedQuestion(side, question, answer)],
            AskedOne = one ? s.AskedOne | q : s.AskedOne,
            AskedTwo = one ? s.AskedTwo : s.AskedTwo | q,
            YesOne = one ? (answer ? s.YesOne | q : s.YesOne & ~q) : s.YesOne,
            YesTwo = one ? s.YesTwo : (answer ? s.YesTwo | q : s.YesTwo & ~q),
        });
    }

    public void Crossed(Side side, IEnumerable<int> cardNumbers)
    {
        foreach (int n in cardNumbers) Model.SetCrossed(side, n - 1, crossed: true);
    }

    public void Ended(MatchEnded result)
    {
        var s = Model.Snapshot();
        var winner = Local(result.Winner);
        var loser = winner.Other();
        bool named = result.Reason is EndReason.Solved or EndReason.WrongSolve;
        var solver = result.Reason == EndReason.Solved ? winner : loser;
        Rebuild(s with
        {
            Phase = MatchPhase.Ended,
            Result = new MatchResult(winner, named ? solver : Side.None, result.SolveCard - 1, result.Reason == EndReason.Solved),
        });
    }

    /// <summary>The whole match as the server sent it on a rejoin.</summary>
    public void Adopt(Fichas.Online.Protocol.RejoinState snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        var s = Model.Snapshot();
        var history = snapshot.History
            .Where(h => QuestionCatalogue.TryParse(h.QuestionKey, out _))
            .Select(h =>
            {
                QuestionCatalogue.TryParse(h.QuestionKey, out var q);
                return new AskedQuestion(Local(h.Side), q, h.Answer);
            }).ToArray();
        uint asked1 = 0, asked2 = 0, yes1 = 0, yes2 = 0;
        foreach (var h in history)
        {
            uint q = 1u << (int)h.Question;
            if (h.Asker == Side.One) { asked1 |= q; if (h.Answer) yes1 |= q; }
            else { asked2 |= q; if (h.Answer) yes2 |= q; }
        }
        var turn = snapshot.Turn is { } t ? Local(t.Side) : Side.None;
        bool askedNow = snapshot.Turn is { Phase: TurnPhase.CrossOut };
        Rebuild(s with
        {
            Phase = snapshot.Started ? MatchPhase.Playing : MatchPhase.Choosing,
            HiddenOne = snapshot.YourCharacter - 1,
            Turn = snapshot.Started ? turn : Side.None,
            Starter = snapshot.Started ? Local(snapshot.Starter) : Side.None,
            AskedThisTurn = askedNow,
            DiscardedOne = Bits(snapshot.YourDiscarded),
            DiscardedTwo = Bits(snapshot.OpponentDiscarded),
            History = history,
            AskedOne = asked1,
            AskedTwo = asked2,
            YesOne = yes1,
            YesTwo = yes2,
        });
    }

    private void Rebuild(Rules.MatchSnapshot s) => Model = MatchState.Restore(_board, s);

    private static uint Bits(IEnumerable<int>? cardNumbers)
    {
        uint bits = 0;
        foreach (int n in cardNumbers ?? [])
            if (n is >= 1 and <= 32) bits |= 1u << (n - 1);
        return bits;
    }
}
