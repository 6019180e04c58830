using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;

namespace Fichas.Game.Effects;

/// <summary>Swings its object about the z axis between −<see cref="Angle"/> and +<see cref="Angle"/> degrees.</summary>
public sealed class Shake : Component
{
    public float Angle = 15f;
    public float Speed = 1.5f;
    public float RepeatingSpeed = 0.05f;
    public bool GoingLeft = true;

    private Sequence? _swing;

    // Enabling comes before the first run; whichever comes first starts the one swing.
    public override void OnEnable() => Begin();

    public override void Start() => Begin();

    private void Begin()
    {
        if (_swing is { Finished: false }) return;
        _swing = StartSequence(Swing());
    }

    private IEnumerator Swing()
    {
        while (true)
        {
            // Degrees a frame: 0.5 with the defaults.
            float m = Speed == 0f ? 0f : Angle / (Speed / RepeatingSpeed);
            var euler = Transform.LocalEulerAngles;
            euler.Z += GoingLeft ? m : -m;
            Transform.LocalEulerAngles = euler;

            float e = Transform.LocalEulerAngles.Z;
            if (e > 180f) e -= 360f;
            // The rotation is stored as a quaternion, so the angle read back can miss the bound by a hair.
            const float slack = 1e-3f;
            if (GoingLeft && e >= Angle - slack) GoingLeft = false;
            else if (!GoingLeft && e <= -Angle + slack) GoingLeft = true;
            yield return null;
        }
    }
}
