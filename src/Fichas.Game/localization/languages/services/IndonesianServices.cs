using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class IndonesianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Pencapaian",
        LeaderboardsTitle = "Papan Peringkat",
        Unlocked = "Terbuka",
        Locked = "Terkunci",
        YourBest = "Rekormu",
        NoScoreYet = "Belum ada skor",
        SetOn = "Dicapai {0}",
        Culture = "id-ID",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Total kemenangan",
            [leaderboard_total_earned_coins] = "Total koin didapat",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Kemenangan pertama", "Menangkan permainan VS Online."),
            [achievement_win_5_single_player_game] = new("Sedang panas", "Menangkan 5 permainan VS Online."),
            [achievement_win_15_single_player_games] = new("Mata jeli", "Menangkan 15 permainan VS Online."),
            [achievement_win_50_single_player_games] = new("Detektif ulung", "Menangkan 50 permainan VS Online."),
            [achievement_win_100_single_player_games] = new("Legenda hidup", "Menangkan 100 permainan VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Berhadapan", "Selesaikan permainan 2 pemain."),
            [achievement_complete_5_games_for_2_players] = new("Malam permainan", "Selesaikan 5 permainan 2 pemain."),
            [achievement_complete_15_games_for_2_players] = new("Pelanggan setia", "Selesaikan 15 permainan 2 pemain."),
            [achievement_buy_one_new_characters_board] = new("Wajah baru", "Beli papan karakter baru."),
            [achievement_buy_all_characters_boards] = new("Pemeran lengkap", "Miliki semua papan karakter."),
            [achievement_buy_one_board_color] = new("Sentuhan warna", "Beli warna papan baru."),
            [achievement_buy_all_board_colors] = new("Palet lengkap", "Miliki semua warna papan."),
        }.AsReadOnly(),
    };
}
