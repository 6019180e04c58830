using System.Collections.Immutable;
using System.Text;
using System.Text.RegularExpressions;

namespace Fichas.Rules.Editing;

/// <summary>
/// The checks of a home-made board, the same for one being edited and one read from a file: every card named,
/// and uniquely; every pair of characters told apart by some question (else a match could not be won by
/// asking); every question true for some cards and false for others; cards the portraits can paint. Warnings
/// add questions that split off only one or two characters.
/// </summary>
public static partial class BoardCheck
{
    /// <summary>A question true for fewer cards than this (or false for fewer) is reported as lopsided.</summary>
    public const int LopsidedBelow = 3;

    /// <summary>
    /// Above this share of wins for the side that starts, a board is reported as unfair. On the five shipped
    /// boards the starter wins 59 to 61 % of computer matches.
    /// </summary>
    public const double UnfairStart = 0.65;

    /// <summary>How many computer matches the balance check plays: a few milliseconds, about ±1.5 % on the share.</summary>
    public const int BalanceMatches = 1000;

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex HexColour();

    /// <summary>
    /// Every problem of <paramref name="board"/>, errors first in card order. <paramref name="drawable"/> tells
    /// which characters a name may hold (the game passes its fonts' rule); without it any printable character
    /// passes. With <paramref name="balance"/>, a board without errors is also played <see cref="BalanceMatches"/>
    /// times to see whether the side that starts is favoured (a few milliseconds; reading a stored board skips it).
    /// </summary>
    public static ImmutableArray<BoardProblem> Run(BoardDesign board, Func<Rune, bool>? drawable = null, bool balance = true)
    {
        ArgumentNullException.ThrowIfNull(board);
        var found = ImmutableArray.CreateBuilder<BoardProblem>();
        var cards = board.Cards.IsDefault ? [] : board.Cards;

        var title = board.Title.Trim();
        if (title.Length == 0) found.Add(Whole(ProblemKind.TitleMissing, "The board has no name."));
        else if (title.Length > BoardDesign.MaxTitleLength)
            found.Add(Whole(ProblemKind.TitleTooLong, $"The board's name is longer than {BoardDesign.MaxTitleLength} characters.") with { Figure = BoardDesign.MaxTitleLength });
        if (cards.Length != BoardDesign.CardCount)
            found.Add(Whole(ProblemKind.WrongCardCount, $"The board has {cards.Length} cards; it needs {BoardDesign.CardCount}.") with { Figure = cards.Length });

        for (int i = 0; i < cards.Length; i++)
        {
            CheckName(cards[i], i, drawable, found);
            CheckCard(cards[i], i, found);
        }
        CheckRepeatedNames(cards, found);

        var answers = new int[cards.Length];
        for (int i = 0; i < cards.Length; i++) answers[i] = DesignAnswers.Of(cards[i]);
        for (int i = 0; i < cards.Length; i++)
            for (int j = i + 1; j < cards.Length; j++)
                if (answers[i] == answers[j])
                    found.Add(new BoardProblem(ProblemKind.SameAnswers, [i, j], -1,
                        $"{Label(cards, i)} and {Label(cards, j)} answer all {DesignAnswers.QuestionCount} questions alike: " +
                        "no question can tell them apart."));

        if (cards.Length > 0) CheckQuestions(cards, answers, found);
        if (balance && !found.Any(p => p.IsError) && Balance(Simulation.Run(board.ToCharacterBoard(), BalanceMatches).StarterWinRate) is { } unfair)
            found.Add(unfair);
        found.Sort((a, b) => a.IsError == b.IsError ? 0 : a.IsError ? -1 : 1);
        return found.ToImmutable();
    }

