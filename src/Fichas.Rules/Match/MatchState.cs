using System.Collections.Immutable;

namespace Fichas.Rules;

/// <summary>
/// One match, without a scene: the board each side plays on (both in the board's card order), the hidden
/// characters, each side's crossed-out cards, whose turn it is, the questions asked with their answers, and
/// the result. Every move names the side making it and is checked against the phase and the turn; a refused
/// move returns its reason and changes nothing. The same seed and the same moves give the same match.
/// </summary>
/// <remarks>
/// Card indices run from 0 (card number 1). "Discarded" is a side's crossing-out on its own board, which is
/// also that side's candidates for the opponent's hidden character: a person crosses cards by hand, the
/// computer through <see cref="DiscardContradicting"/>. Nothing here allocates after construction except the
/// history growing past its first 64 entries.
/// </remarks>
public sealed partial class MatchState
{
    /// <summary>Cards crossed out on both boards before a quick-mode match begins.</summary>
    public const int QuickModeDiscards = 12;

    private const int HistoryCapacity = 64;

    private Pcg32 _random;
    private readonly CardSet[] _matching = new CardSet[QuestionCatalogue.Count];
    private readonly List<AskedQuestion> _history = new(HistoryCapacity);
    private CardSet _discarded1, _discarded2;
    private QuestionSet _asked1, _asked2, _yes1, _yes2;
    private int _hidden1 = -1, _hidden2 = -1;

    /// <param name="board">The character board both sides play; it must hold 2 to 32 cards.</param>
    /// <param name="seed">Decides every draw of the match: the quick-mode discards, the coin toss and the hints
    /// here, and (through <see cref="ComputerPlayer"/>) the computer's choices.</param>
    /// <param name="quickMode">Cross out <see cref="QuickModeDiscards"/> cards on both boards before the picks.</param>
    public MatchState(CharacterBoard board, ulong seed, bool quickMode = false)
    {
        ArgumentNullException.ThrowIfNull(board);
        if (board.Characters.IsDefault || board.Characters.Length < 2 || board.Characters.Length > CardSet.Capacity)
            throw new ArgumentException($"a board needs 2 to {CardSet.Capacity} cards", nameof(board));
        if (board.Characters.Any(c => c is null))
            throw new ArgumentException("every card of a board needs a character", nameof(board));

        Board = board;
        Seed = seed;
        QuickMode = quickMode;
        _random = new Pcg32(seed, StreamOfMatch);
        for (int q = 0; q < QuestionCatalogue.Count; q++)
            _matching[q] = ((Question)q).Matching(board.Characters);

        AllCards = CardSet.FirstN(board.Characters.Length);
        if (quickMode)
        {
            int wanted = Math.Min(QuickModeDiscards, CardCount / 2);
            var drawn = CardSet.Empty;
            while (drawn.Count < wanted) drawn = drawn.With(_random.Next(CardCount));
            QuickDiscards = drawn;
            _discarded1 = _discarded2 = drawn;
        }
    }

    // Draw streams of one seed: the match's own draws, and one per computer side.
    internal const ulong StreamOfMatch = 1;

    internal static ulong StreamOfComputer(Side side) => 1 + (ulong)side;

    public CharacterBoard Board { get; }

    public ulong Seed { get; }

    public bool QuickMode { get; private set; }

    /// <summary>The cards both boards start crossed out with in quick mode (empty otherwise); they cannot be picked.</summary>
    public CardSet QuickDiscards { get; private set; }

    public int CardCount => Board.Characters.Length;

    /// <summary>Every card of a board.</summary>
    public CardSet AllCards { get; }

    /// <summary>The cards a side plays on, in card order (both sides hold the board's cards in its order).</summary>
    public ImmutableArray<Character> CardsOf(Side side) => Board.Characters;

    public MatchPhase Phase { get; private set; }

    /// <summary>The side on turn while playing; <see cref="Side.None"/> before the start.</summary>
    public Side Turn { get; private set; }

    /// <summary>The side that started; <see cref="Side.None"/> before the start.</summary>
    public Side Starter { get; private set; }

    /// <summary>Whether the side on turn has asked its question this turn.</summary>
    public bool AskedThisTurn { get; private set; }

    /// <summary>The outcome once a side has solved.</summary>
    public MatchResult? Result { get; private set; }

