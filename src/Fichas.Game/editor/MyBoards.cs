using Fichas.Engine.Core;
using Fichas.Game.Screens;

namespace Fichas.Game.Editor;

/// <summary>
/// Puts the board screens on a screen's panel stack and wires them: the list opens the editor, the delete
/// question and the import dialog, and hears back from them. The library, pictures and folder are the
/// running game's, made once.
/// </summary>
public static class MyBoards
{
    /// <summary>The home-made boards of this game's profile.</summary>
    public static BoardLibrary Library(Runtime game) =>
        game.Services.Get(() => new BoardLibrary(game.Prefs, BoardEditorScreen.Drawable));

    /// <summary>The portraits of home-made cards, registered with the game's resources the first time.</summary>
    public static DesignPictures Pictures(Runtime game) => game.Services.Get(() =>
    {
        var pictures = new DesignPictures();
        pictures.Register(game.Resources);
        return pictures;
    });

    /// <summary>The folder boards are shared through; the executable sets it beside the profile.</summary>
    public static BoardFiles Files(Runtime game) => game.Services.Get(() => new BoardFiles(null));

    public static MyBoardsScreen AddTo(PanelStack stack)
    {
        var game = stack.Game;
        var library = Library(game);
        var pictures = Pictures(game);
        var files = Files(game);
        var list = stack.Add(new MyBoardsScreen(library, pictures, files));
        var editor = stack.Add(new BoardEditorScreen(library, pictures));
        var confirm = stack.Add(new ConfirmDeleteDialog());
        var import = stack.Add(new ImportBoardDialog(files));

        list.EditRequested += editor.Open;
        editor.Left += _ => list.Refresh();
        list.DeleteRequested += confirm.Ask;
        confirm.Confirmed += slot =>
        {
            library.Delete(slot);
            list.Say(EditorWords.Of(game).Texts.Deleted);
            list.Refresh();
        };
        list.ImportRequested += import.Open;
        import.Imported += board =>
        {
            var t = EditorWords.Of(game).Texts;
            int slot = library.Save(0, board);
            if (slot == 0) list.Say(EditorWords.Fill(t.NoRoom, BoardLibrary.MaxBoards), bad: true);
            else list.Say(EditorWords.Fill(library.Get(slot)!.Playable ? t.Imported : t.ImportedDraft, board.Title));
            list.Refresh();
        };
        return list;
    }
}
