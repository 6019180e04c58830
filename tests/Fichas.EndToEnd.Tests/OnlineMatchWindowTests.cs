using System.Globalization;
using Fichas.Rules.Editing;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Online play as two people meet it: the real server process and two real game windows side by side on one
/// display, on loopback, driven by clicks; each step waits on what a window or its profile shows.
/// </summary>
public sealed class OnlineMatchWindowTests : IClassFixture<Display>
{
    private const string Size = "960x540";
    private readonly Display _display;

    public OnlineMatchWindowTests(Display display) => _display = display;

    [Fact(Timeout = 420_000)]
    public async Task TwoWindowsPlayAWholeMatchThroughTheServerAndEachProfileCountsItOnce()
    {
        await Task.Run(() =>
        {
            _display.Require();
            // Short turns, so that the last ten seconds' countdown comes within the test's patience.
            using var server = new OnlineServerProcess("--Fichas:TurnSeconds=20");
            var url = server.WaitForAddress(TimeSpan.FromSeconds(60)).ToString();
            using var one = StartBeside(0, "online-one", "--server", url);
            using var two = StartBeside(1, "online-two", "--server", url);

            var players = new[] { new OnlineMatchPlayer(one, solveAtOrBelow: 3, maxQuestions: 2), new OnlineMatchPlayer(two, solveAtOrBelow: 3, maxQuestions: 2) };
            players[0].LookForOpponent();
            one.WaitForUi(u => u.Label("/panelQuickMatch/ventana/title") == "Looking for an opponent…", "the search's title");
            one.Screenshot("online-looking");
            players[1].LookForOpponent();

            // Paired: each window opens the match and picks its own hidden character. The real opponent's mark
            // stays off the choice grid, where it would lie over a card.
            var choosing = one.WaitForUi(u => u.Has("/panelElegirFicha/5"), "the choice grid", TimeSpan.FromSeconds(90));
            Assert.Equal("", choosing.Label("onlineOverlay/opponentTag/text"));
            players[0].Pick(5);
            players[1].Pick(9);
            var opening = one.WaitForUi(u => u.Label("onlineOverlay/opponentTag/text").StartsWith("Online player", StringComparison.Ordinal),
                "the mark of a real opponent", TimeSpan.FromSeconds(30));
            Assert.Contains("Level 1", opening.Label("onlineOverlay/opponentTag/text"), StringComparison.Ordinal);

            // Both windows count the first turn's last seconds down, the one on turn and the one waiting.
            foreach (var w in new[] { one, two })
            {
                var counting = w.WaitForUi(u => int.TryParse(u.Label("onlineOverlay/countdown/seconds"), out int left) && left is > 0 and <= 10,
                    "the turn's countdown", TimeSpan.FromSeconds(30));
                w.Note("countdown at " + counting.Label("onlineOverlay/countdown/seconds"));
            }
            one.Screenshot("online-countdown");

            PlayToResults(one, two, players);
            Assert.True(players.Sum(p => p.Questions) >= 2, "both sides took turns before the end");
            Assert.True(players[0].OpponentQuestionsSeen + players[1].OpponentQuestionsSeen >= 1, "a side saw the other's question as it happened");
            one.Screenshot("online-result-one");
            two.Screenshot("online-result-two");

            // The one result: one winner, one loser; each profile counts the match once and pays what its panel shows.
            var results = new[] { one, two }.Select(w => w.WaitForUi(u => u.Label("/rewardPanel/qty").Length > 0, "the reward line")).ToArray();
            foreach (var (w, i) in new[] { one, two }.Select((w, i) => (w, i)))
            {
                w.WaitForProfile("TOTAL_GAMES", 1);
                long coins = long.Parse(results[i].Label("/rewardPanel/qty")[1..], CultureInfo.InvariantCulture);
                Assert.Equal(coins, w.Profile.Int("COINS"));
            }
            long wins1 = one.Profile.Int("GAMES_WON") ?? 0, wins2 = two.Profile.Int("GAMES_WON") ?? 0;
            Assert.Equal(1, wins1 + wins2);
            Assert.Null(one.Profile.String("ONLINE_MATCH"));

            // "Play again" online looks for a new opponent the way this one was found: the quick-match window.
            one.Click("/panelGameResult/repeat", u => u.Label("/panelQuickMatch/ventana/title") == "Looking for an opponent…", "the search opened by play again",
                effectTimeout: TimeSpan.FromSeconds(30));
            // Connected and waiting for a while: the window has long finished opening for the picture.
            one.WaitForUi(u => TimeSpan.TryParseExact(u.Label("/panelQuickMatch/ventana/waited"), @"m\:ss", CultureInfo.InvariantCulture, out var waited) && waited.TotalSeconds >= 2,
                "two seconds waited for a new opponent", TimeSpan.FromSeconds(30));
            one.Screenshot("online-play-again");

            // Quit: nothing is counted or paid a second time.
            long coinsOne = one.Profile.Int("COINS") ?? 0;
            Assert.True(one.Quit() == 0, one.Game.Output);
            Assert.True(two.Quit() == 0, two.Game.Output);
            Assert.Equal(1, one.Profile.Int("TOTAL_GAMES"));
            Assert.Equal(coinsOne, one.Profile.Int("COINS"));
            Assert.Equal(wins1, one.Profile.Int("GAMES_WON") ?? 0);
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 420_000)]
    public async Task OneGameHostsOnThisNetworkOnItsHomeMadeBoardAndTheOtherJoinsByItsAddressWithNoServerSetUp()
    {
        await Task.Run(() =>
        {
            _display.Require();
            // The host's profile holds a home-made board, chosen for play; the guest has none.
            var board = CardRandomiser.Board("Host's own", new Random(5).Next);
            using var host = StartBeside(0, "lan-host", dir => MenuWindowTests.Profile(dir, p =>
            {
                p.SetString(Game.Editor.BoardLibrary.KeyOf(1), BoardFile.Write(board));
                p.SetInt(Game.Editor.BoardLibrary.PlayKey, 1);
            }));
            using var guest = StartBeside(1, "lan-guest");
            foreach (var w in new[] { host, guest }) CloseHowTo(w);

            host.Click("onlineEntries/onThisNetwork", u => u.Has("/panelNetworkPlay/ventana/host"), "the network dialog");
            host.Click("/panelNetworkPlay/ventana/host", u => u.Label("/panelNetworkPlay/ventana/status").StartsWith("Hosting at", StringComparison.Ordinal),
                "the match hosted in the game", effectTimeout: TimeSpan.FromSeconds(60));
            string status = host.Ui.Label("/panelNetworkPlay/ventana/status");
            host.Screenshot("lan-hosting");
            // The port the game's own server took; the guest reaches it over loopback.
            string port = System.Text.RegularExpressions.Regex.Match(status, @":(\d+)\.").Groups[1].Value;
            Assert.NotEmpty(port);

            guest.Click("onlineEntries/onThisNetwork", u => u.Has("/panelNetworkPlay/ventana/join"), "the network dialog");
            guest.Click("/panelNetworkPlay/ventana/addressBox", u => u.Label("/panelNetworkPlay/ventana/addressBox/input").EndsWith('|') || u.Label("/panelNetworkPlay/ventana/addressBox/input").Length == 0,
                "the address field focused");
            guest.Type("127.0.0.1:" + port);
            guest.WaitForUi(u => u.Label("/panelNetworkPlay/ventana/addressBox/input").StartsWith("127.0.0.1:" + port, StringComparison.Ordinal), "the typed address");
            guest.Click("/panelNetworkPlay/ventana/join", u => u.Has("/panelElegirFicha/3"), "the match opening in the guest", effectTimeout: TimeSpan.FromSeconds(60));

            // Both play the host's board: its names fill each side's choice grid.
            foreach (var w in new[] { host, guest })
            {
                var grid = w.WaitForUi(u => u.Label("/panelElegirFicha/24/name") == board.Cards[23].Name, "the host's board on the choice grid", TimeSpan.FromSeconds(30));
                for (int n = 1; n <= BoardDesign.CardCount; n++) Assert.Equal(board.Cards[n - 1].Name, grid.Label($"/panelElegirFicha/{n}/name"));
            }
            guest.Screenshot("lan-guest-grid");

            var played = board.ToCharacterBoard();
            var players = new[] { new OnlineMatchPlayer(host, solveAtOrBelow: 24, maxQuestions: 0, played), new OnlineMatchPlayer(guest, solveAtOrBelow: 24, maxQuestions: 0, played) };
            players[0].Pick(3);
            players[1].Pick(4);
            TakeTheHint(host, guest);
            // Whoever starts names a character at once: the match runs on the host's own server to its result.
            PlayToResults(host, guest, players);
            foreach (var w in new[] { host, guest }) w.WaitForProfile("TOTAL_GAMES", 1);
            Assert.Equal(1, (host.Profile.Int("GAMES_WON") ?? 0) + (guest.Profile.Int("GAMES_WON") ?? 0));
            // "Play again" goes back to the network screen, where the match was found.
            guest.Click("/panelGameResult/repeat", u => u.Has("/panelNetworkPlay/ventana/join"), "the network dialog opened by play again",
                effectTimeout: TimeSpan.FromSeconds(30));
            Assert.False(guest.Ui.Has("/panelQuickMatch/ventana/title"));
            Assert.True(guest.Quit() == 0, guest.Game.Output);
            Assert.True(host.Quit() == 0, host.Game.Output);
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 420_000)]
    public async Task ADroppedConnectionReconnectsToTheSameMatchWhileTheOtherSideIsToldAndWaits()
    {
        await Task.Run(() =>
        {
            _display.Require();
            using var server = new OnlineServerProcess();
            var url = server.WaitForAddress(TimeSpan.FromSeconds(60));
            using var network = new OnlineLoopbackProxy(url);
            using var one = StartBeside(0, "reconnect-stays", "--server", url.ToString());
            using var two = StartBeside(1, "reconnect-drops", "--server", network.Url.ToString());
            var players = new[] { new OnlineMatchPlayer(one, solveAtOrBelow: 24, maxQuestions: 0), new OnlineMatchPlayer(two, solveAtOrBelow: 24, maxQuestions: 0) };
            players[0].LookForOpponent();
            players[1].LookForOpponent();
            players[0].Pick(6);
            players[1].Pick(7);
            foreach (var w in new[] { one, two })
                w.WaitForUi(u => u.Find("/panelJuego/resolver") is not null,
                    "the table after the versus screen", TimeSpan.FromSeconds(30));

            network.Cut();
            two.WaitForUi(u => u.Label("onlineOverlay/connection/text") == "Reconnecting…", "the dropped game saying it reconnects", TimeSpan.FromSeconds(40));
            one.WaitForUi(u => u.Label("onlineOverlay/connection/text").StartsWith("Your opponent lost the connection", StringComparison.Ordinal),
                "the other side told that its opponent dropped", TimeSpan.FromSeconds(60));
            two.Screenshot("reconnecting");
            one.Screenshot("opponent-away");

            network.Restore();
            two.WaitForUi(u => u.Label("onlineOverlay/connection/text").Length == 0, "the dropped game back in its match", TimeSpan.FromSeconds(40));
            one.WaitForUi(u => u.Label("onlineOverlay/connection/text").Length == 0, "the opponent back", TimeSpan.FromSeconds(40));

            // The same match goes on to its result on both sides.
            PlayToResults(one, two, players);
            foreach (var w in new[] { one, two }) w.WaitForProfile("TOTAL_GAMES", 1);
            Assert.Equal(1, (one.Profile.Int("GAMES_WON") ?? 0) + (two.Profile.Int("GAMES_WON") ?? 0));
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 420_000)]
    public async Task AGameKilledDuringAMatchGoesBackIntoItWhenStartedAgain()
    {
        await Task.Run(() =>
        {
            _display.Require();
            using var server = new OnlineServerProcess();
            var url = server.WaitForAddress(TimeSpan.FromSeconds(60)).ToString();
            using var one = StartBeside(0, "rejoin-stays", "--server", url);
            var two = StartBeside(1, "rejoin-killed", "--server", url);
            string killedDir = two.DataDir;
            try
            {
                new OnlineMatchPlayer(one, 24, 0).LookForOpponent();
                new OnlineMatchPlayer(two, 24, 0).LookForOpponent();
                new OnlineMatchPlayer(one, 24, 0).Pick(2);
                new OnlineMatchPlayer(two, 24, 0).Pick(11);
                foreach (var w in new[] { one, two }) w.WaitForUi(u => u.Find("/panelJuego/resolver") is not null, "the table after the versus screen", TimeSpan.FromSeconds(30));
                Assert.NotNull(two.Profile.String("ONLINE_MATCH"));
                // The process dies as in a crash: nothing is given up, the profile keeps the match.
                System.Diagnostics.Process.GetProcessById(two.Game.Pid).Kill(entireProcessTree: true);
            }
            finally
            {
                two.Dispose();
            }
            one.WaitForUi(u => u.Label("onlineOverlay/connection/text").StartsWith("Your opponent lost the connection", StringComparison.Ordinal),
                "the other side told that its opponent dropped", TimeSpan.FromSeconds(60));

            // Started again on the same profile: straight back to the table of the same match, with no new pick.
            using var again = StartBeside(1, "rejoin-again", dir =>
            {
                foreach (var f in Directory.GetFiles(killedDir, "profile.db*")) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
            }, "--server", url);
            var back = again.WaitForUi(u => u.Find("/panelJuego/resolver") is not null, "the table of the match it left", TimeSpan.FromSeconds(60));
            Assert.Null(back.Find("/panelElegirFicha/1"));
            one.WaitForUi(u => u.Label("onlineOverlay/connection/text").Length == 0, "the opponent back", TimeSpan.FromSeconds(40));
            again.Screenshot("rejoined");

            PlayToResults(one, again, [new OnlineMatchPlayer(one, 24, 0), new OnlineMatchPlayer(again, 24, 0)]);
            foreach (var w in new[] { one, again }) w.WaitForProfile("TOTAL_GAMES", 1);
            Assert.Equal(1, (one.Profile.Int("GAMES_WON") ?? 0) + (again.Profile.Int("GAMES_WON") ?? 0));
            Assert.Null(again.Profile.String("ONLINE_MATCH"));
        }, TestContext.Current.CancellationToken);
    }

    /// <summary>The side on turn takes its one hint: the server's draw shows as the clue, and the hint is not offered again.</summary>
    private static void TakeTheHint(WindowDriver one, WindowDriver two)
    {
        const string help = "/panelJuego/help";
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        WindowDriver? onTurn = null;
        while (onTurn is null)
        {
            Assert.True(DateTime.UtcNow < deadline, "neither window offered the hint on its turn\n" + one.Ui + "\n" + two.Ui);
            foreach (var w in new[] { one, two })
                if (onTurn is null && w.TryWaitForUi(u => u.Has(help) && u.Has("/panelJuego/newQuestion"), TimeSpan.FromMilliseconds(300), out _)) onTurn = w;
        }
        onTurn.Click(help, u => u.Has("/panelRewarded/ventana/confirm"), "the hint's offer");
        // A development run grants the reward video at once; the clue is the server's, so it comes over the network.
        onTurn.Click("/panelRewarded/ventana/confirm", u => u.Has("/panelRewarded/ventana/closeRewarded") && u.Label("/panelRewarded/ventana/pistaTitle").Length > 0,
            "the server's clue", effectTimeout: TimeSpan.FromSeconds(20));
        var shown = onTurn.Ui;
        onTurn.Note("hint: " + shown.Label("/panelRewarded/ventana/pistaTitle"));
        // The clue replaces the offer: its text and buttons are gone.
        Assert.False(shown.Has("/panelRewarded/ventana/confirm"));
        Assert.Null(shown.Find("/panelRewarded/fondo/offer/text"));
        onTurn.Screenshot("online-hint");
        onTurn.Click("/panelRewarded/ventana/closeRewarded", u => !u.Has("/panelRewarded/ventana/closeRewarded"), "the clue to close");
        Assert.False(onTurn.Ui.Has(help));
    }

    private static void CloseHowTo(WindowDriver w)
    {
        const string ok = "/panelHowToPlay/Panel/ok";
        w.WaitFor(ok);
        w.Click(ok, u => !u.Has(ok), "the how-to closed");
    }

    /// <summary>Both windows play their side until both show the result; shots of both while it is played.</summary>
    private static void PlayToResults(WindowDriver one, WindowDriver two, OnlineMatchPlayer[] players)
    {
        bool shotDuringPlay = false;
        var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(5);
        while (!(OnlineMatchPlayer.ShowsResult(one.Ui) && OnlineMatchPlayer.ShowsResult(two.Ui)))
        {
            Assert.True(DateTime.UtcNow < deadline, "the match did not end in five minutes\n" + one.Ui + "\n" + two.Ui);
            bool acted = false;
            foreach (var p in players) acted |= p.Step();
            if (!shotDuringPlay && players.Sum(p => p.Questions) >= 2)
            {
                one.Screenshot("online-match-one");
                two.Screenshot("online-match-two");
                shotDuringPlay = true;
            }
            // Nothing to do in either window: wait a little for one of them to move on.
            if (!acted) one.TryWaitForUi(u => u.Has("/panelRespuesta/Panel/close") || OnlineMatchPlayer.ShowsResult(u), TimeSpan.FromMilliseconds(300), out _);
        }
    }

    /// <summary>A window on the left or the right half of the display, so the two never cover each other.</summary>
    private WindowDriver StartBeside(int half, string name, params string[] args) => StartBeside(half, name, null, args);

    private WindowDriver StartBeside(int half, string name, Action<string>? prepare, params string[] args)
    {
        var driver = WindowDriver.Start(_display, name, prepare, ["--dev", "--lang", "EN", "--window", Size, .. args]);
        new Xdo(_display.Name!).Run("windowmove", driver.Window, (half * 960).ToString(CultureInfo.InvariantCulture), "0");
        driver.WaitForUi(u => u.Frame > 0, "a frame after the move");
        return driver;
    }
}
