/*
 * Supplies the Hungarian wording for requirements, turn changes, names of rooms and boards, and
 * spending questions as one shared object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Hungarian.</summary>
internal static class HungarianDetails
{
    /// <summary>
    /// The dot after {0} makes an ordinal: 5 gives "5. szint". "A(z)" covers both forms of the
    /// article, since the right one depends on how the number is pronounced. Nouns stay singular
    /// after a number.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "{0}. szint szükséges",
        NeedCoins = "Még {0} érme kell",
        NeedGems = "Még {0} drágakő kell",
        LevelLabel = "{0}. szint",
        HandOver = "A(z) {0}. játékos következik. {0}. játékos, kattints, vagy nyomd meg az Entert a folytatáshoz.",
        QuitQuestion = "Kilépsz a Fichasból?",
        LeaveMatch = "Játszma elhagyása",
        GamesPlayedForms = ["", ""],
        GamesWonForms = ["", ""],
        RouletteInForms = ["", "", ""],
        SkinLight = "Világos bőr",
        SkinDark = "Sötét bőr",
        RoomNames = ["Nappali", "Kerti terasz", "Hajókabin", "Űrszalon"],
        BoardNames = ["Klasszikus", "Kalózok", "Űrlegénység", "Fantasy fogadó", "Detektívek"],
        YouMark = "Te",
        VideoClosedEarly = "A videót a vége előtt bezártad: most nincs jutalom.",
        ConfirmSpend = ["Elköltesz {0} érmét?", "Elköltesz {0} érmét és {1} drágakövet?"],
    };
}
