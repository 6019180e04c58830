using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;

namespace Fichas.Game.Effects;

/// <summary>
/// A transient message: its text fades in over <see cref="Duracion"/> seconds and out over about as long,
/// growing by <see cref="Crecimiento"/> each physics step while shown.
/// </summary>
public sealed class MessageTransition : Component
{
    public float Duracion = 1.5f;
    public float Crecimiento = 1f;
    public Color MensajeColor = new(0.8f, 0.8f, 0f, 1f);
    public bool msgUp = true;
    public float alpha;
    public bool enTransicion;

    private UiText? _text;
    private UiRect? _rect;

    public override void Awake() => _text = Get<UiText>();

    public override void Start() => _rect = Get<UiRect>();

    /// <summary>Shows a message; one already showing carries on from its current opacity and direction.</summary>
    public void MostrarMensaje(string TextoMensaje, float duracion)
    {
        if (_text is not null) _text.Text = TextoMensaje;
        Duracion = duracion;
        enTransicion = true;
    }

    /// <summary>Takes the message away at once: a panel has opened where it stands.</summary>
    public void Cut()
    {
        enTransicion = false;
        msgUp = true;
        alpha = 0f;
        if (_rect is not null) _rect.Transform.LocalScale = Vector3.One;
        if (_text is not null) _text.Color = MensajeColor.WithAlpha(0f);
    }

    public override void FixedUpdate()
    {
        if (!enTransicion) return;
        float step = Duracion > 0f ? Clock.PhysicsStep / Duracion : 1f;
        if (msgUp)
        {
            alpha += step;
            if (alpha >= 1f) msgUp = false;
        }
        else
        {
            alpha -= step;
            if (alpha <= 0.05f)
            {
                alpha = 0f;
                msgUp = true;
                enTransicion = false;
                if (_rect is not null) _rect.Transform.LocalScale = Vector3.One;
            }
        }
        if (_rect is not null) _rect.Transform.LocalScale *= Crecimiento;
        if (_text is not null) _text.Color = MensajeColor.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }
}
