using Fichas.Engine.Sequences;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// The interface's opacity cross-fade: linear, in real time (it carries on while the time scale is 0),
/// replacing any fade already running on the same element. Zero seconds sets the opacity at once.
/// </summary>
public static class Fade
{
    public const string Channel = "opacity";

    public static Sequence Image(UiImage image, float opacity, float seconds)
    {
        float from = image.Opacity;
        return Tween.Run(image, Channel, seconds, k => image.Opacity = from + (opacity - from) * k);
    }

    public static Sequence Text(UiText text, float opacity, float seconds)
    {
        float from = text.Opacity;
        return Tween.Run(text, Channel, seconds, k => text.Opacity = from + (opacity - from) * k);
    }

    public static Sequence Group(UiGroup group, float opacity, float seconds)
    {
        float from = group.Alpha;
        return Tween.Run(group, Channel, seconds, k => group.Alpha = from + (opacity - from) * k);
    }
}
