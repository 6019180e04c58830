/*
 * Tests BoardCheck, whose Run returns a list of problems for a board: errors that forbid play and
 * warnings that do not. The board tests start from SampleBoards.Valid(), which yields no problem,
 * and spoil one thing or a few, so whatever Run reports can be traced to that change. The list
 * from Run is then handed to Playable, which decides whether the board may be used. Card indexes
 * in a problem count from 0, unlike the card numbers in BoardFile's refusals. The rule on the
 * starter's advantage is tested through Balance with made-up rates, and once with a real
 * simulation.
 */
using System.Collections.Immutable;
using System.Text;
using Fichas.Rules.Editing;

namespace Fichas.Rules.Tests.Editing;

public sealed class BoardCheckTests
{
    [Fact]
    public void A_sound_board_has_no_problem()
    {
        var problems = BoardCheck.Run(SampleBoards.Valid());

        Assert.Empty(problems);
        Assert.True(BoardCheck.Playable(problems));
    }

    // Each row breaks the sample board one way; the check must find that fault, on those cards, and refuse play.
    public static TheoryData<string, ProblemKind, int[]> Refused() => new()
    {
        { "empty name", ProblemKind.NameMissing, [4] },
        { "blank name", ProblemKind.NameMissing, [4] },
        { "name too long", ProblemKind.NameTooLong, [4] },
        { "control character in name", ProblemKind.NameNotDrawable, [4] },
        { "bidi override in name", ProblemKind.NameNotDrawable, [4] },
        { "same name, other case", ProblemKind.NameRepeated, [0, 4] },
        { "same name, padded", ProblemKind.NameRepeated, [0, 4] },
        { "twin of card 1", ProblemKind.SameAnswers, [0, 4] },
        { "bald with a colour", ProblemKind.CardInconsistent, [4] },
        { "hair without a colour", ProblemKind.CardInconsistent, [4] },
        { "bald with a hat", ProblemKind.CardInconsistent, [5] },
        { "skin shade out of range", ProblemKind.CardInconsistent, [4] },
        { "clothes not a colour", ProblemKind.CardInconsistent, [4] },
        { "unknown enum value", ProblemKind.CardInconsistent, [4] },
    };

    /// <summary>
    /// A row carries only the name of its fault, and the switch builds the board for it. A row
    /// without a matching arm throws with that name, so it cannot pass by checking an unbroken
    /// board.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void A_broken_card_is_refused_where_it_is(string fault, ProblemKind kind, int[] cards)
    {
        // All rows but one change card 4. "Bald with a hat" sets only the hat, so it needs a card
        // that is bald already: card 5 has length 5 % 3 = 2, which is bald, while card 4 has 4 % 3
        // = 1 and so has hair. The twin copies index 0, the first card, under a new name, so that
        // the two clash in their answers and not in their names.
        var board = fault switch
        {
            "empty name" => SampleBoards.With(4, c => c with { Name = "" }),
            "blank name" => SampleBoards.With(4, c => c with { Name = "   " }),
            "name too long" => SampleBoards.With(4, c => c with { Name = "Bartholomewson" }),
            "control character in name" => SampleBoards.With(4, c => c with { Name = "Ev\u0007e" }),
            "bidi override in name" => SampleBoards.With(4, c => c with { Name = "\u202Eada" }),
            "same name, other case" => SampleBoards.With(4, c => c with { Name = "ADA" }),
            "same name, padded" => SampleBoards.With(4, c => c with { Name = " Ada " }),
            "twin of card 1" => SampleBoards.With(4, _ => SampleBoards.Valid().Cards[0] with { Name = "Twin" }),
            "bald with a colour" => SampleBoards.With(4, c => c with { HairLength = HairLength.Bald, HairColour = HairColour.Black }),
            "hair without a colour" => SampleBoards.With(4, c => c with { HairColour = HairColour.None }),
            "bald with a hat" => SampleBoards.With(5, c => c with { Hat = HatKind.Beret }),
            "skin shade out of range" => SampleBoards.With(4, c => c with { SkinShade = 3 }),
            "clothes not a colour" => SampleBoards.With(4, c => c with { Clothes = "blue" }),
            "unknown enum value" => SampleBoards.With(4, c => c with { Mouth = (Mouth)99 }),
            _ => throw new ArgumentException(fault),
        };

        var problems = BoardCheck.Run(board);

        // Only the expected kind is counted, so a change may bring problems of other kinds without
        // failing the row. Two clashing cards must give one problem that lists both, lower index
        // first, and not one problem per card.
        var found = Assert.Single(problems, p => p.Kind == kind);
        Assert.Equal(cards, found.Cards);
        Assert.True(found.IsError);
        Assert.False(BoardCheck.Playable(problems));
    }

