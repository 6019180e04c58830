using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// Asking: the category panels, the confirmation and the answer panel.
public sealed partial class MatchScreenUi
{
    /// <summary>The computer is on turn in the one-player game: the question panels ignore requests.</summary>
    private bool ComputerOnTurn => CtrlPartida?.turnoDe == 2 && Game.Prefs.GetInt("PLAYERS") == 1;

    public void ChangeVisibilityPanelPreguntas()
    {
        if (ComputerOnTurn) return;
        if (panelPreguntas.IsShown())
        {
            panelPreguntas.Hide();
            return;
        }
        PanelLookup.LockCamera(Scene);
        HideAllPanels();
        FocusOpenCategory();
        panelPreguntas.Show();
    }

    public void ChangeVisibilityPanelHair() => OpenCategory(panelHair);

    public void ChangeVisibilityPanelEyes() => OpenCategory(panelEyes);

    public void ChangeVisibilityPanelAccessories() => OpenCategory(panelAccessories);

    public void ChangeVisibilityPanelOther() => OpenCategory(panelOther);

    private void OpenCategory(Fichas.Engine.Core.GameObject? category)
    {
        if (ComputerOnTurn) return;
        if (category is not null) MarkAsked(category);
        category.Show();
        panelPreguntas.Hide();
    }

    public void MakeQuestion(string QuestionType)
    {
        if (ComputerOnTurn) return;
        panelConfirm.TextAt("ventana/question").SetText(Diccionario.ObtenerTextoPregunta(QuestionType));
        PreguntaPorConfirmar = QuestionType;
        ChangeVisibilityPanelConfirm();
    }

    public void ChangeVisibilityPanelConfirm() => panelConfirm.Show(!panelConfirm.IsShown());

    public void ConfirmQuestion()
    {
        if (CtrlPartida is not { } ctrl || ComputerOnTurn) return;
        // The match model answers, and refuses a key outside the catalogue or a second question in one turn.
        if (!QuestionCatalogue.TryParse(PreguntaPorConfirmar, out var key)) return;
        if (ctrl.Remote is { } remote)
        {
            // The server answers; the answer comes back through ShowOwnAnswer.
            if (ctrl.Model is { AskedThisTurn: false }) remote.Ask(key);
            panelConfirm.Hide();
            return;
        }
        var asked = ctrl.Ask(key);
        if (!asked.Done) return;
        string question = panelConfirm.TextAt("ventana/question").Text;
        ctrl.GuardarLog(question, asked.Answer ? "True" : "False");
        RememberAsked(PreguntaPorConfirmar, asked.Answer);
        ChangeVisibilityPanelJuego();
        assistantResponse = asked.Answer;
        GameOptions.PlayClip(assistantResponse ? SoundCorrect : SoundIncorrect);
        ShowAnswer(Diccionario.ObtenerTextoPregunta(PreguntaPorConfirmar),
            Diccionario.ObtenerTrueFalseTraducido(assistantResponse ? "true" : "false"));
    }

    void IMatchScreen.MostrarRespuesta(string pregunta, string respuesta) => ShowAnswer(pregunta, respuesta);

    /// <summary>The answer panel with a phrased question and its translated answer.</summary>
    public void ShowAnswer(string question, string answer)
    {
        if (CtrlPartida is not { } ctrl || Answer is not { } panel) return;
        panel.Show();
        if (ctrl.TurnoDeJugador())
        {
            panel.SetPicture(PanelLookup.AskPicture());
            assistantReady = true;
        }
        else if (ctrl.fichaJugador is { } own)
        {
            panel.SetPicture(PanelLookup.CardTexture(own) ?? PanelLookup.CharacterPicture(CFolder, ctrl.player1CharId));
        }
        panel.Present(Diccionario.ResponseTitle(ctrl.turnoDe), question, Diccionario.ResponseResponse().Replace("{0}", answer),
            answer == Diccionario.ObtenerTrueFalseTraducido("true"));
    }

    /// <summary>The answer's close: the side that asked crosses out, or the computer's turn ends.</summary>
    public void CloseAnswer()
    {
        Answer?.Hide();
        if (CtrlPartida is not { } ctrl) return;
        if (ctrl.Remote is not null && _opponentAnswerShown)
        {
            // A remote opponent crosses out in its own time; its discards and the turn come from the server.
            _opponentAnswerShown = false;
            return;
        }
        if (ctrl.turnoDe == 2 && Game.Prefs.GetInt("PLAYERS") == 1)
        {
            BajarFichasDescartadasCPU();
            ctrl.CambiarTurnoJugador();
            return;
        }
        descartando = true;
        ChangeVisibilityPanelFichas();
    }
}
