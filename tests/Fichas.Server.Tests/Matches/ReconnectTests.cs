/*
 * Drops players out of running matches and checks what the server and the real client do about it.
 * The three cases are a network cut that heals in time, a game restarted with the same token, and
 * a player who stays away. Each test pairs two players through Table, then waits on their tapes
 * for the messages that show the next state, so the steps follow events and not fixed delays. The
 * node is new for each test, with a reconnect window of three seconds.
 */
using Fichas.Online.Client;
using Fichas.Online.Protocol;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Matches;

public sealed class ReconnectTests : IAsyncLifetime
{
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() => _node = await TestNode.StartAsync(s => s.ReconnectSeconds = 3);

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    [Fact]
    public async Task A_dropped_client_comes_back_by_itself_to_the_same_match()
    {
        var table = await Table.Pair(await _node.ConnectedPlayer("A"), await _node.ConnectedPlayer("B"));
        await table.Start(cardOne: 4, cardTwo: 9);
        var asked = await table.PlayTurn("hairBlack");
        // One turn has been played, so the player now on turn is the one who did not ask; cutting
        // that player shows that the turn survives the drop.
        var dropper = table.OnTurn;
        var stayer = table.Waiting;

        dropper.CutNetwork();
        var gone = await stayer.Tape.Next<OpponentStatus>(s => !s.Connected);
        Assert.InRange(gone.SecondsToReturn, 1, 3);
        // The network comes back only after the client has noticed the loss; restored sooner, the
        // reconnecting path might not be exercised.
        await dropper.Tape.Next<ConnectionStatus>(s => s == ConnectionStatus.Reconnecting);
        dropper.RestoreNetwork();

        var snapshot = await dropper.Tape.Next<RejoinState>();
        await stayer.Tape.Next<OpponentStatus>(s => s.Connected);
        Assert.Equal(table.MatchId, snapshot.Match.MatchId);
        Assert.Equal(dropper == table.One ? 4 : 9, snapshot.YourCharacter);
        Assert.Equal([asked], snapshot.History);
        Assert.True(snapshot.OpponentConnected);
        Assert.Equal(ConnectionStatus.Online, dropper.Client.Status);

        // The match goes on from where it was: it is the returning player's turn.
        var answer = await dropper.Client.AskAsync("accHat");
        await stayer.Tape.Next<OpponentQuestion>(q => q.Answer == answer);
    }

    [Fact]
    public async Task A_restarted_game_rejoins_with_its_device_token_and_a_result_is_paid_once()
    {
        var ledger = new MemoryResultLedger();
        // The ledger outlives this client, as a saved profile would, and is handed to its
        // successor below.
        var first = _node.Player("A", ledger: ledger);
        await first.ConnectAsync();
        var table = await Table.Pair(first, await _node.ConnectedPlayer("B"));
        await table.Start(cardOne: 2, cardTwo: 11);
        int side = first == table.One ? 1 : 2;
        await first.DisposeAsync();

        // The same device (token and profile ledger) starts again and finds its match on the server.
        var again = _node.Player("A", token: first.Token, ledger: ledger);
        await again.ConnectAsync();
        Assert.Equal(table.MatchId, again.Client.ActiveMatchOnServer);
        var snapshot = await again.Client.RejoinAsync(table.MatchId);
        Assert.Equal(side == 1 ? 2 : 11, snapshot.YourCharacter);

        // The table still refers to the disposed player, so if it was that side's turn the new
        // client has to act in its place.
        var solver = table.OnTurn == first ? again : table.OnTurn;
        // No turn has been played, so the starter is still the side on turn.
        int solverSide = table.StartOne!.Starter;
        await solver.Client.SolveAsync(table.HiddenOf(3 - solverSide));
        var paid = await again.Tape.Next<Result>();
        Assert.True(paid.Pay);

        // Delivered again on a rejoin after the end: same result id, nothing to pay.
        await again.Client.RejoinAsync(table.MatchId);
        var replay = await again.Tape.Next<Result>();
        Assert.Equal(paid.Ended.ResultId, replay.Ended.ResultId);
        Assert.False(replay.Pay);
        var board = await again.Client.GetLeaderboardAsync();
        // Wins are summed over the whole board, so a second win recorded for either player would
        // show as 2.
        Assert.Equal(1, board.Sum(e => e.Wins));
    }

    [Fact]
    public async Task A_player_who_does_not_come_back_in_time_loses_to_the_one_who_stayed()
    {
        var stayer = await _node.ConnectedPlayer("Stayer");
        // The client's own window of two seconds is shorter than the server's three, and its end
        // is what the Lost message and Offline status below report.
        var leaver = _node.Player("Leaver", reconnectWindow: TimeSpan.FromSeconds(2));
        await leaver.ConnectAsync();
        var table = await Table.Pair(stayer, leaver);
        await table.Start();
        leaver.CutNetwork();

        var result = await stayer.Tape.Next<Result>();
        Assert.Equal(stayer == table.One ? 1 : 2, result.Ended.Winner);
        Assert.Equal(EndReason.Abandoned, result.Ended.Reason);
        await leaver.Tape.Next<Lost>();
        Assert.Equal(ConnectionStatus.Offline, leaver.Client.Status);
    }
}
