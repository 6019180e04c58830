namespace Fichas.Server.Grains;

/// <summary>Two players the lobby put together; whoever asked last makes the match, outside the lobby's turn.</summary>
[GenerateSerializer]
public sealed record Pairing([property: Id(0)] Guid MatchId, [property: Id(1)] PlayerTicket First, [property: Id(2)] int Board);
