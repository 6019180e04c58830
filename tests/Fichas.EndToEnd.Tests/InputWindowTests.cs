using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.EndToEnd.Tests;

/// <summary>The window's input as a quick player gives it, on a machine slow enough to draw few frames.</summary>
[Collection(nameof(RunsAlone))]
public sealed class InputWindowTests : IClassFixture<Display>
{
    private const string HowToOk = "/panelHowToPlay/Panel/ok";
    private const string SetupP1ColourNext = "/panelConfig/ventana/colors/p1/right";

    private readonly Display _display;

    public InputWindowTests(Display display) => _display = display;

    [Fact(Timeout = 240_000)]
    public async Task ClicksShorterThanAFramePressTheButtonTheyLandOn()
    {
        await Task.Run(() =>
        {
            // Two frames a second: a 150 ms click, as quick as a player's, begins and ends between two frames. The
            // window is small so that drawing (when no input is read) stays short beside the wait (when it is).
            using var game = WindowDriver.Start(_display, "short-clicks", "--dev", "--lang", "EN", "--window", "960x540", "--max-fps", "2");
            game.Patience = TimeSpan.FromSeconds(60);

            game.WaitFor(HowToOk);
            game.QuickClick(HowToOk, 150);
            game.WaitForUi(u => !u.Has(HowToOk), "the how-to closed by one short click", TimeSpan.FromSeconds(10));

            Assert.True(game.TryClick("/centre/buttonP2"), "the two-player button took no press");
            game.Click("/centre/play", u => u.Has(SetupP1ColourNext), "the set-up panel");
            for (int i = 0; i < 3; i++)
            {
                long before = game.Profile.Int("P1C") ?? 0;
                game.QuickClick(SetupP1ColourNext, 150);
                game.WaitForProfileChange("P1C", before, TimeSpan.FromSeconds(10), $"short click {i + 1} on the colour arrow");
            }
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }
}
