namespace Fichas.Server.Grains;

[GenerateSerializer]
public sealed class LeaderboardState
{
    [Id(0)] public Dictionary<string, LeaderboardRow> Rows { get; set; } = [];

    /// <summary>The most recent result ids counted, oldest first; a result comes back at most minutes later.</summary>
    [Id(1)] public List<string> Counted { get; set; } = [];
}

[GenerateSerializer]
public sealed class LeaderboardRow
{
    [Id(0)] public string Name { get; set; } = "";
    [Id(1)] public string Flag { get; set; } = "";
    [Id(2)] public int Wins { get; set; }
    [Id(3)] public int Level { get; set; }
}
