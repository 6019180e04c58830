using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// Strips along the window's top and bottom edges, in canvas units, that something drawn over every scene
/// keeps for itself (an ad banner). Every canvas lays its children out in what is left, so anchored and
/// stretched layouts stay clear of the strips at any window size; a canvas that draws the strips' content
/// sets <see cref="UiCanvas.IgnoresReserve"/>. The canvas scale counts the strips in (see
/// <see cref="UiCanvas.ScaleFor(Runtime)"/>), so what is left is never shorter than the reference canvas and
/// a layout made for it fits. It lives as long as the running game, across scene changes.
/// </summary>
public sealed class ScreenReserve
{
    // No strip is taller than this, so a bad value cannot squeeze the interface to nothing.
    private const float MaxStrip = UiCanvas.ReferenceHeight / 4;

    /// <summary>The reserve of a running game.</summary>
    public static ScreenReserve Of(Runtime game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Services.Get<ScreenReserve>();
    }

    public float Top { get; private set; }
    public float Bottom { get; private set; }

    /// <summary>Whether something opaque is drawn over the strips right now (not only kept free for it).</summary>
    public bool Covered { get; private set; }

    public bool IsEmpty => Top <= 0 && Bottom <= 0;

    /// <summary>Sets both strips; negative or non-finite heights count as none.</summary>
    public void Set(float top, float bottom, bool covered)
    {
        Top = Clean(top);
        Bottom = Clean(bottom);
        Covered = covered && !IsEmpty;
    }

    public void Clear() => Set(0, 0, false);

    /// <summary>What is left of a canvas rectangle once the strips are taken off.</summary>
    public Rect Apply(Rect canvas) =>
        IsEmpty ? canvas : new Rect(canvas.X, canvas.Y + Top, canvas.W, Math.Max(0, canvas.H - Top - Bottom));

    private static float Clean(float v) => float.IsFinite(v) && v > 0 ? Math.Min(v, MaxStrip) : 0;
}
