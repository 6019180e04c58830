/*
 * Supplies the Belarusian texts for the achievement and leaderboard screens, together with the
 * culture name and date pattern that belong to them. The names of leaderboards and achievements
 * sit in two dictionaries keyed by the ids imported from GameServiceIds, so a text is found by id
 * and not by position. Both are wrapped as read-only while the one Texts object is being built.
 */
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

/// <summary>
/// Stateless apart from Texts, which is set once when the class is initialized.
/// </summary>
internal static class BelarusianServices
{
    /// <summary>
    /// SetOn must keep its {0}, the slot for the date. DatePattern gives a day without a leading
    /// zero, a short month name and a four-digit year, with the month's language depending on the
    /// culture used. The index form of the initializer lets a repeated key overwrite the earlier
    /// text silently instead of throwing.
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
            [leaderboard_total_wins] = "Усяго перамог",
            [leaderboard_total_earned_coins] = "Усяго зароблена манет",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Першая перамога", "Выйграй партыю VS Online."),
            [achievement_win_5_single_player_game] = new("Серыя перамог", "Выйграй 5 партый VS Online."),
            [achievement_win_15_single_player_games] = new("Пільнае вока", "Выйграй 15 партый VS Online."),
            [achievement_win_50_single_player_games] = new("Вялікі дэтэктыў", "Выйграй 50 партый VS Online."),
            [achievement_win_100_single_player_games] = new("Жывая легенда", "Выйграй 100 партый VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Твар у твар", "Згуляй партыю на 2 гульцоў."),
            [achievement_complete_5_games_for_2_players] = new("Гульнявы вечар", "Згуляй 5 партый на 2 гульцоў."),
            [achievement_complete_15_games_for_2_players] = new("Заўсёднікі", "Згуляй 15 партый на 2 гульцоў."),
            [achievement_buy_one_new_characters_board] = new("Новыя твары", "Купі новую дошку персанажаў."),
            [achievement_buy_all_characters_boards] = new("Поўны склад", "Збяры ўсе дошкі персанажаў."),
            [achievement_buy_one_board_color] = new("Кропля колеру", "Купі новы колер дошкі."),
            [achievement_buy_all_board_colors] = new("Уся палітра", "Збяры ўсе колеры дошак."),
        }.AsReadOnly(),
    };
}
