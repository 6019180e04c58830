using Fichas.Game.Online;
using Fichas.Online.Protocol;
using Xunit;

namespace Fichas.Game.Tests.Online;

public sealed class ServerWinsBoardTests
{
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
    public async Task RemoteEntriesAreListedAndTheOwnRowIsMarked_OnlyOnTheGameThreadsDrain()
    {
        var inbox = new OnlineInbox();
        var gate = new TaskCompletionSource<LeaderboardEntry[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        var board = new ServerWinsBoard(() => gate.Task, inbox, "Lola");
        Assert.Equal(ServerBoardState.Loading, board.State);

        gate.SetResult([new("Ana", "ES", 12), new("Lola", "AR", 7), new("Lolà", "FR", 3)]);
        await Task.Delay(50, TestContext.Current.CancellationToken);
        // Nothing changes until the game drains the inbox.
        Assert.Equal(ServerBoardState.Loading, board.State);

        await Settle(inbox, board);
        Assert.Equal(ServerBoardState.Remote, board.State);
        Assert.Equal(["Ana", "Lola", "Lolà"], board.Entries.Select(e => e.Name));
        Assert.Equal(1, board.OwnIndex);
    }

    [Fact]
    public async Task PlayerAbsentFromTheServersList_NoRowIsMarked()
    {
        var inbox = new OnlineInbox();
        var board = new ServerWinsBoard(() => Task.FromResult<LeaderboardEntry[]>([new("Ana", "ES", 1)]), inbox, "Lola");
        await Settle(inbox, board);
        Assert.Equal(ServerBoardState.Remote, board.State);
        Assert.Equal(-1, board.OwnIndex);
    }

    public static TheoryData<string> Failures => ["throws", "faults"];

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task AnUnreachableServerFallsBackToTheLocalScores(string how)
    {
        var inbox = new OnlineInbox();
        Func<Task<LeaderboardEntry[]>> fetch = how == "throws"
            ? () => throw new OnlineException(ErrorCode.Offline, new IOException("refused"))
            : () => Task.FromException<LeaderboardEntry[]>(new HttpRequestException("refused"));
        var board = new ServerWinsBoard(fetch, inbox, "Lola");
        await Settle(inbox, board);
        Assert.Equal(ServerBoardState.Unreachable, board.State);
        Assert.Empty(board.Entries);
    }

    [Fact]
    public void WithoutAServerTheBoardStaysLocal()
    {
        var board = new ServerWinsBoard(null, new OnlineInbox(), "Lola");
        Assert.Equal(ServerBoardState.Local, board.State);
        Assert.Empty(board.Entries);
    }
}
