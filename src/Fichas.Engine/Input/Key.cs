namespace Fichas.Engine.Input;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Escape, Enter, Backspace, Delete, Space, Tab, Left, Right, Up, Down, Home, End, F1, F12,

    /// <summary>Either shift key; held with Tab it steps backwards, with the arrows it moves the camera.</summary>
    Shift,

    /// <summary>Either control key.</summary>
    Control,

    /// <summary>The plus key (the main keyboard's = / + key or the keypad's +).</summary>
    Plus,

    /// <summary>The minus key (main keyboard or keypad).</summary>
    Minus,
}
