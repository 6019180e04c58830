namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Clicks on the 3D table where a tipped card lies across the place of a standing card, in the real window.
/// On the player's own board the card whose face is under the pointer is the one that turns. On the opponent's
/// board, seen from across the table, a flat card lies nearer the seat than the standing card behind it, on the
/// same ray: there the standing card is the one meant, though a click on that board never turns a card. The
/// cards' window rectangles, and the card the pointer means, come from the control dump.
/// </summary>
public sealed class TablePickWindowTests : IClassFixture<Display>
{
    // The player's board, middle column: a card of the second row, the one in front of it and the front row's.
    private const string Back = "1/9", Middle = "1/15", Front = "1/21";

    private readonly Display _display;

    public TablePickWindowTests(Display display) => _display = display;

    [Fact(Timeout = 420_000)]
    public async Task AClickWhereAFlatCardAndAStandingOneOverlapTurnsTheOneWhoseFaceIsUnderThePointer()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "table-pick", "--dev", "--lang", "EN", "--window", "1280x720", "--match");
            new MatchPlayer(game).OpenTheMatch(card: 5);
            // The computer may start: its question's answer is closed before the player's turn.
            var turn = game.WaitForUi(u => u.Has("/panelJuego/newQuestion") || u.Has("/panelRespuesta/Panel/close"), "the player's turn", TimeSpan.FromSeconds(90));
            if (!turn.Has("/panelJuego/newQuestion"))
                game.Click("/panelRespuesta/Panel/close", u => u.Has("/panelJuego/newQuestion"), "the player's turn", effectTimeout: TimeSpan.FromSeconds(90));

            var table = StillTable(game);
            var back = table.Card(Back)!;
            table = ClickAt(game, back.X + back.W / 2, back.Y + back.H / 2, Back, u => !u.Card(Back)!.Standing);

            // The flat card's rectangle reaches down over the standing card in front, which hides that part of it.
            var (x, y) = Overlap(table.Card(Back)!, table.Card(Middle)!);
            game.Screenshot("back-tipped");
            table = ClickAt(game, x, y, $"where {Back} and {Middle} overlap", u => !u.Card(Middle)!.Standing || u.Card(Back)!.Standing);
            Assert.False(table.Card(Middle)!.Standing, $"the click on {Middle}'s face raised {Back} instead: {Board(table)}");
            Assert.False(table.Card(Back)!.Standing);

            // The reverse: above the front card's top edge, within the flat card's rectangle, the flat card shows.
            var middle = table.Card(Middle)!;
            var front = table.Card(Front)!;
            Assert.True(front.Standing && middle.Y < front.Y, $"{Middle} at {middle} does not show above {Front} at {front}");
            table = ClickAt(game, middle.X + middle.W / 2, (middle.Y + front.Y) / 2, $"{Middle} above {Front}", u => u.Card(Middle)!.Standing || !u.Card(Front)!.Standing);
            game.Screenshot("middle-raised");
            Assert.True(table.Card(Middle)!.Standing, $"the click on the flat {Middle} tipped {Front} instead: {Board(table)}");
            Assert.True(table.Card(Front)!.Standing);
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }

    [Fact(Timeout = 420_000)]
    public async Task OnTheOpponentsBoardAClickThroughAFlatCardMeansTheStandingCardBehindItAndTurnsNothing()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "table-pick-opponent", "--dev", "--lang", "EN", "--window", "1280x720", "--match");
            var player = new MatchPlayer(game);
            player.OpenTheMatch(card: 5);
            // The computer's board has cards down once it has asked; until one lies in front of a standing card
            // with nothing else over the place, the player asks again and the computer answers with its turn.
            Spot? spot = null;
            for (int round = 0; spot is null; round++)
            {
                while (true)
                {
                    var ui = game.WaitForUi(u => u.Has("/panelJuego/newQuestion") || u.Has("/panelRespuesta/Panel/close"), "a turn", TimeSpan.FromSeconds(90));
                    if (ui.Has("/panelRespuesta/Panel/close")) break;
                    player.AskBestQuestion();
                }
                game.Click("/panelRespuesta/Panel/close", u => u.Has("/panelJuego/newQuestion"), "the player's turn", effectTimeout: TimeSpan.FromSeconds(90));
                var still = StillTable(game);
                spot = OpponentSpot(still);
                Assert.True(spot is not null || round < 3, "no card down in front of a standing one on the opponent's board: " + Board(still, "2/"));
                if (spot is null) player.AskBestQuestion();
            }
            var (table, down, up, x, y) = spot;
            game.Screenshot("opponent-board");
            var after = ClickAt(game, x, y, $"where {down.Name} lies across {up.Name}", u => u.Cards.Any(c => c.Pointed));
            var meant = after.Cards.Single(c => c.Pointed);
            Assert.True(meant.Name == up.Name, $"at ({x}, {y}) the pointer means {meant.Name}, not the standing {up.Name} behind the flat {down.Name}");
            // A click on the opponent's board is not the player's to make.
            Assert.Equal(table.Cards.Select(c => (c.Name, c.Standing)), after.Cards.Select(c => (c.Name, c.Standing)));
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }

    private sealed record Spot(UiSnapshot Table, UiSnapshot.TableCard Flat, UiSnapshot.TableCard Standing, int X, int Y);

    /// <summary>
    /// On the opponent's board, a card down and the standing card numbered six on (the one it lies across, as
    /// the seat sees it), and the point of their overlap nearest its middle that no other card's rectangle covers.
    /// </summary>
    private static Spot? OpponentSpot(UiSnapshot table)
    {
        var pairs = from n in Enumerable.Range(1, 18)
                    let flat = table.Card("2/" + n)
                    let standing = table.Card("2/" + (n + 6))
                    where flat is { Standing: false } && standing is { Standing: true } && OverlapArea(flat, standing) > 0
                    orderby OverlapArea(flat, standing) descending
                    select (flat, standing);
        foreach (var (flat, standing) in pairs)
        {
            var (cx, cy) = Overlap(flat, standing);
            int x0 = Math.Max(flat.X, standing.X), x1 = Math.Min(flat.X + flat.W, standing.X + standing.W);
            int y0 = Math.Max(flat.Y, standing.Y), y1 = Math.Min(flat.Y + flat.H, standing.Y + standing.H);
            var free = from x in Enumerable.Range(x0 + 1, Math.Max(0, x1 - x0 - 2))
                       from y in Enumerable.Range(y0 + 1, Math.Max(0, y1 - y0 - 2))
                       where !table.Cards.Any(c => c.Name != flat.Name && c.Name != standing.Name && c.Contains(x, y))
                       orderby (x - cx) * (x - cx) + (y - cy) * (y - cy)
                       select (X: x, Y: y);
            if (free.Cast<(int X, int Y)?>().FirstOrDefault() is { } point) return new Spot(table, flat, standing, point.X, point.Y);
        }
        return null;
    }

    private static int OverlapArea(UiSnapshot.TableCard a, UiSnapshot.TableCard b) =>
        Math.Max(0, Math.Min(a.X + a.W, b.X + b.W) - Math.Max(a.X, b.X)) * Math.Max(0, Math.Min(a.Y + a.H, b.Y + b.H) - Math.Max(a.Y, b.Y));

    private static UiSnapshot ClickAt(WindowDriver game, int x, int y, string what, Func<UiSnapshot, bool> turned)
    {
        game.PressAt(x, y, what);
        return StillTable(game, turned);
    }

    /// <summary>The centre of where two cards' rectangles meet.</summary>
    private static (int X, int Y) Overlap(UiSnapshot.TableCard a, UiSnapshot.TableCard b)
    {
        int x0 = Math.Max(a.X, b.X), x1 = Math.Min(a.X + a.W, b.X + b.W);
        int y0 = Math.Max(a.Y, b.Y), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        Assert.True(x0 < x1 && y0 < y1, $"{a} does not overlap {b}");
        return ((x0 + x1) / 2, (y0 + y1) / 2);
    }

    private static string Board(UiSnapshot ui, string side = "1/") => string.Join(", ", ui.Cards.Where(c => c.Name.StartsWith(side, StringComparison.Ordinal)));

    /// <summary>Waits for two dumps from different frames that show the same table cards and meet the condition: nothing is moving.</summary>
    private static UiSnapshot StillTable(WindowDriver game, Func<UiSnapshot, bool>? condition = null)
    {
        UiSnapshot last = UiSnapshot.Empty;
        return game.WaitForUi(u =>
        {
            bool still = u.Frame != last.Frame && u.Cards.Count > 0 && u.Cards.SequenceEqual(last.Cards) && (condition?.Invoke(u) ?? true);
            if (u.Frame != last.Frame) last = u;
            return still;
        }, "the table cards to stand still");
    }
}
