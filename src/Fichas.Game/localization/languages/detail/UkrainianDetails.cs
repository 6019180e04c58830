/*
 * Supplies the Ukrainian wording for requirements, turn changes, counted results, room and board
 * names and spending questions as one object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Ukrainian.</summary>
internal static class UkrainianDetails
{
    /// <summary>
    /// Slot order in the counted lists follows Ukrainian number forms: 1 gives "1 гра", 3 gives "3
    /// гри", and the third roulette entry serves 5, "5 ігор". The form depends on the last digits,
    /// so 22 uses the second.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Потрібен рівень {0}",
        NeedCoins = "Бракує монет: {0}",
        NeedGems = "Бракує кристалів: {0}",
        LevelLabel = "Рівень {0}",
        HandOver = "Хід гравця {0}. Гравцю {0}, клацніть або натисніть Enter, щоб продовжити.",
        QuitQuestion = "Вийти з Fichas?",
        LeaveMatch = "Покинути гру",
        GamesPlayedForms = ["{0} гра зіграна", "{0} гри зіграно"],
        GamesWonForms = ["Виграно {0} гру", "Виграно {0} гри"],
        RouletteInForms = ["{0} гра до рулетки", "{0} гри до рулетки", "{0} ігор до рулетки"],
        SkinLight = "Світла шкіра",
        SkinDark = "Темна шкіра",
        RoomNames = ["Вітальня", "Садова тераса", "Корабельна каюта", "Космічний салон"],
        BoardNames = ["Класика", "Пірати", "Космічний екіпаж", "Казкова таверна", "Детективи"],
        YouMark = "Ви",
        VideoClosedEarly = "Відео закрито до кінця: цього разу без нагороди.",
        ConfirmSpend = ["Витратити монети: {0}?", "Витратити монети: {0} і кристали: {1}?"],
    };
}
