namespace Fichas.Server.Match;

/// <summary>One accepted move of the rules model. <see cref="Value"/> is a card index or a question, by kind.</summary>
[GenerateSerializer]
public sealed record MoveRecord(
    [property: Id(0)] MoveKind Kind,
    [property: Id(1)] int Side,
    [property: Id(2)] int Value,
    [property: Id(3)] int TurnNumber);
