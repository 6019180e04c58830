/*
 * Checks that a match saved as a snapshot can be rebuilt and played on identically. Storage is
 * imitated by passing the snapshot through JSON, and two matches count as equal when their own
 * snapshots serialize to the same text. PlayRounds chooses its moves from the match state alone,
 * so a difference between the two must come from restoring.
 */
using System.Text.Json;

namespace Fichas.Rules.Tests;

public sealed class SnapshotTests
{
    private static string Json(MatchState m) => JsonSerializer.Serialize(m.Snapshot());

    /// <summary>The same moves on two matches: each side asks the first question it has not asked, crosses what the answer rules out, ends its turn.</summary>
    private static void PlayRounds(MatchState m, int rounds)
    {
        for (int i = 0; i < rounds && m.Phase == MatchPhase.Playing; i++)
        {
            var side = m.Turn;
            var q = QuestionCatalogue.All.First(q => !m.Asked(side).Contains(q));
            var asked = m.Ask(side, q);
            // An answer only marks the cards it rules out, so they have to be crossed here for
            // Remaining to fall towards 1 and a solve.
            foreach (int card in asked.RuledOut) m.SetCrossed(side, card, crossed: true);
            // The hint itself is not used; asking for one on both matches brings their random
            // draws into the comparison.
            _ = m.DrawHint(side);
            if (m.Remaining(side) == 1) m.Solve(side, m.Standing(side).NthMember(0));
            else m.EndTurn(side);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stored_match_goes_on_after_restoring_exactly_as_the_original(bool quick)
    {
        var board = CharacterBoards.Get(1);
        var original = new MatchState(board, seed: 77, quick);
        // Cards crossed by quick mode cannot be picked, so the picks are taken by position among
        // those left.
        var pickable = original.AllCards - original.QuickDiscards;
        original.Pick(Side.One, pickable.NthMember(2));
        original.Pick(Side.Two, pickable.NthMember(7));

        // Stored before the toss, so the draws carry on from the same place, then stored again mid-play.
        var restored = MatchState.Restore(board, JsonSerializer.Deserialize<MatchSnapshot>(Json(original))!);
        Assert.Equal(original.TossCoin(), restored.TossCoin());
        PlayRounds(original, 3);
        PlayRounds(restored, 3);
        Assert.Equal(Json(original), Json(restored));

        var again = MatchState.Restore(board, JsonSerializer.Deserialize<MatchSnapshot>(Json(original))!);
        // Forty is only a cap, as the loop stops once the match has ended.
        PlayRounds(original, 40);
        PlayRounds(again, 40);
        Assert.Equal(MatchPhase.Ended, original.Phase);
        Assert.Equal(Json(original), Json(again));
        Assert.Equal(original.History, again.History);
        Assert.Equal(original.Result, again.Result);
    }

    [Fact]
    public void A_snapshot_that_does_not_fit_the_board_is_refused()
    {
        var snapshot = new MatchState(CharacterBoards.Get(0), seed: 3).Snapshot();

        // Each copy spoils one field of a valid snapshot: index 24 and the bit for card 30 both
        // lie beyond a 24-card board.
        Assert.Throws<ArgumentException>(() => MatchState.Restore(CharacterBoards.Get(0), snapshot with { HiddenOne = 24 }));
        Assert.Throws<ArgumentException>(() => MatchState.Restore(CharacterBoards.Get(0), snapshot with { DiscardedTwo = 1u << 30 }));
        Assert.Throws<ArgumentException>(() => MatchState.Restore(CharacterBoards.Get(0), snapshot with { Turn = (Side)9 }));
        Assert.Throws<ArgumentException>(() => MatchState.Restore(CharacterBoards.Get(0), snapshot with { History = null! }));
    }
}
