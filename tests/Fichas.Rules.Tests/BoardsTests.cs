/*
 * Checks the shipped boards themselves: validity, picture folder, a balanced mix of attributes,
 * and lookup by index or card name. It also hands faulty lists to CharacterBoards.Checked and
 * expects an exception that names the problem. Faulty boards are copies made from the shared ones,
 * which stay unchanged.
 */
namespace Fichas.Rules.Tests;

public sealed class BoardsTests
{
    [Theory]
    [MemberData(nameof(ShippedBoards.Indices), MemberType = typeof(ShippedBoards))]
    public void EveryBoardPassesItsChecks(int index)
    {
        var board = CharacterBoards.Get(index);

        // Get falls back to board 0 for an index it does not know, so this shows that the
        // requested board was really found.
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
        // Highest is an index, so the number of boards is one more. That makes 5 the first index
        // past the end.
        Assert.Equal(CharacterBoards.Highest + 1, CharacterBoards.All.Length);
        Assert.Same(CharacterBoards.All[0], CharacterBoards.Get(index));
    }

    // Not a rule of the game, but what makes a board fun: no attribute value rare or everywhere.
    [Theory]
    [MemberData(nameof(ShippedBoards.Indices), MemberType = typeof(ShippedBoards))]
    public void EveryBoardHasABalancedMix(int index)
    {
        var cards = CharacterBoards.Get(index).Characters;
        // Counts the cards that pass the test and accepts both limits as well as what lies
        // between; a failure reports the actual count.
        void Between(int low, int high, Func<Character, bool> test, string what)
        {
            var n = cards.Count(test);
            Assert.True(n >= low && n <= high, $"{what}: {n} of 24, aim {low} to {high}");
        }

        // The colours are listed by hand because the enum also has None, for bald heads, which has
        // no range to keep here.
        foreach (var colour in new[] { HairColour.Brown, HairColour.Black, HairColour.Blond, HairColour.Ginger })
            Between(4, 8, c => c.HairColour == colour, "hair " + colour);
        foreach (var colour in Enum.GetValues<EyeColour>())
            Between(5, 11, c => c.EyeColour == colour, "eyes " + colour);
        // Two skins share 24 cards, so a minimum of 6 for one already means a maximum of 18 for
        // the other.
        foreach (var skin in Enum.GetValues<Skin>())
            Between(6, 18, c => c.Skin == skin, "skin " + skin);
        foreach (var length in Enum.GetValues<HairLength>())
            Between(4, 12, c => c.HairLength == length, "hair " + length);
        Between(4, 10, c => c.Glasses, "glasses");
        Between(4, 10, c => c.Earrings, "earrings");
        Between(4, 10, c => c.Beard, "beard");
        Between(4, 10, c => c.Moustache, "moustache");
        Between(4, 10, c => c.Hat, "hat");
        Between(4, 10, c => c.HairAccessory, "hair accessory");
    }

    [Fact]
    public void BrokenBoardDataStopsLoadingWithItsProblemsNamed()
    {
        // Drops the last card, leaving 23. The second board in the list is sound, so one bad board
        // is enough to stop the load.
        var bad = CharacterBoards.Get(0) with { Characters = CharacterBoards.Get(0).Characters.RemoveAt(23) };

        var error = Assert.Throws<InvalidOperationException>(() => CharacterBoards.Checked([bad, CharacterBoards.Get(1)]));

        Assert.Contains("Board 0 (Classic): has 23 cards, needs 24", error.Message);
    }

    [Fact]
    public void BoardsOutOfOrderAreRejected()
    {
        // Board 1 is valid by itself; it is rejected only because it stands at position 0.
        var error = Assert.Throws<InvalidOperationException>(() => CharacterBoards.Checked([CharacterBoards.Get(1)]));

        Assert.Contains("Board at position 0 (Pirates) has index 1", error.Message);
    }

    /// <summary>
    /// The whole name must match: "Amar" is only the start of a name and gives -1, as do empty and
    /// null, without an exception.
    /// </summary>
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
