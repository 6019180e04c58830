/*
 * Offers the main menu's Ukrainian wording as one object, filled in when the class is initialized
 * and read through a get-only property.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Ukrainian.</summary>
internal static class UkrainianMenu
{
    /// <summary>
    /// The apostrophe in "з'єднання", "комп'ютері" and "ім'я" is part of the spelling, not a
    /// quotation mark, so it must survive any editing. The font has to cover "є", "і" and "ї".
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Грати",
        Shop = "Магазин",
        Gifts = "Подарунки",
        Academy = "Академія",
        Options = "Налаштування",
        Language = "Мова",
        Achievements = "Досягнення",
        Leaderboards = "Рейтинги",
        Music = "Музика",
        Sounds = "Звукові ефекти",
        MoreGames = "Інші ігри",
        QuitGame = "Вийти з гри",
        NoInternetTitle = "Немає з'єднання",
        NoInternetText = "Для онлайн-гри потрібне з'єднання з інтернетом. На цьому комп'ютері можна грати вдвох.",
        Ok = "ОК",
        Loading = "Завантаження...",
        NotNow = "Не зараз",
        NameHint = "Enter — зберегти · Esc — скасувати",
        NamePlaceholder = "Твоє ім'я",
    };
}
