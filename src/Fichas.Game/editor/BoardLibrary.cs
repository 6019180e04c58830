using System.Globalization;
using System.Text;
using Fichas.Engine.Prefs;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// The player's home-made boards in the profile: each one record, "MYBOARD_" + slot (1 to
/// <see cref="MaxBoards"/>), holding the board file's JSON; "MYBOARD_PLAY" names the slot chosen for play
/// (0 for a shipped board). Each save is one write of one record, so a kill during a save leaves the board as
/// it was before or as it is after, never half; a record that cannot be read shows as damaged and can be deleted.
/// </summary>
public sealed class BoardLibrary(IPreferenceStore prefs, Func<Rune, bool>? drawable = null)
{
    public const int MaxBoards = 12;
    public const string KeyPrefix = "MYBOARD_";
    public const string PlayKey = "MYBOARD_PLAY";

    /// <summary>Where the board in one slot is kept.</summary>
    public static string KeyOf(int slot) => KeyPrefix + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every stored board in slot order.</summary>
    public IReadOnlyList<StoredBoard> List()
    {
        var boards = new List<StoredBoard>();
        for (int slot = 1; slot <= MaxBoards; slot++)
            if (Get(slot) is { } stored) boards.Add(stored);
        return boards;
    }

    /// <summary>The board in <paramref name="slot"/>, or null when the slot is empty.</summary>
    public StoredBoard? Get(int slot)
    {
        if (slot < 1 || slot > MaxBoards || !prefs.HasKey(KeyOf(slot))) return null;
        return new StoredBoard(slot, BoardFile.Read(prefs.GetString(KeyOf(slot)), drawable));
    }

    public bool IsFull => FreeSlot() == 0;

    /// <summary>
    /// Keeps <paramref name="board"/> in <paramref name="slot"/>, or in the first free slot when slot is 0, and
    /// returns the slot; 0 when every slot is taken. A board with errors is kept too, as a draft.
    /// </summary>
    public int Save(int slot, BoardDesign board)
    {
        ArgumentNullException.ThrowIfNull(board);
        if (slot == 0) slot = FreeSlot();
        if (slot < 1 || slot > MaxBoards) return 0;
        prefs.SetString(KeyOf(slot), BoardFile.Write(board, indented: false));
        return slot;
    }

    /// <summary>Keeps a copy of the board in <paramref name="slot"/> under a new name; the new slot, or 0 when there is no room or nothing to copy.</summary>
    public int Copy(int slot, string copyTitle)
    {
        if (Get(slot)?.Reading.Board is not { } board) return 0;
        return Save(0, board with { Title = copyTitle });
    }

    public bool Rename(int slot, string title)
    {
        if (Get(slot)?.Reading.Board is not { } board) return false;
        Save(slot, board with { Title = title });
        return true;
    }

    /// <summary>Deletes the board, and the choice to play it, in one change.</summary>
    public bool Delete(int slot)
    {
        if (Get(slot) is null) return false;
        prefs.Batch(() =>
        {
            prefs.DeleteKey(KeyOf(slot));
            if (prefs.GetInt(PlayKey) == slot) prefs.SetInt(PlayKey, 0);
        });
        return true;
    }

    /// <summary>The slot chosen for play, or 0; a choice that names no playable board reads 0.</summary>
    public int ChosenForPlay
    {
        get
        {
            int slot = prefs.GetInt(PlayKey);
            return Get(slot) is { Playable: true } ? slot : 0;
        }
        set => prefs.SetInt(PlayKey, value);
    }

    /// <summary>The playable boards in slot order, as the set-up panel offers them.</summary>
    public IReadOnlyList<StoredBoard> Playable() => List().Where(b => b.Playable).ToList();

    private int FreeSlot()
    {
        for (int slot = 1; slot <= MaxBoards; slot++)
            if (!prefs.HasKey(KeyOf(slot))) return slot;
        return 0;
    }
}

/// <summary>One stored board: its slot and what reading its record gave (a board, or why it is damaged).</summary>
public sealed record StoredBoard(int Slot, BoardReading Reading)
{
    public bool Playable => Reading.Playable;

    public bool Damaged => Reading.Board is null;

    public string Title => Reading.Board?.Title ?? "";
}
