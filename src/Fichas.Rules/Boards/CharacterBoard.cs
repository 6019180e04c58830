using System.Collections.Immutable;
using System.Globalization;

namespace Fichas.Rules;

/// <summary>
/// One character board: 24 characters in card-number order (card n is entry n - 1), a theme for the
/// artists and the folder its pictures live under ("default" for board 0, else the index).
/// </summary>
public sealed record CharacterBoard(int Index, string Theme, BoardStyle Style, ImmutableArray<Character> Characters)
{
    public const int CardCount = 24;

    public string Folder => FolderFor(Index);

    /// <summary>The character on card <paramref name="number"/> (1–24).</summary>
    public Character Card(int number) => Characters[number - 1];

    /// <summary>
    /// The index (0–23) of the card whose name equals <paramref name="name"/> with letter case aside, or -1.
    /// Both sides are lowered with the invariant culture, as the solve has always compared them.
    /// </summary>
    public int IndexOf(string? name)
    {
        if (name is null) return -1;
        for (int i = 0; i < Characters.Length; i++)
            if (SameName(Characters[i].Name, name)) return i;
        return -1;
    }

    /// <summary>Names are equal once both are lowered with the invariant culture.</summary>
    public static bool SameName(string a, string b)
    {
        if (a.Length != b.Length) return false;
        if (a.Length > 128) return string.Equals(a.ToLowerInvariant(), b.ToLowerInvariant(), StringComparison.Ordinal);
        // Lowered on the stack: a solve compares names without allocating.
        Span<char> la = stackalloc char[a.Length], lb = stackalloc char[b.Length];
        a.AsSpan().ToLowerInvariant(la);
        b.AsSpan().ToLowerInvariant(lb);
        return la.SequenceEqual(lb);
    }

    public static string FolderFor(int index) =>
        index == 0 ? "default" : index.ToString(CultureInfo.InvariantCulture);
}
