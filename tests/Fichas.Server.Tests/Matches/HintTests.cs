using Fichas.Online.Protocol;
using Fichas.Rules;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Matches;

/// <summary>The one hint a side may take in a match online, drawn by the server as the one-player game draws it.</summary>
public sealed class HintTests : IAsyncLifetime
{
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() => _node = await TestNode.StartAsync();

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    [Fact]
    public async Task A_hint_tells_the_truth_about_a_split_of_the_standing_cards_to_the_asker_only_and_a_second_is_refused()
    {
        var table = await Table.Pair(await _node.ConnectedPlayer("Ana"), await _node.ConnectedPlayer("Boris"));
        await table.Start(cardOne: 8, cardTwo: 21);
        var hinter = table.OnTurn;
        var other = table.Waiting;
        int side = hinter == table.One ? 1 : 2;
        var board = table.Board.Characters;
        var theirs = board[table.HiddenOf(3 - side) - 1];
        var first = await hinter.Tape.Next<TurnStarted>(t => t.Side == side && t.Phase == TurnPhase.Ask);

        // A turn each, so the hinter has crossed cards out and the draw has to leave them aside.
        var answer = await table.PlayTurn("hairLong");
        QuestionCatalogue.TryParse("hairLong", out var asked);
        var standing = Enumerable.Range(0, 24).Where(c => asked.Matches(board[c]) == answer.Answer).ToArray();
        await table.PlayTurn("accGlasses");
        await hinter.Tape.Next<TurnStarted>(t => t.TurnNumber == first.TurnNumber + 2 && t.Side == side && t.Phase == TurnPhase.Ask);
        int otherFramesBefore = other.Frames.Messages.Count;

        var hint = await hinter.Client.HintAsync();
        Assert.True(Enum.TryParse<HintAttribute>(hint.Attribute, out var attribute) && Enum.IsDefined(attribute), hint.Attribute);
        Assert.Equal(attribute.ValueOf(theirs), hint.Value);
        Assert.True(standing.Select(c => attribute.ValueOf(board[c])).Distinct().Count() > 1, $"{attribute} settles nothing the hinter's board has not settled");

        var again = await Assert.ThrowsAsync<OnlineException>(() => hinter.Client.HintAsync());
        Assert.Equal(ErrorCode.HintUsed, again.Code);
        // Nor on a later turn: one hint a match.
        await table.PlayTurn("eyesBlue");
        await table.PlayTurn("otherBeard");
        await hinter.Tape.Next<TurnStarted>(t => t.TurnNumber == first.TurnNumber + 4 && t.Side == side && t.Phase == TurnPhase.Ask);
        var later = await Assert.ThrowsAsync<OnlineException>(() => hinter.Client.HintAsync());
        Assert.Equal(ErrorCode.HintUsed, later.Code);

        // The opponent heard of no hint: nothing it received names the attribute drawn.
        var heard = other.Frames.Messages.Skip(otherFramesBefore).ToArray();
        Assert.DoesNotContain(heard, m => m.Contains("\"attribute\"", StringComparison.OrdinalIgnoreCase));
    }
}
