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

/// <summary>What is wrong with a card the portraits could not paint.</summary>
public enum CardFault
{
    None,
    UnknownValue,
    BaldWithHairColour,
    HairWithoutColour,
    BaldWithHat,
    BaldWithHairAccessory,
    SkinShadeOutOfRange,
    HairStyleOutOfRange,
    ClothesNotHex,
}

/// <summary>
/// One problem of a board, placed where it is: <see cref="Cards"/> holds the 0-based cards it concerns (none
/// for a whole-board problem) and <see cref="Question"/> the question it concerns, or -1. The game words it
/// from the kind and the arguments; <see cref="Message"/> is the English wording, for the developer tools.
/// </summary>
public sealed record BoardProblem(ProblemKind Kind, ImmutableArray<int> Cards, int Question, string Message)
{
    /// <summary>
    /// The figure the problem quotes: the cards found (wrong count), the limit (too long), the code point (not
    /// drawable), the cards answering yes (a question), the starter's winning percentage, or the value out of range.
    /// </summary>
    public int Figure { get; init; }

    /// <summary>The name shared by two cards.</summary>
    public string Name { get; init; } = "";

    public CardFault Fault { get; init; }

    public bool IsError => Kind < ProblemKind.QuestionLopsided;

    public bool Concerns(int card) => Cards.Contains(card);
}
