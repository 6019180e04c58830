using Fichas.Online.Protocol;

namespace Fichas.Server.Match;

/// <summary>
/// The stored form of a match: its seed and the moves the rules accepted, which rebuild the rules' own state
/// exactly on any node, plus what only the server knows (players, deadlines, a result outside the rules).
/// </summary>
[GenerateSerializer]
public sealed class MatchRecord
{
    [Id(0)] public string MatchId { get; set; } = "";
    [Id(1)] public GameMode Mode { get; set; }
    [Id(2)] public int Board { get; set; }
    [Id(3)] public ulong Seed { get; set; }
    [Id(4)] public SeatState[] Seats { get; set; } = [new(), new()];
    [Id(5)] public List<MoveRecord> Moves { get; set; } = [];
    [Id(6)] public int TurnNumber { get; set; }
    [Id(7)] public DateTime TurnDeadline { get; set; }
    [Id(8)] public DateTime ChooseDeadline { get; set; }

    /// <summary>The winner of a match ended by the server (timeouts, abandon, resignation, misconduct); 0 otherwise.</summary>
    [Id(9)] public int ForcedWinner { get; set; }
    [Id(10)] public EndReason ForcedReason { get; set; }
    [Id(11)] public bool LeaderboardReported { get; set; }

    /// <summary>The host's home-made board as its JSON file, kept so a restore replays on the same cards; null for a shipped board.</summary>
    [Id(12)] public string? BoardFile { get; set; }

    public bool Exists => MatchId.Length != 0;

    public string ResultId => MatchId + ":result";

    public SeatState Seat(int side) => Seats[side - 1];

    /// <summary>1 or 2 for a participant, 0 for anyone else.</summary>
    public int SideOf(string playerId)
    {
        if (Seats[0].PlayerId == playerId) return 1;
        if (Seats[1].PlayerId == playerId) return 2;
        return 0;
    }
}
