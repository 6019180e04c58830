/*
 * Drives MatchState through its phases, Choosing, Starting, Playing and Ended, and checks both the
 * status each call returns and the state it leaves behind. Tests that need a match in play begin
 * with Playing, which makes both picks and the start in the order the engine demands. Tests of
 * picking, quick mode, the coin toss and board validation build their own MatchState, since they
 * look at what happens before play. Card turns character names into the indices the engine works
 * with, and fixed seeds keep the random draws repeatable. One theory covers Contest.Winner, which
 * needs no match at all.
 */
namespace Fichas.Rules.Tests;

public sealed class MatchStateTests
{
    private static readonly CharacterBoard Classic = CharacterBoards.Get(0);

    private static int Card(string name) => Classic.IndexOf(name);

    /// <summary>A match on the classic board with both picks made and side One (or the given side) on turn.</summary>
    private static MatchState Playing(string hidden1 = "Amara", string hidden2 = "Dmitri", Side starter = Side.One)
    {
        // Each step is asserted so that a broken setup fails here and not as a puzzling status
        // later in a test. The order matters: Start returns WrongPhase until both picks are in.
        var m = new MatchState(Classic, seed: 5);
        Assert.Equal(MoveStatus.Done, m.Pick(Side.One, Card(hidden1)));
        Assert.Equal(MoveStatus.Done, m.Pick(Side.Two, Card(hidden2)));
        Assert.Equal(MoveStatus.Done, m.Start(starter));
        return m;
    }

    [Fact]
    public void Picks_are_checked_and_both_picks_lead_to_the_start()
    {
        var m = new MatchState(Classic, seed: 1);

        Assert.Equal(MatchPhase.Choosing, m.Phase);
        Assert.Equal(MoveStatus.WrongPhase, m.Start(Side.One));
        // The classic board has 24 cards, so valid indices run from 0 to 23, and 24 and -1 lie
        // just outside either end.
        Assert.Equal(MoveStatus.BadCard, m.Pick(Side.One, 24));
        Assert.Equal(MoveStatus.BadCard, m.Pick(Side.One, -1));
        Assert.Equal(MoveStatus.NotYourTurn, m.Pick(Side.None, 3));
        Assert.Equal(MoveStatus.Done, m.Pick(Side.One, 3));
        // Card 4 is on the board, but side One has already picked, so the second pick is refused
        // and card 3 stays hidden.
        Assert.Equal(MoveStatus.BadCard, m.Pick(Side.One, 4));
        Assert.Equal(3, m.HiddenCard(Side.One));
        Assert.Equal(MatchPhase.Choosing, m.Phase);

        // Both sides may hide the same character: they are cards of two different boards.
        Assert.Equal(MoveStatus.Done, m.Pick(Side.Two, 3));
        Assert.Equal(MatchPhase.Starting, m.Phase);
        Assert.Equal(MoveStatus.WrongPhase, m.Pick(Side.Two, 5));
    }

    [Fact]
    public void Turns_alternate_with_one_question_each()
    {
        var m = Playing(starter: Side.Two);

        Assert.Equal(Side.Two, m.Turn);
        Assert.Equal(Side.Two, m.Starter);
        Assert.Equal(MoveStatus.NotYourTurn, m.Ask(Side.One, Question.HairLong).Status);
        Assert.True(m.Ask(Side.Two, Question.HairLong).Done);
        // A different question is refused as well: the limit is one question per turn, not one use
        // of each question.
        Assert.Equal(MoveStatus.AlreadyAsked, m.Ask(Side.Two, Question.EyesBlue).Status);
        Assert.Equal(MoveStatus.NotYourTurn, m.EndTurn(Side.One));
        Assert.Equal(MoveStatus.Done, m.EndTurn(Side.Two));
        Assert.Equal(Side.One, m.Turn);
        // Ending the turn clears the flag for the next side. Side One can then ask HairLong
        // although side Two already did, because asked questions are kept per side.
        Assert.False(m.AskedThisTurn);
        Assert.True(m.Ask(Side.One, Question.HairLong).Done);
        Assert.Equal(MoveStatus.Done, m.EndTurn(Side.One));
        Assert.Equal(Side.Two, m.Turn);
    }

