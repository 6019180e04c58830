namespace Fichas.Rules;

/// <summary>
/// The computer opponent, a player of a <see cref="MatchState"/> like any other. On its turn it asks a question
/// drawn at random among those that still split its candidates (the uncrossed cards of its board), crosses
/// out every card the answer contradicts, and solves once one candidate is left or no question splits them.
/// It never asks a question twice. Its draws come from the match's seed on a stream of its own, so the same
/// seed and the same moves of the other side give the same computer.
/// </summary>
public sealed class ComputerPlayer
{
    private readonly MatchState _match;
    private readonly Pcg32 _random;

    // Questions still worth drawing: one asked, or found not to split the candidates, never splits them again,
    // because the candidates only shrink.
    private QuestionSet _open = QuestionSet.Everything;

    public ComputerPlayer(MatchState match, Side side)
    {
        ArgumentNullException.ThrowIfNull(match);
        if (!side.IsPlayer()) throw new ArgumentOutOfRangeException(nameof(side), side, "the computer plays side One or Two");
        _match = match;
        Side = side;
        _random = new Pcg32(match.Seed, MatchState.StreamOfComputer(side));
    }

    public Side Side { get; }

    /// <summary>The computer's candidates for the opponent's hidden character.</summary>
    public CardSet Candidates => _match.Standing(Side);

    /// <summary>The questions it may still ask: neither asked nor found useless so far.</summary>
    public QuestionSet OpenQuestions => _open;

    /// <summary>How long it seems to think before its move: 3, 4, 5 or 6 whole seconds, equally likely.</summary>
    public int DrawThinkingSeconds() => _random.Next(30, 70) / 10;

    /// <summary>
    /// Picks the character it hides: any card but a quick-mode discard and the card the opponent hides.
    /// Returns the card, or -1 when the pick was refused (not the choosing phase, or already picked).
    /// </summary>
    public int PickHidden()
    {
        var allowed = _match.AllCards - _match.QuickDiscards;
        int other = _match.HiddenCard(Side.Other());
        if (other >= 0) allowed = allowed.Without(other);
        if (allowed.IsEmpty) return -1;
        int card = allowed.NthMember(_random.Next(allowed.Count));
        return _match.Pick(Side, card) == MoveStatus.Done ? card : -1;
    }

    /// <summary>Its throw in the contest that decides who starts: rock, paper or scissors, equally likely.</summary>
    public Throw ChooseThrow() => (Throw)_random.Next(1, 4);

    /// <summary>Whether a question splits the candidates: some of them match it and some do not.</summary>
    public bool Splits(Question question)
    {
        var candidates = Candidates;
        var yes = _match.Matching(question) & candidates;
        return !yes.IsEmpty && yes != candidates;
    }

    /// <summary>
    /// Plays its turn: solves when one candidate is left or no open question splits them, else asks one
    /// drawn uniformly among those that do and crosses out what the answer contradicts. It does not end the
    /// turn: the caller does, once the answer has been shown.
    /// </summary>
    public ComputerMove Play()
    {
        if (_match.Phase != MatchPhase.Playing || _match.Turn != Side || _match.AskedThisTurn) return default;

        var candidates = Candidates;
        if (candidates.Count > 1)
        {
            for (uint bits = _open.Bits; bits != 0; bits &= bits - 1)
            {
                var q = (Question)System.Numerics.BitOperations.TrailingZeroCount(bits);
                if (!Splits(q)) _open = _open.Without(q);
            }
        }
        if (candidates.Count <= 1 || _open.IsEmpty) return new ComputerMove(ComputerAction.Solved, default, SolveNow());

        var question = _open.NthMember(_random.Next(_open.Count))!.Value;
        _open = _open.Without(question);
        var asked = _match.Ask(Side, question);
        _match.DiscardContradicting(Side, question, asked.Answer);
        return new ComputerMove(ComputerAction.Asked, asked, default);
    }

    // One name is drawn, and that one is both shown and judged. The candidates always hold the opponent's
    // hidden character (every answer is true), so on a board whose characters some question tells apart the
    // computer is right whenever it solves.
    private SolveOutcome SolveNow()
    {
        var candidates = Candidates;
        int card = candidates.IsEmpty ? -1 : candidates.NthMember(_random.Next(candidates.Count));
        return _match.Solve(Side, card);
    }
}
