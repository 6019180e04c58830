namespace Fichas.EndToEnd.Tests;

public sealed class StartSceneWindowTests : IClassFixture<Display>
{
    private readonly Display _display;

    public StartSceneWindowTests(Display display) => _display = display;

    [Fact]
    public void TheWindowShowsTheProfilePanelOverTheLitTable()
    {
        using var game = WindowDriver.Start(_display, "start", "--dev", "--window", "1280x720");
        game.WaitFor("/MusicButton");

        // The profile panel stands at the top left in the dark panel colour (#26304F) over many colours of the scene.
        var png = game.WaitForScreen(p => Probe.Near(p.GetPixel(300, 36), "#26304F", 6) && Probe.DistinctColours(p) > 200,
            "the profile panel over the lit table");
        game.Screenshot("start");
        Assert.Equal((1280, 720), (png.Width, png.Height));

        // The lit table fills the lower middle with warm, not grey, colours.
        var felt = png.GetPixel(760, 520);
        Assert.True(felt.G8 > felt.B8 || felt.R8 > felt.B8, $"table region is {felt}");
        Assert.Equal(0, game.Quit());
    }
}
