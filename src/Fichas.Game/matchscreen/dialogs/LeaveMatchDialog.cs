using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Dialogs;

/// <summary>
/// "Exit current game?" during a match: back (also the back key) raises <see cref="Cancelled"/>, yes raises
/// <see cref="Confirmed"/>. The screen decides what each means; the question has no close button of its own.
/// </summary>
public sealed class LeaveMatchDialog() : Dialog("panelExitGame", new Vector2(520, 262))
{
    public event Action? Cancelled;
    public event Action? Confirmed;

    protected override string WindowName => "ventana";

    protected override bool HasCloseButton => false;

    protected override void Build(GameObject window)
    {
        // The two round buttons side by side along the bottom edge.
        UiKit.Row(window, 76, cross: Align.End, padding: new Padding(0, 0, 0, 22));
        UiKit.Picture(Scene, window, "icon", Anchor.Top.At(0, 20, 56), Icons.Exit);
        UiKit.Text(Scene, window, "question", Anchor.Top.At(0, 82, 470, 76), TextStyle.Heading, () => CurrentTexts.OptionsExitGame().TrimEnd('?') + "?");
        UiKit.RoundButton(Scene, window, "cancel", Placement.Flow(64), Icons.Back, Palette.Secondary, Back);
        UiKit.RoundButton(Scene, window, "confirm", Placement.Flow(64), Icons.Check, Palette.Negative, () => Confirmed?.Invoke());
    }

    public override void Back() => Cancelled?.Invoke();
}
