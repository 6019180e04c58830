using Fichas.Engine.Graphics;

namespace Fichas.EndToEnd.Tests;

public sealed class KeyboardWindowTests : IClassFixture<Display>
{
    private readonly Display _display;

    public KeyboardWindowTests(Display display) => _display = display;

    [Fact(Timeout = 420_000)]
    public async Task AMatchPlayedWithTheKeyboardAloneReachesTheResult()
    {
        await Task.Run(() =>
        {
            using var game = WindowDriver.Start(_display, "keyboard", "--dev", "--lang", "EN", "--window", "1280x720", "--match");
            var player = new KeyboardMatchPlayer(game);
            // The ring is drawn in the primary orange just outside the focused card, and the focused hand of the contest.
            player.OpenTheMatch(card: 5, moment =>
            {
                var shot = game.WaitForScreen(png => RingAround(png, game.Ui.Focus) > 0.3, "the focus ring around " + game.Ui.Focus?.Path);
                PngWriter.Save(shot, Path.Combine(game.DataDir, moment + ".png"));
            });

            player.PlayToResult();
            var ui = player.WaitForFocus("/panelGameResult/repeat", "play again focused on the result");
            game.Screenshot("k3-result");
            File.WriteAllText(Path.Combine(game.DataDir, "keys.txt"), string.Join(' ', player.Keys));
            game.WaitForProfile("GAMES_DONE", 1);
            Assert.Equal(1, game.Profile.Int("TOTAL_GAMES"));
            // The pointer never moved: every step was a key.
            Assert.False(ui.PointerDown);
            Assert.Contains("Right", player.Keys);
            Assert.True(game.Quit() == 0, game.Game.Output);
        }, TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// The share of points on a thin band just outside a control drawn in the ring's orange: around a round
    /// control a circle, around any other the middle of each side (the corners are rounded).
    /// </summary>
    private static double RingAround(Pixmap png, UiSnapshot.Control? c)
    {
        if (c is null) return 0;
        var points = new List<(int X, int Y)>();
        if (Math.Abs(c.W - c.H) < 4)
        {
            double r = c.W / 2.0 + 9;
            for (int a = 0; a < 72; a++)
                points.Add(((int)(c.X + c.W / 2.0 + r * Math.Cos(a * Math.PI / 36)), (int)(c.Y + c.H / 2.0 + r * Math.Sin(a * Math.PI / 36))));
        }
        else
        {
            for (int i = c.W / 4; i < c.W * 3 / 4; i += 2) points.AddRange([(c.X + i, c.Y - 9), (c.X + i, c.Y + c.H + 8)]);
            for (int j = c.H / 4; j < c.H * 3 / 4; j += 2) points.AddRange([(c.X - 9, c.Y + j), (c.X + c.W + 8, c.Y + j)]);
        }
        var inside = points.Where(p => p.X >= 0 && p.Y >= 0 && p.X < png.Width && p.Y < png.Height).ToList();
        return inside.Count == 0 ? 0 : inside.Count(p => Probe.Near(png.GetPixel(p.X, p.Y), "#FF8A1F", 70)) / (double)inside.Count;
    }
}
