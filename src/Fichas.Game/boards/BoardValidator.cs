using System.Text.RegularExpressions;
using Fichas.Game.Match;

namespace Fichas.Game.Boards;

/// <summary>
/// Checks a board's data against what the rules and the portraits need: 24 cards, known value words,
/// characters that some question tells apart, questions that are neither always yes nor always no, and
/// accessories that can be drawn. Every problem names the board and, where there is one, the card.
/// </summary>
public static partial class BoardValidator
{
    /// <summary>Fewest characters a question must be true (and false) for.</summary>
    public const int MinShare = 3;

    // Our own copy of the question tests, so this check does not lean on the code it guards.
    private static readonly (string Key, Func<CharacterData, bool> Test)[] Questions =
    [
        ("hairLong", c => c.PeloLongitud == ValueWords.Long),
        ("hairShort", c => c.PeloLongitud == ValueWords.Short),
        ("hairBald", c => c.PeloLongitud == ValueWords.Bald),
        ("hairBrown", c => c.PeloColor == ValueWords.Brown),
        ("hairBlack", c => c.PeloColor == ValueWords.Black),
        ("hairYellow", c => c.PeloColor == ValueWords.Blond),
        ("hairOrange", c => c.PeloColor == ValueWords.Ginger),
        ("eyesBrown", c => c.ColorOjos == ValueWords.Brown),
        ("eyesGreen", c => c.ColorOjos == ValueWords.Green),
        ("eyesBlue", c => c.ColorOjos == ValueWords.Blue),
        ("accGlasses", c => c.TieneGafas),
        ("accEarrings", c => c.TienePendientes),
        ("accHair", c => c.TieneAccesorioPelo),
        ("accHat", c => c.TieneSombrero),
        ("otherBeard", c => c.TieneBarba),
        ("otherMoustache", c => c.TieneBigote),
        ("otherSkinWhite", c => c.ColorPiel == ValueWords.White),
        ("otherSkinBlack", c => c.ColorPiel == ValueWords.Black),
    ];

    [GeneratedRegex("^[A-Z][A-Za-z]{2,9}$")]
    private static partial Regex NamePattern();

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex HexColour();

    public static IReadOnlyList<string> Validate(CharacterBoard board)
    {
        var problems = new List<string>();
        var where = $"Board {board.Index} ({board.Theme})";
        var cards = board.Characters.IsDefault ? [] : board.Characters;

        if (string.IsNullOrWhiteSpace(board.Theme))
            problems.Add($"{where}: has no theme name");
        if (cards.Length != CharacterBoard.CardCount)
            problems.Add($"{where}: has {cards.Length} cards, needs {CharacterBoard.CardCount}");
        CheckStyle(board.Style, where, problems);

        for (var i = 0; i < cards.Length; i++)
            CheckCard(cards[i], $"{where}, card {i + 1} ({cards[i].Name})", problems);

        var seen = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < cards.Length; i++)
        {
            if (!seen.TryAdd(cards[i].Name, i + 1))
                problems.Add($"{where}, card {i + 1} ({cards[i].Name}): has the same name as card {seen[cards[i].Name]}");
        }

        var answers = cards.Select(Answers).ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            for (var j = i + 1; j < cards.Length; j++)
            {
                if (answers[i].SequenceEqual(answers[j]))
                    problems.Add($"{where}, cards {i + 1} ({cards[i].Name}) and {j + 1} ({cards[j].Name}): " +
                                 $"answer all {Questions.Length} questions alike");
            }
        }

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

    private static bool[] Answers(CharacterData c) => Questions.Select(q => q.Test(c)).ToArray();

    private static void CheckStyle(BoardStyle style, string where, List<string> problems)
    {
        foreach (var (what, colour) in new[] { ("background top", style.BackgroundTop), ("background bottom", style.BackgroundBottom) })
        {
            if (!HexColour().IsMatch(colour))
                problems.Add($"{where}: {what} colour \"{colour}\" is not #RRGGBB");
        }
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

    private static void CheckCard(CharacterData c, string where, List<string> problems)
    {
        if (!NamePattern().IsMatch(c.Name))
            problems.Add($"{where}: name must be 3 to 10 Latin letters starting with a capital");

        CheckWord(c.PeloLongitud, ValueWords.HairLengths, "hair length", where, problems);
        CheckWord(c.ColorOjos, ValueWords.EyeColours, "eye colour", where, problems);
        CheckWord(c.ColorPiel, ValueWords.Skins, "skin colour", where, problems);
        if (c.PeloColor.Length > 0)
            CheckWord(c.PeloColor, ValueWords.HairColours, "hair colour", where, problems);
        else if (c.PeloLongitud != ValueWords.Bald)
            problems.Add($"{where}: has no hair colour but is not bald");

        // The portrait must be able to show every attribute the questions ask about.
        if (c.PeloLongitud == ValueWords.Bald && c.TieneAccesorioPelo)
            problems.Add($"{where}: is bald, so a hair accessory has nothing to hold");
        if (c.PeloLongitud == ValueWords.Bald && c.TieneSombrero)
            problems.Add($"{where}: is bald, and a hat would hide the bare scalp");

        var look = c.Look;
        CheckKind(c.TieneGafas, look.Glasses != GlassesKind.None, "glasses", where, problems);
        CheckKind(c.TienePendientes, look.Earrings != EarringKind.None, "earrings", where, problems);
        CheckKind(c.TieneSombrero, look.Hat != HatKind.None, "hat", where, problems);
        CheckKind(c.TieneAccesorioPelo, look.HairAccessory != HairAccessoryKind.None, "hair accessory", where, problems);
        if (look.SkinShade is < 0 or >= Look.SkinShades)
            problems.Add($"{where}: skin shade {look.SkinShade} is outside 0 to {Look.SkinShades - 1}");
        if (look.HairStyle is < 0 or >= Look.HairStyles)
            problems.Add($"{where}: hair style {look.HairStyle} is outside 0 to {Look.HairStyles - 1}");
        if (!HexColour().IsMatch(look.ClothingColour))
            problems.Add($"{where}: clothing colour \"{look.ClothingColour}\" is not #RRGGBB");
    }

    private static void CheckWord(string word, IReadOnlyList<string> known, string what, string where, List<string> problems)
    {
        if (!known.Contains(word, StringComparer.Ordinal))
            problems.Add($"{where}: unknown {what} \"{word}\"");
    }

    private static void CheckKind(bool wears, bool hasKind, string what, string where, List<string> problems)
    {
        if (wears && !hasKind)
            problems.Add($"{where}: wears {what} but its look gives no {what} kind");
        else if (!wears && hasKind)
            problems.Add($"{where}: has a {what} kind in its look but does not wear {what}");
    }
}
