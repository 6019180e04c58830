/*
 * Hands the menu its labels and notices, each read from the MenuTexts chosen for the language that
 * is current at that moment. The methods add nothing to the stored words, so a change of wording
 * belongs in MenuTexts.
 */
namespace Fichas.Game.Localization;

// The main menu's buttons, dialogs and notices.
public static partial class CurrentTexts
{
    private static MenuTexts Menu => MenuTexts.For(Language.Current);

    public static string MenuPlay() => Menu.Play;
    public static string MenuShop() => Menu.Shop;
    public static string MenuGifts() => Menu.Gifts;
    public static string MenuAcademy() => Menu.Academy;
    public static string MenuOptions() => Menu.Options;
    public static string MenuLanguage() => Menu.Language;
    public static string MenuAchievements() => Menu.Achievements;
    public static string MenuLeaderboards() => Menu.Leaderboards;
    public static string MenuMusic() => Menu.Music;
    public static string MenuSounds() => Menu.Sounds;
    public static string MenuMoreGames() => Menu.MoreGames;
    public static string MenuQuitGame() => Menu.QuitGame;
    public static string NoInternetTitle() => Menu.NoInternetTitle;
    public static string NoInternetText() => Menu.NoInternetText;
    public static string ButtonOk() => Menu.Ok;
    public static string LoadingText() => Menu.Loading;
    /// <summary>
    /// Reads the table's NotNow entry under a narrower name, so rewording NotNow changes this
    /// button too.
    /// </summary>
    public static string RatingLater() => Menu.NotNow;
    public static string NameEditHint() => Menu.NameHint;
    public static string NamePlaceholder() => Menu.NamePlaceholder;
}
