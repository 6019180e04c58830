/*
 * Holds the German wording for level and currency shortfalls, turn changes, counted results, named
 * rooms and boards, and prompts in a single shared object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in German.</summary>
internal static class GermanDetails
{
    /// <summary>
    /// NeedCoins and NeedGems state the missing amount, not the price: a player with 30 of 50 coins
    /// needs "Noch 20 Münzen nötig". HandOver uses {0} twice, so one player number fills both
    /// places.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Benötigt Level {0}",
        NeedCoins = "Noch {0} Münzen nötig",
        NeedGems = "Noch {0} Edelsteine nötig",
        LevelLabel = "Stufe {0}",
        HandOver = "Spieler {0} ist dran. Spieler {0}, klicke oder drücke Enter, um fortzufahren.",
        QuitQuestion = "Fichas beenden?",
        LeaveMatch = "Partie verlassen",
        GamesPlayedForms = ["{0} Spiel gespielt", ""],
        GamesWonForms = ["{0} Spiel gewonnen", ""],
        RouletteInForms = ["Roulette in {0} Spiel fertig!", "", ""],
        SkinLight = "Helle Haut",
        SkinDark = "Dunkle Haut",
        RoomNames = ["Wohnzimmer", "Gartenterrasse", "Schiffskajüte", "Weltraum-Lounge"],
        BoardNames = ["Klassisch", "Piraten", "Raumschiffcrew", "Fantasy-Taverne", "Detektive"],
        YouMark = "Du",
        VideoClosedEarly = "Das Video wurde vor dem Ende geschlossen: diesmal keine Belohnung.",
        ConfirmSpend = ["{0} Münzen ausgeben?", "{0} Münzen und {1} Edelsteine ausgeben?"],
    };
}
