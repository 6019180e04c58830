using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class GreekServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Επιτεύγματα",
        LeaderboardsTitle = "Κατατάξεις",
        Unlocked = "Ξεκλειδώθηκε",
        Locked = "Κλειδωμένο",
        YourBest = "Το ρεκόρ σου",
        NoScoreYet = "Δεν υπάρχει σκορ ακόμα",
        SetOn = "Στις {0}",
        Culture = "el-GR",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Συνολικές νίκες",
            [leaderboard_total_earned_coins] = "Συνολικά νομίσματα",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Πρώτη νίκη", "Κέρδισε ένα παιχνίδι VS Online."),
            [achievement_win_5_single_player_game] = new("Σε φόρμα", "Κέρδισε 5 παιχνίδια VS Online."),
            [achievement_win_15_single_player_games] = new("Κοφτερό μάτι", "Κέρδισε 15 παιχνίδια VS Online."),
            [achievement_win_50_single_player_games] = new("Μεγάλος ντετέκτιβ", "Κέρδισε 50 παιχνίδια VS Online."),
            [achievement_win_100_single_player_games] = new("Ζωντανός θρύλος", "Κέρδισε 100 παιχνίδια VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Πρόσωπο με πρόσωπο", "Τελείωσε ένα παιχνίδι για 2 παίκτες."),
            [achievement_complete_5_games_for_2_players] = new("Βραδιά παιχνιδιών", "Τελείωσε 5 παιχνίδια για 2 παίκτες."),
            [achievement_complete_15_games_for_2_players] = new("Θαμώνες του τραπεζιού", "Τελείωσε 15 παιχνίδια για 2 παίκτες."),
            [achievement_buy_one_new_characters_board] = new("Νέα πρόσωπα", "Αγόρασε ένα νέο ταμπλό χαρακτήρων."),
            [achievement_buy_all_characters_boards] = new("Πλήρης διανομή", "Απόκτησε όλα τα ταμπλό χαρακτήρων."),
            [achievement_buy_one_board_color] = new("Λίγο χρώμα", "Αγόρασε ένα νέο χρώμα ταμπλό."),
            [achievement_buy_all_board_colors] = new("Πλήρης παλέτα", "Απόκτησε όλα τα χρώματα ταμπλό."),
        }.AsReadOnly(),
    };
}
