using System.Diagnostics;
using Fichas.Online.Protocol;

namespace Fichas.LanHost;

/// <summary>A started server: its handshake line read from its output, the rest of its output sent to the log.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process _process;
    private readonly Action<string> _log;
    private readonly TaskCompletionSource<Uri> _listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Queue<string> _lastLines = new();

    private ServerProcess(Process process, Action<string> log)
    {
        _process = process;
        _log = log;
    }

    public static ServerProcess Start(ProcessStartInfo start, Action<string> log)
    {
        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        var server = new ServerProcess(process, log);
        process.OutputDataReceived += (_, e) => server.Heard(e.Data);
        process.ErrorDataReceived += (_, e) => server.Heard(e.Data);
        process.Exited += (_, _) => server.Ended();
        try
        {
            process.Start();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            process.Dispose();
            throw new InvalidOperationException($"The game's server could not be started: {e.Message}", e);
        }
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return server;
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>Where it listens, once its handshake line came.</summary>
    public Task<Uri> Listening => _listening.Task;

    public Uri Url => _listening.Task.Result;

    /// <summary>Closes its standard input, which it takes as the word to stop; kills it if it lingers.</summary>
    public async Task StopAsync(TimeSpan limit)
    {
        if (_process.HasExited) return;
        try
        {
            _process.StandardInput.Close();
        }
        catch (IOException) { }
        using var wait = new CancellationTokenSource(limit);
        try
        {
            await _process.WaitForExitAsync(wait.Token);
        }
        catch (OperationCanceledException)
        {
            _log("Hosting: the server did not stop in time; killed");
            try { _process.Kill(entireProcessTree: true); }
            catch (InvalidOperationException) { }
        }
    }

    public void Dispose() => _process.Dispose();

    private void Heard(string? line)
    {
        if (line is null) return;
        if (!_listening.Task.IsCompleted && ListeningLine.Parse(line) is { } url)
        {
            _listening.TrySetResult(url);
            return;
        }
        lock (_lastLines)
        {
            _lastLines.Enqueue(line);
            if (_lastLines.Count > 20) _lastLines.Dequeue();
        }
        _log("server: " + line);
    }

    private void Ended()
    {
        if (_listening.Task.IsCompleted) return;
        // The output may still be draining; the exit code and what came so far say enough.
        _process.WaitForExit();
        string said;
        lock (_lastLines) said = string.Join(Environment.NewLine, _lastLines);
        _listening.TrySetException(new InvalidOperationException(
            $"The game's server exited with code {_process.ExitCode} before it listened.{(said.Length > 0 ? Environment.NewLine + said : "")}"));
    }
}
