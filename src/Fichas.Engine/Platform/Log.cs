namespace Fichas.Engine.Platform;

/// <summary>The diagnostic log: standard error and, when a folder is given, a file in it.</summary>
public sealed class Log : IDisposable
{
    private readonly object _gate = new();
    private readonly List<string> _recent = new();
    // Unbuffered, and written a whole line at a time: a line the disk refuses is dropped there and then,
    // so nothing is left over for a later flush (or the close at quit) to fail on.
    private FileStream? _stream;

    public Log(string? filePath = null, bool toStandardError = true)
    {
        ToStandardError = toStandardError;
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(filePath)!);
            _stream = new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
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
            if (_stream is not null) Append($"{DateTime.UtcNow:O} {line}");
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            try { _stream?.Dispose(); }
            catch (Exception e) { Console.Error.WriteLine($"[fichas] log file not closed cleanly: {e.Message}"); }
            _stream = null;
        }
    }

    // A second game on the same folder appends to the same file. The stream writes where it last stopped,
    // so each line first takes a short lock shared with the other process and goes to the end as it is now.
    private void Append(string line)
    {
        bool locked = !OperatingSystem.IsMacOS() && TakeLock();
        try
        {
            _stream!.Seek(0, SeekOrigin.End);
            _stream.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        // Whatever the disk says (full, a file grown past its limit, gone), the game goes on without the line.
        catch (Exception e) { Console.Error.WriteLine($"[fichas] log line not written: {e.Message}"); }
        finally
        {
            if (locked && !OperatingSystem.IsMacOS()) ReleaseLock();
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("macos")]
    private bool TakeLock()
    {
        for (int attempt = 0; attempt < 200; attempt++)
        {
            try
            {
                _stream!.Lock(0, 1);
                return true;
            }
            catch (IOException) { Thread.Sleep(1); }
        }
        return false;
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("macos")]
    private void ReleaseLock()
    {
        try { _stream!.Unlock(0, 1); }
        catch (IOException) { }
    }
}
