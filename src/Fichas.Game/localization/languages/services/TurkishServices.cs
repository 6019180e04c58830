using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class TurkishServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Başarımlar",
        LeaderboardsTitle = "Sıralamalar",
        Unlocked = "Açıldı",
        Locked = "Kilitli",
        YourBest = "En iyi skorun",
        NoScoreYet = "Henüz skor yok",
        SetOn = "Tarih: {0}",
        Culture = "tr-TR",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Toplam galibiyet",
            [leaderboard_total_earned_coins] = "Toplam kazanılan altın",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("İlk galibiyet", "Bir VS Online oyunu kazan."),
            [achievement_win_5_single_player_game] = new("Seri başladı", "5 VS Online oyunu kazan."),
            [achievement_win_15_single_player_games] = new("Keskin göz", "15 VS Online oyunu kazan."),
            [achievement_win_50_single_player_games] = new("Usta dedektif", "50 VS Online oyunu kazan."),
            [achievement_win_100_single_player_games] = new("Yaşayan efsane", "100 VS Online oyunu kazan."),
            [achievement_complete_one_game_for_2_players] = new("Yüz yüze", "2 oyunculu bir oyunu bitir."),
            [achievement_complete_5_games_for_2_players] = new("Oyun gecesi", "2 oyunculu 5 oyunu bitir."),
            [achievement_complete_15_games_for_2_players] = new("Masanın müdavimleri", "2 oyunculu 15 oyunu bitir."),
            [achievement_buy_one_new_characters_board] = new("Yeni yüzler", "Yeni bir karakter tahtası satın al."),
            [achievement_buy_all_characters_boards] = new("Tam kadro", "Tüm karakter tahtalarına sahip ol."),
            [achievement_buy_one_board_color] = new("Bir tutam renk", "Yeni bir tahta rengi satın al."),
            [achievement_buy_all_board_colors] = new("Tam palet", "Tüm tahta renklerine sahip ol."),
        }.AsReadOnly(),
    };
}
