namespace Fichas.Engine.Input;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Escape, Enter, Backspace, Delete, Space, Tab, Left, Right, Up, Down, Home, End, F1, F12,
}
