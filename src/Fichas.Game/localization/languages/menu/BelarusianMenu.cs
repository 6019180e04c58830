namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Belarusian.</summary>
internal static class BelarusianMenu
{
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Гуляць",
        Shop = "Крама",
        Gifts = "Падарункі",
        Academy = "Акадэмія",
        Options = "Налады",
        Language = "Мова",
        Achievements = "Дасягненні",
        Leaderboards = "Рэйтынгі",
        Music = "Музыка",
        Sounds = "Гукавыя эфекты",
        MoreGames = "Іншыя гульні",
        QuitGame = "Выйсці з гульні",
        NoInternetTitle = "Няма злучэння",
        NoInternetText = "Для анлайн-гульні патрэбна злучэнне з інтэрнэтам. На гэтым камп'ютары можна гуляць удваіх.",
        Ok = "ОК",
        Loading = "Загрузка...",
        NotNow = "Не цяпер",
        NameHint = "Enter — захаваць · Esc — адмена",
        NamePlaceholder = "Тваё імя",
    };
}
