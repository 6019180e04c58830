/*
 * Measures one storage and node-count combination and returns its finished table lines. Row starts
 * the storage, the nodes and then the player processes, and for each level raises the load, waits
 * for the matches to be held, and measures over the hold time. Cumulative counters are read at
 * both ends of that hold and subtracted. Levels stop early at the deadline or when latency grows
 * too high, and the child processes are shut down even if a level throws.
 */
using System.Globalization;
using Fichas.Testing;

namespace Fichas.LoadBench;

/// <summary>One row of the table: a set of nodes, raised through the levels.</summary>
public static class Run
{
    public static async Task<List<string>> Row(string dll, string storage, int nodeCount, BenchPlan plan, DateTime stopAt, IReadOnlyDictionary<string, string> runtime, int workerCount, IReadOnlyList<string> planArgs)
    {
        var lines = new List<string>();
        using var redis = storage == "redis" ? await RedisServer.StartAsync() : null;
        // The runtime settings are copied first, so the cluster entries replace any of the same
        // name; the random suffix gives each row its own cluster id.
        var settings = new Dictionary<string, string>(runtime) { ["Cluster"] = storage, ["ClusterId"] = "bench-" + Guid.NewGuid().ToString("N")[..6] };
        if (redis is not null)
        {
            settings["Redis"] = redis.ConnectionString;
            settings["SiloAddress"] = "127.0.0.1";
        }
        var nodes = new List<ServerNode>();
        // Nodes start one after another, each ready before the next is launched.
        for (int i = 0; i < nodeCount; i++) nodes.Add(await ServerNode.StartAsync(dll, $"node{i + 1}", settings));
        // Taken before any player connects, so the memory column shows only growth over the idle
        // nodes.
        long idleBytes = nodes.Sum(n => n.ResidentBytes());
        var workers = Enumerable.Range(0, workerCount).Select(i => WorkerProcess.Start([.. nodes.Select(n => n.Url)], i, workerCount, planArgs)).ToList();
        string? breakPoint = null;
        try
        {
            foreach (int level in plan.Levels)
            {
                if (DateTime.UtcNow > stopAt) break;
                Console.WriteLine($"{storage} x{nodeCount}: raising to {level} matches");
                // Each worker holds its share; the remainder goes to the first ones.
                await Task.WhenAll(workers.Select((w, i) => w.RaiseAsync(level / workerCount + (i < level % workerCount ? 1 : 0))));
                await WaitHeld(nodes, level, TimeSpan.FromSeconds(30));
                // This cut closes the window that covers the ramp-up. Its latencies go unused;
                // only its CPU and pause figures serve as the baseline for the hold.
                var first = await Task.WhenAll(workers.Select(w => w.CutAsync()));
                var cpu0 = nodes.Sum(n => n.CpuTime().TotalSeconds) + (redis?.CpuTime().TotalSeconds ?? 0);
                long serverGc0 = (await Task.WhenAll(nodes.Select(n => n.Health()))).Sum(h => h.GcPauseMs);
                var t0 = DateTime.UtcNow;
                await Task.Delay(plan.Hold);
                var cuts = await Task.WhenAll(workers.Select(w => w.CutAsync()));
                // The measured time is used instead of the planned hold, since collecting the cuts
                // adds to it.
                double seconds = (DateTime.UtcNow - t0).TotalSeconds;
                var window = Latency.Window.Sum([.. cuts.Select(c => c.Window)]);
                // CPU seconds used per elapsed second give average busy cores: 30 CPU seconds over
                // 15 s is 2.00. Redis counts as server cost when it is in use.
                double cores = (nodes.Sum(n => n.CpuTime().TotalSeconds) + (redis?.CpuTime().TotalSeconds ?? 0) - cpu0) / seconds;
                double benchCores = (cuts.Sum(c => c.CpuSeconds) - first.Sum(c => c.CpuSeconds)) / seconds;
                double benchGc = (cuts.Sum(c => c.GcPauseMs) - first.Sum(c => c.GcPauseMs)) / seconds;
                int held = (await Task.WhenAll(nodes.Select(n => n.MatchesHeld()))).Sum();
                // Scales costs to a thousand matches: 5 cores at 2500 held is 5 / 2.5 = 2.00. The
                // floor of 1 avoids dividing by zero when nothing is held.
                double perK = Math.Max(held, 1) / 1000.0;
                double mb = (nodes.Sum(n => n.ResidentBytes()) - idleBytes) / 1048576.0;
                double p50 = window.Percentile(0.50), p99 = window.Percentile(0.99);
                string load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                string line = string.Create(CultureInfo.InvariantCulture,
                    $"| {nodeCount} | {storage} | {held} | {window.Messages / seconds:0} | {p50:0.0} | {p99:0.0} | {cores:0.00} | {cores / perK:0.00} | {mb / perK:0} | {benchCores:0.00} | {load} |");
                Console.WriteLine(line);
                long serverGc = (await Task.WhenAll(nodes.Select(n => n.Health()))).Sum(h => h.GcPauseMs) - serverGc0;
                var reported = (await Task.WhenAll(workers.Select(w => w.ProblemsAsync()))).Where(p => p != "none").ToList();
                string problems = reported.Count == 0 ? "none" : string.Join("; ", reported);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"   collector pauses: server {serverGc / seconds:0} ms/s, bench {benchGc:0} ms/s (all {workerCount} player processes); refused or failed so far: {problems}"));
                lines.Add(line);
                // Only the first level past 100 ms is recorded, and the run goes on; past 1000 ms
                // the higher levels are skipped, after this level's line has been kept.
                if (p99 > 100 && breakPoint is null) breakPoint = $"p99 passed 100 ms at {held} matches";
                if (p99 > 1000) break;
            }
        }
        finally
        {
            // Players are stopped before the nodes they talk to; redis, held by the using
            // declaration, goes last, when the method returns.
            await Task.WhenAll(workers.Select(w => w.DisposeAsync().AsTask()));
            foreach (var n in nodes) n.Dispose();
        }
        lines.Add($"| {nodeCount} | {storage} | {breakPoint ?? "p99 stayed under 100 ms at every level"} | | | | | | | | |");
        return lines;
    }

    /// <summary>
    /// Polls until 95% of the level is reached, so 950 of 1000 is enough. Running out of patience
    /// is not an error: the level is still measured, and its row shows the number really held.
    /// </summary>
    private static async Task WaitHeld(List<ServerNode> nodes, int level, TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        while (DateTime.UtcNow < deadline)
        {
            int held = (await Task.WhenAll(nodes.Select(n => n.MatchesHeld()))).Sum();
            if (held >= level * 0.95) return;
            await Task.Delay(500);
        }
    }
}
