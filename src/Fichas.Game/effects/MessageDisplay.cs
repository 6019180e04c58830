using Fichas.Engine.Core;

namespace Fichas.Game.Effects;

/// <summary>Shows a transient message on the scene's message object, the one tagged "mensaje".</summary>
public static class MessageDisplay
{
    public const string Tag = "mensaje";

    /// <summary>Does nothing in a scene without a (visible) message object.</summary>
    public static void Show(Scene scene, string text, float duration = 1.5f)
    {
        scene.FindWithTag(Tag)?.Get<MessageTransition>()?.ShowMessage(text, duration);
    }
}
