using System.Diagnostics;
using System.Globalization;

namespace Fichas.Engine.Hosts.Window;

/// <summary>With FICHAS_TRACE_START=1, prints how long after the process start each step of the window's life came.</summary>
internal readonly struct StartTrace
{
    private readonly Stopwatch? _clock;

    private StartTrace(Stopwatch clock) => _clock = clock;

    public static StartTrace From(Stopwatch sinceStart) =>
        Environment.GetEnvironmentVariable("FICHAS_TRACE_START") == "1" ? new StartTrace(sinceStart) : default;

    public void Mark(string step)
    {
        if (_clock is null) return;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[start] {_clock.Elapsed.TotalMilliseconds,7:F1} ms  {step}"));
    }
}
