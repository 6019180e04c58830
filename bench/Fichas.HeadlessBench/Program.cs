using System.Diagnostics;
using System.Globalization;
using Fichas.HeadlessBench;

// Whole one-player matches through the real scene code in the headless host, on this thread:
//   dotnet run -c Release --project bench/Fichas.HeadlessBench -- [matches] [rounds] [threads]
// With threads > 1 it then plays as many games side by side in one process, each on its own thread, and
// prints how the rate scales.
int matches = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
int rounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5;
int threads = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;

var driver = new MatchDriver(seed: 7);
// Warm-up: every path of the match compiled and tiered up before anything is timed.
for (int i = 0; i < Math.Max(20, matches / 5); i++) driver.PlayOne();

var rates = new List<double>();
var costs = new List<double>();
for (int r = 0; r < rounds; r++)
{
    long frames0 = driver.Game.Clock.FrameCount;
    long gc0 = GC.CollectionCount(0);
    var clock = Stopwatch.StartNew();
    for (int i = 0; i < matches; i++) driver.PlayOne();
    clock.Stop();
    long frames = driver.Game.Clock.FrameCount - frames0;
    double rate = matches / clock.Elapsed.TotalSeconds;
    double perFrame = clock.Elapsed.TotalMicroseconds / frames;
    rates.Add(rate);
    costs.Add(perFrame);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"round {r + 1}: {matches} matches in {clock.Elapsed.TotalSeconds:F2} s = {rate:F1} matches/s, {(double)frames / matches:F0} frames a match, {perFrame:F1} µs a frame, {GC.CollectionCount(0) - gc0} gen-0 collections"));
}
rates.Sort();
costs.Sort();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"median: {rates[rounds / 2]:F1} matches/s on one thread, {costs[rounds / 2]:F1} µs a frame ({Environment.ProcessorCount} cores)"));

if (threads > 1) Scaling.Run(matches, rounds, threads, rates[rounds / 2]);
