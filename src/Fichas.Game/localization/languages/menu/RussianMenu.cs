/*
 * Provides the main menu's Russian wording as one object, set up by a static initializer and
 * reached through a property that cannot be reassigned.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Russian.</summary>
internal static class RussianMenu
{
    /// <summary>
    /// Ok is typed in Cyrillic letters, so it looks like the Latin "OK" but does not compare equal
    /// to it. The font has to cover Cyrillic, including "ё".
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Играть",
        Shop = "Магазин",
        Gifts = "Подарки",
        Academy = "Академия",
        Options = "Настройки",
        Language = "Язык",
        Achievements = "Достижения",
        Leaderboards = "Рейтинги",
        Music = "Музыка",
        Sounds = "Звуковые эффекты",
        MoreGames = "Другие игры",
        QuitGame = "Выйти из игры",
        NoInternetTitle = "Нет подключения",
        NoInternetText = "Для онлайн-игры нужно подключение к интернету. На этом компьютере можно играть вдвоём.",
        Ok = "ОК",
        Loading = "Загрузка...",
        NotNow = "Не сейчас",
        NameHint = "Enter — сохранить · Esc — отмена",
        NamePlaceholder = "Твоё имя",
    };
}
