/*
 * Gives the Polish wording for requirements, turn changes, counted results, room and board names
 * and spending questions as one shared object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Polish.</summary>
internal static class PolishDetails
{
    /// <summary>
    /// Polish nouns change with the number: 1 takes "1 rozegrana gra", 3 takes "3 rozegrane gry",
    /// in that slot order. NeedCoins avoids this by putting the amount after a colon, as in
    /// "Brakuje monet: 3".
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Wymaga poziomu {0}",
        NeedCoins = "Brakuje monet: {0}",
        NeedGems = "Brakuje klejnotów: {0}",
        LevelLabel = "Poziom {0}",
        HandOver = "Tura gracza {0}. Graczu {0}, kliknij lub naciśnij Enter, aby kontynuować.",
        QuitQuestion = "Zamknąć Fichas?",
        LeaveMatch = "Opuść grę",
        GamesPlayedForms = ["{0} rozegrana gra", "{0} rozegrane gry"],
        GamesWonForms = ["Wygrano {0} grę", "Wygrano {0} gry"],
        RouletteInForms = ["{0} gra do ruletki", "{0} gry do ruletki", ""],
        SkinLight = "Jasna skóra",
        SkinDark = "Ciemna skóra",
        RoomNames = ["Salon", "Taras w ogrodzie", "Kajuta statku", "Salon kosmiczny"],
        BoardNames = ["Klasyczna", "Piraci", "Załoga kosmiczna", "Karczma fantasy", "Detektywi"],
        YouMark = "Ty",
        VideoClosedEarly = "Film zamknięto przed końcem: tym razem bez nagrody.",
        ConfirmSpend = ["Wydać monety: {0}?", "Wydać monety: {0} i klejnoty: {1}?"],
    };
}