    /// <summary>The warning for a board whose starting side wins <paramref name="starterWinRate"/> of computer matches, or null when that is fair.</summary>
    public static BoardProblem? Balance(double starterWinRate) => starterWinRate > UnfairStart
        ? new BoardProblem(ProblemKind.StarterFavoured, [], -1,
            $"The side that starts wins {Math.Round(starterWinRate * 100)} % of computer matches (the shipped boards: about 60 %): " +
            "questions that split the board more evenly would make it fairer.")
        { Figure = (int)Math.Round(starterWinRate * 100) }
        : null;

    /// <summary>True when <paramref name="problems"/> holds no error: the board can be played.</summary>
    public static bool Playable(ImmutableArray<BoardProblem> problems) => !problems.Any(p => p.IsError);

    private static void CheckName(CardDesign card, int i, Func<Rune, bool>? drawable, ImmutableArray<BoardProblem>.Builder found)
    {
        var name = card.Name.Trim();
        if (name.Length == 0)
        {
            found.Add(new BoardProblem(ProblemKind.NameMissing, [i], -1, $"Card {i + 1} has no name."));
            return;
        }
        if (name.Length > BoardDesign.MaxNameLength)
            found.Add(new BoardProblem(ProblemKind.NameTooLong, [i], -1,
                $"Card {i + 1}'s name is longer than {BoardDesign.MaxNameLength} characters.")
            { Figure = BoardDesign.MaxNameLength });
        foreach (var rune in name.EnumerateRunes())
        {
            // Format characters (bidi overrides, zero-width joiners) draw nothing and could make two names look alike.
            if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format
                || (drawable is not null && !drawable(rune)))
            {
                found.Add(new BoardProblem(ProblemKind.NameNotDrawable, [i], -1,
                    $"Card {i + 1}'s name holds a character the game cannot show (U+{rune.Value:X4}).")
                { Figure = rune.Value });
                return;
            }
        }
    }

    private static void CheckRepeatedNames(ImmutableArray<CardDesign> cards, ImmutableArray<BoardProblem>.Builder found)
    {
        // Names are compared as a solve compares them: case does not count.
        var first = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < cards.Length; i++)
        {
            var key = cards[i].Name.Trim().ToUpperInvariant();
            if (key.Length == 0) continue;
            if (first.TryGetValue(key, out int j))
                found.Add(new BoardProblem(ProblemKind.NameRepeated, [j, i], -1,
                    $"Cards {j + 1} and {i + 1} are both called {cards[i].Name.Trim()}.")
                { Name = cards[i].Name.Trim() });
            else first[key] = i;
        }
    }

    private static void CheckCard(CardDesign c, int i, ImmutableArray<BoardProblem>.Builder found)
    {
        var (fault, value) =
            !Enum.IsDefined(c.HairLength) || !Enum.IsDefined(c.HairColour) || !Enum.IsDefined(c.Eyes) || !Enum.IsDefined(c.Skin)
            || !Enum.IsDefined(c.Glasses) || !Enum.IsDefined(c.Earrings) || !Enum.IsDefined(c.Hat) || !Enum.IsDefined(c.HairAccessory)
            || !Enum.IsDefined(c.Face) || !Enum.IsDefined(c.Eyebrows) || !Enum.IsDefined(c.Mouth) || !Enum.IsDefined(c.Nose)
            || !Enum.IsDefined(c.Cut) || !Enum.IsDefined(c.Age) || !Enum.IsDefined(c.Background) ? (CardFault.UnknownValue, 0)
            : c.HairLength == HairLength.Bald && c.HairColour != HairColour.None ? (CardFault.BaldWithHairColour, 0)
            : c.HairLength != HairLength.Bald && c.HairColour == HairColour.None ? (CardFault.HairWithoutColour, 0)
            : c.HairLength == HairLength.Bald && c.Hat != HatKind.None ? (CardFault.BaldWithHat, 0)
            : c.HairLength == HairLength.Bald && c.HairAccessory != HairAccessoryKind.None ? (CardFault.BaldWithHairAccessory, 0)
            : c.SkinShade is < 0 or >= CardDesign.SkinShades ? (CardFault.SkinShadeOutOfRange, c.SkinShade)
            : c.HairStyle is < 0 or >= CardDesign.HairStyles ? (CardFault.HairStyleOutOfRange, c.HairStyle)
            : !HexColour().IsMatch(c.Clothes ?? "") ? (CardFault.ClothesNotHex, 0)
            : (CardFault.None, 0);
        if (fault != CardFault.None)
            found.Add(new BoardProblem(ProblemKind.CardInconsistent, [i], -1, $"Card {i + 1} {FaultWords(fault, value)}.") { Fault = fault, Figure = value });
    }

    private static string FaultWords(CardFault fault, int value) => fault switch
    {
        CardFault.UnknownValue => "has a value the game does not know",
        CardFault.BaldWithHairColour => "is bald but has a hair colour",
        CardFault.HairWithoutColour => "has hair but no hair colour",
        CardFault.BaldWithHat => "is bald, and a hat would hide the bare scalp",
        CardFault.BaldWithHairAccessory => "is bald, so a hair accessory has nothing to hold",
        CardFault.SkinShadeOutOfRange => $"has skin shade {value}, outside 0 to {CardDesign.SkinShades - 1}",
        CardFault.HairStyleOutOfRange => $"has hair style {value}, outside 0 to {CardDesign.HairStyles - 1}",
        _ => "has a clothes colour that is not #RRGGBB",
    };

    private static void CheckQuestions(ImmutableArray<CardDesign> cards, int[] answers, ImmutableArray<BoardProblem>.Builder found)
    {
        for (int q = 0; q < DesignAnswers.QuestionCount; q++)
        {
            var yes = ImmutableArray.CreateBuilder<int>();
            for (int i = 0; i < cards.Length; i++)
                if ((answers[i] & (1 << q)) != 0) yes.Add(i);
            int no = cards.Length - yes.Count;
            var feature = QuestionWords.Feature(q);
            if (yes.Count == 0)
                found.Add(new BoardProblem(ProblemKind.QuestionNeverSplits, [], q,
                    $"Nobody has {feature} (you chose {Chosen(cards, q)}), so \"{QuestionWords.Question(q)}\" is always answered no. " +
                    $"Give {feature} to at least one character."));
            else if (no == 0)
                found.Add(new BoardProblem(ProblemKind.QuestionNeverSplits, [], q,
                    $"Everybody has {feature}, so \"{QuestionWords.Question(q)}\" is always answered yes. " +
                    "Change it for at least one character.")
                { Figure = cards.Length });
            else if (yes.Count < LopsidedBelow || no < LopsidedBelow)
            {
                bool few = yes.Count < LopsidedBelow;
                var odd = few ? yes.ToImmutable() : Enumerable.Range(0, cards.Length).Except(yes).ToImmutableArray();
                found.Add(new BoardProblem(ProblemKind.QuestionLopsided, odd, q,
                    $"\"{QuestionWords.Question(q)}\" splits the board {Math.Max(yes.Count, no)} to {Math.Min(yes.Count, no)}: " +
                    $"it only rules out many characters when it picks out {string.Join(" or ", odd.Select(k => Label(cards, k)))}.")
                { Figure = yes.Count });
            }
        }
    }

    private static string Chosen(ImmutableArray<CardDesign> cards, int question)
    {
        var words = cards.Select(c => QuestionWords.Chosen(question, c)).Distinct(StringComparer.Ordinal).ToList();
        return words.Count == 1 ? $"{words[0]} for every card" : string.Join(", ", words);
    }

    private static string Label(ImmutableArray<CardDesign> cards, int i)
    {
        var name = cards[i].Name.Trim();
        return name.Length > 0 ? $"{name} (card {i + 1})" : $"card {i + 1}";
    }

    private static BoardProblem Whole(ProblemKind kind, string message) => new(kind, [], -1, message);
}
