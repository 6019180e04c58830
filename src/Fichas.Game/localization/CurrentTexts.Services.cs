using System.Globalization;

namespace Fichas.Game.Localization;

// The game-services account's texts: its screens, the achievements and the leaderboards.
public static partial class CurrentTexts
{
    private static ServiceTexts Services => ServiceTexts.Current;

    public static string AchievementsTitle() => Services.AchievementsTitle;
    public static string LeaderboardsTitle() => Services.LeaderboardsTitle;
    public static string AchievementLocked() => Services.Locked;
    public static string YourBest() => Services.YourBest;
    public static string NoScoreYet() => Services.NoScoreYet;

    /// <summary>The title of an achievement by its name; the name itself for one the texts do not know.</summary>
    public static string AchievementTitle(string name) =>
        Services.Achievements.TryGetValue(name, out var t) ? t.Title : name;

    public static string AchievementDescription(string name) =>
        Services.Achievements.TryGetValue(name, out var t) ? t.Description : "";

    public static string LeaderboardTitle(string name) =>
        Services.Leaderboards.TryGetValue(name, out var t) ? t : name;

    public static string AchievementUnlocked() => Services.Unlocked;

    public static string BestSetOn(DateTime utc) => Services.SetOn.Replace("{0}", AccountDate(utc), StringComparison.Ordinal);

    /// <summary>A calendar date of the account in the player's language, on the player's local calendar.</summary>
    public static string AccountDate(DateTime utc)
    {
        var texts = Services;
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZoneInfo.Local);
        return local.ToString(texts.DatePattern, AccountCulture(texts));
    }

    /// <summary>A score with the language's digit grouping.</summary>
    public static string AccountScore(int score)
    {
        var format = (NumberFormatInfo)AccountCulture(Services).NumberFormat.Clone();
        // Some languages group with a narrow or no-break space, which the fonts are not loaded with.
        if (format.NumberGroupSeparator.Any(char.IsWhiteSpace)) format.NumberGroupSeparator = " ";
        return score.ToString("N0", format);
    }

    private static CultureInfo AccountCulture(ServiceTexts texts)
    {
        try
        {
            return CultureInfo.GetCultureInfo(texts.Culture);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
