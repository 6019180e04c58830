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
            [LeaderboardTotalWins] = "Łączne wygrane",
            [LeaderboardTotalEarnedCoins] = "Łącznie zdobyte monety",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Pierwsza wygrana", "Wygraj grę VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Dobra passa", "Wygraj 5 gier VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Bystre oko", "Wygraj 15 gier VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Mistrz detektyw", "Wygraj 50 gier VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Żywa legenda", "Wygraj 100 gier VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Twarzą w twarz", "Ukończ grę dla 2 graczy."),
            [AchievementComplete5GamesFor2Players] = new("Wieczór gier", "Ukończ 5 gier dla 2 graczy."),
            [AchievementComplete15GamesFor2Players] = new("Stali bywalcy", "Ukończ 15 gier dla 2 graczy."),
            [AchievementBuyOneNewCharactersBoard] = new("Nowe twarze", "Kup nową planszę postaci."),
            [AchievementBuyAllCharactersBoards] = new("Pełna obsada", "Zdobądź wszystkie plansze postaci."),
            [AchievementBuyOneBoardColor] = new("Odrobina koloru", "Kup nowy kolor planszy."),
            [AchievementBuyAllBoardColors] = new("Pełna paleta", "Zdobądź wszystkie kolory plansz."),
        }.AsReadOnly(),
    };
}
