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

    /// <summary>Window pixels per canvas unit: the reference canvas fits the window's smaller ratio.</summary>
    public static float ScaleFor(int width, int height) => Math.Max(0.01f, Math.Min(width / ReferenceWidth, height / ReferenceHeight));

    public static Rect CanvasRect(int width, int height)
    {
        float s = ScaleFor(width, height);
        return new Rect(0, 0, width / s, height / s);
    }
}
