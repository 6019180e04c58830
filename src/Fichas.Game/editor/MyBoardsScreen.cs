/*
 * Shows the stored boards in a fixed set of rows that Build makes once and Refresh refills from
 * the library, hiding the rows left over. Refresh also records each shown row's library slot in
 * _slots, and the row buttons find their board through it when pressed. Copying and sharing are
 * done here and reported through Say, while making, editing, deleting and importing leave as
 * events for other dialogs. Build must have run before Say or Refresh, since both write to the
 * widgets it makes.
 */
using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;
using Fichas.Game.Screens;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// "My boards": the player's home-made boards with what each can do — edit, copy, share (a file and a code)
/// and delete — and the way to make a new one or import one. It raises events; the editor, the delete
/// question and the import dialog are dialogs of their own.
/// </summary>
public sealed class MyBoardsScreen(BoardLibrary library, DesignPictures pictures, BoardFiles files) : Dialog("myBoards", Vector2.Zero)
{
    private readonly (GameObject Row, UiImage Face, UiText Title, UiText Status)[] _rows = new (GameObject, UiImage, UiText, UiText)[BoardLibrary.MaxBoards];
    /// <summary>
    /// Library slot by row index, valid only for the rows the last Refresh showed; entries of
    /// hidden rows keep an old value.
    /// </summary>
    private readonly int[] _slots = new int[BoardLibrary.MaxBoards];
    private UiText _message = null!;
    private UiText _empty = null!;
    private UiButton _new = null!;

    /// <summary>Raised to edit a board: its slot (0 for a new one) and the board.</summary>
    public event Action<int, BoardDesign>? EditRequested;

    /// <summary>Raised to delete the board in a slot, once the player has confirmed.</summary>
    public event Action<int, string>? DeleteRequested;

    public event Action? ImportRequested;

    protected override bool HasWindow => false;

    // Built when first opened: most menu visits never open it.
    protected internal override bool BuildsOnFirstOpen => true;

    /// <summary>Shows a line under the list (what an export wrote, what an import did).</summary>
    public void Say(string text, bool bad = false)
    {
        _message.Text = text;
        _message.Color = bad ? Palette.Negative.Scale(1.25f) : Palette.TextOnDarkSecondary;
    }

    /// <summary>
    /// Read from the preferences at each use, so the texts follow a change of language.
    /// </summary>
    private EditorWords Words => EditorWords.Of(Game);

    /// <summary>Shows the stored boards again.</summary>
    public void Refresh()
    {
        var words = Words;
        var boards = library.List();
        for (int i = 0; i < _rows.Length; i++)
        {
            var (row, face, title, status) = _rows[i];
            bool shown = i < boards.Count;
            row.SetActive(shown);
            if (!shown) continue;
            var b = boards[i];
            _slots[i] = b.Slot;
            title.Text = b.Damaged ? words.Texts.DamagedBoard : b.Title.Length > 0 ? b.Title : words.Texts.NoName;
            // Rows are reused, so a board that could not be read or has no cards must clear the
            // face the row showed before.
            face.Sprite = b.Reading.Board is { Cards.Length: > 0 } design ? pictures.Portrait(design.Cards[0]) : null;
            status.Text = words.Status(b.Reading);
            status.Color = b.Playable ? Palette.Positive : Palette.Negative.Scale(1.25f);
            // These three need a readable board; delete is left out, so a damaged one can still be
            // removed. The names must match those BuildRow gives its buttons.
            foreach (var action in new[] { "edit", "copy", "share" })
                row.Child(action).Require<UiButton>().Interactable = !b.Damaged;
        }
        _empty.GameObject.SetActive(boards.Count == 0);
        _new.Interactable = !library.IsFull;
    }

    protected override void OnShown()
    {
        // The old line is cleared here and not in Refresh, because Copy and the import handler
        // call Say first and Refresh after, and their line must stay.
        _message.Text = "";
        Refresh();
    }

    protected override void Build(GameObject window)
    {
        var s = Scene;
        var frame = EditorLook.Screen(s, window);
        UiKit.RoundButton(s, frame, "back", Anchor.TopLeft.At(20, 14, 52), Icons.Back, Palette.Secondary, Close);
        Fetch(UiKit.Text(s, frame, "title", Anchor.Top.At(0, 14, 500, 52), TextStyle.Title.Shadowed), () => Words.Texts.MyBoards);
        Fetch(UiKit.Text(s, frame, "about", Anchor.Top.At(0, 70, 1100, 50), TextStyle.Small.Regular.In(Palette.TextOnDarkSecondary)),
            () => Words.Texts.About);
        _new = UiKit.Button(s, frame, "new", Anchor.TopRight.At(-20, 14, 190, 52), Palette.Primary, NewBoard);
        Fetch(_new.Caption(), () => Words.Texts.NewBoard);
        _new.FocusFirst = true;
        var import = UiKit.Button(s, frame, "import", Anchor.TopRight.At(-222, 14, 150, 52), Palette.Secondary, () => ImportRequested?.Invoke());
        Fetch(import.Caption(), () => Words.Texts.Import);

        // Room for 12 rows in two columns: 6 × 72 + 5 × 10 = 482 high, and 2 × 612 + 10 = 1234
        // fits the width of 1240. Raising BoardLibrary.MaxBoards past 12 would need a new layout.
        var list = UiKit.Node(s, frame, "boards", Anchor.Top.At(0, 130, 1240, 6 * 72 + 5 * 10));
        // Boards fill from the top-left, as a list reads.
        UiKit.Grid(list, 2, new Vector2(612, 72), 10).Align = Align.Start;
        for (int i = 0; i < _rows.Length; i++) _rows[i] = BuildRow(s, list, i);
        _empty = Fetch(UiKit.Text(s, frame, "empty", Anchor.Top.At(0, 300, 800, 60), TextStyle.Body.In(Palette.TextOnDarkSecondary)),
            () => Words.Texts.NoBoards);
        _message = UiKit.Text(s, frame, "message", Anchor.Bottom.At(0, -20, 1200, 64), TextStyle.Small.Regular.In(Palette.TextOnDarkSecondary));
    }

