using Fichas.Game.Tests.Menu;

namespace Fichas.Game.Tests.Profile;

/// <summary>A second game on the same profile: its pending video request must not take this game's button away.</summary>
public sealed class SharedProfileTests
{
    private const string Video = "Canvas/panelRewarded";

    [Fact]
    public void A_video_pending_in_another_game_leaves_this_button_to_be_tapped_again()
    {
        using var menu = new MenuHost(development: true, profile: (p, _) => p.SetInt("HOWTO", 1));
        // The other game has asked for its video and waits for the outcome.
        menu.Prefs.SetInt("REWARD_STATUS", -1);
        menu.Tap(Video);
        menu.Host.Step(0.6);
        Assert.True(menu.Shown(Video));
        Assert.Equal(0, menu.Prefs.GetInt("COINS"));

        // Once the other game has its outcome, this game's tap is a request of its own and pays.
        menu.Prefs.SetInt("REWARD_STATUS", 1);
        menu.Tap(Video);
        menu.Host.Step(0.6);
        Assert.Equal((2, 2), (menu.Prefs.GetInt("COINS"), menu.Prefs.GetInt("HISTORY_COINS")));
        Assert.True(menu.Shown(Video));
    }
}
