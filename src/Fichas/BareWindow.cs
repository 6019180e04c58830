using System.Diagnostics;
using Fichas.Engine.Hosts.Window;

namespace Fichas;

/// <summary>The yardstick for benchmarks: the same window with nothing in it, cleared and presented.</summary>
internal static class BareWindow
{
    public static int Run(LaunchOptions o, Stopwatch sinceStart)
    {
        var report = WindowHost.RunBare(new WindowOptions
        {
            Width = o.Width,
            Height = o.Height,
            IconPath = AppIcon.Path,
            QuitAfterSeconds = o.QuitAfter ?? (o.Bench ? 8 : null),
            TargetFps = o.Bench ? 0 : 60,
        }, sinceStart);
        if (o.Bench) Bench.Print(report);
        return 0;
    }
}
