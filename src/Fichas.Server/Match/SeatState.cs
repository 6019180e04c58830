namespace Fichas.Server.Match;

/// <summary>One side of a match as stored: who plays it, its hidden card and what it has crossed out.</summary>
[GenerateSerializer]
public sealed class SeatState
{
    [Id(0)] public string PlayerId { get; set; } = "";
    [Id(1)] public string Name { get; set; } = "";
    [Id(2)] public int Level { get; set; }
    [Id(3)] public string Flag { get; set; } = "";

    /// <summary>This side's hidden card, 1 to 24; 0 while not chosen.</summary>
    [Id(4)] public int Hidden { get; set; }

    /// <summary>Cards this side crossed out on its grid, bit n-1 for card n (quick mode's pre-discards included).</summary>
    [Id(5)] public int Discarded { get; set; }

    [Id(6)] public int PreDiscarded { get; set; }
    [Id(7)] public int TimeoutsInARow { get; set; }
    [Id(8)] public bool Connected { get; set; } = true;
    [Id(9)] public DateTime ReconnectDeadline { get; set; }

    /// <summary>The connection that last joined for this side; a late drop of an older one is ignored.</summary>
    [Id(10)] public string ConnectionId { get; set; } = "";
}
