using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// Interface motion: a value driven from 0 to 1 over some seconds, in real time by default so that menus
/// keep moving while the game clock is stopped. The element owns the sequence, so it stops when the element
/// is hidden; a motion asked of a hidden element takes its end value at once, because nothing could run it.
/// A new motion on the same element and channel (opacity, scale, position) replaces the running one.
/// </summary>
public static class Tween
{
    public const string ScaleChannel = "scale";
    public const string PositionChannel = "position";

    private static readonly ConditionalWeakTable<Component, Dictionary<string, Sequence>> Running = new();

    /// <summary>Calls <paramref name="apply"/> once a frame with the progress, ending with exactly 1.</summary>
    public static Sequence Run(Component element, string channel, float seconds, Action<float> apply, bool realTime = true)
    {
        var slots = Running.GetOrCreateValue(element);
        if (slots.TryGetValue(channel, out var old)) old.Stop();
        if (seconds <= 0f || !element.GameObject.ActiveInHierarchy || element.GameObject.Destroyed)
        {
            apply(1f);
            slots.Remove(channel);
            return element.StartSequence(Done());
        }
        var seq = element.StartSequence(Drive(element.Game.Clock, seconds, apply, realTime));
        slots[channel] = seq;
        return seq;
    }

    /// <summary>A scale pop: <paramref name="from"/> up to <paramref name="peak"/>, then settling on <paramref name="to"/>.</summary>
    public static Sequence ScalePop(Component element, float seconds = 0.18f, float from = 0.9f, float peak = 1.04f, float to = 1f)
    {
        var t = element.Transform;
        t.LocalScale = Vector3.One * from;
        // Most of the time goes to the overshoot; the settle is short so the pop reads as one motion.
        const float split = 0.6f;
        return Run(element, ScaleChannel, seconds, k =>
        {
            float s = k < split
                ? from + (peak - from) * Ease.OutCubic(k / split)
                : peak + (to - peak) * Ease.InOutSine((k - split) / (1f - split));
            t.LocalScale = Vector3.One * s;
        });
    }

    /// <summary>Moves an interface element from where it stands to <paramref name="to"/> (its anchored position).</summary>
    public static Sequence Slide(UiRect rect, Vector2 to, float seconds = 0.2f, Func<float, float>? ease = null)
    {
        var from = rect.Position;
        var curve = ease ?? Ease.OutCubic;
        return Run(rect, PositionChannel, seconds, k => rect.Position = Vector2.Lerp(from, to, curve(k)));
    }

    private static IEnumerator Drive(Clock clock, float seconds, Action<float> apply, bool realTime)
    {
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            yield return null;
            elapsed += realTime ? clock.RealDeltaTime : clock.DeltaTime;
            apply(Math.Min(1f, elapsed / seconds));
        }
    }

    private static IEnumerator Done()
    {
        yield break;
    }
}
