using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>A pressable element: calls its operation when a press starts and ends on it.</summary>
public sealed class UiButton : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>The operation the button calls.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Set by the interface each frame; drawing uses it for hover and press looks.</summary>
    public ButtonState State { get; internal set; }

    /// <summary>When false the press plays no click sound (the game decides on a per-button basis).</summary>
    public bool Clicks { get; set; } = true;

    /// <summary>
    /// The keyboard focus lands here first when its panel opens, and moves here whenever the button becomes
    /// usable (a confirm that appears once something is chosen), so that Enter keeps the flow going.
    /// </summary>
    public bool FocusFirst { get; set; }

    /// <summary>False keeps the keyboard focus off the button (a backdrop that only swallows clicks).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Presses the button as a pointer would (tests and keyboard shortcuts).</summary>
    public bool Press()
    {
        if (!Interactable || !IsActiveAndEnabled || !UiSystem.GroupsInteractable(GameObject)) return false;
        Game.RaiseButtonClicked(this);
        OnClick?.Invoke();
        return true;
    }
}
