using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class UkrainianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Досягнення",
        LeaderboardsTitle = "Рейтинги",
        Unlocked = "Отримано",
        Locked = "Закрито",
        YourBest = "Твій рекорд",
        NoScoreYet = "Ще немає результату",
        SetOn = "Встановлено {0}",
        Culture = "uk-UA",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Усього перемог",
            [leaderboard_total_earned_coins] = "Усього зароблено монет",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Перша перемога", "Виграй партію VS Online."),
            [achievement_win_5_single_player_game] = new("Серія перемог", "Виграй 5 партій VS Online."),
            [achievement_win_15_single_player_games] = new("Пильне око", "Виграй 15 партій VS Online."),
            [achievement_win_50_single_player_games] = new("Великий детектив", "Виграй 50 партій VS Online."),
            [achievement_win_100_single_player_games] = new("Жива легенда", "Виграй 100 партій VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Віч-на-віч", "Зіграй партію на 2 гравців."),
            [achievement_complete_5_games_for_2_players] = new("Ігровий вечір", "Зіграй 5 партій на 2 гравців."),
            [achievement_complete_15_games_for_2_players] = new("Завсідники", "Зіграй 15 партій на 2 гравців."),
            [achievement_buy_one_new_characters_board] = new("Нові обличчя", "Купи нову дошку персонажів."),
            [achievement_buy_all_characters_boards] = new("Повний склад", "Збери всі дошки персонажів."),
            [achievement_buy_one_board_color] = new("Крапля кольору", "Купи новий колір дошки."),
            [achievement_buy_all_board_colors] = new("Уся палітра", "Збери всі кольори дошок."),
        }.AsReadOnly(),
    };
}
