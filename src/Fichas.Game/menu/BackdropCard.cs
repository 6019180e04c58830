using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.Sequences;

namespace Fichas.Game.Menu;

/// <summary>
/// A card of the table behind the menu: it turns its parent, a pivot at the card's foot, to tip forward onto
/// the step in front and stand up again, by itself now and then or when clicked.
/// </summary>
public sealed class BackdropCard : Component, IPointerClick3D
{
    public const float DownAngle = -86f;
    public const float Seconds = 0.38f;

    private Sequence? _motion;

    public bool Down { get; private set; }

    private Transform Pivot => GameObject.Parent?.Transform ?? Transform;

    public void OnPointerClick() => Tip(!Down);

    public void Tip(bool down)
    {
        if (down == Down) return;
        Down = down;
        StopSequence(_motion);
        _motion = StartSequence(Move(down ? DownAngle : 0f));
    }

    private IEnumerator Move(float target)
    {
        var pivot = Pivot;
        float from = pivot.LocalEulerAngles.Z;
        if (from > 180f) from -= 360f;
        for (float t = 0; t < Seconds; t += Game.Clock.RealDeltaTime)
        {
            float k = t / Seconds;
            // It falls as if pulled down and stands up easing out.
            float e = target < from ? k * k : 1 - (1 - k) * (1 - k);
            pivot.LocalEulerAngles = new Vector3(0, 0, from + (target - from) * e);
            yield return null;
        }
        pivot.LocalEulerAngles = new Vector3(0, 0, target);
    }
}
