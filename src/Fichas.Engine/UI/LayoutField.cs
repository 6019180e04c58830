using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>Setters of values the layout pass reads: a real change marks the scene's layout out of date.</summary>
internal static class LayoutField
{
    public static void Set<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        // Values set before the component joins an object are laid out when it joins.
        if (owner.GameObject is { } go) go.Scene.LayoutChanged();
    }
}
