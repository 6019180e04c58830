using System.Text;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Text;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// The board editor: the 24 cards in a grid, the selected one large with a picker for every attribute and
/// look, its name, randomise one or all, undo, and the checks shown where each problem is (the card, the
/// picker, the name) and listed underneath. Saving keeps a board with errors as a draft; leaving saves too.
/// </summary>
public sealed partial class BoardEditorScreen(BoardLibrary library, DesignPictures pictures) : Dialog("boardEditor", System.Numerics.Vector2.Zero)
{
    private const int ProblemLines = 4;

    private readonly BoardLibrary _library = library;
    private readonly DesignPictures _pictures = pictures;
    private EditSession? _session;
    private int _slot;
    private long _typingEndedFrame = -1;

    /// <summary>Raised when the editor is left, with the slot the board was kept in.</summary>
    public event Action<int>? Left;

    protected override bool HasWindow => false;

    // Built when first opened: most menu visits never open it.
    protected internal override bool BuildsOnFirstOpen => true;

    private EditorWords Words => EditorWords.Of(Game);

    /// <summary>The board being edited, or null while closed.</summary>
    public EditSession? Session => _session;

    /// <summary>Who may be drawn in a name: what the game's fonts hold, as for the player's name.</summary>
    public static bool Drawable(Rune rune) => !Rune.IsControl(rune) && FontCatalog.IsLoadedCodepoint(rune.Value);

    /// <summary>Opens the editor on <paramref name="board"/>, kept in <paramref name="slot"/> (0 for a board not saved yet).</summary>
    public void Open(int slot, BoardDesign board)
    {
        _slot = slot;
        _session = new EditSession(board, Drawable);
        _session.BoardChanged += Refresh;
        // A draft opens on its first card with an error, so the problem is in front of the player.
        if (_session.Problems.FirstOrDefault(p => p.IsError && !p.Cards.IsEmpty) is { } first) _session.Select(first.Cards[^1]);
        Root.SetActive(true);
        _message.Text = "";
        Refresh();
    }

    public void SelectCard(int card)
    {
        if (_session is null) return;
        _session.Select(card);
        Refresh();
        if (_cells[card].Get<UiRect>() is { } rect) Tween.ScalePop(rect, 0.15f, 0.94f, 1.03f);
    }

    public void StepPicker(int picker, int step)
    {
        var p = AttributePicker.All[picker];
        if (_session is null || !p.IsAvailable(_session.Card)) return;
        _session.ChangeCard(c => p.Step(c, step));
        if (_portrait.Get<UiRect>() is { } rect) Tween.ScalePop(rect, 0.15f, 0.97f, 1.02f);
    }

    public void RandomiseCard() => _session?.ChangeCard(c => CardRandomiser.Card(c.Name, Game.Random.Next));

    public void RandomiseAll()
    {
        if (_session is null) return;
        _session.Replace(CardRandomiser.Board(_session.Board.Title, Game.Random.Next));
    }

    public void Undo()
    {
        if (_session?.Undo() == false) _message.Text = Words.Texts.NothingToUndo;
    }

    /// <summary>Keeps the board in its slot; a board with errors is kept as a draft that cannot be played yet.</summary>
    public void Save()
    {
        if (_session is null) return;
        var t = Words.Texts;
        int slot = _library.Save(_slot, _session.Board);
        if (slot == 0)
        {
            _message.Text = EditorWords.Fill(t.NoRoom, BoardLibrary.MaxBoards);
            return;
        }
        _slot = slot;
        _session.MarkSaved();
        _message.Text = BoardCheck.Playable(_session.Problems) ? t.Saved : t.SavedDraft;
        if (_message.Get<UiRect>() is { } rect) Tween.ScalePop(rect);
    }

    /// <summary>Leaves the editor, saving what changed (and a new board, changed or not).</summary>
    public void Leave()
    {
        if (_session is null) return;
        if (_session.Changed || _slot == 0) Save();
        _session.BoardChanged -= Refresh;
        _session = null;
        Close();
        Left?.Invoke(_slot);
    }

    public override void Back()
    {
        // The back key that ends typing belongs to the field.
        if (UiTextField.AnyFocused(Scene) || _typingEndedFrame == Game.Clock.FrameCount) return;
        Leave();
    }

    private void FinishName(string typed)
    {
        _typingEndedFrame = Game.Clock.FrameCount;
        var name = PlayerName.Clean(typed).Trim();
        if (name.Length > BoardDesign.MaxNameLength) name = name[..BoardDesign.MaxNameLength];
        _session?.ChangeCard(c => c with { Name = name });
        Refresh();
    }

    private void FinishTitle(string typed)
    {
        _typingEndedFrame = Game.Clock.FrameCount;
        var title = PlayerName.Clean(typed).Trim();
        _session?.Rename(title.Length > BoardDesign.MaxTitleLength ? title[..BoardDesign.MaxTitleLength] : title);
        Refresh();
    }

    private void TypingCancelled()
    {
        _typingEndedFrame = Game.Clock.FrameCount;
        Refresh();
    }

