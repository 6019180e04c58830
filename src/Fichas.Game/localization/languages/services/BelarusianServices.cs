/*
 * Supplies the Belarusian wording for achievements and leaderboards, with the culture and pattern
 * for dates. Fixed labels are plain strings, while leaderboard names and achievement texts are
 * looked up by the ids imported from GameServiceIds. Everything is built once and then shared
 * through one property.
 */
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

/// <summary>
/// Stateless apart from the one object it exposes; the id constants are usable by bare name because
/// of the static using.
/// </summary>
internal static class BelarusianServices
{
    /// <summary>
    /// Each achievement pairs a short title with the condition for earning it. The counts are
    /// written into the sentences, so a changed goal needs a new text: the 15-win entry says
    /// "Выйграй 15 партый". "VS Online" stays untranslated.
    /// </summary>
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Дасягненні",
        LeaderboardsTitle = "Рэйтынгі",
        Unlocked = "Атрымана",
        Locked = "Закрыта",
        YourBest = "Твой рэкорд",
        NoScoreYet = "Пакуль няма выніку",
        SetOn = "Устаноўлены {0}",
        Culture = "be-BY",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Усяго перамог",
            [LeaderboardTotalEarnedCoins] = "Усяго зароблена манет",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Першая перамога", "Выйграй партыю VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Серыя перамог", "Выйграй 5 партый VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Пільнае вока", "Выйграй 15 партый VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Вялікі дэтэктыў", "Выйграй 50 партый VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Жывая легенда", "Выйграй 100 партый VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Твар у твар", "Згуляй партыю на 2 гульцоў."),
            [AchievementComplete5GamesFor2Players] = new("Гульнявы вечар", "Згуляй 5 партый на 2 гульцоў."),
            [AchievementComplete15GamesFor2Players] = new("Заўсёднікі", "Згуляй 15 партый на 2 гульцоў."),
            [AchievementBuyOneNewCharactersBoard] = new("Новыя твары", "Купі новую дошку персанажаў."),
            [AchievementBuyAllCharactersBoards] = new("Поўны склад", "Збяры ўсе дошкі персанажаў."),
            [AchievementBuyOneBoardColor] = new("Кропля колеру", "Купі новы колер дошкі."),
            [AchievementBuyAllBoardColors] = new("Уся палітра", "Збяры ўсе колеры дошак."),
        }.AsReadOnly(),
    };
}
