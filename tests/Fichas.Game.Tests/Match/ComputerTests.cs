using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Tests.Match;

/// <summary>The computer's turn as the match scene plays it: the pause, the question shown and recorded, the solve.</summary>
public sealed class ComputerTests
{
    private static MatchFixture WithMessage(int seed) => new(seed, extra: s =>
    {
        var message = s.Create("mensaje");
        message.Tag = MessageDisplay.Tag;
        message.Add<UiText>();
        message.Add<MessageTransition>();
    });

    private static string Message(MatchFixture m) => m.Host.Find("mensaje").Require<UiText>().Text;

    /// <summary>Runs the computer's turn until it shows an answer or solves; the game seconds it took.</summary>
    private static double ComputerTurn(MatchFixture m)
    {
        m.Screen.Calls.Clear();
        double start = m.Game.Clock.Time;
        m.Ctrl.StartComputerTurn();
        Assert.True(m.Host.RunUntil(() => m.Screen.Calls.Contains("ShowAnswer") || m.Screen.Calls.Contains("ShowComputerSolved"), 6.2, dt: 0.05f));
        return m.Game.Clock.Time - start;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_computer_thinks_asks_until_it_knows_and_names_the_one_character_it_shows_and_logs(int seed)
    {
        var m = WithMessage(seed);
        m.Play(p1: 3 + seed, p2: 10, starter: Side.Two);
        string hidden = m.Ctrl.SideOneHiddenCard!.Name;

        int asked = 0;
        while (true)
        {
            double took = ComputerTurn(m);
            Assert.InRange(took, 3 - 0.06, 6 + 0.06);
            Assert.Equal(Math.Round(took), took, 0.06); // whole seconds
            if (m.Screen.Calls.Contains("ShowComputerSolved")) break;

            asked++;
            var last = m.Ctrl.Model!.History[^1];
            Assert.Equal(Side.Two, last.Asker);
            Assert.Equal(last.Question.Matches(m.Ctrl.SideOneHiddenCard.Character!), last.Answer);
            Assert.Equal(4 * asked - 2, m.Ctrl.QuestionLog.Count);
            Assert.Equal(CurrentTexts.AskerPrefix(2) + CurrentTexts.QuestionText(last.Question.Key()), m.Ctrl.QuestionLog[^2]);
            Assert.Equal(2, m.Ctrl.LastLoggedSide);
            Assert.False(m.Ctrl.Model.Discarded(Side.Two).Contains(m.Ctrl.Model.HiddenCard(Side.One)));

            // The answer panel closes, side 1 asks in its turn, and the turn comes back.
            m.Ctrl.PassTurn();
            Assert.True(m.Ctrl.Ask(Question.AccHat).Done);
            m.Ctrl.LogQuestion("q", "True");
            m.Ctrl.PassTurn();
            Assert.Equal(2, m.Ctrl.Turn);
        }

        Assert.InRange(asked, 1, 18);
        Assert.Equal(1, m.Ctrl.ComputerCandidates);
        Assert.Equal("Your character is " + hidden + "!", Message(m));
        Assert.Equal(["The character is " + hidden], m.Game.Log.Recent.Where(l => l.StartsWith("The character is ", StringComparison.Ordinal)));
        Assert.Equal(new MatchResult(Side.Two, Side.Two, m.Ctrl.Model!.HiddenCard(Side.One), true), m.Ctrl.Model.Result);
    }

    [Fact]
    public void With_one_candidate_left_the_turn_solves_without_a_question()
    {
        var m = WithMessage(5);
        m.Play(p1: 7, p2: 2, starter: Side.Two);
        for (int card = 0; card < 24; card++)
            if (card != 6) m.Ctrl.Model!.SetCrossed(Side.Two, card, crossed: true);

        ComputerTurn(m);

        Assert.Contains("ShowComputerSolved", m.Screen.Calls);
        Assert.DoesNotContain("ShowAnswer", m.Screen.Calls);
        Assert.Empty(m.Ctrl.QuestionLog);
        Assert.Equal("Your character is " + m.Card(1, 7).Name + "!", Message(m));
    }

    [Fact]
    public void The_computer_does_not_move_off_its_turn_or_in_the_two_player_game()
    {
        var one = new MatchFixture(6);
        one.Play(p1: 1, p2: 2, starter: Side.One);
        one.Ctrl.StartComputerTurn();
        one.Host.Step(7);
        Assert.Empty(one.Ctrl.Model!.History);
        Assert.DoesNotContain("ShowComputerSolved", one.Screen.Calls);

        var two = new MatchFixture(6, players: 2);
        Assert.Null(two.Ctrl.Computer);
        two.Play(p1: 1, p2: 2, starter: Side.Two);
        two.Ctrl.StartComputerTurn();
        two.Host.Step(7);
        Assert.Empty(two.Ctrl.Model!.History);
    }
}
