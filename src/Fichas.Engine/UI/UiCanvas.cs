using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>The root of a 2D interface: the reference canvas, scaled to cover the window.</summary>
public sealed class UiCanvas : Component
{
    private int _sortOrder;

    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    /// <summary>Canvases draw in ascending order; a higher one also takes the pointer first.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            // The drawing order of the canvases is kept with the hierarchy's.
            if (GameObject is { } go) go.Scene.HierarchyChanged();
        }
    }

    /// <summary>
    /// Makes a shown canvas modal for the back key: the topmost canvas that has one receives Escape before
    /// any component updates, and the key is taken from the frame so nothing beneath reacts to it.
    /// </summary>
    public Action? OnBack { get; set; }

    /// <summary>
    /// Lays out over the whole window, strips of the <see cref="ScreenReserve"/> included: for the canvas that
    /// draws what the strips are kept for. Every other canvas lays out in what the reserve leaves.
    /// </summary>
    public bool IgnoresReserve { get; set; }

    /// <summary>Window pixels per canvas unit with nothing reserved: the reference canvas fits the window's smaller ratio.</summary>
    public static float ScaleFor(int width, int height) => Math.Max(0.01f, Math.Min(width / ReferenceWidth, height / ReferenceHeight));

    public static Rect CanvasRect(int width, int height)
    {
        float s = ScaleFor(width, height);
        return new Rect(0, 0, width / s, height / s);
    }

    /// <summary>
    /// Window pixels per canvas unit while strips are reserved: the reference canvas and the strips fit the
    /// window together, so what the strips leave is never shorter than the reference canvas.
    /// </summary>
    public static float ScaleFor(int width, int height, ScreenReserve reserve)
    {
        ArgumentNullException.ThrowIfNull(reserve);
        return Math.Max(0.01f, Math.Min(width / ReferenceWidth, height / (ReferenceHeight + reserve.Top + reserve.Bottom)));
    }

    /// <summary>The scale of a running game's window, its reserved strips counted.</summary>
    public static float ScaleFor(Runtime game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return ScaleFor(game.ScreenWidth, game.ScreenHeight, ScreenReserve.Of(game));
    }

    /// <summary>The whole window in canvas units, its reserved strips counted in the scale.</summary>
    public static Rect CanvasRect(Runtime game)
    {
        float s = ScaleFor(game);
        return new Rect(0, 0, game.ScreenWidth / s, game.ScreenHeight / s);
    }

    /// <summary>The rectangle a canvas lays its children out in: the window's, less the game's reserved strips.</summary>
    public static Rect LayoutArea(Runtime game) => ScreenReserve.Of(game).Apply(CanvasRect(game));

    /// <summary>This canvas's layout rectangle within the window's canvas rectangle.</summary>
    public Rect AreaIn(Rect canvasRect) => IgnoresReserve ? canvasRect : ScreenReserve.Of(Game).Apply(canvasRect);
}
