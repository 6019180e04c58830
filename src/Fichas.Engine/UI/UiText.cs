using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.UI;

public enum TextAlign { Start, Center, End }

/// <summary>A text in a font: size, colour, alignment, wrapping, and shrinking to fit its rectangle.</summary>
public sealed class UiText : Component
{
    /// <summary>The font every scene text gets unless told otherwise.</summary>
    public const string SceneFont = Fichas.Engine.Text.FontCatalog.SceneFont;

    /// <summary>The name under which the built-in font is known to the game.</summary>
    public const string BuiltinFont = Fichas.Engine.Text.FontCatalog.BuiltinFont;

    public string Text { get; set; } = "";
    public string Font { get; set; } = SceneFont;
    public bool Bold { get; set; }
    public float FontSize { get; set; } = 22f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextAlign VerticalAlign { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;

    /// <summary>
    /// The smallest fraction of its size a text is ever drawn at: shrinking to fit takes off at most 30 %,
    /// so a box must hold its text, wrapped if need be, at this size in every language.
    /// </summary>
    public const float SmallestShrink = 0.7f;

    private float _minShrink = SmallestShrink;

    /// <summary>Shrinks down to this fraction of the size before it wraps (never below <see cref="SmallestShrink"/>).</summary>
    public float MinShrink
    {
        get => _minShrink;
        set => _minShrink = Math.Clamp(value, SmallestShrink, 1f);
    }

    public bool ShrinkToFit { get; set; } = true;
    public float Opacity { get; set; } = 1f;
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>A soft dark copy under the text, for texts over the 3D scene.</summary>
    public bool Shadow { get; set; }
}
