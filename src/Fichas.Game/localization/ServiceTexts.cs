namespace Fichas.Game.Localization;

/// <summary>An achievement's title and its one-line description.</summary>
public sealed record AchievementText(string Title, string Description);

/// <summary>
/// The game-services account's texts in one language: its two screens, the leaderboard and achievement
/// names, and how its dates are written. Kept apart from the match and menu texts, as the account is.
/// </summary>
public sealed class ServiceTexts
{
    public required string AchievementsTitle { get; init; }
    public required string LeaderboardsTitle { get; init; }

    public required string Unlocked { get; init; }

    public required string Locked { get; init; }
    public required string YourBest { get; init; }
    public required string NoScoreYet { get; init; }

    /// <summary>"{0}" is the date the best score was set.</summary>
    public required string SetOn { get; init; }

    /// <summary>The culture whose month names and digits write the dates and scores, with the date's pattern.</summary>
    public required string Culture { get; init; }

    public required string DatePattern { get; init; }

    /// <summary>By leaderboard name (<c>leaderboard_…</c>).</summary>
    public required IReadOnlyDictionary<string, string> Leaderboards { get; init; }

    /// <summary>By achievement name (<c>achievement_…</c>).</summary>
    public required IReadOnlyDictionary<string, AchievementText> Achievements { get; init; }

    /// <summary>Every language's account texts by language code.</summary>
    internal static IReadOnlyDictionary<string, ServiceTexts> ByCode { get; } = new Dictionary<string, ServiceTexts>
    {
        ["EN"] = EnglishServices.Texts,
        ["ES"] = SpanishServices.Texts,
        ["DE"] = GermanServices.Texts,
        ["FR"] = FrenchServices.Texts,
        ["IT"] = ItalianServices.Texts,
        ["PT"] = PortugueseServices.Texts,
        ["NL"] = DutchServices.Texts,
        ["PL"] = PolishServices.Texts,
        ["IN"] = IndonesianServices.Texts,
        ["TR"] = TurkishServices.Texts,
        ["RS"] = RussianServices.Texts,
        ["UC"] = UkrainianServices.Texts,
        ["HU"] = HungarianServices.Texts,
        ["BL"] = BelarusianServices.Texts,
        ["GR"] = GreekServices.Texts,
    }.AsReadOnly();

    /// <summary>The texts of the language under "LANGUAGE" right now.</summary>
    internal static ServiceTexts Current => ByCode.TryGetValue(Language.Current.Code, out var t) ? t : EnglishServices.Texts;
}