    private void Refresh()
    {
        if (_session is not { } session) return;
        var board = session.Board;
        for (int i = 0; i < _cells.Length; i++)
        {
            var card = board.Cards[i];
            Show(_cellCanvases, i, _pictures.Portrait(card));
            _cellNames[i].Text = card.Name.Trim().Length > 0 ? card.Name.Trim() : "?";
            bool selected = i == session.Selected;
            _cellBacks[i].OutlineColor = selected ? Palette.Primary : Color.White.WithAlpha(0.15f);
            _cellBacks[i].OutlineWidth = selected ? 4 : 1.5f;
            ShowBadge(_cellBadges[i], session.ProblemsOf(i));
        }

        var words = Words;
        var current = session.Card;
        Show(_portraitCanvas, 0, _pictures.Portrait(current));
        if (!_nameField.Focused) _nameField.Value = current.Name;
        if (!_titleField.Focused) _titleField.Value = board.Title;
        ShowBadge(_nameBadge, session.ProblemsOf(session.Selected).Where(p => p.Kind is ProblemKind.NameMissing or ProblemKind.NameRepeated
            or ProblemKind.NameTooLong or ProblemKind.NameNotDrawable));
        ShowBadge(_titleBadge, session.Problems.Where(p => p.Kind is ProblemKind.TitleMissing or ProblemKind.TitleTooLong));

        for (int k = 0; k < AttributePicker.All.Count; k++)
        {
            var picker = AttributePicker.All[k];
            bool available = picker.IsAvailable(current);
            _pickerValues[k].Text = available ? picker.Word(words, picker.Get(current)) : "—";
            _pickerGroups[k].Alpha = available ? 1 : 0.45f;
            _pickerSteps[k].Prev.Interactable = available;
            _pickerSteps[k].Next.Interactable = available;
            if (picker.Name == "clothes") _clothesSwatch.Color = Color.Hex(CardRandomiser.ClothesColours[picker.Get(current)]);
            ShowBadge(_pickerBadges[k], session.Problems.Where(p => p.Question >= 0 && picker.Questions.Contains(p.Question)
                && (p.IsError || p.Concerns(session.Selected))));
        }

        RefreshProblems(session, words);
        _undo.Interactable = session.CanUndo;
    }

    private void RefreshProblems(EditSession session, EditorWords words)
    {
        var t = words.Texts;
        var problems = session.Problems;
        int errors = problems.Count(p => p.IsError), warnings = problems.Length - errors;
        (_status.Text, _statusBack.Color) = errors > 0
            ? (EditorWords.Fill(t.StatusDraft, errors), Palette.Negative)
            : warnings > 0
                ? (EditorWords.Fill(t.StatusWarnings, warnings), Palette.CoinRim)
                : (t.ReadyToPlay, Palette.Positive);
        for (int i = 0; i < ProblemLines; i++)
        {
            bool shown = i < problems.Length;
            _problemLines[i].GameObject.SetActive(shown);
            if (!shown) continue;
            var p = problems[i];
            _problemTexts[i].Text = words.Line(p, session.Board.Cards);
            _problemTexts[i].Color = p.IsError ? Palette.Negative.Scale(1.25f) : Palette.Coin;
            _problemLines[i].Interactable = !p.Cards.IsEmpty;
        }
        if (problems.IsEmpty)
        {
            _problemLines[0].GameObject.SetActive(true);
            _problemLines[0].Interactable = false;
            _problemTexts[0].Text = t.AllChecksPass;
            _problemTexts[0].Color = Palette.Positive;
        }
        _more.Text = problems.Length > ProblemLines ? EditorWords.Fill(t.MoreProblems, problems.Length - ProblemLines) : "";
        _balance.Text = session.Balance is { } sim
            ? EditorWords.Fill(t.Balance, sim.Matches, Math.Round(sim.StarterWinRate * 100), sim.QuestionsToWin.Mean.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))
            : "";
        _problemTargets = [.. problems.Take(ProblemLines).Select(p => p.Cards.IsEmpty ? -1 : p.Cards[^1])];
    }

    private void GoToProblem(int line)
    {
        if (line < _problemTargets.Length && _problemTargets[line] >= 0) SelectCard(_problemTargets[line]);
    }

    // Each cell, and the large portrait, keeps one picture of its own that a new design is copied into: the GPU
    // holds 25 pictures however many designs an editing session passes through.
    private static void Show((Pixmap Canvas, Pixmap? Source)[] canvases, int i, Pixmap portrait)
    {
        var (canvas, source) = canvases[i];
        if (ReferenceEquals(source, portrait)) return;
        Array.Copy(portrait.Pixels, canvas.Pixels, canvas.Pixels.Length);
        canvas.MarkChanged();
        canvases[i] = (canvas, portrait);
    }

    private static void ShowBadge(GameObject badge, IEnumerable<BoardProblem> problems)
    {
        var list = problems.ToList();
        badge.SetActive(list.Count > 0);
        if (list.Count > 0) badge.Require<UiImage>().Color = list.Any(p => p.IsError) ? Palette.Negative : Palette.CoinRim;
    }
}
