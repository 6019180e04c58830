using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.UI;

/// <summary>Lays out every canvas and routes the pointer: the interface takes it before the 3D scene.</summary>
public static class UiSystem
{
    private const float ClickSlop = 12f;

    private sealed class State
    {
        public UiButton? Pressed;
        public UiScrollList? Dragging;
        public bool Captured;
        public float DragDistance;
    }

    /// <summary>Every canvas of the scene in drawing order.</summary>
    public static IEnumerable<UiCanvas> Canvases(Scene scene) => scene.Service<UiLists>().Canvases(scene);

    /// <summary>Lays out every shown canvas; nothing is done while nothing the layout reads has changed.</summary>
    public static void Layout(Scene scene)
    {
        var lists = scene.Service<UiLists>();
        int version = scene.LayoutVersion, w = scene.Game.ScreenWidth, h = scene.Game.ScreenHeight;
        var reserve = ScreenReserve.Of(scene.Game);
        var key = (version, w, h, reserve.Top, reserve.Bottom);
        var scaled = scene.TakeRescaled();
        // A canvas's own scale places its rectangle against the window: that takes a whole pass.
        bool canvasScaled = false;
        foreach (var go in scaled) canvasScaled |= go.Parent is null && go.Get<UiRect>() is not null;
        if (lists.LaidOut == key && !canvasScaled)
        {
            // Only scales moved (a pop, a pulse): an element's scale maps its own branch and nothing else,
            // so each such branch is laid out again from where the last pass left its parent.
            foreach (var go in scaled)
                if (go.Get<UiRect>() is { LastPlace: { } at } && go.ActiveInHierarchy && !go.Destroyed)
                    LayoutBranch(go, at.Parent, at.Offset, at.Scale, at.Slot);
            return;
        }
        var canvasRect = UiCanvas.CanvasRect(scene.Game);
        foreach (var canvas in lists.Canvases(scene))
        {
            var area = canvas.AreaIn(canvasRect);
            if (canvas.Get<UiRect>() is { } own) own.Layout(area);
            foreach (var child in canvas.GameObject.Children) LayoutBranch(child, area, Vector2.Zero, Vector2.One);
        }
        lists.LaidOut = key;
    }

    private static void LayoutBranch(GameObject go, Rect parent, Vector2 offset, Vector2 scale, Rect? slot = null)
    {
        if (!go.ActiveSelf) return;
        // One look over the components for the first of each kind the layout reads.
        UiRect? rect = null;
        UiScrollList? scroll = null;
        UiLayout? container = null;
        foreach (var c in go.Components)
        {
            if (c is UiRect r) rect ??= r;
            else if (c is UiScrollList sl) scroll ??= sl;
            else if (c is UiLayout ly) container ??= ly;
        }
        var mine = parent;
        if (rect is not null)
        {
            rect.LastPlace = (parent, offset, scale, slot);
            (mine, offset, scale) = rect.Layout(parent, offset, scale, slot);
        }
        // A container gives its placed children their slots; the others lay out by their anchors.
        var layout = container is { Enabled: true } ? container : null;
        var items = layout?.Items();
        var slots = layout is null ? null : layout.Arrange(mine, items!);
        int next = 0;
        foreach (var child in go.Children)
        {
            var area = mine;
            if (scroll is not null && child.Name == "Content")
                area = new Rect(mine.X, mine.Y - scroll.Offset, mine.W, Math.Max(mine.H, scroll.ContentHeight ?? scroll.MeasureContent()));
            Rect? childSlot = null;
            // Items are the placed children in order, so they are met one after another here.
            if (slots is not null && next < items!.Count && child.Get<UiRect>() == items[next]) childSlot = slots[next++];
            LayoutBranch(child, area, offset, scale, childSlot);
        }
    }

    /// <summary>The visible objects of the interface in the order they are drawn (later ones on top).</summary>
    public static List<GameObject> DrawOrder(Scene scene) => new(scene.Service<UiLists>().DrawOrder(scene));

    /// <summary>True while a shown, fully opaque backdrop covers the whole window.</summary>
    public static bool SceneHidden(Scene scene)
    {
        var canvas = UiCanvas.CanvasRect(scene.Game);
        // Where something opaque covers the reserved strips, a backdrop need only cover the rest.
        if (ScreenReserve.Of(scene.Game) is { Covered: true } reserve) canvas = reserve.Apply(canvas);
        foreach (var img in scene.FindAll<UiImage>())
        {
            if (!img.HidesScene || !img.IsActiveAndEnabled || img.Opacity < 0.999f || img.Color.A < 0.999f) continue;
            if (GroupAlpha(img.GameObject) < 0.999f || img.Get<UiRect>() is not { } r) continue;
            var v = r.Visible;
            if (v.X <= canvas.X + 0.5f && v.Y <= canvas.Y + 0.5f && v.Right >= canvas.Right - 0.5f && v.Bottom >= canvas.Bottom - 0.5f) return true;
        }
        return false;
    }

