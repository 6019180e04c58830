using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fichas.EndToEnd.Tests;

/// <summary>The server a game started to host a match on this network, as the game's log names it.</summary>
internal static partial class ChildServer
{
    /// <summary>The PID of the server the game says it hosts on; fails with the game's output when it said none.</summary>
    public static int Of(GameProcess game)
    {
        var m = Hosting().Match(game.Output);
        Assert.True(m.Success, "the game did not say which server it hosts on:\n" + game.Output);
        return int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>True while the process runs; an exited one nobody has reaped yet counts as gone.</summary>
    public static bool Runs(int pid)
    {
        try
        {
            string stat = File.ReadAllText($"/proc/{pid}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..].FirstOrDefault() is not ('Z' or 'X' or '\0');
        }
        catch (IOException) { return false; }
    }

    /// <summary>The program a process runs, from its command line.</summary>
    public static string CommandLine(int pid)
    {
        try { return File.ReadAllText($"/proc/{pid}/cmdline").Replace('\0', ' '); }
        catch (IOException) { return ""; }
    }

    /// <summary>Waits until the process has ended; false if it still runs after the limit.</summary>
    public static bool WaitGone(int pid, TimeSpan limit)
    {
        var sw = Stopwatch.StartNew();
        while (Runs(pid))
        {
            if (sw.Elapsed > limit) return false;
            Thread.Sleep(50);
        }
        return true;
    }

    [GeneratedRegex(@"Hosting: server (\d+) listens at")]
    private static partial Regex Hosting();
}
