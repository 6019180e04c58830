using System.Collections;
using System.Globalization;
using Fichas.Engine.Sequences;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    /// <summary>The computer's turn: thinks 3 to 6 whole seconds, then solves or asks one useful question.</summary>
    public void IniciarTurnoCPU() => StartSequence(TurnoCPU());

    public void RespuestaCPU() => IniciarTurnoCPU();

    /// <summary>True while the computer weighs its move, for the screen's "thinking" cue.</summary>
    public bool cpuPensando;

    private IEnumerator TurnoCPU()
    {
        if (Computer is not { } cpu || Remote is not null) yield break;
        int seconds = cpu.DrawThinkingSeconds();
        cpuPensando = true;
        try
        {
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            cpuPensando = false;
        }

        int open = cpu.OpenQuestions.Count;
        var move = cpu.Play();
        if (move.Action == ComputerAction.Solved)
        {
            ShowComputerSolve(move.Solve);
            yield break;
        }
        if (move.Action != ComputerAction.Asked) yield break;

        Game.Log.Info("Preguntas restantes " + open.ToString(CultureInfo.InvariantCulture));
        string key = move.Ask.Question.Key();
        bool answer = move.Ask.Answer;
        GuardarLog(Diccionario.ObtenerTextoPregunta(key), answer ? "True" : "False");
        GameOptions.PlayClip(answer ? CtrlUI?.SoundCorrect : CtrlUI?.SoundIncorrect);
        CtrlUI?.MostrarRespuesta(Diccionario.ObtenerTextoPregunta(key), Diccionario.ObtenerTrueFalseTraducido(answer ? "true" : "false"));
    }

    /// <summary>
    /// The computer has named a character: the one name it drew is shown and logged. Right (always, on a board
    /// whose characters some question tells apart) it wins; wrong, the person does.
    /// </summary>
    private void ShowComputerSolve(SolveOutcome solve)
    {
        if (Model is not { } match) return;
        if (solve.Card >= 0)
        {
            string name = match.Board.Characters[solve.Card].Name;
            MostrarMensaje(Diccionario.CPUResolvesText().Replace("{0}", name, StringComparison.Ordinal));
            Game.Log.Info("El personaje es " + name);
        }
        if (solve.Correct) CtrlUI?.ShowCPUResult();
        else
        {
            Game.Prefs.SetInt("WHOSTARTS", 1);
            CtrlUI?.ShowGameResult(true);
        }
    }
}
