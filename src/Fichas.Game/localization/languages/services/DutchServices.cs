/*
 * Provides the Dutch achievement and leaderboard texts together with their date settings. Two
 * lookups, keyed by GameServiceIds constants, give the leaderboard names and the achievement
 * titles with their conditions; the remaining labels are direct properties. One initializer fills
 * all of it.
 */
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

/// <summary>
/// Covers the same two leaderboards and twelve achievements as the other languages, so a new id
/// needs an entry in each.
/// </summary>
internal static class DutchServices
{
    /// <summary>
    /// The indexer form of the dictionary initializer overwrites on a repeated key instead of
    /// throwing, so an id used twice would silently keep the later text. AsReadOnly then wraps each
    /// dictionary, and callers cannot add or replace entries through the wrapper.
    /// </summary>
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Prestaties",
        LeaderboardsTitle = "Ranglijsten",
        Unlocked = "Ontgrendeld",
        Locked = "Vergrendeld",
        YourBest = "Jouw record",
        NoScoreYet = "Nog geen score",
        SetOn = "Behaald op {0}",
        Culture = "nl-NL",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Totaal gewonnen",
            [LeaderboardTotalEarnedCoins] = "Totaal verdiende munten",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Eerste zege", "Win een VS Online-spel."),
            [AchievementWin5SinglePlayerGame] = new("Op dreef", "Win 5 VS Online-spellen."),
            [AchievementWin15SinglePlayerGames] = new("Scherp oog", "Win 15 VS Online-spellen."),
            [AchievementWin50SinglePlayerGames] = new("Meesterspeurder", "Win 50 VS Online-spellen."),
            [AchievementWin100SinglePlayerGames] = new("Levende legende", "Win 100 VS Online-spellen."),
            [AchievementCompleteOneGameFor2Players] = new("Oog in oog", "Speel een spel met 2 spelers uit."),
            [AchievementComplete5GamesFor2Players] = new("Spelletjesavond", "Speel 5 spellen met 2 spelers uit."),
            [AchievementComplete15GamesFor2Players] = new("Vaste gasten", "Speel 15 spellen met 2 spelers uit."),
            [AchievementBuyOneNewCharactersBoard] = new("Nieuwe gezichten", "Koop een nieuw personagebord."),
            [AchievementBuyAllCharactersBoards] = new("Voltallige cast", "Bezit alle personageborden."),
            [AchievementBuyOneBoardColor] = new("Vleugje kleur", "Koop een nieuwe bordkleur."),
            [AchievementBuyAllBoardColors] = new("Volledig palet", "Bezit alle bordkleuren."),
        }.AsReadOnly(),
    };
}