    private (GameObject, UiImage, UiText, UiText) BuildRow(Scene s, GameObject list, int i)
    {
        var row = EditorLook.Card(s, list, "board" + (i + 1).ToString(CultureInfo.InvariantCulture), Placement.Flow(612, 72));
        var holder = UiKit.Node(s, row, "face", Anchor.Left.At(10, 0, 48, 60));
        UiKit.Image(holder, Color.White, 6).RaycastTarget = false;
        var face = UiKit.Picture(s, holder, "pic", Anchor.Stretch.Inset(2), null);
        // The portrait is stretched over the 44 × 56 that the inset of 2 leaves in the 48 × 60
        // holder.
        face.PreserveAspect = false;
        face.CornerRadius = 5;
        var title = UiKit.Text(s, row, "name", Anchor.TopLeft.At(70, 8, 200, 30), TextStyle.Body.Start);
        title.Wrap = false;
        var status = UiKit.Text(s, row, "status", Anchor.BottomLeft.At(70, -8, 200, 24), TextStyle.Small.Regular.Start.Plus(-3));
        status.Wrap = false;
        int at = i;
        float x = -10;
        // Laid from the right edge leftwards, so the first entry stands outermost: x runs -10,
        // -92, -174, -256. The last button begins 612 - 256 - 76 = 280 from the left, just clear
        // of the texts, which end at 270. Delete passes on the title as the row shows it, so a
        // damaged or unnamed board is named by its substitute words.
        foreach (var (name, label, colour, act) in new (string, Func<EditorTexts, string>, Color, Action<int>)[]
        {
            ("delete", t => t.Delete, Palette.Negative, k => DeleteRequested?.Invoke(_slots[k], _rows[k].Title.Text)),
            ("share", t => t.Share, Palette.Secondary, Share),
            ("copy", t => t.Copy, Palette.Secondary, Copy),
            ("edit", t => t.Edit, Palette.Primary, Edit),
        })
        {
            var button = UiKit.Button(s, row, name, Anchor.Right.At(x, 0, 76, 44), colour, () => act(at), fontSize: TypeScale.Small);
            Fetch(button.Caption(), () => label(Words.Texts));
            x -= 82;
        }
        return (row, face, title, status);
    }

    private void NewBoard()
    {
        // The button's state dates from the last Refresh; this asks the library as it is now.
        if (library.IsFull) return;
        int n = library.List().Count + 1;
        var title = EditorWords.Fill(Words.Texts.NewBoardTitle, n);
        // The template comes from the language's texts, so the filled-in title may exceed the
        // limit.
        if (title.Length > BoardDesign.MaxTitleLength) title = title[..BoardDesign.MaxTitleLength];
        EditRequested?.Invoke(0, CardRandomiser.Board(title, Game.Random.Next));
    }

    private void Edit(int row)
    {
        // Looked up afresh by slot; if no readable board is there, the press does nothing.
        if (library.Get(_slots[row])?.Reading.Board is { } board) EditRequested?.Invoke(_slots[row], board);
    }

    private void Copy(int row)
    {
        if (library.Get(_slots[row])?.Reading.Board is not { } board) return;
        var t = Words.Texts;
        // Trimmed first, so that no trailing spaces come between title and suffix. The cut below
        // takes from the end, so the suffix is shortened before the title is.
        var title = board.Title.Trim() + t.CopySuffix;
        if (title.Length > BoardDesign.MaxTitleLength) title = title[..BoardDesign.MaxTitleLength];
        if (library.Copy(_slots[row], title) == 0) Say(EditorWords.Fill(t.NoRoomForCopy, BoardLibrary.MaxBoards), bad: true);
        else Say(EditorWords.Fill(t.CopiedAs, title));
        Refresh();
    }

    private void Share(int row)
    {
        if (library.Get(_slots[row])?.Reading.Board is not { } board) return;
        var t = Words.Texts;
        // A null path means no file was written: failure then carries the write error, or else the
        // missing folder is reported. A path with a null code means the board file was written
        // without a share code.
        var path = files.Export(board, out var code, out var failure);
        if (path is null) Say(failure?.WriteError is { } error ? EditorWords.Fill(t.ExportFailed, error) : t.ExportNoFolder, bad: true);
        else if (code is null) Say(EditorWords.Fill(t.ExportedNoCode, path));
        else Say(EditorWords.Fill(t.ExportedWithCode, path, code.Length, BoardFiles.FileNameFor(board.Title) + BoardFiles.CodeExtension));
    }
}
