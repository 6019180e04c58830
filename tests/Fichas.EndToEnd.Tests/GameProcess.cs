using System.Diagnostics;
using System.Text;

namespace Fichas.EndToEnd.Tests;

/// <summary>The real executable started in a window on the test display.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    public GameProcess(Display display, string dataDir, params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Fichas.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("The game was not built beside the tests.", dll);
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dataDir);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display.Name!;
        psi.WorkingDirectory = dataDir;
        _process = Process.Start(psi)!;
        _process.OutputDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Pid => _process.Id;

    public string Output { get { lock (_output) return _output.ToString(); } }

    public int WaitForExit(int timeoutMs = 60000)
    {
        if (!_process.WaitForExit(timeoutMs))
        {
            _process.Kill(true);
            throw new TimeoutException("The game did not exit in time. Output:\n" + Output);
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(true);
        _process.Dispose();
    }

    /// <summary>A fresh folder for one test's profile and screenshots, kept under the test output for inspection.</summary>
    public static string NewDataDir(string name)
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "e2e-artifacts", name + "-" + DateTime.UtcNow.ToString("HHmmssfff", System.Globalization.CultureInfo.InvariantCulture));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
