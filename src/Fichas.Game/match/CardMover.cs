using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;

namespace Fichas.Game.Match;

/// <summary>
/// Tips a card over backwards about its own z axis in small steps, sliding it so it ends lying flat, and
/// stands it up again along the same path. A request while the card moves is dropped.
/// </summary>
public sealed class CardMover : Component
{
    public float StepDegrees = 1f;
    public float StepTime = 0.01f;
    public float DownAngle = -90f;
    public float UpAngle;
    public bool IsSideOne = true;
    public bool IsTipped;
    public bool Moving;
    public float StepTurn;
    public float StepSlide;

    private bool _measured;

    public override void Start() => Measure();

    // Also measured on first use, so a card lowered before its first frame still slides the right amount.
    private void Measure()
    {
        if (_measured) return;
        _measured = true;
        StepSlide = Transform.LocalScale.Y * 0.5f / 90f;
    }

    public void Lower()
    {
        if (Moving) return;
        Measure();
        IsTipped = true;
        Moving = true;
        StepTurn = -StepDegrees;
        StartSequence(Repeat(LowerStep));
    }

    public void Raise()
    {
        if (Moving) return;
        Measure();
        IsTipped = false;
        Moving = true;
        StepTurn = StepDegrees;
        StartSequence(Repeat(RaiseStep));
    }

    /// <summary>One lowering step; false once the card has reached its down angle.</summary>
    public bool LowerStep()
    {
        float z = Transform.LocalEulerAngles.Z;
        if (z > UpAngle && z <= DownAngle) return Stop();
        Turn();
        Transform.Position += new Vector3(IsSideOne ? StepSlide : -StepSlide, -StepSlide, 0f);
        return true;
    }

    /// <summary>One raising step; false once the card stands.</summary>
    public bool RaiseStep()
    {
        float z = Transform.LocalEulerAngles.Z;
        if (z <= UpAngle) return Stop();
        Turn();
        Transform.Position += new Vector3(IsSideOne ? -StepSlide : StepSlide, StepSlide, 0f);
        return true;
    }

    private bool Stop()
    {
        Moving = false;
        return false;
    }

    private void Turn() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, StepTurn * MathF.PI / 180f));

    // Runs the step at once, then every StepTime seconds of game time; a long frame catches up on the steps it covered.
    private IEnumerator Repeat(Func<bool> step)
    {
        double next = Game.Clock.Time;
        while (true)
        {
            while (Game.Clock.Time >= next - 1e-9)
            {
                if (!step()) yield break;
                next += Math.Max(StepTime, 1e-4f);
            }
            yield return null;
        }
    }
}
