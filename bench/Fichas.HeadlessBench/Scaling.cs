/*
 * Measures how match throughput scales when independent games share one process. Run has Side
 * build and warm one driver per thread, then times rounds in which each thread plays its full
 * quota, and sets the median rate against the single-thread rate passed in. The threads share the
 * drivers array, but each uses only its own slot.
 */
using System.Diagnostics;
using System.Globalization;

namespace Fichas.HeadlessBench;

/// <summary>Several games in one process, each played on its own thread: matches a second against one thread's.</summary>
internal static class Scaling
{
    public static void Run(int matches, int rounds, int threads, double oneThread)
    {
        var drivers = new MatchDriver[threads];
        // Each game is made and warmed on the thread that plays it.
        Side(threads, i =>
        {
            drivers[i] = new MatchDriver(seed: 7 + i);
            for (int k = 0; k < Math.Max(20, matches / 5); k++) drivers[i].PlayOne();
        });
        var rates = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            // The collector and allocation counters cover the whole process and only grow, so
            // these snapshots are subtracted later to leave one round's share.
            int gen2 = GC.CollectionCount(2), gen0 = GC.CollectionCount(0);
            long allocated = GC.GetTotalAllocatedBytes();
            var pause = GC.GetTotalPauseDuration();
            var clock = Stopwatch.StartNew();
            Side(threads, i =>
            {
                for (int k = 0; k < matches; k++) drivers[i].PlayOne();
            });
            clock.Stop();
            // Each thread plays the full count: 4 threads at 200 matches make 800, divided by the
            // time until the slowest thread finishes.
            double rate = threads * matches / clock.Elapsed.TotalSeconds;
            rates.Add(rate);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{threads} threads, round {r + 1}: {rate:F1} matches/s; {GC.CollectionCount(0) - gen0} gen-0 and {GC.CollectionCount(2) - gen2} full collections, {(GC.GetTotalAllocatedBytes() - allocated) / 1048576.0 / (threads * matches):F2} MB allocated a match, {(GC.GetTotalPauseDuration() - pause).TotalMilliseconds:F0} ms paused"));
        }
        rates.Sort();
        double median = rates[rounds / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"median: {median:F1} matches/s on {threads} threads = {median / oneThread:F2}× one thread ({Environment.ProcessorCount} cores, {(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")} collector)"));
    }

    private static void Side(int threads, Action<int> work)
    {
        var all = new Thread[threads];
        for (int i = 0; i < threads; i++)
        {
            // The lambda captures the variable, not its value; without a copy per pass, a thread
            // could read i after the loop has moved on.
            int at = i;
            all[i] = new Thread(() => work(at)) { IsBackground = true };
            all[i].Start();
        }
        foreach (var t in all) t.Join();
    }
}
