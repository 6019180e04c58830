using System.Collections.Immutable;

namespace Fichas.Rules.Editing;

/// <summary>
/// What reading a board gave: either a board with its check results, or the reason it was refused.
/// A refused text changes nothing; a board read may still have errors, which keep it from being played.
/// </summary>
public sealed record BoardReading(BoardDesign? Board, ImmutableArray<BoardProblem> Problems, BoardRefusal? Reason)
{
    public static BoardReading Read(BoardDesign board, ImmutableArray<BoardProblem> problems) => new(board, problems, null);

    public static BoardReading Refused(BoardRefusal reason) => new(null, [], reason);

    public static BoardReading Refused(RefusalKind kind, string message) => Refused(new BoardRefusal(kind, message));

    /// <summary>The refusal in English (developer tools and logs); null when a board was read.</summary>
    public string? Refusal => Reason?.Message;

    /// <summary>True when a board was read and no check found an error.</summary>
    public bool Playable => Board is not null && BoardCheck.Playable(Problems);

    /// <summary>
    /// The first problem that no editing could have made (a name too long or undrawable, a card the portraits
    /// cannot paint, a wrong count): such a board is refused on import rather than kept as a draft.
    /// </summary>
    public BoardProblem? Malformed => Problems.FirstOrDefault(p => p.Kind is ProblemKind.WrongCardCount or ProblemKind.TitleTooLong
        or ProblemKind.NameTooLong or ProblemKind.NameNotDrawable or ProblemKind.CardInconsistent);
}
