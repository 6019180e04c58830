/*
 * Gathers the Greek wording for gifts, academy and memory game in one object, which the static
 * initializer fills in and no setter can replace.
 */
namespace Fichas.Game.Localization;

/// <summary>The Greek texts of the gift panel, the academy and the memory game.</summary>
internal static class GreekRewards
{
    /// <summary>
    /// The two accents in "άδειαζέ το" are correct, because the short word after the verb adds a
    /// second stress; do not remove one as a typing slip. MemoryHelp gives 12 pairs and a
    /// one-second penalty as fixed text, so it needs an edit whenever those rules change.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Δωρεάν δώρα",
        ChestTitle = "Σεντούκι δώρων",
        ChestOpenHint = "Πάτα για να ανοίξει!",
        RouletteTitle = "Ρουλέτα",
        TapToStop = "Πάτα για να σταματήσει!",
        PrizeTitle = "Κέρδισες!",
        AcademyTitle = "Ακαδημία",
        AcademyTapHint = "Πάτα την ακαδημία για πιο γρήγορη προπόνηση!",
        AcademyChest = "Σεντούκι ακαδημίας",
        ClaimChest = "Συλλογή",
        ClaimAdvice = "Δες ένα βίντεο για να πάρεις το σεντούκι σου",
        Claimed = "Συλλέχθηκε!",
        MemoryGame = "Παιχνίδι μνήμης",
        IdleHelp = "Οι μαθητές σου κερδίζουν νομίσματα και πετράδια, ακόμα κι όταν το παιχνίδι είναι κλειστό. Κάθε πάτημα στην ακαδημία τους επιταχύνει. Ένα γεμάτο σεντούκι δεν δέχεται τίποτα άλλο, οπότε άδειαζέ το συχνά!",
        MemoryHelp = "Απομνημόνευσε τις κάρτες και βρες τα 12 ζευγάρια πριν τελειώσει ο χρόνος. Κάθε λάθος κοστίζει ένα δευτερόλεπτο. Όσο πιο γρήγορα τελειώσεις, τόσο καλύτερο το μετάλλιο.",
        Memorize = "Απομνημόνευσε τις κάρτες!",
        Paused = "Παύση",
        Resume = "Συνέχεια",
        MedalGold = "Χρυσό μετάλλιο!",
        MedalSilver = "Ασημένιο μετάλλιο!",
        MedalBronze = "Χάλκινο μετάλλιο!",
    };
}
