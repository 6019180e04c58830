using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// The server's wins leaderboard as the leaderboards screen shows it. The fetch runs off the game's thread;
/// its outcome is posted to the inbox, so <see cref="State"/> only changes while the game drains it.
/// </summary>
public sealed class ServerWinsBoard
{
    private readonly string _ownName;

    /// <summary>Starts fetching; <paramref name="fetch"/> is null when no server is configured.</summary>
    public ServerWinsBoard(Func<Task<LeaderboardEntry[]>>? fetch, OnlineInbox inbox, string ownName)
    {
        ArgumentNullException.ThrowIfNull(inbox);
        _ownName = ownName ?? "";
        if (fetch is null)
        {
            State = ServerBoardState.Local;
            return;
        }
        State = ServerBoardState.Loading;
        Task<LeaderboardEntry[]> task;
        try { task = Task.Run(fetch); }
        catch (Exception) { task = Task.FromException<LeaderboardEntry[]>(new IOException("no fetch")); }
        task.ContinueWith(t =>
        {
            if (t.IsCompletedSuccessfully) inbox.Post(() => Take(t.Result));
            else inbox.Post(() => State = ServerBoardState.Unreachable);
        }, TaskScheduler.Default);
    }

    public ServerBoardState State { get; private set; }

    /// <summary>The server's rows, best first (empty until they came).</summary>
    public IReadOnlyList<LeaderboardEntry> Entries { get; private set; } = [];

    /// <summary>The row that is the player's own, or -1.</summary>
    public int OwnIndex { get; private set; } = -1;

    private void Take(LeaderboardEntry[]? entries)
    {
        Entries = entries ?? [];
        // The server's entries carry no player id, so the player's row is found by the name this device plays under.
        OwnIndex = -1;
        for (int i = 0; i < Entries.Count; i++)
        {
            if (string.Equals(Entries[i].Name, _ownName, StringComparison.Ordinal))
            {
                OwnIndex = i;
                break;
            }
        }
        State = ServerBoardState.Remote;
    }
}

public enum ServerBoardState
{
    /// <summary>No server configured: the screen lists this computer's scores, as without online play.</summary>
    Local,
    Loading,
    Remote,
    /// <summary>The server could not be reached: this computer's scores are shown with a notice.</summary>
    Unreachable,
}
