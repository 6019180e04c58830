using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Editor;
using Fichas.Game.Tests.Menu;
using Fichas.Rules.Editing;

namespace Fichas.Game.Tests.Editor;

/// <summary>The board screens in the real menu scene, driven by taps and keys: problems show where they are, drafts cannot be chosen.</summary>
public sealed class EditorScreenTests
{
    private const string Editor = "Canvas/boardEditor/frame/";

    private static MenuHost OpenEditorOnNewBoard()
    {
        var menu = new MenuHost();
        menu.Settle();
        if (menu.Shown("Canvas/panelHowToPlay")) menu.Tap("Canvas/panelHowToPlay/Panel/close");
        menu.Tap("Canvas/bottomBar/myBoards/button");
        Assert.True(menu.Shown("Canvas/myBoards"));
        menu.Tap("Canvas/myBoards/frame/new");
        Assert.True(menu.Shown("Canvas/boardEditor"));
        return menu;
    }

    private static BoardEditorScreen Screen(MenuHost menu) => menu.Menu.Panels.Dialogs.OfType<BoardEditorScreen>().Single();

    private static bool Badge(MenuHost menu, string path) => menu.Shown(Editor + path + "/badge");

    [Fact]
    public void Making_two_cards_alike_marks_both_and_the_board_saves_as_a_draft_the_set_up_panel_skips()
    {
        using var menu = OpenEditorOnNewBoard();
        var session = Screen(menu).Session!;
        Assert.Equal("Ready to play", menu.Text(Editor + "status/text"));

        // Card 2 is given card 1's name through the field, then card 1's looks through undoable edits.
        menu.Tap(Editor + "cards/1");
        var first = session.Card;
        menu.Tap(Editor + "cards/2");
        menu.Tap(Editor + "name");
        for (int i = 0; i < 12; i++) menu.Host.Press(Key.Backspace);
        menu.Host.Type(first.Name.ToLowerInvariant());
        menu.Host.Press(Key.Enter);
        Assert.True(Badge(menu, "cards/2") && Badge(menu, "cards/1"));
        Assert.True(menu.Shown(Editor + "nameBadge"));
        Assert.Contains("both called", menu.Text(Editor + "checks/problem1/text"), StringComparison.Ordinal);

        session.ChangeCard(_ => first with { Name = session.Card.Name });
        menu.Host.Frame();
        Assert.Contains(session.Problems, p => p.Kind == ProblemKind.SameAnswers && p.Cards.SequenceEqual([0, 1]));
        Assert.StartsWith("Draft · errors: 2 ·", menu.Text(Editor + "status/text"), StringComparison.Ordinal);

        menu.Tap(Editor + "save");
        Assert.Contains("draft", menu.Text(Editor + "checks/message"), StringComparison.Ordinal);
        var library = MyBoards.Library(menu.Game);
        Assert.False(library.Get(1)!.Playable);

        // Undo walks back to a playable board; leaving saves it, and then it can be chosen.
        menu.Tap(Editor + "undo");
        menu.Tap(Editor + "undo");
        Assert.Equal("Ready to play", menu.Text(Editor + "status/text"));
        menu.Back();
        Assert.False(menu.Shown("Canvas/boardEditor"));
        Assert.True(library.Get(1)!.Playable);
        Assert.Equal("Ready to play", menu.Text("Canvas/myBoards/frame/boards/board1/status"));
    }

