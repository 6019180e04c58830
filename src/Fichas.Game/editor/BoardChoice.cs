namespace Fichas.Game.Editor;

/// <summary>
/// The set-up panel's round of boards: the shipped boards 0 to the last, then the player's playable
/// home-made boards by slot, then back to board 0. A stored choice of a home-made board that can no
/// longer be played falls back to the shipped board.
/// </summary>
public static class BoardChoice
{
    /// <summary>
    /// The choice <paramref name="step"/> places on from a shipped board (and a home-made slot, 0 for none):
    /// the shipped board to store and the home-made slot chosen (0 for none). While a home-made board is
    /// chosen the stored board is 0, which every profile owns: the match puts the home-made one in its place,
    /// and it plays and earns as board 0 does.
    /// </summary>
    public static (int Shipped, int Slot) Step(int shipped, int slot, int lastShipped, IReadOnlyList<int> playableSlots, int step)
    {
        ArgumentNullException.ThrowIfNull(playableSlots);
        int count = lastShipped + 1 + playableSlots.Count;
        // A stored board out of range lands on an end, as the panel has always treated one.
        shipped = shipped < 0 ? lastShipped : shipped > lastShipped ? 0 : shipped;
        int at = slot != 0 && IndexOf(playableSlots, slot) is var k and >= 0 ? lastShipped + 1 + k : shipped;
        int to = ((at + step) % count + count) % count;
        return to <= lastShipped ? (to, 0) : (0, playableSlots[to - lastShipped - 1]);
    }

    private static int IndexOf(IReadOnlyList<int> list, int value)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == value) return i;
        return -1;
    }
}
