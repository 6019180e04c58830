/*
 * Drives a UiGroup's alpha from an endless sequence. Each pass of Cycle runs one fade, and Alpha,
 * which holds the value the last finished fade reached, picks the direction of the next.
 * InitTransition resets to fully visible and replaces a running cycle, so two never write the same
 * alpha.
 */
using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// Fades a whole panel out and back in, then holds it visible for <see cref="TimeToStayVisible"/>, over and
/// over once <see cref="InitTransition"/> is called.
/// </summary>
public sealed class BlinkAlpha : Component
{
    public float BlinkTime = 0.5f;
    public float TimeToStayVisible = 2f;
    public float Alpha = 1f;

    private UiGroup? _group;
    private Sequence? _cycle;

    public override void Awake() => _group = Get<UiGroup>();

    public void InitTransition()
    {
        Alpha = 1f;
        if (_group is not null) _group.Alpha = 1f;
        StopSequence(_cycle);
        _cycle = StartSequence(Cycle());
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            float from = Alpha;
            float target = Alpha >= 1f ? 0f : 1f;
            float t = 0f;
            // With BlinkTime 0 this loop is skipped and the alpha jumps; the wait after becoming
            // visible is then the only pause.
            while (t < BlinkTime)
            {
                t += Game.Clock.DeltaTime;
                // The cap stops a long frame overshooting: at t = 0.6 of 0.5 the share is 1, not
                // 1.2.
                SetAlpha(from + (target - from) * Math.Min(1f, t / BlinkTime));
                yield return null;
            }
            SetAlpha(target);
            if (target >= 1f) yield return Wait.Seconds(TimeToStayVisible);
            Alpha = target;
        }
    }

    private void SetAlpha(float a)
    {
        if (_group is not null) _group.Alpha = a;
    }
}
