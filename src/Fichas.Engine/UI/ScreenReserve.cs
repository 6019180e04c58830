using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// Strips along the window's top and bottom edges, in canvas units, that something drawn over every scene
/// keeps for itself (an ad banner). Every canvas lays its children out in what is left, so anchored and
/// stretched layouts stay clear of the strips at any window size; a canvas that draws the strips' content
/// sets <see cref="UiCanvas.IgnoresReserve"/>. It lives as long as the running game, across scene changes.
/// </summary>
public sealed class ScreenReserve
{
    // A reserve can never take more than this share of the window's height, so a bad value cannot
    // squeeze the interface to nothing.
    private const float MaxShare = 0.4f;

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
    public Rect Apply(Rect canvas)
    {
        if (IsEmpty) return canvas;
        float limit = canvas.H * MaxShare;
        float top = Math.Min(Top, limit);
        float bottom = Math.Min(Bottom, limit);
        return new Rect(canvas.X, canvas.Y + top, canvas.W, Math.Max(0, canvas.H - top - bottom));
    }

    private static float Clean(float v) => float.IsFinite(v) && v > 0 ? v : 0;
}
