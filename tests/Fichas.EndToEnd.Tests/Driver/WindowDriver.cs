using System.Diagnostics;
using System.Globalization;
using Fichas.Engine.Graphics;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Drives the real game in its window as a player would, and waits only on what the game shows: its
/// control dump, its profile and the screen. Clicks aim at a control's current centre, hold the button
/// until the game has seen the press, and are checked by their effect; no step waits a fixed time.
/// </summary>
public sealed class WindowDriver : IDisposable
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(15);
    private static int _runs;

    private readonly Display _display;
    private readonly IDisposable _turn;
    private readonly Xdo _xdo;
    private readonly string _dump;
    private readonly List<string> _steps = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    private WindowDriver(Display display, IDisposable turn, string dataDir, GameProcess game)
    {
        _display = display;
        _turn = turn;
        _xdo = new Xdo(display.Name!);
        DataDir = dataDir;
        Game = game;
        _dump = Path.Combine(dataDir, "ui.txt");
        Profile = new ProfileReader(Path.Combine(dataDir, "profile.db"));
        Window = "";
    }

    /// <summary>Starts the game with a fresh data folder named after the test, and waits for its window and first dump.</summary>
    public static WindowDriver Start(Display display, string name, params string[] args) => Start(display, name, null, args);

    /// <summary>As <see cref="Start(Display, string, string[])"/>, with the data folder prepared first (a profile to start from).</summary>
    public static WindowDriver Start(Display display, string name, Action<string>? prepare, params string[] args)
    {
        display.Require();
        if (!Xdo.Available) Assert.Fail("xdotool is needed to drive the window");
        string? recovered = null;
        for (int start = 1; ; start++)
        {
            var dir = NewDataDir(name);
            prepare?.Invoke(dir);
            var turn = display.TakeTurn();
            WindowDriver driver;
            try
            {
                driver = new WindowDriver(display, turn, dir, new GameProcess(display.Name!, dir, [.. args, "--ui-dump", Path.Combine(dir, "ui.txt")]));
            }
            catch
            {
                turn.Dispose();
                throw;
            }
            try
            {
                if (recovered is not null) driver.Note(recovered);
                driver.Window = driver.WaitFor(() => driver._xdo.FindWindow(driver.Game.Pid, "Fichas"), "the game's window");
                driver.WaitForUi(u => u.Frame > 0, "the first control dump");
                driver.Note("started: " + string.Join(' ', args));
                return driver;
            }
            // A server of ours that stops taking connections is the machine's fault, not the game's: it is
            // replaced once, and the step says so.
            catch (TimeoutException) when (start == 1 && driver.Game.HasExited && driver.Game.Output.Contains("Failed to open display", StringComparison.Ordinal))
            {
                recovered = "the first start could not open the display; " + display.Describe();
                driver.Dispose();
                if (!display.Recover()) throw new InvalidOperationException("The display could not be recovered: " + recovered);
                recovered += "\n        started again on " + display.Name;
            }
            catch
            {
                driver.Dispose();
                throw;
            }
        }
    }

    public string DataDir { get; }
    public GameProcess Game { get; }
    public ProfileReader Profile { get; }

    /// <summary>The X window id of the game.</summary>
    public string Window { get; private set; }

    /// <summary>How long a wait may take before the test fails; generous, since a wait that succeeds ends at once.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a click's effect may take to show before the click is tried again.</summary>
    public TimeSpan EffectPatience { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>What the driver did, one line a step, with seconds since the start.</summary>
    public IReadOnlyList<string> Steps => _steps;

    /// <summary>The control dump as the game last wrote it.</summary>
    public UiSnapshot Ui => UiSnapshot.Read(_dump);

    public void Note(string step) => _steps.Add(string.Format(CultureInfo.InvariantCulture, "{0,7:F2} {1}", _clock.Elapsed.TotalSeconds, step));

    // ---- waiting -------------------------------------------------------------------------------

    public bool TryWaitForUi(Func<UiSnapshot, bool> condition, TimeSpan timeout, out UiSnapshot ui)
    {
        var sw = Stopwatch.StartNew();
        while (true)
        {
            ui = Ui;
            if (condition(ui)) return true;
            if (sw.Elapsed >= timeout) return false;
            CheckAlive();
            Thread.Sleep(Poll);
        }
    }

    public UiSnapshot WaitForUi(Func<UiSnapshot, bool> condition, string what, TimeSpan? timeout = null) =>
        TryWaitForUi(condition, timeout ?? Patience, out var ui) ? ui : throw Failure($"Waited in vain for {what}.");

    /// <summary>Waits until a button whose path ends with the suffix can be pressed (shown, enabled, inside the window).</summary>
    public UiSnapshot.Control WaitFor(string pathSuffix, TimeSpan? timeout = null) =>
        WaitForUi(u => u.Has(pathSuffix), $"a usable control '{pathSuffix}'", timeout).Usable(pathSuffix)!;

    /// <summary>Waits for a stored profile value, which the game writes durably when it changes.</summary>
    public void WaitForProfile(string key, long expected, TimeSpan? timeout = null) =>
        WaitFor(() => Profile.Int(key) == expected ? "" : null, $"{key} = {expected} in the profile (it reads {Profile.Read(key) ?? "nothing"})", timeout);

    /// <summary>Waits until a stored profile value differs from the one given.</summary>
    public void WaitForProfileChange(string key, long from, TimeSpan timeout, string what) =>
        WaitFor(() => (Profile.Int(key) ?? 0) != from ? "" : null, $"{what}: {key} still {from} in the profile", timeout);

    private T WaitFor<T>(Func<T?> probe, string what, TimeSpan? timeout = null) where T : class
    {
        var sw = Stopwatch.StartNew();
        var limit = timeout ?? Patience;
        while (true)
        {
            if (probe() is { } found) return found;
            if (sw.Elapsed >= limit) throw Failure($"Waited in vain for {what}.");
            CheckAlive();
            Thread.Sleep(Poll * 4);
        }
    }

    // ---- mouse -----------------------------------------------------------------------------------

    /// <summary>
    /// Clicks a control until the expected change shows in the dump; a click that was not taken, or
    /// whose effect does not show, is tried again a few times.
    /// </summary>
    public void Click(string pathSuffix, Func<UiSnapshot, bool> until, string expected, int attempts = 3, TimeSpan? effectTimeout = null) =>
        ClickUntil(pathSuffix, () => until(Ui), expected, attempts, effectTimeout);

    /// <summary>As <see cref="Click(string, Func{UiSnapshot, bool}, string, int, TimeSpan?)"/>, with any check of the effect (screen, profile).</summary>
    public void ClickUntil(string pathSuffix, Func<bool> until, string expected, int attempts = 3, TimeSpan? effectTimeout = null)
    {
        for (int attempt = 1; attempt <= attempts; attempt++)
        {
            TryClick(pathSuffix);
            var sw = Stopwatch.StartNew();
            while (sw.Elapsed < (effectTimeout ?? EffectPatience))
            {
                if (until()) return;
                CheckAlive();
                Thread.Sleep(Poll * 2);
            }
            if (until()) return;
            Note($"no {expected} yet after click {attempt} on {pathSuffix}");
        }
        throw Failure($"{attempts} clicks on '{pathSuffix}' did not bring {expected}.");
    }

    /// <summary>
    /// One click as the game must see it: the pointer rests on the control's current centre, the button
    /// goes down, stays down until a frame shows the control pressed (the press was taken, however slow
    /// the frames are), then comes up. A press that landed elsewhere is dragged off before the release,
    /// so it clicks nothing, and the aim is tried again.
    /// </summary>
    public bool TryClick(string pathSuffix, int presses = 3)
    {
        for (int press = 1; press <= presses; press++)
        {
            var (target, x, y) = Aim(pathSuffix);
            _xdo.ButtonDown();
            var down = WaitForUi(u => u.PointerDown, "the game to see the button go down");
            // Buttons show the press from the frame after the one that took it; the game dumps that frame too.
            var ui = WaitForUi(u => u.Frame > down.Frame, "a frame after the press");
            if (ui.Usable(pathSuffix) is { State: "pressed" })
            {
                _xdo.ButtonUp();
                var up = WaitForUi(u => !u.PointerDown, "the game to see the button come up");
                Note($"click {target.Path} at ({x}, {y}): pressed in frame {down.Frame}, released by frame {up.Frame}");
                return true;
            }
            Note($"press {press} at {target.Path} ({x}, {y}) was not taken by it");
            ReleaseWithoutClicking(ui);
        }
        return false;
    }

    /// <summary>Presses and releases the button on a control's centre whatever its state (a disabled one too), each seen by the game.</summary>
    public void PressOn(UiSnapshot.Control control) => PressAt(control.CenterX, control.CenterY, control.Path);

    /// <summary>Presses and releases the button at a window pixel (on the 3D table, say), each step seen by the game.</summary>
    public void PressAt(int x, int y, string what)
    {
        _xdo.MoveTo(Window, x, y);
        WaitForUi(u => u.PointerX == x && u.PointerY == y, $"the game to see the pointer at ({x}, {y})");
        _xdo.ButtonDown();
        WaitForUi(u => u.PointerDown, "the game to see the button go down");
        _xdo.ButtonUp();
        WaitForUi(u => !u.PointerDown, "the game to see the button come up");
        Note($"pressed on {what} at ({x}, {y})");
    }

    /// <summary>
    /// A click as short as a quick player's: the pointer rests on the control, then the button goes down and
    /// comes up again after holdMs without waiting for the game to see it (at a low frame rate both fall
    /// between two frames). Check the effect.
    /// </summary>
    public void QuickClick(string pathSuffix, int holdMs)
    {
        // A panel still popping in moves its controls between frames: a click that short cannot follow them.
        var sw = Stopwatch.StartNew();
        while (true)
        {
            var before = WaitFor(pathSuffix);
            var frame = Ui.Frame;
            var after = WaitForUi(u => u.Frame > frame, "the next frame").Usable(pathSuffix);
            if (after is not null && (after.X, after.Y, after.W, after.H) == (before.X, before.Y, before.W, before.H)) break;
            if (sw.Elapsed > Patience) throw Failure($"'{pathSuffix}' never stood still.");
        }
        var (target, x, y) = Aim(pathSuffix);
        _xdo.QuickClick(holdMs);
        Note($"quick click ({holdMs} ms) on {target.Path} at ({x}, {y})");
    }

    /// <summary>
    /// Rests the pointer on the control's centre, following it while it moves, until a frame shows the
    /// control under the pointer (hovered): a press there lands on it.
    /// </summary>
    private (UiSnapshot.Control Target, int X, int Y) Aim(string pathSuffix)
    {
        var sw = Stopwatch.StartNew();
        while (true)
        {
            var target = WaitFor(pathSuffix);
            int x = target.CenterX, y = target.CenterY;
            _xdo.MoveTo(Window, x, y);
            var ui = WaitForUi(u => u.PointerX == x && u.PointerY == y, $"the game to see the pointer at ({x}, {y})");
            if (ui.Usable(pathSuffix) is { State: "hover" } hovered && hovered.Contains(x, y)) return (target, x, y);
            if (sw.Elapsed > Patience) throw Failure($"'{pathSuffix}' never showed under the pointer.");
            // Something else is under the pointer (a panel still sliding in, a cover fading out): look again next frame.
            WaitForUi(u => u.Frame > ui.Frame, "the next frame");
        }
    }

    private void ReleaseWithoutClicking(UiSnapshot ui)
    {
        // A button clicks only when released over itself, and a press on no control picks in the 3D
        // scene only when released where it began: leave the button that holds the press, or move away.
        var held = ui.Controls.LastOrDefault(c => c.State == "pressed");
        var (x, y) = held is null ? Away(ui) : OutsideOf(held, ui);
        _xdo.MoveTo(Window, x, y);
        WaitForUi(u => u.PointerX == x && u.PointerY == y, "the pointer to move off the press");
        _xdo.ButtonUp();
        WaitForUi(u => !u.PointerDown, "the game to see the button come up");
    }

    private static (int X, int Y) OutsideOf(UiSnapshot.Control c, UiSnapshot ui)
    {
        (int, int)[] around = [(c.X - 6, c.CenterY), (c.X + c.W + 6, c.CenterY), (c.CenterX, c.Y - 6), (c.CenterX, c.Y + c.H + 6)];
        foreach (var (x, y) in around)
            if (x >= 0 && y >= 0 && x < ui.WindowWidth && y < ui.WindowHeight) return (x, y);
        return Away(ui);
    }

    private static (int X, int Y) Away(UiSnapshot ui) =>
        (ui.PointerX >= ui.WindowWidth / 2 ? ui.PointerX - 60 : ui.PointerX + 60, ui.PointerY);

    // ---- keyboard --------------------------------------------------------------------------------

    /// <summary>Presses a key (an X keysym such as Escape or Return) and holds it until the game has run a frame with it down.</summary>
    public void PressKey(string keysym)
    {
        _xdo.KeyDown(keysym);
        AwaitFreshFrames();
        _xdo.KeyUp(keysym);
        AwaitFreshFrames();
        Note("key " + keysym);
    }

    /// <summary>Types text into the window under the pointer and waits until the game has run a frame past it; check the effect in the dump.</summary>
    public void Type(string text)
    {
        _xdo.Type(text);
        AwaitFreshFrames();
        Note("typed '" + text + "'");
    }

    /// <summary>
    /// Waits until a frame has begun after every event sent so far: a dump newer than the one standing
    /// now was written after the events, and the frame after it read them.
    /// </summary>
    private void AwaitFreshFrames()
    {
        long now = Ui.Frame;
        var next = WaitForUi(u => u.Frame > now, "the game to draw a new frame");
        WaitForUi(u => u.Frame > next.Frame, "the game to draw a frame after the input");
    }

    // ---- screen ----------------------------------------------------------------------------------

    /// <summary>What the window shows now; saved into the data folder when a name is given.</summary>
    public Pixmap Screenshot(string? saveAs = null)
    {
        var shot = ScreenCapture.Window(_display.Name!, Window);
        if (saveAs is not null) PngWriter.Save(shot, Path.Combine(DataDir, saveAs + ".png"));
        return shot;
    }

    /// <summary>What one control shows now, cut to its rectangle.</summary>
    public Pixmap Screenshot(UiSnapshot.Control control) =>
        ScreenCapture.Window(_display.Name!, Window, (control.X, control.Y, control.W, control.H));

    /// <summary>Takes pictures of the window until one passes the check; returns that one.</summary>
    public Pixmap WaitForScreen(Func<Pixmap, bool> condition, string what, TimeSpan? timeout = null) =>
        WaitFor(() => Screenshot() is var shot && condition(shot) ? shot : null, what + " on the screen", timeout);

    // ---- the process -----------------------------------------------------------------------------

    /// <summary>Asks the game to quit (it closes its window and its profile) and returns its exit code.</summary>
    public int Quit()
    {
        Note("quit");
        int code = Game.Quit();
        Note("exited with " + code.ToString(CultureInfo.InvariantCulture));
        return code;
    }

    private void CheckAlive()
    {
        TestContext.Current.CancellationToken.ThrowIfCancellationRequested();
        if (Game.HasExited) throw Failure("The game exited.");
    }

    private Exception Failure(string message)
    {
        Note("FAILED: " + message);
        return new TimeoutException($"{message}\nLast dump: {Ui}\nGame output:\n{Tail(Game.Output, 4000)}\n{_display.Describe()}");
    }

    private static string Tail(string s, int n) => s.Length <= n ? s : "…" + s[^n..];

    public void Dispose()
    {
        try { File.WriteAllLines(Path.Combine(DataDir, "steps.txt"), _steps); }
        catch (IOException) { }
        Game.Dispose();
        _turn.Dispose();
    }

    /// <summary>A fresh folder for one run's profile, dumps and pictures, kept under the test output for inspection.</summary>
    public static string NewDataDir(string name)
    {
        var stamp = DateTime.UtcNow.ToString("HHmmssfff", CultureInfo.InvariantCulture);
        var dir = Path.Combine(AppContext.BaseDirectory, "e2e-artifacts", $"{name}-{stamp}-{Interlocked.Increment(ref _runs)}");
        Directory.CreateDirectory(dir);
        return dir;
    }
}
