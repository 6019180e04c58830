using Fichas.Game.Localization;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    /// <summary>Records one question: the asker's prefix with the question, then the translated answer.</summary>
    public void GuardarLog(string textoPregunta, string respuesta)
    {
        logPreguntas.Add(Diccionario.ObtenerTextoLogPorTurno(turnoDe) + textoPregunta);
        logPreguntas.Add(Diccionario.ObtenerTrueFalseTraducido((respuesta ?? "").ToLowerInvariant()));
        lastLogSaved = turnoDe;
    }
}
