namespace Fichas.EndToEnd.Tests;

/// <summary>What the set-up panel sells and selects, and what the profile keeps of it, in the real window.</summary>
public sealed class ChoiceWindowTests : IClassFixture<Display>
{
    private const string BoardPill = "/panelConfig/ventana/board/BoardLocked/buy";
    private const string BoardNeed = "/panelConfig/ventana/board/BoardLocked/need";
    private const string SetupStart = "/panelConfig/ventana/start";

    private readonly Display _display;

    public ChoiceWindowTests(Display display) => _display = display;

    [Fact(Timeout = 180_000)]
    public async Task TheSetUpPanelDoesNotSellTheLastBoardAtLevelOneAndSaysWhy()
    {
        await Task.Run(() =>
        {
            // Coins and gems enough for any board, but level 1: board 4 asks for level 10.
            using var game = WindowDriver.Start(_display, "setup-board-price",
                dir => ProfileFile.Write(dir, p => { p.SetInt("HOWTO", 1); p.SetInt("COINS", 1000); p.SetInt("GEMS", 100); p.SetInt("BOARD", 4); }),
                "--dev", "--lang", "EN", "--window", "1280x720");
            game.Click("/centre/play", u => u.Find(BoardPill) is not null, "the set-up panel on board 4, locked");
            var ui = game.WaitForUi(u => u.Label(BoardNeed) != "", "the lock saying what is short");
            Assert.Equal("Needs level 10", ui.Label(BoardNeed));
            Assert.False(ui.Has(BoardPill), "the buy pill can be pressed at level 1");
            Assert.Equal("220", ui.Label(BoardPill + "/Text"));
            game.Screenshot("setup-board-locked");

            game.PressOn(ui.Find(BoardPill)!);
            Assert.False(game.WaitForUi(u => u.Frame > ui.Frame + 2, "frames after the press").Has(SetupStart), "the start button unlocked");
            Assert.True(game.Quit() == 0, game.Game.Output);
            Assert.Equal(0, game.Profile.Int("BOARD_4") ?? 0);
            Assert.Equal(1000, game.Profile.Int("COINS"));
            Assert.Equal(100, game.Profile.Int("GEMS"));
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 180_000)]
    public async Task ADirectMatchInALockedRoomLeavesThePlayersRoomAsItWas()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "direct-locked-room",
                dir => ProfileFile.Write(dir, p => { p.SetInt("HOWTO", 1); p.SetInt("PLACEMENT", 1); p.SetInt("PLACEMENT_1", 1); }),
                "--dev", "--lang", "EN", "--window", "1280x720", "--match", "--placement", "2");
            game.WaitForUi(u => u.Has("/panelElegirFicha/1"), "the choice grid of the match in the ship's cabin", TimeSpan.FromSeconds(60));
            Assert.Equal(1, game.Profile.Int("PLACEMENT"));
            Assert.True(game.Quit() == 0, game.Game.Output);
            Assert.Equal(1, game.Profile.Int("PLACEMENT"));
            Assert.Equal(0, game.Profile.Int("PLACEMENT_2") ?? 0);
        }, TestContext.Current.CancellationToken);
    }
}
