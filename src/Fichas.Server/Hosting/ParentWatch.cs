using System.Diagnostics;
using System.Globalization;

namespace Fichas.Server.Hosting;

/// <summary>
/// Stops a server started by another process once that process is gone, however it went (a clean quit closes
/// our standard input; a crash or SIGKILL closes it too, and the parent's PID disappears), so a game's network
/// host never outlives the game.
/// </summary>
public sealed partial class ParentWatch(IHostApplicationLifetime lifetime, LaunchFlags flags, ILogger<ParentWatch> log) : BackgroundService
{
    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(250);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        var watches = new List<Task<string>>();
        if (flags.ParentPid is { } pid) watches.Add(WatchPid(pid, stoppingToken));
        if (flags.UntilStdinCloses) watches.Add(StdinClosed());
        if (watches.Count == 0) return;
        string why = await await Task.WhenAny(watches);
        if (stoppingToken.IsCancellationRequested) return;
        LogParentGone(why);
        lifetime.StopApplication();
    }

    private static async Task<string> WatchPid(int pid, CancellationToken stop)
    {
        var parent = ParentProcess.Find(pid);
        while (parent is not null && parent.IsAlive())
        {
            try { await Task.Delay(Every, stop); }
            catch (OperationCanceledException) { break; }
        }
        return $"process {pid} is gone";
    }

    // A console read blocks and ignores cancellation, so it gets a thread of its own that dies with the process.
    private static Task<string> StdinClosed()
    {
        var closed = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var reader = new Thread(() =>
        {
            try
            {
                using var input = Console.OpenStandardInput();
                var buffer = new byte[256];
                while (input.Read(buffer, 0, buffer.Length) > 0) { }
            }
            catch (IOException) { }
            closed.TrySetResult("the standard input closed");
        })
        { IsBackground = true, Name = "parent watch" };
        reader.Start();
        return closed.Task;
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "Stopping: {Why}")]
    private partial void LogParentGone(string why);

    /// <summary>One process, told apart from a later one that reuses its PID by its start time.</summary>
    private sealed class ParentProcess(int pid, DateTime? started)
    {
        public static ParentProcess? Find(int pid)
        {
            try
            {
                using var p = Process.GetProcessById(pid);
                return p.HasExited ? null : new ParentProcess(pid, StartTime(p));
            }
            catch (ArgumentException) { return null; }
            catch (InvalidOperationException) { return null; }
        }

        public bool IsAlive()
        {
            try
            {
                using var p = Process.GetProcessById(pid);
                return !p.HasExited && StartTime(p) == started && !IsZombie(pid);
            }
            catch (ArgumentException) { return false; }
            catch (InvalidOperationException) { return false; }
        }

        private static DateTime? StartTime(Process p)
        {
            try { return p.StartTime; }
            catch (System.ComponentModel.Win32Exception) { return null; }
            catch (NotSupportedException) { return null; }
        }

        // On Linux a killed process that nobody has reaped yet still answers to its PID; its state says it is dead.
        private static bool IsZombie(int pid)
        {
            if (!OperatingSystem.IsLinux()) return false;
            try
            {
                string stat = File.ReadAllText(string.Create(CultureInfo.InvariantCulture, $"/proc/{pid}/stat"));
                int close = stat.LastIndexOf(')');
                return close < 0 || close + 2 >= stat.Length || stat[close + 2] is 'Z' or 'X';
            }
            catch (IOException) { return true; }
            catch (UnauthorizedAccessException) { return false; }
        }
    }
}
