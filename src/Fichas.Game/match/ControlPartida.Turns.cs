using Fichas.Game.Effects;
using Fichas.Rules;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    /// <summary>
    /// Whether a card matches a question key: the given card, or without one the hidden character of the side
    /// not on turn. A key outside the catalogue matches nothing.
    /// </summary>
    public bool CheckPreguntaCorrecta(string pregunta, CardCharacter? checkForAssistant)
    {
        if (!QuestionCatalogue.TryParse(pregunta, out var question)) return false;
        var card = checkForAssistant?.Character ?? Model?.Hidden(SideOf(turnoDe).Other());
        return card is not null && question.Matches(card);
    }

    /// <summary>The side on turn asks; the outcome says whether the model took the question, and its answer.</summary>
    public AskOutcome Ask(Question question) =>
        Model?.Ask(SideOf(turnoDe), question) ?? new AskOutcome(MoveStatus.WrongPhase, Side.None, question, false, CardSet.Empty);

    /// <summary>A side confirms the card (1–24) it hides; false when the model refuses the pick.</summary>
    public bool PickHidden(Side side, int cardNumber)
    {
        if (Model?.Pick(side, cardNumber - 1) != MoveStatus.Done) return false;
        if (side == Side.One) player1CharId = cardNumber;
        else player2CharId = cardNumber;
        return true;
    }

    /// <summary>The computer picks the card it hides; its number, or 0 when there is no computer or it may not pick.</summary>
    public int PickForComputer()
    {
        int card = Computer?.PickHidden() ?? -1;
        if (card < 0) return 0;
        player2CharId = card + 1;
        return player2CharId;
    }

    /// <summary>Start of play with a decided starter: the first turn is announced and the camera goes to the seat.</summary>
    public void StartPlay(Side starter)
    {
        Model?.Start(starter);
        AnnounceTurn();
        UbicarCamara();
    }

    /// <summary>Play goes on in a match restored under way: its turn is announced and the camera goes to the seat.</summary>
    public void ResumePlay()
    {
        AnnounceTurn();
        UbicarCamara();
    }

    /// <summary>The turn was set from outside (a match played over the network): the screen shows it again.</summary>
    public void RefreshTurn() => AnnounceTurn();

    /// <summary>
    /// The turn passes to the other side. The two-player opening's hand-over only gives the turn back to the
    /// starter it named.
    /// </summary>
    public void CambiarTurnoJugador()
    {
        if (_openingHandOver) _openingHandOver = false;
        else if (Model is { Phase: MatchPhase.Playing } match) match.EndTurn(match.Turn);
        AnnounceTurn();
    }

    private void AnnounceTurn()
    {
        if (CtrlUI is null) return;
        CtrlUI.turnosPasados++;
        CtrlUI.SwitchElementosTurnoJugador();
        CtrlUI.ShowMensajeTurno();
    }

    /// <summary>Whether a person is on turn: always in the two-player game, side 1 against the computer.</summary>
    public bool TurnoDeJugador()
    {
        int players = Players;
        return (players == 1 && turnoDe == 1) || players == 2;
    }

    /// <summary>
    /// The side on turn names the opponent's hidden character, letter case aside; the match ends either way.
    /// True when the name is right.
    /// </summary>
    public bool ComprobarAciertoPlayer(string nombreElegido) =>
        Model?.SolveByName(SideOf(turnoDe), nombreElegido).Correct ?? false;

    public void MostrarMensaje(string texto) => MessageDisplay.Show(Scene, texto, 1.5f);
}
