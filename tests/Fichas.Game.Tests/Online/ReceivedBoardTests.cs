using Fichas.Game.Online;
using Fichas.Online.Protocol;
using Fichas.Rules.Editing;

namespace Fichas.Game.Tests.Online;

/// <summary>A board that arrives with a match is read again on this side before anything is drawn from it.</summary>
public sealed class ReceivedBoardTests
{
    private static readonly BoardDesign Sent = CardRandomiser.Board("Sent", new Random(5).Next);

    private static MatchFound Found(string? file) =>
        new("m", 2, GameMode.Classic, 0, new OpponentInfo("Host", 3, "ES", IsHuman: true), 30, [], file);

    [Fact]
    public void A_playable_board_is_taken_and_no_board_means_a_shipped_one()
    {
        var taken = ReceivedBoard.Of(Found(BoardFile.Write(Sent, indented: false)));
        Assert.False(taken.Refused);
        Assert.Equal(Sent, taken.Design);

        Assert.Equal(ReceivedBoard.Shipped, ReceivedBoard.Of(Found(null)));
    }

    public static TheoryData<string> Damaged => new()
    {
        "",
        "null",
        "{\"format\":\"fichas-board\",\"version\":1,\"title\":\"x\",\"cards\":[]}",
        new string('[', 4000),
        new string('a', BoardFile.MaxBytes + 1),
        BoardFile.Write(Sent with { Cards = Sent.Cards.RemoveAt(3) }),
        // Every card the same: reads as JSON, but no question can tell them apart.
        BoardFile.Write(Sent with { Cards = [.. Enumerable.Repeat(Sent.Cards[0], BoardDesign.CardCount)] }),
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_hostile_board_is_refused(string file)
    {
        var received = ReceivedBoard.Of(Found(file));
        Assert.True(received.Refused);
        Assert.Null(received.Design);
    }
}
