using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Fichas.EndToEnd.Tests;

/// <summary>The real game server, started from its build beside the tests on a free loopback port.</summary>
public sealed partial class OnlineServerProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly TaskCompletionSource<Uri> _listening = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public OnlineServerProcess(params string[] settings)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Fichas.Server.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("The server was not built beside the tests.", dll);
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        foreach (var a in (string[])["--Fichas:Port=0", "--Fichas:Listen=127.0.0.1", .. settings]) psi.ArgumentList.Add(a);
        psi.WorkingDirectory = AppContext.BaseDirectory;
        _process = Process.Start(psi)!;
        _process.OutputDataReceived += (_, e) => Heard(e.Data);
        _process.ErrorDataReceived += (_, e) => Heard(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Pid => _process.Id;

    public string Output { get { lock (_output) return _output.ToString(); } }

    /// <summary>Where the server listens, once it says so (Kestrel prints the address it took).</summary>
    public Uri WaitForAddress(TimeSpan timeout)
    {
        if (!_listening.Task.Wait(timeout)) throw new TimeoutException("The server did not start listening. Output:\n" + Output);
        return _listening.Task.Result;
    }

    private void Heard(string? line)
    {
        if (line is null) return;
        lock (_output) _output.AppendLine(line);
        if (Listening().Match(line) is { Success: true } m) _listening.TrySetResult(new Uri(m.Groups[1].Value));
    }

    [GeneratedRegex(@"Now listening on: (http://[^\s]+)")]
    private static partial Regex Listening();

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Posix.Terminate(_process.Id);
            if (!_process.WaitForExit(15000)) _process.Kill(true);
        }
        _process.Dispose();
    }
}
