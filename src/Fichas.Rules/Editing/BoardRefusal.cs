namespace Fichas.Rules.Editing;

/// <summary>Why a board file or share code was not read as a board.</summary>
public enum RefusalKind
{
    TooLarge,
    NotABoard,
    NoVersion,
    NewerVersion,
    UnknownVersion,
    NoCardList,
    WrongCardCount,
    NotACard,
    FieldTwice,
    FieldMissing,
    FlagMissing,
    NumberOutOfRange,
    TextTooLong,
    UnknownWord,
    CodeTooLong,
    NotACode,
    CodeDamaged,
    CodeHoldsNoBoard,
    NotImportable,
    FileGone,
    FileUnreadable,
}

/// <summary>
/// A refusal with what the game needs to say it in the player's language: the 1-based card it is in (0 for
/// the board itself), the file's field, the value or system detail quoted, and a number (a count, a version,
/// the largest allowed). <see cref="Message"/> is the same in English, for the developer tools and logs.
/// </summary>
public sealed record BoardRefusal(RefusalKind Kind, string Message)
{
    public int Card { get; init; }
    public string Field { get; init; } = "";
    public string Value { get; init; } = "";
    public int Number { get; init; }

    public override string ToString() => Message;
}
