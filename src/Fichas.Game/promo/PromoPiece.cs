using Fichas.Engine.Graphics;

namespace Fichas.Game.Promo;

/// <summary>
/// One picture of a promo's composition: a resource path, its centre and the box it fits in (in the
/// composition's own units, y downwards), a tilt in degrees, whether it is framed as a card, and a tint for
/// a picture the game colours where it shows it (the medal).
/// </summary>
public readonly record struct PromoPiece(string Path, float X, float Y, float W, float H, float Tilt = 0, bool Card = false, Color? Tint = null);
