using System.Globalization;
using System.Text;
using Fichas.Engine.Core;

namespace Fichas.Engine.UI;

/// <summary>
/// Writes where every visible button and text stands, in window pixels, so an outside driver (the
/// end-to-end tests) can aim real mouse clicks at controls by their path.
/// </summary>
public static class UiDump
{
    public static string Describe(Scene scene)
    {
        UiSystem.Layout(scene);
        float s = UiCanvas.ScaleFor(scene.Game.ScreenWidth, scene.Game.ScreenHeight);
        var sb = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        foreach (var go in UiSystem.DrawOrder(scene))
        {
            var button = go.Get<UiButton>();
            var text = go.Get<UiText>();
            if ((button is null && text is null) || go.Get<UiRect>() is not { } r) continue;
            var v = r.Visible;
            string kind = button is null ? "text" : button.State == ButtonState.Disabled ? "button-off" : "button";
            string label = (text?.Text ?? "").Replace('\t', ' ').Replace('\n', ' ');
            sb.Append(inv, $"{kind}\t{go.Path}\t{v.X * s:F0}\t{v.Y * s:F0}\t{v.W * s:F0}\t{v.H * s:F0}\t{label}\n");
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
