using Fichas.Game.Effects;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    /// <summary>The answer to a question: about the given card, or about the hidden character of the side not on turn.</summary>
    public bool CheckPreguntaCorrecta(string pregunta, fichaAtributos? checkForAssistant)
    {
        var card = checkForAssistant ?? (turnoDe == 1 ? personajePlayer2 : personajePlayer);
        return QuestionCatalogue.Matches(pregunta, card);
    }

    public void CambiarTurnoJugador()
    {
        turnoDe = Other(turnoDe);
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

    /// <summary>A solve attempt: whether the name is the opponent's hidden character, letter case aside.</summary>
    public bool ComprobarAciertoPlayer(string nombreElegido)
    {
        var hidden = turnoDe == 1 ? personajePlayer2 : personajePlayer;
        if (hidden is null) return false;
        return string.Equals(hidden.nombre.ToLowerInvariant(), (nombreElegido ?? "").ToLowerInvariant(), StringComparison.Ordinal);
    }

    public void MostrarMensaje(string texto) => MessageDisplay.Show(Scene, texto, 1.5f);
}
