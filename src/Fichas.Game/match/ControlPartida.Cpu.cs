using System.Collections;
using System.Globalization;
using Fichas.Engine.Sequences;
using Fichas.Game.Boards;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    private const int MaxDraws = 1500;

    /// <summary>The computer's turn: thinks 3 to 6 whole seconds, then solves or asks one useful question.</summary>
    public void IniciarTurnoCPU() => StartSequence(TurnoCPU());

    public void RespuestaCPU() => IniciarTurnoCPU();

    /// <summary>True while the computer weighs its move, for the screen's "thinking" cue.</summary>
    public bool cpuPensando;

    private IEnumerator TurnoCPU()
    {
        int r = Game.Random.Next(30, 70);
        cpuPensando = true;
        try
        {
            yield return Wait.Seconds(r / 10);
        }
        finally
        {
            cpuPensando = false;
        }

        if (fichasRestantesCPU == 1 || PreguntasRestantesCPU() == 0)
        {
            CPU_Resuelve();
            yield break;
        }
        Game.Log.Info("Preguntas restantes " + PreguntasRestantesCPU().ToString(CultureInfo.InvariantCulture));

        int a = 0;
        string q = "";
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            a = Game.Random.Next(0, QuestionCatalogue.Count);
            if (PreguntaSinFichas(tiposPreguntas[a])) tiposPreguntas[a] = "";
            q = tiposPreguntas[a];
            if (q.Length > 0) break;
        }

        // Nothing left splits the candidates: they cannot be told apart, so naming one is all that remains.
        if (q.Length == 0)
        {
            CPU_Resuelve();
            yield break;
        }

        tiposPreguntas[a] = "";
        bool answer = CheckPreguntaCorrecta(q, null);
        DescartarFichasCPU(q, answer);
        GuardarLog(Diccionario.ObtenerTextoPregunta(q), answer ? "True" : "False");
        options.PlayClip(answer ? CtrlUI?.SoundCorrect : CtrlUI?.SoundIncorrect);
        CtrlUI?.MostrarRespuesta(Diccionario.ObtenerTextoPregunta(q), Diccionario.ObtenerTrueFalseTraducido(answer ? "true" : "false"));
    }

    /// <summary>Catalogue entries not yet used or found useless.</summary>
    public int PreguntasRestantesCPU()
    {
        int n = 0;
        foreach (var key in tiposPreguntas)
            if (!string.IsNullOrWhiteSpace(key)) n++;
        return n;
    }

    /// <summary>True when the question does not split the computer's candidates: none of them match, or all do.</summary>
    public bool PreguntaSinFichas(string pregunta)
    {
        foreach (var card in allCharsCPU)
        {
            if (!IsCandidate(card) || !QuestionCatalogue.Matches(pregunta, card)) continue;
            int others = 0;
            foreach (var other in allCharsCPU)
                if (IsCandidate(other) && !QuestionCatalogue.Matches(pregunta, other)) others++;
            if (others > 0) return false;
        }
        return true;
    }

    /// <summary>Flags every card that contradicts the answer, candidate or not, and recounts the candidates.</summary>
    public void DescartarFichasCPU(string pregunta, bool acertada)
    {
        int flagged = 0;
        foreach (var card in allCharsCPU)
        {
            if (card is null) continue;
            bool matches = QuestionCatalogue.Matches(pregunta, card);
            if (acertada != matches) card.descartadaPorCPU = true;
            if (card.descartadaPorCPU) flagged++;
        }
        fichasRestantesCPU = CharacterBoard.CardCount - flagged;
    }

    /// <summary>The computer names one of its candidates; a solve by the computer always wins.</summary>
    public void CPU_Resuelve()
    {
        var candidates = new List<int>();
        for (int i = 0; i < allCharsCPU.Length; i++)
            if (IsCandidate(allCharsCPU[i])) candidates.Add(i);
        if (candidates.Count > 0)
        {
            var named = allCharsCPU[candidates[Game.Random.Next(candidates.Count)]]!;
            MostrarMensaje(Diccionario.CPUResolvesText().Replace("{0}", named.nombre, StringComparison.Ordinal));
            var logged = allCharsCPU[candidates[Game.Random.Next(candidates.Count)]]!;
            Game.Log.Info("El personaje es " + logged.nombre);
        }
        CtrlUI?.ShowCPUResult();
    }

    private static bool IsCandidate(fichaAtributos? card) => card is not null && !card.descartadaPorCPU;
}
