/*
 * Asks the player to confirm deleting a board, and deletes nothing itself. Ask remembers the slot
 * and shows the board's title in the question; the delete button then raises Confirmed with that
 * slot, while the keep button only closes the dialog.
 */
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Ui;
using Fichas.Game.Screens;

namespace Fichas.Game.Editor;

/// <summary>Asks before a board is deleted: deleting cannot be undone.</summary>
public sealed class ConfirmDeleteDialog() : Dialog("confirmDeleteBoard", new Vector2(560, 280))
{
    private UiText _question = null!;
    private int _slot;

    /// <summary>Raised with the slot once the player confirms.</summary>
    public event Action<int>? Confirmed;

    protected internal override bool BuildsOnFirstOpen => true;

    public void Ask(int slot, string title)
    {
        _slot = slot;
        // Opening comes before setting the text, because the widgets are built on first open and
        // _question is null until then.
        Open();
        _question.Text = EditorWords.Fill(EditorWords.Of(Game).Texts.DeleteQuestion, title);
    }

    protected override void Build(GameObject window)
    {
        Fetch(UiKit.Text(Scene, window, "title", Anchor.Top.At(0, 22, 480, 40), TextStyle.Heading), () => EditorWords.Of(Game).Texts.DeleteTitle);
        _question = UiKit.Text(Scene, window, "question", Anchor.Top.At(0, 80, 480, 80), TextStyle.Body.Regular);
        var keep = UiKit.Button(Scene, window, "keep", Anchor.Bottom.At(-120, -28, 200, 60), Palette.Secondary, Close);
        Fetch(keep.Caption(), () => EditorWords.Of(Game).Texts.Keep);
        // Focus starts on the choice that changes nothing.
        keep.FocusFirst = true;
        var delete = UiKit.Button(Scene, window, "delete", Anchor.Bottom.At(120, -28, 200, 60), Palette.Negative, () =>
        {
            // Closes first, so handlers of Confirmed run after this dialog has been told to close.
            Close();
            Confirmed?.Invoke(_slot);
        }, Icons.Cross);
        Fetch(delete.Caption(), () => EditorWords.Of(Game).Texts.Delete);
    }
}
