namespace Fichas.Online.Protocol;

public sealed record OpponentInfo(string Name, int Level, string Flag, bool IsHuman);

/// <summary>
/// Sent to each side when its match is made. <see cref="ChooseSeconds"/> is the time to pick a hidden character;
/// <see cref="PreDiscarded"/> are quick mode's cards, crossed out on both boards, which cannot be picked.
/// </summary>
public sealed record MatchFound(string MatchId, int YourSide, GameMode Mode, int Board, OpponentInfo Opponent, int ChooseSeconds, int[] PreDiscarded,
    string? BoardFile = null);

/// <summary>The start of play: this side's own hidden card and the side drawn to start.</summary>
public sealed record MatchStarted(string MatchId, int YourSide, int YourCharacter, int Starter);

public enum TurnPhase
{
    Ask = 0,
    CrossOut = 1,
}

/// <summary>The side on turn, what it is expected to do, and how long it has (whole seconds from when this was sent).</summary>
public sealed record TurnStarted(int Side, int TurnNumber, TurnPhase Phase, int SecondsLeft, int TimeoutsInARow);

public sealed record QuestionAnswered(int Side, int TurnNumber, string QuestionKey, bool Answer);

/// <summary>The cards a side crossed out in its turn (card numbers 1 to 24), and how many of its cards now stand.</summary>
public sealed record DiscardsApplied(int Side, int TurnNumber, int[] Cards, int StandingCount);

public enum EndReason
{
    /// <summary>The winner named the other's character.</summary>
    Solved = 0,

    /// <summary>The loser named a wrong character.</summary>
    WrongSolve = 1,

    /// <summary>The loser let three turns in a row run out.</summary>
    Timeouts = 2,

    /// <summary>The loser did not come back within the reconnect window.</summary>
    Abandoned = 3,

    /// <summary>The loser gave up.</summary>
    Resigned = 4,

    /// <summary>The loser's client broke the protocol or flooded the server and was disconnected.</summary>
    Misconduct = 5,
}

/// <summary>
/// The result. <see cref="ResultId"/> is unique per match: rewards are paid once per id, however often the
/// result is delivered (a rejoin after the end delivers it again).
/// </summary>
public sealed record MatchEnded(
    string MatchId,
    string ResultId,
    int YourSide,
    int Winner,
    EndReason Reason,
    int Side1Character,
    int Side2Character,
    int SolveCard);

public sealed record OpponentStatus(bool Connected, int SecondsToReturn);

/// <summary>A node going down. When <see cref="Resumable"/>, matches live on in the cluster and the client reconnects.</summary>
public sealed record ServerNotice(string Message, bool Resumable);

/// <summary>
/// One player's line of the wins leaderboard. <see cref="PlayerId"/> is the public id (the hash the server knows
/// the player by, never a token), so a client finds its own line; servers before it sent none, nor a level.
/// </summary>
public sealed record LeaderboardEntry(string Name, string Flag, int Wins, string PlayerId = "", int Level = 0);

/// <summary>
/// A hint: one attribute of the opponent's hidden character (a <c>Fichas.Rules.HintAttribute</c> name) and its
/// value there (the attribute enum's number, or 1/0 for a feature the character has or lacks).
/// </summary>
public sealed record HintGiven(string Attribute, int Value);

/// <summary>Everything a client needs to draw a match it comes back to; hidden state is the caller's own only.</summary>
public sealed record RejoinState(
    MatchFound Match,
    bool Started,
    int YourCharacter,
    int Starter,
    int[] YourDiscarded,
    int[] OpponentDiscarded,
    QuestionAnswered[] History,
    TurnStarted? Turn,
    MatchEnded? Result,
    bool OpponentConnected);
