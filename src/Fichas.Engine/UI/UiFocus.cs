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
public static partial class UiFocus
{
    private sealed class State
    {
        public GameObject? Focus;
        public readonly List<(GameObject? Cover, GameObject? Saved)> Scopes = new();
        public HashSet<GameObject> Previous = new();
        public List<GameObject> Candidates = new();
        public List<GameObject> Found = new();
        public List<GameObject> Spare = new();
        public bool RingVisible;
        public bool Started;
        public bool FirstWaiting;
        public bool MouseSeen;
        public System.Numerics.Vector2 LastMouse;
        public UiTextField? Typing;
        public GameObject? BeforeTyping;
        public readonly FocusRing Ring = new();
        public FocusIndex Index = FocusIndex.Empty;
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

    /// <summary>Whether the player last steered by keyboard; it outlives scene changes.</summary>
    private sealed class KeyboardSteering
    {
        public bool Active;
    }

    internal static void Process(Scene scene, InputState input, UiButton? hover)
    {
        var state = scene.Service<State>();
        var steering = scene.Game.Services.Get<KeyboardSteering>();
        if (!state.Started)
        {
            // A scene left by keyboard opens with the ring on its first control, so the keys go on where they were.
            state.Started = true;
            state.RingVisible = steering.Active;
        }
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
        steering.Active = state.RingVisible;
        state.Ring.Update(scene, state.Focus, state.RingVisible, scene.Game.Clock.RealDeltaTime);
        // The focused button also lights up as under the pointer.
        if (state.RingVisible && state.Focus?.Get<UiButton>() is { State: ButtonState.Normal } lit) lit.State = ButtonState.Hover;
    }

    /// <summary>Fills the candidates of the topmost open panel in reading order; returns what covers the rest.</summary>
    private static GameObject? Gather(Scene scene, State state, out UiTextField? typing)
    {
        var order = UiSystem.DrawOrder(scene);
        // The drawing order is made anew whenever it changes, so its index is kept until then.
        if (!ReferenceEquals(order, state.Index.Order)) state.Index = FocusIndex.Of(order);
        var index = state.Index;
        // Panels lay out in what the reserved strips leave, so covering that is covering the window.
        var area = UiCanvas.LayoutArea(scene.Game);
        int from = -1;
        for (int i = index.Covers.Count - 1; i >= 0; i--)
        {
            var (at, rect, image, button) = index.Covers[i];
            if (Covers(order[at], rect, image, button, area)) { from = at; break; }
        }
        // Filled into a spare list, swapped in only when the set changed: nothing is made on a quiet frame.
        var found = state.Spare;
        found.Clear();
        typing = null;
        state.FirstWaiting = false;
        foreach (var (at, field, b) in index.Controls)
        {
            if (at < from) continue;
            if (field is { Enabled: true })
            {
                if (field.Focused) typing = field;
                found.Add(field.GameObject);
            }
            else if (b is { Focusable: true } && b.IsActiveAndEnabled)
            {
                if (b.State != ButtonState.Disabled) found.Add(b.GameObject);
                else if (b.FocusFirst) state.FirstWaiting = true;
            }
        }
        // The reading order is sorted again only when the set of controls changed, not every frame.
        if (!found.SequenceEqual(state.Found))
        {
            state.Spare = state.Found;
            state.Found = found;
            state.Candidates = FocusOrder.Reading(found);
        }
        return from >= 0 ? order[from] : null;
    }

    /// <summary>An element over the whole window that takes the pointer hides everything drawn before it.</summary>
    private static bool Covers(GameObject go, UiRect r, UiImage? image, bool button, Rect area)
    {
        var v = r.Visible;
        if (!(v.X <= area.X + 1 && v.Y <= area.Y + 1 && v.Right >= area.Right - 1 && v.Bottom >= area.Bottom - 1)) return false;
        if (image is not { RaycastTarget: true } && !button) return false;
        for (var o = go; o is not null; o = o.Parent)
            if (o.Get<UiGroup>() is { Enabled: true, BlocksPointer: false }) return false;
        return true;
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
}
