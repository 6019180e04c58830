using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class HungarianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Eredmények",
        LeaderboardsTitle = "Ranglisták",
        Unlocked = "Feloldva",
        Locked = "Zárolva",
        YourBest = "Legjobb eredményed",
        NoScoreYet = "Még nincs eredmény",
        SetOn = "Elérve: {0}",
        Culture = "hu-HU",
        DatePattern = "yyyy. MMM d.",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Összes győzelem",
            [LeaderboardTotalEarnedCoins] = "Összes szerzett érme",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Első győzelem", "Nyerj meg egy VS Online játékot."),
            [AchievementWin5SinglePlayerGame] = new("Lendületben", "Nyerj meg 5 VS Online játékot."),
            [AchievementWin15SinglePlayerGames] = new("Éles szem", "Nyerj meg 15 VS Online játékot."),
            [AchievementWin50SinglePlayerGames] = new("Mesterdetektív", "Nyerj meg 50 VS Online játékot."),
            [AchievementWin100SinglePlayerGames] = new("Élő legenda", "Nyerj meg 100 VS Online játékot."),
            [AchievementCompleteOneGameFor2Players] = new("Szemtől szemben", "Fejezz be egy játékot 2 játékossal."),
            [AchievementComplete5GamesFor2Players] = new("Játékest", "Fejezz be 5 játékot 2 játékossal."),
            [AchievementComplete15GamesFor2Players] = new("Törzsvendégek", "Fejezz be 15 játékot 2 játékossal."),
            [AchievementBuyOneNewCharactersBoard] = new("Új arcok", "Vegyél egy új karaktertáblát."),
            [AchievementBuyAllCharactersBoards] = new("Teljes szereposztás", "Szerezd meg az összes karaktertáblát."),
            [AchievementBuyOneBoardColor] = new("Egy csipet szín", "Vegyél egy új táblaszínt."),
            [AchievementBuyAllBoardColors] = new("Teljes paletta", "Szerezd meg az összes táblaszínt."),
        }.AsReadOnly(),
    };
}
