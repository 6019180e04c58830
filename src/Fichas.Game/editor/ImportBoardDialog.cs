using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Ui;
using Fichas.Game.Screens;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// Brings in a board shared by someone else: a share code typed into the field, or one of the board files
/// or code files in the boards folder. Whatever comes in is checked as an edited board is; a damaged,
/// oversized, newer or hostile one is refused with the reason, and nothing is kept.
/// </summary>
public sealed class ImportBoardDialog(BoardFiles files) : Dialog("importBoard", new Vector2(820, 560))
{
    private UiTextField _code = null!;
    private UiText _message = null!;
    private UiButton[] _fileButtons = [];
    private IReadOnlyList<string> _listed = [];

    /// <summary>Raised with a board that may be kept (it may still have errors, which make it a draft).</summary>
    public event Action<BoardDesign>? Imported;

    protected internal override bool BuildsOnFirstOpen => true;

    private EditorWords Words => EditorWords.Of(Game);

    protected override void Build(GameObject window)
    {
        var s = Scene;
        Fetch(UiKit.Text(s, window, "title", Anchor.Top.At(0, 22, 600, 40), TextStyle.Heading), () => Words.Texts.ImportTitle);
        Fetch(UiKit.Text(s, window, "codeLabel", Anchor.TopLeft.At(40, 84, 740, 28), TextStyle.Small.Regular.Start.In(Palette.TextOnDarkSecondary)),
            () => EditorWords.Fill(Words.Texts.CodeLabel, ShareCode.Prefix));
        _code = EditorLook.Field(s, window, "code", Anchor.TopLeft.At(40, 114, 560, 52), TypeScale.Small, ShareCode.MaxLength);
        _code.Placeholder = ShareCode.Prefix + "…";
        _code.OnSubmit = _ => ImportCode();
        var import = UiKit.Button(s, window, "importCode", Anchor.TopLeft.At(612, 114, 168, 52), Palette.Primary, ImportCode);
        Fetch(import.Caption(), () => Words.Texts.Import);

        Fetch(UiKit.Text(s, window, "filesLabel", Anchor.TopLeft.At(40, 186, 740, 28), TextStyle.Small.Regular.Start.In(Palette.TextOnDarkSecondary)),
            () => EditorWords.Fill(Words.Texts.FilesLabel, BoardFiles.CodeExtension));
        var list = UiKit.Node(s, window, "files", Anchor.TopLeft.At(40, 218, 740, 4 * 48 + 3 * 8));
        UiKit.Grid(list, 2, new Vector2(366, 48), 8).Align = Align.Start;
        _fileButtons = new UiButton[BoardFiles.MaxListed];
        for (int i = 0; i < _fileButtons.Length; i++)
        {
            int k = i;
            _fileButtons[i] = UiKit.Button(s, list, "file" + (i + 1).ToString(CultureInfo.InvariantCulture), Placement.Flow(366, 48),
                Palette.Secondary, () => ImportFile(k), fontSize: TypeScale.Small);
        }
        _message = UiKit.Text(s, window, "message", Anchor.Bottom.At(0, -30, 740, 84), TextStyle.Small.Regular.In(Palette.Negative.Scale(1.25f)));
    }

    protected override void OnShown()
    {
        var words = Words;
        _message.Text = files.Folder is not null ? "" : words.Texts.NoFolder;
        _code.Value = "";
        _listed = files.Importable();
        for (int i = 0; i < _fileButtons.Length; i++)
        {
            bool shown = i < _listed.Count;
            _fileButtons[i].GameObject.SetActive(shown);
            if (shown) _fileButtons[i].Caption().Text = Shown(words, _listed[i]);
        }
        if (_listed.Count == 0 && files.Folder is { } where) _message.Text = EditorWords.Fill(words.Texts.NoFiles, where);
    }

    private void ImportCode() => Take(ShareCode.Decode(_code.Value, BoardEditorScreen.Drawable));

    private void ImportFile(int index)
    {
        if (index < _listed.Count) Take(files.Read(_listed[index], BoardEditorScreen.Drawable));
    }

    private void Take(BoardReading reading)
    {
        var words = Words;
        if (reading.Reason is { } refusal)
        {
            _message.Text = words.Refusal(refusal);
            return;
        }
        if (reading.Malformed is { } malformed)
        {
            _message.Text = EditorWords.Fill(words.Texts.CannotImport, words.Problem(malformed, reading.Board!.Cards));
            return;
        }
        Close();
        Imported?.Invoke(reading.Board!);
    }

    // A file is listed without its ending; a code file says it holds a code.
    private static string Shown(EditorWords words, string fileName) =>
        fileName.EndsWith(BoardFiles.CodeExtension, StringComparison.Ordinal)
            ? EditorWords.Fill(words.Texts.CodeFile, fileName[..^BoardFiles.CodeExtension.Length])
            : fileName.EndsWith(BoardFiles.Extension, StringComparison.Ordinal) ? fileName[..^BoardFiles.Extension.Length] : fileName;
}
