using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>The notice for a one-player game without a network.</summary>
public sealed class NoInternetDialog() : Dialog("panelNoInternet", new Vector2(560, 340))
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    protected override void Build(GameObject window)
    {
        var badge = UiKit.Node(Scene, window, "badge", Anchor.Top.At(0, 24, 76));
        UiKit.Image(badge, Palette.Negative.Scale(0.8f), 38).Ellipse = true;
        UiKit.Picture(Scene, badge, "icon", Anchor.Center.At(0, 0, 56), MenuIcons.NoNetwork);
        Fetch(MenuDialogs.Title(Scene, window, y: 110), CurrentTexts.NoInternetTitle);
        // A paragraph: wrapped at full size rather than shrunk onto fewer lines.
        var text = UiKit.Text(Scene, window, "text", Anchor.Top.At(0, 156, 480, 80), TextStyle.Body.Plus(-2).Regular.In(Palette.TextOnDarkSecondary));
        Fetch(text, CurrentTexts.NoInternetText).MinShrink = 1f;
        var ok = UiKit.Button(Scene, window, "ok", Anchor.Bottom.At(0, -24, 220, 58), Palette.Primary, Close, Icons.Check);
        Fetch(ok.Caption(), CurrentTexts.ButtonOk);
    }
}
