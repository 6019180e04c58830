using Fichas.Engine.Input;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Reads raylib's mouse, touch and keyboard into the runtime's input. The host looks at raylib's input
/// several times a frame (after each poll of the window's events) and the frame gets everything seen since
/// the last one: every key press and typed character, the wheel's steps, and the mouse button's changes
/// one a frame, so a click shorter than a frame still presses and releases.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (KeyboardKey Raw, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End), (KeyboardKey.F1, Key.F1), (KeyboardKey.F12, Key.F12),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.Equal, Key.Plus), (KeyboardKey.KpAdd, Key.Plus), (KeyboardKey.Minus, Key.Minus), (KeyboardKey.KpSubtract, Key.Minus),
    ];

    private readonly PointerQueue _mouse = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _down = new();
    private readonly List<char> _typed = new();
    private System.Numerics.Vector2 _lastMouse;
    private float _wheel;
    private float _pinchDrag;

    /// <summary>True when something was seen since the last frame took its input.</summary>
    public bool Fresh { get; private set; }

    /// <summary>Polls the window's events now and keeps what they brought; for use between a frame's passes and while it waits.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        Look();
    }

    /// <summary>Keeps what raylib's last poll brought (its own at the end of a frame, or <see cref="Poll"/>).</summary>
    public void Look()
    {
        var mouse = Raylib.GetMousePosition();
        bool wasDown = _mouse.SeenDown;
        _mouse.See(Raylib.IsMouseButtonDown(MouseButton.Left), mouse);
        float wheel = Raylib.GetMouseWheelMove();
        _wheel += wheel;
        if (Raylib.IsMouseButtonDown(MouseButton.Right)) _pinchDrag -= Raylib.GetMouseDelta().Y;

        // The key queue sees every press (xdotool's short ones too); the down state comes from polling.
        var pressed = new HashSet<KeyboardKey>();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)k);
        // Several raw keys share one key (both shifts, both enters): it is down while any of them is.
        _down.Clear();
        foreach (var (raw, key) in Keys)
        {
            if (pressed.Contains(raw) || Raylib.IsKeyPressed(raw)) _pressed.Add(key);
            if (Raylib.IsKeyDown(raw)) _down.Add(key);
        }
        int typedBefore = _typed.Count;
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _typed.Add((char)c);
        bool moved = mouse != _lastMouse;
        _lastMouse = mouse;
        if (moved || wasDown != _mouse.SeenDown || wheel != 0 || pressed.Count > 0 || _typed.Count > typedBefore) Fresh = true;
    }

    /// <summary>Hands the frame what was seen since the last one.</summary>
    public void Sample(InputState input)
    {
        int touches = Raylib.GetTouchPointCount();
        var mouse = Raylib.GetMousePosition();
        if (touches > 1)
        {
            // Real touches: each finger by its id; the mouse is the first.
            for (int i = 0; i < touches; i++)
                input.SetPointer(i, Raylib.GetTouchPosition(i), true);
            foreach (var p in input.Pointers.ToList())
                if (p.Id >= touches) input.SetPointer(p.Id, p.Position, false);
            input.MousePosition = mouse;
        }
        else
        {
            _mouse.Deliver(input, mouse);
        }
        input.Wheel = _wheel;
        input.PinchDrag = _pinchDrag;
        foreach (var key in _pressed) input.Press(key);
        foreach (var (_, key) in Keys) input.SetKey(key, _down.Contains(key));
        foreach (char c in _typed) input.Type(c);
        _pressed.Clear();
        _typed.Clear();
        _wheel = 0;
        _pinchDrag = 0;
        Fresh = _mouse.Pending;
    }
}
