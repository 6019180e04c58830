namespace Fichas.Game.Promo;

/// <summary>
/// One picture of a promo's composition: a resource path, its centre and the box it fits in (in the
/// composition's own units, y downwards), a tilt in degrees, and whether it is framed as a card.
/// </summary>
public readonly record struct PromoPiece(string Path, float X, float Y, float W, float H, float Tilt = 0, bool Card = false);
