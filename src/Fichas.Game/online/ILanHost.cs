namespace Fichas.Game.Online;

/// <summary>
/// A server this game runs for a match on the local network (the executable starts it as a child process that
/// ends with the game; the game itself knows nothing of the server's types).
/// </summary>
public interface ILanHost
{
    /// <summary>Starts the server on a free port, answering discovery as <paramref name="playerName"/>; where it listens.</summary>
    /// <exception cref="FileNotFoundException">The server is not where the game keeps it.</exception>
    Task<Uri> StartAsync(string playerName, int turnSeconds, CancellationToken cancellationToken = default);

    /// <summary>Stops it, if it runs; the match played on it ends for both.</summary>
    Task StopAsync();

    bool IsRunning { get; }
}
