using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class RussianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Достижения",
        LeaderboardsTitle = "Рейтинги",
        Unlocked = "Получено",
        Locked = "Закрыто",
        YourBest = "Твой рекорд",
        NoScoreYet = "Пока нет результата",
        SetOn = "Установлен {0}",
        Culture = "ru-RU",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Всего побед",
            [leaderboard_total_earned_coins] = "Всего заработано монет",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Первая победа", "Выиграй партию VS Online."),
            [achievement_win_5_single_player_game] = new("Серия побед", "Выиграй 5 партий VS Online."),
            [achievement_win_15_single_player_games] = new("Зоркий глаз", "Выиграй 15 партий VS Online."),
            [achievement_win_50_single_player_games] = new("Великий сыщик", "Выиграй 50 партий VS Online."),
            [achievement_win_100_single_player_games] = new("Живая легенда", "Выиграй 100 партий VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Лицом к лицу", "Сыграй партию на 2 игроков."),
            [achievement_complete_5_games_for_2_players] = new("Игровой вечер", "Сыграй 5 партий на 2 игроков."),
            [achievement_complete_15_games_for_2_players] = new("Завсегдатаи", "Сыграй 15 партий на 2 игроков."),
            [achievement_buy_one_new_characters_board] = new("Новые лица", "Купи новую доску персонажей."),
            [achievement_buy_all_characters_boards] = new("Полный состав", "Собери все доски персонажей."),
            [achievement_buy_one_board_color] = new("Капля цвета", "Купи новый цвет доски."),
            [achievement_buy_all_board_colors] = new("Вся палитра", "Собери все цвета досок."),
        }.AsReadOnly(),
    };
}
