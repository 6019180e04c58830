using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;

namespace Fichas.Game.Effects;

/// <summary>Pulses its local scale between its rest scale and <see cref="targetScale"/> percent more.</summary>
public sealed class ScaleZoom : Component
{
    /// <summary>How much bigger the peak is, in percent of the rest scale.</summary>
    public float targetScale = 10f;

    /// <summary>Seconds for each half of a pulse; a value above 100 is read as milliseconds.</summary>
    public float duration = 3000f;

    public bool oneShot;

    private Sequence? _pulse;

    public Vector3 RestScale { get; private set; }
    public Vector3 PeakScale { get; private set; }

    public override void Start()
    {
        if (duration > 100f) duration /= 1000f;
        RestScale = Transform.LocalScale;
        PeakScale = RestScale + RestScale * (targetScale / 100f);
        if (!oneShot) _pulse = StartSequence(Pulse());
    }

    /// <summary>One pulse, in and out; with <see cref="oneShot"/> off the pulsing then goes on.</summary>
    public void StartShot()
    {
        StopSequence(_pulse);
        _pulse = StartSequence(Pulse());
    }

    private IEnumerator Pulse()
    {
        do
        {
            yield return Zoom(RestScale, PeakScale);
            yield return Zoom(PeakScale, RestScale);
        }
        while (!oneShot);
    }

    private IEnumerator Zoom(Vector3 from, Vector3 to)
    {
        float t = 0f;
        // At least one frame per half, so a zero duration cannot spin without yielding.
        do
        {
            t += Game.Clock.DeltaTime;
            float k = duration > 0f ? Math.Clamp(t / duration, 0f, 1f) : 1f;
            Transform.LocalScale = Vector3.Lerp(from, to, k);
            yield return null;
        }
        while (t < duration);
    }
}
