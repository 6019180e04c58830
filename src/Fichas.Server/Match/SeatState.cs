namespace Fichas.Server.Match;

/// <summary>One side of a match as stored, beyond the rules: who plays it and how they are connected.</summary>
[GenerateSerializer]
public sealed class SeatState
{
    [Id(0)] public string PlayerId { get; set; } = "";
    [Id(1)] public string Name { get; set; } = "";
    [Id(2)] public int Level { get; set; }
    [Id(3)] public string Flag { get; set; } = "";
    [Id(4)] public int TimeoutsInARow { get; set; }
    [Id(5)] public bool Connected { get; set; } = true;
    [Id(6)] public DateTime ReconnectDeadline { get; set; }

    /// <summary>The connection that last joined for this side; a late drop of an older one is ignored.</summary>
    [Id(7)] public string ConnectionId { get; set; } = "";
}
