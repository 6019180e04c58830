using System.Collections;
using System.Globalization;
using Fichas.Engine.Sequences;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.Match;

public sealed partial class MatchController
{
    /// <summary>The computer's turn: thinks 3 to 6 whole seconds, then solves or asks one useful question.</summary>
    public void StartComputerTurn() => StartSequence(ComputerTurn());

    public void ComputerReplies() => StartComputerTurn();

    /// <summary>True while the computer weighs its move, for the screen's "thinking" cue.</summary>
    public bool ComputerThinking;

    private IEnumerator ComputerTurn()
    {
        if (Computer is not { } cpu || Remote is not null) yield break;
        int seconds = cpu.DrawThinkingSeconds();
        ComputerThinking = true;
        try
        {
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            ComputerThinking = false;
        }

        int open = cpu.OpenQuestions.Count;
        var move = cpu.Play();
        if (move.Action == ComputerAction.Solved)
        {
            ShowComputerSolve(move.Solve);
            yield break;
        }
        if (move.Action != ComputerAction.Asked) yield break;

        Game.Log.Info("Questions left " + open.ToString(CultureInfo.InvariantCulture));
        string key = move.Ask.Question.Key();
        bool answer = move.Ask.Answer;
        LogQuestion(CurrentTexts.QuestionText(key), answer ? "True" : "False");
        GameOptions.PlayClip(answer ? Screen?.SoundCorrect : Screen?.SoundIncorrect);
        Screen?.ShowAnswer(CurrentTexts.QuestionText(key), CurrentTexts.YesOrNo(answer ? "true" : "false"));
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
            ShowMessage(CurrentTexts.CPUResolvesText().Replace("{0}", name, StringComparison.Ordinal));
            Game.Log.Info("The character is " + name);
        }
        if (solve.Correct) Screen?.ShowComputerSolved();
        else
        {
            Game.Prefs.SetInt("WHOSTARTS", 1);
            Screen?.ShowGameResult(true);
        }
    }
}
