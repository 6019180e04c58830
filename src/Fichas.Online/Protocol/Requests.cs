namespace Fichas.Online.Protocol;

/// <summary>The first call on every connection: who the player is. The token is the device's secret and never leaves the server.</summary>
public sealed record HelloRequest(string DeviceToken, string Name, int Level, string Flag, int ProtocolVersion);

public sealed record HelloReply(string PlayerId, string Name, string? ActiveMatchId);

/// <summary>Asks for a quick-match opponent playing the same mode; the board is the one this player selected.</summary>
public sealed record FindMatchRequest(GameMode Mode, int Board);

public sealed record FindMatchReply(bool Paired, string? MatchId);

/// <summary>
/// Opens a friend room, or the host's room of a game hosting on the local network. <paramref name="BoardFile"/> is the
/// host's home-made board as its JSON file; null plays the shipped board.
/// </summary>
public sealed record CreateRoomRequest(GameMode Mode, int Board, string? BoardFile = null);

public sealed record RoomCreated(string Code, DateTimeOffset ExpiresAt);
