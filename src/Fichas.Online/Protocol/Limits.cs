namespace Fichas.Online.Protocol;

/// <summary>The bounds the server enforces on every message; clients stay inside them.</summary>
public static class Limits
{
    public const int Cards = 24;
    public const int QuickModeDiscards = 12;
    public const int MaxNameLength = 16;
    public const int MinTokenLength = 16;
    public const int MaxTokenLength = 128;
    public const int MaxFlagLength = 8;
    public const int MaxLevel = 15;

    /// <summary>A whole match message is a few hundred bytes; anything past this is not a client of ours.</summary>
    public const int MaxMessageBytes = 4096;

    /// <summary>A home-made board file a host may send with a room (the board format's own limit).</summary>
    public const int MaxBoardFileBytes = 32 * 1024;

    /// <summary>The largest frame taken: a room request carrying a board, whose quotes double when escaped.</summary>
    public const int MaxFrameBytes = MaxMessageBytes + 2 * MaxBoardFileBytes;

    /// <summary>Sustained calls per second and the burst allowed on top, per connection.</summary>
    public const int CallsPerSecond = 10;
    public const int CallBurst = 30;

    /// <summary>Refused calls (wrong turn, out of range…) a connection may make before it is treated as hostile.</summary>
    public const int MaxRefusals = 20;

    /// <summary>How long a quick match searches before the game offers the computer opponent (its settings may change it).</summary>
    public const int OfferComputerAfterSeconds = 20;

    public const int DefaultTurnSeconds = 60;
    public const int CountdownSeconds = 10;
    public const int ChooseSeconds = 30;
    public const int ReconnectSeconds = 60;
    public const int TimeoutsToLose = 3;
    public const int RoomMinutes = 10;
    public const int LeaderboardSize = 50;
}
