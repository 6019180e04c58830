namespace Fichas.Game.Online;

/// <summary>
/// A server run inside this game's own process for a match on the local network. The executable provides it
/// (the game itself knows nothing of the server's types).
/// </summary>
public interface ILanHost
{
    /// <summary>Starts the server on a free port, answering discovery as <paramref name="playerName"/>; where it listens.</summary>
    Task<Uri> StartAsync(string playerName, int turnSeconds, CancellationToken cancellationToken = default);

    /// <summary>Stops it, if it runs; the match played on it ends for both.</summary>
    Task StopAsync();

    bool IsRunning { get; }
}
