using System.Diagnostics;
using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.EndToEnd.Tests;

[Collection(WindowCollection.Name)]
public sealed class MatchWindowTests
{
    // The frame is saved when the window closes, so the match has to be over well before then.
    private const int QuitAfterSeconds = 130;

    private readonly Display _display;

    public MatchWindowTests(Display display) => _display = display;

    [Fact(Timeout = 170_000)]
    public async Task AMatchPlayedWithTheMouseReachesTheResultAndTheProfileCountsIt()
    {
        _display.Require();
        Assert.True(Xdo.Available, "xdotool is needed for the input tests");
        var dir = GameProcess.NewDataDir("match");
        var shot = Path.Combine(dir, "result.png");
        var dump = Path.Combine(dir, "ui.txt");
        var cancel = TestContext.Current.CancellationToken;
        string coins = "";

        await Task.Run(() =>
        {
            using var game = new GameProcess(_display, dir, "--dev", "--lang", "EN", "--window", "1280x720", "--match",
                "--ui-dump", dump, "--screenshot", shot, "--quit-after", QuitAfterSeconds.ToString(CultureInfo.InvariantCulture));
            var sinceLaunch = Stopwatch.StartNew();
            var xdo = new Xdo(_display);
            var player = new MatchPlayer(xdo, xdo.WaitForWindow(), dump, cancel) { ShotFolder = dir };
            try
            {
                player.OpenTheMatch(card: 5);
                player.PlayToResult(solveAtOrBelow: 3, maxQuestions: 2, sinceLaunch, deadlineMs: (QuitAfterSeconds - 10) * 1000);
            }
            finally
            {
                File.WriteAllLines(Path.Combine(dir, "steps.txt"), player.Steps);
            }

            File.Copy(dump, Path.Combine(dir, "ui-result.txt"), overwrite: true);
            var result = new UiMap(dump).Read().Where(c => c.Path.Contains("/panelGameResult/", StringComparison.Ordinal)).ToList();
            Assert.Contains(result, c => c.Path.EndsWith("/panelGameResult/title", StringComparison.Ordinal) && c.Label.Length > 0);
            Assert.Contains(result, c => c.Path.EndsWith("/panelGameResult/exit", StringComparison.Ordinal) && c.Kind == "button");
            coins = result.Single(c => c.Path.EndsWith("/rewardPanel/qty", StringComparison.Ordinal)).Label;
            Assert.Matches(@"^\+\d+$", coins);
            Assert.True(game.WaitForExit((QuitAfterSeconds + 30) * 1000) == 0, game.Output);
        }, cancel);

        var png = PngReader.Load(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y += 7)
            for (int x = 0; x < png.Width; x += 7)
            {
                var c = png.GetPixel(x, y);
                colours.Add(c.R8 << 16 | c.G8 << 8 | c.B8);
            }
        Assert.True(colours.Count > 200, $"the result frame looks blank: only {colours.Count} colours");

        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "profile.db"), log);
        Assert.Equal(1, store.GetInt("TOTAL_GAMES"));
        Assert.Equal(1, store.GetInt("GAMES_DONE"));
        Assert.Equal(int.Parse(coins[1..], CultureInfo.InvariantCulture), store.GetInt("COINS"));
    }
}
