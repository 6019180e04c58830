using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Localization;
using Cap = Fichas.Game.Art.Menu.HowToKeysArt.Cap;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    /// <summary>Height the keyboard line adds to the how-to window, under its four steps.</summary>
    private const float HowToKeysHeight = 70;

    /// <summary>
    /// The how-to panel's keyboard line, "keys", under the four steps: the caps of each group of keys with
    /// what it does — choosing, pressing, going back, moving and zooming the match's view.
    /// </summary>
    private static void HowToKeys(Scene s, GameObject window, float y)
    {
        var strip = UiKit.Node(s, window, "keys", Anchor.Top.At(0, y, 960, 56));
        UiKit.Image(strip, Tile, 14).RaycastTarget = false;
        UiKit.Row(strip, spacing: 6);
        var groups = new (string Name, Cap[] Caps, Func<string> Text, float Width)[]
        {
            ("choose", [Cap.Tab, Cap.Arrows], Diccionario.KeysChoose, 96),
            ("press", [Cap.Enter], Diccionario.KeysPress, 84),
            ("back", [Cap.Escape], Diccionario.KeysBack, 84),
            ("camera", [Cap.Shift, Cap.Arrows], Diccionario.KeysCamera, 150),
            ("zoom", [Cap.Plus, Cap.Minus], Diccionario.KeysZoom, 84),
        };
        foreach (var (name, caps, text, width) in groups)
        {
            if (name != "choose") UiKit.Node(s, strip, name + "Gap", Placement.Flow(12, 10));
            for (int i = 0; i < caps.Length; i++)
            {
                float w = caps[i] == Cap.Arrows ? 54 : 36;
                UiKit.Picture(s, strip, name + "Key" + i, Placement.Flow(w, 36), HowToKeysArt.For(caps[i]));
            }
            UiKit.Text(s, strip, name, Placement.Flow(width, 44), TextStyle.Small.Start.In(Palette.TextOnDarkSecondary), text);
        }
    }
}
