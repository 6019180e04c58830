namespace Fichas.Game.Localization;

/// <summary>The texts of the gift panel, the academy and the memory game in one language.</summary>
public sealed class RewardTexts
{
    public required string GiftsTitle { get; init; }
    public required string ChestTitle { get; init; }
    public required string ChestOpenHint { get; init; }
    public required string RouletteTitle { get; init; }
    public required string TapToStop { get; init; }
    public required string PrizeTitle { get; init; }
    public required string AcademyTitle { get; init; }
    public required string AcademyTapHint { get; init; }
    public required string AcademyChest { get; init; }
    public required string ClaimChest { get; init; }
    public required string ClaimAdvice { get; init; }
    public required string Claimed { get; init; }
    public required string MemoryGame { get; init; }
    public required string IdleHelp { get; init; }
    public required string MemoryHelp { get; init; }
    public required string Memorize { get; init; }
    public required string Paused { get; init; }
    public required string Resume { get; init; }
    public required string MedalGold { get; init; }
    public required string MedalSilver { get; init; }
    public required string MedalBronze { get; init; }

    /// <summary>The texts for a language code; English for any code without its own.</summary>
    internal static RewardTexts For(string code) => code switch
    {
        "ES" => SpanishRewards.Texts,
        "DE" => GermanRewards.Texts,
        "FR" => FrenchRewards.Texts,
        "IT" => ItalianRewards.Texts,
        "PT" => PortugueseRewards.Texts,
        "NL" => DutchRewards.Texts,
        "PL" => PolishRewards.Texts,
        "IN" => IndonesianRewards.Texts,
        "TR" => TurkishRewards.Texts,
        "RS" => RussianRewards.Texts,
        "UC" => UkrainianRewards.Texts,
        "HU" => HungarianRewards.Texts,
        "BL" => BelarusianRewards.Texts,
        "GR" => GreekRewards.Texts,
        _ => EnglishRewards.Texts,
    };
}
