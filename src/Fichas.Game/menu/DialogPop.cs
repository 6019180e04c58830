using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Menu;

/// <summary>Brings a dialog in each time it is shown: the dimmer fades in and its window "Panel" pops.</summary>
public sealed class DialogPop : Component
{
    public const float Seconds = 0.18f;

    public override void OnEnable()
    {
        if (Get<UiGroup>() is { } group)
        {
            group.Alpha = 0f;
            Fade.Group(group, 1f, Seconds * 0.8f);
        }
        if (GameObject.ChildOrNull("Panel")?.Get<UiRect>() is { } window) Tween.ScalePop(window, Seconds);
    }
}
