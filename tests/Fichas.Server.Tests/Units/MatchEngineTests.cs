/*
 * Tests MatchEngine without a server: the tests pass in the time as plain values counted from T0,
 * so no clock or waiting is involved. One group plays some moves, copies the record through Stored
 * and checks that an engine built from the copy agrees with the first. The other group steps
 * through the pick, turn and absence deadlines. Cards are numbered 1 to 24 in calls to the engine
 * but 0 to 23 in the model.
 */
using Fichas.Online.Protocol;
using Fichas.Rules;
using Fichas.Rules.Editing;
using Fichas.Server.Match;

namespace Fichas.Server.Tests.Units;

/// <summary>The stored record must rebuild the same match anywhere; the server's own rules sit on top of the model's.</summary>
public sealed class MatchEngineTests
{
    /// <summary>
    /// The deadline tests count on these values: 30 seconds to pick a card, 60 for a turn and 60
    /// for a dropped player to return.
    /// </summary>
    private static readonly MatchTimes Times = new(TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(60));
    private static readonly DateTime T0 = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The fixed seed makes the engine's draws the same on each run.
    /// </summary>
    private static MatchEngine NewMatch(GameMode mode = GameMode.Classic, ulong seed = 42)
    {
        var engine = new MatchEngine(new MatchRecord(), Times);
        engine.Create("m1", mode, 1, seed, new SeatState { PlayerId = "p1" }, new SeatState { PlayerId = "p2" }, T0);
        return engine;
    }

    [Theory]
    [InlineData(GameMode.Classic, 1UL)]
    [InlineData(GameMode.Quick, 77UL)]
    public void A_record_replays_to_the_same_state(GameMode mode, ulong seed)
    {
        var engine = NewMatch(mode, seed);
        // QuickDiscards holds indices from 0 while Choose takes cards from 1, hence c - 1. Picking
        // from what remains keeps the same steps valid in both modes.
        var allowed = Enumerable.Range(1, 24).Where(c => !engine.Model.QuickDiscards.Contains(c - 1)).ToArray();
        Assert.Equal(ErrorCode.None, engine.Choose(1, allowed[0], T0));
        Assert.Equal(ErrorCode.None, engine.Choose(2, allowed[^1], T0));
        string[] keys = ["hairLong", "eyesGreen", "accHat", "otherBeard", "hairBlack"];
        foreach (string key in keys)
        {
            int side = engine.Turn;
            if (key == "accHat") Assert.Equal(ErrorCode.None, engine.Hint(side, T0, out _, out _));
            Assert.Equal(ErrorCode.None, engine.Ask(side, key, T0));
            // Side 1 crosses out 1, 2 and 4, side 2 crosses out 1, 2 and 5, so a replay that mixed
            // up the sides would show. Crossing out ends the turn; a side's later turns repeat its
            // cards, which the engine accepts.
            Assert.Equal(ErrorCode.None, engine.CrossOut(side, [1, 2, 3 + side], T0, out _));
        }

        var copy = new MatchEngine(Stored(engine.Record), Times);
        Assert.Equal(engine.Model.Starter, copy.Model.Starter);
        Assert.Equal(engine.Turn, copy.Turn);
        Assert.Equal(engine.Model.History, copy.Model.History);
        foreach (var side in (Side[])[Side.One, Side.Two])
        {
            Assert.Equal(engine.Model.HiddenCard(side), copy.Model.HiddenCard(side));
            Assert.Equal(engine.Model.Discarded(side), copy.Model.Discarded(side));
        }
        // Five turns were completed in the loop, so the sixth is now open.
        Assert.Equal(6, engine.Record.TurnNumber);

        // The hint's draw is part of the record, so the next draw is the same on the rebuilt match too.
        int next = engine.Turn;
        Assert.Equal(ErrorCode.None, engine.Hint(next, T0, out var a, out int va));
        Assert.Equal(ErrorCode.None, copy.Hint(next, T0, out var b, out int vb));
        Assert.Equal((a, va), (b, vb));
        // The hint in the loop fell on the third turn, the starter's; the sixth is the other
        // side's. So that side's first hint passed above, and its second is refused.
        Assert.Equal(ErrorCode.HintUsed, engine.Hint(next, T0, out _, out _));
    }

    /// <summary>The record as another node reads it back: a copy sharing nothing with the original.</summary>
    private static MatchRecord Stored(MatchRecord r) => new()
    {
        MatchId = r.MatchId,
        Mode = r.Mode,
        Board = r.Board,
        Seed = r.Seed,
        Seats = [.. r.Seats.Select(s => new SeatState { PlayerId = s.PlayerId, Connected = s.Connected, TimeoutsInARow = s.TimeoutsInARow })],
        Moves = [.. r.Moves],
        TurnNumber = r.TurnNumber,
        TurnDeadline = r.TurnDeadline,
        ChooseDeadline = r.ChooseDeadline,
        BoardFile = r.BoardFile,
    };

