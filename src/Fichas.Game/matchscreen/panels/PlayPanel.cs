using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The in-match controls: ask, solve, cards and clue in a row at the bottom centre, history and options in the
/// corners. Each raises its event; the clue leaves the row once used, which closes up around the centre.
/// </summary>
public sealed class PlayPanel() : MatchPanel("panelJuego")
{
    private static readonly string[] TurnControls = ["newQuestion", "resolver", "zoomCards", "help"];

    public event Action? AskRequested;
    public event Action? SolveRequested;
    public event Action? GridRequested;
    public event Action? HintRequested;
    public event Action? HistoryRequested;
    public event Action? OptionsRequested;

    /// <summary>The clue button's label; the button is its parent.</summary>
    public UiText? HintLabel { get; private set; }

    protected override void BuildPanel(Scene s, GameObject root)
    {
        const float bottom = 18;
        UiKit.Row(root, spacing: 20, cross: Align.End, padding: new Padding(0, 0, 0, bottom));
        var wide = Placement.Flow(200, 64);
        Control(s, root, "newQuestion", wide, Palette.Primary, () => AskRequested?.Invoke(), Icons.Question, CurrentTexts.ButtonAsk);
        Control(s, root, "resolver", wide, Palette.Positive, () => SolveRequested?.Invoke(), Icons.Magnifier, CurrentTexts.ButtonResolve);
        UiKit.RoundButton(s, root, "zoomCards", Placement.Flow(64), Icons.Grid, Palette.Secondary, () => GridRequested?.Invoke());
        HintLabel = Control(s, root, "help", wide, Color.Hex("#8E5BE8"), () => HintRequested?.Invoke(), Icons.Bulb, CurrentTexts.Help);
        UiKit.RoundButton(s, root, "history", Anchor.BottomLeft.At(24, -bottom, 56), Icons.Clock, Palette.Secondary, () => HistoryRequested?.Invoke());
        UiKit.RoundButton(s, root, "options", Anchor.BottomRight.At(-24, -bottom, 56), Icons.Gear, Palette.Secondary, () => OptionsRequested?.Invoke());
        root.FocusFirst("newQuestion");
    }

    /// <summary>A labelled button whose label comes from the dictionary; returns the label.</summary>
    private static UiText Control(Scene s, GameObject parent, string name, Placement at, Color color, Action onClick, Pixmap icon, Func<string> label) =>
        UiKit.Localize(UiKit.Button(s, parent, name, at, color, onClick, icon).Caption(), label);

    /// <summary>The turn's controls answer only while a person is on turn.</summary>
    public void SetTurnControls(bool personOnTurn)
    {
        foreach (var name in TurnControls)
            if (Root.Child(name).Get<UiButton>() is { } b) b.Interactable = personOnTurn;
    }

    /// <summary>Whether the clue is on offer.</summary>
    public void ShowHint(bool shown) => Root.Child("help").SetActive(shown);
}
