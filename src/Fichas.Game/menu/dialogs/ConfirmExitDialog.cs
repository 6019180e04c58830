using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>"Exit the game?": no closes it, yes raises <see cref="Confirmed"/>.</summary>
public sealed class ConfirmExitDialog() : Dialog("panelConfirmExit", new Vector2(500, 290))
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    public event Action? Confirmed;

    protected override void Build(GameObject window)
    {
        UiKit.Picture(Scene, window, "icon", Anchor.Top.At(0, 26, 60), Icons.Exit);
        Fetch(UiKit.Text(Scene, window, "question", Anchor.Top.At(0, 100, 440, 60), TextStyle.Heading), CurrentTexts.QuitQuestion);
        var no = UiKit.Button(Scene, window, "cancel", Anchor.Bottom.At(-112, -26, 200, 60), Palette.Secondary, Close, Icons.Back);
        Fetch(no.Caption(), () => CurrentTexts.YesOrNo("false"));
        var yes = UiKit.Button(Scene, window, "confirm", Anchor.Bottom.At(112, -26, 200, 60), Palette.Negative, () => Confirmed?.Invoke(), Icons.Check);
        Fetch(yes.Caption(), () => CurrentTexts.YesOrNo("true"));
    }
}
