namespace Fichas.Game.Localization;

/// <summary>
/// Texts that tell the player the details of a screen in one language: what a price still lacks, the
/// names of rooms and boards, counts with their plural, confirmations. "{0}" stands for a number or a name.
/// </summary>
public sealed class DetailTexts
{
    /// <summary>Needs level {0}</summary>
    public required string NeedLevel { get; init; }

    /// <summary>{0} more coins needed</summary>
    public required string NeedCoins { get; init; }

    /// <summary>{0} more gems needed</summary>
    public required string NeedGems { get; init; }

    /// <summary>Level {0}</summary>
    public required string LevelLabel { get; init; }

    /// <summary>The two-player hand-over on a desktop: whose turn it is and how to go on ({0} = the side about to play).</summary>
    public required string HandOver { get; init; }

    /// <summary>The menu's quit dialog: the question before the game closes.</summary>
    public required string QuitQuestion { get; init; }

    /// <summary>The match options' button that asks to leave the match.</summary>
    public required string LeaveMatch { get; init; }

    /// <summary>Games played for a count of one and for a "few" count (languages that have one); empty where the general text fits.</summary>
    public required string[] GamesPlayedForms { get; init; }

    /// <summary>Games won for a count of one and for a "few" count; empty where the general text fits.</summary>
    public required string[] GamesWonForms { get; init; }

    /// <summary>Games left before the roulette for a count of one, a "few" count and a "many" count; empty where the general text fits.</summary>
    public required string[] RouletteInForms { get; init; }

    /// <summary>Light skin</summary>
    public required string SkinLight { get; init; }

    /// <summary>Dark skin</summary>
    public required string SkinDark { get; init; }

    /// <summary>The rooms a match can be played in, in placement order.</summary>
    public required string[] RoomNames { get; init; }

    /// <summary>The character boards' names, in board order.</summary>
    public required string[] BoardNames { get; init; }

    /// <summary>The mark on the player's own row of a leaderboard.</summary>
    public required string YouMark { get; init; }

    /// <summary>The video was closed before its end: no reward this time.</summary>
    public required string VideoClosedEarly { get; init; }

    /// <summary>The purchase confirmation: coins alone ({0}), and coins ({0}) with gems ({1}).</summary>
    public required string[] ConfirmSpend { get; init; }

    private static readonly Dictionary<string, DetailTexts> ByCode = new(StringComparer.Ordinal)
    {
        ["EN"] = EnglishDetails.Texts,
        ["ES"] = SpanishDetails.Texts,
        ["DE"] = GermanDetails.Texts,
        ["FR"] = FrenchDetails.Texts,
        ["IT"] = ItalianDetails.Texts,
        ["PT"] = PortugueseDetails.Texts,
        ["NL"] = DutchDetails.Texts,
        ["PL"] = PolishDetails.Texts,
        ["IN"] = IndonesianDetails.Texts,
        ["TR"] = TurkishDetails.Texts,
        ["RS"] = RussianDetails.Texts,
        ["UC"] = UkrainianDetails.Texts,
        ["HU"] = HungarianDetails.Texts,
        ["BL"] = BelarusianDetails.Texts,
        ["GR"] = GreekDetails.Texts,
    };

    /// <summary>The texts of a language; an unknown code reads English.</summary>
    public static DetailTexts For(Language language) => ByCode.TryGetValue(language.Code, out var t) ? t : EnglishDetails.Texts;
}
