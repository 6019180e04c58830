using System.Diagnostics;
using System.Globalization;
using Fichas.Engine.Hosts.Window;

namespace Fichas;

/// <summary>Prints what a benchmark run measured.</summary>
internal static class Bench
{
    public static void Print(WindowReport r)
    {
        var t = r.FrameTimesMs.OrderBy(x => x).ToArray();
        double P(double q) => t.Length == 0 ? 0 : t[Math.Min(t.Length - 1, (int)(q * t.Length))];
        var inv = CultureInfo.InvariantCulture;
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine(string.Format(inv, "first frame after start: {0:F3} s", r.FirstFrameSeconds));
        Console.WriteLine(string.Format(inv, "frames: {0}; frame time p50 {1:F2} ms, p90 {2:F2} ms, p99 {3:F2} ms", r.Frames, P(0.5), P(0.9), P(0.99)));
        Console.WriteLine(string.Format(inv, "peak memory: {0:F0} MB; font loads: {1}", peak / 1048576.0, r.FontLoads));
    }
}
