using Fichas.Engine.Hosts;
using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

public sealed class AskingTests
{
    private static MatchScreenHost OnSideOnesTurn(int players)
    {
        var m = new MatchScreenHost(players, seed: 21);
        m.PlayToStart();
        // Whoever won the contest, side 1 asks here.
        if (m.Ctrl.Turn == 2) m.Ctrl.Model!.EndTurn(Side.Two);
        m.Ui.RefreshTurnControls();
        return m;
    }

    private static string TextOf(MatchScreenHost m, string path) => m.Host.Find(path).Get<UiText>()!.Text;

    [Theory]
    [InlineData("accessories", "accGlasses")]
    [InlineData("hair", "hairBlack")]
    [InlineData("eyes", "eyesBlue")]
    [InlineData("other", "otherSkinBlack")]
    public void AQuestionReachesTheAnswerPanelAndTheGridMarksWhatItRulesOut(string category, string key)
    {
        var m = OnSideOnesTurn(1);
        m.Ask(category, key);
        bool truth = m.Ctrl.MatchesQuestion(key, m.Ctrl.SideTwoHiddenCard);
        Assert.True(m.Shown("panelRespuesta"));
        Assert.Equal(CurrentTexts.QuestionText(key), TextOf(m, "panelRespuesta/Panel/pregunta"));
        Assert.Equal("Answer: " + (truth ? "Yes" : "No"), TextOf(m, "panelRespuesta/Panel/respuesta"));
        Assert.Equal(2, m.Ctrl.QuestionLog.Count);

        m.Host.Tap("panelRespuesta/Panel/close");
        Assert.True(m.Shown("panelFichas"));
        var board = m.Ctrl.SideOneBoard;
        var expected = Enumerable.Range(1, 24).Where(n => m.Ctrl.MatchesQuestion(key, m.Card(board, n)) != truth).ToList();
        var marked = Enumerable.Range(1, 24).Where(n => m.Cell(n).Child("assistant")!.ActiveSelf).ToList();
        Assert.Equal(expected, marked);
        Assert.NotEmpty(marked);
        m.Host.Step(0.5);
        Assert.True(m.Cell(marked[0]).Child("assistant")!.Get<Fichas.Game.Effects.Blink>()!.Blinking);

        // Crossing a marked cell hides its mark and fades its picture.
        m.Host.Tap("panelFichas/" + marked[0]);
        Assert.False(m.Cell(marked[0]).Child("assistant")!.ActiveSelf);
        Assert.True(m.Cell(marked[0]).Child("cross")!.ActiveSelf);
        Assert.Equal(60, m.Cell(marked[0]).Child("pic")!.Get<UiImage>()!.Color.A8);
    }

    [Fact]
    public void ClosingTheGridLowersCrossedCardsAndPassesTheTurnToTheComputer()
    {
        var m = OnSideOnesTurn(1);
        m.Ask("accessories", "accHat");
        m.Host.Tap("panelRespuesta/Panel/close");
        for (int n = 1; n <= 20; n++)
            if (!m.Cell(n).Child("cross")!.ActiveSelf) m.Host.Tap("panelFichas/" + n);
        m.Host.Tap("panelFichas/close");
        var board = m.Ctrl.SideOneBoard;
        Assert.All(Enumerable.Range(1, 20), n => Assert.True(m.Mover(board, n).IsTipped && m.Ctrl.Model!.Discarded(Side.One).Contains(n - 1)));
        Assert.All(Enumerable.Range(21, 4), n => Assert.False(m.Mover(board, n).IsTipped));
        Assert.Equal("4 / 24", TextOf(m, "panelPlayer/remaining"));
        Assert.Equal(4, m.Ctrl.SideOneRemaining);
        Assert.Equal(2, m.Ctrl.Turn);
        Assert.True(m.Shown("panelJuego"));
        Assert.False(m.Host.Find("panelJuego/newQuestion").Get<UiButton>()!.Interactable);
    }

    [Fact]
    public void TwoPlayersHandOverAfterTheGridAndMarksAppearOncePerAnswer()
    {
        var m = OnSideOnesTurn(2);
        m.Ask("accessories", "accGlasses");
        m.Host.Tap("panelRespuesta/Panel/close");
        Assert.Contains(Enumerable.Range(1, 24), n => m.Cell(n).Child("assistant")!.ActiveSelf);
        m.Host.Tap("panelFichas/close");
        Assert.True(m.Shown("panelChangePlayer"));
        Assert.False(m.Shown("panelJuego"));
        Assert.Equal("Turn for player 2. Player 2, click or press Enter to continue.", TextOf(m, "panelChangePlayer/Panel/titulo"));

        m.Host.Tap("panelChangePlayer");
        Assert.Equal(2, m.Ctrl.Turn);
        Assert.Equal(m.Ctrl.SideTwoSeat!.Transform.Position, Fichas.Engine.Rendering3D.Camera3D.Main(m.Host.Scene)!.Transform.Position);
        Assert.True(m.Shown("panelJuego"));

        // Side 2 looks at its own grid: no marks are left over from side 1's answer.
        m.Host.Tap("panelJuego/zoomCards");
        Assert.True(m.Shown("panelFichas"));
        Assert.DoesNotContain(Enumerable.Range(1, 24), n => m.Cell(n).Child("assistant")!.ActiveSelf);
        m.Host.Tap("panelFichas/close");
        Assert.Equal(2, m.Ctrl.Turn);
        Assert.False(m.Shown("panelChangePlayer"));
    }

