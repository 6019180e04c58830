using System.Diagnostics;
using System.Globalization;

namespace Fichas.LoadBench;

/// <summary>The parent's handle on one worker process: a command line in, one answer line out.</summary>
public sealed class WorkerProcess : IAsyncDisposable
{
    private readonly Process _process;

    private WorkerProcess(Process process) => _process = process;

    public static WorkerProcess Start(IReadOnlyList<Uri> nodes, int index, int count, IEnumerable<string> planArgs)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(WorkerProcess).Assembly.Location, "--worker", index.ToString(CultureInfo.InvariantCulture), "--workers", count.ToString(CultureInfo.InvariantCulture), "--nodes", string.Join(',', nodes) },
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (string arg in planArgs) start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("could not start a worker");
        return new WorkerProcess(process);
    }

    /// <summary>Holds this many matches (this worker's share), starting them at its share of the rate.</summary>
    public async Task RaiseAsync(int matches) => Expect("raised", await Ask($"raise {matches}"));

    /// <summary>The worker's window since the last cut, with its CPU seconds and collector pause milliseconds so far.</summary>
    public async Task<(Latency.Window Window, double CpuSeconds, double GcPauseMs)> CutAsync()
    {
        string line = await Ask("cut");
        var parts = line.Split(' ', 3);
        return (Latency.Window.Decode(parts[2]), double.Parse(parts[0], CultureInfo.InvariantCulture), double.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    public Task<string> ProblemsAsync() => Ask("problems");

    public async ValueTask DisposeAsync()
    {
        if (!_process.HasExited)
        {
            try { await _process.StandardInput.WriteLineAsync("stop"); } catch (IOException) { }
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            try { await _process.WaitForExitAsync(patience.Token); }
            catch (OperationCanceledException) { _process.Kill(entireProcessTree: true); }
        }
        _process.Dispose();
    }

    private async Task<string> Ask(string command)
    {
        await _process.StandardInput.WriteLineAsync(command);
        await _process.StandardInput.FlushAsync();
        return await _process.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException("a worker exited");
    }

    private static void Expect(string wanted, string got)
    {
        if (got != wanted) throw new InvalidOperationException($"worker said '{got}', expected '{wanted}'");
    }
}
