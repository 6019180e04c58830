using System.Diagnostics;
using Fichas.Engine.Graphics;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.EndToEnd.Tests;

/// <summary>The menu in the real window, played with real clicks aimed at where each control stands now.</summary>
[Collection(WindowCollection.Name)]
public sealed class MenuWindowTests
{
    // The set-up panel's controls.
    private const string SetupP1ColourNext = "/panelConfig/ventana/colors/p1/right";
    private const string SetupPlacementNext = "/panelConfig/ventana/placement/right";
    private const string SetupStart = "/panelConfig/ventana/start";

    private const int HoldMs = 200;
    private const int ChangeWaitMs = 4000;

    private readonly Display _display;

    public MenuWindowTests(Display display) => _display = display;

    [Fact(Timeout = 150_000)]
    public async Task AFreshProfileStartsOnTheMenuAndPlaysThroughTheSetUpIntoPlacementOne()
    {
        _display.Require();
        Assert.True(Xdo.Available, "xdotool is needed for the input tests");
        var dir = GameProcess.NewDataDir("menu-to-match");
        var dump = Path.Combine(dir, "ui.txt");
        // Fresh but for one thing: the second placement is owned, so the set-up panel can choose it.
        Profile(dir, store => store.SetInt("PLACEMENT_1", 1));
        var cancel = TestContext.Current.CancellationToken;

        await Task.Run(() =>
        {
            using var game = new GameProcess(_display, dir, "--dev", "--lang", "EN", "--window", "1280x720", "--ui-dump", dump);
            var xdo = new Xdo(_display);
            var ui = new Driver(xdo, xdo.WaitForWindow(), dump, cancel);

            // The how-to opens by itself on a first start, and closes.
            ui.ClickUntil("/panelHowToPlay/Panel/ok", map => !Driver.Has(map, "/panelHowToPlay/Panel/ok"), 20000);
            ui.Shot(dir, "1-menu");
            // Two players, so the match needs no network.
            ui.Click("/centre/buttonP2");
            ui.ClickUntil("/centre/play", map => Driver.Has(map, SetupStart));
            ui.Shot(dir, "2-set-up");
            ui.ClickUntil(SetupP1ColourNext, _ => Stored(dir, "P1C") == 1);
            ui.ClickUntil(SetupPlacementNext, _ => Stored(dir, "PLACEMENT") == 1);
            ui.ClickUntil(SetupStart, map => Driver.Has(map, "/panelElegirFicha/1"), 60000);
            ui.Shot(dir, "3-match");
        }, cancel);

        Assert.Equal(1, Stored(dir, "HOWTO"));
        Assert.Equal(2, Stored(dir, "PLAYERS"));
        Assert.Equal(1, Stored(dir, "PLACEMENT"));
        Assert.Contains("Starting a match: placement 1, 2 player(s).", File.ReadAllText(Path.Combine(dir, "fichas.log")));
    }

    [Fact(Timeout = 120_000)]
    public async Task ChoosingAFlagRedrawsTheMenuInThatLanguageAndItsFont()
    {
        _display.Require();
        Assert.True(Xdo.Available, "xdotool is needed for the input tests");
        var dir = GameProcess.NewDataDir("menu-language");
        var dump = Path.Combine(dir, "ui.txt");
        Profile(dir, store => store.SetInt("HOWTO", 1));
        var cancel = TestContext.Current.CancellationToken;
        string shot = Path.Combine(dir, "greek.png");
        (int X, int Y) flag = default;

        await Task.Run(() =>
        {
            using var game = new GameProcess(_display, dir, "--dev", "--lang", "EN", "--window", "1280x720", "--ui-dump", dump);
            var xdo = new Xdo(_display);
            var window = xdo.WaitForWindow();
            var ui = new Driver(xdo, window, dump, cancel);
            Assert.True(ui.WaitFor("/bottomBar/options/label", 30000, map => Driver.Label(map, "/bottomBar/options/label") == "Options"));

            ui.ClickUntil("/bottomBar/language/button", map => Driver.Has(map, "/panelLanguages/Panel/GR"));
            ui.ClickUntil("/panelLanguages/Panel/GR", _ => StoredText(dir, "LANGUAGE") == "GR");
            // Closing the panel rebuilds the menu in the new language.
            ui.ClickUntil("/panelLanguages/Panel/close", map => Driver.Label(map, "/bottomBar/options/label") == "Ρυθμίσεις", 15000);
            var labels = ui.Map.Read();
            Assert.Equal("2 παίκτες", Driver.Label(labels, "/centre/buttonP2/label"));
            Assert.Equal("Παίξε", Driver.Label(labels, "/centre/play/Text"));
            var button = labels.Last(c => c.Path.EndsWith("/bottomBar/language/button", StringComparison.Ordinal));
            flag = (button.CenterX, button.CenterY);
            if (Display.Which("import") is not null)
            {
                Thread.Sleep(500);
                CaptureWindow(window, shot);
            }
        }, cancel);

        Assert.Equal("GR", StoredText(dir, "LANGUAGE"));
        if (!File.Exists(shot)) return;
        // The language button now carries the Greek flag: blue and white where the English one was red and white.
        var png = PngReader.Load(shot);
        int blue = 0;
        for (int y = flag.Y - 12; y <= flag.Y + 12; y += 2)
            for (int x = flag.X - 20; x <= flag.X + 20; x += 2)
            {
                var c = png.GetPixel(x, y);
                if (c.B8 > 150 && c.R8 < 90) blue++;
            }
        Assert.True(blue > 20, $"the language button shows no Greek blue ({blue} pixels)");
    }