    [Fact]
    public void An_answer_is_about_the_other_sides_hidden_character_and_is_recorded_per_side()
    {
        // Amara: short brown hair, black skin. Dmitri: bald, blue eyes, moustache.
        var m = Playing(hidden1: "Amara", hidden2: "Dmitri");

        // The same question gets two answers because each is judged against the opponent's card:
        // Dmitri is bald, so One hears yes, and Amara is not, so Two hears no.
        var asked = m.Ask(Side.One, Question.HairBald);
        m.EndTurn(Side.One);
        var reply = m.Ask(Side.Two, Question.HairBald);

        Assert.True(asked.Answer);
        Assert.False(reply.Answer);
        Assert.Equal(
            [new AskedQuestion(Side.One, Question.HairBald, true), new AskedQuestion(Side.Two, Question.HairBald, false)],
            m.History);
        Assert.True(m.Asked(Side.One).Contains(Question.HairBald));
        Assert.Equal(1, m.Asked(Side.One).Count);
        Assert.True(m.AnswerTo(Side.One, Question.HairBald));
        Assert.False(m.AnswerTo(Side.Two, Question.HairBald));
        // The null keeps a question that was never asked apart from one that was answered no.
        Assert.Null(m.AnswerTo(Side.One, Question.EyesBlue));
    }

    [Fact]
    public void The_assistant_marks_the_standing_cards_the_answer_rules_out()
    {
        var m = Playing(hidden2: "Dmitri"); // bald
        m.SetCrossed(Side.One, Card("Sven"), crossed: true); // bald too, already crossed

        var asked = m.Ask(Side.One, Question.HairBald);

        // Dmitri is bald, so the answer is yes and it rules out the cards without the attribute:
        // all cards, minus the bald ones, minus those already crossed. Sven is absent on both
        // counts, being bald and already crossed.
        var bald = m.Matching(Question.HairBald);
        Assert.Equal(m.AllCards - bald - m.Discarded(Side.One), asked.RuledOut);
        Assert.False(asked.RuledOut.Contains(Card("Sven")));
        Assert.Equal(new CardSet().With(Card("Sven")), m.Discarded(Side.One)); // marks cross nothing by themselves
    }

    [Theory]
    [InlineData(Question.AccGlasses, true)]
    [InlineData(Question.AccGlasses, false)]
    [InlineData(Question.HairBlack, false)]
    [InlineData(Question.HairBlack, true)]
    public void The_computers_discard_crosses_every_contradicting_card_standing_or_not(Question q, bool answer)
    {
        var m = Playing(starter: Side.Two);
        // This first answer puts some cards down, so that the loop below can tell cards crossed
        // earlier from cards crossed by the call under test.
        m.DiscardContradicting(Side.Two, Question.OtherSkinWhite, true); // some cards down already

        var before = m.Discarded(Side.Two);
        var newly = m.DiscardContradicting(Side.Two, q, answer);

        for (int i = 0; i < m.CardCount; i++)
        {
            // A card contradicts when its own answer differs from the given one. With HairBlack
            // answered false, a black-haired card gives true, and true != false, so it must end up
            // crossed; it appears in the returned set only if it was still standing before.
            bool contradicts = q.Matches(Classic.Characters[i]) != answer;
            Assert.Equal(before.Contains(i) || contradicts, m.Discarded(Side.Two).Contains(i));
            Assert.Equal(contradicts && !before.Contains(i), newly.Contains(i));
        }
        Assert.Equal(m.CardCount - m.Discarded(Side.Two).Count, m.Remaining(Side.Two));
        Assert.Equal(CardSet.Empty, m.Discarded(Side.One));
    }

    [Fact]
    public void A_person_crosses_and_uncrosses_cards_of_their_own_board_only()
    {
        var m = Playing();

        Assert.Equal(MoveStatus.Done, m.SetCrossed(Side.Two, 4, crossed: true)); // off turn is fine
        Assert.Equal(MoveStatus.Done, m.SetCrossed(Side.One, 7, crossed: true));
        Assert.Equal(MoveStatus.Done, m.SetCrossed(Side.One, 8, crossed: true));
        Assert.Equal(MoveStatus.Done, m.SetCrossed(Side.One, 7, crossed: false));
        Assert.Equal(MoveStatus.BadCard, m.SetCrossed(Side.One, 30, crossed: true));

        Assert.Equal(new CardSet().With(8), m.Discarded(Side.One));
        Assert.Equal(new CardSet().With(4), m.Discarded(Side.Two));
        // Side One crossed 7 and 8 and then restored 7, so one card of 24 is down and 23 remain.
        // The refused card 30 changes nothing.
        Assert.Equal(23, m.Remaining(Side.One));
    }

