namespace Fichas.Rules.Tests;

public sealed class BoardsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_shipped_board_passes_its_checks(int index)
    {
        var board = CharacterBoards.Get(index);

        Assert.Equal(index, board.Index);
        Assert.Equal(CharacterBoard.CardCount, board.Characters.Length);
        Assert.Empty(BoardValidator.Validate(board));
    }

    [Theory]
    [InlineData("Amara", 0)]
    [InlineData("amara", 0)]
    [InlineData("YUSUF", 23)]
    [InlineData("Amar", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void A_card_is_found_by_its_name_letter_case_aside(string? name, int index) =>
        Assert.Equal(index, CharacterBoards.Get(0).IndexOf(name));
}
