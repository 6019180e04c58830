using System.Diagnostics;

namespace Fichas.EndToEnd.Tests;

/// <summary>Real X input through xdotool, the way a player's mouse and keyboard reach the window.</summary>
public sealed class Xdo
{
    private readonly Display _display;

    public Xdo(Display display) => _display = display;

    public static bool Available => Display.Which("xdotool") is not null;

    public string Run(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = _display.Name!;
        using var p = Process.Start(psi)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(10000);
        return output.Trim();
    }

    /// <summary>The game's window, waiting for it to appear.</summary>
    public string WaitForWindow(string title = "Fichas", int timeoutMs = 30000)
    {
        var sw = Stopwatch.StartNew();
        while (sw.ElapsedMilliseconds < timeoutMs)
        {
            var id = Run("search", "--name", "^" + title + "$").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (!string.IsNullOrEmpty(id)) return id;
            Thread.Sleep(200);
        }
        throw new TimeoutException("The game's window did not appear.");
    }

    /// <summary>
    /// A click at a window pixel: press and release a few frames apart so the game sees both. Scenes that
    /// draw slowly under a software renderer need a longer hold, or both edges fall into one frame.
    /// </summary>
    public void Click(string window, int x, int y, int holdMs = 60)
    {
        Run("mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture), y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Thread.Sleep(80);
        Run("mousedown", "1");
        Thread.Sleep(holdMs);
        Run("mouseup", "1");
        Thread.Sleep(80);
    }

    /// <summary>Saves the whole display as a PNG through ImageMagick's import.</summary>
    public void Capture(string file)
    {
        var psi = new ProcessStartInfo("import") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-window", "root", file }) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = _display.Name!;
        using var p = Process.Start(psi)!;
        p.WaitForExit(15000);
    }
}