    [Theory]
    [InlineData("Dmitri", true)]
    [InlineData("dMITRI", true)]
    [InlineData("Sven", false)]
    [InlineData("Nobody", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_solve_by_name_ignores_letter_case_and_a_wrong_one_loses(string? name, bool right)
    {
        var m = Playing(hidden2: "Dmitri");

        // An unknown, empty or null name counts as a wrong guess, not as a refused move: Done is
        // true in each case, the match ends and the other side wins.
        var solve = m.SolveByName(Side.One, name);

        Assert.True(solve.Done);
        Assert.Equal(right, solve.Correct);
        Assert.Equal(right ? Side.One : Side.Two, solve.Winner);
        Assert.Equal(MatchPhase.Ended, m.Phase);
        // The expected card index comes from the same IndexOf lookup, so the comparison also holds
        // for names that are not on the board.
        Assert.Equal(new MatchResult(solve.Winner, Side.One, Classic.IndexOf(name), right), m.Result);
    }

    [Fact]
    public void Nothing_moves_once_the_match_has_ended()
    {
        var m = Playing(hidden2: "Dmitri");
        m.Solve(Side.One, Card("Dmitri"));

        // Side One held the turn and card 0 exists, so the phase alone explains these refusals.
        // The final check shows that the refused second solve leaves the recorded winner as it
        // was.
        Assert.Equal(MoveStatus.WrongPhase, m.Ask(Side.One, Question.HairLong).Status);
        Assert.Equal(MoveStatus.WrongPhase, m.EndTurn(Side.One));
        Assert.Equal(MoveStatus.WrongPhase, m.Solve(Side.One, 0).Status);
        Assert.Equal(MoveStatus.WrongPhase, m.SetCrossed(Side.One, 0, true));
        Assert.Equal(Side.One, m.Result!.Value.Winner);
    }

    [Fact]
    public void Only_the_side_on_turn_solves_and_a_card_off_the_board_is_refused()
    {
        var m = Playing();

        // Card 0 is a valid card, so this refusal is about the turn. Side One, which does hold the
        // turn, is then refused for index 24, one past the last card.
        Assert.Equal(MoveStatus.NotYourTurn, m.Solve(Side.Two, 0).Status);
        Assert.Equal(MoveStatus.BadCard, m.Solve(Side.One, 24).Status);
        // Unlike a wrong guess, a refused solve costs nothing, and the match stays in play.
        Assert.Equal(MatchPhase.Playing, m.Phase);
    }

    [Fact]
    public void A_question_outside_the_catalogue_is_refused()
    {
        var m = Playing();

        // The cast builds a Question that the catalogue does not hold. Its refusal must neither
        // use up the turn's single question nor leave an entry in the history.
        Assert.Equal(MoveStatus.BadQuestion, m.Ask(Side.One, (Question)18).Status);
        Assert.False(m.AskedThisTurn);
        Assert.Empty(m.History);
    }

    [Fact]
    public void Quick_mode_crosses_the_same_twelve_cards_on_both_boards_and_they_cannot_be_picked()
    {
        // The crossed cards are drawn from the seed, so the rules are checked over fifty different
        // draws.
        for (ulong seed = 0; seed < 50; seed++)
        {
            var m = new MatchState(Classic, seed, quickMode: true);

            Assert.Equal(MatchState.QuickModeDiscards, m.QuickDiscards.Count);
            Assert.Equal(m.QuickDiscards, m.Discarded(Side.One));
            Assert.Equal(m.QuickDiscards, m.Discarded(Side.Two));
            Assert.Equal(12, m.Remaining(Side.One));
            // The card is read from the set itself because it varies with the seed. Picking it
            // gives BadCard, the same status as an index off the board.
            int first = m.QuickDiscards.NthMember(0);
            Assert.Equal(MoveStatus.BadCard, m.Pick(Side.One, first));
        }
        Assert.NotEqual(new MatchState(Classic, 1, true).QuickDiscards, new MatchState(Classic, 2, true).QuickDiscards);
        Assert.True(new MatchState(Classic, 1).QuickDiscards.IsEmpty);
    }

    [Fact]
    public void The_coin_toss_comes_from_the_seed_and_starts_play()
    {
        var starters = new HashSet<Side>();
        for (ulong seed = 0; seed < 40; seed++)
        {
            // Toss runs the whole opening on a new match each time, so two calls with one seed
            // agree only if the result depends on nothing but the seed.
            Side Toss()
            {
                var m = new MatchState(Classic, seed);
                // The early toss must also leave the match untouched, since the two picks and the
                // real toss that follow have to bring it into play.
                Assert.Equal(Side.None, m.TossCoin()); // no toss before both picks
                m.Pick(Side.One, 0);
                m.Pick(Side.Two, 1);
                var s = m.TossCoin();
                Assert.Equal(MatchPhase.Playing, m.Phase);
                Assert.Equal(s, m.Turn);
                return s;
            }
            var starter = Toss();
            Assert.Equal(starter, Toss());
            starters.Add(starter);
        }
        // Both sides must turn up as starter somewhere in the 40 seeds. Sorting makes the
        // comparison independent of the order in which the set yields them.
        Assert.Equal([Side.One, Side.Two], starters.Order());
    }

    [Fact]
    public void A_hint_is_drawn_among_the_attributes_that_still_split_the_askers_standing_cards()
    {
        var m = Playing(starter: Side.One);
        // Left standing: Amara and Chiara, who differ only in eye colour and hair accessory.
        for (int i = 0; i < m.CardCount; i++)
            if (i != Card("Amara") && i != Card("Chiara")) m.SetCrossed(Side.One, i, crossed: true);

        // One draw yields a single attribute, so many are needed to see the full choice. If both
        // were equally likely, the chance of missing one in 60 draws would be 2 × 0.5^60, which is
        // negligible.
        var drawn = Enumerable.Range(0, 60).Select(_ => m.DrawHint(Side.One)).ToHashSet();

        Assert.Equal([HintAttribute.EyeColour, HintAttribute.HairAccessory], drawn.Order());
        Assert.Null(m.DrawHint(Side.Two)); // off turn
        m.SetCrossed(Side.One, Card("Chiara"), crossed: true);
        Assert.Null(m.DrawHint(Side.One)); // one card left: nothing to tell apart
    }

    /// <summary>
    /// The first three rows are side One's wins and the next three are the same pairs swapped,
    /// which must go to side Two. Equal throws, a missing throw and the cast value 7 name no
    /// winner.
    /// </summary>
    [Theory]
    [InlineData(Throw.Rock, Throw.Scissors, Side.One)]
    [InlineData(Throw.Paper, Throw.Rock, Side.One)]
    [InlineData(Throw.Scissors, Throw.Paper, Side.One)]
    [InlineData(Throw.Scissors, Throw.Rock, Side.Two)]
    [InlineData(Throw.Rock, Throw.Paper, Side.Two)]
    [InlineData(Throw.Paper, Throw.Scissors, Side.Two)]
    [InlineData(Throw.Paper, Throw.Paper, Side.None)]
    [InlineData(Throw.None, Throw.Rock, Side.None)]
    [InlineData((Throw)7, Throw.Rock, Side.None)]
    public void The_contest_decides_the_starter(Throw one, Throw two, Side starter) =>
        Assert.Equal(starter, Contest.Winner(one, two));

    [Fact]
    public void A_board_too_small_too_large_or_with_a_blank_card_is_refused()
    {
        // The three boards fail for separate reasons: one card, 48 cards, and 24 entries of which
        // one is null. Classic is shared by the tests, and both with and SetItem leave it
        // unchanged by returning a copy.
        Assert.Throws<ArgumentException>(() => new MatchState(Classic with { Characters = [Classic.Characters[0]] }, 1));
        Assert.Throws<ArgumentException>(() =>
            new MatchState(Classic with { Characters = [.. Classic.Characters, .. Classic.Characters] }, 1));
        Assert.Throws<ArgumentException>(() => new MatchState(Classic with { Characters = Classic.Characters.SetItem(3, null!) }, 1));
    }
}
