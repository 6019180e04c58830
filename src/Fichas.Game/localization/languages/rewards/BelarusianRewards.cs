/*
 * Gathers the Belarusian wording for gifts, academy and memory game in one object, which is built
 * once during class initialization and has no behaviour of its own.
 */
namespace Fichas.Game.Localization;

/// <summary>The Belarusian texts of the gift panel, the academy and the memory game.</summary>
internal static class BelarusianRewards
{
    /// <summary>
    /// MemoryHelp spells out rules as plain text: 12 pairs and one second lost per mistake. Nothing
    /// is filled in at run time, so a change to either rule needs an edit here. IdleHelp likewise
    /// tells the player that earning goes on while the game is closed and stops when the chest is
    /// full.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Бясплатныя падарункі",
        ChestTitle = "Скрыня з падарункам",
        ChestOpenHint = "Націсні, каб адкрыць!",
        RouletteTitle = "Рулетка",
        TapToStop = "Націсні, каб спыніць!",
        PrizeTitle = "Ты выйграў!",
        AcademyTitle = "Акадэмія",
        AcademyTapHint = "Націскай на акадэмію, каб трэніравацца хутчэй!",
        AcademyChest = "Скрыня акадэміі",
        ClaimChest = "Забраць",
        ClaimAdvice = "Паглядзі відэа, каб забраць скрыню",
        Claimed = "Атрымана!",
        MemoryGame = "Гульня на памяць",
        IdleHelp = "Твае вучні зарабляюць манеты і самацветы, нават калі гульня зачынена. Кожнае націсканне на акадэмію паскарае іх. Поўная скрыня больш нічога не прымае, таму забірай яе часцей!",
        MemoryHelp = "Запомні карты, а потым знайдзі 12 пар, пакуль не скончыўся час. Кожная памылка каштуе адну секунду. Чым хутчэй справішся, тым лепшы медаль.",
        Memorize = "Запомні карты!",
        Paused = "Паўза",
        Resume = "Працягнуць",
        MedalGold = "Залаты медаль!",
        MedalSilver = "Сярэбраны медаль!",
        MedalBronze = "Бронзавы медаль!",
    };
}
