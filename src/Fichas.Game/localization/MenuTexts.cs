namespace Fichas.Game.Localization;

/// <summary>The main menu's own texts in one language: its buttons, dialogs and notices.</summary>
public sealed class MenuTexts
{
    public required string Play { get; init; }
    public required string Shop { get; init; }
    public required string Gifts { get; init; }
    public required string Academy { get; init; }
    public required string Options { get; init; }
    public required string Language { get; init; }
    public required string Achievements { get; init; }
    public required string Leaderboards { get; init; }
    public required string Music { get; init; }
    public required string Sounds { get; init; }
    public required string MoreGames { get; init; }
    public required string QuitGame { get; init; }
    public required string NoInternetTitle { get; init; }
    public required string NoInternetText { get; init; }
    public required string Ok { get; init; }
    public required string Loading { get; init; }
    public required string NotNow { get; init; }
    public required string NameHint { get; init; }
    public required string NamePlaceholder { get; init; }

    private static readonly Dictionary<string, MenuTexts> ByCode = new(StringComparer.Ordinal)
    {
        ["EN"] = EnglishMenu.Texts,
        ["ES"] = SpanishMenu.Texts,
        ["DE"] = GermanMenu.Texts,
        ["FR"] = FrenchMenu.Texts,
        ["IT"] = ItalianMenu.Texts,
        ["PT"] = PortugueseMenu.Texts,
        ["NL"] = DutchMenu.Texts,
        ["PL"] = PolishMenu.Texts,
        ["IN"] = IndonesianMenu.Texts,
        ["TR"] = TurkishMenu.Texts,
        ["RS"] = RussianMenu.Texts,
        ["UC"] = UkrainianMenu.Texts,
        ["HU"] = HungarianMenu.Texts,
        ["BL"] = BelarusianMenu.Texts,
        ["GR"] = GreekMenu.Texts,
    };

    /// <summary>The texts of a language; a language without its own (none today) reads English.</summary>
    public static MenuTexts For(Language language) => ByCode.TryGetValue(language.Code, out var t) ? t : EnglishMenu.Texts;
}
