/*
 * Runs the match scene through MatchFlowHost with a profile that already holds a home-made board.
 * One test plays to the result screen and checks names, pictures and the count of finished games.
 * The other chooses a board that fails its checks and expects shipped board 0 in its place.
 */
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Editor;
using Fichas.Game.Tests.MatchFlow;
using Fichas.Rules.Editing;

namespace Fichas.Game.Tests.Editor;

/// <summary>A home-made board chosen for play: the real match scene puts it on the table and plays it to the end.</summary>
public sealed class CustomBoardMatchTests
{
    /// <summary>
    /// Shared by the tests; WithCard returns a changed copy and leaves this one as it is.
    /// </summary>
    private static readonly BoardDesign Board = CardRandomiser.Board("Cousins", new Random(11).Next);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_whole_match_is_played_on_the_chosen_home_made_board(int players)
    {
        // The callback fills the profile, so the choice is already stored when the match reads it.
        var m = new MatchFlowHost(players, seed: 4, profile: prefs =>
        {
            var library = new BoardLibrary(prefs);
            library.ChosenForPlay = library.Save(0, Board);
        });
        m.PlayToStart();

        // Both boards on the table hold the home-made characters under the same card numbers, with their pictures.
        for (int n = 1; n <= 24; n++)
        {
            Assert.Equal(Board.Cards[n - 1].Name, m.Character(1, n).Name);
            Assert.Equal(Board.Cards[n - 1].Name, m.Character(2, n).Name);
        }
        Assert.StartsWith("my-", m.Ui.PictureFolder, StringComparison.Ordinal);
        var portrait = m.Game.Resources.Load<Pixmap>("chars/" + m.Ui.PictureFolder + "/Materials/3");
        // Card numbers start at 1 and Cards at 0, so picture 3 belongs to Cards[2]. Same demands
        // the very picture MyBoards holds, not an equal copy.
        Assert.Same(MyBoards.Pictures(m.Game).Portrait(Board.Cards[2]), portrait);

        new ScriptedPlayer(m, Style.Solver).PlayToResult();

        Assert.True(m.Shown("panelGameResult"));
        Assert.Equal(1, m.Prefs.GetInt("GAMES_DONE"));
    }

    [Fact]
    public void A_chosen_board_that_became_unplayable_gives_way_to_the_shipped_one()
    {
        // A repeated card makes the board unplayable, though it can still be saved.
        var broken = Board.WithCard(1, Board.Cards[0]);
        var m = new MatchFlowHost(1, seed: 2, profile: prefs =>
        {
            var library = new BoardLibrary(prefs);
            int slot = library.Save(0, broken);
            // The key is set directly, so the stored choice names the broken board's slot.
            prefs.SetInt(BoardLibrary.PlayKey, slot);
        });
        m.PlayToStart();

        Assert.Equal("default", m.Ui.PictureFolder);
        Assert.Equal(Rules.CharacterBoards.Get(0).Card(1).Name, m.Character(1, 1).Name);
    }
}