    /// <summary>The game's window alone, in its own pixels (the window need not stand at the display's corner).</summary>
    private void CaptureWindow(string window, string file)
    {
        var psi = new ProcessStartInfo("import") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-window", window, file }) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = _display.Name!;
        using var p = Process.Start(psi)!;
        p.WaitForExit(15000);
    }

    private static void Profile(string dir, Action<SqlitePreferenceStore> fill)
    {
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "profile.db"), log);
        fill(store);
    }

    private static int Stored(string dir, string key)
    {
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "profile.db"), log);
        return store.GetInt(key);
    }

    private static string StoredText(string dir, string key)
    {
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "profile.db"), log);
        return store.GetString(key);
    }

    /// <summary>Clicks controls where the dump says they stand and waits for what the screen shows next.</summary>
    private sealed class Driver(Xdo xdo, string window, string dump, CancellationToken cancel)
    {
        public UiMap Map { get; } = new(dump);

        public static bool Has(IReadOnlyList<UiMap.Control> map, string suffix) =>
            map.Any(c => c.Kind == "button" && c.W > 0 && c.Path.EndsWith(suffix, StringComparison.Ordinal));

        public static string Label(IReadOnlyList<UiMap.Control> map, string suffix) =>
            map.LastOrDefault(c => c.Kind == "text" && c.Path.EndsWith(suffix, StringComparison.Ordinal))?.Label.Trim() ?? "";

        public bool WaitFor(string suffix, int timeoutMs, Func<IReadOnlyList<UiMap.Control>, bool>? condition = null)
        {
            var clock = Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < timeoutMs)
            {
                cancel.ThrowIfCancellationRequested();
                var map = Map.Read();
                if (condition?.Invoke(map) ?? Has(map, suffix)) return true;
                Thread.Sleep(100);
            }
            return false;
        }

        public void Click(string suffix)
        {
            var target = Map.WaitFor(suffix);
            xdo.Click(window, target.CenterX, target.CenterY, HoldMs);
        }

        /// <summary>Clicks a control until the change shows; a click lost in a slow frame is tried again.</summary>
        public void ClickUntil(string suffix, Func<IReadOnlyList<UiMap.Control>, bool> done, int firstWaitMs = 30000, bool required = true)
        {
            for (int attempt = 0; attempt < 3; attempt++)
            {
                var target = Map.WaitFor(suffix, attempt == 0 ? firstWaitMs : ChangeWaitMs);
                xdo.Click(window, target.CenterX, target.CenterY, HoldMs);
                if (WaitFor(suffix, ChangeWaitMs, done)) return;
            }
            if (required)
                throw new TimeoutException($"Clicking {suffix} three times did not bring the change.\n" + string.Join('\n', Map.Read().Select(c => $"{c.Kind} {c.Path} '{c.Label}'")));
        }

        public void Shot(string dir, string name)
        {
            if (Display.Which("import") is null) return;
            Thread.Sleep(300);
            xdo.Capture(Path.Combine(dir, name + ".png"));
        }
    }
}
