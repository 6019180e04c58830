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
