using Fichas.Engine.Core;
using Fichas.Engine.Input;

namespace Fichas.Engine.UI;

// What the pointer and the keys do to the focus.
public static partial class UiFocus
{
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
