/*
 * Supplies the Russian wording for requirements, turn changes, counted results, room and board
 * names and spending questions as one object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Russian.</summary>
internal static class RussianDetails
{
    /// <summary>
    /// RouletteInForms lists the three Russian number forms in order: "1 игра", "3 игры", "5 игр".
    /// The form follows the last digits, so 21 takes the first again while 11 takes the third.
    /// NeedCoins needs no such choice because its amount follows a colon.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Нужен уровень {0}",
        NeedCoins = "Не хватает монет: {0}",
        NeedGems = "Не хватает кристаллов: {0}",
        LevelLabel = "Уровень {0}",
        HandOver = "Ход игрока {0}. Игрок {0}, щёлкните или нажмите Enter, чтобы продолжить.",
        QuitQuestion = "Выйти из Fichas?",
        LeaveMatch = "Покинуть игру",
        GamesPlayedForms = ["{0} игра сыграна", "{0} игры сыграно"],
        GamesWonForms = ["{0} игра выиграна", "{0} игры выиграно"],
        RouletteInForms = ["{0} игра до рулетки", "{0} игры до рулетки", "{0} игр до рулетки"],
        SkinLight = "Светлая кожа",
        SkinDark = "Тёмная кожа",
        RoomNames = ["Гостиная", "Садовая терраса", "Корабельная каюта", "Космический салон"],
        BoardNames = ["Классика", "Пираты", "Космический экипаж", "Сказочная таверна", "Детективы"],
        YouMark = "Вы",
        VideoClosedEarly = "Видео закрыто до конца: на этот раз без награды.",
        ConfirmSpend = ["Потратить монеты: {0}?", "Потратить монеты: {0} и кристаллы: {1}?"],
    };
}
