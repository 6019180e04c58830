/*
 * Checks BoardLibrary, which keeps home-made boards in numbered slots of a preference store. One
 * test uses a profile file on disk, closing and reopening it to prove that boards and the choice
 * for play persist; the others use a store in memory. Slots count from 1, while 0 asks Save for a
 * new slot, reports a refusal, or means that no board is chosen.
 */
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Editor;
using Fichas.Rules.Editing;

namespace Fichas.Game.Tests.Editor;

/// <summary>Home-made boards in the profile on disk: kept, listed, copied, renamed and deleted, one record each.</summary>
public sealed class BoardLibraryTests : IDisposable
{
    private readonly string _folder = Path.Join(Path.GetTempPath(), "fichas-library-" + Guid.NewGuid().ToString("N"));
    private readonly Log _log = new(toStandardError: false);

    private string DbPath => Path.Join(_folder, "profile.db");

    /// <summary>
    /// The same seed and title give an equal board each time, so two calls can stand for one board.
    /// </summary>
    private static BoardDesign Random(int seed, string title) => CardRandomiser.Board(title, new Random(seed).Next);

    [Fact]
    public void Boards_saved_come_back_the_same_after_the_profile_is_opened_again()
    {
        var friends = Random(1, "Friends");
        // One card is put in a second place, so the draft holds a duplicate and fails the checks
        // for play.
        var draft = Random(2, "Draft").WithCard(3, Random(2, "Draft").Cards[0]);
        // The block closes the store before the file is opened again; otherwise the test would not
        // show that the data reached the disk.
        using (var store = ProfileStore.Open(DbPath, _log))
        {
            var library = new BoardLibrary(store);
            Assert.Equal(1, library.Save(0, friends));
            Assert.Equal(2, library.Save(0, draft));
            library.ChosenForPlay = 1;
        }

        using var reopened = ProfileStore.Open(DbPath, _log);
        var again = new BoardLibrary(reopened);
        var list = again.List();
        // Both boards are listed, the draft included, in slot order.
        Assert.Equal([1, 2], list.Select(b => b.Slot));
        Assert.Equal(friends, list[0].Reading.Board);
        Assert.True(list[0].Playable);
        // A board with errors is kept as it was, a draft that cannot be chosen for play.
        Assert.Equal(draft, list[1].Reading.Board);
        Assert.False(list[1].Playable);
        Assert.Equal([1], again.Playable().Select(b => b.Slot));
        Assert.Equal(1, again.ChosenForPlay);
        // Each board is one record holding the documented file format.
        Assert.StartsWith("{\"format\":\"fichas-board\",\"version\":1,", reopened.GetString(BoardLibrary.KeyOf(1)), StringComparison.Ordinal);
    }

    [Fact]
    public void Copy_rename_and_delete_change_only_their_board_and_deleting_the_chosen_one_clears_the_choice()
    {
        var store = new MemoryPreferenceStore();
        var library = new BoardLibrary(store);
        int a = library.Save(0, Random(3, "Alpha"));
        int b = library.Save(0, Random(4, "Beta"));
        library.ChosenForPlay = a;

        int copy = library.Copy(a, "Alpha (copy)");
        Assert.True(library.Rename(b, "Gamma"));
        // The rename keeps Beta's place, and the copy takes slot 3, so it comes last.
        Assert.Equal(["Alpha", "Gamma", "Alpha (copy)"], library.List().Select(x => x.Title));
        Assert.Equal(library.Get(a)!.Reading.Board!.Cards, library.Get(copy)!.Reading.Board!.Cards);

        Assert.True(library.Delete(a));
        Assert.Null(library.Get(a));
        Assert.Equal(0, library.ChosenForPlay);
        // Reads the store directly to show that the choice itself was cleared, not just hidden by
        // the property.
        Assert.Equal(0, store.GetInt(BoardLibrary.PlayKey));
        Assert.False(library.Delete(a));
        // The remaining boards keep their slots, 2 and 3, which leaves slot 1 free for the next
        // save.
        Assert.Equal(["Gamma", "Alpha (copy)"], library.List().Select(x => x.Title));
        // A freed slot is used again.
        Assert.Equal(a, library.Save(0, Random(5, "Delta")));
    }

    [Fact]
    public void A_full_library_refuses_more_and_a_damaged_record_shows_as_damaged_beside_the_others()
    {
        var store = new MemoryPreferenceStore();
        var library = new BoardLibrary(store);
        var board = Random(6, "Same");
        // Equal boards are allowed, and slots are handed out as 1, 2, 3 and so on up to the limit.
        for (int i = 0; i < BoardLibrary.MaxBoards; i++) Assert.Equal(i + 1, library.Save(0, board));

        Assert.True(library.IsFull);
        // A full library answers 0 instead of throwing, for a copy as well as for a save.
        Assert.Equal(0, library.Save(0, board));
        Assert.Equal(0, library.Copy(1, "More"));

        // Written straight to the store, past the library, to leave a record cut off in the
        // middle.
        store.SetString(BoardLibrary.KeyOf(5), "{\"format\":\"fichas-board\",\"vers");
        var list = library.List();
        Assert.Equal(BoardLibrary.MaxBoards, list.Count);
        // Index 4 is slot 5. The damaged board keeps its place in the list, so the player can see
        // it and delete it.
        Assert.True(list[4].Damaged);
        Assert.False(list[4].Playable);
        Assert.All(list.Where(x => x.Slot != 5), x => Assert.Equal(board, x.Reading.Board));
        // A choice that names a damaged board reads as none.
        library.ChosenForPlay = 5;
        Assert.Equal(0, library.ChosenForPlay);
        Assert.True(library.Delete(5));
    }

    public void Dispose()
    {
        _log.Dispose();
        // The tests close their stores with using, so by now the profile file is no longer held
        // open by them.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}
