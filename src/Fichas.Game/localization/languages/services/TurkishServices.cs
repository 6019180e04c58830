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
            [LeaderboardTotalWins] = "Toplam galibiyet",
            [LeaderboardTotalEarnedCoins] = "Toplam kazanılan altın",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("İlk galibiyet", "Bir VS Online oyunu kazan."),
            [AchievementWin5SinglePlayerGame] = new("Seri başladı", "5 VS Online oyunu kazan."),
            [AchievementWin15SinglePlayerGames] = new("Keskin göz", "15 VS Online oyunu kazan."),
            [AchievementWin50SinglePlayerGames] = new("Usta dedektif", "50 VS Online oyunu kazan."),
            [AchievementWin100SinglePlayerGames] = new("Yaşayan efsane", "100 VS Online oyunu kazan."),
            [AchievementCompleteOneGameFor2Players] = new("Yüz yüze", "2 oyunculu bir oyunu bitir."),
            [AchievementComplete5GamesFor2Players] = new("Oyun gecesi", "2 oyunculu 5 oyunu bitir."),
            [AchievementComplete15GamesFor2Players] = new("Masanın müdavimleri", "2 oyunculu 15 oyunu bitir."),
            [AchievementBuyOneNewCharactersBoard] = new("Yeni yüzler", "Yeni bir karakter tahtası satın al."),
            [AchievementBuyAllCharactersBoards] = new("Tam kadro", "Tüm karakter tahtalarına sahip ol."),
            [AchievementBuyOneBoardColor] = new("Bir tutam renk", "Yeni bir tahta rengi satın al."),
            [AchievementBuyAllBoardColors] = new("Tam palet", "Tüm tahta renklerine sahip ol."),
        }.AsReadOnly(),
    };
}
