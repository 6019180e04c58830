/*
 * Checks the computer player by running it through whole matches over many seeds and comparing its
 * moves with the match state. ComputerToPlay prepares a match in which side One's hidden card is
 * known and side Two, the computer, is on turn; PlayOut then plays it to the end while side One
 * only passes. ComputerMatch.Play supplies matches of computer against computer. The player works
 * on the MatchState it was given, so a test can steer it by crossing cards or asking on that
 * state. An ask does not end the turn, so the test must end both sides' turns before the computer
 * can move again.
 */
namespace Fichas.Rules.Tests;

public sealed class ComputerTests
{
    private static readonly CharacterBoard Classic = CharacterBoards.Get(0);

    /// <summary>A match with side Two as the computer, on turn, against side One hiding <paramref name="hidden1"/>.</summary>
    private static (MatchState Match, ComputerPlayer Cpu) ComputerToPlay(CharacterBoard board, int hidden1, ulong seed, bool quick = false)
    {
        var m = new MatchState(board, seed, quick);
        var cpu = new ComputerPlayer(m, Side.Two);
        // Side One picks first, so the computer chooses its own card with that one already taken.
        // Start then names the beginning side directly, with no coin toss.
        Assert.Equal(MoveStatus.Done, m.Pick(Side.One, hidden1));
        Assert.True(cpu.PickHidden() >= 0);
        Assert.Equal(MoveStatus.Done, m.Start(Side.Two));
        return (m, cpu);
    }

