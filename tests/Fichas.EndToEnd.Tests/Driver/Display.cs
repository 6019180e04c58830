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

    private readonly string? _server;
    private readonly Queue<string> _serverLog = new();
    private Process? _xvfb;

    public Display()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing) && Environment.GetEnvironmentVariable("FICHAS_OWN_XVFB") != "1")
        {
            Name = existing;
            return;
        }
        _server = Which("Xvfb");
        if (_server is null)
        {
            Unavailable = "no DISPLAY and Xvfb is not installed";
            return;
        }
        if (!StartServer()) Unavailable = "Xvfb did not start";
    }

    // Xvfb picks a free display itself and tells its number, so runs side by side never share one.
    // Servers that pick at the same moment can trip over each other's sockets: ours start one at a time,
    // and a display that does not answer is given up for a fresh one.
    private bool StartServer()
    {
        lock (StartGate)
        {
            for (int attempt = 0; attempt < 3; attempt++)
            {
                var psi = new ProcessStartInfo(_server!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
                var p = Process.Start(psi)!;
                // Its warnings (a keymap report per client) must be drained, or a full pipe stalls the server;
                // the last few are kept for a failure's message.
                p.ErrorDataReceived += (_, e) =>
                {
                    if (e.Data is null) return;
                    lock (_serverLog)
                    {
                        _serverLog.Enqueue(e.Data);
                        while (_serverLog.Count > 20) _serverLog.Dequeue();
                    }
                };
                p.BeginErrorReadLine();
                var line = p.StandardOutput.ReadLineAsync();
                if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result, out int n) && !p.HasExited && ScreenCapture.Answers(":" + n))
                {
                    _xvfb = p;
                    Name = ":" + n;
                    return true;
                }
                if (!p.HasExited) p.Kill();
                p.Dispose();
            }
            return false;
        }
    }

    /// <summary>
    /// After a game could not open the display: an Xvfb of ours that has stopped answering is replaced by
    /// a fresh one. True when the display answers now.
    /// </summary>
    public bool Recover()
    {
        if (Name is not null && ScreenCapture.Answers(Name)) return true;
        if (_xvfb is null) return false;
        StopServer();
        return StartServer();
    }

    /// <summary>What the display's own server is doing, for a failure's message.</summary>
    public string Describe()
    {
        if (_xvfb is null) return $"display {Name} (not ours)";
        string state = _xvfb.HasExited ? "exited with " + _xvfb.ExitCode : "running";
        lock (_serverLog) return $"Xvfb on {Name} (pid {_xvfb.Id}, {state}, answers: {Name is not null && ScreenCapture.Answers(Name)}); its last output:\n" + string.Join('\n', _serverLog);
    }

    private void StopServer()
    {
        // Asked to stop, the server removes its socket; a kill would leave it behind.
        if (_xvfb is { HasExited: false } && (!Posix.Terminate(_xvfb.Id) || !_xvfb.WaitForExit(3000))) { _xvfb.Kill(); _xvfb.WaitForExit(2000); }
        _xvfb?.Dispose();
        _xvfb = null;
    }

    /// <summary>The display's name; a recovered display has a new one.</summary>
    public string? Name { get; private set; }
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
        if (_server is not null || Name is null) return new Turn(null);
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

    public void Dispose() => StopServer();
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
