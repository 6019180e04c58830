namespace Fichas.Rules;

/// <summary>Whether a move was applied, or why it was refused. A refused move changes nothing.</summary>
public enum MoveStatus : byte
{
    Done,

    /// <summary>The move does not belong to the match's current phase.</summary>
    WrongPhase,

    /// <summary>The side is not on turn, or is not a side of the table.</summary>
    NotYourTurn,

    /// <summary>The side has already asked this turn.</summary>
    AlreadyAsked,

    /// <summary>No such card, or a card that may not be picked (a quick-mode discard, an already picked one).</summary>
    BadCard,

    /// <summary>The question is outside the catalogue.</summary>
    BadQuestion,
}