    /// <summary>Every question asked, both sides, oldest first.</summary>
    public IReadOnlyList<AskedQuestion> History => _history;

    /// <summary>The card index the side hides (a card of its own board), or -1 before its pick.</summary>
    public int HiddenCard(Side side) => side switch { Side.One => _hidden1, Side.Two => _hidden2, _ => -1 };

    /// <summary>The character the side hides, or null before its pick.</summary>
    public Character? Hidden(Side side) => HiddenCard(side) is var i and >= 0 ? Board.Characters[i] : null;

    /// <summary>The cards the side has crossed out on its own board.</summary>
    public CardSet Discarded(Side side) => side switch { Side.One => _discarded1, Side.Two => _discarded2, _ => CardSet.Empty };

    /// <summary>The side's uncrossed cards: its candidates for the opponent's hidden character.</summary>
    public CardSet Standing(Side side) => AllCards - Discarded(side);

    /// <summary>How many of the side's cards stand, as its header counts them.</summary>
    public int Remaining(Side side) => Standing(side).Count;

    /// <summary>The questions the side has asked so far.</summary>
    public QuestionSet Asked(Side side) => side switch { Side.One => _asked1, Side.Two => _asked2, _ => QuestionSet.Empty };

    /// <summary>The answer the side last got to the question, or null when it has not asked it.</summary>
    public bool? AnswerTo(Side side, Question question)
    {
        if (!Asked(side).Contains(question)) return null;
        return (side == Side.One ? _yes1 : _yes2).Contains(question);
    }

    /// <summary>The cards of the board that answer yes to the question.</summary>
    public CardSet Matching(Question question) =>
        (uint)question < QuestionCatalogue.Count ? _matching[(int)question] : CardSet.Empty;

    /// <summary>The cards among <paramref name="cards"/> that contradict the answer to the question.</summary>
    public CardSet Contradicting(Question question, bool answer, CardSet cards) =>
        answer ? cards - Matching(question) : cards & Matching(question);

    /// <summary>
    /// A side picks the character it hides. Refused outside the choosing phase, for a card outside the board,
    /// a quick-mode discard, or a second pick. Once both have picked the match moves on to decide the starter.
    /// </summary>
    public MoveStatus Pick(Side side, int card)
    {
        if (Phase != MatchPhase.Choosing) return MoveStatus.WrongPhase;
        if (!side.IsPlayer()) return MoveStatus.NotYourTurn;
        if (!AllCards.Contains(card) || QuickDiscards.Contains(card) || HiddenCard(side) >= 0) return MoveStatus.BadCard;
        if (side == Side.One) _hidden1 = card;
        else _hidden2 = card;
        if (_hidden1 >= 0 && _hidden2 >= 0) Phase = MatchPhase.Starting;
        return MoveStatus.Done;
    }

    /// <summary>Tosses the coin from the match's seed and starts play with the side it names.</summary>
    public Side TossCoin()
    {
        if (Phase != MatchPhase.Starting) return Side.None;
        var starter = _random.Next(2) == 0 ? Side.One : Side.Two;
        Start(starter);
        return starter;
    }

    /// <summary>Starts play with a starter decided outside (the contest of the two sides).</summary>
    public MoveStatus Start(Side starter)
    {
        if (Phase != MatchPhase.Starting) return MoveStatus.WrongPhase;
        if (!starter.IsPlayer()) return MoveStatus.NotYourTurn;
        Starter = starter;
        Turn = starter;
        AskedThisTurn = false;
        Phase = MatchPhase.Playing;
        return MoveStatus.Done;
    }

    /// <summary>
    /// The side on turn asks one question about the opponent's hidden character; the answer is computed from
    /// its data, so it is always true. One question per turn.
    /// </summary>
    public AskOutcome Ask(Side side, Question question)
    {
        var refused = CheckTurn(side);
        if (refused == MoveStatus.Done && AskedThisTurn) refused = MoveStatus.AlreadyAsked;
        if (refused == MoveStatus.Done && (uint)question >= QuestionCatalogue.Count) refused = MoveStatus.BadQuestion;
        if (refused != MoveStatus.Done) return new AskOutcome(refused, side, question, false, CardSet.Empty);

        bool answer = question.Matches(Hidden(side.Other())!);
        AskedThisTurn = true;
        _history.Add(new AskedQuestion(side, question, answer));
        if (side == Side.One)
        {
            _asked1 = _asked1.With(question);
            _yes1 = answer ? _yes1.With(question) : _yes1.Without(question);
        }
        else
        {
            _asked2 = _asked2.With(question);
            _yes2 = answer ? _yes2.With(question) : _yes2.Without(question);
        }
        return new AskOutcome(MoveStatus.Done, side, question, answer, Contradicting(question, answer, Standing(side)));
    }

