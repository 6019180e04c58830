using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// A scene's interface lists — the canvases in order, the drawing order, the objects that can take the
/// pointer — kept until the hierarchy or the components change, and the state of the last layout pass.
/// Each list is made anew rather than refilled, so one being walked is never changed underneath.
/// </summary>
internal sealed class UiLists
{
    private (int Hierarchy, int Components) _canvasesAt = (-1, -1), _orderAt = (-1, -1), _hitAt = (-1, -1);
    private List<UiCanvas> _canvases = new();
    private List<GameObject> _order = new();
    private List<GameObject> _hit = new();

    /// <summary>The layout version and window size the rectangles were last laid out for.</summary>
    public (int Version, int Width, int Height) LaidOut = (-1, 0, 0);

    private static (int, int) Versions(Scene scene) => (scene.HierarchyVersion, scene.ComponentsVersion);

    public List<UiCanvas> Canvases(Scene scene)
    {
        if (_canvasesAt == Versions(scene)) return _canvases;
        var list = new List<UiCanvas>();
        foreach (var root in scene.Roots)
            if (root.Get<UiCanvas>() is { } c && root.ActiveInHierarchy) list.Add(c);
        // Stable, as the canvases of one sort order draw in the order of the roots.
        var sorted = list.OrderBy(c => c.SortOrder).ToList();
        _canvasesAt = Versions(scene);
        return _canvases = sorted;
    }

    public List<GameObject> DrawOrder(Scene scene)
    {
        if (_orderAt == Versions(scene)) return _order;
        var list = new List<GameObject>();
        foreach (var canvas in Canvases(scene))
            foreach (var child in canvas.GameObject.Children) Collect(child, list);
        _orderAt = Versions(scene);
        return _order = list;
    }

    /// <summary>The drawing order less the objects that have nothing that could take the pointer.</summary>
    public List<GameObject> HitCandidates(Scene scene)
    {
        if (_hitAt == Versions(scene)) return _hit;
        var list = new List<GameObject>();
        foreach (var go in DrawOrder(scene))
            if (go.Get<UiRect>() is not null && (go.Get<UiImage>() is not null || go.Get<UiButton>() is not null || go.Get<UiScrollList>() is not null))
                list.Add(go);
        _hitAt = Versions(scene);
        return _hit = list;
    }

    private static void Collect(GameObject go, List<GameObject> list)
    {
        if (!go.ActiveSelf || go.Destroyed) return;
        list.Add(go);
        foreach (var c in go.Children) Collect(c, list);
    }
}
