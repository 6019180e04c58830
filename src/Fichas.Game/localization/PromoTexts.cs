using Fichas.Game.Promo;

namespace Fichas.Game.Localization;

/// <summary>The texts of the house ads and the menu carousel in one language.</summary>
public sealed class PromoTexts
{
    public required string AdTag { get; init; }
    public required string Open { get; init; }
    public required string ShopBoardTitle { get; init; }
    public required string ShopBoardLine { get; init; }
    public required string RoomTitle { get; init; }
    public required string RoomLine { get; init; }
    public required string AcademyLine { get; init; }
    public required string RouletteLine { get; init; }
    public required string MemoryLine { get; init; }

    /// <summary>The texts for a language code; English for any code without its own.</summary>
    internal static PromoTexts For(string code) => code switch
    {
        "ES" => SpanishPromo.Texts,
        "DE" => GermanPromo.Texts,
        "FR" => FrenchPromo.Texts,
        "IT" => ItalianPromo.Texts,
        "PT" => PortuguesePromo.Texts,
        "NL" => DutchPromo.Texts,
        "PL" => PolishPromo.Texts,
        "IN" => IndonesianPromo.Texts,
        "TR" => TurkishPromo.Texts,
        "RS" => RussianPromo.Texts,
        "UC" => UkrainianPromo.Texts,
        "HU" => HungarianPromo.Texts,
        "BL" => BelarusianPromo.Texts,
        "GR" => GreekPromo.Texts,
        _ => EnglishPromo.Texts,
    };

    /// <summary>The short line under a place's name.</summary>
    public string Line(PromoTarget target) => target switch
    {
        PromoTarget.ShopBoard => ShopBoardLine,
        PromoTarget.Room => RoomLine,
        PromoTarget.Academy => AcademyLine,
        PromoTarget.Roulette => RouletteLine,
        _ => MemoryLine,
    };
}
