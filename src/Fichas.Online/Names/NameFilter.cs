using System.Globalization;
using System.Text;

namespace Fichas.Online.Names;

/// <summary>
/// The server's rule for a player name: letters, digits, spaces, punctuation and symbols of the Latin, Greek and
/// Cyrillic blocks (what the game's fonts draw), runs of spaces folded to one, cut to 16 characters.
/// </summary>
public static class NameFilter
{
    public const int MaxLength = Protocol.Limits.MaxNameLength;
    public const string Fallback = "Player";

    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name)) return Fallback;
        // Composed first, so a letter typed with a combining accent keeps its accent as one character.
        if (!name.IsNormalized(NormalizationForm.FormC)) name = name.Normalize(NormalizationForm.FormC);
        var kept = new StringBuilder(MaxLength);
        foreach (var rune in name.EnumerateRunes())
        {
            if (kept.Length >= MaxLength) break;
            if (!IsKept(rune)) continue;
            bool space = Rune.IsWhiteSpace(rune);
            if (space && (kept.Length == 0 || kept[^1] == ' ')) continue;
            kept.Append(space ? " " : rune.ToString());
        }
        string cleaned = kept.ToString().TrimEnd();
        return cleaned.Length == 0 ? Fallback : cleaned;
    }

    private static bool IsKept(Rune rune)
    {
        int v = rune.Value;
        bool script = v is >= 0x20 and <= 0x24F // Basic Latin, Latin-1, Latin Extended-A/B
            or >= 0x370 and <= 0x3FF // Greek
            or >= 0x400 and <= 0x52F // Cyrillic and its supplement
            or >= 0x1E00 and <= 0x1EFF; // Latin Extended Additional
        if (!script) return false;
        return Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate => false,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => false,
            _ => true,
        };
    }
}
