using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The chosen question, large, to be confirmed before it is asked: the cross closes it, the check raises
/// <see cref="Confirmed"/>.
/// </summary>
public sealed class ConfirmQuestionDialog() : MatchPanel("panelConfirm")
{
    private UiText? _question;

    public event Action? Confirmed;

    /// <summary>The question as it reads on the dialog.</summary>
    public string QuestionText => _question?.Text ?? "";

    protected override void BuildPanel(Scene s, GameObject root)
    {
        UiKit.Dimmer(s, root, "dim", 0.55f);
        var w = MatchUi.Window(s, root, "ventana", 640, 300);
        MatchUi.ButtonRow(w, bottom: 22, spacing: 92);
        QuestionTiles.HeaderBadge(s, w, Icons.Question);
        MatchUi.Title(s, w, CurrentTexts.TitleNewQuestion, 22, 460);
        UiKit.Text(s, w, "header", Anchor.Top.At(0, 78, 560, 32), TextStyle.Body.Regular.In(Palette.TextOnDarkSecondary), CurrentTexts.ConfirmQuestionHeader);
        _question = UiKit.Text(s, w, "question", Anchor.Top.At(0, 114, 580, 70), TextStyle.Title.Plus(-4).In(Palette.Coin).Shadowed);
        UiKit.RoundButton(s, w, "cancel", Placement.Flow(68), Icons.Close, Palette.Secondary, Toggle);
        UiKit.RoundButton(s, w, "confirm", Placement.Flow(68), Icons.Check, Palette.Primary, () => Confirmed?.Invoke());
        w.FocusFirst("confirm");
    }

    /// <summary>Puts <paramref name="question"/> on the dialog and opens it, or closes it when it is open.</summary>
    public void Offer(string question)
    {
        _ = Root;
        _question!.Text = question;
        Toggle();
    }
}
