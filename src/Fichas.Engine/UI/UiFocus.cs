using Fichas.Engine.Core;
using Fichas.Engine.Input;

namespace Fichas.Engine.UI;

/// <summary>
/// Keyboard play for every screen: one focused control at a time among the usable buttons and text fields
/// of the topmost open panel. Tab and Shift+Tab step through them in reading order, the arrows move to the
/// nearest one that way, Enter and Space press. Escape stays the back key and is not touched here.
/// </summary>
/// <remarks>
/// The topmost open panel is what the pointer could reach: everything drawn above the topmost element that
/// covers the whole window and takes the pointer (a dimmer, an opaque screen). A panel that covers others
/// therefore takes the focus, and closing it gives the focus back to the control that had it before. A
/// screen chooses its first focus with <see cref="UiButton.FocusFirst"/>; without one it is the first
/// control in reading order. The ring shows from the first key and hides while the mouse is used; moving
/// the mouse over a control moves the focus there.
/// </remarks>
public static class UiFocus
{
    private sealed class State
    {
        public GameObject? Focus;
        public readonly List<(GameObject? Cover, GameObject? Saved)> Scopes = new();
        public HashSet<GameObject> Previous = new();
        public List<GameObject> Candidates = new();
        public List<GameObject> Found = new();
        public bool RingVisible;
        public bool FirstWaiting;
        public bool MouseSeen;
        public System.Numerics.Vector2 LastMouse;
        public UiTextField? Typing;
        public GameObject? BeforeTyping;
        public readonly FocusRing Ring = new();
    }

    /// <summary>The control that has the focus, or null when the open panel has none.</summary>
    public static GameObject? Focused(Scene scene) => scene.Service<State>().Focus;

    /// <summary>True while the focus ring is drawn (after a key, until the mouse moves).</summary>
    public static bool RingShown(Scene scene) => scene.Service<State>().Ring.Shown;

    /// <summary>The controls the focus can move among this frame, in reading order.</summary>
    public static IReadOnlyList<GameObject> Candidates(Scene scene) => scene.Service<State>().Candidates;

    /// <summary>Puts the focus on a control of the open panel; false when it cannot take it.</summary>
    public static bool Set(Scene scene, GameObject control)
    {
        var state = scene.Service<State>();
        if (!state.Candidates.Contains(control)) return false;
        state.Focus = control;
        return true;
    }

    /// <summary>Marks the button at <paramref name="path"/> under <paramref name="panel"/> as its panel's first focus (a scene builder's one-liner).</summary>
    public static void FocusFirst(this GameObject panel, string path) => panel.Child(path).Require<UiButton>().FocusFirst = true;

    internal static void Process(Scene scene, InputState input, UiButton? hover)
    {
        var state = scene.Service<State>();
        var cover = Gather(scene, state, out var typing);
        var candidates = state.Candidates;

        if (typing is not null)
        {
            // The field has the keyboard: keys are its own until Enter or Escape closes it, and then the focus
            // goes back to the control that opened it.
            if (state.Typing is null) state.BeforeTyping = state.Focus;
            state.Typing = typing;
            state.Focus = typing.GameObject;
            state.Ring.Update(scene, typing.GameObject, state.RingVisible, scene.Game.Clock.RealDeltaTime);
            return;
        }
        if (state.Typing is not null)
        {
            state.Typing = null;
            if (state.BeforeTyping is { } back && candidates.Contains(back)) state.Focus = back;
            state.BeforeTyping = null;
        }

        bool scopeChanged = EnterScope(state, cover);
        if (state.Focus is null || !candidates.Contains(state.Focus)) state.Focus = First(state);
        else if (!scopeChanged && candidates.FirstOrDefault(c => IsFocusFirst(c) && !state.Previous.Contains(c)) is { } arrived)
            state.Focus = arrived;
        if (state.Previous.Count != candidates.Count || !candidates.All(state.Previous.Contains)) state.Previous = new HashSet<GameObject>(candidates);

        FollowMouse(state, input, hover);
        HandleKeys(state, input);
        state.Ring.Update(scene, state.Focus, state.RingVisible, scene.Game.Clock.RealDeltaTime);
        // The focused button also lights up as under the pointer.
        if (state.RingVisible && state.Focus?.Get<UiButton>() is { State: ButtonState.Normal } lit) lit.State = ButtonState.Hover;
    }

    /// <summary>Fills the candidates of the topmost open panel in reading order; returns what covers the rest.</summary>
    private static GameObject? Gather(Scene scene, State state, out UiTextField? typing)
    {
        var order = UiSystem.DrawOrder(scene);
        var canvas = UiCanvas.CanvasRect(scene.Game.ScreenWidth, scene.Game.ScreenHeight);
        int from = order.Count - 1;
        while (from >= 0 && !Covers(order[from], canvas)) from--;
        var found = new List<GameObject>();
        typing = null;
        state.FirstWaiting = false;
        for (int i = Math.Max(0, from); i < order.Count; i++)
        {
            var go = order[i];
            if (go.Get<UiTextField>() is { Enabled: true } f)
            {
                if (f.Focused) typing = f;
                found.Add(go);
            }
            else if (go.Get<UiButton>() is { Focusable: true } b && b.IsActiveAndEnabled)
            {
                if (b.State != ButtonState.Disabled) found.Add(go);
                else if (b.FocusFirst) state.FirstWaiting = true;
            }
        }
        // The reading order is sorted again only when the set of controls changed, not every frame.
        if (!found.SequenceEqual(state.Found))
        {
            state.Found = found;
            state.Candidates = FocusOrder.Reading(found);
        }
        return from >= 0 ? order[from] : null;
    }

