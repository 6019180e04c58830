/*
 * Tests EditSession, which holds a board, the selected card and the undo steps. Changes go to the
 * selected card, so Select comes first; each real change tidies the card, renews Problems, adds an
 * undo step and raises BoardChanged.
 */
using Fichas.Rules.Editing;

namespace Fichas.Rules.Tests.Editing;

public sealed class EditSessionTests
{
    [Fact]
    public void Changes_are_checked_at_once_and_undone_step_by_step()
    {
        var start = SampleBoards.Valid();
        var session = new EditSession(start);
        int raised = 0;
        session.BoardChanged += () => raised++;

        session.Select(4);
        session.ChangeCard(c => c with { Name = "Ada" });
        session.ChangeCard(c => c with { Beard = !c.Beard });

        // Two changes, two events: selecting a card raises none.
        Assert.Equal(2, raised);
        Assert.Contains(session.Problems, p => p.Kind == ProblemKind.NameRepeated && p.Concerns(4));
        Assert.True(session.Changed);

        Assert.True(session.Undo());
        Assert.Equal("Ada", session.Card.Name);
        Assert.True(session.Undo());
        Assert.Equal(start, session.Board);
        Assert.Empty(session.Problems);
        Assert.False(session.Undo());
        // Two changes and two undos make four; the undo that found nothing raised no event.
        Assert.Equal(4, raised);
    }

    [Fact]
    public void Going_bald_drops_the_hat_and_colour_and_a_change_to_nothing_is_no_step()
    {
        var session = new EditSession(SampleBoards.Valid());
        session.Select(0);
        Assert.Equal(HatKind.Cap, session.Card.Hat);

        session.ChangeCard(c => c with { HairLength = HairLength.Bald });
        // The repeat changes nothing, so one Undo must empty the history.
        session.ChangeCard(c => c with { HairLength = HairLength.Bald });

        Assert.Equal((HairColour.None, HatKind.None), (session.Card.HairColour, session.Card.Hat));
        Assert.DoesNotContain(session.Problems, p => p.Kind == ProblemKind.CardInconsistent);
        Assert.True(session.Undo());
        Assert.False(session.CanUndo);

        session.ChangeCard(c => c with { HairLength = HairLength.Bald });
        session.ChangeCard(c => c with { HairLength = HairLength.Long });
        // Growing hair back must also bring a colour, since hair without one is an error.
        Assert.NotEqual(HairColour.None, session.Card.HairColour);
    }

    [Fact]
    public void Undo_keeps_only_the_latest_steps()
    {
        var session = new EditSession(SampleBoards.Valid());
        for (int i = 0; i < EditSession.UndoDepth + 10; i++) session.Rename("Board " + i);

        int steps = 0;
        while (session.Undo()) steps++;

        Assert.Equal(EditSession.UndoDepth, steps);
        // The titles run up to UndoDepth + 9. Undoing the latest UndoDepth renames leaves the
        // tenth, "Board 9".
        Assert.Equal("Board 9", session.Board.Title);
    }
}
