/*
 * Creates the board editor's widgets and keeps references to those that change later. Build lays
 * out five areas in one frame, storing texts, images and buttons in fields that Refresh and
 * RefreshProblems later fill from the edit session. Control also runs the other way: handlers
 * wired here call methods such as SelectCard, StepPicker and GoToProblem, which act on the session
 * and lead to a redraw. The arrays run in parallel, indexed by card, by picker or by problem line.
 * Build has to finish before Refresh runs, because these fields start out null or empty.
 */
using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Ui;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

// The editor's own subtree: top bar, card grid, the large portrait with the name, the pickers and the checks.
public sealed partial class BoardEditorScreen
{
    private static readonly Vector2 CellSize = new(74, 98);
    private const float PickerWidth = 244, PickerHeight = 54;

    private GameObject[] _cells = [];
    private UiImage[] _cellBacks = [];
    private UiImage[] _cellPictures = [];
    private UiText[] _cellNames = [];
    private GameObject[] _cellBadges = [];
    private UiImage _portrait = null!;
    /// <summary>
    /// Source remembers which portrait was last copied into Canvas, compared by reference, so Show
    /// can skip cells whose design did not change. Show stores the updated pair back into the
    /// array.
    /// </summary>
    private (Pixmap Canvas, Pixmap? Source)[] _cellCanvases = [];
    /// <summary>
    /// An array of one, so that Show can treat the large portrait exactly like a grid cell. Its
    /// canvas exists before Build runs.
    /// </summary>
    private readonly (Pixmap Canvas, Pixmap? Source)[] _portraitCanvas = [(NewCanvas(), null)];
    private UiTextField _nameField = null!;
    private UiTextField _titleField = null!;
    private GameObject _nameBadge = null!;
    private GameObject _titleBadge = null!;
    private UiText[] _pickerValues = [];
    private UiGroup[] _pickerGroups = [];
    private (UiButton Prev, UiButton Next)[] _pickerSteps = [];
    private GameObject[] _pickerBadges = [];
    private UiImage _clothesSwatch = null!;
    private UiText _status = null!;
    private UiImage _statusBack = null!;
    private UiText _message = null!;
    private UiButton[] _problemLines = [];
    private UiText[] _problemTexts = [];
    /// <summary>
    /// The card each problem line jumps to, replaced whole by RefreshProblems and at most
    /// ProblemLines long. Problems naming cards 2 and 7, no card, and card 5 give 7, -1, 5: the
    /// last card named, or -1 for nowhere to go.
    /// </summary>
    private int[] _problemTargets = [];
    private UiText _more = null!;
    private UiText _balance = null!;
    private UiButton _undo = null!;

    protected override void Build(GameObject window)
    {
        var s = Scene;
        var frame = EditorLook.Screen(s, window);
        BuildTopBar(s, frame);
        BuildGrid(s, frame);
        BuildSelected(s, frame);
        BuildPickers(s, frame);
        BuildChecks(s, frame);
    }

    private void BuildTopBar(Scene s, GameObject frame)
    {
        UiKit.RoundButton(s, frame, "back", Anchor.TopLeft.At(20, 14, 52), Icons.Back, Palette.Secondary, Leave);
        _titleField = EditorLook.Field(s, frame, "title", Anchor.TopLeft.At(88, 14, 330, 52), TypeScale.Heading - 4, BoardDesign.MaxTitleLength);
        _titleField.Placeholder = Words.Texts.BoardNamePlaceholder;
        // Submitting and cancelling both record the current frame, so that a back key which ends
        // typing does not also leave the editor in that same frame.
        _titleField.OnSubmit = FinishTitle;
        _titleField.OnCancel = TypingCancelled;
        _titleBadge = EditorLook.Badge(s, frame, "titleBadge", Anchor.TopLeft.At(404, 6, 24), Palette.Negative);

        var status = UiKit.Node(s, frame, "status", Anchor.TopLeft.At(436, 22, 400, 36));
        _statusBack = UiKit.Image(status, Palette.Positive, 18);
        // The status pill only displays, so its background must not catch the pointer.
        _statusBack.RaycastTarget = false;
        _status = UiKit.Text(s, status, "text", Anchor.Stretch.Inset(12, 0, 12, 0), TextStyle.Small);
        _status.Wrap = false;

        _undo = UiKit.Button(s, frame, "undo", Anchor.TopRight.At(-186, 14, 150, 52), Palette.Secondary, Undo);
        Fetch(_undo.Caption(), () => Words.Texts.Undo);
        var save = UiKit.Button(s, frame, "save", Anchor.TopRight.At(-20, 14, 156, 52), Palette.Primary, Save, Icons.Check);
        Fetch(save.Caption(), () => Words.Texts.Save);
        save.FocusFirst = true;
    }

