namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Greek.</summary>
internal static class GreekMenu
{
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Παίξε",
        Shop = "Κατάστημα",
        Gifts = "Δώρα",
        Academy = "Ακαδημία",
        Options = "Ρυθμίσεις",
        Language = "Γλώσσα",
        Achievements = "Επιτεύγματα",
        Leaderboards = "Κατατάξεις",
        Music = "Μουσική",
        Sounds = "Ηχητικά εφέ",
        MoreGames = "Περισσότερα παιχνίδια",
        QuitGame = "Έξοδος από το παιχνίδι",
        NoInternetTitle = "Χωρίς σύνδεση",
        NoInternetText = "Το online παιχνίδι χρειάζεται σύνδεση στο διαδίκτυο. Μπορείτε να παίξετε 2 παίκτες σε αυτόν τον υπολογιστή.",
        Ok = "OK",
        Loading = "Φόρτωση...",
        NotNow = "Όχι τώρα",
        NameHint = "Enter για αποθήκευση · Esc για ακύρωση",
        NamePlaceholder = "Το όνομά σου",
    };
}