    /// <summary>
    /// A side crosses a card of its own board out, or stands it up again. Its own board is its own business,
    /// so this is allowed at any moment of play, on turn or not.
    /// </summary>
    public MoveStatus SetCrossed(Side side, int card, bool crossed)
    {
        if (Phase != MatchPhase.Playing) return MoveStatus.WrongPhase;
        if (!side.IsPlayer()) return MoveStatus.NotYourTurn;
        if (!AllCards.Contains(card)) return MoveStatus.BadCard;
        SetDiscarded(side, crossed ? Discarded(side).With(card) : Discarded(side).Without(card));
        return MoveStatus.Done;
    }

    /// <summary>
    /// Crosses out every card of the side's board that contradicts the answer, standing or not (the
    /// computer's discard); returns the cards newly crossed. No card is ever stood up by this.
    /// </summary>
    public CardSet DiscardContradicting(Side side, Question question, bool answer)
    {
        if (CheckTurn(side) != MoveStatus.Done) return CardSet.Empty;
        var before = Discarded(side);
        var after = before | Contradicting(question, answer, AllCards);
        SetDiscarded(side, after);
        return after - before;
    }

    /// <summary>The side on turn hands the turn to the other.</summary>
    public MoveStatus EndTurn(Side side)
    {
        var refused = CheckTurn(side);
        if (refused != MoveStatus.Done) return refused;
        Turn = side.Other();
        AskedThisTurn = false;
        return MoveStatus.Done;
    }

    /// <summary>
    /// The side on turn names a card as the opponent's hidden character. Right, it wins; wrong, the opponent
    /// wins. Either way the match ends.
    /// </summary>
    public SolveOutcome Solve(Side side, int card)
    {
        var refused = CheckTurn(side);
        if (refused == MoveStatus.Done && card != -1 && !AllCards.Contains(card)) refused = MoveStatus.BadCard;
        if (refused != MoveStatus.Done) return new SolveOutcome(refused, side, card, false, Side.None);

        var hidden = Hidden(side.Other())!;
        bool correct = card >= 0 && CharacterBoard.SameName(Board.Characters[card].Name, hidden.Name);
        var winner = correct ? side : side.Other();
        Result = new MatchResult(winner, side, card, correct);
        Phase = MatchPhase.Ended;
        return new SolveOutcome(MoveStatus.Done, side, card, correct, winner);
    }

    /// <summary>A solve by name, letter case aside; a name on no card is a wrong guess.</summary>
    public SolveOutcome SolveByName(Side side, string? name) => Solve(side, Board.IndexOf(name));

    /// <summary>
    /// A hint for the side on turn: an attribute of the opponent's hidden character drawn (from the match's
    /// seed) among those that still tell the side's standing cards apart; null when none does, or off turn.
    /// </summary>
    public HintAttribute? DrawHint(Side side)
    {
        if (CheckTurn(side) != MoveStatus.Done) return null;
        var standing = Standing(side);
        int splitting = 0;
        for (int a = 0; a < Hints.Count; a++)
            if (((HintAttribute)a).Splits(standing, Board.Characters)) splitting++;
        if (splitting == 0) return null;
        int pick = _random.Next(splitting);
        for (int a = 0; a < Hints.Count; a++)
        {
            if (!((HintAttribute)a).Splits(standing, Board.Characters)) continue;
            if (pick-- == 0) return (HintAttribute)a;
        }
        return null;
    }

    private MoveStatus CheckTurn(Side side)
    {
        if (Phase != MatchPhase.Playing) return MoveStatus.WrongPhase;
        return side.IsPlayer() && side == Turn ? MoveStatus.Done : MoveStatus.NotYourTurn;
    }

    private void SetDiscarded(Side side, CardSet cards)
    {
        if (side == Side.One) _discarded1 = cards;
        else _discarded2 = cards;
    }
}
