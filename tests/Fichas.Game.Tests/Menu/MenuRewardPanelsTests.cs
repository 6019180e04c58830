using Fichas.Game.Rewards;
using Fichas.Testing;

namespace Fichas.Game.Tests.Menu;

/// <summary>The gift panel and the academy as the menu hosts them: opened from its buttons, closed by the back key inside out.</summary>
public sealed class MenuRewardPanelsTests
{
    private const string Gifts = "Canvas/panelGifts";
    private const string Prize = "Canvas/panelGifts/panelLootDetail";
    private const string Academy = "Canvas/panelAcademy";
    private const string Exit = "Canvas/panelConfirmExit";

    [Fact]
    public void TheGiftButtonOpensThePanelWhoseChestPaysAndTheBackKeyClosesThePrizeThenThePanel()
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        menu.Settle();
        Assert.True(menu.Shown("Canvas/bottomBar/gifts/button/alert"));

        menu.Tap("Canvas/bottomBar/gifts/button");
        Assert.True(menu.Shown(Gifts));
        menu.Tap(Gifts + "/ventana/chestBox/chest");
        Assert.True(menu.Shown(Prize));
        Assert.InRange(menu.Prefs.GetInt("COINS"), 15, 24);

        menu.Back();
        Assert.False(menu.Shown(Prize));
        Assert.True(menu.Shown(Gifts));
        menu.Back();
        Assert.False(menu.Shown(Gifts));
        Assert.False(menu.Shown(Exit));
        // The chest is spent, so the alert goes out at its next check.
        menu.Host.Step(2.6);
        Assert.False(menu.Shown("Canvas/bottomBar/gifts/button/alert"));
    }

    [Fact]
    public void TheAcademyChestIsClaimedThroughTheMenusVideoAndTheMemoryGamePausesAndResumesOnTheBackKey()
    {
        using var menu = new MenuHost(development: true, profile: (p, now) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetString("LIC", Fichas.Game.Profile.TimeStamp.Write(now.AddHours(-5)));
            p.SetString("LIG", Fichas.Game.Profile.TimeStamp.Write(now.AddHours(-5)));
        });
        menu.Settle();
        menu.Tap("Canvas/bottomBar/academy/button");
        Assert.True(menu.Shown(Academy));

        var academy = menu.Menu.Academy as AcademyController;
        Assert.NotNull(academy);
        Assert.True(menu.Prefs.GetInt("CHC") > 0);
        int coins = menu.Prefs.GetInt("COINS"), waiting = menu.Prefs.GetInt("CHC");
        academy.ClaimChestContent();
        menu.Host.Step(0.6);
        Assert.Equal(coins + waiting, menu.Prefs.GetInt("COINS"));
        Assert.Equal(0, menu.Prefs.GetInt("CHC"));
        academy.CloseChestContent();

        menu.Tap(Academy + "/ventana/progress/memory/play");
        var game = (MiniGameController)menu.Menu.MiniGame!;
        Assert.True(menu.Host.RunUntil(() => game.GameRunning, 10));
        menu.Back();
        Assert.Equal(0f, menu.Game.Clock.TimeScale);
        Assert.True(menu.Shown("Canvas/panelMemoryGame/panelPause"));
        // The second press closes the pause panel, as it closes every other dialog; the game goes on.
        menu.Back();
        Assert.Equal(1f, menu.Game.Clock.TimeScale);
        Assert.False(menu.Shown("Canvas/panelMemoryGame/panelPause"));
        Assert.True(game.GameRunning);
        menu.Back();
        menu.Tap("Canvas/panelMemoryGame/panelPause/ventana/exit");
        Assert.False(game.GameRunning);
        Assert.False(game.GameObject.ActiveInHierarchy);
        Assert.Equal(1f, menu.Game.Clock.TimeScale);
        Assert.False(menu.Shown(Exit));
    }
}