    private void BuildGrid(Scene s, GameObject frame)
    {
        // The size follows from six columns with gaps of 6: 6 * 74 + 5 * 6 = 474 wide, and four
        // rows for 24 cards give 4 * 98 + 3 * 6 = 410 high. A change to CellSize or the gap needs
        // these numbers worked out again.
        var grid = UiKit.Node(s, frame, "cards", Anchor.TopLeft.At(20, 82, 474, 410));
        UiKit.Grid(grid, 6, CellSize, 6);
        int n = BoardDesign.CardCount;
        (_cells, _cellBacks, _cellPictures, _cellNames, _cellBadges) = (new GameObject[n], new UiImage[n], new UiImage[n], new UiText[n], new GameObject[n]);
        _cellCanvases = new (Pixmap, Pixmap?)[n];
        for (int i = 0; i < n; i++)
        {
            // A copy per pass: the click handler captures the variable, and a for loop shares one
            // i, so without it every cell would select card n, one past the last.
            int card = i;
            var cell = UiKit.Node(s, grid, (i + 1).ToString(CultureInfo.InvariantCulture), Placement.Flow(CellSize.X, CellSize.Y));
            _cellBacks[i] = UiKit.Image(cell, Palette.PanelDark.Scale(1.2f), 10, shadow: true);
            _cellBacks[i].ShadowBlur = 6;
            cell.Add<UiButton>().OnClick = () => SelectCard(card);
            // The picture is 64 by 68, which leaves the bottom 30 units of the cell for the name.
            // With PreserveAspect off it fills that box.
            var pic = UiKit.Picture(s, cell, "pic", Anchor.Top.At(0, 5, CellSize.X - 10, CellSize.Y - 30), null);
            pic.PreserveAspect = false;
            pic.CornerRadius = 6;
            // The null source makes the first Show copy a portrait in. The sprite stays bound to
            // this canvas from here on; later designs only overwrite its pixels.
            _cellCanvases[i] = (NewCanvas(), null);
            pic.Sprite = _cellCanvases[i].Canvas;
            _cellPictures[i] = pic;
            _cellNames[i] = UiKit.Text(s, cell, "name", Anchor.Bottom.At(0, -3, CellSize.X - 6, 22), new TextStyle(TypeScale.Tiny, Palette.TextOnDark));
            _cellNames[i].Wrap = false;
            _cellBadges[i] = EditorLook.Badge(s, cell, "badge", Anchor.TopRight.At(6, -6, 24), Palette.Negative);
            _cells[i] = cell;
        }
    }

    private void BuildSelected(Scene s, GameObject frame)
    {
        var holder = UiKit.Node(s, frame, "portrait", Anchor.TopLeft.At(512, 82, 232, 290));
        UiKit.Image(holder, Color.White, 14, shadow: true).RaycastTarget = false;
        _portrait = UiKit.Picture(s, holder, "pic", Anchor.Stretch.Inset(6), null);
        _portrait.PreserveAspect = false;
        _portrait.CornerRadius = 10;
        _portrait.Sprite = _portraitCanvas[0].Canvas;

        _nameField = EditorLook.Field(s, frame, "name", Anchor.TopLeft.At(512, 382, 232, 48), TypeScale.Body, BoardDesign.MaxNameLength);
        _nameField.Placeholder = Words.Texts.CardNamePlaceholder;
        _nameField.OnSubmit = FinishName;
        _nameField.OnCancel = TypingCancelled;
        // Shown by Refresh only for problems with the name itself; other problems of the selected
        // card appear on its grid cell or its pickers.
        _nameBadge = EditorLook.Badge(s, frame, "nameBadge", Anchor.TopLeft.At(730, 374, 24), Palette.Negative);

        var randomCard = UiKit.Button(s, frame, "randomCard", Anchor.TopLeft.At(512, 440, 232, 46), Palette.Secondary, RandomiseCard, fontSize: TypeScale.Small);
        Fetch(randomCard.Caption(), () => Words.Texts.RandomiseCard);
        var randomAll = UiKit.Button(s, frame, "randomAll", Anchor.TopLeft.At(512, 494, 232, 46), Palette.Secondary, RandomiseAll, fontSize: TypeScale.Small);
        Fetch(randomAll.Caption(), () => Words.Texts.RandomiseAll);
    }

