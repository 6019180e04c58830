using System.Numerics;
using Fichas.Engine.Graphics;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// A room's key light and fill. The key comes from side 1's end of the table (its direction has a negative
/// x part) so the card faces of the seat in use catch it; the fill keeps the other side's faces readable.
/// </summary>
public sealed record RoomLight(Vector3 Direction, Color Color, float Intensity, Color Ambient);
