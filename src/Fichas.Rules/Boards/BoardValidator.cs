/*
 * Collects every fault in a board as readable text, so that whoever edits the data sees them all
 * in one run. Validate checks the style, then each card alone, then the cards against each other:
 * repeated names, identical answers and badly balanced questions. The helpers share no state; they
 * append to the one list passed to them, and an empty list at the end means the board passed.
 * CharacterBoards.Checked gathers these lists for its boards and throws if any text was added.
 */
using System.Text.RegularExpressions;

namespace Fichas.Rules;

/// <summary>
/// Checks a board's data against what the rules and the portraits need: 24 cards, known attribute values,
/// characters that some question tells apart, questions that are neither always yes nor always no, and
/// accessories that can be drawn. Every problem names the board and, where there is one, the card.
/// </summary>
public static partial class BoardValidator
{
    /// <summary>Fewest characters a question must be true (and false) for.</summary>
    public const int MinShare = 3;

    // Our own copy of the question tests, so this check does not lean on the code it guards.
    private static readonly (string Key, Func<Character, bool> Test)[] Questions =
    [
        ("hairLong", c => c.HairLength == HairLength.Long),
        ("hairShort", c => c.HairLength == HairLength.Short),
        ("hairBald", c => c.HairLength == HairLength.Bald),
        ("hairBrown", c => c.HairColour == HairColour.Brown),
        ("hairBlack", c => c.HairColour == HairColour.Black),
        ("hairYellow", c => c.HairColour == HairColour.Blond),
        ("hairOrange", c => c.HairColour == HairColour.Ginger),
        ("eyesBrown", c => c.EyeColour == EyeColour.Brown),
        ("eyesGreen", c => c.EyeColour == EyeColour.Green),
        ("eyesBlue", c => c.EyeColour == EyeColour.Blue),
        ("accGlasses", c => c.Glasses),
        ("accEarrings", c => c.Earrings),
        ("accHair", c => c.HairAccessory),
        ("accHat", c => c.Hat),
        ("otherBeard", c => c.Beard),
        ("otherMoustache", c => c.Moustache),
        ("otherSkinWhite", c => c.Skin == Skin.White),
        ("otherSkinBlack", c => c.Skin == Skin.Black),
    ];

    /// <summary>
    /// One capital plus 2 to 9 further letters gives the 3 to 10 that the error message states.
    /// Accented letters, spaces and hyphens do not match.
    /// </summary>
    [GeneratedRegex("^[A-Z][A-Za-z]{2,9}$")]
    private static partial Regex NamePattern();

    /// <summary>
    /// Exactly six hex digits after the hash, in either case; short forms such as "#FFF" and forms
    /// with an alpha pair do not match.
    /// </summary>
    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex HexColour();

    /// <summary>
    /// Returns the problems in the order the checks run, and does not stop at the first one.
    /// </summary>
    public static IReadOnlyList<string> Validate(CharacterBoard board)
    {
        var problems = new List<string>();
        var where = $"Board {board.Index} ({board.Theme})";
        // A default ImmutableArray throws when its length is read, so it is treated as empty. It
        // is then reported as having 0 cards, and each question also fails its share.
        var cards = board.Characters.IsDefault ? [] : board.Characters;

        if (string.IsNullOrWhiteSpace(board.Theme))
            problems.Add($"{where}: has no theme name");
        if (cards.Length != CharacterBoard.CardCount)
            problems.Add($"{where}: has {cards.Length} cards, needs {CharacterBoard.CardCount}");
        CheckStyle(board.Style, where, problems);

        for (var i = 0; i < cards.Length; i++)
            CheckCard(cards[i], $"{where}, card {i + 1} ({cards[i].Name})", problems);

        // Letter case is ignored because CharacterBoard.IndexOf finds cards by name that way and
        // returns the first match, so a second card with the same name could not be reached by it.
        var seen = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < cards.Length; i++)
        {
            // TryAdd keeps the first holder of a name, so if cards 3, 7 and 9 share one, both 7
            // and 9 are reported against card 3.
            if (!seen.TryAdd(cards[i].Name, i + 1))
                problems.Add($"{where}, card {i + 1} ({cards[i].Name}): has the same name as card {seen[cards[i].Name]}");
        }

