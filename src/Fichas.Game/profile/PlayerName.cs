using System.Text;
using Fichas.Engine.Text;
using Fichas.Engine.UI;

namespace Fichas.Game.Profile;

/// <summary>The player's name as the game keeps and shows it: at most 16 characters, all of them drawable.</summary>
public static class PlayerName
{
    /// <summary>The name a new profile starts with.</summary>
    public const string FirstRunName = "Player 1";

    public const int MaxLength = 16;

    /// <summary>
    /// Drops what no loaded font draws (emoji, Hebrew, Arabic, control characters) — the same rule the text
    /// field applies while typing — and cuts the rest to <see cref="MaxLength"/> characters.
    /// </summary>
    public static string Clean(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var kept = new StringBuilder(Math.Min(text.Length, MaxLength));
        foreach (var rune in text.EnumerateRunes())
        {
            if (kept.Length >= MaxLength) break;
            if (Rune.IsControl(rune) || !FontCatalog.IsLoadedCodepoint(rune.Value)) continue;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    /// <summary>Makes a text that shows a name stay in its box: one line, shrinking as far as it must.</summary>
    public static void FitToBox(UiText text)
    {
        ArgumentNullException.ThrowIfNull(text);
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.MinShrink = Math.Min(text.MinShrink, 0.4f);
    }
}
