using System.Diagnostics;
using System.Globalization;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Real X input through xdotool, the way a player's mouse and keyboard reach the window. Each call only
/// sends events; waiting until the game has seen them is the driver's business.
/// </summary>
public sealed class Xdo
{
    private readonly string _display;

    public Xdo(string display) => _display = display;

    public static bool Available => Display.Which("xdotool") is not null;

    /// <summary>Runs xdotool; a failure is an error of the test's set-up, so it throws with xdotool's message.</summary>
    public string Run(params string[] args)
    {
        var (code, output, error) = TryRun(args);
        return code == 0 ? output : throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed ({code}): {error}");
    }

    private (int Code, string Output, string Error) TryRun(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = _display;
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(20000))
        {
            p.Kill();
            throw new TimeoutException("xdotool " + string.Join(' ', args) + " did not finish.");
        }
        return (p.ExitCode, output.Result.Trim(), error.Result.Trim());
    }

    /// <summary>The window the given process opened, or null while it has none (xdotool's search then fails).</summary>
    public string? FindWindow(int pid, string title) =>
        TryRun("search", "--all", "--onlyvisible", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", "^" + title + "$")
            .Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(l => l.All(char.IsAsciiDigit));

    public void MoveTo(string window, int x, int y) =>
        Run("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));

    public void ButtonDown() => Run("mousedown", "1");

    public void ButtonUp() => Run("mouseup", "1");

    /// <summary>A press and its release the given time apart, sent by one xdotool run so nothing stretches the gap.</summary>
    public void QuickClick(int holdMs) =>
        Run("mousedown", "1", "sleep", (holdMs / 1000.0).ToString("0.000", System.Globalization.CultureInfo.InvariantCulture), "mouseup", "1");

    public void KeyDown(string keysym) => Run("keydown", keysym);

    public void KeyUp(string keysym) => Run("keyup", keysym);

    /// <summary>Types text into the window under the pointer; the gap keeps every character in its own frame.</summary>
    public void Type(string text) => Run("type", "--delay", "40", text);
}
