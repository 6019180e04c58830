using Fichas.Game.Boards;

namespace Fichas.Game.Tests.Boards;

public class BoardsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryBoardPassesItsChecks(int index)
    {
        var board = CharacterBoards.Get(index);

        Assert.Equal(index, board.Index);
        Assert.Empty(BoardValidator.Validate(board));
    }

    [Theory]
    [InlineData(0, "default")]
    [InlineData(1, "1")]
    [InlineData(2, "2")]
    [InlineData(3, "3")]
    [InlineData(4, "4")]
    public void BoardsKeepTheirPicturesInTheirOwnFolder(int index, string folder) =>
        Assert.Equal(folder, CharacterBoards.Get(index).Folder);

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(9)]
    public void AnIndexThatNamesNoBoardGivesBoardZero(int index)
    {
        Assert.Equal(CharacterBoards.Highest + 1, CharacterBoards.All.Length);
        Assert.Same(CharacterBoards.All[0], CharacterBoards.Get(index));
    }

    // Not a rule of the game, but what makes a board fun: no attribute value rare or everywhere.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryBoardHasABalancedMix(int index)
    {
        var cards = CharacterBoards.Get(index).Characters;
        void Between(int low, int high, Func<CharacterData, bool> test, string what)
        {
            var n = cards.Count(test);
            Assert.True(n >= low && n <= high, $"{what}: {n} of 24, aim {low} to {high}");
        }

        foreach (var colour in new[] { "marron", "negro", "amarillo", "naranja" })
            Between(4, 8, c => c.PeloColor == colour, "hair " + colour);
        foreach (var colour in new[] { "marron", "verde", "azul" })
            Between(5, 11, c => c.ColorOjos == colour, "eyes " + colour);
        foreach (var skin in new[] { "blanco", "negro" })
            Between(6, 18, c => c.ColorPiel == skin, "skin " + skin);
        foreach (var length in new[] { "largo", "corto", "calvo" })
            Between(4, 12, c => c.PeloLongitud == length, "hair " + length);
        Between(4, 10, c => c.TieneGafas, "glasses");
        Between(4, 10, c => c.TienePendientes, "earrings");
        Between(4, 10, c => c.TieneBarba, "beard");
        Between(4, 10, c => c.TieneBigote, "moustache");
        Between(4, 10, c => c.TieneSombrero, "hat");
        Between(4, 10, c => c.TieneAccesorioPelo, "hair accessory");
    }

    [Fact]
    public void BrokenBoardDataStopsLoadingWithItsProblemsNamed()
    {
        var bad = CharacterBoards.Get(0) with { Characters = CharacterBoards.Get(0).Characters.RemoveAt(23) };

        var error = Assert.Throws<InvalidOperationException>(() => CharacterBoards.Checked([bad, CharacterBoards.Get(1)]));

        Assert.Contains("Board 0 (Classic): has 23 cards, needs 24", error.Message);
    }

    [Fact]
    public void BoardsOutOfOrderAreRejected()
    {
        var error = Assert.Throws<InvalidOperationException>(() => CharacterBoards.Checked([CharacterBoards.Get(1)]));

        Assert.Contains("Board at position 0 (Pirates) has index 1", error.Message);
    }
}