    // How to reach each panel before pressing the back key.
    private static readonly Dictionary<string, Action<MatchScreenHost>> Openers = new()
    {
        ["category"] = m => { m.Host.Tap("panelJuego/newQuestion"); m.Host.Tap("panelPreguntas/ventana/hair"); },
        ["confirmation"] = m => { m.Host.Tap("panelJuego/newQuestion"); m.Host.Tap("panelPreguntas/ventana/eyes"); m.Host.Tap("panelEyes/ventana/eyesBlue"); },
        ["categories"] = m => m.Host.Tap("panelJuego/newQuestion"),
        ["options"] = m => m.Host.Tap("panelJuego/options"),
        ["in-match panel"] = _ => { },
        ["grid"] = m => m.Host.Tap("panelJuego/zoomCards"),
        ["answer"] = m => m.Ask("hair", "hairBald"),
    };

    [Theory]
    [InlineData("category", "panelPreguntas")]
    [InlineData("confirmation", "panelPreguntas")]
    [InlineData("categories", "panelJuego")]
    [InlineData("options", "panelJuego")]
    [InlineData("in-match panel", "panelOptions")]
    [InlineData("grid", "panelJuego")]
    [InlineData("answer", "panelRespuesta")]
    public void TheBackKeyStepsBackFromEachPanel(string situation, string expected)
    {
        var m = OnSideOnesTurn(1);
        Openers[situation](m);
        m.Host.Press(Key.Escape);
        Assert.True(m.Shown(expected), situation);
        foreach (var other in new[] { "panelPreguntas", "panelHair", "panelEyes", "panelConfirm", "panelOptions", "panelFichas" })
            if (other != expected) Assert.False(m.Shown(other), situation + ": " + other);
        Assert.Equal(1, m.Ctrl.Turn);
    }

    [Fact]
    public void AnAskedQuestionIsMarkedWithItsAnswerForItsSideAndTheFirstFocusMovesOn()
    {
        var m = OnSideOnesTurn(2);
        m.Ask("hair", "hairBrown");
        bool truth = m.Ctrl.MatchesQuestion("hairBrown", m.Ctrl.SideTwoHiddenCard);
        m.Ui.ToggleQuestions();
        m.Ui.OpenCategory("hair");
        m.Host.Frame();
        Assert.True(m.Shown("panelHair/ventana/hairBrown/asked"));
        Assert.Equal(truth ? "Yes" : "No", TextOf(m, "panelHair/ventana/hairBrown/asked/answer"));
        Assert.False(m.Shown("panelHair/ventana/hairBlack/asked"));
        Assert.True(m.Host.Find("panelHair/ventana/hairBlack").Get<UiButton>()!.FocusFirst);
        Assert.False(m.Host.Find("panelHair/ventana/hairBrown").Get<UiButton>()!.FocusFirst);

        // The other side has asked nothing: its panel is unmarked and starts on the first question.
        m.Ctrl.Model!.EndTurn(Side.One);
        Assert.Equal(2, m.Ctrl.Turn);
        m.Ui.ToggleQuestions();
        m.Ui.OpenCategory("hair");
        Assert.False(m.Shown("panelHair/ventana/hairBrown/asked"));
        Assert.True(m.Host.Find("panelHair/ventana/hairBrown").Get<UiButton>()!.FocusFirst);
    }

    [Fact]
    public void OnceACategoryIsAskedOutTheCategoriesStartOnTheNextOne()
    {
        var m = OnSideOnesTurn(2);
        string[] eyes = ["eyesBrown", "eyesGreen", "eyesBlue"];
        string[] hair = ["hairBrown", "hairBlack", "hairYellow", "hairOrange", "hairLong", "hairShort", "hairBald"];
        string[] FirstFocus()
        {
            m.Ui.TogglePlay();
            m.Ui.ToggleQuestions();
            return new[] { "hair", "eyes", "accessories", "other" }.Where(c => m.Host.Find("panelPreguntas/ventana/" + c).Get<UiButton>()!.FocusFirst).ToArray();
        }
        void AskAll(string[] keys)
        {
            foreach (var key in keys)
            {
                m.Ui.ChooseQuestion(key);
                m.Ui.AskChosenQuestion();
                m.Ctrl.Model!.EndTurn(Side.One);
                m.Ctrl.Model!.EndTurn(Side.Two);
            }
        }

        AskAll(eyes);
        Assert.Equal(["hair"], FirstFocus());
        AskAll(hair);
        Assert.Equal(["accessories"], FirstFocus());
        Assert.Equal(10, m.Ui.AskedBySideOnTurn.Count);
    }
}