    [Fact]
    public void A_question_nobody_answers_yes_says_what_was_chosen_instead()
    {
        var board = SampleBoards.Valid();
        var cards = board.Cards.Select(c => c with { Hat = HatKind.None }).ToImmutableArray();

        var problems = BoardCheck.Run(board with { Cards = cards });

        // Taking off the hats must leave this one problem. No two cards become alike, because
        // glasses, earrings, beard, moustache and skin already differ between any two of them.
        var found = Assert.Single(problems);
        Assert.Equal(ProblemKind.QuestionNeverSplits, found.Kind);
        Assert.Equal(13, found.Question);
        Assert.Contains("no hat for every card", found.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_question_everybody_answers_yes_cannot_split_either()
    {
        var board = SampleBoards.Valid();
        var cards = board.Cards.Select(c => c with { Skin = Skin.White }).ToImmutableArray();

        var problems = BoardCheck.Run(board with { Cards = cards });

        // Light skin for all: one question always yes, its partner always no.
        Assert.Contains(problems, p => p.Kind == ProblemKind.QuestionNeverSplits && p.Question == 16 && p.Message.Contains("always answered yes", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Kind == ProblemKind.QuestionNeverSplits && p.Question == 17 && p.Message.Contains("always answered no", StringComparison.Ordinal));
        // Exactly two problems also means no SameAnswers. With one skin for all, cards i and i +
        // 16 agree in glasses, earrings, beard and moustache, so the rest of their looks has to
        // keep them apart; their eyes, for one, differ.
        Assert.Equal(2, problems.Length);
    }

    [Fact]
    public void A_question_that_picks_out_one_character_is_a_warning_on_that_card()
    {
        // The sample board has bows on cards 1, 15 and 22; card 8 also meets i % 7 == 1 but is
        // bald. Leaving one bow turns a split of 21 to 3 into 23 to 1, which still splits and so
        // is a warning, not an error.
        var board = SampleBoards.Valid();
        // Only card 15 keeps its bow.
        var cards = board.Cards.Select((c, i) => i == 15 ? c : c with { HairAccessory = HairAccessoryKind.None }).ToImmutableArray();

        var problems = BoardCheck.Run(board with { Cards = cards });

        var found = Assert.Single(problems);
        Assert.Equal(ProblemKind.QuestionLopsided, found.Kind);
        Assert.Equal([15], found.Cards);
        Assert.False(found.IsError);
        Assert.True(BoardCheck.Playable(problems));
        Assert.Contains("23 to 1", found.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Names_are_checked_with_the_drawable_rule_given()
    {
        var board = SampleBoards.With(2, c => c with { Name = "Zoë" });

        // The same board goes through both calls, so only the rule passed in can make the
        // difference: ë has the value 235, which the default rule accepts and a limit below 128
        // refuses.
        Assert.Empty(BoardCheck.Run(board));
        var found = Assert.Single(BoardCheck.Run(board, r => r.Value < 128));
        Assert.Equal(ProblemKind.NameNotDrawable, found.Kind);
        Assert.Equal([2], found.Cards);
    }

    /// <summary>
    /// The row with UnfairStart itself fixes the edge: a rate equal to the limit is still fair, and
    /// only a higher one is warned about. The rows for 0.6 and 0.66 keep the limit between those
    /// two values.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.6, false)]
    [InlineData(BoardCheck.UnfairStart, false)]
    [InlineData(0.66, true)]
    [InlineData(0.9, true)]
    public void A_board_whose_starter_wins_far_more_than_half_is_warned_unfair(double starterWinRate, bool unfair)
    {
        var found = BoardCheck.Balance(starterWinRate);

        Assert.Equal(unfair, found is { Kind: ProblemKind.StarterFavoured, IsError: false });
        // The line above would let a fair rate return some other problem. This one demands null
        // for a fair rate.
        Assert.Equal(unfair, found is not null);
    }

    [Fact]
    public void The_balance_check_plays_the_board_the_simulator_plays()
    {
        var board = SampleBoards.Valid();
        var sim = Simulation.Run(board.ToCharacterBoard(), BoardCheck.BalanceMatches);

        // The sample board is as fair as a shipped one, so the check that plays it stays quiet.
        Assert.InRange(sim.StarterWinRate, 0.5, BoardCheck.UnfairStart);
        Assert.Equal(0, sim.WrongSolves);
        Assert.DoesNotContain(BoardCheck.Run(board), p => p.Kind == ProblemKind.StarterFavoured);
    }

    [Fact]
    public void Board_level_faults_are_errors_on_no_card()
    {
        var board = SampleBoards.Valid();
        // Both faults are put on one board to show that Run goes on after the first error and
        // reports the second as well.
        var problems = BoardCheck.Run(board with { Title = " ", Cards = board.Cards.RemoveAt(23) });

        Assert.Contains(problems, p => p.Kind == ProblemKind.TitleMissing && p.Cards.IsEmpty);
        Assert.Contains(problems, p => p.Kind == ProblemKind.WrongCardCount && p.Cards.IsEmpty);
        Assert.All(problems.TakeWhile(p => p.IsError), p => Assert.True(p.IsError));
        // OrderBy is a stable sort, so the sorted list equals the original only if all errors
        // already stand before all warnings.
        Assert.Equal(problems.OrderBy(p => p.IsError ? 0 : 1), problems);
    }
}
