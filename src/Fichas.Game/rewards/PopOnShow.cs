using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Rewards;

/// <summary>
/// Gives a panel its entrance every time it is shown: a short scale pop, and a fade-in when the panel
/// carries a group. The motion runs in real time, so it also plays while the game clock is stopped.
/// </summary>
public sealed class PopOnShow : Component
{
    public float Seconds { get; set; } = 0.2f;
    public float From { get; set; } = 0.86f;

    public override void OnEnable()
    {
        Tween.ScalePop(this, Seconds, From);
        if (Get<UiGroup>() is { } group)
        {
            group.Alpha = 0f;
            Fade.Group(group, 1f, Seconds * 0.75f);
        }
    }
}
