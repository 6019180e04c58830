/*
 * Supplies Greek captions promoting the shop, rooms, academy, roulette and memory game.
 */
namespace Fichas.Game.Localization;

/// <summary>The Greek texts of the house ads and the menu carousel.</summary>
internal static class GreekPromo
{
    /// <summary>
    /// A static initializer builds the object once; later reads return that instance, not a new set
    /// of strings.
    /// </summary>
    public static PromoTexts Texts { get; } = new()
    {
        AdTag = "Διαφήμιση",
        Open = "Άνοιγμα",
        ShopBoardTitle = "Νέοι πίνακες",
        ShopBoardLine = "Μάζεψε νέα πρόσωπα στο κατάστημα",
        RoomTitle = "Δωμάτια",
        RoomLine = "Παίξε σε νέο τραπέζι",
        AcademyLine = "Εκπαίδευσε παίκτες όσο λείπεις",
        RouletteLine = "Γύρνα για νομίσματα και πετράδια",
        MemoryLine = "Θυμήσου τα πρόσωπα, νίκησε τον χρόνο σου",
    };
}
