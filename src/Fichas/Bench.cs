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
        var b = r.BareLoopTimesMs.OrderBy(x => x).ToArray();
        double P(double q) => Pct(t, q);
        static double Pct(double[] s, double q) => s.Length == 0 ? 0 : s[Math.Min(s.Length - 1, (int)(q * s.Length))];
        var inv = CultureInfo.InvariantCulture;
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine(string.Format(inv, "first frame after start: {0:F3} s", r.FirstFrameSeconds));
        Console.WriteLine(string.Format(inv, "renderer: {0}; multisampling {1}; cores: {2}", r.GlRenderer, r.Multisampled ? "on" : "off", Environment.ProcessorCount));
        BenchPhases.Print(r);
        if (r.Frames > 1 && r.FontLoads > 0) Console.WriteLine(string.Format(inv, "3D frames reused unchanged: {0}", r.Reused3DFrames));
        Console.WriteLine(string.Format(inv, "frames: {0}; frame time p50 {1:F2} ms, p90 {2:F2} ms, p99 {3:F2} ms", r.Frames, P(0.5), P(0.9), P(0.99)));
        if (b.Length > 0)
            Console.WriteLine(string.Format(inv, "bare loop p50 {0:F2} ms; scene/bare ratio at p50 {1:F1}; multisampling {2}", Pct(b, 0.5), P(0.5) / Math.Max(0.001, Pct(b, 0.5)), r.Multisampled ? "on" : "off"));
        var t3 = r.FrameTimes3DMs.OrderBy(x => x).ToArray();
        if (t3.Length > 0)
            Console.WriteLine(string.Format(inv, "3D frames: {0}; p50 {1:F2} ms, p90 {2:F2} ms", t3.Length, Pct(t3, 0.5), Pct(t3, 0.9)));
        Console.WriteLine(string.Format(inv, "mean per frame: update {0:F2} ms, 3D {1:F2} ms ({3:F0} meshes), 2D {2:F2} ms", r.MeanSplitMs[0], r.MeanSplitMs[1], r.MeanSplitMs[2], r.MeanDrawCalls));
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Format(inv, "peak memory: {0:F0} MB; font loads: {1}; managed heap {2:F0} MB ({3:F0} MB committed), now resident {4:F0} MB; pictures on the GPU at most {5:F0} MB",
            peak / 1048576.0, r.FontLoads, gc.HeapSizeBytes / 1048576.0, gc.TotalCommittedBytes / 1048576.0, Process.GetCurrentProcess().WorkingSet64 / 1048576.0, r.PeakTextureBytes / 1048576.0));
        if (r.GpuCopies.Length > 1)
            Console.WriteLine("GPU copies (textures/meshes) before each replay, then at the end: " +
                string.Join(", ", r.GpuCopies.Select(c => c.Textures.ToString(inv) + "/" + c.Meshes.ToString(inv))));
        else if (r.GpuCopies.Length == 1 && r.Frames > 1 && r.FontLoads > 0)
            Console.WriteLine(string.Format(inv, "GPU copies at the end: {0} textures, {1} meshes", r.GpuCopies[0].Textures, r.GpuCopies[0].Meshes));
    }
}
