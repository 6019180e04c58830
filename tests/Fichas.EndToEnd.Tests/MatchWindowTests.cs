using System.Globalization;

namespace Fichas.EndToEnd.Tests;

public sealed class MatchWindowTests : IClassFixture<Display>
{
    private readonly Display _display;

    public MatchWindowTests(Display display) => _display = display;

    [Fact(Timeout = 240_000)]
    public async Task AMatchPlayedWithTheMouseReachesTheResultAndTheProfileCountsIt()
    {
        await Task.Run(() =>
        {
            // Straight into the match, so the test does not depend on the menu's way there.
            using var game = WindowDriver.Start(_display, "match", "--dev", "--lang", "EN", "--window", "1280x720", "--match");
            var player = new MatchPlayer(game);
            player.OpenTheMatch(card: 5);
            player.PlayToResult(solveAtOrBelow: 3, maxQuestions: 1);

            var ui = game.WaitForUi(u => u.Label("/panelGameResult/title").Length > 0 && u.Label("/rewardPanel/qty").Length > 0, "the result's title and reward");
            File.WriteAllText(Path.Combine(game.DataDir, "ui-result.txt"), ui.ToString());
            Assert.True(ui.Has("/panelGameResult/exit"), "the result panel offers a way out");
            var coins = ui.Label("/rewardPanel/qty");
            Assert.Matches(@"^\+\d+$", coins);

            // The result is counted when the panel opens; the game writes each value durably.
            game.WaitForProfile("GAMES_DONE", 1);
            Assert.Equal(1, game.Profile.Int("TOTAL_GAMES"));
            Assert.Equal(long.Parse(coins[1..], CultureInfo.InvariantCulture), game.Profile.Int("COINS"));

            // The result panel has faded in once its play-again button shows in the game's orange.
            var repeat = game.WaitFor("/panelGameResult/repeat");
            var shot = game.WaitForScreen(png => Probe.DistinctColours(png) > 200 && Probe.Share(png, repeat, c => Probe.Near(c, "#FF8A1F", 40)) > 0.3,
                "the result panel drawn in full");
            Fichas.Engine.Graphics.PngWriter.Save(shot, Path.Combine(game.DataDir, "result.png"));
            Assert.Equal((1280, 720), (shot.Width, shot.Height));

            Assert.True(game.Quit() == 0, game.Game.Output);
            // Quitting loses nothing the match counted.
            Assert.Equal(1, game.Profile.Int("GAMES_DONE"));
            Assert.Equal(long.Parse(coins[1..], CultureInfo.InvariantCulture), game.Profile.Int("COINS"));
        }, TestContext.Current.CancellationToken);
    }
}
