/*
 * Supplies the Italian wording for requirements, turn changes, counted results, room and board
 * names and spending questions from one object built a single time.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Italian.</summary>
internal static class ItalianDetails
{
    /// <summary>
    /// The first entry of each counted list is the singular: 1 gives "1 partita giocata". RoomNames
    /// and BoardNames follow the same order as the other languages' lists, so a new or moved name
    /// must change in step.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Serve il livello {0}",
        NeedCoins = "Mancano {0} monete",
        NeedGems = "Mancano {0} gemme",
        LevelLabel = "Livello {0}",
        HandOver = "Tocca al giocatore {0}. Giocatore {0}, fai clic o premi Invio per continuare.",
        QuitQuestion = "Uscire da Fichas?",
        LeaveMatch = "Abbandona la partita",
        GamesPlayedForms = ["{0} partita giocata", ""],
        GamesWonForms = ["{0} partita vinta", ""],
        RouletteInForms = ["Roulette pronta tra {0} partita!", "", ""],
        SkinLight = "Pelle chiara",
        SkinDark = "Pelle scura",
        RoomNames = ["Soggiorno", "Terrazza in giardino", "Cabina della nave", "Salotto spaziale"],
        BoardNames = ["Classico", "Pirati", "Equipaggio spaziale", "Taverna fantasy", "Detective"],
        YouMark = "Tu",
        VideoClosedEarly = "Il video è stato chiuso prima della fine: niente premio stavolta.",
        ConfirmSpend = ["Spendere {0} monete?", "Spendere {0} monete e {1} gemme?"],
    };
}
