using System.Globalization;
using System.Numerics;
using System.Text;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.UI;

/// <summary>
/// Writes where every visible button and text stands, in window pixels, so an outside driver (the
/// end-to-end tests) can aim real mouse clicks at controls by their path.
/// </summary>
/// <remarks>
/// The first line, "# frame N pointer X Y down|up window W H", tells a driver which frame the dump
/// comes from and what the game made of the mouse in it, so a driver can hold a press until the game
/// has seen it. Then one line a control: kind, path, x, y, width, height, label and, for buttons, the
/// state (normal, hover, pressed, disabled), separated by tabs. The first line ends with "ring shown" or
/// "ring hidden" for the keyboard's focus ring; while it shows, the control under it has a last column "focus".
/// After the controls, while the 3D scene shows, one line a <see cref="DumpedBox"/> in front of the camera:
/// its kind, name, x, y, width, height of the rectangle its collider's corners cover, and its state.
/// </remarks>
public static class UiDump
{
    public static string Describe(Scene scene)
    {
        UiSystem.Layout(scene);
        var game = scene.Game;
        float s = UiCanvas.ScaleFor(game);
        var sb = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        var mouse = game.Input.MousePosition;
        bool down = game.Input.Primary is { IsDown: true };
        sb.Append(inv, $"# frame {game.Clock.FrameCount} pointer {mouse.X:F0} {mouse.Y:F0} {(down ? "down" : "up")} window {game.ScreenWidth} {game.ScreenHeight} ring {(UiFocus.RingShown(scene) ? "shown" : "hidden")}\n");
        var focus = UiFocus.RingShown(scene) ? UiFocus.Focused(scene) : null;
        foreach (var go in UiSystem.DrawOrder(scene))
        {
            var button = go.Get<UiButton>();
            var text = go.Get<UiText>();
            if ((button is null && text is null) || go.Get<UiRect>() is not { } r) continue;
            var v = r.Visible;
            string kind = button is null ? "text" : button.State == ButtonState.Disabled ? "button-off" : "button";
            string label = (text?.Text ?? "").Replace('\t', ' ').Replace('\n', ' ');
            string state = button is null ? "" : button.State.ToString().ToLowerInvariant();
            sb.Append(inv, $"{kind}\t{go.Path}\t{v.X * s:F0}\t{v.Y * s:F0}\t{v.W * s:F0}\t{v.H * s:F0}\t{label}\t{state}{(go == focus ? "\tfocus" : "")}\n");
        }
        if (!UiSystem.SceneHidden(scene)) DescribeBoxes(scene, sb);
        return sb.ToString();
    }

    private static void DescribeBoxes(Scene scene, StringBuilder sb)
    {
        if (Camera3D.Main(scene) is not { } cam) return;
        var inv = CultureInfo.InvariantCulture;
        int w = scene.Game.ScreenWidth, h = scene.Game.ScreenHeight;
        foreach (var d in scene.FindAll<DumpedBox>())
        {
            if (!d.IsActiveAndEnabled || d.GameObject.Get<BoxCollider>() is not { } box) continue;
            if (ScreenRect(cam, box, w, h) is not var (x0, y0, x1, y1)) continue;
            sb.Append(inv, $"{d.Kind}\t{d.Name}\t{x0:F0}\t{y0:F0}\t{x1 - x0:F0}\t{y1 - y0:F0}\t{d.State()}\n");
        }
    }

    /// <summary>The window rectangle around a collider's eight corners; null when any lies behind the camera.</summary>
    private static (float X0, float Y0, float X1, float Y1)? ScreenRect(Camera3D cam, BoxCollider box, int w, int h)
    {
        var world = box.Transform.WorldMatrix;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            var corner = box.Center + box.Size / 2 * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var (p, inFront) = cam.WorldToScreen(Vector3.Transform(corner, world), w, h);
            if (!inFront) return null;
            (x0, y0, x1, y1) = (MathF.Min(x0, p.X), MathF.Min(y0, p.Y), MathF.Max(x1, p.X), MathF.Max(y1, p.Y));
        }
        return (x0, y0, x1, y1);
    }

    /// <summary>Replaces the file's contents at once, so a reader never sees half a dump.</summary>
    public static void Write(Scene scene, string path)
    {
        var tmp = path + ".tmp";
        File.WriteAllText(tmp, Describe(scene));
        File.Move(tmp, path, overwrite: true);
    }
}
