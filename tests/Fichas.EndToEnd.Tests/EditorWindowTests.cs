using Fichas.Rules.Editing;

namespace Fichas.EndToEnd.Tests;

/// <summary>A home-made board made by clicks in the real window, saved, chosen in the set-up panel and seen in the match.</summary>
public sealed class EditorWindowTests : IClassFixture<Display>
{
    private const string Editor = "/boardEditor/frame/";
    private const string Title = "Window board";

    private readonly Display _display;

    public EditorWindowTests(Display display) => _display = display;

    [Fact(Timeout = 240_000)]
    public async Task ABoardMadeByClicksIsSavedChosenAndItsCharactersFillTheChoiceGrid()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "editor-to-match", dir => MenuWindowTests.Profile(dir, p => p.SetInt("HOWTO", 1)),
                "--dev", "--lang", "EN", "--window", "1280x720");

            game.Click("/bottomBar/myBoards/button", u => u.Has("/myBoards/frame/new"), "the boards screen");
            game.Click("/myBoards/frame/new", u => u.Has(Editor + "save"), "the editor on a new board");

            // The board's name, typed into its field.
            Assert.True(game.TryClick(Editor + "title"), "the title field took no press");
            for (int i = 0; i < BoardDesign.MaxTitleLength; i++) game.PressKey("BackSpace");
            game.Type(Title);
            game.PressKey("Return");
            game.WaitForUi(u => u.Label(Editor + "title/input") == Title, "the title kept");

            // Card 3 gets a beard it did not have (or loses one), and a new name.
            Assert.True(game.TryClick(Editor + "cards/3"), "card 3 took no press");
            string beardBefore = game.Ui.Label(Editor + "pickers/beard/value");
            game.Click(Editor + "pickers/beard/next", u => u.Label(Editor + "pickers/beard/value") != beardBefore, "the beard changed");
            Assert.True(game.TryClick(Editor + "name"), "the name field took no press");
            for (int i = 0; i < BoardDesign.MaxNameLength; i++) game.PressKey("BackSpace");
            game.Type("Zebedee");
            game.PressKey("Return");
            game.WaitForUi(u => u.Label(Editor + "cards/3/name") == "Zebedee", "card 3 renamed in the grid");

            // The new board is random, so the changed beard can leave card 3 answering like another card:
            // more of its answers change until the board plays again.
            string[] more = ["glasses", "earrings", "moustache"];
            for (int i = 0; i < 12 && game.Ui.Label(Editor + "status/text").StartsWith("Draft", StringComparison.Ordinal); i++)
            {
                string picker = Editor + "pickers/" + more[i % more.Length];
                string before = game.Ui.Label(picker + "/value");
                game.Click(picker + "/next", u => u.Label(picker + "/value") != before, "card 3's " + more[i % more.Length] + " changed");
            }
            game.Screenshot("1-editor");

            game.Click(Editor + "save", u => u.Label(Editor + "checks/message").StartsWith("Saved", StringComparison.Ordinal), "the board saved");
            var stored = BoardFile.Read(game.Profile.String("MYBOARD_1") ?? "");
            Assert.True(stored.Playable, stored.Refusal ?? string.Join("; ", stored.Problems.Select(p => p.Message)));
            var board = stored.Board!;
            Assert.Equal(Title, board.Title);
            Assert.Equal("Zebedee", board.Cards[2].Name);

            // Back to the menu, two players (no network needed), the set-up panel's board arrow onto the new board.
            game.Click(Editor + "back", u => u.Has("/myBoards/frame/boards/board1/edit"), "the boards screen again");
            game.Click("/myBoards/frame/back", u => u.Has("/centre/play"), "the menu");
            Assert.True(game.TryClick("/centre/buttonP2"), "the two-player button took no press");
            game.Click("/centre/play", u => u.Has("/panelConfig/ventana/start"), "the set-up panel");
            game.ClickUntil("/panelConfig/ventana/board/left", () => game.Profile.Int("MYBOARD_PLAY") == 1, "MYBOARD_PLAY = 1");
            game.WaitForUi(u => u.Label("/panelConfig/ventana/board/title") == Title, "the set-up panel showing the board");
            game.Screenshot("2-set-up");

            game.Click("/panelConfig/ventana/start", u => u.Has("/panelElegirFicha/1"), "the first player's choice grid", effectTimeout: TimeSpan.FromSeconds(30));
            var grid = game.WaitForUi(u => u.Label("/panelElegirFicha/24/name") == board.Cards[23].Name, "the board's names on the grid");
            for (int n = 1; n <= BoardDesign.CardCount; n++)
                Assert.Equal(board.Cards[n - 1].Name, grid.Label($"/panelElegirFicha/{n}/name"));
            // The portraits are painted, not blank: the first cell's picture holds many colours.
            var cell = grid.Find("/panelElegirFicha/1")!;
            var shot = game.Screenshot(cell);
            Assert.True(Probe.DistinctColours(shot) > 50, "the first portrait looks blank");
            game.Screenshot("3-choice-grid");
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }
}
