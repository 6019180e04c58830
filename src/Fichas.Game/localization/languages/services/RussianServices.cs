using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class RussianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Достижения",
        LeaderboardsTitle = "Рейтинги",
        Unlocked = "Получено",
        Locked = "Закрыто",
        YourBest = "Твой рекорд",
        NoScoreYet = "Пока нет результата",
        SetOn = "Установлен {0}",
        Culture = "ru-RU",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [LeaderboardTotalWins] = "Всего побед",
            [LeaderboardTotalEarnedCoins] = "Всего заработано монет",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Первая победа", "Выиграй партию VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Серия побед", "Выиграй 5 партий VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Зоркий глаз", "Выиграй 15 партий VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Великий сыщик", "Выиграй 50 партий VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Живая легенда", "Выиграй 100 партий VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Лицом к лицу", "Сыграй партию на 2 игроков."),
            [AchievementComplete5GamesFor2Players] = new("Игровой вечер", "Сыграй 5 партий на 2 игроков."),
            [AchievementComplete15GamesFor2Players] = new("Завсегдатаи", "Сыграй 15 партий на 2 игроков."),
            [AchievementBuyOneNewCharactersBoard] = new("Новые лица", "Купи новую доску персонажей."),
            [AchievementBuyAllCharactersBoards] = new("Полный состав", "Собери все доски персонажей."),
            [AchievementBuyOneBoardColor] = new("Капля цвета", "Купи новый цвет доски."),
            [AchievementBuyAllBoardColors] = new("Вся палитра", "Собери все цвета досок."),
        }.AsReadOnly(),
    };
}
