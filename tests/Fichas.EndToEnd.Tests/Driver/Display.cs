using System.Diagnostics;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// The X display a window test class uses: DISPLAY when set, else an Xvfb of its own, so classes run side
/// by side without sharing a pointer. Without either the tests are skipped, unless
/// FICHAS_REQUIRE_DISPLAY=1 makes that a failure.
/// </summary>
public sealed class Display : IDisposable
{
    // Games on one shared display would fight over its pointer: they take turns.
    private static readonly Dictionary<string, SemaphoreSlim> Turns = [];
    private static readonly Lock StartGate = new();

    private readonly Process? _xvfb;

    public Display()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing) && Environment.GetEnvironmentVariable("FICHAS_OWN_XVFB") != "1")
        {
            Name = existing;
            return;
        }
        var xvfb = Which("Xvfb");
        if (xvfb is null)
        {
            Unavailable = "no DISPLAY and Xvfb is not installed";
            return;
        }
        // Xvfb picks a free display itself and tells its number, so runs side by side never share one.
        // Servers that pick at the same moment can trip over each other's sockets: ours start one at a
        // time, and a display that does not answer is given up for a fresh one.
        lock (StartGate)
        {
            for (int attempt = 0; attempt < 3 && _xvfb is null; attempt++)
            {
                var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
                var p = Process.Start(psi)!;
                // Its warnings (one keymap report per client) must be drained, or a full pipe stalls the server.
                p.ErrorDataReceived += (_, _) => { };
                p.BeginErrorReadLine();
                var line = p.StandardOutput.ReadLineAsync();
                if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result, out int n) && !p.HasExited && ScreenCapture.Answers(":" + n))
                {
                    _xvfb = p;
                    Name = ":" + n;
                    return;
                }
                if (!p.HasExited) p.Kill();
                p.Dispose();
            }
        }
        Unavailable = "Xvfb did not start";
    }

    public string? Name { get; }
    public string? Unavailable { get; }

    /// <summary>Skips the calling test when there is no display, or fails it when one is required.</summary>
    public void Require()
    {
        if (Name is not null) return;
        if (Environment.GetEnvironmentVariable("FICHAS_REQUIRE_DISPLAY") == "1")
            Assert.Fail("A display is required (FICHAS_REQUIRE_DISPLAY=1) but " + Unavailable);
        Assert.Skip("Window tests skipped: " + Unavailable);
    }

    /// <summary>Holds the display for one game at a time when it is shared; an Xvfb of our own needs no turns.</summary>
    public IDisposable TakeTurn()
    {
        if (_xvfb is not null || Name is null) return new Turn(null);
        SemaphoreSlim gate;
        lock (Turns)
        {
            if (!Turns.TryGetValue(Name, out gate!)) Turns[Name] = gate = new SemaphoreSlim(1, 1);
        }
        gate.Wait(TestContext.Current.CancellationToken);
        return new Turn(gate);
    }

    private sealed class Turn(SemaphoreSlim? gate) : IDisposable
    {
        private SemaphoreSlim? _gate = gate;

        public void Dispose() => Interlocked.Exchange(ref _gate, null)?.Release();
    }

    public static string? Which(string tool)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var path = Path.Combine(dir, tool);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    public void Dispose()
    {
        // Asked to stop, the server removes its socket; a kill would leave it behind.
        if (_xvfb is { HasExited: false } && (!Posix.Terminate(_xvfb.Id) || !_xvfb.WaitForExit(3000))) { _xvfb.Kill(); _xvfb.WaitForExit(2000); }
        _xvfb?.Dispose();
    }
}

/// <summary>
/// A collection for window tests that must not run beside any other (they share one display). Test
/// classes that take <see cref="Display"/> as a class fixture get an Xvfb each and run in parallel.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<Display>
{
    public const string Name = "Window";
}