    [Fact]
    public void A_home_made_board_is_kept_in_the_record_and_a_rebuilt_match_plays_on_it()
    {
        var design = CardRandomiser.Board("Ours", new Random(7).Next);
        var engine = new MatchEngine(new MatchRecord(), Times);
        // The record gets board number 0 as well as the written design, so the two can disagree
        // after a rebuild.
        engine.Create("m2", GameMode.Classic, 0, 9, new SeatState { PlayerId = "p1" }, new SeatState { PlayerId = "p2" }, T0, BoardFile.Write(design));
        Assert.Equal(ErrorCode.None, engine.Choose(1, 3, T0));
        Assert.Equal(ErrorCode.None, engine.Choose(2, 20, T0));
        Assert.Equal(ErrorCode.None, engine.Ask(engine.Turn, "hairLong", T0));

        var copy = new MatchEngine(Stored(engine.Record), Times);
        string[] expected = [.. design.Cards.Select(c => c.Name)];
        Assert.Equal(expected, copy.Model.Board.Characters.Select(c => c.Name));
        // Shows that the stored design decided the cards, not the shipped board 0 whose number is
        // also in the record.
        Assert.NotEqual(CharacterBoards.Get(0).Characters.Select(c => c.Name), copy.Model.Board.Characters.Select(c => c.Name));
        Assert.Equal(engine.Model.History, copy.Model.History);

        // A stored board that no longer reads must not quietly replay on a shipped one.
        var damaged = Stored(engine.Record);
        damaged.BoardFile = "{\"format\":\"fichas-board\"";
        // The constructor itself must throw, since it reads the board while rebuilding the match.
        Assert.Throws<InvalidDataException>(() => new MatchEngine(damaged, Times));
    }


    [Fact]
    public void Deadlines_draw_missing_picks_pass_turns_and_end_abandoned_matches()
    {
        var engine = NewMatch();
        Assert.Equal(ErrorCode.None, engine.Choose(1, 5, T0));
        // Only side 1 has picked. Tick returns false while nothing is due; at exactly 30 seconds
        // the deadline counts as reached and side 2's card is drawn.
        Assert.False(engine.Tick(T0 + TimeSpan.FromSeconds(29)));
        Assert.True(engine.Tick(T0 + TimeSpan.FromSeconds(30)));
        Assert.Equal(OnlinePhase.Playing, engine.Phase);
        Assert.InRange(engine.Model.HiddenCard(Side.Two), 0, 23);

        var t = T0 + TimeSpan.FromSeconds(30);
        int first = engine.Turn;
        // The turn began when the missing pick was drawn at 30 seconds, so it ends at 30 + 60 =
        // 90.
        Assert.Equal(T0 + TimeSpan.FromSeconds(90), engine.NextDeadline());
        Assert.True(engine.Tick(t + TimeSpan.FromSeconds(60)));
        Assert.Equal(3 - first, engine.Turn);
        Assert.Equal(1, engine.Record.Seat(first).TimeoutsInARow);

        engine.Joined(first, "c1");
        // This drop names a connection that is not the seat's current one, so it is ignored. A
        // late close of an old socket must not mark a rejoined player as gone.
        engine.Dropped(first, "old-connection", t);
        Assert.True(engine.Record.Seat(first).Connected);
        engine.Dropped(first, "c1", t + TimeSpan.FromSeconds(61));
        Assert.False(engine.Record.Seat(first).Connected);
        // Measured from t, the other side's turn began at 60 and ends at 120, just before the
        // dropped player's limit of 61 + 60 = 121. The nearer one is reported.
        Assert.Equal(t + TimeSpan.FromSeconds(120), engine.NextDeadline());
        // Both limits have now passed, and the absence decides the match rather than another
        // passed turn.
        Assert.True(engine.Tick(t + TimeSpan.FromSeconds(121)));
        Assert.Equal(OnlinePhase.Ended, engine.Phase);
        Assert.Equal(3 - first, engine.Winner);
        Assert.Equal(EndReason.Abandoned, engine.Reason);
        Assert.Equal(ErrorCode.MatchOver, engine.Forfeit(3 - first, EndReason.Resigned));
        Assert.Null(engine.NextDeadline());
    }

    [Fact]
    public void Asking_late_in_a_turn_still_leaves_time_to_cross_out()
    {
        var engine = NewMatch();
        engine.Choose(1, 1, T0);
        engine.Choose(2, 2, T0);
        int side = engine.Turn;
        Assert.Equal(ErrorCode.None, engine.Ask(side, "hairShort", T0 + TimeSpan.FromSeconds(58)));
        // The turn would have ended at 60. A question at 58 moves the end to 73, which is 15
        // seconds after it was asked.
        Assert.Equal(T0 + TimeSpan.FromSeconds(73), engine.Record.TurnDeadline);
        // The longer deadline is for crossing out: a second question in the same turn is refused.
        Assert.Equal(ErrorCode.WrongPhase, engine.Ask(side, "hairLong", T0 + TimeSpan.FromSeconds(59)));
    }
}
