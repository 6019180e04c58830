using Fichas.Engine.Input;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>Reads raylib's mouse, touch and keyboard into the runtime's input for one frame.</summary>
internal static class RaylibInput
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

    public static void Sample(InputState input)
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
        }
        else
        {
            input.SetPointer(0, mouse, Raylib.IsMouseButtonDown(MouseButton.Left));
        }
        input.MousePosition = mouse;
        input.Wheel = Raylib.GetMouseWheelMove();
        if (Raylib.IsMouseButtonDown(MouseButton.Right)) input.PinchDrag = -Raylib.GetMouseDelta().Y;

        // The key queue sees every press (xdotool's short ones too); the down state comes from polling.
        var pressed = new HashSet<KeyboardKey>();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)k);
        // Several raw keys share one key (both shifts, both enters): it is down while any of them is.
        var down = new HashSet<Key>();
        foreach (var (raw, key) in Keys)
        {
            if (pressed.Contains(raw) || Raylib.IsKeyPressed(raw)) input.Press(key);
            if (Raylib.IsKeyDown(raw)) down.Add(key);
        }
        foreach (var (_, key) in Keys) input.SetKey(key, down.Contains(key));
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) input.Type((char)c);
    }
}
