using Fichas.Game.Editor;

namespace Fichas.Game.Tests.Editor;

/// <summary>The set-up panel's arrows run through the shipped boards, then the playable home-made ones, and round.</summary>
public sealed class BoardChoiceTests
{
    private static readonly int[] Playable = [2, 5];

    [Theory]
    [InlineData(0, 0, 1, 1, 0)]      // shipped to shipped
    [InlineData(4, 0, 1, 0, 2)]      // past the last shipped board: the first home-made one, played as board 0
    [InlineData(0, 2, 1, 0, 5)]      // home-made to home-made
    [InlineData(0, 5, 1, 0, 0)]      // past the last home-made board: back to board 0
    [InlineData(0, 0, -1, 0, 5)]     // back from board 0: the last home-made board
    [InlineData(0, 2, -1, 4, 0)]     // back from the first home-made board: the last shipped one
    [InlineData(1, 7, 1, 2, 0)]      // a stored slot that is no longer playable counts as the shipped board
    [InlineData(9, 0, 0, 0, 0)]      // a stored board out of range lands on an end
    [InlineData(-3, 0, 0, 4, 0)]
    public void Steps_go_round_shipped_then_home_made(int shipped, int slot, int step, int expectShipped, int expectSlot) =>
        Assert.Equal((expectShipped, expectSlot), BoardChoice.Step(shipped, slot, 4, Playable, step));

    [Fact]
    public void Without_home_made_boards_the_round_is_the_shipped_one() =>
        Assert.Equal((0, 0), BoardChoice.Step(4, 0, 4, [], 1));
}
