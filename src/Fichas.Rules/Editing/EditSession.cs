using System.Collections.Immutable;
using System.Text;

namespace Fichas.Rules.Editing;

/// <summary>
/// One board being edited: the board as it stands, the card selected, the steps that undo goes back through
/// and the checks of the current board, run again after every change. It holds no picture and no store:
/// the screen shows it and the library saves it.
/// </summary>
public sealed class EditSession
{
    /// <summary>How many steps undo keeps; older ones are dropped.</summary>
    public const int UndoDepth = 100;

    private readonly List<BoardDesign> _undo = new();
    private readonly Func<Rune, bool>? _drawable;

    public EditSession(BoardDesign board, Func<Rune, bool>? drawable = null)
    {
        ArgumentNullException.ThrowIfNull(board);
        _drawable = drawable;
        Board = board;
        Problems = Check(board);
    }

    public BoardDesign Board { get; private set; }

    /// <summary>The selected card, 0-based.</summary>
    public int Selected { get; private set; }

    public CardDesign Card => Board.Cards[Selected];

    public ImmutableArray<BoardProblem> Problems { get; private set; }

    /// <summary>The computer matches the balance check played on the current board; null while it has errors.</summary>
    public Simulation? Balance { get; private set; }

    public bool CanUndo => _undo.Count > 0;

    /// <summary>True once anything changed since the session began or was last marked saved.</summary>
    public bool Changed { get; private set; }

    /// <summary>Raised after every change, undo included, once the checks have run.</summary>
    public event Action? BoardChanged;

    public void Select(int card) => Selected = Math.Clamp(card, 0, Board.Cards.Length - 1);

    /// <summary>Changes the selected card; the result is tidied (a bald head drops its hat), and a change that changes nothing is no step.</summary>
    public void ChangeCard(Func<CardDesign, CardDesign> change)
    {
        ArgumentNullException.ThrowIfNull(change);
        var card = change(Card).Tidied();
        if (card == Card) return;
        Apply(Board.WithCard(Selected, card));
    }

    public void Rename(string title)
    {
        if (title == Board.Title) return;
        Apply(Board with { Title = title });
    }

    /// <summary>Replaces the whole board (randomise all, import into the open board) as one step.</summary>
    public void Replace(BoardDesign board)
    {
        ArgumentNullException.ThrowIfNull(board);
        if (board == Board) return;
        Apply(board);
    }

    /// <summary>Goes back one step; false when there is none.</summary>
    public bool Undo()
    {
        if (_undo.Count == 0) return false;
        Board = _undo[^1];
        _undo.RemoveAt(_undo.Count - 1);
        Changed = true;
        Checked();
        return true;
    }

    public void MarkSaved() => Changed = false;

    /// <summary>The problems that concern card <paramref name="card"/>.</summary>
    public IEnumerable<BoardProblem> ProblemsOf(int card) => Problems.Where(p => p.Concerns(card));

    private void Apply(BoardDesign board)
    {
        _undo.Add(Board);
        if (_undo.Count > UndoDepth) _undo.RemoveAt(0);
        Board = board;
        Changed = true;
        Checked();
    }

    private void Checked()
    {
        Problems = Check(Board);
        BoardChanged?.Invoke();
    }

    // The same checks as BoardCheck.Run with its balance, keeping the matches played so the screen can show them.
    private ImmutableArray<BoardProblem> Check(BoardDesign board)
    {
        var problems = BoardCheck.Run(board, _drawable, balance: false);
        Balance = null;
        if (!BoardCheck.Playable(problems)) return problems;
        Balance = Simulation.Run(board.ToCharacterBoard(), BoardCheck.BalanceMatches);
        return BoardCheck.Balance(Balance.StarterWinRate) is { } unfair ? problems.Add(unfair) : problems;
    }
}
