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
            [LeaderboardTotalWins] = "Συνολικές νίκες",
            [LeaderboardTotalEarnedCoins] = "Συνολικά νομίσματα",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Πρώτη νίκη", "Κέρδισε ένα παιχνίδι VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Σε φόρμα", "Κέρδισε 5 παιχνίδια VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Κοφτερό μάτι", "Κέρδισε 15 παιχνίδια VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Μεγάλος ντετέκτιβ", "Κέρδισε 50 παιχνίδια VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Ζωντανός θρύλος", "Κέρδισε 100 παιχνίδια VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Πρόσωπο με πρόσωπο", "Τελείωσε ένα παιχνίδι για 2 παίκτες."),
            [AchievementComplete5GamesFor2Players] = new("Βραδιά παιχνιδιών", "Τελείωσε 5 παιχνίδια για 2 παίκτες."),
            [AchievementComplete15GamesFor2Players] = new("Θαμώνες του τραπεζιού", "Τελείωσε 15 παιχνίδια για 2 παίκτες."),
            [AchievementBuyOneNewCharactersBoard] = new("Νέα πρόσωπα", "Αγόρασε ένα νέο ταμπλό χαρακτήρων."),
            [AchievementBuyAllCharactersBoards] = new("Πλήρης διανομή", "Απόκτησε όλα τα ταμπλό χαρακτήρων."),
            [AchievementBuyOneBoardColor] = new("Λίγο χρώμα", "Αγόρασε ένα νέο χρώμα ταμπλό."),
            [AchievementBuyAllBoardColors] = new("Πλήρης παλέτα", "Απόκτησε όλα τα χρώματα ταμπλό."),
        }.AsReadOnly(),
    };
}
