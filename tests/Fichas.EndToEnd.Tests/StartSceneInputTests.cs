namespace Fichas.EndToEnd.Tests;

public sealed class StartSceneInputTests : IClassFixture<Display>
{
    private readonly Display _display;

    public StartSceneInputTests(Display display) => _display = display;

    [Fact]
    public void AMouseClickOnTheMusicButtonTurnsTheMusicOffAndTheProfileKeepsIt()
    {
        using var game = WindowDriver.Start(_display, "music", "--dev", "--window", "1280x720");
        var music = game.WaitFor("/MusicButton");
        // The off marker crosses the button's middle in red; music starts on, so first the note shows there.
        bool Marked(Fichas.Engine.Graphics.Pixmap p) => p.GetPixel(music.CenterX, music.CenterY) is var c && c.R8 > 180 && c.G8 < 110;
        game.WaitForScreen(p => Probe.DistinctColours(p) > 200 && !Marked(p), "the music button without its off marker");

        game.ClickUntil("/MusicButton", () => game.Profile.Int("MUSIC") == 0, "MUSIC = 0 in the profile");
        game.WaitForScreen(Marked, "the off marker across the music button");
        game.Screenshot("music");
        Assert.Equal(0, game.Quit());

        Assert.Equal(0, game.Profile.Int("MUSIC"));
        Assert.Equal("Player 1", game.Profile.String("PLAYERNAME"));
    }
}
