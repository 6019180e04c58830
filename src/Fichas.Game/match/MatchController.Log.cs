using Fichas.Game.Localization;

namespace Fichas.Game.Match;

public sealed partial class MatchController
{
    /// <summary>Records one question: the asker's prefix with the question, then the translated answer.</summary>
    public void LogQuestion(string questionText, string answer)
    {
        QuestionLog.Add(CurrentTexts.AskerPrefix(Turn) + questionText);
        QuestionLog.Add(CurrentTexts.YesOrNo((answer ?? "").ToLowerInvariant()));
        LastLoggedSide = Turn;
    }
}
