using System.Collections.Immutable;

namespace Fichas.Rules.Editing;

/// <summary>What a check found. Errors keep a board from being played; warnings only say it may play badly.</summary>
public enum ProblemKind
{
    // Errors.
    WrongCardCount,
    TitleMissing,
    TitleTooLong,
    NameMissing,
    NameTooLong,
    NameNotDrawable,
    NameRepeated,
    CardInconsistent,
    SameAnswers,
    QuestionNeverSplits,

    // Warnings.
    QuestionLopsided,
    StarterFavoured,
}

/// <summary>
/// One problem of a board, placed where it is: <see cref="Cards"/> holds the 0-based cards it concerns (none
/// for a whole-board problem) and <see cref="Question"/> the question it concerns, or -1.
/// </summary>
public sealed record BoardProblem(ProblemKind Kind, ImmutableArray<int> Cards, int Question, string Message)
{
    public bool IsError => Kind < ProblemKind.QuestionLopsided;

    public bool Concerns(int card) => Cards.Contains(card);
}