    [Fact]
    public void A_question_nobody_answers_yes_marks_its_picker_and_a_bald_head_cannot_wear_a_hat()
    {
        using var menu = OpenEditorOnNewBoard();
        var session = Screen(menu).Session!;
        session.Replace(session.Board with { Cards = [.. session.Board.Cards.Select(c => c with { Glasses = Rules.GlassesKind.None })] });
        menu.Host.Frame();

        Assert.True(Badge(menu, "pickers/glasses"));
        Assert.False(Badge(menu, "pickers/earrings"));
        var line = menu.Text(Editor + "checks/problem1/text");
        Assert.Contains("always answered no (Glasses: None)", line, StringComparison.Ordinal);

        // Putting glasses on one card from the picker turns the error into a warning: the question now splits 23 to 1.
        menu.Tap(Editor + "pickers/glasses/next");
        Assert.DoesNotContain(session.Problems, p => p.Kind == ProblemKind.QuestionNeverSplits);
        Assert.Contains(session.Problems, p => p.Kind == ProblemKind.QuestionLopsided && p.Question == 10 && p.Concerns(session.Selected));
        Assert.True(Badge(menu, "pickers/glasses"));
        Assert.NotEqual(Fichas.Game.Art.Palette.Negative, menu.Host.Find(Editor + "pickers/glasses/badge").Require<UiImage>().Color);
        Assert.StartsWith("Ready to play · warnings: ", menu.Text(Editor + "status/text"), StringComparison.Ordinal);

        // Bald takes the hat off and turns the hat picker off.
        while (session.Card.HairLength != Rules.HairLength.Bald) menu.Tap(Editor + "pickers/hair/next");
        Assert.Equal(Rules.HatKind.None, session.Card.Hat);
        Assert.False(menu.Host.Find(Editor + "pickers/hat/next").Require<UiButton>().Interactable);
        Assert.Equal("—", menu.Text(Editor + "pickers/hat/value"));
    }

    [Fact]
    public void The_menu_shows_the_chosen_home_made_board_and_the_set_up_arrows_reach_it()
    {
        var board = CardRandomiser.Board("Team", new Random(21).Next);
        using var menu = new MenuHost(profile: (prefs, _) =>
        {
            var library = new BoardLibrary(prefs);
            library.ChosenForPlay = library.Save(0, board);
            prefs.SetInt("HOWTO", 1);
        });
        menu.Settle();

        // The menu's four faces are cards 5, 2, 16 and 23 of the board in play.
        Assert.Equal(board.Cards[4].Name, menu.Text("Canvas/centre/boardPreview/char1/strip/name"));
        Assert.Equal(board.Cards[22].Name, menu.Text("Canvas/centre/boardPreview/char4/strip/name"));

        // One step right from the home-made board is board 0 again; one step left comes back to it.
        menu.Menu.ShowPanelConfig();
        menu.Menu.Setup!.ChangeBoard(1);
        Assert.Equal((0, 0), (menu.Prefs.GetInt("BOARD"), menu.Prefs.GetInt(BoardLibrary.PlayKey)));
        menu.Menu.Setup!.ChangeBoard(-1);
        Assert.Equal((0, 1), (menu.Prefs.GetInt("BOARD"), menu.Prefs.GetInt(BoardLibrary.PlayKey)));
        Assert.Equal("Team", menu.Text("Canvas/panelConfig/ventana/board/title"));
        Assert.False(menu.Shown("Canvas/panelConfig/ventana/board/BoardLocked"));
    }

    [Fact]
    public void The_editor_plays_from_the_keyboard_and_keeps_the_focus_to_itself()
    {
        using var menu = OpenEditorOnNewBoard();
        menu.Host.Press(Key.Tab);

        // Everything the focus can reach is the editor's: the cards, the pickers, the fields and buttons.
        var reachable = UiFocus.Candidates(menu.Scene);
        Assert.All(reachable, c => Assert.StartsWith("Canvas/boardEditor/", c.Path, StringComparison.Ordinal));
        Assert.Contains(reachable, c => c.Path == Editor + "cards/24");
        Assert.Contains(reachable, c => c.Path == Editor + "pickers/background/next");
        Assert.Contains(reachable, c => c.Path == Editor + "name");

        // The first focus is Save, and Enter presses it.
        Assert.Equal(Editor + "save", UiFocus.Focused(menu.Scene)?.Path);
        menu.Host.Press(Key.Enter);
        Assert.True(MyBoards.Library(menu.Game).Get(1) is { Playable: true });
    }

    [Fact]
    public void The_back_key_that_ends_typing_stays_in_the_editor()
    {
        using var menu = OpenEditorOnNewBoard();
        menu.Tap(Editor + "title");
        menu.Host.Type("Xy");
        menu.Back();

        Assert.True(menu.Shown("Canvas/boardEditor"));
        Assert.DoesNotContain("Xy", Screen(menu).Session!.Board.Title, StringComparison.Ordinal);
        menu.Back();
        Assert.False(menu.Shown("Canvas/boardEditor"));
        Assert.True(menu.Shown("Canvas/myBoards"));
        // A new board is kept on leaving, even untouched.
        Assert.Equal("My board 1", menu.Text("Canvas/myBoards/frame/boards/board1/name"));
    }
}
