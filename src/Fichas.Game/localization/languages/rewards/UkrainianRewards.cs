/*
 * Gathers the Ukrainian wording for gifts, academy and memory game in one object, built by the
 * static initializer and offered without a setter.
 */
namespace Fichas.Game.Localization;

/// <summary>The Ukrainian texts of the gift panel, the academy and the memory game.</summary>
internal static class UkrainianRewards
{
    /// <summary>
    /// The apostrophes in "пам'ять" and "Запам'ятай" belong to the spelling and must not be
    /// stripped or treated as quotation marks. MemoryHelp mentions 12 pairs and one second per
    /// mistake as fixed words, so these figures have to be brought into line by hand if the game's
    /// rules change.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Безкоштовні подарунки",
        ChestTitle = "Скриня з подарунком",
        ChestOpenHint = "Торкнись, щоб відкрити!",
        RouletteTitle = "Рулетка",
        TapToStop = "Торкнись, щоб зупинити!",
        PrizeTitle = "Ти виграв!",
        AcademyTitle = "Академія",
        AcademyTapHint = "Торкайся академії, щоб тренуватися швидше!",
        AcademyChest = "Скриня академії",
        ClaimChest = "Забрати",
        ClaimAdvice = "Переглянь відео, щоб забрати скриню",
        Claimed = "Отримано!",
        MemoryGame = "Гра на пам'ять",
        IdleHelp = "Твої учні заробляють монети й самоцвіти, навіть коли гру закрито. Кожен дотик до академії їх пришвидшує. Повна скриня більше нічого не бере, тож забирай її частіше!",
        MemoryHelp = "Запам'ятай карти, а потім знайди 12 пар, доки не скінчився час. Кожна помилка коштує одну секунду. Що швидше впораєшся, то краща медаль.",
        Memorize = "Запам'ятай карти!",
        Paused = "Пауза",
        Resume = "Продовжити",
        MedalGold = "Золота медаль!",
        MedalSilver = "Срібна медаль!",
        MedalBronze = "Бронзова медаль!",
    };
}
