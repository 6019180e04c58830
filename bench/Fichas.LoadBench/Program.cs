using System.Globalization;
using Fichas.LoadBench;

// Simulated players on the real client protocol against server nodes on this machine (loopback only).
// Each row starts its own nodes, raises the number of concurrent matches level by level, holds each level and
// measures it, and stops by itself at the last level, when round trips get out of hand, or at the time limit.
var options = Args.Parse(args);
var plan = new BenchPlan(
    Levels: options.GetValueOrDefault("levels", "500,1000,2500,5000,7500").Split(',').Select(int.Parse).ToArray(),
    Hold: TimeSpan.FromSeconds(int.Parse(options.GetValueOrDefault("hold", "15"), CultureInfo.InvariantCulture)),
    MatchesPerSecond: int.Parse(options.GetValueOrDefault("rate", "300"), CultureInfo.InvariantCulture),
    ThinkTime: TimeSpan.FromSeconds(double.Parse(options.GetValueOrDefault("think", "2"), CultureInfo.InvariantCulture)),
    QuestionsPerMatch: int.Parse(options.GetValueOrDefault("questions", "6"), CultureInfo.InvariantCulture),
    MaxDuration: TimeSpan.FromSeconds(int.Parse(options.GetValueOrDefault("max-seconds", "600"), CultureInfo.InvariantCulture)));
int workerCount = int.Parse(options.GetValueOrDefault("workers", "4"), CultureInfo.InvariantCulture);
string[] planArgs = [.. new[] { "think", "questions", "rate" }.Where(options.ContainsKey).SelectMany(k => new[] { "--" + k, options[k] })];
if (options.TryGetValue("worker", out var workerIndex))
{
    var nodeUrls = options["nodes"].Split(',').Select(u => new Uri(u)).ToArray();
    await Worker.RunAsync(nodeUrls, plan, int.Parse(workerIndex, CultureInfo.InvariantCulture), workerCount);
    return;
}
string dll = Args.ServerDll(options.GetValueOrDefault("server"));
string[] rows = options.GetValueOrDefault("rows", "memory:1,redis:1,redis:2").Split(',');
// e.g. --runtime DOTNET_GCgen0size=0x10000000 to try the nodes under other collector settings.
var runtime = options.GetValueOrDefault("runtime", "").Split(';', StringSplitOptions.RemoveEmptyEntries)
    .Select(kv => kv.Split('=', 2)).ToDictionary(kv => kv[0], kv => kv[1], StringComparer.Ordinal);

Console.WriteLine($"machine: {Environment.ProcessorCount} cores, load average {File.ReadAllText("/proc/loadavg").Trim()}");
if (runtime.Count > 0) Console.WriteLine($"node runtime settings: {string.Join(' ', runtime.Select(kv => kv.Key + "=" + kv.Value))}");
Console.WriteLine($"plan: levels {string.Join('/', plan.Levels)} matches, hold {plan.Hold.TotalSeconds:0} s, think {plan.ThinkTime.TotalSeconds:0.#} s, {plan.QuestionsPerMatch} questions a side, start rate {plan.MatchesPerSecond}/s, {workerCount} player processes");
var table = new List<string>
{
    "| nodes | storage | matches held | msgs/s | move rtt p50 ms | move rtt p99 ms | server CPU cores | CPU cores / 1k matches | server MB / 1k matches | bench CPU cores | load avg |",
    "|---|---|---|---|---|---|---|---|---|---|---|",
};
var started = DateTime.UtcNow;
foreach (string row in rows)
{
    var parts = row.Split(':');
    string storage = parts[0];
    int nodes = int.Parse(parts[1], CultureInfo.InvariantCulture);
    var results = await Run.Row(dll, storage, nodes, plan, started + plan.MaxDuration, runtime, workerCount, planArgs);
    table.AddRange(results);
    if (DateTime.UtcNow > started + plan.MaxDuration) break;
}
Console.WriteLine();
foreach (string line in table) Console.WriteLine(line);
