/*
 * Checks the states of the server's wins board: Loading until a fetch result is drained, then
 * Remote or Unreachable, and Local when there is no fetch at all. Each async test gives the board
 * a fetch delegate and an OnlineInbox, and Settle plays the game thread by draining that inbox
 * until the state leaves Loading.
 */
using Fichas.Game.Online;
using Fichas.Game.Services;
using Fichas.Online.Protocol;
using Xunit;
using ErrorCode = Fichas.Online.Protocol.ErrorCode;

namespace Fichas.Game.Tests.Online;

public sealed class ServerWinsBoardTests
{
    private const string OwnId = "0f0f0f0f0f0f0f0f0f0f0f0f0f0f0f0f";

    /// <summary>
    /// The 30 second limit keeps a board that never settles from hanging the run. Settle then
    /// returns quietly and the caller's state assertion fails.
    /// </summary>
    private static async Task Settle(OnlineInbox inbox, ServerWinsBoard board)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (board.State == ServerBoardState.Loading && DateTime.UtcNow < until)
        {
            inbox.Drain();
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }
    }

    [Fact]
    public async Task RemoteEntriesAreListedAndTheOwnRowIsFoundById_OnlyOnTheGameThreadsDrain()
    {
        var inbox = new OnlineInbox();
        // The gate holds the fetch open until the test releases it. Its option keeps SetResult
        // from running the board's continuation inline on the test's own thread.
        var gate = new TaskCompletionSource<LeaderboardEntry[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        var board = new ServerWinsBoard(() => gate.Task, inbox, OwnId, "Lola");
        Assert.Equal(ServerBoardState.Loading, board.State);

        // Another player under the same name comes first: the id tells them apart.
        gate.SetResult([new("Ana", "ES", 12, "aa"), new("Lola", "AR", 9, "bb"), new("Lola", "FR", 3, OwnId)]);
        // Gives the finished fetch time to reach the inbox, so a board that changed itself without
        // a drain would be caught by the next assertion.
        await Task.Delay(50, TestContext.Current.CancellationToken);
        // Nothing changes until the game drains the inbox.
        Assert.Equal(ServerBoardState.Loading, board.State);

        await Settle(inbox, board);
        Assert.Equal(ServerBoardState.Remote, board.State);
        Assert.Equal(["Ana", "Lola", "Lola"], board.Entries.Select(e => e.Name));
        // Going by name alone would have given index 1, the other Lola.
        Assert.Equal(2, board.OwnIndex);
    }

    public static TheoryData<LeaderboardEntry[], int> OwnRows => new()
    {
        // An older server sends no ids: the name this device plays under marks the row.
        { [new("Ana", "ES", 4), new("Lola", "AR", 2)], 1 },
        { [new("Ana", "ES", 1, "aa")], -1 },
        { [new("Lola", "ES", 1, "aa")], -1 },
        { [], -1 },
    };

    /// <summary>
    /// An own index of -1 means no row is marked. The row with "Lola" under id "aa" gives -1, so a
    /// matching name does not count once an entry carries another id.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnRows))]
    public async Task TheOwnRowIsMarkedOnlyWhenItIsThePlayers(LeaderboardEntry[] entries, int own)
    {
        var inbox = new OnlineInbox();
        var board = new ServerWinsBoard(() => Task.FromResult(entries), inbox, OwnId, "Lola");
        await Settle(inbox, board);
        Assert.Equal(ServerBoardState.Remote, board.State);
        Assert.Equal(own, board.OwnIndex);
    }

    public static TheoryData<string> Failures => ["throws", "faults"];

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task AnUnreachableServerFallsBackToTheLocalScores(string how)
    {
        var inbox = new OnlineInbox();
        // One delegate throws before it returns a task, the other returns a task that has already
        // failed. The board has to end as Unreachable either way.
        Func<Task<LeaderboardEntry[]>> fetch = how == "throws"
            ? () => throw new OnlineException(ErrorCode.Offline, new IOException("refused"))
            : () => Task.FromException<LeaderboardEntry[]>(new HttpRequestException("refused"));
        var board = new ServerWinsBoard(fetch, inbox, OwnId, "Lola");
        await Settle(inbox, board);
        Assert.Equal(ServerBoardState.Unreachable, board.State);
        Assert.Empty(board.Entries);
    }

    [Fact]
    public void WithoutAServerTheBoardStaysLocal()
    {
        var board = new ServerWinsBoard(null, new OnlineInbox(), OwnId, "Lola");
        Assert.Equal(ServerBoardState.Local, board.State);
        Assert.Empty(board.Entries);
    }
}
