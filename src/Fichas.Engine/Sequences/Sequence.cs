using System.Collections;
using Fichas.Engine.Core;

namespace Fichas.Engine.Sequences;

/// <summary>A running timed sequence: an iterator resumed by its scheduler between frames.</summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Sequence(Component? owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component? Owner { get; }
    public bool Finished { get; private set; }

    internal enum Pending { None, Frame, GameTime, RealTime, Physics, Other }
    internal Pending Kind;
    internal double Until;
    internal long AfterFrame;
    internal long AfterPhysicsStep;
    internal Sequence? Awaited;

    public void Stop()
    {
        Finished = true;
        _stack.Clear();
    }

    /// <summary>Runs the iterator until its next wait; false when it has ended.</summary>
    internal bool Advance(Clock clock)
    {
        while (!Finished && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more = top.MoveNext();
            if (Finished) return false;
            if (!more) { _stack.Pop(); continue; }
            switch (top.Current)
            {
                case null:
                case Wait.FrameWait:
                    Kind = Pending.Frame; AfterFrame = clock.FrameCount; return true;
                case Wait.GameSeconds g:
                    Kind = Pending.GameTime; Until = clock.Time + g.Duration; AfterFrame = clock.FrameCount; return true;
                case Wait.RealSecondsWait r:
                    Kind = Pending.RealTime; Until = clock.RealTime + r.Duration; AfterFrame = clock.FrameCount; return true;
                case Wait.PhysicsWait:
                    Kind = Pending.Physics; AfterPhysicsStep = clock.PhysicsStepCount; return true;
                case Sequence other:
                    Kind = Pending.Other; Awaited = other; return true;
                case IEnumerator nested:
                    _stack.Push(nested); continue;
                default:
                    Kind = Pending.Frame; AfterFrame = clock.FrameCount; return true;
            }
        }
        Finished = true;
        return false;
    }

    internal bool Ready(Clock clock, bool physicsPhase) => Kind switch
    {
        Pending.Frame => !physicsPhase && clock.FrameCount > AfterFrame,
        Pending.GameTime => !physicsPhase && clock.FrameCount > AfterFrame && clock.Time >= Until - 1e-9,
        Pending.RealTime => !physicsPhase && clock.FrameCount > AfterFrame && clock.RealTime >= Until - 1e-9,
        Pending.Physics => physicsPhase && clock.PhysicsStepCount > AfterPhysicsStep,
        Pending.Other => !physicsPhase && (Awaited?.Finished ?? true),
        _ => !physicsPhase,
    };
}
