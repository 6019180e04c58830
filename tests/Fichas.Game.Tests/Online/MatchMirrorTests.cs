/*
 * Checks how this game's copy of an online match turns server messages into a local model. Tests
 * build the server's records by hand, feed them to a MatchMirror and read its Model. Two
 * conversions run through all of it: the server's seats 1 and 2 become Side.One for this player
 * and Side.Two for the opponent, and cards count from 1 in messages but from 0 in the model.
 */
using Fichas.Game.Online;
using Fichas.Online.Protocol;
using Fichas.Rules;

namespace Fichas.Game.Tests.Online;

/// <summary>
/// The model an online match plays on: what the server confirmed, seen from this game's seat, and never the
/// opponent's hidden card.
/// </summary>
public sealed class MatchMirrorTests
{
    private static readonly CharacterBoard Board = CharacterBoards.Get(0);

    /// <summary>
    /// Only the seat, the mode and the quick cards vary between tests. Without quick cards the
    /// message carries an empty array, not null.
    /// </summary>
    private static MatchFound Found(int yourSide, GameMode mode = GameMode.Classic, int[]? quick = null) =>
        new("m1", yourSide, mode, 0, new OpponentInfo("Ana", 4, "ES", true), 30, quick ?? []);

    [Fact]
    public void QuickModeCardsAreTheServersAndCannotBePicked()
    {
        int[] quick = [1, 2, 3, 5, 8, 13, 14, 15, 16, 17, 20, 24];
        var mirror = new MatchMirror(Board, Found(1, GameMode.Quick, quick));
        var model = mirror.Model;
        Assert.True(model.QuickMode);
        // The server's numbers are lowered by one and sorted, because the lists are compared in
        // order. Index 0 is the server's card 1, which is in the list and cannot be picked, while
        // index 3 is card 4, which is not in it.
        Assert.Equal(quick.Select(n => n - 1).Order(), Members(model.QuickDiscards));
        Assert.Equal(MoveStatus.BadCard, model.Pick(Side.One, 0));
        Assert.Equal(MoveStatus.Done, model.Pick(Side.One, 3));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EitherSeatPlaysAsSideOneAndTheOpponentsCardStaysUnknown(int yourSide)
    {
        var mirror = new MatchMirror(Board, Found(yourSide));
        // Gives the other seat: 1 becomes 2 and 2 becomes 1.
        int other = 3 - yourSide;
        mirror.Start(new MatchStarted("m1", yourSide, YourCharacter: 7, Starter: other));
        var model = mirror.Model;
        Assert.Equal(MatchPhase.Starting, model.Phase);
        // The server's character 7 is index 6 here. The opponent's card reads -1, meaning unknown.
        Assert.Equal(6, model.HiddenCard(Side.One));
        Assert.Equal(-1, model.HiddenCard(Side.Two));
        Assert.Equal(Side.Two, mirror.Local(other));

        Assert.Equal(MoveStatus.Done, model.Start(mirror.Local(other)));
        Assert.Equal(Side.Two, model.Turn);
    }

    [Fact]
    public void AnswersAreTheServersForBothSidesAndTheTurnStillPasses()
    {
        var mirror = new MatchMirror(Board, Found(2));
        // Seat 2 is both this player and the starter, so the match opens with Side.One.
        mirror.Start(new MatchStarted("m1", 2, 1, Starter: 2));
        mirror.Model.Start(Side.One);

        // An answer the board would not give for any card the opponent may hide is taken as the server says.
        mirror.Asked(Side.One, Question.AccGlasses, answer: true);
        var model = mirror.Model;
        Assert.True(model.AskedThisTurn);
        Assert.True(model.AnswerTo(Side.One, Question.AccGlasses));
        // Crossing out on the model takes an index from 0, so 4 comes back as 4. The server's 2
        // and 9, given to Crossed below, come back as 1 and 8.
        Assert.Equal(MoveStatus.Done, model.SetCrossed(Side.One, 4, crossed: true));
        Assert.Equal(MoveStatus.Done, model.EndTurn(Side.One));

        mirror.Asked(Side.Two, Question.HairLong, answer: false);
        mirror.Crossed(Side.Two, [2, 9]);
        // The model is read again after the messages, so the checks do not depend on the earlier
        // reference still being current.
        model = mirror.Model;
        Assert.Equal(false, model.AnswerTo(Side.Two, Question.HairLong));
        Assert.Equal([(Side.One, Question.AccGlasses, true), (Side.Two, Question.HairLong, false)],
            model.History.Select(h => (h.Asker, h.Question, h.Answer)));
        Assert.Equal([1, 8], Members(model.Discarded(Side.Two)));
        Assert.Equal([4], Members(model.Discarded(Side.One)));
        Assert.Equal(-1, model.HiddenCard(Side.Two));
    }

    /// <summary>
    /// The winner arrives as a seat number: seat 1 winning is Side.One to a player in seat 1, but
    /// Side.Two to one in seat 2. Correct is true for Solved alone, so a win through the other
    /// side's wrong guess or timeouts does not count as a right answer.
    /// </summary>
    [Theory]
    [InlineData(1, 1, EndReason.Solved, Side.One, true)]
    [InlineData(2, 1, EndReason.WrongSolve, Side.Two, false)]
    [InlineData(2, 2, EndReason.Timeouts, Side.One, false)]
    public void TheResultNamesTheWinnerFromThisSeat(int yourSide, int winner, EndReason reason, Side localWinner, bool correct)
    {
        var mirror = new MatchMirror(Board, Found(yourSide));
        mirror.Start(new MatchStarted("m1", yourSide, 1, 1));
        mirror.Model.Start(Side.One);
        mirror.Ended(new MatchEnded("m1", "r1", yourSide, winner, reason, 3, 4, reason is EndReason.Solved or EndReason.WrongSolve ? 4 : 0));
        Assert.Equal(MatchPhase.Ended, mirror.Model.Phase);
        Assert.Equal(localWinner, mirror.Model.Result!.Value.Winner);
        Assert.Equal(correct, mirror.Model.Result!.Value.Correct);
    }

    [Fact]
    public void ARejoinRebuildsTheMatchFromTheServersState()
    {
        var found = Found(2);
        var mirror = new MatchMirror(Board, found);
        // The state is told from seat 2, so starter 1 becomes Side.Two and turn 2 becomes
        // Side.One. Character 12 becomes index 11 and discards 3 and 4 become 2 and 3. The turn is
        // in its CrossOut phase, so the model must report the question as already asked.
        var state = new RejoinState(found, Started: true, YourCharacter: 12, Starter: 1,
            YourDiscarded: [3, 4], OpponentDiscarded: [20],
            History: [new QuestionAnswered(1, 1, "hairLong", true), new QuestionAnswered(2, 2, "accGlasses", false), new QuestionAnswered(1, 3, "noSuchQuestion", true)],
            Turn: new TurnStarted(2, 4, TurnPhase.CrossOut, 40, 0), Result: null, OpponentConnected: true);
        // Adopt is called on a mirror that was never started, and must bring it straight to
        // Playing.
        mirror.Adopt(state);
        var model = mirror.Model;
        Assert.Equal(MatchPhase.Playing, model.Phase);
        Assert.Equal(Side.One, model.Turn);
        Assert.True(model.AskedThisTurn);
        Assert.Equal(Side.Two, model.Starter);
        Assert.Equal(11, model.HiddenCard(Side.One));
        Assert.Equal(-1, model.HiddenCard(Side.Two));
        Assert.Equal([2, 3], Members(model.Discarded(Side.One)));
        Assert.Equal([19], Members(model.Discarded(Side.Two)));
        // A key the catalogue does not know is left out rather than guessed.
        Assert.Equal([(Side.Two, Question.HairLong, true), (Side.One, Question.AccGlasses, false)], model.History.Select(h => (h.Asker, h.Question, h.Answer)));
        Assert.Equal(false, model.AnswerTo(Side.One, Question.AccGlasses));
    }

    private static List<int> Members(CardSet cards)
    {
        var list = new List<int>();
        foreach (int c in cards) list.Add(c);
        return list;
    }
}
