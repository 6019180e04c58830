using Fichas.Game.Services;
using Fichas.Online.Protocol;

namespace Fichas.Game.Online;

/// <summary>
/// The server's wins leaderboard as the leaderboards screen shows it. The fetch runs off the game's thread;
/// its outcome is posted to the inbox, so <see cref="State"/> only changes while the game drains it.
/// </summary>
public sealed class ServerWinsBoard : IServerWinsList
{
    private readonly OnlineInbox _inbox;
    private readonly string _ownId;
    private readonly string _ownName;

    /// <summary>
    /// Starts fetching; <paramref name="fetch"/> is null when no server is configured. <paramref name="ownId"/> is
    /// this device's public player id, <paramref name="ownName"/> the name it plays under.
    /// </summary>
    public ServerWinsBoard(Func<Task<LeaderboardEntry[]>>? fetch, OnlineInbox inbox, string ownId, string ownName)
    {
        ArgumentNullException.ThrowIfNull(inbox);
        _inbox = inbox;
        _ownId = ownId ?? "";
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

    public void TakeAnswers() => _inbox.Drain();

    /// <summary>The server's rows, best first (empty until they came).</summary>
    public IReadOnlyList<LeaderboardEntry> Entries { get; private set; } = [];

    /// <summary>The row that is the player's own, or -1.</summary>
    public int OwnIndex { get; private set; } = -1;

    private void Take(LeaderboardEntry[]? entries)
    {
        Entries = entries ?? [];
        OwnIndex = -1;
        for (int i = 0; i < Entries.Count && OwnIndex < 0; i++)
        {
            var e = Entries[i];
            // An older server sends no ids; then the name this device plays under is the best there is.
            bool own = e.PlayerId is { Length: > 0 }
                ? string.Equals(e.PlayerId, _ownId, StringComparison.Ordinal)
                : string.Equals(e.Name, _ownName, StringComparison.Ordinal);
            if (own) OwnIndex = i;
        }
        State = ServerBoardState.Remote;
    }
}
