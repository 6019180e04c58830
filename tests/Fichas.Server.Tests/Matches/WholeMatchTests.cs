/*
 * Plays matches through the real client and compares what the server says with the rules model and
 * the cards the test itself chose. The first test goes through a hint, four questions and a
 * correct solve, then searches the recorded messages for a leaked card. The second covers the
 * cards crossed out in quick mode and a wrong solve. Sides are numbered 1 and 2, so 3 minus a side
 * is its opponent, and characters are numbered from 1 to 24.
 */
using System.Text.Json;
using Fichas.Online.Protocol;
using Fichas.Rules;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Matches;

/// <summary>A quick match played to the end through the real client, checked against the rules model.</summary>
public sealed class WholeMatchTests : IAsyncLifetime
{
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() => _node = await TestNode.StartAsync();

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    [Fact]
    public async Task A_paired_match_answers_truthfully_and_ends_with_the_right_solve()
    {
        var ana = await _node.ConnectedPlayer("Ana");
        var boris = await _node.ConnectedPlayer("Борис");
        var table = await Table.Pair(ana, boris);
        // Either player may have become side one, so Ana's view is looked up before her opponent's
        // name is checked.
        Assert.Equal("Борис", (table.One == ana ? table.FoundByOne : table.FoundByTwo).Opponent.Name);
        Assert.True(table.FoundByOne.Opponent.IsHuman);
        Assert.Equal(7, table.FoundByOne.Opponent.Level);
        Assert.Equal("es", table.FoundByOne.Opponent.Flag);

        await table.Start(cardOne: 5, cardTwo: 20);
        Assert.Equal(5, table.StartOne!.YourCharacter);
        Assert.Equal(20, table.StartTwo!.YourCharacter);
        Assert.Equal(table.StartOne.Starter, table.StartTwo.Starter);

        // A hint tells the truth about the opponent's card, to the asker only.
        var hinter = table.OnTurn;
        int hinterSide = hinter == table.One ? 1 : 2;
        var hint = await hinter.Client.HintAsync();
        var attribute = Enum.Parse<HintAttribute>(hint.Attribute);
        // Card numbers start at 1 and the array at 0, hence the subtraction. If side 1 asks,
        // HiddenOf(2) is 20 and the character is at index 19.
        Assert.Equal(attribute.ValueOf(table.Board.Characters[table.HiddenOf(3 - hinterSide) - 1]), hint.Value);

        string[] questions = ["hairLong", "accGlasses", "eyesBlue", "otherBeard"];
        // Turns alternate, so each side asks two of the four questions and the starter is on turn
        // again afterwards.
        foreach (string key in questions)
        {
            var asker = table.OnTurn;
            var other = table.Waiting;
            int askerSide = asker == table.One ? 1 : 2;
            var answer = await table.PlayTurn(key);
            QuestionCatalogue.TryParse(key, out var q);
            // The expected answer is worked out from the rules and the opponent's card, not taken
            // from another server message.
            Assert.Equal(q.Matches(table.Board.Characters[table.HiddenOf(3 - askerSide) - 1]), answer.Answer);
            var seen = await other.Tape.Next<OpponentQuestion>(e => e.Answer.QuestionKey == key);
            Assert.Equal(answer, seen.Answer);
            await asker.Tape.Next<OwnAnswer>(e => e.Answer.QuestionKey == key);
            await other.Tape.Next<OpponentDiscards>();
            // Waiting for the next turn to open keeps the following question from being sent too
            // early.
            await other.Tape.Next<TurnStarted>(t => t.Side == 3 - askerSide && t.Phase == TurnPhase.Ask);
        }

        var solver = table.OnTurn;
        int solverSide = solver == table.One ? 1 : 2;
        await solver.Client.SolveAsync(table.HiddenOf(3 - solverSide));
        var mine = await solver.Tape.Next<Result>();
        var theirs = await table.Side(3 - solverSide).Tape.Next<Result>();
        Assert.Equal(solverSide, mine.Ended.Winner);
        Assert.Equal(EndReason.Solved, mine.Ended.Reason);
        Assert.Equal(mine.Ended.ResultId, theirs.Ended.ResultId);
        Assert.True(mine.Pay && theirs.Pay);
        // The result is where both cards are shown, and here the loser's copy is checked.
        Assert.Equal((5, 20), (theirs.Ended.Side1Character, theirs.Ended.Side2Character));

        var board = await ana.Client.GetLeaderboardAsync();
        var winnerName = solver == ana ? "Ana" : "Борис";
        Assert.Contains(board, e => e.Name == winnerName && e.Wins == 1);

        // This has to come after both results have arrived, since the search uses the end message
        // as its limit.
        AssertNoHiddenCardBeforeTheEnd(table.One, own: 5, theirs: 20);
        AssertNoHiddenCardBeforeTheEnd(table.Two, own: 20, theirs: 5);
    }

