namespace Fichas.Game.Localization;

/// <summary>The detail texts in Dutch.</summary>
internal static class DutchDetails
{
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Vereist level {0}",
        NeedCoins = "Nog {0} munten nodig",
        NeedGems = "Nog {0} edelstenen nodig",
        LevelLabel = "Niveau {0}",
        HandOver = "Speler {0} is aan de beurt. Speler {0}, klik of druk op Enter om verder te gaan.",
        QuitQuestion = "Fichas afsluiten?",
        LeaveMatch = "Potje verlaten",
        GamesPlayedForms = ["{0} spel gespeeld", ""],
        GamesWonForms = ["{0} spel gewonnen", ""],
        RouletteInForms = ["{0} spel tot de roulette", "", ""],
        SkinLight = "Lichte huid",
        SkinDark = "Donkere huid",
        RoomNames = ["Woonkamer", "Tuinterras", "Scheepshut", "Ruimtelounge"],
        BoardNames = ["Klassiek", "Piraten", "Ruimtebemanning", "Fantasietaveerne", "Detectives"],
        YouMark = "Jij",
        VideoClosedEarly = "De video is voor het einde gesloten: deze keer geen beloning.",
        ConfirmSpend = ["{0} munten uitgeven?", "{0} munten en {1} edelstenen uitgeven?"],
    };
}
