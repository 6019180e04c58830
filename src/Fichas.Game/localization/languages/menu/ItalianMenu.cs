/*
 * Builds one set of Italian menu labels, offline notice and name-entry prompts during class
 * initialization and exposes it through a property without a setter.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Italian.</summary>
internal static class ItalianMenu
{
    /// <summary>
    /// NameHint calls the Enter key "Invio", its usual name on Italian keyboards, and keeps "Esc"
    /// as it is; the hint must go on naming the keys that save and cancel.
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Gioca",
        Shop = "Negozio",
        Gifts = "Regali",
        Academy = "Accademia",
        Options = "Opzioni",
        Language = "Lingua",
        Achievements = "Obiettivi",
        Leaderboards = "Classifiche",
        Music = "Musica",
        Sounds = "Effetti sonori",
        MoreGames = "Altri giochi",
        QuitGame = "Esci dal gioco",
        NoInternetTitle = "Nessuna connessione",
        NoInternetText = "Il gioco online richiede una connessione a internet. Potete giocare in 2 su questo computer.",
        Ok = "OK",
        Loading = "Caricamento...",
        NotNow = "Non ora",
        NameHint = "Invio per salvare · Esc per annullare",
        NamePlaceholder = "Il tuo nome",
    };
}
