using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;

namespace Fichas.Game.Ui;

/// <summary>
/// How a text looks: size, colour, alignment, weight and the soft shadow for texts over busy backgrounds.
/// Start from a step of the type scale and vary it: <c>TextStyle.Heading.Start</c>, <c>TextStyle.Body.In(Palette.Coin)</c>.
/// </summary>
public readonly record struct TextStyle(float Size, Color Color, TextAlign Align = TextAlign.Center, bool Bold = true, bool Shadow = false)
{
    public static TextStyle Title => new(TypeScale.Title, Palette.TextOnDark);
    public static TextStyle Heading => new(TypeScale.Heading, Palette.TextOnDark);
    public static TextStyle Body => new(TypeScale.Body, Palette.TextOnDark);
    public static TextStyle Small => new(TypeScale.Small, Palette.TextOnDark);

    /// <summary>Aligned to the start of the line.</summary>
    public TextStyle Start => this with { Align = TextAlign.Start };

    public TextStyle End => this with { Align = TextAlign.End };

    public TextStyle Shadowed => this with { Shadow = true };

    public TextStyle Regular => this with { Bold = false };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>The same, <paramref name="delta"/> larger (or smaller, when negative).</summary>
    public TextStyle Plus(float delta) => this with { Size = Size + delta };
}
