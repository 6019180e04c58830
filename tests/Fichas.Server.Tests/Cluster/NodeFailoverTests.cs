/*
 * Runs two server processes against one Redis and checks that matches span nodes and outlive the
 * one holding them. InitializeAsync starts Redis and then both nodes, and each test connects its
 * players through Player, which registers them for clean-up. The failover tests record what they
 * need, ask the nodes which one holds the match, kill it, and wait for the dropped player to
 * reappear on the survivor. Calls made soon after a kill go through RetryWhileBusy, because the
 * cluster may still be taking over.
 */
using Fichas.Online.Protocol;
using Fichas.Rules;
using Fichas.Rules.Editing;
using Fichas.Server.Tests.Support;
using Fichas.Testing;

namespace Fichas.Server.Tests.Cluster;

/// <summary>
/// Two real server processes sharing a real Redis: players on different nodes are paired and play, the node
/// holding their match is killed with SIGKILL mid-turn, and the match is finished on the other node.
/// </summary>
public sealed class NodeFailoverTests : IAsyncLifetime
{
    private RedisServer? _redis;
    private readonly List<NodeProcess> _nodes = [];
    private readonly List<TestPlayer> _players = [];

    public async ValueTask InitializeAsync()
    {
        string? redis = RedisServer.Find();
        if (redis is null)
        {
            // Without redis-server the tests are skipped, unless the variable holds any text,
            // which turns the skip into a failure. Both asserts throw, so the code below runs only
            // with a path.
            if (Environment.GetEnvironmentVariable("FICHAS_REQUIRE_DISPLAY") is { Length: > 0 })
                Assert.Fail("redis-server is not installed, and the full suite is required (FICHAS_REQUIRE_DISPLAY is set); .ci/run installs it");
            Assert.Skip("redis-server is not installed (apt-get install redis-server); set FICHAS_REQUIRE_DISPLAY to make this a failure");
        }
        _redis = await RedisServer.StartAsync(redis);
        // Both nodes get the same settings and therefore join one cluster. The random ClusterId
        // keeps that cluster apart from those of other runs.
        var settings = new Dictionary<string, string>
        {
            ["Cluster"] = "redis",
            ["Redis"] = _redis.ConnectionString,
            ["ClusterId"] = "test-" + Guid.NewGuid().ToString("N")[..8],
            ["SiloAddress"] = "127.0.0.1",
            ["FastFailover"] = "true",
        };
        // Select is lazy, so the nodes start when WhenAll enumerates it. Both are launched before
        // either is awaited, and they boot side by side.
        var starting = new[] { "node-a", "node-b" }.Select(name => NodeProcess.StartAsync(name, settings));
        _nodes.AddRange(await Task.WhenAll(starting));
    }

    public async ValueTask DisposeAsync()
    {
        // Clients go first, then the nodes, then the Redis they depend on. _redis is still null if
        // start-up stopped before it was running.
        foreach (var player in _players) await player.DisposeAsync();
        foreach (var node in _nodes) node.Dispose();
        _redis?.Dispose();
    }

    [Fact]
    public async Task A_match_survives_the_death_of_the_node_that_holds_it()
    {
        var (a, b) = (_nodes[0], _nodes[1]);
        // Each player lists a different node first, so the two begin on separate nodes, and the
        // second address is where a player goes when its node dies.
        var onA = Player([a.Url, b.Url], "OnA");
        var onB = Player([b.Url, a.Url], "OnB");
        await onA.ConnectAsync();
        await onB.ConnectAsync();
        Assert.Equal(a.Url, onA.Client.CurrentServer);
        Assert.Equal(b.Url, onB.Client.CurrentServer);

        var table = await Table.Pair(onA, onB);
        await table.Start(cardOne: 6, cardTwo: 13);
        await table.PlayTurn("hairLong");
        await table.PlayTurn("accGlasses");
        // Mid-turn: the side on turn has asked and not yet crossed out.
        var midTurn = await table.OnTurn.Client.AskAsync("eyesBrown");
        // Rejoining returns side One's view for the later comparison and also sends a RejoinState
        // event. That event is taken off the tape here so that the wait after the kill cannot
        // mistake it for the new one.
        var before = await table.One.Client.RejoinAsync(table.MatchId);
        await table.One.Tape.Next<RejoinState>();

        // The cluster decides where a match lives, so the nodes are asked. The sum below confirms
        // that exactly one of them holds it.
        var holder = (await a.MatchesHeld()) > 0 ? a : b;
        var survivor = holder == a ? b : a;
        Assert.Equal(1, await holder.MatchesHeld() + await survivor.MatchesHeld());
        holder.Kill();

        // The player whose node died comes back through the other node; the match is rebuilt there.
        var dropped = holder == a ? onA : onB;
        // The long wait covers both the cluster noticing the dead node and the client
        // reconnecting.
        var snapshot = await dropped.Tape.Next<RejoinState>(within: TimeSpan.FromSeconds(60));
        Assert.Equal(survivor.Url, dropped.Client.CurrentServer);
        Assert.True(dropped.Tape.Has<Online.Client.ConnectionStatus>(s => s == Online.Client.ConnectionStatus.Reconnecting));
        Assert.Contains("resumed on this node", survivor.Log, StringComparison.Ordinal);
        // Side One may be either player. If it was the dropped one, its state has just arrived
        // with the reconnect; otherwise it has to ask, so that the same side's view is compared
        // before and after.
        var afterOne = dropped == table.One ? snapshot : await table.One.Client.RejoinAsync(table.MatchId);
        Assert.Equal(before.YourCharacter, afterOne.YourCharacter);
        Assert.Equal(before.History, afterOne.History);
        Assert.Equal(before.YourDiscarded, afterOne.YourDiscarded);
        Assert.Equal(before.OpponentDiscarded, afterOne.OpponentDiscarded);
        // The question was answered but nothing was crossed out, so the rebuilt match must still
        // wait in CrossOut, with that answer last in its history.
        Assert.Equal(TurnPhase.CrossOut, afterOne.Turn!.Phase);
        Assert.Equal(midTurn, afterOne.History[^1]);
        Assert.Equal(1, await survivor.MatchesHeld());

        // Finish the turn and the match on the surviving node.
        var asker = table.OnTurn;
        await RetryWhileBusy(() => asker.Client.DiscardAsync([]));
        // Sides are 1 and 2, so 3 minus a side is the other one. With starter 1 the turns went 1,
        // 2 and 1, the last finished by the discard above, so side 2 is next and solves with the
        // card its opponent hid.
        var solver = table.Side(3 - table.StartOne!.Starter);
        int solverSide = solver == table.One ? 1 : 2;
        await RetryWhileBusy(() => solver.Client.SolveAsync(table.HiddenOf(3 - solverSide)));
        var results = await Task.WhenAll(onA.Tape.Next<Result>(), onB.Tape.Next<Result>());
        Assert.All(results, r => Assert.Equal(solverSide, r.Ended.Winner));
        Assert.All(results, r => Assert.Equal((6, 13), (r.Ended.Side1Character, r.Ended.Side2Character)));
        Assert.All(results, r => Assert.True(r.Pay));
        // Two results in all means one for each player: rebuilding the match must not announce its
        // end twice. The leaderboard check below does the same for the win.
        Assert.Equal(2, onA.Tape.All.OfType<Result>().Count() + onB.Tape.All.OfType<Result>().Count());
        var board = await onA.Client.GetLeaderboardAsync();
        Assert.Equal(1, board.Sum(e => e.Wins));
    }

