using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;

namespace Fichas.Game.Effects;

/// <summary>Pulses its local scale between its rest scale and <see cref="TargetScale"/> percent more.</summary>
public sealed class ScaleZoom : Component
{
    /// <summary>How much bigger the peak is, in percent of the rest scale.</summary>
    public float TargetScale = 10f;

    /// <summary>Seconds for each half of a pulse; a value above 100 is read as milliseconds.</summary>
    public float Duration = 3000f;

    public bool OneShot;

    private Sequence? _pulse;

    public Vector3 RestScale { get; private set; }
    public Vector3 PeakScale { get; private set; }

    public override void Start()
    {
        if (Duration > 100f) Duration /= 1000f;
        RestScale = Transform.LocalScale;
        PeakScale = RestScale + RestScale * (TargetScale / 100f);
        if (!OneShot) _pulse = StartSequence(Pulse());
    }

    /// <summary>One pulse, in and out; with <see cref="OneShot"/> off the pulsing then goes on.</summary>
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
        while (!OneShot);
    }

    private IEnumerator Zoom(Vector3 from, Vector3 to)
    {
        float t = 0f;
        // At least one frame per half, so a zero duration cannot spin without yielding.
        do
        {
            t += Game.Clock.DeltaTime;
            float k = Duration > 0f ? Math.Clamp(t / Duration, 0f, 1f) : 1f;
            Transform.LocalScale = Vector3.Lerp(from, to, k);
            yield return null;
        }
        while (t < Duration);
    }
}
