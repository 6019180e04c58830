using System.Diagnostics;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Holds each frame to its share of a second. The wait is spent looking at the window's input every couple
/// of milliseconds, so what the player does while the game waits is kept for the next frame, not lost.
/// When nothing has asked for frames for a while (no input, no camera move) the game is idle and draws at a
/// low rate; the first input ends an idle wait at once, so the game answers as quickly as ever.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>Frames a second while idle.</summary>
    public const int IdleFps = 15;

    /// <summary>Seconds without input or camera move after which the game is idle.</summary>
    public const double IdleAfterSeconds = 2;

    /// <summary>Camera speed (world units a second) above which the camera is in flight and needs every frame.</summary>
    public const float FlightSpeed = 0.6f;

    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(2);
    private readonly double _frameSeconds;
    private double _lastBusy;

    /// <param name="fps">Frames a second to aim for; 0 does not wait (benchmarks).</param>
    public FramePacer(int fps) => _frameSeconds = fps > 0 ? 1.0 / fps : 0;

    /// <summary>Whether the last frame was drawn at the idle rate.</summary>
    public bool Idle { get; private set; }

    /// <summary>The frame's length: the aimed one, or the idle one when nothing has needed frames for a while.</summary>
    public double FrameSeconds(double now, bool busy)
    {
        if (busy) _lastBusy = now;
        Idle = _frameSeconds > 0 && now - _lastBusy >= IdleAfterSeconds;
        return Idle ? Math.Max(_frameSeconds, 1.0 / IdleFps) : _frameSeconds;
    }

    /// <summary>Waits out the rest of a frame of <paramref name="seconds"/> begun when the clock was restarted, polling input meanwhile.</summary>
    public void Wait(Stopwatch frame, double seconds, RaylibInput input)
    {
        while (frame.Elapsed.TotalSeconds < seconds)
        {
            // Read again after the loop's test: on a busy machine the frame may have run out in between.
            double left = seconds - frame.Elapsed.TotalSeconds;
            if (left <= 0) break;
            Thread.Sleep(left * 1000 < Slice.TotalMilliseconds ? TimeSpan.FromSeconds(left) : Slice);
            input.Poll();
            // Input ends an idle wait: the frame that answers it comes at once.
            if (Idle && input.Fresh) return;
        }
    }
}