    [Fact]
    public async Task A_match_on_a_home_made_board_is_rebuilt_on_that_board_after_its_node_dies()
    {
        // The fixed seed gives the same home-made board on each run.
        var design = CardRandomiser.Board("Ours", new Random(17).Next);
        string file = BoardFile.Write(design, indented: false);
        var (card, key) = BoardDifference.From(design.ToCharacterBoard());
        var (a, b) = (_nodes[0], _nodes[1]);
        var host = Player([a.Url, b.Url], "Host");
        var friend = Player([b.Url, a.Url], "Friend");
        await host.ConnectAsync();
        await friend.ConnectAsync();
        var room = await host.Client.CreateRoomAsync(GameMode.Classic, 0, file);
        await friend.Client.JoinRoomAsync(room.Code);
        await host.Tape.Next<MatchFound>();
        await friend.Tape.Next<MatchFound>();
        // Both sides hide the same card, so the expected answer is the same whichever player turns
        // out to start.
        await host.Client.ChooseCharacterAsync(card);
        await friend.Client.ChooseCharacterAsync(card);
        var start = await host.Tape.Next<MatchStarted>();

        var holder = (await a.MatchesHeld()) > 0 ? a : b;
        holder.Kill();

        // Whoever was on the dead node comes back through the other; the stored board came back with the match.
        var dropped = holder == a ? host : friend;
        var snapshot = await dropped.Tape.Next<RejoinState>(within: TimeSpan.FromSeconds(60));
        Assert.Equal(file, snapshot.Match.BoardFile);
        // The start event came from the host's tape, so YourSide is the host's side, and a match
        // with Starter means that the host asks first.
        var asker = start.Starter == start.YourSide ? host : friend;
        QuestionAnswered? answer = null;
        await RetryWhileBusy(async () => answer = await asker.Client.AskAsync(key));
        // Card numbers count from 1 in client calls while the Characters list counts from 0, hence
        // card - 1.
        Assert.Equal(QuestionCatalogue.Matches(key, design.ToCharacterBoard().Characters[card - 1]), answer!.Answer);
    }

    [Fact]
    public async Task Players_on_different_nodes_are_paired_by_a_friend_code()
    {
        // Each player knows only one address, so the two cannot end up on the same node.
        var host = Player([_nodes[0].Url], "Host");
        var friend = Player([_nodes[1].Url], "Friend");
        await host.ConnectAsync();
        await friend.ConnectAsync();
        var room = await host.Client.CreateRoomAsync(GameMode.Classic, 1);
        string matchId = await friend.Client.JoinRoomAsync(room.Code);
        Assert.Equal(matchId, (await host.Tape.Next<MatchFound>()).MatchId);
        Assert.Equal("Host", (await friend.Tape.Next<MatchFound>()).Opponent.Name);
    }

    private TestPlayer Player(Uri[] servers, string name)
    {
        var player = new TestPlayer(servers, name);
        _players.Add(player);
        return player;
    }

    /// <summary>Right after a node died a call may land while the cluster is still taking over; the client retries.</summary>
    private static async Task RetryWhileBusy(Func<Task> call)
    {
        // Only Busy and Offline are retried, and only until the deadline. After that the filter no
        // longer matches and the last error reaches the test, as other errors do at once.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (true)
        {
            try
            {
                await call();
                return;
            }
            catch (OnlineException e) when (e.Code is ErrorCode.Busy or ErrorCode.Offline && DateTime.UtcNow < deadline)
            {
                await Task.Delay(250);
            }
        }
    }
}
