using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Cap = Fichas.Game.Art.Menu.HowToKeysArt.Cap;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>How to play: four steps side by side, each a picture over its line, then the keyboard line and OK.</summary>
public sealed class HowToDialog() : Dialog("panelHowToPlay", new Vector2(1000, 470 + KeysHeight))
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    /// <summary>Height the keyboard line adds to the window, under the four steps.</summary>
    private const float KeysHeight = 70;

    private static readonly Func<string>[] Steps = [CurrentTexts.HowTo_1, CurrentTexts.HowTo_2, CurrentTexts.HowTo_3, CurrentTexts.HowTo_4];

    protected override void Build(GameObject window)
    {
        UiKit.Picture(Scene, window, "book", Anchor.Top.At(-150, 22, 40), Icons.Book);
        Fetch(MenuDialogs.Title(Scene, window), CurrentTexts.HowTo_Header);
        for (int i = 0; i < Steps.Length; i++) Step(window, i);
        Keys(window, 372);
        var ok = UiKit.Button(Scene, window, "ok", Anchor.Bottom.At(0, -22, 240, 60), Palette.Primary, Close, Icons.Check);
        ok.FocusFirst = true;
        Fetch(ok.Caption(), CurrentTexts.ButtonOk);
    }

    private void Step(GameObject window, int i)
    {
        var tile = UiKit.Node(Scene, window, "step" + (i + 1), Anchor.Top.At((i - 1.5f) * 236, 80, 220, 278));
        UiKit.Image(tile, MenuDialogs.Tile, 16).RaycastTarget = false;
        UiKit.Picture(Scene, tile, "picture", Anchor.Top.At(0, 14, 200, 125), HowToArt.Step(i + 1));
        var badge = UiKit.Node(Scene, tile, "number", Anchor.TopLeft.At(10, 10, 36));
        var b = UiKit.Image(badge, Palette.Primary, 18);
        b.Ellipse = true;
        b.RaycastTarget = false;
        UiKit.Text(Scene, badge, "n", Anchor.Center.At(0, 0, 36), TextStyle.Body, (i + 1).ToString(CultureInfo.InvariantCulture));
        var text = Fetch(UiKit.Text(Scene, tile, "text", Anchor.Top.At(0, 148, 196, 120), TextStyle.Body.Plus(-3).Regular), Steps[i]);
        text.VerticalAlign = TextAlign.Start;
        // The box has room for several lines: wrap at full size so the four steps read at one size.
        text.MinShrink = 1f;
    }

    /// <summary>
    /// The keyboard line, "keys", under the four steps: the caps of each group of keys with what it does —
    /// choosing, pressing, going back, moving and zooming the match's view.
    /// </summary>
    private void Keys(GameObject window, float y)
    {
        var strip = UiKit.Node(Scene, window, "keys", Anchor.Top.At(0, y, 960, 56));
        UiKit.Image(strip, MenuDialogs.Tile, 14).RaycastTarget = false;
        UiKit.Row(strip, spacing: 6);
        var groups = new (string Name, Cap[] Caps, Func<string> Text, float Width)[]
        {
            ("choose", [Cap.Tab, Cap.Arrows], CurrentTexts.KeysChoose, 96),
            ("press", [Cap.Enter], CurrentTexts.KeysPress, 84),
            ("back", [Cap.Escape], CurrentTexts.KeysBack, 84),
            ("camera", [Cap.Shift, Cap.Arrows], CurrentTexts.KeysCamera, 150),
            ("zoom", [Cap.Plus, Cap.Minus], CurrentTexts.KeysZoom, 84),
        };
        foreach (var (name, caps, text, width) in groups)
        {
            if (name != "choose") UiKit.Node(Scene, strip, name + "Gap", Placement.Flow(12, 10));
            for (int i = 0; i < caps.Length; i++)
            {
                float w = caps[i] == Cap.Arrows ? 54 : 36;
                UiKit.Picture(Scene, strip, name + "Key" + i, Placement.Flow(w, 36), HowToKeysArt.For(caps[i]));
            }
            UiKit.Text(Scene, strip, name, Placement.Flow(width, 44), TextStyle.Small.Start.In(Palette.TextOnDarkSecondary), text);
        }
    }
}
