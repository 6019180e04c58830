using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.MatchScreen;

/// <summary>
/// The dark pill behind the transient message, so a message reads over any part of the table. It follows the
/// message's fade (ahead of it) and growth, and its width follows the text's length.
/// </summary>
public sealed class MessageBacking : Component
{
    /// <summary>The message it sits behind.</summary>
    public MessageTransition? Message { get; set; }

    /// <summary>Left and right margin around the text, on the reference canvas.</summary>
    public float Padding { get; set; } = 36;

    public float MinWidth { get; set; } = 240;
    public float MaxWidth { get; set; } = 620;

    /// <summary>The backing's opacity when the text is fully shown.</summary>
    public float Opacity { get; set; } = 0.92f;

    /// <summary>How much faster than the text the backing reaches its full opacity.</summary>
    public float Lead { get; set; } = 2.5f;

    // An average bold glyph of the scene font is a little over half its size wide: enough to size a backing,
    // which only needs to hold the text with some room, not to match it to the pixel.
    private const float GlyphWidth = 0.6f;

    private UiImage? _image;
    private UiRect? _rect;
    private UiText? _text;
    private string? _sizedFor;

    public override void Start()
    {
        _image = Get<UiImage>();
        _rect = Get<UiRect>();
        _text = Message?.Get<UiText>();
    }

    public override void Update()
    {
        if (Message is null || _image is null || _rect is null) return;
        // The backing comes up ahead of the text and goes after it, so a fading text still sits on a solid
        // ground rather than on the table.
        float shown = Math.Clamp(Message.Alpha * Lead, 0f, 1f);
        _image.Opacity = shown * Opacity;
        _image.ShadowOpacity = shown * 0.35f;
        Transform.LocalScale = Message.Transform.LocalScale;
        if (_text is null || _text.Text == _sizedFor) return;
        _sizedFor = _text.Text;
        _rect.Size = _rect.Size with { X = WidthFor(_text.Text, _text.FontSize) };
    }

    /// <summary>The backing's width for a text at a font size, within its bounds.</summary>
    public float WidthFor(string text, float fontSize) =>
        Math.Clamp(text.Length * fontSize * GlyphWidth + 2 * Padding, MinWidth, MaxWidth);
}
