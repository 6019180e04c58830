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
    public float stepQty = 1f;
    public float stepTime = 0.01f;
    public float posOculta = -90f;
    public float posVisible;
    public bool isPlayer1 = true;
    public bool isClosed;
    public bool enMovimiento;
    public float sumarGiro;
    public float bajarPos;

    private bool _measured;

    public override void Start() => Measure();

    // Also measured on first use, so a card lowered before its first frame still slides the right amount.
    private void Measure()
    {
        if (_measured) return;
        _measured = true;
        bajarPos = Transform.LocalScale.Y * 0.5f / 90f;
    }

    public void BajarFicha()
    {
        if (enMovimiento) return;
        Measure();
        isClosed = true;
        enMovimiento = true;
        sumarGiro = -stepQty;
        StartSequence(Repeat(ProcesoBajar));
    }

    public void SubirFicha()
    {
        if (enMovimiento) return;
        Measure();
        isClosed = false;
        enMovimiento = true;
        sumarGiro = stepQty;
        StartSequence(Repeat(ProcesoSubir));
    }

    /// <summary>One lowering step; false once the card has reached its down angle.</summary>
    public bool ProcesoBajar()
    {
        float z = Transform.LocalEulerAngles.Z;
        if (z > posVisible && z <= posOculta) return Stop();
        Turn();
        Transform.Position += new Vector3(isPlayer1 ? bajarPos : -bajarPos, -bajarPos, 0f);
        return true;
    }

    /// <summary>One raising step; false once the card stands.</summary>
    public bool ProcesoSubir()
    {
        float z = Transform.LocalEulerAngles.Z;
        if (z <= posVisible) return Stop();
        Turn();
        Transform.Position += new Vector3(isPlayer1 ? -bajarPos : bajarPos, bajarPos, 0f);
        return true;
    }

    private bool Stop()
    {
        enMovimiento = false;
        return false;
    }

    private void Turn() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, sumarGiro * MathF.PI / 180f));

    // Runs the step at once, then every stepTime seconds of game time; a long frame catches up on the steps it covered.
    private IEnumerator Repeat(Func<bool> step)
    {
        double next = Game.Clock.Time;
        while (true)
        {
            while (Game.Clock.Time >= next - 1e-9)
            {
                if (!step()) yield break;
                next += Math.Max(stepTime, 1e-4f);
            }
            yield return null;
        }
    }
}
