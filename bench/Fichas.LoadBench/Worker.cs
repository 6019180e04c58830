using System.Globalization;

namespace Fichas.LoadBench;

/// <summary>
/// A load process of its own: it holds some of the simulated players, so no single process carries every
/// connection and one collector pause stalls only its share of the calls. It answers the parent's lines on
/// standard input ("raise N", "cut", "stop") with one line each on standard output.
/// </summary>
public static class Worker
{
    public static async Task RunAsync(IReadOnlyList<Uri> nodes, BenchPlan plan, int index, int count)
    {
        var latency = new Latency();
        var players = new List<SimPlayer>();
        var workerPlan = plan with { MatchesPerSecond = Math.Max(1, plan.MatchesPerSecond / count) };
        try
        {
            while (await Console.In.ReadLineAsync() is { } line)
            {
                var parts = line.Split(' ');
                switch (parts[0])
                {
                    case "raise":
                        await Raise(players, int.Parse(parts[1], CultureInfo.InvariantCulture), nodes, latency, workerPlan, index, count);
                        Console.WriteLine("raised");
                        break;
                    case "cut":
                        var window = latency.Cut();
                        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                            $"{Environment.CpuUsage.TotalTime.TotalSeconds:R} {GC.GetTotalPauseDuration().TotalMilliseconds:R} {window.Encode()}"));
                        break;
                    case "problems":
                        Console.WriteLine(SimPlayer.Problems);
                        break;
                    case "stop":
                        return;
                }
            }
        }
        finally
        {
            foreach (var p in players) p.Stop();
            await Task.WhenAll(players.Select(p => p.DisposeAsync().AsTask()));
        }
    }

    /// <summary>Starts pairs of players at the worker's share of the start rate until it holds <paramref name="matches"/>.</summary>
    private static async Task Raise(List<SimPlayer> players, int matches, IReadOnlyList<Uri> nodes, Latency latency, BenchPlan plan, int index, int count)
    {
        var pace = TimeSpan.FromSeconds(1.0 / plan.MatchesPerSecond);
        var next = DateTime.UtcNow;
        var starting = new List<Task>();
        while (players.Count < matches * 2)
        {
            // Both players of a pair go to the same node only by chance: pairing is cluster-wide.
            for (int k = 0; k < 2; k++)
            {
                int seed = players.Count * count + index;
                var player = new SimPlayer(nodes[seed % nodes.Count], latency, plan, seed);
                players.Add(player);
                starting.Add(player.StartAsync());
            }
            next += pace;
            var wait = next - DateTime.UtcNow;
            if (wait > TimeSpan.Zero) await Task.Delay(wait);
        }
        await Task.WhenAll(starting);
    }
}
