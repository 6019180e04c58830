using Fichas.Engine.Graphics;

namespace Fichas.EndToEnd.Tests;

[Collection(WindowCollection.Name)]
public sealed class StartSceneWindowTests
{
    private readonly Display _display;

    public StartSceneWindowTests(Display display) => _display = display;

    [Fact]
    public void TheWindowShowsTheProfilePanelOverTheLitTable()
    {
        _display.Require();
        var dir = GameProcess.NewDataDir("start");
        var shot = Path.Combine(dir, "start.png");
        using var game = new GameProcess(_display, dir, "--dev", "--window", "1280x720", "--screenshot", shot, "--quit-after", "3");
        Assert.True(game.WaitForExit(90000) == 0, game.Output);
        var png = PngReader.Load(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));

        // Not a blank frame: many distinct colours.
        var colours = new HashSet<int>();
        for (int y = 0; y < png.Height; y += 7)
            for (int x = 0; x < png.Width; x += 7)
            {
                var c = png.GetPixel(x, y);
                colours.Add(c.R8 << 16 | c.G8 << 8 | c.B8);
            }
        Assert.True(colours.Count > 200, $"only {colours.Count} colours");

        // The profile panel stands at the top left in the dark panel colour (#26304F).
        var panel = png.GetPixel(300, 36);
        Assert.InRange(panel.R8, 0x20, 0x2C);
        Assert.InRange(panel.G8, 0x2A, 0x36);
        Assert.InRange(panel.B8, 0x49, 0x55);

        // The lit table fills the lower middle with warm, not grey, colours.
        var felt = png.GetPixel(760, 520);
        Assert.True(felt.G8 > felt.B8 || felt.R8 > felt.B8, $"table region is {felt}");
    }
}
