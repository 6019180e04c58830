using Fichas.Engine.Hosts.Window;

namespace Fichas.Engine.Tests.Hosts;

/// <summary>The frame rate drops when nothing needs frames and is back at once when something does.</summary>
public sealed class FramePacerTests
{
    [Fact]
    public void TheGameIdlesAfterTwoQuietSecondsAndWakesOnTheFirstBusyFrame()
    {
        var pacer = new FramePacer(60);
        // (seconds since start, busy) → frame length and idle
        (double Now, bool Busy, double Frame, bool Idle)[] frames =
        [
            (0.0, true, 1 / 60.0, false),
            (1.0, false, 1 / 60.0, false),
            (1.99, false, 1 / 60.0, false),
            (2.0, false, 1.0 / FramePacer.IdleFps, true),
            (30.0, false, 1.0 / FramePacer.IdleFps, true),
            (30.1, true, 1 / 60.0, false),
            (31.0, false, 1 / 60.0, false),
            (32.2, false, 1.0 / FramePacer.IdleFps, true),
        ];
        foreach (var f in frames)
        {
            Assert.Equal(f.Frame, pacer.FrameSeconds(f.Now, f.Busy), 9);
            Assert.Equal(f.Idle, pacer.Idle);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AnUnthrottledOrSlowerRateIsNeverRaisedByIdling(int fps)
    {
        // Benchmarks run unthrottled; a test's low rate is already below the idle one.
        var pacer = new FramePacer(fps);
        pacer.FrameSeconds(0, busy: true);
        double idle = pacer.FrameSeconds(10, busy: false);
        Assert.Equal(fps == 0 ? 0 : 1.0 / fps, idle, 9);
    }
}
