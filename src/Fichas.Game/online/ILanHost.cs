namespace Fichas.Game.Online;

/// <summary>
/// A server this game runs for a match on the local network (the executable starts it as a child process that
/// ends with the game; the game itself knows nothing of the server's types).
/// </summary>
public interface ILanHost
{
    /// <summary>Starts the server on a free port, answering discovery as <paramref name="playerName"/>; where it listens.</summary>
    /// <remarks>A node started this way has no room for a guest to join: nobody may open it.</remarks>
    /// <exception cref="FileNotFoundException">The server is not where the game keeps it.</exception>
    Task<Uri> StartAsync(string playerName, int turnSeconds, CancellationToken cancellationToken = default) =>
        StartAsync(playerName, turnSeconds, "", cancellationToken);

    /// <summary>
    /// Starts the server as above, with its one room reserved for the player whose public id is
    /// <paramref name="hostPlayerId"/>: only that player may open it (on their board), and a guest joins it by the
    /// address alone. The id is public, so it may be passed on freely (e.g. to a child process).
    /// </summary>
    /// <exception cref="FileNotFoundException">The server is not where the game keeps it.</exception>
    Task<Uri> StartAsync(string playerName, int turnSeconds, string hostPlayerId, CancellationToken cancellationToken = default);

    /// <summary>Stops it, if it runs; the match played on it ends for both.</summary>
    Task StopAsync();

    bool IsRunning { get; }
}
