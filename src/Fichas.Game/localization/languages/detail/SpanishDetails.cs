/*
 * Gives the Spanish wording for requirements, turn changes, counted results, room and board names
 * and spending questions through one shared object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Spanish.</summary>
internal static class SpanishDetails
{
    /// <summary>
    /// Questions need both the opening "¿" and the closing "?", so edits must keep the pair.
    /// "Intro" in HandOver is the Spanish name of the Enter key. One player number fills both {0}
    /// marks there.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Requiere nivel {0}",
        NeedCoins = "Faltan {0} monedas",
        NeedGems = "Faltan {0} gemas",
        LevelLabel = "Nivel {0}",
        HandOver = "Turno del jugador {0}. Jugador {0}, haz clic o pulsa Intro para continuar.",
        QuitQuestion = "¿Salir de Fichas?",
        LeaveMatch = "Abandonar partida",
        GamesPlayedForms = ["{0} partida jugada", ""],
        GamesWonForms = ["{0} partida ganada", ""],
        RouletteInForms = ["Ruleta lista en {0} partida!", "", ""],
        SkinLight = "Piel clara",
        SkinDark = "Piel oscura",
        RoomNames = ["Salón", "Terraza del jardín", "Camarote del barco", "Salón espacial"],
        BoardNames = ["Clásico", "Piratas", "Tripulación espacial", "Taberna fantástica", "Detectives"],
        YouMark = "Tú",
        VideoClosedEarly = "El vídeo se cerró antes de terminar: esta vez no hay premio.",
        ConfirmSpend = ["¿Gastar {0} monedas?", "¿Gastar {0} monedas y {1} gemas?"],
    };
}
