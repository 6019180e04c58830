namespace Fichas.EndToEnd.Tests;

/// <summary>The match screen's panels and the 3D table as a player meets them in the real window.</summary>
public sealed class MatchScreenWindowTests : IClassFixture<Display>
{
    private const string Confirm = "/panelConfirm/ventana/confirm";
    private const string Question = "/panelConfirm/ventana/question";
    private const string BrownMark = "/panelHair/ventana/hairBrown/asked/answer";

    private readonly Display _display;

    public MatchScreenWindowTests(Display display) => _display = display;

    [Fact(Timeout = 420_000)]
    public async Task PressingEnterAgainAndAgainAsksANewQuestionEachTurnAndThePanelMarksTheAskedOnes()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "asked-questions", "--dev", "--lang", "EN", "--window", "1280x720", "--match");
            var player = new KeyboardMatchPlayer(game);
            player.OpenTheMatch(card: 5, _ => { });

            // Only Enter from here: it moves the match forward, turn after turn.
            var asked = new List<string>();
            string mark = "";
            bool confirmShown = false;
            var until = DateTime.UtcNow.AddMinutes(4);
            while (asked.Count < 2 && DateTime.UtcNow < until)
            {
                var ui = game.Ui;
                bool shown = ui.Has(Confirm);
                if (shown && !confirmShown) asked.Add(ui.Label(Question));
                confirmShown = shown;
                if (asked.Count == 1 && ui.Has("/panelHair/ventana/hairBlack") && ui.Label(BrownMark) is { Length: > 0 } m)
                {
                    mark = m;
                    game.Screenshot("asked-mark");
                }
                player.Press("Return");
            }

            Assert.Equal(2, asked.Count);
            Assert.NotEqual(asked[0], asked[1]);
            Assert.Equal("Has brown hair?", asked[0]);
            Assert.Contains(mark, new[] { "Yes", "No" });
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }
}
