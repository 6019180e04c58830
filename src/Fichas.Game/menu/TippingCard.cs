using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.Sequences;
using Fichas.Game.Scenes;

namespace Fichas.Game.Menu;

/// <summary>A standing card that tips over backwards when clicked and stands up on the next click.</summary>
public sealed class TippingCard : Component, IPointerClick3D
{
    public const float Width = 0.13f;
    public const float Height = 0.17f;
    public const float TippedAngle = -82f;

    private Sequence? _motion;

    public bool Down { get; private set; }
    public float Angle { get; private set; }
    public Action? Changed { get; set; }

    public static TippingCard Build(Scene s, GameObject? parent, Vector3 foot, Pixmap? portrait)
    {
        // The object sits at the card's foot so that rotating it tips the card about its bottom edge.
        var pivot = Props.Empty(s, parent, "ficha1", foot);
        Props.Box(s, pivot, "body", new Vector3(Width, Height, 0.008f), Color.Hex("#1F3FC4"), new Vector3(0, Height / 2, 0), gloss: 0.4f);
        Props.Box(s, pivot, "border", new Vector3(Width - 0.01f, Height - 0.01f, 0.002f), Color.White, new Vector3(0, Height / 2, 0.0045f));
        Props.Mesh(s, pivot, "face", Mesh.Quad(Width - 0.018f, Height - 0.018f), Color.White, new Vector3(0, Height / 2, 0.0057f), texture: portrait, gloss: 0.3f);
        pivot.Add(new BoxCollider { Center = new Vector3(0, Height / 2, 0), Size = new Vector3(Width, Height, 0.02f) });
        return pivot.Add<TippingCard>();
    }

    public void OnPointerClick() => Toggle();

    public void Toggle()
    {
        Down = !Down;
        StopSequence(_motion);
        _motion = StartSequence(Move(Down ? TippedAngle : 0f));
        Changed?.Invoke();
    }

    private IEnumerator Move(float target)
    {
        float from = Angle;
        const float duration = 0.38f;
        for (float t = 0; t < duration; t += Game.Clock.DeltaTime)
        {
            float k = t / duration;
            // Falls with gravity-like acceleration, stands up with an easing out.
            float e = target < from ? k * k : 1 - (1 - k) * (1 - k);
            Set(from + (target - from) * e);
            yield return null;
        }
        Set(target);
    }

    private void Set(float angle)
    {
        Angle = angle;
        Transform.LocalEulerAngles = new Vector3(angle, 0, 0);
    }
}
