using System.Numerics;

namespace Fichas.Engine.Input;

/// <summary>One finger (or the mouse as the first finger) in window pixels.</summary>
public sealed class Pointer
{
    public int Id { get; init; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public bool IsDown { get; set; }
    public bool WentDown { get; set; }
    public bool WentUp { get; set; }
    public Vector2 DownPosition { get; set; }
}
