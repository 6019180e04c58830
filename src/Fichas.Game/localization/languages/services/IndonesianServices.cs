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
            [LeaderboardTotalWins] = "Total kemenangan",
            [LeaderboardTotalEarnedCoins] = "Total koin didapat",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Kemenangan pertama", "Menangkan permainan VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Sedang panas", "Menangkan 5 permainan VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Mata jeli", "Menangkan 15 permainan VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Detektif ulung", "Menangkan 50 permainan VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Legenda hidup", "Menangkan 100 permainan VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Berhadapan", "Selesaikan permainan 2 pemain."),
            [AchievementComplete5GamesFor2Players] = new("Malam permainan", "Selesaikan 5 permainan 2 pemain."),
            [AchievementComplete15GamesFor2Players] = new("Pelanggan setia", "Selesaikan 15 permainan 2 pemain."),
            [AchievementBuyOneNewCharactersBoard] = new("Wajah baru", "Beli papan karakter baru."),
            [AchievementBuyAllCharactersBoards] = new("Pemeran lengkap", "Miliki semua papan karakter."),
            [AchievementBuyOneBoardColor] = new("Sentuhan warna", "Beli warna papan baru."),
            [AchievementBuyAllBoardColors] = new("Palet lengkap", "Miliki semua warna papan."),
        }.AsReadOnly(),
    };
}
