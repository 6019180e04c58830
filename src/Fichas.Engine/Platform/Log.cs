namespace Fichas.Engine.Platform;

/// <summary>The diagnostic log: standard error and, when a folder is given, a file in it.</summary>
public sealed class Log : IDisposable
{
    private readonly object _gate = new();
    private readonly List<string> _recent = new();
    private StreamWriter? _file;

    public Log(string? filePath = null, bool toStandardError = true)
    {
        ToStandardError = toStandardError;
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(filePath)!);
            _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (IOException e) { Console.Error.WriteLine($"[fichas] log file unavailable: {e.Message}"); }
        catch (UnauthorizedAccessException e) { Console.Error.WriteLine($"[fichas] log file unavailable: {e.Message}"); }
    }

    public bool ToStandardError { get; set; }

    /// <summary>The last lines written, newest last (tests read them).</summary>
    public IReadOnlyList<string> Recent { get { lock (_gate) return _recent.ToArray(); } }

    public void Info(string line)
    {
        lock (_gate)
        {
            _recent.Add(line);
            if (_recent.Count > 500) _recent.RemoveAt(0);
            if (ToStandardError) Console.Error.WriteLine("[fichas] " + line);
            _file?.WriteLine($"{DateTime.UtcNow:O} {line}");
        }
    }

    public void Dispose()
    {
        lock (_gate) { _file?.Dispose(); _file = null; }
    }
}
