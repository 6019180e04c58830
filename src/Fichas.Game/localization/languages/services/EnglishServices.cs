using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class EnglishServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Achievements",
        LeaderboardsTitle = "Leaderboards",
        Unlocked = "Unlocked",
        Locked = "Locked",
        YourBest = "Your best",
        NoScoreYet = "No score yet",
        SetOn = "Set on {0}",
        Culture = "en-GB",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Total wins",
            [LeaderboardTotalEarnedCoins] = "Total earned coins",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("First win", "Win a VS Online game."),
            [AchievementWin5SinglePlayerGame] = new("On a roll", "Win 5 VS Online games."),
            [AchievementWin15SinglePlayerGames] = new("Sharp eye", "Win 15 VS Online games."),
            [AchievementWin50SinglePlayerGames] = new("Master detective", "Win 50 VS Online games."),
            [AchievementWin100SinglePlayerGames] = new("Living legend", "Win 100 VS Online games."),
            [AchievementCompleteOneGameFor2Players] = new("Face to face", "Finish a game for 2 players."),
            [AchievementComplete5GamesFor2Players] = new("Game night", "Finish 5 games for 2 players."),
            [AchievementComplete15GamesFor2Players] = new("Table regulars", "Finish 15 games for 2 players."),
            [AchievementBuyOneNewCharactersBoard] = new("New faces", "Buy a new character board."),
            [AchievementBuyAllCharactersBoards] = new("Full cast", "Own every character board."),
            [AchievementBuyOneBoardColor] = new("A splash of color", "Buy a new board color."),
            [AchievementBuyAllBoardColors] = new("Full palette", "Own every board color."),
        }.AsReadOnly(),
    };
}
