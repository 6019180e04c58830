/*
 * Gathers the Russian wording for gifts, academy and memory game in one object, set up during
 * class initialization and without any logic around it.
 */
namespace Fichas.Game.Localization;

/// <summary>The Russian texts of the gift panel, the academy and the memory game.</summary>
internal static class RussianRewards
{
    /// <summary>
    /// Claimed is the impersonal "Получено!", so it needs no agreement with the masculine "сундук"
    /// and stays valid if the chest gets another name. MemoryHelp writes the 12 pairs and the
    /// one-second penalty into the sentence itself, so changing those rules in the game leaves this
    /// text behind until it is edited.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Бесплатные подарки",
        ChestTitle = "Сундук с подарком",
        ChestOpenHint = "Нажми, чтобы открыть!",
        RouletteTitle = "Рулетка",
        TapToStop = "Нажми, чтобы остановить!",
        PrizeTitle = "Ты выиграл!",
        AcademyTitle = "Академия",
        AcademyTapHint = "Нажимай на академию, чтобы тренироваться быстрее!",
        AcademyChest = "Сундук академии",
        ClaimChest = "Забрать",
        ClaimAdvice = "Посмотри видео, чтобы забрать сундук",
        Claimed = "Получено!",
        MemoryGame = "Игра на память",
        IdleHelp = "Твои ученики зарабатывают монеты и самоцветы, даже когда игра закрыта. Каждое нажатие на академию ускоряет их. Полный сундук больше ничего не принимает, так что забирай его почаще!",
        MemoryHelp = "Запомни карты, а затем найди 12 пар, пока не кончилось время. Каждая ошибка стоит одну секунду. Чем быстрее ты справишься, тем лучше медаль.",
        Memorize = "Запомни карты!",
        Paused = "Пауза",
        Resume = "Продолжить",
        MedalGold = "Золотая медаль!",
        MedalSilver = "Серебряная медаль!",
        MedalBronze = "Бронзовая медаль!",
    };
}
