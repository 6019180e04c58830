namespace Fichas.Game.Online;

/// <summary>The board a room is opened on: a shipped board's number, or a home-made board's file (then the number is 0).</summary>
public readonly record struct RoomBoard(int Number, string? File);
