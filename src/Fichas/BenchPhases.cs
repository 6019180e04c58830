using System.Globalization;
using Fichas.Engine.Hosts.Window;

namespace Fichas;

/// <summary>One line per timed phase, against the bare loop timed in the same process before the scene.</summary>
internal static class BenchPhases
{
    public static void Print(WindowReport r)
    {
        var inv = CultureInfo.InvariantCulture;
        double bare = Percentile(Sorted(r.BareLoopTimesMs), 0.5);
        foreach (var p in r.Phases)
        {
            var s = Sorted(p.FrameTimesMs);
            double p50 = Percentile(s, 0.5), p99 = Percentile(s, 0.99);
            Console.WriteLine(string.Format(inv,
                "phase {0}: {1} frames ({2} with the 3D picture kept, {12} kept whole; mean update {3:F2} ms, 3D {4:F2} ms, 2D {5:F2} ms); p50 {6:F2} ms, p99 {7:F2} ms, worst {8:F2} ms; bare p50 {9:F2} ms; ratio at p50 {10:F1}, at p99 {11:F1}",
                p.Name, s.Length, p.Reused3D, p.MeanSplitMs[0], p.MeanSplitMs[1], p.MeanSplitMs[2], p50, p99, s.Length == 0 ? 0 : s[^1],
                bare, p50 / Math.Max(0.001, bare), p99 / Math.Max(0.001, bare), p.ReusedWhole));
        }
        if (r.FrameTimesMs.Length > 0)
            Console.WriteLine(string.Format(inv, "session: {0} frames after the first; worst frame {1:F2} ms; interface shapes a frame: {2:F0} in the shared batch, {3:F1} one by one",
                r.FrameTimesMs.Length, r.FrameTimesMs.Max(), r.MeanInterfaceShapes.Batched, r.MeanInterfaceShapes.Shader));
    }

    private static double[] Sorted(double[] xs)
    {
        var s = (double[])xs.Clone();
        Array.Sort(s);
        return s;
    }

    /// <summary>The nearest-rank percentile of sorted times; 0 for none.</summary>
    public static double Percentile(double[] sorted, double q) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
}
