using System.Globalization;

namespace Fichas.LoadBench;

/// <summary>One row of the table: a set of nodes, raised through the levels.</summary>
public static class Run
{
    public static async Task<List<string>> Row(string dll, string storage, int nodeCount, BenchPlan plan, DateTime stopAt, IReadOnlyDictionary<string, string> runtime)
    {
        var lines = new List<string>();
        using var redis = storage == "redis" ? await RedisProcess.StartAsync() : null;
        var settings = new Dictionary<string, string>(runtime) { ["Cluster"] = storage, ["ClusterId"] = "bench-" + Guid.NewGuid().ToString("N")[..6] };
        if (redis is not null)
        {
            settings["Redis"] = $"127.0.0.1:{redis.Port}";
            settings["SiloAddress"] = "127.0.0.1";
        }
        var nodes = new List<ServerNode>();
        for (int i = 0; i < nodeCount; i++) nodes.Add(await ServerNode.StartAsync(dll, $"node{i + 1}", settings));
        long idleBytes = nodes.Sum(n => n.ResidentBytes());
        var latency = new Latency();
        var players = new List<SimPlayer>();
        string? breakPoint = null;
        try
        {
            foreach (int level in plan.Levels)
            {
                if (DateTime.UtcNow > stopAt) break;
                Console.WriteLine($"{storage} x{nodeCount}: raising to {level} matches");
                await Raise(players, level, nodes, latency, plan);
                await WaitHeld(nodes, level, TimeSpan.FromSeconds(30));
                latency.Cut();
                var cpu0 = nodes.Sum(n => n.CpuTime().TotalSeconds) + (redis?.CpuTime().TotalSeconds ?? 0);
                var bench0 = Environment.CpuUsage.TotalTime.TotalSeconds;
                var benchGc0 = GC.GetTotalPauseDuration();
                long serverGc0 = (await Task.WhenAll(nodes.Select(n => n.Health()))).Sum(h => h.GcPauseMs);
                var t0 = DateTime.UtcNow;
                await Task.Delay(plan.Hold);
                var window = latency.Cut();
                double seconds = (DateTime.UtcNow - t0).TotalSeconds;
                double cores = (nodes.Sum(n => n.CpuTime().TotalSeconds) + (redis?.CpuTime().TotalSeconds ?? 0) - cpu0) / seconds;
                double benchCores = (Environment.CpuUsage.TotalTime.TotalSeconds - bench0) / seconds;
                int held = (await Task.WhenAll(nodes.Select(n => n.MatchesHeld()))).Sum();
                double perK = Math.Max(held, 1) / 1000.0;
                double mb = (nodes.Sum(n => n.ResidentBytes()) - idleBytes) / 1048576.0;
                double p50 = window.Percentile(0.50), p99 = window.Percentile(0.99);
                string load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                string line = string.Create(CultureInfo.InvariantCulture,
                    $"| {nodeCount} | {storage} | {held} | {window.Messages / seconds:0} | {p50:0.0} | {p99:0.0} | {cores:0.00} | {cores / perK:0.00} | {mb / perK:0} | {benchCores:0.00} | {load} |");
                Console.WriteLine(line);
                long serverGc = (await Task.WhenAll(nodes.Select(n => n.Health()))).Sum(h => h.GcPauseMs) - serverGc0;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"   collector pauses: server {serverGc / seconds:0} ms/s, bench {(GC.GetTotalPauseDuration() - benchGc0).TotalMilliseconds / seconds:0} ms/s; refused or failed so far: {SimPlayer.Problems}"));
                lines.Add(line);
                if (p99 > 100 && breakPoint is null) breakPoint = $"p99 passed 100 ms at {held} matches";
                if (p99 > 1000) break;
            }
        }
        finally
        {
            foreach (var p in players) p.Stop();
            await Task.WhenAll(players.Select(p => p.DisposeAsync().AsTask()));
            foreach (var n in nodes) n.Dispose();
        }
        lines.Add($"| {nodeCount} | {storage} | {breakPoint ?? "p99 stayed under 100 ms at every level"} | | | | | | | | |");
        return lines;
    }

    private static async Task Raise(List<SimPlayer> players, int level, List<ServerNode> nodes, Latency latency, BenchPlan plan)
    {
        var pace = TimeSpan.FromSeconds(1.0 / plan.MatchesPerSecond);
        var next = DateTime.UtcNow;
        var starting = new List<Task>();
        while (players.Count < level * 2)
        {
            // Both players of a pair go to the same node only by chance: pairing is cluster-wide.
            for (int k = 0; k < 2; k++)
            {
                var node = nodes[players.Count % nodes.Count];
                var player = new SimPlayer(node.Url, latency, plan, players.Count);
                players.Add(player);
                starting.Add(player.StartAsync());
            }
            next += pace;
            var wait = next - DateTime.UtcNow;
            if (wait > TimeSpan.Zero) await Task.Delay(wait);
        }
        await Task.WhenAll(starting);
    }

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
