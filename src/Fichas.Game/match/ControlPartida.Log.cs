using Fichas.Game.Localization;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    /// <summary>Records one question: the asker's prefix with the question, then the translated answer.</summary>
    public void LogQuestion(string questionText, string answer)
    {
        QuestionLog.Add(Diccionario.AskerPrefix(Turn) + questionText);
        QuestionLog.Add(Diccionario.YesOrNo((answer ?? "").ToLowerInvariant()));
        LastLoggedSide = Turn;
    }
}