    [Fact]
    public async Task A_wrong_solve_loses_and_quick_mode_never_crosses_out_a_hidden_card()
    {
        var a = await _node.ConnectedPlayer("A");
        var b = await _node.ConnectedPlayer("B");
        var table = await Table.Pair(a, b, GameMode.Quick, board: 2);
        Assert.Equal(2, table.FoundByOne.Board);
        var pre = table.FoundByOne.PreDiscarded;
        Assert.Equal(12, pre.Length);
        Assert.Equal(pre, table.FoundByTwo.PreDiscarded);
        // A card already crossed out cannot be chosen as one's own, which would give the opponent
        // a board without the answer on it.
        var refused = await Assert.ThrowsAsync<OnlineException>(() => table.One.Client.ChooseCharacterAsync(pre[0]));
        Assert.Equal(ErrorCode.CardOutOfRange, refused.Code);
        // Twelve cards are left, so the first and the last of them are two different cards.
        int pickedOne = Enumerable.Range(1, 24).First(c => !pre.Contains(c));
        int pickedTwo = Enumerable.Range(1, 24).Last(c => !pre.Contains(c));
        await table.Start(pickedOne, pickedTwo);
        var startOne = table.StartOne!;
        // The player never disconnected; the rejoin serves to fetch a snapshot with both discard
        // lists.
        var snapshot = await table.One.Client.RejoinAsync(table.MatchId);
        Assert.Equal(pre, snapshot.YourDiscarded);
        Assert.Equal(pre, snapshot.OpponentDiscarded);

        var solver = table.Side(startOne.Starter);
        // The wrong card is the lowest one the opponent does not hold. If side 2 starts and side 1
        // holds card 1, the guess is 2; if side 1 holds card 4, it is 1.
        int wrong = Enumerable.Range(1, 24).First(c => c != (startOne.Starter == 1 ? pickedTwo : pickedOne));
        await solver.Client.SolveAsync(wrong);
        var result = await solver.Tape.Next<Result>();
        Assert.Equal(3 - startOne.Starter, result.Ended.Winner);
        Assert.Equal(EndReason.WrongSolve, result.Ended.Reason);
        Assert.Equal(wrong, result.Ended.SolveCard);
    }

    /// <summary>
    /// Reads every message the client received up to the result: any field naming a character holds the
    /// client's own card or none, never the opponent's.
    /// </summary>
    private static void AssertNoHiddenCardBeforeTheEnd(TestPlayer player, int own, int theirs)
    {
        var messages = player.Frames.Messages;
        // FindIndex gives -1 when no message matches, so the check below also fails if the result
        // was never recorded.
        int end = messages.ToList().FindIndex(m => m.Contains("\"MatchEnded\"", StringComparison.Ordinal));
        Assert.True(end > 0, "the result was received");
        // A nearly empty recording would pass the search without proving anything.
        Assert.True(messages.Count > 10);
        for (int i = 0; i < end; i++)
        {
            using var doc = JsonDocument.Parse(messages[i]);
            foreach (var (name, value) in Walk(doc.RootElement))
            {
                // The match is on part of the name and ignores case, so yourCharacter and
                // side1Character are both examined.
                if (!name.Contains("character", StringComparison.OrdinalIgnoreCase)) continue;
                Assert.True(value.ValueKind == JsonValueKind.Number, $"{name} in {messages[i]}");
                int card = value.GetInt32();
                // Zero is accepted as no card.
                Assert.True(card == own || card == 0, $"message {i} carries {name}={card}: {messages[i]}");
                Assert.NotEqual(theirs, card);
            }
        }
        using var result = JsonDocument.Parse(messages[end]);
        // Finding the field here shows that the walk does see a revealed card, so its silence on
        // the earlier messages means something.
        Assert.Contains(Walk(result.RootElement), p => p.Name == "side1Character");
    }

    /// <summary>
    /// Goes depth first and yields each property before what is inside it. Array items have no
    /// name, so only properties within them appear: {"a":[{"b":1}]} gives a, then b. The sequence
    /// is lazy and reads the document as it goes, so it must be consumed before the JsonDocument is
    /// disposed.
    /// </summary>
    private static IEnumerable<(string Name, JsonElement Value)> Walk(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var p in element.EnumerateObject())
            {
                yield return (p.Name, p.Value);
                foreach (var inner in Walk(p.Value)) yield return inner;
            }
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray())
            {
                foreach (var inner in Walk(item)) yield return inner;
            }
        }
    }
}
