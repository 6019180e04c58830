namespace Fichas.Engine.Core;

/// <summary>Game and real time. The host advances it once a frame; tests drive it by hand.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    // A frame longer than this is clamped so a stall never turns into a burst of physics steps.
    public const float MaxFrameDelta = 0.1f;

    public float TimeScale { get; set; } = 1f;
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public long PhysicsStepCount { get; internal set; }
    public double PhysicsTime { get; internal set; }

    internal void Advance(float realDelta)
    {
        if (realDelta < 0) realDelta = 0;
        RealDeltaTime = realDelta;
        RealTime += realDelta;
        DeltaTime = Math.Min(realDelta, MaxFrameDelta) * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        FrameCount++;
    }
}
