using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// A transient message: its text fades in over <see cref="Duration"/> seconds and out over about as long,
/// growing by <see cref="Growth"/> each physics step while shown.
/// </summary>
public sealed class MessageTransition : Component
{
    public float Duration = 1.5f;
    public float Growth = 1f;
    public Color MessageColor = new(0.8f, 0.8f, 0f, 1f);
    public bool Rising = true;
    public float Alpha;
    public bool InTransition;

    private UiText? _text;
    private UiRect? _rect;

    public override void Awake() => _text = Get<UiText>();

    public override void Start() => _rect = Get<UiRect>();

    /// <summary>Shows a message; one already showing carries on from its current opacity and direction.</summary>
    public void ShowMessage(string text, float duration)
    {
        if (_text is not null) _text.Text = text;
        Duration = duration;
        InTransition = true;
    }

    /// <summary>Takes the message away at once: a panel has opened where it stands.</summary>
    public void Cut()
    {
        InTransition = false;
        Rising = true;
        Alpha = 0f;
        if (_rect is not null) _rect.Transform.LocalScale = Vector3.One;
        if (_text is not null) _text.Color = MessageColor.WithAlpha(0f);
    }

    public override void FixedUpdate()
    {
        if (!InTransition) return;
        float step = Duration > 0f ? Clock.PhysicsStep / Duration : 1f;
        if (Rising)
        {
            Alpha += step;
            if (Alpha >= 1f) Rising = false;
        }
        else
        {
            Alpha -= step;
            if (Alpha <= 0.05f)
            {
                Alpha = 0f;
                Rising = true;
                InTransition = false;
                if (_rect is not null) _rect.Transform.LocalScale = Vector3.One;
            }
        }
        if (_rect is not null) _rect.Transform.LocalScale *= Growth;
        if (_text is not null) _text.Color = MessageColor.WithAlpha(Math.Clamp(Alpha, 0f, 1f));
    }
}
