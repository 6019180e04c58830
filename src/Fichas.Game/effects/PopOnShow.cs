using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>A dialog's entrance: each time its object is shown it scales up into place and fades in.</summary>
public sealed class PopOnShow : Component
{
    public float Seconds { get; set; } = 0.2f;

    /// <summary>The scale it grows from.</summary>
    public float From { get; set; } = 0.9f;

    public override void OnEnable()
    {
        if (Get<UiRect>() is { } rect) Tween.ScalePop(rect, Seconds, From, 1.02f);
        if (Get<UiGroup>() is { } group)
        {
            group.Alpha = 0f;
            Fade.Group(group, 1f, Seconds * 0.8f);
        }
    }
}