    /// <summary>An element over the whole window that takes the pointer hides everything drawn before it.</summary>
    private static bool Covers(GameObject go, Rect canvas)
    {
        if (go.Get<UiRect>() is not { } r) return false;
        if (go.Get<UiImage>() is not { RaycastTarget: true } && go.Get<UiButton>() is null) return false;
        for (var o = go; o is not null; o = o.Parent)
            if (o.Get<UiGroup>() is { Enabled: true, BlocksPointer: false }) return false;
        var v = r.Visible;
        return v.X <= canvas.X + 1 && v.Y <= canvas.Y + 1 && v.Right >= canvas.Right - 1 && v.Bottom >= canvas.Bottom - 1;
    }

    /// <summary>
    /// Keeps the stack of open panels: a new cover saves the focus of the panel beneath and starts afresh;
    /// returning to a panel still open beneath gives back the focus it had. True when the panel changed.
    /// </summary>
    private static bool EnterScope(State state, GameObject? cover)
    {
        var scopes = state.Scopes;
        if (scopes.Count > 0 && scopes[^1].Cover == cover) return false;
        if (scopes.Count > 0) scopes[^1] = (scopes[^1].Cover, state.Focus);
        // Panels closed meanwhile leave the stack, so one opened again later starts afresh.
        scopes.RemoveAll(e => e.Cover is { } c && (c.Destroyed || !c.ActiveInHierarchy));
        int at = scopes.FindIndex(e => e.Cover == cover);
        if (at >= 0)
        {
            state.Focus = scopes[at].Saved;
            scopes.RemoveRange(at + 1, scopes.Count - at - 1);
            return true;
        }
        scopes.Add((cover, null));
        state.Focus = null;
        return true;
    }

    private static bool IsFocusFirst(GameObject go) => go.Get<UiButton>() is { FocusFirst: true };

    /// <summary>
    /// The panel's first focus; none while that control is shown but not usable yet (ask during the other
    /// side's turn), so that Enter presses nothing else meanwhile.
    /// </summary>
    private static GameObject? First(State state) =>
        state.Candidates.FirstOrDefault(IsFocusFirst) ?? (state.FirstWaiting ? null : state.Candidates.FirstOrDefault());

    private static void FollowMouse(State state, InputState input, UiButton? hover)
    {
        var mouse = input.MousePosition;
        bool moved = state.MouseSeen && mouse != state.LastMouse;
        state.MouseSeen = true;
        state.LastMouse = mouse;
        if (!moved && input.Primary is not { WentDown: true }) return;
        state.RingVisible = false;
        if (hover is not null && state.Candidates.Contains(hover.GameObject)) state.Focus = hover.GameObject;
    }

    private static void HandleKeys(State state, InputState input)
    {
        if (input.IsDown(Key.Control)) return;
        bool shift = input.IsDown(Key.Shift);
        var candidates = state.Candidates;
        bool wasVisible = state.RingVisible;
        if (input.WasPressed(Key.Tab))
        {
            state.RingVisible = true;
            // The first key only shows where the focus is.
            if (wasVisible && candidates.Count > 0)
            {
                int i = state.Focus is null ? -1 : candidates.IndexOf(state.Focus);
                int next = i < 0 ? 0 : (i + (shift ? candidates.Count - 1 : 1)) % candidates.Count;
                MoveTo(state, candidates[next]);
            }
            input.Take(Key.Tab);
        }
        // Shift with the arrows belongs to the camera.
        foreach (var arrow in Arrows)
        {
            if (shift || !input.WasPressed(arrow)) continue;
            state.RingVisible = true;
            if (!wasVisible) continue;
            if (state.Focus is not { } from) { if (candidates.Count > 0) MoveTo(state, candidates[0]); }
            else if (FocusOrder.Nearest(from, arrow, candidates) is { } to) MoveTo(state, to);
        }
        if ((input.WasPressed(Key.Enter) || input.WasPressed(Key.Space)) && state.Focus is { } focused)
        {
            state.RingVisible = true;
            input.Take(Key.Enter);
            input.Take(Key.Space);
            Activate(state, focused);
        }
    }

    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    private static void MoveTo(State state, GameObject to)
    {
        state.Focus = to;
        ScrollIntoView(to);
    }

    private static void Activate(State state, GameObject focused)
    {
        if (focused.Get<UiTextField>() is { } field) field.Focus();
        else if (focused.Get<UiButton>() is { } button && button.Press()) state.Ring.Pop();
    }

    /// <summary>A control inside a scrolling list is scrolled into its viewport when the keyboard reaches it.</summary>
    private static void ScrollIntoView(GameObject go)
    {
        if (go.Parent is null || UiSystem.Ancestor<UiScrollList>(go.Parent) is not { } list || list.Get<UiRect>() is not { } view) return;
        var r = FocusOrder.RectOf(go);
        var v = view.Visible;
        const float margin = 8f;
        if (r.Y < v.Y) list.ScrollBy(r.Y - v.Y - margin);
        else if (r.Bottom > v.Bottom) list.ScrollBy(r.Bottom - v.Bottom + margin);
    }
}
