using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The answer to a question: the picture on the left, the asker's title, the question large, the answer in green
/// or red. Its check raises <see cref="CloseRequested"/>; what comes next depends on who asked.
/// </summary>
public sealed class AnswerPanel() : MatchPanel("panelRespuesta")
{
    private UiImage? _picture;
    private UiText? _title;
    private UiText? _question;
    private UiText? _answer;

    public event Action? CloseRequested;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        UiKit.Dimmer(s, root, "dim", 0.5f);
        // The window is "Panel" with the texts; the picture sits over its left side as a sibling.
        var w = MatchUi.Window(s, root, "Panel", 820, 330);
        _title = UiKit.Text(s, w, "titulo", Anchor.TopLeft.At(230, 24, 560, 34), TextStyle.Body.Start.In(Palette.TextOnDarkSecondary));
        _question = UiKit.Text(s, w, "pregunta", Anchor.TopLeft.At(230, 64, 560, 110), TextStyle.Heading.Plus(2).Start);
        _answer = UiKit.Text(s, w, "respuesta", Anchor.TopLeft.At(230, 182, 480, 64), TextStyle.Title.Plus(4).Start.In(Palette.Positive).Shadowed);
        var frame = UiKit.Node(s, root, "frame", Anchor.Center.At(-294, -10, 176, 232));
        UiKit.Image(frame, Color.White, 14, shadow: true);
        _picture = UiKit.Picture(s, root, "foto", Anchor.Center.At(-294, -10, 164, 220), null);
        _picture.PreserveAspect = false;
        _picture.CornerRadius = 10;
        UiKit.RoundButton(s, w, "close", Anchor.BottomRight.At(-22, -22, 64), Icons.Check, Palette.Primary, () => CloseRequested?.Invoke());
    }

    /// <summary>The picture beside the answer: the asking card, or the character the question was about.</summary>
    public void SetPicture(Pixmap? picture)
    {
        _ = Root;
        _picture!.Sprite = picture;
    }

    /// <summary>Fills the texts; <paramref name="yes"/> colours the answer line.</summary>
    public void Present(string title, string question, string answerLine, bool yes)
    {
        _ = Root;
        _title!.Text = title;
        _question!.Text = question;
        _answer!.Text = answerLine;
        // The answer word reads green for yes and red for no.
        _answer.Color = yes ? Palette.Positive : Palette.Negative;
    }
}
