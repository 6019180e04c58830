/*
 * Measures that questions and computer moves allocate no managed memory, by comparing the thread's
 * allocation counter before and after a batch of complete matches. Match states and players are
 * built beforehand, because creating them does allocate, and a smaller batch goes through the same
 * PlayAll first.
 */
namespace Fichas.Rules.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void Questions_and_computer_moves_allocate_nothing()
    {
        const int matches = 200;
        var games = new (MatchState Match, ComputerPlayer One, ComputerPlayer Two)[matches];
        for (int i = 0; i < matches; i++)
        {
            var m = new MatchState(CharacterBoards.Get(i % 5), (ulong)i, quickMode: i % 3 == 0);
            games[i] = (m, new ComputerPlayer(m, Side.One), new ComputerPlayer(m, Side.Two));
        }
        var warmUp = games[..20];
        // Slicing an array copies it, so both slices are taken before the counter is read: 20
        // matches to warm up and 180 to measure.
        var measured = games[20..];
        PlayAll(warmUp); // the first run of each path compiles it

        long before = GC.GetAllocatedBytesForCurrentThread();
        int moves = PlayAll(measured);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against a pass in which little was played: more than 800 moves are required. The
        // message text is built only after the allocation figure has been taken.
        Assert.True(moves > matches * 4, $"only {moves} moves were played");
        Assert.Equal(0, allocated);
    }

    private static int PlayAll((MatchState Match, ComputerPlayer One, ComputerPlayer Two)[] games)
    {
        int moves = 0;
        foreach (var (m, one, two) in games)
        {
            one.PickHidden();
            two.PickHidden();
            m.TossCoin();
            while (m.Phase == MatchPhase.Playing)
            {
                var player = m.Turn == Side.One ? one : two;
                var move = player.Play();
                moves++;
                if (move.Action != ComputerAction.Asked) continue;
                // A person's moves on the same state: a question's marks, a crossing, the assistant's set.
                m.SetCrossed(player.Side, move.Ask.RuledOut.NthMember(0), crossed: true);
                _ = m.Contradicting(move.Ask.Question, move.Ask.Answer, m.Standing(player.Side)).Count;
                _ = m.AnswerTo(player.Side, move.Ask.Question);
                _ = m.DrawHint(player.Side);
                // Asking does not end the turn. Without this call Play would keep returning None
                // and the loop would not finish.
                m.EndTurn(player.Side);
            }
        }
        return moves;
    }
}
