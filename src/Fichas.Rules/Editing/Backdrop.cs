namespace Fichas.Rules.Editing;

/// <summary>
/// The backgrounds a home-made card can stand on: the shipped boards' own backdrops, in board order, so a
/// card painted on <see cref="Waves"/> looks like a card of board 1.
/// </summary>
public enum Backdrop { Dots, Waves, Stars, Lanterns, Footprints }