    /// <summary>Lets the computer play every turn, side One only passing, until it solves.</summary>
    private static List<ComputerMove> PlayOut(MatchState m, ComputerPlayer cpu)
    {
        var moves = new List<ComputerMove>();
        while (m.Phase == MatchPhase.Playing)
        {
            var move = cpu.Play();
            moves.Add(move);
            Assert.NotEqual(ComputerAction.None, move.Action);
            // Checked after each move, since crossing out the hidden card would leave the computer
            // unable to name it.
            Assert.False(m.Discarded(Side.Two).Contains(m.HiddenCard(Side.One)), "the hidden character was crossed out");
            // Only an ask needs the turn passed on, to side One and straight back. A solve ends
            // the match and so the loop.
            if (move.Action == ComputerAction.Asked)
            {
                m.EndTurn(Side.Two);
                m.EndTurn(Side.One);
            }
        }
        return moves;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void On_every_shipped_board_it_asks_only_useful_questions_once_and_solves_right(int boardIndex, bool quick)
    {
        var board = CharacterBoards.Get(boardIndex);
        for (ulong seed = 0; seed < 200; seed++)
        {
            // A second match with the same board, seed and mode has the same quick mode discards.
            // It shows which cards may be hidden before the real match is set up.
            var probe = new MatchState(board, seed, quick);
            var pickable = probe.AllCards - probe.QuickDiscards;
            // The remainder stays below the number of cards in play, and successive seeds walk
            // through them all.
            int hidden = pickable.NthMember((int)(seed % (ulong)pickable.Count));
            var (m, cpu) = ComputerToPlay(board, hidden, seed, quick);

            var candidatesBefore = new List<CardSet>();
            var moves = new List<ComputerMove>();
            while (m.Phase == MatchPhase.Playing)
            {
                // Recorded before Play changes the set. Each entry lines up with the move at the
                // same position, so a question can be judged by what the computer knew when it
                // asked.
                candidatesBefore.Add(cpu.Candidates);
                var move = cpu.Play();
                moves.Add(move);
                if (move.Action == ComputerAction.Asked) { m.EndTurn(Side.Two); m.EndTurn(Side.One); }
            }

            var asked = moves.Where(x => x.Action == ComputerAction.Asked).Select(x => x.Ask.Question).ToList();
            Assert.Equal(asked.Count, asked.Distinct().Count());
            Assert.InRange(asked.Count, 1, QuestionCatalogue.Count);
            for (int i = 0; i < asked.Count; i++)
            {
                // A question helps only if some, but not all, remaining candidates answer yes.
                // With four candidates, 1 to 3 yes answers split them, while 0 or 4 would rule
                // nobody out.
                var yes = m.Matching(asked[i]) & candidatesBefore[i];
                Assert.False(yes.IsEmpty || yes == candidatesBefore[i], $"seed {seed}: {asked[i]} did not split");
            }
            var last = moves[^1];
            Assert.Equal(ComputerAction.Solved, last.Action);
            // The last entry is the set just before the solve, so the computer named its card only
            // once a single one was left.
            Assert.Equal(1, candidatesBefore[^1].Count);
            Assert.Equal(new SolveOutcome(MoveStatus.Done, Side.Two, hidden, true, Side.Two), last.Solve);
        }
    }

    [Fact]
    public void With_one_candidate_left_it_solves_without_asking()
    {
        var (m, cpu) = ComputerToPlay(Classic, hidden1: 5, seed: 3);
        // Crossing each card but 5 by hand leaves one candidate, so the computer has nothing to
        // ask and the history must stay empty.
        for (int i = 0; i < 24; i++)
            if (i != 5) m.SetCrossed(Side.Two, i, crossed: true);

        var move = cpu.Play();

        Assert.Equal(ComputerAction.Solved, move.Action);
        Assert.Equal(5, move.Solve.Card);
        Assert.Empty(m.History);
    }

    [Fact]
    public void When_no_question_tells_its_candidates_apart_it_names_one_drawn_once_and_is_judged_on_it()
    {
        // Card 1 becomes a twin of card 0 under another name: no question tells them apart.
        var twin = Classic.Characters[0] with { Name = "Amira" };
        // The twins differ only in name, which no question asks about. Card 0 is the hidden one,
        // so naming card 1 is a wrong solve.
        var board = Classic with { Characters = Classic.Characters.SetItem(1, twin) };
        var named = new HashSet<int>();
        for (ulong seed = 0; seed < 40; seed++)
        {
            var (m, cpu) = ComputerToPlay(board, hidden1: 0, seed);

            var last = PlayOut(m, cpu)[^1];

            Assert.Equal(ComputerAction.Solved, last.Action);
            Assert.Equal(new CardSet().With(0).With(1), cpu.Candidates);
            Assert.True(QuestionCatalogue.All.All(q => !cpu.Splits(q)));
            // The computer gets no second try: if it names 0 it is right, if it names 1 it is
            // wrong, and the match result must record the same card and verdict.
            Assert.Equal(last.Solve.Card == 0, last.Solve.Correct);
            Assert.Equal(new MatchResult(last.Solve.Winner, Side.Two, last.Solve.Card, last.Solve.Correct), m.Result);
            named.Add(last.Solve.Card);
        }
        // Over 40 seeds both twins must have been named, which rules out a fixed choice such as
        // the lowest card.
        Assert.Equal([0, 1], named.Order());
    }

    [Fact]
    public void The_same_seed_plays_the_same_whole_match_and_other_seeds_play_others()
    {
        // Puts hidden cards, starter, discards, each question with its answer, and the result into
        // one text, so that two matches are equal only if all of these agree.
        static string Replay(ulong seed, bool quick)
        {
            var m = ComputerMatch.Play(CharacterBoards.Get(3), seed, quick);
            return $"{m.HiddenCard(Side.One)} {m.HiddenCard(Side.Two)} {m.Starter} {m.QuickDiscards.Bits} " +
                   string.Join(",", m.History.Select(h => $"{h.Asker}:{h.Question}:{h.Answer}")) + $" {m.Result}";
        }

        var plays = new HashSet<string>();
        for (ulong seed = 0; seed < 30; seed++)
        {
            Assert.Equal(Replay(seed, quick: false), Replay(seed, quick: false));
            Assert.Equal(Replay(seed, quick: true), Replay(seed, quick: true));
            plays.Add(Replay(seed, quick: false));
        }
        // 30 different texts from 30 seeds: no two seeds gave the same match.
        Assert.Equal(30, plays.Count);
    }

    [Fact]
    public void A_computer_against_itself_ends_with_a_right_solve_and_alternating_turns()
    {
        for (ulong seed = 0; seed < 300; seed++)
        {
            // Five boards and two modes repeat together every 10 seeds, so 300 seeds play each
            // combination 30 times.
            var m = ComputerMatch.Play(CharacterBoards.Get((int)(seed % 5)), seed, quickMode: seed % 2 == 0);

            Assert.Equal(MatchPhase.Ended, m.Phase);
            var result = m.Result!.Value;
            Assert.True(result.Correct);
            Assert.Equal(result.Solver, result.Winner);
            Assert.Equal(m.HiddenCard(result.Solver.Other()), result.NamedCard);
            Assert.NotEqual(m.HiddenCard(Side.One), m.HiddenCard(Side.Two));
            // The starter asks first and the asker then changes with each entry. After the loop,
            // expected holds the side whose turn comes next, and that side must be the solver,
            // because solving takes a turn of its own.
            var expected = m.Starter;
            foreach (var asked in m.History)
            {
                Assert.Equal(expected, asked.Asker);
                expected = expected.Other();
            }
            Assert.Equal(expected, result.Solver);
        }
    }

    [Fact]
    public void Its_pick_avoids_the_quick_mode_discards_and_the_card_the_other_side_hides()
    {
        for (ulong seed = 0; seed < 200; seed++)
        {
            var m = new MatchState(Classic, seed, quickMode: true);
            // Side One hides a card still in play, so the computer has to avoid it separately from
            // the discards.
            int mine = (m.AllCards - m.QuickDiscards).NthMember((int)(seed % 12));
            m.Pick(Side.One, mine);

            int pick = new ComputerPlayer(m, Side.Two).PickHidden();

            Assert.Equal(pick, m.HiddenCard(Side.Two));
            Assert.False(m.QuickDiscards.Contains(pick));
            Assert.NotEqual(mine, pick);
        }
    }

    [Fact]
    public void It_thinks_three_to_six_whole_seconds_and_throws_every_throw()
    {
        var cpu = new ComputerPlayer(new MatchState(Classic, 11), Side.Two);
        // Collecting many draws into a set checks two things: no value outside 3 to 6 turns up,
        // and each of the four does. The throws below are checked in the same way.
        var seconds = Enumerable.Range(0, 400).Select(_ => cpu.DrawThinkingSeconds()).ToHashSet();
        var throws = Enumerable.Range(0, 100).Select(_ => cpu.ChooseThrow()).ToHashSet();

        Assert.Equal([3, 4, 5, 6], seconds.Order());
        Assert.Equal([Throw.Rock, Throw.Paper, Throw.Scissors], throws.Order());
    }

    [Fact]
    public void It_does_nothing_off_its_turn()
    {
        var (m, cpu) = ComputerToPlay(Classic, hidden1: 2, seed: 4);
        // The question is put on the match directly, not through the computer, which uses up side
        // Two's ask while it is still on turn.
        m.Ask(Side.Two, Question.HairLong);

        Assert.Equal(ComputerAction.None, cpu.Play().Action); // already asked this turn
        m.EndTurn(Side.Two);
        Assert.Equal(ComputerAction.None, cpu.Play().Action); // side One's turn
        // The only entry is the question asked above, so neither call to Play added one.
        Assert.Single(m.History);
    }
}
