using System.Numerics;

namespace Fichas.Engine.Input;

/// <summary>This frame's input, written by the host before the frame and read by the game.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly List<char> _typed = new();

    public List<Pointer> Pointers { get; } = new();

    /// <summary>Wheel steps this frame; stands in for a pinch (positive zooms in).</summary>
    public float Wheel { get; set; }

    /// <summary>Right-drag distance this frame in pixels; also stands in for a pinch.</summary>
    public float PinchDrag { get; set; }

    public Vector2 MousePosition { get; set; }

    /// <summary>True when the 2D interface took the pointer this frame; the 3D scene must ignore it.</summary>
    public bool PointerOverUi { get; internal set; }

    public bool BackPressed => _pressed.Contains(Key.Escape);

    public IReadOnlyList<char> Typed => _typed;

    /// <summary>Takes this frame's back key away from everything that reads it later in the frame.</summary>
    internal void TakeBack() => _pressed.Remove(Key.Escape);

    /// <summary>Takes this frame's press of a key away from everything that reads it later in the frame.</summary>
    internal void Take(Key k) => _pressed.Remove(k);

    public bool IsDown(Key k) => _down.Contains(k);
    public bool WasPressed(Key k) => _pressed.Contains(k);

    public Pointer? Primary => Pointers.Count > 0 ? Pointers[0] : null;

    public void SetKey(Key k, bool down)
    {
        if (down && _down.Add(k)) _pressed.Add(k);
        if (!down) _down.Remove(k);
    }

    public void Press(Key k) => _pressed.Add(k);

    public void Type(char c) => _typed.Add(c);

    /// <summary>Moves or presses the first finger; the host calls it with the mouse every frame.</summary>
    public void SetPointer(int id, Vector2 position, bool down)
    {
        var p = Pointers.Find(x => x.Id == id);
        if (p is null)
        {
            if (!down) { MousePosition = position; return; }
            p = new Pointer { Id = id, Position = position };
            Pointers.Add(p);
        }
        p.Delta = position - p.Position;
        p.Position = position;
        if (down && !p.IsDown) { p.WentDown = true; p.DownPosition = position; }
        if (!down && p.IsDown) p.WentUp = true;
        p.IsDown = down;
        if (id == 0) MousePosition = position;
    }

    /// <summary>Clears the one-frame flags; released pointers leave the list.</summary>
    internal void EndFrame()
    {
        _pressed.Clear();
        _typed.Clear();
        Wheel = 0;
        PinchDrag = 0;
        Pointers.RemoveAll(p => !p.IsDown);
        foreach (var p in Pointers) { p.WentDown = false; p.WentUp = false; p.Delta = Vector2.Zero; }
    }
}
