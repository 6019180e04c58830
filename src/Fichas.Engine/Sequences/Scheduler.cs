using System.Collections;
using Fichas.Engine.Core;

namespace Fichas.Engine.Sequences;

/// <summary>Resumes a scene's timed sequences: once a frame after the updates, and after each physics step.</summary>
public sealed class Scheduler
{
    private readonly Clock _clock;
    private readonly List<Sequence> _running = new();

    public Scheduler(Clock clock) => _clock = clock;

    public int Count => _running.Count(s => !s.Finished);

    /// <summary>
    /// Real seconds from now until the first timed wait (game or real seconds) comes due; infinity when none
    /// is pending, or when only game-time waits are and the clock stands still.
    /// </summary>
    public double SecondsToNextDue()
    {
        double next = double.PositiveInfinity;
        float scale = _clock.TimeScale;
        foreach (var s in _running)
        {
            if (s.Finished) continue;
            if (s.Kind == Sequence.Pending.RealTime) next = Math.Min(next, s.Until - _clock.RealTime);
            else if (s.Kind == Sequence.Pending.GameTime && scale > 0) next = Math.Min(next, (s.Until - _clock.Time) / scale);
        }
        return next;
    }

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Sequence Start(Component? owner, IEnumerator routine)
    {
        var seq = new Sequence(owner, routine);
        if (owner is not null && (!owner.GameObject.ActiveInHierarchy || owner.GameObject.Destroyed))
        {
            // Hidden objects run no sequences.
            seq.Stop();
            return seq;
        }
        _running.Add(seq);
        seq.Advance(_clock);
        return seq;
    }

    public void Tick() => Resume(physicsPhase: false);

    public void TickPhysics() => Resume(physicsPhase: true);

    private void Resume(bool physicsPhase)
    {
        // Sequences started meanwhile have already run to their first wait: this pass leaves them.
        int count = _running.Count;
        bool anyFinished = false;
        for (int i = 0; i < count && i < _running.Count; i++)
        {
            var seq = _running[i];
            if (!seq.Finished && seq.Ready(_clock, physicsPhase)) seq.Advance(_clock);
            anyFinished |= seq.Finished;
        }
        if (anyFinished) _running.RemoveAll(s => s.Finished);
    }

    internal void StopAll(Component owner)
    {
        foreach (var s in _running) if (s.Owner == owner) s.Stop();
    }

    internal void StopAllOf(GameObject go)
    {
        foreach (var s in _running) if (s.Owner?.GameObject == go) s.Stop();
    }

    internal void StopEverything()
    {
        foreach (var s in _running) s.Stop();
        _running.Clear();
    }
}
