using Fichas.Engine.Graphics;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.EndToEnd.Tests;

[Collection(WindowCollection.Name)]
public sealed class StartSceneInputTests
{
    private readonly Display _display;

    public StartSceneInputTests(Display display) => _display = display;

    [Fact]
    public void AMouseClickOnTheMusicButtonTurnsTheMusicOffAndTheProfileKeepsIt()
    {
        _display.Require();
        Assert.True(Xdo.Available, "xdotool is needed for the input tests");
        var dir = GameProcess.NewDataDir("music");
        var shot = Path.Combine(dir, "music.png");
        var dump = Path.Combine(dir, "ui.txt");
        using (var game = new GameProcess(_display, dir, "--dev", "--window", "1280x720", "--screenshot", shot, "--quit-after", "9", "--ui-dump", dump))
        {
            var xdo = new Xdo(_display);
            var window = xdo.WaitForWindow();
            var music = new UiMap(dump).WaitFor("/MusicButton");
            Thread.Sleep(1000);
            xdo.Click(window, music.CenterX, music.CenterY);
            Assert.True(game.WaitForExit(90000) == 0, game.Output);
        }

        var marker = PngReader.Load(shot).GetPixel(1280 - 24 - 32, 24 + 32);
        Assert.True(marker.R8 > 180 && marker.G8 < 110, $"the off marker should cross the button, saw {marker}");
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dir, "profile.db"), log);
        Assert.Equal(0, store.GetInt("MUSIC"));
        Assert.Equal("Player 1", store.GetString("PLAYERNAME"));
    }
}
