using System.Collections.Immutable;

namespace Fichas.Rules;

/// <summary>
/// A board's portrait style for the artists: the background gradient, the colours its clothes are picked
/// from and one motif word for the background pattern. Colours are "#RRGGBB".
/// </summary>
public sealed record BoardStyle(
    string BackgroundTop,
    string BackgroundBottom,
    ImmutableArray<string> ClothingPalette,
    string Motif);
