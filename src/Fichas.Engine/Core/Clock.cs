namespace Fichas.Engine.Core;

/// <summary>Game and real time. The host advances it once a frame; tests drive it by hand.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    // A frame longer than this is clamped so a stall never turns into a burst of physics steps.
    public const float MaxFrameDelta = 0.1f;

    private readonly HashSet<object> _holds = new();

    /// <summary>
    /// The longest step the game clock takes in one frame (<see cref="MaxFrameDelta"/> by default). The headless
    /// host, whose time is virtual and never stalls, lifts it so that a long step covers its whole length.
    /// </summary>
    public float MaxDelta { get; set; } = MaxFrameDelta;

    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// True while something holds game time still (see <see cref="Hold"/>): frames go on with a game delta of 0,
    /// so no game seconds pass and no physics step runs; real time keeps going.
    /// </summary>
    public bool Paused => _holds.Count > 0;

    /// <summary>Stops game time until every holder has let go; holding twice by the same holder counts once.</summary>
    public void Hold(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        _holds.Add(holder);
    }

    public void Release(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        _holds.Remove(holder);
    }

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
        DeltaTime = Paused ? 0f : Math.Min(realDelta, MaxDelta) * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        FrameCount++;
    }
}
