using System.Globalization;

namespace Fichas.Game.Localization;

/// <summary>
/// A text that carries a number between two fixed pieces; each language picks its own pieces and spacing.
/// A text made with <see cref="Without"/> shows no number at all.
/// </summary>
public sealed record NumberedText(string Before, string After, bool ShowsNumber = true)
{
    public static NumberedText Without(string text) => new(text, "", false);

    /// <summary>The text for n, written in plain decimal so no culture adds grouping or other digits.</summary>
    public string With(int n) => ShowsNumber ? Before + n.ToString(CultureInfo.InvariantCulture) + After : Before;
}