    /// <summary>The product of the group opacities above and on an object.</summary>
    public static float GroupAlpha(GameObject go)
    {
        float a = 1f;
        for (var o = go; o is not null; o = o.Parent)
            if (o.Get<UiGroup>() is { Enabled: true } g) a *= g.Alpha;
        return a;
    }

    public static bool GroupsInteractable(GameObject go)
    {
        for (var o = go; o is not null; o = o.Parent)
            if (o.Get<UiGroup>() is { Enabled: true } g && (!g.Interactable || !g.BlocksPointer)) return false;
        return true;
    }

    /// <summary>The topmost object under a canvas point that takes the pointer, or null.</summary>
    public static GameObject? HitTest(Scene scene, Vector2 canvasPoint)
    {
        var order = scene.Service<UiLists>().HitCandidates(scene);
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var (go, r, image, takes) = order[i];
            if (!r.Visible.Contains(canvasPoint)) continue;
            bool target = takes || image is { RaycastTarget: true };
            if (!target || !BlocksPointer(go) || !InsideClips(go, canvasPoint)) continue;
            return go;
        }
        return null;
    }

    private static bool BlocksPointer(GameObject go)
    {
        for (var o = go; o is not null; o = o.Parent)
            if (o.Get<UiGroup>() is { Enabled: true, BlocksPointer: false }) return false;
        return true;
    }

    private static bool InsideClips(GameObject go, Vector2 p)
    {
        for (var o = go.Parent; o is not null; o = o.Parent)
            if (o.Get<UiScrollList>() is not null && o.Get<UiRect>() is { } r && !r.Visible.Contains(p)) return false;
        return true;
    }

    public static Vector2 ToCanvas(Runtime game, Vector2 windowPoint) =>
        windowPoint / UiCanvas.ScaleFor(game);

    internal static void Process(Scene scene, InputState input)
    {
        Layout(scene);
        RouteBack(scene, input);
        var state = scene.Service<State>();
        var game = scene.Game;
        var mouse = ToCanvas(game, input.MousePosition);
        var p = input.Primary;
        var pos = p is null ? mouse : ToCanvas(game, p.Position);
        var hit = HitTest(scene, pos);
        var hoverButton = hit is null ? null : Ancestor<UiButton>(hit);

        foreach (var (b, groups) in scene.Service<UiLists>().Buttons(scene))
        {
            bool usable = b.Interactable && b.IsActiveAndEnabled && UiLists.Interactable(groups);
            b.State = !usable ? ButtonState.Disabled
                : state.Pressed == b && hoverButton == b ? ButtonState.Pressed
                : hoverButton == b && state.Pressed is null ? ButtonState.Hover
                : ButtonState.Normal;
        }
        UiFocus.Process(scene, input, hoverButton);

        if (input.Wheel != 0 && hit is not null && Ancestor<UiScrollList>(hit) is { } wheelList)
        {
            wheelList.ScrollBy(-input.Wheel * wheelList.WheelStep);
            input.Wheel = 0;
        }

        if (p is not null)
        {
            if (p.WentDown)
            {
                state.Captured = hit is not null;
                state.Pressed = hoverButton is { Interactable: true } ? hoverButton : null;
                state.Dragging = hit is null ? null : Ancestor<UiScrollList>(hit);
                state.DragDistance = 0;
            }
            else if (p.IsDown)
            {
                float scale = UiCanvas.ScaleFor(game);
                var d = p.Delta / scale;
                state.DragDistance += d.Length();
                if (state.Dragging is { } list && d.Y != 0) list.ScrollBy(-d.Y);
                if (state.DragDistance > ClickSlop && state.Dragging is not null) state.Pressed = null;
            }
            if (p.WentUp)
            {
                var pressed = state.Pressed;
                state.Pressed = null;
                state.Dragging = null;
                bool captured = state.Captured;
                state.Captured = false;
                input.PointerOverUi = true;
                if (pressed is not null && pressed == hoverButton) pressed.Press();
                else if (!captured && hit is null && Vector2.Distance(p.Position, p.DownPosition) < ClickSlop)
                {
                    input.PointerOverUi = false;
                    Picking.Click(scene, p.Position);
                }
                input.PointerOverUi = captured || hit is not null;
                return;
            }
        }
        input.PointerOverUi = state.Captured || hit is not null;
    }

    private static void RouteBack(Scene scene, InputState input)
    {
        if (!input.BackPressed) return;
        var modal = Canvases(scene).LastOrDefault(c => c.OnBack is not null && c.Enabled);
        if (modal is null) return;
        input.TakeBack();
        modal.OnBack!();
    }

    public static T? Ancestor<T>(GameObject go) where T : class
    {
        for (var o = go; o is not null; o = o.Parent)
            if (o.Get<T>() is { } t) return t;
        return null;
    }
}
