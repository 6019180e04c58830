using Fichas.Rules.Editing;

namespace Fichas.Rules.Tests.Editing;

public sealed class SimulationTests
{
    [Fact]
    public void A_whole_computer_match_on_a_home_made_board_ends_with_the_right_name()
    {
        var board = BoardFile.Read(BoardFile.Write(SampleBoards.Valid())).Board!.ToCharacterBoard();

        for (ulong seed = 1; seed <= 50; seed++)
        {
            var match = ComputerMatch.Play(board, seed);

            Assert.Equal(MatchPhase.Ended, match.Phase);
            var result = match.Result!.Value;
            Assert.True(result.Correct);
            Assert.Equal(result.Solver, result.Winner);
            Assert.Equal(match.HiddenCard(result.Winner.Other()), result.NamedCard);
            // Every answer in the history is the hidden character's own.
            foreach (var h in match.History)
                Assert.Equal(h.Question.Matches(match.Hidden(h.Asker.Other())!), h.Answer);
        }
    }

    [Fact]
    public void The_figures_add_up_and_the_same_seed_gives_the_same_figures()
    {
        var board = CharacterBoards.Get(2);

        var a = Simulation.Run(board, 3000, seed: 7);
        var b = Simulation.Run(board, 3000, seed: 7);

        Assert.Equal(3000, a.Matches);
        Assert.Equal(a.StarterWins, b.StarterWins);
        Assert.Equal(a.QuestionsToWin, b.QuestionsToWin);
        Assert.Equal(0, a.WrongSolves);
        Assert.InRange(a.StarterWinRate, 0.5, 0.7);
        var (mean, median, p90) = a.QuestionsToWin;
        Assert.True(median <= p90 && mean > 1, $"{mean} {median} {p90}");
        Assert.Equal(1.0, a.Questions.Sum(q => q.Share), 9);
        Assert.All(a.Questions, q => Assert.InRange(q.Split, 0.0, 0.5));
        // Over thousands of matches every character is hidden and found, and the list runs fastest first.
        Assert.Equal(24, a.Found.Length);
        Assert.Equal(a.Found.OrderBy(f => f.Questions).Select(f => f.Card), a.Found.Select(f => f.Card));
    }

    [Fact]
    public void A_question_that_never_splits_is_never_asked()
    {
        // Board 0 with every hat taken off: the hat question splits nothing, so the computer never spends a turn on it.
        var shipped = CharacterBoards.Get(0);
        var board = shipped with { Characters = [.. shipped.Characters.Select(c => c with { Hat = false })] };

        var sim = Simulation.Run(board, 500);

        Assert.Equal(0, sim.Questions[(int)Question.AccHat].Share);
        Assert.True(sim.Questions[(int)Question.AccGlasses].Share > 0);
    }
}
