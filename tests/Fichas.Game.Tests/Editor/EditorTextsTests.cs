/*
 * Checks the board editor's wording in each language on two levels: the raw EditorTexts tables and
 * the sentences EditorWords builds from them. All flattens a table into pairs of field and text,
 * which the first theory compares with English place by place. The second theory words the made-up
 * problems and refusals of EveryProblem and EveryRefusal, taking card names from the shared Cards.
 * Another test ties the English list lengths to BoardVocabulary, and the last runs the real
 * BoardCheck and reads its result in Greek.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Text.RegularExpressions;
using Fichas.Game.Editor;
using Fichas.Game.Localization;
using Fichas.Rules.Editing;

namespace Fichas.Game.Tests.Editor;

/// <summary>The board screens' texts in all 15 languages: complete, with the same blanks as English, and worded for every check and refusal.</summary>
public sealed partial class EditorTextsTests
{
    public static TheoryData<string> Codes() => [.. Language.All.Select(l => l.Code)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Blank();

    /// <summary>
    /// Distinct and sorted, so a translation may reorder or repeat its blanks: "{1} of {0}, {1}"
    /// gives "{0},{1}", the same as "{0} {1}". Only plain numbered blanks match the pattern; one
    /// with a format, such as {0:N1}, would not be seen.
    /// </summary>
    private static string Blanks(string text) => string.Join(",", Blank().Matches(text).Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>Every text and value name of a language, by the field it comes from.</summary>
    private static IEnumerable<(string Field, string Text)> All(EditorTexts texts)
    {
        // Reading the properties by reflection brings a newly added text under these tests without
        // a change here.
        foreach (var property in typeof(EditorTexts).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (property.GetValue(texts))
            {
                case string text:
                    yield return (property.Name, text);
                    break;
                case IReadOnlyList<string> list:
                    // The index becomes part of the field name, as in "Hats[2]", so each item is
                    // compared with the English one at the same place and a list that is too short
                    // shows up as a missing field.
                    for (int i = 0; i < list.Count; i++) yield return (property.Name + "[" + i + "]", list[i]);
                    break;
                default:
                    // Throwing keeps a property of a new type from slipping past the checks
                    // unnoticed. A null text or list ends up here too, because type patterns do
                    // not match null.
                    throw new InvalidOperationException(property.Name + " is neither a text nor a list of texts.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_text_is_filled_in_keeps_the_blanks_of_English_and_is_the_languages_own(string code)
    {
        var english = All(EditorTexts.For("EN")).ToDictionary(t => t.Field, t => t.Text);
        var own = All(EditorTexts.For(code)).ToList();
        // Faults are gathered rather than asserted one by one, so a single run names all the texts
        // of the language that need work.
        var faults = new List<string>();

        // Comes before the loop because english[field] below would throw on a field that English
        // lacks.
        Assert.Equal(english.Keys.Order(), own.Select(t => t.Field).Order());
        foreach (var (field, text) in own)
        {
            if (string.IsNullOrWhiteSpace(text)) faults.Add(field + " is empty");
            if (Blanks(text) != Blanks(english[field])) faults.Add($"{field} has blanks {Blanks(text)}, English has {Blanks(english[field])}");
            // A text equal to the English one counts as untranslated unless Shared lists it for
            // this language.
            if (code != "EN" && text == english[field] && !SharedOnPurpose(code, text)) faults.Add($"{field} is English: {text}");
        }
        Assert.Empty(faults);
    }

    // Words that read the same in English and in the language; checked by hand, not a fallback.
    private static readonly Dictionary<string, string[]> Shared = new(StringComparer.Ordinal)
    {
        ["DE"] = ["Name", "Blond", "Oval", "Neutral"],
        ["ES"] = ["Error: {0}", "Fedora"],
        ["FR"] = ["Moustache", "Bandana", "{0} (code)"],
        ["IT"] = ["Fedora", "Bandana"],
        ["PT"] = ["Fedora", "Bandana", "Oval"],
        ["NL"] = ["Blond", "Fedora", "Bandana", "Open", "{0} (code)"],
        ["PL"] = ["Blond", "Fedora", "Beret", "Bandana"],
        ["IN"] = ["Fedora", "Bandana", "Oval"],
        ["TR"] = ["Bandana", "Oval"],
    };

    /// <summary>
    /// The whole text must match exactly, capitals included, and it is then excused in whichever
    /// field it appears. A language without an entry in Shared has no exceptions.
    /// </summary>
    private static bool SharedOnPurpose(string code, string text) => Shared.TryGetValue(code, out var words) && words.Contains(text);

    [Fact]
    public void The_value_names_follow_the_board_formats_word_tables()
    {
        // Checking English is enough: the first theory makes the other languages have the same
        // indexed fields, and so the same list lengths.
        var t = EditorTexts.For("EN");
        Assert.Equal(BoardVocabulary.HairLengths.Values.Count, t.HairLengths.Count);
        Assert.Equal(BoardVocabulary.HairColours.Values.Count, t.HairColours.Count);
        Assert.Equal(BoardVocabulary.EyeColours.Values.Count, t.EyeColours.Count);
        Assert.Equal(BoardVocabulary.Skins.Values.Count, t.Skins.Count);
        Assert.Equal(BoardVocabulary.Glasses.Values.Count, t.GlassesKinds.Count);
        Assert.Equal(BoardVocabulary.Earrings.Values.Count, t.EarringKinds.Count);
        Assert.Equal(BoardVocabulary.Hats.Values.Count, t.Hats.Count);
        Assert.Equal(BoardVocabulary.HairAccessories.Values.Count, t.HairAccessories.Count);
        Assert.Equal(BoardVocabulary.Faces.Values.Count, t.Faces.Count);
        Assert.Equal(BoardVocabulary.Mouths.Values.Count, t.Mouths.Count);
        Assert.Equal(BoardVocabulary.Backdrops.Values.Count, t.Backgrounds.Count);
        // One less than the enum, because CardFault.None is the absence of a fault and has no
        // text.
        Assert.Equal(Enum.GetValues<CardFault>().Length - 1, t.CardFaults.Count);
    }

    /// <summary>
    /// The fixed seed gives the same cards on each run. The array is immutable, so the tests can
    /// share it, and the last one derives its own copy.
    /// </summary>
    private static readonly ImmutableArray<CardDesign> Cards = CardRandomiser.Board("T", new Random(4).Next).Cards;

    private static IEnumerable<BoardProblem> EveryProblem()
    {
        // Fills the optional values for each kind, so whichever blanks its sentence has, there is
        // something to put in them. Card positions count from 0 while the wording counts from 1,
        // so [2, 6] are cards 3 and 7.
        foreach (var kind in Enum.GetValues<ProblemKind>())
            yield return new BoardProblem(kind, [2, 6], 10, "") { Figure = 3, Name = "Ada", Fault = CardFault.UnknownValue };
        // The same kind again with Figure at the full board size, beside the 3 from the loop, and
        // with no cards listed.
        yield return new BoardProblem(ProblemKind.QuestionNeverSplits, [], 10, "") { Figure = Cards.Length };
        // The loop above only reaches UnknownValue, so the remaining faults get a problem each, on
        // a single card and with no question (-1).
        foreach (var fault in Enum.GetValues<CardFault>().Where(f => f != CardFault.None))
            yield return new BoardProblem(ProblemKind.CardInconsistent, [4], -1, "") { Fault = fault, Figure = 7 };
    }

    /// <summary>
    /// Each kind comes with Card 0 and with Card 5, so a wording that depends on the card number is
    /// tried with both.
    /// </summary>
    private static IEnumerable<BoardRefusal> EveryRefusal() =>
        Enum.GetValues<RefusalKind>().SelectMany(kind => new[]
        {
            new BoardRefusal(kind, "") { Card = 0, Field = "hat", Value = "purple", Number = 9 },
            new BoardRefusal(kind, "") { Card = 5, Field = "hat", Value = "purple", Number = 9 },
        });

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_problem_and_refusal_is_worded_in_the_language_with_its_blanks_filled(string code)
    {
        var words = new EditorWords(code);
        var english = new EditorWords("EN");
        // Both languages word the same input, so names and numbers are equal on both sides and
        // only the words can make the sentences differ. The first part is a label for the failure
        // message.
        var texts = EveryProblem().Select(p => (p.Kind + "/" + p.Fault + "/" + p.Figure, words.Problem(p, Cards), english.Problem(p, Cards)))
            .Concat(EveryRefusal().Select(r => (r.Kind + "/" + r.Card, words.Refusal(r), english.Refusal(r))));

        foreach (var (what, text, inEnglish) in texts)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), what);
            // A brace left in the finished sentence means a blank was not filled.
            Assert.DoesNotContain("{", text, StringComparison.Ordinal);
            if (code != "EN") Assert.True(text != inEnglish, $"{code} {what} is English: {text}");
        }
    }

    [Fact]
    public void A_checked_board_is_worded_with_its_own_cards_names_and_questions()
    {
        // Cards 1 and 2 share a name, and only card 1 wears glasses: a repeated name and a 23 to 1 question.
        var cards = Cards.Select(c => c with { Glasses = Rules.GlassesKind.None }).ToImmutableArray();
        // The two names differ only in case, so this relies on the check ignoring case. Clearing
        // the glasses first leaves card 1 as the only wearer, 1 against 23.
        cards = cards.SetItem(0, cards[0] with { Name = "Zoë", Glasses = Rules.GlassesKind.Round }).SetItem(1, cards[1] with { Name = "zoë" });
        var problems = BoardCheck.Run(new BoardDesign("T", cards), balance: false);
        var greek = new EditorWords("GR");
        var question = Language.ForCode("GR").Texts.Questions["accGlasses"];

        // Single also proves that the check reports the shared name once for the pair, not once
        // per card.
        var repeated = greek.Problem(problems.Single(p => p.Kind == ProblemKind.NameRepeated), cards);
        var lopsided = greek.Problem(problems.Single(p => p.Kind == ProblemKind.QuestionLopsided && p.Question == 10), cards);

        // The sentence quotes the name as the second card spells it, "zoë", while the one about
        // glasses below has card 1's own "Zoë".
        Assert.Equal("Κάρτες 1 και 2: και οι δύο λέγονται zoë.", repeated);
        Assert.StartsWith($"«{question}» χωρίζει τον πίνακα 23 προς 1", lopsided, StringComparison.Ordinal);
        Assert.EndsWith("Zoë (κάρτα 1).", lopsided, StringComparison.Ordinal);
    }
}
