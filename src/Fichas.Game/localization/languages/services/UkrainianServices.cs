using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class UkrainianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Досягнення",
        LeaderboardsTitle = "Рейтинги",
        Unlocked = "Отримано",
        Locked = "Закрито",
        YourBest = "Твій рекорд",
        NoScoreYet = "Ще немає результату",
        SetOn = "Встановлено {0}",
        Culture = "uk-UA",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Усього перемог",
            [LeaderboardTotalEarnedCoins] = "Усього зароблено монет",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Перша перемога", "Виграй партію VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Серія перемог", "Виграй 5 партій VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Пильне око", "Виграй 15 партій VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Великий детектив", "Виграй 50 партій VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Жива легенда", "Виграй 100 партій VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Віч-на-віч", "Зіграй партію на 2 гравців."),
            [AchievementComplete5GamesFor2Players] = new("Ігровий вечір", "Зіграй 5 партій на 2 гравців."),
            [AchievementComplete15GamesFor2Players] = new("Завсідники", "Зіграй 15 партій на 2 гравців."),
            [AchievementBuyOneNewCharactersBoard] = new("Нові обличчя", "Купи нову дошку персонажів."),
            [AchievementBuyAllCharactersBoards] = new("Повний склад", "Збери всі дошки персонажів."),
            [AchievementBuyOneBoardColor] = new("Крапля кольору", "Купи новий колір дошки."),
            [AchievementBuyAllBoardColors] = new("Уся палітра", "Збери всі кольори дошок."),
        }.AsReadOnly(),
    };
}
