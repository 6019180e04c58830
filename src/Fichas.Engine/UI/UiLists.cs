using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// A scene's interface lists — the canvases in order, the drawing order, the objects that can take the
/// pointer, the buttons with their groups — kept until the hierarchy or the components change, and the state of the last layout pass.
/// Each list is made anew rather than refilled, so one being walked is never changed underneath.
/// </summary>
internal sealed class UiLists
{
    private (int Hierarchy, int Components) _canvasesAt = (-1, -1), _orderAt = (-1, -1), _hitAt = (-1, -1), _buttonsAt = (-1, -1);
    private List<(UiButton Button, UiGroup[] Groups)> _buttons = new();
    private List<UiCanvas> _canvases = new();
    private List<GameObject> _order = new();
    private List<(GameObject Object, UiRect Rect, UiImage? Image, bool Takes)> _hit = new();

    /// <summary>The layout version, window size and reserved strips the rectangles were last laid out for.</summary>
    public (int Version, int Width, int Height, float ReserveTop, float ReserveBottom) LaidOut = (-1, 0, 0, 0, 0);

    private static (int, int) Versions(Scene scene) => (scene.HierarchyVersion, scene.ComponentsVersion);

    public List<UiCanvas> Canvases(Scene scene)
    {
        if (_canvasesAt == Versions(scene)) return _canvases;
        var list = new List<UiCanvas>();
        foreach (var root in scene.Roots)
        {
            if (root.Get<UiCanvas>() is not { } c || !root.ActiveInHierarchy) continue;
            // Inserted after every canvas of the same order: those draw in the order of the roots.
            int at = list.Count;
            while (at > 0 && list[at - 1].SortOrder > c.SortOrder) at--;
            list.Insert(at, c);
        }
        _canvasesAt = Versions(scene);
        return _canvases = list;
    }

    public List<GameObject> DrawOrder(Scene scene)
    {
        if (_orderAt == Versions(scene)) return _order;
        // Sized as the last one: a show or hide changes it by a few objects.
        var list = new List<GameObject>(_order.Count + 16);
        foreach (var canvas in Canvases(scene))
            foreach (var child in canvas.GameObject.Children) Collect(child, list);
        _orderAt = Versions(scene);
        return _order = list;
    }

    /// <summary>
    /// The drawing order less the objects that have nothing that could take the pointer, each with its
    /// rectangle, its (first) image, and whether it has a button or a scrolling list, which always take it.
    /// </summary>
    public List<(GameObject Object, UiRect Rect, UiImage? Image, bool Takes)> HitCandidates(Scene scene)
    {
        if (_hitAt == Versions(scene)) return _hit;
        var list = new List<(GameObject, UiRect, UiImage?, bool)>(_hit.Count + 16);
        // The same walk as the drawing order's, without making that list.
        foreach (var canvas in Canvases(scene))
            foreach (var child in canvas.GameObject.Children) CollectTargets(child, list);
        _hitAt = Versions(scene);
        return _hit = list;
    }

    private static void CollectTargets(GameObject go, List<(GameObject, UiRect, UiImage?, bool)> list)
    {
        if (!go.ActiveSelf || go.Destroyed) return;
        // One look over the components for the first of each kind.
        UiRect? rect = null;
        UiImage? image = null;
        bool takes = false;
        foreach (var c in go.Components)
        {
            if (c is UiRect r) rect ??= r;
            else if (c is UiImage i) image ??= i;
            else if (c is UiButton or UiScrollList) takes = true;
        }
        if (rect is not null && (image is not null || takes)) list.Add((go, rect, image, takes));
        foreach (var c in go.Children) CollectTargets(c, list);
    }

    /// <summary>Every button of the scene with the groups on it and above it, nearest first.</summary>
    public List<(UiButton Button, UiGroup[] Groups)> Buttons(Scene scene)
    {
        // Showing and hiding leave which groups stand above a button as they were.
        if (_buttonsAt == (scene.ParentsVersion, scene.ComponentsVersion)) return _buttons;
        var list = new List<(UiButton, UiGroup[])>();
        var groups = new List<UiGroup>();
        foreach (var b in scene.FindAll<UiButton>())
        {
            groups.Clear();
            for (var o = b.GameObject; o is not null; o = o.Parent)
                if (o.Get<UiGroup>() is { } g) groups.Add(g);
            list.Add((b, groups.Count == 0 ? [] : groups.ToArray()));
        }
        _buttonsAt = (scene.ParentsVersion, scene.ComponentsVersion);
        return _buttons = list;
    }

    /// <summary>What <see cref="UiSystem.GroupsInteractable"/> answers, from a button's groups.</summary>
    public static bool Interactable(UiGroup[] groups)
    {
        foreach (var g in groups)
            if (g.Enabled && (!g.Interactable || !g.BlocksPointer)) return false;
        return true;
    }

    private static void Collect(GameObject go, List<GameObject> list)
    {
        if (!go.ActiveSelf || go.Destroyed) return;
        list.Add(go);
        foreach (var c in go.Children) Collect(c, list);
    }
}