    private void BuildPickers(Scene s, GameObject frame)
    {
        // Eight rows and seven gaps: 8 * 54 + 7 * 4 = 460 high. Two columns need 2 * 244 + 4 = 492
        // of the 498 width.
        var area = UiKit.Node(s, frame, "pickers", Anchor.TopLeft.At(762, 82, 498, 8 * PickerHeight + 7 * 4));
        UiKit.Grid(area, 2, new Vector2(PickerWidth, PickerHeight), 4);
        // The loops below fill indices 0 to 15, while Refresh walks the whole of
        // AttributePicker.All, so that list and the 8 by 2 layout must change together.
        int n = AttributePicker.All.Count;
        (_pickerValues, _pickerGroups, _pickerSteps, _pickerBadges) = (new UiText[n], new UiGroup[n], new (UiButton, UiButton)[n], new GameObject[n]);
        // Column by column: the attributes the questions ask about on the left, the looks on the right.
        for (int row = 0; row < 8; row++)
            for (int col = 0; col < 2; col++)
            {
                // Boxes are added row by row, but the list is ordered by column. Row 2, column 1
                // gives k = 10, although it is the sixth box added. Being declared inside the
                // loop, k is also a fresh variable for each box's step handlers.
                int k = col * 8 + row;
                var picker = AttributePicker.All[k];
                var box = UiKit.Node(s, area, picker.Name, Placement.Flow(PickerWidth, PickerHeight));
                var img = UiKit.Image(box, Palette.PanelDark, 12);
                img.OutlineColor = Palette.PanelDarkEdge;
                img.OutlineWidth = 1.5f;
                img.RaycastTarget = false;
                // Lets Refresh fade the whole box to 0.45 when the attribute does not apply to the
                // selected card; the two step buttons are disabled separately.
                _pickerGroups[k] = box.Add<UiGroup>();
                Fetch(UiKit.Text(s, box, "label", Anchor.Top.At(0, 3, 150, 20), TextStyle.Small.Regular.In(Palette.TextOnDarkSecondary).Plus(-3)),
                    () => picker.Label(Words.Texts));
                _pickerValues[k] = UiKit.Text(s, box, "value", Anchor.Bottom.At(0, -4, 150, 28), TextStyle.Body.Plus(-2));
                var prev = UiKit.RoundButton(s, box, "prev", Anchor.Left.At(8, 4, 36), Icons.Back, Palette.Secondary, () => StepPicker(k, -1));
                var next = UiKit.RoundButton(s, box, "next", Anchor.Right.At(-8, 4, 36), Icons.Play, Palette.Secondary, () => StepPicker(k, 1));
                _pickerSteps[k] = (prev, next);
                _pickerBadges[k] = EditorLook.Badge(s, box, "badge", Anchor.TopRight.At(-6, 4, 20), Palette.Negative);
                // Refresh colours the swatch under the same name test, so renaming this picker
                // means changing both places; otherwise _clothesSwatch stays null.
                if (picker.Name == "clothes")
                {
                    var swatch = UiKit.Node(s, box, "swatch", Anchor.Bottom.At(-62, -10, 18, 18));
                    _clothesSwatch = UiKit.Image(swatch, Color.White, 9);
                    _clothesSwatch.RaycastTarget = false;
                }
            }

    }

    /// <summary>
    /// Sized like the portrait art because Show copies as many pixels as the canvas holds, so a
    /// portrait must not be smaller. Static, since a field initialiser calls it.
    /// </summary>
    private static Pixmap NewCanvas() => new(Art.Portraits.PortraitArt.Width, Art.Portraits.PortraitArt.Height);

    private void BuildChecks(Scene s, GameObject frame)
    {
        var card = EditorLook.Card(s, frame, "checks", Anchor.TopLeft.At(20, 556, 1240, 150));
        Fetch(UiKit.Text(s, card, "heading", Anchor.TopLeft.At(18, 8, 300, 26), TextStyle.Small.Start.In(Palette.TextOnDarkSecondary)), () => Words.Texts.Checks);
        _message = UiKit.Text(s, card, "message", Anchor.TopRight.At(-18, 8, 820, 26), TextStyle.Small.End.In(Palette.Positive));
        _problemLines = new UiButton[ProblemLines];
        _problemTexts = new UiText[ProblemLines];
        for (int i = 0; i < ProblemLines; i++)
        {
            int line = i;
            var row = UiKit.Node(s, card, "problem" + (i + 1).ToString(CultureInfo.InvariantCulture), Anchor.TopLeft.At(12, 36 + i * 26, 1216, 26));
            // Alpha 0 keeps the row's background invisible. Unlike the status and picker
            // backgrounds, its RaycastTarget is left on its default, as this row is there to be
            // clicked.
            UiKit.Image(row, Color.White.WithAlpha(0.0f), 6);
            _problemLines[i] = row.Add<UiButton>();
            // The handler passes the line, not a card, because the problems behind the lines
            // change with each refresh; GoToProblem looks up the current target and ignores a line
            // without one.
            _problemLines[i].OnClick = () => GoToProblem(line);
            _problemTexts[i] = UiKit.Text(s, row, "text", Anchor.Stretch.Inset(8, 0, 8, 0), TextStyle.Small.Regular.Start.Plus(-2));
            _problemTexts[i].Wrap = false;
        }
        _more = UiKit.Text(s, card, "more", Anchor.BottomLeft.At(20, -6, 300, 22), TextStyle.Small.Regular.Start.In(Palette.TextOnDarkSecondary).Plus(-3));
        _balance = UiKit.Text(s, card, "balance", Anchor.BottomRight.At(-20, -6, 880, 22), TextStyle.Small.Regular.End.In(Palette.TextOnDarkSecondary).Plus(-3));
    }
}
