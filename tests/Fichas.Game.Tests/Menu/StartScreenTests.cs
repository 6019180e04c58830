/*
 * Drives the start screen's music and reward buttons on a headless host and checks the stored keys
 * along with the objects on screen. The development flag chooses the way a reward is earned: a
 * development run pays without a video, while a normal run needs one that was loaded first and
 * watched to its end.
 */
using Fichas.Engine.Audio;
using Fichas.Engine.UI;
using Fichas.Game.Scenes;
using Fichas.Game.Services;
using Fichas.Game.Tests.Profile;

namespace Fichas.Game.Tests.Menu;

public sealed class StartScreenTests
{
    private static TestGame Start(bool development)
    {
        var game = new TestGame(development, scene: StartSceneBuilder.Build);
        game.RequireHost.Start(0);
        // Gives the scene a moment to start before a test looks at it.
        game.RequireHost.Step(0.2);
        return game;
    }

    [Fact]
    public void TheMusicButtonTogglesTheSwitchItsMarkerAndTheMusic()
    {
        using var game = Start(development: true);
        var host = game.RequireHost;
        // Key, sound and marker are checked together after each tap, since the button has to keep
        // all three in step.
        var music = host.Scene.FindWithTag("music")!.Get<AudioSource>()!;
        var marker = host.Find("Canvas/MusicButton/isOff");
        Assert.Equal(1, game.Prefs.GetInt("MUSIC"));
        Assert.False(marker.ActiveSelf);

        host.Tap("Canvas/MusicButton");
        Assert.Equal(0, game.Prefs.GetInt("MUSIC"));
        Assert.True(music.Mute);
        Assert.True(marker.ActiveSelf);

        host.Tap("Canvas/MusicButton");
        Assert.Equal(1, game.Prefs.GetInt("MUSIC"));
        Assert.False(music.Mute);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void ADevelopmentRunPaysTheMenuRewardOnce()
    {
        using var game = Start(development: true);
        var host = game.RequireHost;
        host.Tap("Canvas/RewardButton");
        // No video is requested here, so the coins must arrive within this short wait.
        host.Step(1.2);
        Assert.Equal(2, game.Prefs.GetInt("COINS"));
        // The reward raises the balance and the running history by the same 2 coins.
        Assert.Equal(2, game.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal("2", host.Find("Canvas/ProfilePanel/coins").Get<UiText>()!.Text);
    }

    [Fact]
    public void AWatchedVideoPaysTwoCoinsAndAMissingOneOffersTheRewardAgain()
    {
        using var game = Start(development: false);
        var host = game.RequireHost;
        var button = host.Find("Canvas/RewardButton").Get<UiButton>()!;

        // No fill: the request ends at once and the button is offered again.
        AdNetwork.Settings = TestGame.QuickAds with { FillRate = 0f };
        Fichas.Game.Profile.Core.PreloadRewardedVideo();
        host.Step(1.5);
        host.Tap("Canvas/RewardButton");
        host.Step(1);
        Assert.Equal(0, game.Prefs.GetInt("COINS"));
        // The button must be usable again after the failed attempt, otherwise the second half of
        // the test could not tap it.
        Assert.True(button.Interactable);

        // A loaded video watched to its end pays once.
        AdNetwork.Settings = TestGame.QuickAds;
        Fichas.Game.Profile.Core.PreloadRewardedVideo();
        // Time for the video to load; tapping earlier would find nothing ready.
        host.Step(1.5);
        host.Tap("Canvas/RewardButton");
        // Disabled while the video plays, so that one video cannot be asked for twice.
        Assert.False(button.Interactable);
        // The length of the video plus six seconds for what surrounds it. The exact balance of 2
        // shows that it paid only once.
        host.Step(TestGame.QuickAds.VideoSeconds + 6);
        Assert.Equal(2, game.Prefs.GetInt("COINS"));
        Assert.Equal(2, game.Prefs.GetInt("HISTORY_COINS"));
    }
}
