/*
 * Connects misbehaving clients to a running node and checks what happens to them and to the
 * players around them. In the main theory an honest player is paired with a raw connection, which
 * commits one kind of abuse, is cut off, and so hands over the win. The other tests cover
 * malformed calls that are merely refused and a connection that never introduces itself. Warnings
 * in the node's log are part of the expected outcome.
 */
using Fichas.Online.Protocol;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Abuse;

/// <summary>A hostile client in a match: it is cut off and logged, and its opponent is told and wins.</summary>
public sealed class MisconductTests : IAsyncLifetime
{
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() => _node = await TestNode.StartAsync();

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    public static TheoryData<string> Attacks => ["garbage", "oversized", "flood", "refused calls"];

    [Theory]
    [MemberData(nameof(Attacks))]
    public async Task Cuts_the_client_and_gives_the_match_to_its_opponent(string attack)
    {
        var honest = await _node.ConnectedPlayer("Honest");
        // The honest player queues first, so the raw client's own request finds someone waiting
        // and is answered as paired.
        await honest.Client.FindMatchAsync(GameMode.Classic, 0);
        await using var rogue = new RawClient(_node.Server);
        await rogue.OpenAsync();
        await rogue.HelloAsync("Rogue");
        Assert.Contains("\"paired\":true", await rogue.Call(ServerMethods.FindMatch, new FindMatchRequest(GameMode.Classic, 0)), StringComparison.Ordinal);
        var found = await honest.Tape.Next<MatchFound>();

        switch (attack)
        {
            case "garbage":
                // The closing 0x1e is the record separator of SignalR's JSON protocol. It makes
                // this a complete message, which the server then has to parse.
                await rogue.SendText("{\"type\":1,\"target\":\u0001\u0002 not json at all\u001e");
                break;
            case "oversized":
                // The argument alone is twice the frame limit, so the message is too long whatever
                // its envelope adds.
                await rogue.Send(ServerMethods.GetLeaderboard, "9", new string('x', Limits.MaxFrameBytes * 2));
                break;
            case "flood":
                // The 500 calls are an upper bound; sending stops as soon as the server has closed
                // the connection.
                for (int i = 0; i < 500 && !rogue.Closed.IsCompleted; i++) await rogue.Send(ServerMethods.GetLeaderboard, null);
                break;
            case "refused calls":
                try
                {
                    // The loop allows MaxRefusals + 2 calls, each refused because card 99 is out
                    // of range, so the limit is passed before it ends. The cut may arrive during a
                    // call, which then throws instead of replying.
                    for (int i = 0; i <= Limits.MaxRefusals + 1; i++)
                        Assert.Contains("CardOutOfRange", await rogue.Call(ServerMethods.Solve, found.MatchId, 99), StringComparison.Ordinal);
                }
                catch (IOException)
                {
                    // Cut off mid-way, as it should be.
                }
                break;
        }

        await rogue.Closed.WaitAsync(EventTape.Patience, TestContext.Current.CancellationToken);
        var result = await honest.Tape.Next<Result>();
        Assert.Equal(found.YourSide, result.Ended.Winner);
        Assert.Equal(EndReason.Misconduct, result.Ended.Reason);
        Assert.Contains(_node.Logs.Warnings, w => w.StartsWith("Disconnect", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Unknown_methods_and_wrong_argument_shapes_are_refused_without_harm()
    {
        await using var raw = new RawClient(_node.Server);
        await raw.OpenAsync();
        await raw.HelloAsync();
        // Both bad calls get an error reply on a connection that stays open, as the successful
        // call after them proves.
        Assert.Contains("\"error\"", await raw.Call("DeleteEverything"), StringComparison.Ordinal);
        Assert.Contains("\"error\"", await raw.Call(ServerMethods.Solve, new { card = 3 }, "x", 7), StringComparison.Ordinal);
        Assert.Contains("\"result\"", await raw.Call(ServerMethods.GetLeaderboard), StringComparison.Ordinal);
    }
}

public sealed class SilentConnectionTests
{
    [Fact]
    public async Task A_connection_that_never_says_hello_is_let_go()
    {
        // A one-second limit keeps the wait short. The second client does say hello, which shows
        // that the limit applies to each connection separately and no longer matters after the
        // greeting.
        await using var node = await TestNode.StartAsync(s => s.HelloSeconds = 1);
        await using var silent = new RawClient(node.Server);
        await silent.OpenAsync();
        await using var talker = new RawClient(node.Server);
        await talker.OpenAsync();
        await talker.HelloAsync();

        await silent.Closed.WaitAsync(EventTape.Patience, TestContext.Current.CancellationToken);
        Assert.False(talker.Closed.IsCompleted);
        Assert.Contains("\"result\"", await talker.Call(ServerMethods.GetLeaderboard), StringComparison.Ordinal);
        Assert.Contains(node.Logs.Warnings, w => w.Contains("no hello in time", StringComparison.Ordinal));
    }
}
