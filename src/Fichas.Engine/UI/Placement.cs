using System.Numerics;

namespace Fichas.Engine.UI;

/// <summary>
/// Where an element goes, as one value: an anchor with an offset and a size (made by
/// <see cref="Anchor.At"/> or <see cref="Anchor.Inset(float, float, float, float)"/>), or — <see cref="Flow"/> —
/// a size that the parent's container (<see cref="UiRow"/>, <see cref="UiColumn"/>, <see cref="UiGrid"/>) places.
/// An anchored element keeps its place even under a container.
/// </summary>
public readonly record struct Placement(Anchor Anchor, Vector2 Position, Vector2 Size, bool InFlow = false, float Grow = 0)
{
    /// <summary>A child for the parent's container to place, at this size (a row or column set to stretch its children widens it across).</summary>
    public static Placement Flow(float width, float height) => new(Anchor.Center, Vector2.Zero, new Vector2(width, height), InFlow: true);

    /// <summary>A square child for the parent's container to place.</summary>
    public static Placement Flow(float size) => Flow(size, size);

    /// <summary>
    /// A child of a row or column that takes a share of the free length, by <paramref name="weight"/> against the
    /// other growing children; <paramref name="cross"/> is its size across the container.
    /// </summary>
    public static Placement Flexible(float weight = 1, float cross = 0) =>
        new(Anchor.Center, Vector2.Zero, new Vector2(cross, cross), InFlow: true, Grow: weight);
}
