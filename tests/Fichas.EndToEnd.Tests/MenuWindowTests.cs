using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.EndToEnd.Tests;

/// <summary>The menu in the real window, played with real clicks aimed at where each control stands now.</summary>
public sealed class MenuWindowTests : IClassFixture<Display>
{
    private const string HowToOk = "/panelHowToPlay/Panel/ok";
    private const string SetupP1ColourNext = "/panelConfig/ventana/colors/p1/right";
    private const string SetupPlacementNext = "/panelConfig/ventana/placement/right";
    private const string SetupStart = "/panelConfig/ventana/start";
    private const string OptionsLabel = "/bottomBar/options/label";

    private readonly Display _display;

    public MenuWindowTests(Display display) => _display = display;

    [Fact(Timeout = 180_000)]
    public async Task AFreshProfileStartsOnTheMenuAndPlaysThroughTheSetUpIntoPlacementOne()
    {
        await Task.Run(() =>
        {
            // Fresh but for one thing: the second placement is owned, so the set-up panel can start it.
            using var game = WindowDriver.Start(_display, "menu-to-match", dir => Profile(dir, p => p.SetInt("PLACEMENT_1", 1)),
                "--dev", "--lang", "EN", "--window", "1280x720");

            // The how-to opens by itself on a first start, and closes.
            game.WaitFor(HowToOk);
            game.Click(HowToOk, u => !u.Has(HowToOk), "the how-to closed");
            game.WaitForProfile("HOWTO", 1);
            game.Screenshot("1-menu");

            // Two players, so the match needs no network; the set-up panel picks a colour and the room.
            Assert.True(game.TryClick("/centre/buttonP2"), "the two-player button took no press");
            game.Click("/centre/play", u => u.Has(SetupStart), "the set-up panel");
            game.ClickUntil(SetupP1ColourNext, () => game.Profile.Int("P1C") == 1, "P1C = 1");
            game.ClickUntil(SetupPlacementNext, () => game.Profile.Int("PLACEMENT") == 1, "PLACEMENT = 1");
            game.Screenshot("2-set-up");
            game.Click(SetupStart, u => u.Has("/panelElegirFicha/1"), "the first player's choice grid", effectTimeout: TimeSpan.FromSeconds(30));
            game.Screenshot("3-match");

            Assert.Equal(2, game.Profile.Int("PLAYERS"));
            Assert.Equal(1, game.Profile.Int("PLACEMENT"));
            Assert.Equal(1, game.Profile.Int("P1C"));
            Assert.Contains("Starting a match: placement 1, 2 player(s).", File.ReadAllText(Path.Combine(game.DataDir, "fichas.log")));
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 150_000)]
    public async Task ChoosingAFlagRedrawsTheMenuInThatLanguageAndItsFont()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "menu-language", dir => Profile(dir, p => p.SetInt("HOWTO", 1)),
                "--dev", "--lang", "EN", "--window", "1280x720");
            game.WaitForUi(u => u.Label(OptionsLabel) == "Options", "the English menu");

            game.Click("/bottomBar/language/button", u => u.Has("/panelLanguages/Panel/GR"), "the language panel");
            game.ClickUntil("/panelLanguages/Panel/GR", () => game.Profile.String("LANGUAGE") == "GR", "LANGUAGE = GR");
            // Closing the panel rebuilds the menu in the new language and its font.
            game.Click("/panelLanguages/Panel/close", u => u.Label(OptionsLabel) == "Ρυθμίσεις", "the Greek menu", effectTimeout: TimeSpan.FromSeconds(15));
            var ui = game.Ui;
            Assert.Equal("2 παίκτες", ui.Label("/centre/buttonP2/label"));
            Assert.Equal("Παίξε", ui.Label("/centre/play/Text"));

            // The language button now carries the Greek flag: blue and white where the English one was red and white.
            var button = game.WaitFor("/bottomBar/language/button");
            game.WaitForScreen(png => Probe.Share(png, button, c => c.B8 > 150 && c.R8 < 90) > 0.08, "the Greek flag on the language button");
            Assert.True(game.Quit() == 0, game.Game.Output);
            Assert.Equal("GR", game.Profile.String("LANGUAGE"));
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 150_000)]
    public async Task OnAFreshProfileTheGiftChestOpensAndItsCoinsAreInTheProfile()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "gift-chest", "--dev", "--lang", "EN", "--window", "1280x720");
            game.WaitFor(HowToOk);
            game.Click(HowToOk, u => !u.Has(HowToOk), "the how-to closed");

            // A new player's chest is due at once.
            game.Click("/bottomBar/gifts/button", u => u.Has("/panelGifts/ventana/chestBox/chest"), "the gift panel with the chest due");
            game.ClickUntil("/panelGifts/ventana/chestBox/chest", () => game.Profile.Int("COINS") > 0, "coins from the chest");
            game.WaitForUi(u => u.Label("/panelLootDetail/ventana/desc").StartsWith('x'), "the prize line");
            game.Screenshot("prize");
            long coins = game.Profile.Int("COINS") ?? 0;
            Assert.InRange(coins, 15, 24);
            Assert.True(game.Quit() == 0, game.Game.Output);

            // What the chest paid was written when it was paid; the next chest waits twelve hours.
            Assert.Equal(coins, game.Profile.Int("COINS"));
            Assert.Equal(coins, game.Profile.Int("HISTORY_COINS"));
            Assert.True(DateTime.TryParse(game.Profile.String("NEXT_CHEST"), System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.AdjustToUniversal, out var next));
            Assert.InRange((next - DateTime.UtcNow).TotalHours, 11.5, 12.01);
        }, TestContext.Current.CancellationToken);
    }

    /// <summary>Writes into the profile of a game's data folder before the game starts.</summary>
    internal static void Profile(string dir, Action<SqlitePreferenceStore> fill)
    {
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "profile.db"), log);
        fill(store);
    }
}
