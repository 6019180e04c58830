/*
 * Lets the server's choosing and turn clocks run out and checks the consequences through the
 * messages players receive. One test leaves a side idle until it loses, the other shows that a
 * completed turn clears the count of timeouts. Both rely on TurnStarted, which carries the turn
 * number and the timeouts so far of the side it names.
 */
using Fichas.Online.Protocol;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Matches;

/// <summary>Short limits so the timers run for real within a test.</summary>
public sealed class TurnTimerTests : IAsyncLifetime
{
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() => _node = await TestNode.StartAsync(s =>
    {
        s.TurnSeconds = 2;
        s.ChooseSeconds = 1;
    });

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    [Fact]
    public async Task Nobody_picking_gets_cards_drawn_and_a_side_that_times_out_three_turns_in_a_row_loses()
    {
        var a = await _node.ConnectedPlayer("A");
        var b = await _node.ConnectedPlayer("B");
        var table = await Table.Pair(a, b);
        // Neither player chooses, so this message arrives only after the one-second choosing
        // limit, with a card drawn for each.
        var start = await table.One.Tape.Next<MatchStarted>();
        Assert.InRange(start.YourCharacter, 1, 24);
        int starter = start.Starter;
        var active = table.Side(starter);
        var idle = table.Side(3 - starter);

        // The starter plays each of its turns; the other lets each of its turns run out.
        for (int round = 1; round <= 3; round++)
        {
            await active.Tape.Next<TurnStarted>(t => t.Side == starter && t.Phase == TurnPhase.Ask);
            await active.Client.AskAsync("hairShort");
            // An empty discard still completes the turn, so the active side does not time out.
            await active.Client.DiscardAsync([]);
            var idleTurn = await idle.Tape.Next<TurnStarted>(t => t.Side == 3 - starter && t.Phase == TurnPhase.Ask);
            // The count covers earlier turns only: it reads 0, 1 and 2 in the three rounds, and
            // the third timeout then ends the match.
            Assert.Equal(round - 1, idleTurn.TimeoutsInARow);
            Assert.InRange(idleTurn.SecondsLeft, 1, 2);
        }
        var result = await idle.Tape.Next<Result>();
        Assert.Equal(starter, result.Ended.Winner);
        Assert.Equal(EndReason.Timeouts, result.Ended.Reason);
        Assert.True(idle.Tape.Has<Countdown>(c => c.SecondsLeft <= 2));
    }

    [Fact]
    public async Task A_timeout_passes_the_turn_and_acting_again_resets_the_count()
    {
        var a = await _node.ConnectedPlayer("A");
        var b = await _node.ConnectedPlayer("B");
        var table = await Table.Pair(a, b);
        await table.Start();
        int starter = table.StartOne!.Starter;
        var first = table.Side(starter);

        // The starter asks but never crosses out: its turn still ends by the clock.
        await first.Client.AskAsync("hairLong");
        var next = await first.Tape.Next<TurnStarted>(t => t.Side == 3 - starter);
        Assert.Equal(2, next.TurnNumber);
        var back = await first.Tape.Next<TurnStarted>(t => t.Side == starter && t.TurnNumber == 3);
        // Turn 1 counted as a timeout although a question was asked, because the discard never
        // came.
        Assert.Equal(1, back.TimeoutsInARow);
        await first.Client.AskAsync("eyesBlue");
        // This completes turn 3. Nobody plays turn 4, which runs out on the other side's count, so
        // turn 5 shows 0 for the starter.
        await first.Client.DiscardAsync([1]);
        var again = await first.Tape.Next<TurnStarted>(t => t.Side == starter && t.TurnNumber == 5);
        Assert.Equal(0, again.TimeoutsInARow);
    }
}
