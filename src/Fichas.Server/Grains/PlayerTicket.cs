namespace Fichas.Server.Grains;

/// <summary>A signed-in player as the lobby and rooms pass them on: public id, shown details, chosen board, connection.</summary>
[GenerateSerializer]
public sealed record PlayerTicket(
    [property: Id(0)] string PlayerId,
    [property: Id(1)] string Name,
    [property: Id(2)] int Level,
    [property: Id(3)] string Flag,
    [property: Id(4)] int Board,
    [property: Id(5)] string ConnectionId,
    [property: Id(6)] string? BoardFile = null);
