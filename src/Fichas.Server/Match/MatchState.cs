using Fichas.Online.Protocol;

namespace Fichas.Server.Match;

/// <summary>The whole stored state of one match: enough to resume it on any node after its node died.</summary>
[GenerateSerializer]
public sealed class MatchState
{
    [Id(0)] public string MatchId { get; set; } = "";
    [Id(1)] public int Mode { get; set; }
    [Id(2)] public int Board { get; set; }
    [Id(3)] public int Seed { get; set; }
    [Id(4)] public SeatState[] Seats { get; set; } = [new(), new()];
    [Id(5)] public MatchPhase Phase { get; set; }
    [Id(6)] public int Turn { get; set; }
    [Id(7)] public int TurnPhase { get; set; }
    [Id(8)] public int TurnNumber { get; set; }
    [Id(9)] public DateTime TurnDeadline { get; set; }
    [Id(10)] public DateTime ChooseDeadline { get; set; }
    [Id(11)] public List<AskRecord> History { get; set; } = [];
    [Id(12)] public int Starter { get; set; }
    [Id(13)] public int Winner { get; set; }
    [Id(14)] public int Reason { get; set; }
    [Id(15)] public int SolveCard { get; set; }
    [Id(16)] public bool LeaderboardReported { get; set; }

    public GameMode GameMode => (GameMode)Mode;

    public TurnPhase CurrentTurnPhase => (TurnPhase)TurnPhase;

    public EndReason EndReason => (EndReason)Reason;

    /// <summary>The seat of side 1 or 2.</summary>
    public SeatState Seat(int side) => Seats[side - 1];

    /// <summary>1 or 2 for a participant, 0 for anyone else.</summary>
    public int SideOf(string playerId)
    {
        if (Seats[0].PlayerId == playerId) return 1;
        if (Seats[1].PlayerId == playerId) return 2;
        return 0;
    }

    public string ResultId => MatchId + ":result";
}
