using System.Collections;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.MatchScreen;

// A match against a person at another game: what the server decides is shown with the panels of the
// one-player game. The moves go out through the controller's remote opponent; these show what comes back.
public sealed partial class MatchScreenUi
{
    // Set while a result the server sent is shown: whether its reward is still due, asked inside the payment.
    private Func<ProfileTransaction, bool>? _onlineResultDue;

    // The answer panel shows the opponent's question: closing it only closes it.
    private bool _opponentAnswerShown;

    /// <summary>The versus screen with the opponent's own name and flag, then who starts as the server drew it.</summary>
    public void ShowOnlineVersus(Person opponent, Side starter) => StartSequence(OnlineVersus(opponent, starter));

    private IEnumerator OnlineVersus(Person opponent, Side starter)
    {
        virtualP2 = opponent;
        panelElegirFicha.Hide();
        panelVersus.Show();
        TintVersusHalf("glow1", "P1C");
        TintVersusHalf("glow2", "P2C");
        if (PPT_P1Name is not null) PlayerName.FitToBox(PPT_P1Name);
        PPT_P1Name.SetText(Game.Prefs.GetString("PLAYERNAME"));
        if (PPT_player1Char is not null && CtrlPartida is { } c) PPT_player1Char.Sprite = PanelLookup.CharacterPicture(CFolder, c.player1CharId);
        PPT_P2Name.SetText(opponent.name);
        if (PPT_P2Flag is not null)
        {
            PPT_P2Flag.GameObject.Parent.Show();
            PPT_P2Flag.Sprite = Game.Resources.Load<Pixmap>("flags/" + opponent.country);
        }
        InicializarPorIdioma();
        yield return Wait.Seconds(2);
        bool first = starter == Side.One;
        var banner = panelVersus?.ChildOrNull("starter");
        banner?.ChildOrNull("text")?.Get<Fichas.Engine.UI.UiText>()?.SetText(first ? Diccionario.CoinWin() : Diccionario.CoinLose());
        banner.Show();
        yield return Wait.Seconds(2);
        panelVersus.Hide();
        banner.Hide();
        if (CtrlPartida is not { } ctrl) yield break;
        Game.Prefs.SetInt("WHOSTARTS", first ? 1 : 2);
        ctrl.MostrarMensaje(first ? Diccionario.CoinWin() : Diccionario.CoinLose());
        ctrl.StartPlay(starter);
    }

    /// <summary>The answer to this side's own question, as a question answered here is shown.</summary>
    public void ShowOwnAnswer(string questionKey, bool answer)
    {
        if (CtrlPartida is not { } ctrl) return;
        ctrl.GuardarLog(Diccionario.ObtenerTextoPregunta(questionKey), answer ? "True" : "False");
        PreguntaPorConfirmar = questionKey;
        _opponentAnswerShown = false;
        panelConfirm.Hide();
        ChangeVisibilityPanelJuego();
        assistantResponse = answer;
        GameOptions.PlayClip(answer ? SoundCorrect : SoundIncorrect);
        ShowAnswer(Diccionario.ObtenerTextoPregunta(questionKey), Diccionario.ObtenerTrueFalseTraducido(answer ? "true" : "false"));
    }

    /// <summary>The opponent's question about this side's character, as the computer's question is shown.</summary>
    public void ShowOpponentQuestion(string questionKey, bool answer)
    {
        if (CtrlPartida is not { } ctrl) return;
        ctrl.GuardarLog(Diccionario.ObtenerTextoPregunta(questionKey), answer ? "True" : "False");
        GameOptions.PlayClip(answer ? SoundCorrect : SoundIncorrect);
        _opponentAnswerShown = true;
        ShowAnswer(Diccionario.ObtenerTextoPregunta(questionKey), Diccionario.ObtenerTrueFalseTraducido(answer ? "true" : "false"));
    }

    /// <summary>The turn was taken from this side (its time ran out): whatever it had open closes.</summary>
    public void CloseOwnTurnPanels()
    {
        bool wasOpen = panelFichas.IsShown();
        descartando = false;
        resolviendo = false;
        if (wasOpen) CopiaFichas_InterfaceToTablero();
        HideAllPanels();
        panelJuego.Show();
    }

    /// <summary>
    /// The result the server sent; <paramref name="due"/> says, inside the payment's transaction, whether it is still
    /// to be paid. <paramref name="opponentCard"/> is the opponent's hidden card, known only now.
    /// </summary>
    public void ShowOnlineResult(bool won, Func<ProfileTransaction, bool> due, int opponentCard)
    {
        if (CtrlPartida is { } ctrl && opponentCard > 0) ctrl.player2CharId = opponentCard;
        if (opponentCard > 0) PanelLookup.SetCardPicture(CtrlPartida?.fichaJugador2, PanelLookup.TablePicture(CFolder, opponentCard));
        Game.Prefs.SetInt("WHOSTARTS", won ? 1 : 2);
        _onlineResultDue = due;
        try
        {
            ShowGameResult(won);
        }
        finally
        {
            _onlineResultDue = null;
        }
    }

    // A result paid before (delivered again after a rejoin or a restart) pays nothing the second time.
    private bool ResultDue(ProfileTransaction t) => _onlineResultDue?.Invoke(t) ?? true;
}
