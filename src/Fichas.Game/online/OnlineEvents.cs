using Fichas.Online.Client;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

// The session's own events, beside the protocol records it passes on as they come.

/// <summary>The connection went up, down or into reconnecting.</summary>
public sealed record StatusEvent(ConnectionStatus Status);

/// <summary>Seconds left of the turn, during its last ten.</summary>
public sealed record CountdownEvent(int Seconds);

/// <summary>The session gave up on the server; the message says why.</summary>
public sealed record LostEvent(string Message);

/// <summary>A match came back after a reconnect or a restart of the game.</summary>
public sealed record ResumedEvent(RejoinState Snapshot);
