using System.Diagnostics;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// The X display the window tests use: DISPLAY when set, else an Xvfb of our own. Without either the
/// tests are skipped, unless FICHAS_REQUIRE_DISPLAY=1 makes that a failure.
/// </summary>
public sealed class Display : IDisposable
{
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
        for (int n = 90 + Environment.ProcessId % 50; n < 200; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock")) continue;
            var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { ":" + n, "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var p = Process.Start(psi)!;
            for (int i = 0; i < 50 && !File.Exists($"/tmp/.X11-unix/X{n}"); i++) Thread.Sleep(100);
            if (p.HasExited || !File.Exists($"/tmp/.X11-unix/X{n}")) { if (!p.HasExited) p.Kill(); continue; }
            _xvfb = p;
            Name = ":" + n;
            return;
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
        if (_xvfb is { HasExited: false }) { _xvfb.Kill(); _xvfb.WaitForExit(2000); }
        _xvfb?.Dispose();
    }
}
