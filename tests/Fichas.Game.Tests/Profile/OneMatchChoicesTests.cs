using Fichas.Engine.Prefs;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

/// <summary>A board or room asked for one direct match is played, and stored only when the player owns it.</summary>
public sealed class OneMatchChoicesTests
{
    // board, placement, owned items → what the match reads, what the profile keeps
    [Theory]
    [InlineData(4, 2, "", 0, 0)]
    [InlineData(4, 2, "BOARD_4", 4, 0)]
    [InlineData(3, 2, "PLACEMENT_2", 0, 2)]
    [InlineData(0, 0, "", 0, 0)]
    public void ADirectMatchStoresOnlyWhatIsOwned(int board, int placement, string owned, int storedBoard, int storedPlacement)
    {
        var stored = new MemoryPreferenceStore();
        if (owned != "") stored.SetInt(owned, 1);
        var choices = new OneMatchChoices(stored);
        // Wired as the executable wires it: the typed profile over the held choices.
        using var test = new TestGame(development: true, seed: 3, store: choices);
        var game = test.Game;
        game.Services.Set(choices);
        int first = test.Configure(Bootstrap.StartAt.OnePlayerMatch, placement, board);

        Assert.Equal(placement + 1, first);
        Assert.Equal((board, placement), (game.Prefs.GetInt("BOARD"), game.Prefs.GetInt("PLACEMENT")));
        Assert.Equal((storedBoard, storedPlacement), (stored.GetInt("BOARD"), stored.GetInt("PLACEMENT")));

        // The match is dealt from the board asked for.
        var host = test.RequireHost;
        host.Start(first);
        host.Step(1);
        Assert.NotNull(host.Scene.FindFirst<MatchController>()!.SideOneBoard);
        Assert.Equal(board, game.Prefs.GetInt("BOARD"));

        // The menu opens on the player's own selection again.
        host.Game.LoadSceneNow(0);
        Assert.Equal((storedBoard, storedPlacement), (game.Prefs.GetInt("BOARD"), game.Prefs.GetInt("PLACEMENT")));
    }

    [Fact]
    public void AChoiceMadeAfterwardsIsStoredAndEndsTheHold()
    {
        var stored = new MemoryPreferenceStore();
        var choices = new OneMatchChoices(stored);
        choices.Hold("PLACEMENT", 3);
        Assert.Equal("3", choices.GetString("PLACEMENT"));
        choices.SetInt("PLACEMENT", 1);
        Assert.Equal((1, 1), (choices.GetInt("PLACEMENT"), stored.GetInt("PLACEMENT")));
        choices.Hold("COINS", 5);
        Assert.Equal(7, choices.AddInt("COINS", 7));
        Assert.Equal(7, stored.GetInt("COINS"));
    }
}
