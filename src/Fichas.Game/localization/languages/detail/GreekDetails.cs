/*
 * Gives the Greek wording for requirements, turn changes, counted results, room and board names
 * and confirmation questions through one object created on first use.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Greek.</summary>
internal static class GreekDetails
{
    /// <summary>
    /// The ";" that ends QuitQuestion and both ConfirmSpend entries is the Greek question mark, so
    /// it must stay inside the strings. ConfirmSpend[0] mentions coins alone; ConfirmSpend[1] takes
    /// coins as {0} and gems as {1}.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Απαιτεί επίπεδο {0}",
        NeedCoins = "Λείπουν {0} νομίσματα",
        NeedGems = "Λείπουν {0} πετράδια",
        LevelLabel = "Επίπεδο {0}",
        HandOver = "Σειρά του παίκτη {0}. Παίκτη {0}, κάνε κλικ ή πάτα Enter για να συνεχίσεις.",
        QuitQuestion = "Έξοδος από το Fichas;",
        LeaveMatch = "Αποχώρηση από τον αγώνα",
        GamesPlayedForms = ["{0} παιχνίδι παίχτηκε", ""],
        GamesWonForms = ["{0} κερδισμένο παιχνίδι", ""],
        RouletteInForms = ["{0} παιχνίδι για τη ρουλέτα", "", ""],
        SkinLight = "Ανοιχτό δέρμα",
        SkinDark = "Σκούρο δέρμα",
        RoomNames = ["Σαλόνι", "Βεράντα κήπου", "Καμπίνα πλοίου", "Διαστημικό σαλόνι"],
        BoardNames = ["Κλασικό", "Πειρατές", "Διαστημικό πλήρωμα", "Ταβέρνα φαντασίας", "Ντετέκτιβ"],
        YouMark = "Εσύ",
        VideoClosedEarly = "Το βίντεο έκλεισε πριν τελειώσει: αυτή τη φορά χωρίς ανταμοιβή.",
        ConfirmSpend = ["Να ξοδευτούν {0} νομίσματα;", "Να ξοδευτούν {0} νομίσματα και {1} πετράδια;"],
    };
}
