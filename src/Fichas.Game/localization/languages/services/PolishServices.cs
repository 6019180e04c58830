using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class PolishServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Osiągnięcia",
        LeaderboardsTitle = "Rankingi",
        Unlocked = "Odblokowano",
        Locked = "Zablokowane",
        YourBest = "Twój rekord",
        NoScoreYet = "Brak wyniku",
        SetOn = "Ustanowiono {0}",
        Culture = "pl-PL",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Łączne wygrane",
            [leaderboard_total_earned_coins] = "Łącznie zdobyte monety",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Pierwsza wygrana", "Wygraj grę VS Online."),
            [achievement_win_5_single_player_game] = new("Dobra passa", "Wygraj 5 gier VS Online."),
            [achievement_win_15_single_player_games] = new("Bystre oko", "Wygraj 15 gier VS Online."),
            [achievement_win_50_single_player_games] = new("Mistrz detektyw", "Wygraj 50 gier VS Online."),
            [achievement_win_100_single_player_games] = new("Żywa legenda", "Wygraj 100 gier VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Twarzą w twarz", "Ukończ grę dla 2 graczy."),
            [achievement_complete_5_games_for_2_players] = new("Wieczór gier", "Ukończ 5 gier dla 2 graczy."),
            [achievement_complete_15_games_for_2_players] = new("Stali bywalcy", "Ukończ 15 gier dla 2 graczy."),
            [achievement_buy_one_new_characters_board] = new("Nowe twarze", "Kup nową planszę postaci."),
            [achievement_buy_all_characters_boards] = new("Pełna obsada", "Zdobądź wszystkie plansze postaci."),
            [achievement_buy_one_board_color] = new("Odrobina koloru", "Kup nowy kolor planszy."),
            [achievement_buy_all_board_colors] = new("Pełna paleta", "Zdobądź wszystkie kolory plansz."),
        }.AsReadOnly(),
    };
}
