/*
 * Holds the main menu's Spanish wording in one object that is created during class initialization
 * and handed out through a get-only property.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Spanish.</summary>
internal static class SpanishMenu
{
    /// <summary>
    /// The wording is that of Spain, as "Podéis" and "ordenador" show, so keep new entries in that
    /// variety. Ok is "Aceptar", which needs a wider button than a two-letter label.
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Jugar",
        Shop = "Tienda",
        Gifts = "Regalos",
        Academy = "Academia",
        Options = "Opciones",
        Language = "Idioma",
        Achievements = "Logros",
        Leaderboards = "Clasificaciones",
        Music = "Música",
        Sounds = "Efectos de sonido",
        MoreGames = "Más juegos",
        QuitGame = "Salir del juego",
        NoInternetTitle = "Sin conexión",
        NoInternetText = "El juego online necesita conexión a internet. Podéis jugar 2 jugadores en este ordenador.",
        Ok = "Aceptar",
        Loading = "Cargando...",
        NotNow = "Ahora no",
        NameHint = "Enter para guardar · Esc para cancelar",
        NamePlaceholder = "Tu nombre",
    };
}
