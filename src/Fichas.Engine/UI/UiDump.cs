using System.Globalization;
using System.Text;
using Fichas.Engine.Core;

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
        return sb.ToString();
    }

    /// <summary>Replaces the file's contents at once, so a reader never sees half a dump.</summary>
    public static void Write(Scene scene, string path)
    {
        var tmp = path + ".tmp";
        File.WriteAllText(tmp, Describe(scene));
        File.Move(tmp, path, overwrite: true);
    }
}