        // One row per card and one column per entry of Questions, in the same order. The pair
        // check compares rows and the share check counts columns.
        var answers = cards.Select(Answers).ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            // Starting at i + 1 visits each pair once and never compares a card with itself; 24
            // cards make 276 pairs. Two equal rows would leave a player unable to separate those
            // cards by asking, so the computer would have to guess between them.
            for (var j = i + 1; j < cards.Length; j++)
            {
                if (answers[i].SequenceEqual(answers[j]))
                    problems.Add($"{where}, cards {i + 1} ({cards[i].Name}) and {j + 1} ({cards[j].Name}): " +
                                 $"answer all {Questions.Length} questions alike");
            }
        }

        // The upper bound keeps at least MinShare cards on the "no" side: with 24 cards it is 21,
        // so 3 to 21 yes answers pass, while 2 or 22 fail.
        var most = cards.Length - MinShare;
        for (var q = 0; q < Questions.Length; q++)
        {
            var yes = answers.Count(a => a[q]);
            if (yes < MinShare || yes > most)
                problems.Add($"{where}: question \"{Questions[q].Key}\" is true for {yes} of {cards.Length} cards, " +
                             $"needs {MinShare} to {most}");
        }
        return problems;
    }

    private static bool[] Answers(Character c) => Questions.Select(q => q.Test(c)).ToArray();

    private static void CheckStyle(BoardStyle style, string where, List<string> problems)
    {
        foreach (var (what, colour) in new[] { ("background top", style.BackgroundTop), ("background bottom", style.BackgroundBottom) })
        {
            if (!HexColour().IsMatch(colour))
                problems.Add($"{where}: {what} colour \"{colour}\" is not #RRGGBB");
        }
        // Testing for default as well as empty keeps the loop below from enumerating an
        // uninitialised array, which would throw.
        if (style.ClothingPalette.IsDefaultOrEmpty)
            problems.Add($"{where}: has no clothing palette");
        else
        {
            foreach (var colour in style.ClothingPalette.Where(c => !HexColour().IsMatch(c)))
                problems.Add($"{where}: clothing palette colour \"{colour}\" is not #RRGGBB");
        }
        if (string.IsNullOrWhiteSpace(style.Motif))
            problems.Add($"{where}: has no motif");
    }

    /// <summary>
    /// Checks one card without regard to the others. The attribute checks come first, so they are
    /// still reported for a card that has no look.
    /// </summary>
    private static void CheckCard(Character c, string where, List<string> problems)
    {
        if (!NamePattern().IsMatch(c.Name ?? ""))
            problems.Add($"{where}: name must be 3 to 10 Latin letters starting with a capital");

        // Values cast from numbers (an editor's file, a peer) may lie outside the enums.
        CheckDefined(c.HairLength, "hair length", where, problems);
        CheckDefined(c.HairColour, "hair colour", where, problems);
        CheckDefined(c.EyeColour, "eye colour", where, problems);
        CheckDefined(c.Skin, "skin colour", where, problems);
        // The rule runs one way: a missing colour requires baldness, but a bald card that has a
        // colour is not reported here.
        if (c.HairColour == HairColour.None && !c.IsBald)
            problems.Add($"{where}: has no hair colour but is not bald");

        // The portrait must be able to show every attribute the questions ask about.
        if (c.IsBald && c.HairAccessory)
            problems.Add($"{where}: is bald, so a hair accessory has nothing to hold");
        // Glasses and earrings stay allowed on a bald card, as Viktor on board 4 shows.
        if (c.IsBald && c.Hat)
            problems.Add($"{where}: is bald, and a hat would hide the bare scalp");

        var look = c.Look;
        if (look is null)
        {
            problems.Add($"{where}: has no look");
            // Everything below reads the look, so a card without one ends here with a single
            // problem for it.
            return;
        }
        // Person derives these flags from the kinds, so its cards agree by construction; the four
        // checks matter for a Character built directly, where flag and kind are set separately.
        CheckKind(c.Glasses, look.Glasses != GlassesKind.None, "glasses", where, problems);
        CheckKind(c.Earrings, look.Earrings != EarringKind.None, "earrings", where, problems);
        CheckKind(c.Hat, look.Hat != HatKind.None, "hat", where, problems);
        CheckKind(c.HairAccessory, look.HairAccessory != HairAccessoryKind.None, "hair accessory", where, problems);
        if (look.SkinShade is < 0 or >= Look.SkinShades)
            problems.Add($"{where}: skin shade {look.SkinShade} is outside 0 to {Look.SkinShades - 1}");
        if (look.HairStyle is < 0 or >= Look.HairStyles)
            problems.Add($"{where}: hair style {look.HairStyle} is outside 0 to {Look.HairStyles - 1}");
        // Only the format is checked; the colour is not compared with the board's clothing
        // palette. Null becomes an empty string because IsMatch throws on null, and the empty
        // string fails the pattern.
        if (!HexColour().IsMatch(look.ClothingColour ?? ""))
            problems.Add($"{where}: clothing colour \"{look.ClothingColour}\" is not #RRGGBB");
    }

    private static void CheckDefined<T>(T value, string what, string where, List<string> problems) where T : struct, Enum
    {
        // An undefined value has no name to print, so its number is shown: (Skin)7 gives "unknown
        // skin colour 7".
        if (!Enum.IsDefined(value))
            problems.Add($"{where}: unknown {what} {Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)}");
    }

    private static void CheckKind(bool wears, bool hasKind, string what, string where, List<string> problems)
    {
        // Flag and kind must agree both ways. A flag without a kind would answer yes to something
        // the portrait cannot show; a kind without a flag would show something the answers deny.
        if (wears && !hasKind)
            problems.Add($"{where}: wears {what} but its look gives no {what} kind");
        else if (!wears && hasKind)
            problems.Add($"{where}: has a {what} kind in its look but does not wear {what}");
    }
}
