using System.Globalization;
using Fichas.Engine.Prefs;

namespace Fichas.StoreProbe;

/// <summary>
/// The game's store with two ways for a test to step in once <see cref="Arm"/> has been called. After each
/// write inside a batch it reports "step N write KEY", after each commit (a write outside a batch, or a whole
/// batch) "step N commit KEYS", and waits for a line on standard input, so a test can kill the process at
/// exactly that step. At the first read of
/// <see cref="MeetAt"/> (once the value is read) it leaves its mark in <see cref="MeetingFolder"/> and waits (a few seconds at most)
/// for the other process's mark, so that two games make their checks at the same moment.
/// </summary>
internal sealed class WatchedStore(IPreferenceStore inner, Action<string> report) : IPreferenceStore
{
    private static readonly TimeSpan MeetingWait = TimeSpan.FromSeconds(3);

    private readonly List<string> _written = new();
    private bool _armed;
    private int _depth;
    private int _steps;
    private bool _met;

    /// <summary>Whether each step waits for a line on standard input.</summary>
    public bool PauseAtSteps { get; init; }

    public string? MeetAt { get; init; }
    public string? MeetingFolder { get; init; }

    public void Arm() => _armed = true;

    public int GetInt(string key)
    {
        var value = inner.GetInt(key);
        Meet(key);
        return value;
    }

    public string GetString(string key)
    {
        var value = inner.GetString(key);
        Meet(key);
        return value;
    }

    public bool HasKey(string key)
    {
        var value = inner.HasKey(key);
        Meet(key);
        return value;
    }

    public void SetInt(string key, int value) => Commit(key, () => inner.SetInt(key, value));

    public void SetString(string key, string value) => Commit(key, () => inner.SetString(key, value));

    public void DeleteKey(string key) => Commit(key, () => inner.DeleteKey(key));

    public int AddInt(string key, int delta, int min = int.MinValue)
    {
        int result = 0;
        Commit(key, () => result = inner.AddInt(key, delta, min));
        return result;
    }

    public void Batch(Action changes)
    {
        _depth++;
        try { inner.Batch(changes); }
        finally { _depth--; }
        if (_depth == 0) Committed();
    }

    private void Commit(string key, Action write)
    {
        write();
        _written.Add(key);
        if (_depth == 0) Committed();
        else if (_armed) Step("write " + key);
    }

    private void Committed()
    {
        if (_armed && _written.Count > 0) Step("commit " + string.Join(",", _written.Distinct()));
        _written.Clear();
    }

    private void Step(string what)
    {
        _steps++;
        report("step " + _steps.ToString(CultureInfo.InvariantCulture) + " " + what);
        if (PauseAtSteps) Console.In.ReadLine();
    }

    private void Meet(string key)
    {
        if (!_armed || _met || key != MeetAt || MeetingFolder is null) return;
        _met = true;
        File.WriteAllText(Path.Combine(MeetingFolder, Environment.ProcessId.ToString(CultureInfo.InvariantCulture)), "here");
        var since = DateTime.UtcNow;
        while (Directory.GetFiles(MeetingFolder).Length < 2 && DateTime.UtcNow - since < MeetingWait) Thread.Sleep(1);
    }
}
