using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Rewards;

/// <summary>
/// A copy of a coin or gem picture flying in a straight line from one control to another, shrinking as it goes
/// (still visible as it drops into the chest), then gone. Decoration only. Hiding it ends the flight at once, so none is left hanging when
/// its screen closes.
/// </summary>
public sealed class FlyingLoot : Component
{
    public const float FlightSeconds = 1.5f;

    /// <summary>The size at arrival, as a part of the size at the start.</summary>
    public const float ArrivalScale = 0.3f;

    private GameObject? _from;
    private GameObject? _to;
    private Action? _arrived;

    /// <summary>Makes a copy of <paramref name="template"/> beside it and flies it from one control to another.</summary>
    public static FlyingLoot Launch(GameObject template, GameObject from, GameObject to, Action? arrived = null)
    {
        var scene = template.Scene;
        var copy = scene.Create(template.Name + " (flying)", template.Parent);
        var shape = template.Get<UiRect>();
        var rect = copy.Add<UiRect>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.Size = shape?.Size ?? new Vector2(48, 48);
        copy.Transform.LocalRotation = template.Transform.LocalRotation;
        if (template.Get<UiImage>() is { } look)
        {
            var img = copy.Add<UiImage>();
            img.Sprite = look.Sprite;
            img.Color = look.Color;
            img.PreserveAspect = look.PreserveAspect;
            img.RaycastTarget = false;
        }
        var flight = copy.Add<FlyingLoot>();
        flight._from = from;
        flight._to = to;
        flight._arrived = arrived;
        flight.Place(0f);
        flight.StartSequence(flight.Fly());
        return flight;
    }

    public override void OnDisable() => Scene.Destroy(GameObject);

    private IEnumerator Fly()
    {
        float t = 0f;
        while (true)
        {
            yield return null;
            t += Game.Clock.DeltaTime;
            if (t >= FlightSeconds)
            {
                _arrived?.Invoke();
                Scene.Destroy(GameObject);
                yield break;
            }
            Place(Math.Clamp(t / FlightSeconds, 0f, 1f));
        }
    }

    private void Place(float k)
    {
        var rect = Get<UiRect>()!;
        var start = CentreOf(_from);
        var end = CentreOf(_to);
        var point = Vector2.Lerp(start, end, k);
        // The copy is placed from its parent's top-left corner, in the parent's own (unscaled) units.
        var parent = GameObject.Parent?.Get<UiRect>();
        if (parent is not null)
        {
            var v = parent.Visible;
            float scale = parent.Computed.W > 0 ? v.W / parent.Computed.W : 1f;
            point = (point - new Vector2(v.X, v.Y)) / Math.Max(0.01f, scale);
        }
        rect.Position = point;
        Transform.LocalScale = Vector3.One * (1f - (1f - ArrivalScale) * k);
    }

    private static Vector2 CentreOf(GameObject? go) => go?.Get<UiRect>()?.Visible.Center ?? Vector2.Zero;
}
