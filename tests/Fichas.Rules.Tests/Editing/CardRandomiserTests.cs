/*
 * Tests that CardRandomiser makes boards without even a warning and cards that Tidied leaves
 * unchanged.
 */
using Fichas.Rules.Editing;

namespace Fichas.Rules.Tests.Editing;

public sealed class CardRandomiserTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(77)]
    public void A_random_board_passes_the_checks_and_the_same_seed_gives_the_same_board(int seed)
    {
        // Each board gets its own Random; a shared one would have moved on, and the second board
        // would differ.
        var a = CardRandomiser.Board("Mixed", new Random(seed).Next);
        var b = CardRandomiser.Board("Mixed", new Random(seed).Next);

        Assert.Empty(BoardCheck.Run(a));
        Assert.Equal(a, b);
        Assert.Equal(24, a.Cards.Select(c => c.Name).Distinct().Count());
    }

    [Fact]
    public void Random_cards_are_always_paintable()
    {
        Func<int, int> next = new Random(5).Next;
        for (int i = 0; i < 2000; i++)
        {
            var card = CardRandomiser.Card("Ann", next);
            // A card that broke a rule Tidied mends would come back different.
            Assert.Equal(card, card.Tidied());
        }
    }
}
