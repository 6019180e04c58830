namespace Fichas.EndToEnd.Tests;

/// <summary>The rewards' offers with the ads on, as a player meets them in the real window.</summary>
public sealed class RewardWindowTests : IClassFixture<Display>
{
    private const string Memory = "/panelMemoryGame";
    private const string Double = Memory + "/panelResult/ventana/reward/double";
    private const string AdClose = "/interstitial/adClose";

    private readonly Display _display;

    public RewardWindowTests(Display display) => _display = display;

    [Fact(Timeout = 300_000)]
    public async Task TheMemoryGamesDoublingGoesLiveAfterTheInterstitialAndPays()
    {
        await Task.Run(() =>
        {
            // Ads on: no --dev. The game runs out its clock, which earns the last medal's coins.
            using var game = WindowDriver.Start(_display, "memory-double", dir => ProfileFile.Write(dir, p => p.SetInt("HOWTO", 1)),
                "--lang", "EN", "--window", "1280x720");
            game.Click("/bottomBar/academy/button", u => u.Has("/memory/play"), "the academy");
            game.Click("/memory/play", u => u.Find(Memory + "/topBar/pause") is not null, "the memory game");
            var result = game.WaitForUi(u => u.Find(Double) is not null, "the result with its doubling offer", TimeSpan.FromSeconds(150));
            long paid = game.Profile.Int("COINS") ?? 0;
            Assert.True(paid > 0, "the medal paid nothing");

            // The interstitial opens over the result; the offer is not live under it, nor before it.
            var ad = game.WaitForUi(u => u.Find("/interstitial/closeTimer/seconds") is not null || u.Find(AdClose) is not null, "the interstitial after the result");
            Assert.False(result.Has(Double), "the offer was live before the ad opened");
            Assert.False(ad.Has(Double), "the offer was live under the ad");
            game.Screenshot("5-ad-over-result");
            game.Click(AdClose, u => u.Find(AdClose) is null, "the interstitial closed", effectTimeout: TimeSpan.FromSeconds(10));

            // Now the offer is live: its video plays out and the prize doubles.
            game.Click(Double, u => !u.Has(Double), "the doubling video asked for");
            game.WaitForProfile("COINS", 2 * paid, TimeSpan.FromSeconds(60));
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }
}
