/*
 * Compares the question catalogue with Contract, a hand-written table of keys and the condition
 * each one stands for. One test checks keys, order and parsing against the table, and another puts
 * each question to each shipped character. The conditions go through ValueWords and the card's own
 * properties, not through the catalogue, so a mistake there cannot confirm itself. The remaining
 * tests cover unknown keys, values outside the enum and the card sets built from a question.
 */
namespace Fichas.Rules.Tests;

public sealed class CatalogueTests
{
    // The stored contract, written from the words the boards and texts use: key, then what is true.
    private static readonly (string Key, Func<Character, bool> Expected)[] Contract =
    [
        ("hairLong", c => ValueWords.Word(c.HairLength) == "largo"),
        ("hairShort", c => ValueWords.Word(c.HairLength) == "corto"),
        ("hairBald", c => ValueWords.Word(c.HairLength) == "calvo"),
        ("hairBrown", c => ValueWords.Word(c.HairColour) == "marron"),
        ("hairBlack", c => ValueWords.Word(c.HairColour) == "negro"),
        ("hairYellow", c => ValueWords.Word(c.HairColour) == "amarillo"),
        ("hairOrange", c => ValueWords.Word(c.HairColour) == "naranja"),
        ("eyesBrown", c => ValueWords.Word(c.EyeColour) == "marron"),
        ("eyesGreen", c => ValueWords.Word(c.EyeColour) == "verde"),
        ("eyesBlue", c => ValueWords.Word(c.EyeColour) == "azul"),
        ("accGlasses", c => c.Glasses),
        ("accEarrings", c => c.Earrings),
        ("accHair", c => c.HairAccessory),
        ("accHat", c => c.Hat),
        ("otherBeard", c => c.Beard),
        ("otherMoustache", c => c.Moustache),
        ("otherSkinWhite", c => ValueWords.Word(c.Skin) == "blanco"),
        ("otherSkinBlack", c => ValueWords.Word(c.Skin) == "negro"),
    ];

    [Fact]
    public void The_keys_are_the_stored_ones_in_catalogue_order()
    {
        // The comparison covers order as well as content, so a key that is added, dropped or moved
        // fails here.
        Assert.Equal(Contract.Select(c => c.Key), QuestionCatalogue.Keys);
        Assert.Equal(QuestionCatalogue.Count, QuestionCatalogue.All.Length);
        for (int i = 0; i < QuestionCatalogue.Count; i++)
        {
            // The position in the table is cast to a Question, so the table must follow the enum's
            // numbering. Key and TryParse are checked as opposites: number to key, then key back
            // to the same number.
            Assert.Equal(Contract[i].Key, ((Question)i).Key());
            Assert.True(QuestionCatalogue.TryParse(Contract[i].Key, out var q));
            Assert.Equal((Question)i, q);
        }
    }

    /// <summary>
    /// Parsing is exact, including letter case, and gives false for null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("HairLong")]
    [InlineData("hairlong")]
    [InlineData("hairGrey")]
    public void Any_other_text_is_no_question(string? key) => Assert.False(QuestionCatalogue.TryParse(key, out _));

    [Theory]
    [MemberData(nameof(ShippedBoards.Indices), MemberType = typeof(ShippedBoards))]
    public void Every_question_answers_every_shipped_character_as_its_words_say(int board)
    {
        var cards = CharacterBoards.Get(board).Characters;
        foreach (var card in cards)
        {
            foreach (var (key, expected) in Contract)
            {
                // The parse is asserted because a failed one could leave a default value in q, and
                // the next line would then judge the wrong question.
                Assert.True(QuestionCatalogue.TryParse(key, out var q));
                Assert.True(expected(card) == q.Matches(card), $"board {board}, {card.Name}, {key}");
            }
            // Exactly one length, eye colour and skin; one hair colour unless bald without one.
            Assert.Equal(1, Count(card, Question.HairLong, Question.HairShort, Question.HairBald));
            // A card with no hair colour must answer no to all four colour questions; other cards
            // answer yes to exactly one.
            Assert.Equal(card.HairColour == HairColour.None ? 0 : 1,
                Count(card, Question.HairBrown, Question.HairBlack, Question.HairYellow, Question.HairOrange));
            Assert.Equal(1, Count(card, Question.EyesBrown, Question.EyesGreen, Question.EyesBlue));
            Assert.Equal(1, Count(card, Question.OtherSkinWhite, Question.OtherSkinBlack));
        }
    }

    [Fact]
    public void A_bald_character_without_a_colour_answers_no_to_every_hair_colour()
    {
        // Relies on board 0 having a character without a hair colour; First throws if there is
        // none.
        var bald = CharacterBoards.Get(0).Characters.First(c => c.HairColour == HairColour.None);

        Assert.Equal(0, Count(bald, Question.HairBrown, Question.HairBlack, Question.HairYellow, Question.HairOrange));
        Assert.True(Question.HairBald.Matches(bald));
    }

    [Fact]
    public void A_value_outside_the_catalogue_matches_nothing_and_has_no_key()
    {
        var card = CharacterBoards.Get(0).Characters[0];

        // The 18 questions are numbered 0 to 17, so 18 is the first value past the end.
        Assert.False(((Question)18).Matches(card));
        Assert.Equal("", ((Question)200).Key());
    }

    [Fact]
    public void The_matching_set_holds_exactly_the_cards_that_answer_yes()
    {
        var cards = CharacterBoards.Get(1).Characters;
        foreach (var q in QuestionCatalogue.All)
        {
            var set = q.Matching(cards);
            // Compares membership for each position, so both a missing card and an extra one fail.
            for (int i = 0; i < cards.Length; i++) Assert.Equal(q.Matches(cards[i]), set.Contains(i));
        }
    }

    /// <summary>
    /// Counts how many of the given questions the card answers with yes. A result of 1 for a group
    /// such as the three hair lengths shows that its answers exclude each other.
    /// </summary>
    private static int Count(Character c, params Question[] questions) => questions.Count(q => q.Matches(c));
}
