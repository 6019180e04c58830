using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Input;

namespace Fichas.Engine.UI;

/// <summary>Where the keyboard focus goes next: reading order for Tab, the nearest control for an arrow.</summary>
public static class FocusOrder
{
    /// <summary>
    /// Sorts controls as a page is read: rows from the top, left to right within a row. A control joins a
    /// row when its centre lies within the height of the row's first control, so a row of buttons of
    /// different heights (or a grid's row) reads as one line.
    /// </summary>
    public static List<GameObject> Reading(IEnumerable<GameObject> controls)
    {
        var list = controls.ToList();
        // Controls inside a focus group stand in the order as their group, read in order within it.
        var groups = list.Select(c => (Control: c, Group: GroupOf(c))).ToList();
        if (groups.All(g => g.Group is null)) return ReadingOf(list);
        var units = new List<GameObject>();
        var members = new Dictionary<GameObject, List<GameObject>>();
        foreach (var (control, group) in groups)
        {
            if (group is null) { units.Add(control); continue; }
            if (!members.TryGetValue(group, out var inside)) { members[group] = inside = new List<GameObject>(); units.Add(group); }
            inside.Add(control);
        }
        var result = new List<GameObject>(list.Count);
        foreach (var unit in ReadingOf(units))
            if (members.TryGetValue(unit, out var inside)) result.AddRange(ReadingOf(inside));
            else result.Add(unit);
        return result;
    }

    private static GameObject? GroupOf(GameObject control)
    {
        for (var node = control.Parent; node is not null; node = node.Parent)
            if (node.Get<UiFocusGroup>() is not null) return node;
        return null;
    }

    private static List<GameObject> ReadingOf(List<GameObject> controls)
    {
        var byTop = controls.Select(c => (Go: c, R: RectOf(c))).OrderBy(c => c.R.Center.Y).ThenBy(c => c.R.X).ToList();
        var result = new List<GameObject>(byTop.Count);
        int start = 0;
        while (start < byTop.Count)
        {
            var first = byTop[start].R;
            int end = start + 1;
            while (end < byTop.Count && byTop[end].R.Center.Y <= first.Bottom && byTop[end].R.Center.Y >= first.Y) end++;
            result.AddRange(byTop.GetRange(start, end - start).OrderBy(c => c.R.Center.X).Select(c => c.Go));
            start = end;
        }
        return result;
    }

    /// <summary>
    /// The control an arrow key moves to from <paramref name="from"/>: among those whose centre lies that way,
    /// within 45 degrees of it, the one nearest along the arrow, with sideways distance weighing double, so a
    /// grid is walked cell by cell and a row's end stays put. Null when nothing lies that way.
    /// </summary>
    public static GameObject? Nearest(GameObject from, Key arrow, IEnumerable<GameObject> controls)
    {
        var c = RectOf(from).Center;
        GameObject? best = null;
        float bestScore = float.MaxValue;
        foreach (var other in controls)
        {
            if (other == from) continue;
            var d = RectOf(other).Center - c;
            (float along, float across) = arrow switch
            {
                Key.Right => (d.X, d.Y),
                Key.Left => (-d.X, d.Y),
                Key.Down => (d.Y, d.X),
                _ => (-d.Y, d.X),
            };
            // Within 45 degrees of the arrow: the first card of a row does not jump to a button far above it.
            if (along < 1f || MathF.Abs(across) > along) continue;
            float score = along + 2f * MathF.Abs(across);
            if (score < bestScore) (best, bestScore) = (other, score);
        }
        return best;
    }

    public static bool IsArrow(Key k) => k is Key.Left or Key.Right or Key.Up or Key.Down;

    internal static Rect RectOf(GameObject go) => go.Get<UiRect>()?.Visible ?? new Rect(0, 0, 0, 0);

    internal static Vector2 CenterOf(GameObject go) => RectOf(go).Center;
}
