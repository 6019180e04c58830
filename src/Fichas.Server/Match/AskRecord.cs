/*
 * Holds one asked question with its side, turn number and yes-or-no answer in serializable form.
 */
namespace Fichas.Server.Match;

[GenerateSerializer]
public sealed record AskRecord([property: Id(0)] int Side, [property: Id(1)] int TurnNumber, [property: Id(2)] string Key, [property: Id(3)] bool Answer);
