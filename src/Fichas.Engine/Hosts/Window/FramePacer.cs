using System.Diagnostics;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Holds each frame to its share of a second. The wait is spent looking at the window's input every couple
/// of milliseconds, so what the player does while the game waits is kept for the next frame, not lost.
/// </summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(2);
    private readonly double _frameSeconds;

    /// <param name="fps">Frames a second to aim for; 0 does not wait (benchmarks).</param>
    public FramePacer(int fps) => _frameSeconds = fps > 0 ? 1.0 / fps : 0;

    /// <summary>Waits out the rest of the frame begun when the clock was restarted, polling input meanwhile.</summary>
    public void Wait(Stopwatch frame, RaylibInput input)
    {
        while (frame.Elapsed.TotalSeconds < _frameSeconds)
        {
            double left = _frameSeconds - frame.Elapsed.TotalSeconds;
            Thread.Sleep(left * 1000 < Slice.TotalMilliseconds ? TimeSpan.FromSeconds(left) : Slice);
            input.Poll();
        }
    }
}
