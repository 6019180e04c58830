using System.Diagnostics;
using System.Text;

namespace Fichas.EndToEnd.Tests;

/// <summary>The real executable started in a window on the test display.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    public GameProcess(string display, string dataDir, IEnumerable<string> args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Fichas.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("The game was not built beside the tests.", dll);
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dataDir);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        // A silent sound device unless the caller chose one, so the sound code runs without a sound card.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH")))
        {
            var alsa = Path.Combine(dataDir, "asound.conf");
            File.WriteAllText(alsa, "pcm.!default { type null }\n");
            psi.Environment["ALSA_CONFIG_PATH"] = alsa;
        }
        psi.WorkingDirectory = dataDir;
        _process = Process.Start(psi)!;
        _process.OutputDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Pid => _process.Id;

    public bool HasExited => _process.HasExited;

    public string Output { get { lock (_output) return _output.ToString(); } }

    /// <summary>Asks the game to quit as a termination request does (it closes its window and store), and waits.</summary>
    public int Quit(int timeoutMs = 30000)
    {
        if (!_process.HasExited && !Posix.Terminate(_process.Id) && !_process.HasExited)
            throw new InvalidOperationException($"Could not signal the game (pid {_process.Id}).");
        return WaitForExit(timeoutMs);
    }

    public int WaitForExit(int timeoutMs = 30000)
    {
        if (!_process.WaitForExit(timeoutMs))
        {
            _process.Kill(true);
            throw new TimeoutException("The game did not exit in time. Output:\n" + Output);
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>A game still running (a test that failed half-way) is asked to quit, and killed if it does not.</summary>
    public void Dispose()
    {
        if (!_process.HasExited && (!Posix.Terminate(_process.Id) || !_process.WaitForExit(5000))) _process.Kill(true);
        _process.Dispose();
    }
}
