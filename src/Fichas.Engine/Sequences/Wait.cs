namespace Fichas.Engine.Sequences;

/// <summary>What a timed sequence yields to pause. Yielding null also waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Seconds of game time (scaled by the time scale; paused while it is 0).</summary>
    public static Wait Seconds(double seconds) => new GameSeconds(seconds);

    /// <summary>Seconds of real time, which run on whatever the time scale is.</summary>
    public static Wait RealSeconds(double seconds) => new RealSecondsWait(seconds);

    public static Wait NextFrame { get; } = new FrameWait();

    public static Wait NextPhysicsStep { get; } = new PhysicsWait();

    internal sealed class GameSeconds(double seconds) : Wait { public double Duration { get; } = seconds; }
    internal sealed class RealSecondsWait(double seconds) : Wait { public double Duration { get; } = seconds; }
    internal sealed class FrameWait : Wait;
    internal sealed class PhysicsWait : Wait;
}
