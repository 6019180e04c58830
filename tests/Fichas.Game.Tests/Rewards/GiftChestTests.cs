using Fichas.Engine.UI;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Testing;

namespace Fichas.Game.Tests.Rewards;

public sealed class GiftChestTests
{
    private const string Chest = "Canvas/panelGifts/ventana/chestBox/chest";

    private static void AssertDue(RewardScene r, bool due)
    {
        var g = r.Gifts;
        Assert.Equal(due, g.AllowChest);
        Assert.Equal(due, g.Chest!.Interactable);
        Assert.Equal(due, g.ChestRadial!.GameObject.ActiveSelf);
        Assert.Equal(due, g.AdAdviceChest!.ActiveSelf);
        Assert.Equal(!due, g.ChestCountdown!.GameObject.ActiveSelf);
        // The menu's gift mark reads the same rules.
        Assert.Equal(due, GiftSchedule.ChestDue(r.Prefs, r.Now));
    }

    [Fact]
    public void ANewPlayersChestIsDueAtOnceAndOpeningItPaysAndCountsDownTwelveHours()
    {
        using var r = new RewardScene();
        Assert.False(r.Prefs.HasKey("NEXT_CHEST"));
        r.ShowGifts();
        AssertDue(r, true);

        r.Host.Tap(Chest);
        var opened = r.Now;
        int coins = r.Prefs.GetInt("COINS");
        Assert.InRange(coins, 15, 24);
        Assert.Equal(coins, r.Prefs.GetInt("HISTORY_COINS"));
        Assert.True(r.Gifts.PanelLootDetail!.ActiveSelf);
        Assert.Equal("x" + coins + "!", r.Gifts.LootDetailDesc!.Text);
        Assert.Same(r.Gifts.ChestLoot, r.Gifts.RewardDetailImg!.Sprite);
        Assert.InRange((r.Stamp("NEXT_CHEST") - opened).TotalSeconds, 12 * 3600 - 0.05, 12 * 3600);
        AssertDue(r, false);

        // A second press pays nothing.
        r.Gifts.LootChest();
        Assert.Equal(coins, r.Prefs.GetInt("COINS"));

        // Updated every half second, rounded down.
        var countdown = r.Gifts.ChestCountdown!;
        r.Host.Step(0.5);
        Assert.Equal("Next chest: 11:59:59", countdown.Text);
        r.Host.Step(2.0);
        Assert.Matches("^Next chest: 11:59:5[78]$", countdown.Text);
    }

    [Fact]
    public void EveryChestPaysFifteenToTwentyFourCoinsAndBothEndsComeUp()
    {
        using var r = new RewardScene();
        r.ShowGifts();
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            r.Gifts.ResetChest();
            int before = r.Prefs.GetInt("COINS");
            r.Gifts.LootChest();
            seen.Add(r.Prefs.GetInt("COINS") - before);
        }
        Assert.Equal(Enumerable.Range(15, 10), seen.Order());
        Assert.Equal(r.Prefs.GetInt("COINS"), r.Prefs.GetInt("HISTORY_COINS"));
    }

    [Fact]
    public void AWaitingChestTurnsDueWhenItsTimeComesAndTheMenuMarkSaysSo()
    {
        using var r = new RewardScene();
        r.Prefs.SetString("NEXT_CHEST", TimeStamp.Write(r.Now.AddSeconds(3)));
        r.ShowGifts();
        AssertDue(r, false);
        Assert.False(GiftSchedule.AlertShown(r.Prefs, r.Now));
        Assert.StartsWith("Next chest: 0:00:0", r.Gifts.ChestCountdown!.Text, StringComparison.Ordinal);

        r.Host.Step(3.6);
        AssertDue(r, true);
        Assert.True(GiftSchedule.AlertShown(r.Prefs, r.Now));
    }

    [Theory]
    [InlineData("14/03/2026 21:30")]
    [InlineData("soon")]
    [InlineData("")]
    public void AnUnreadableNextChestCountsAsDueAndOpeningWritesAGoodOne(string stamp)
    {
        using var r = new RewardScene();
        r.Prefs.SetString("NEXT_CHEST", stamp);
        r.ShowGifts();
        AssertDue(r, true);
        Assert.True(GiftSchedule.AlertShown(r.Prefs, r.Now));

        r.Host.Tap(Chest);
        Assert.InRange(r.Prefs.GetInt("COINS"), 15, 24);
        Assert.True(r.Stamp("NEXT_CHEST") > r.Now.AddHours(11.9));
        AssertDue(r, false);
    }

    [Fact]
    public void ClosingThePanelStopsTheCountdownAndReopeningResumesIt()
    {
        using var r = new RewardScene();
        r.Prefs.SetString("NEXT_CHEST", TimeStamp.Write(r.Now.AddSeconds(90)));
        r.ShowGifts();
        r.Host.Tap("Canvas/panelGifts/ventana/close");
        Assert.False(r.GiftPanel.ActiveSelf);
        Assert.False(r.Gifts.Showing);
        string frozen = r.Gifts.ChestCountdown!.Text;
        r.Host.Step(2);
        Assert.Equal(frozen, r.Gifts.ChestCountdown.Text);

        r.ShowGifts();
        r.Host.Step(0.6);
        Assert.NotEqual(frozen, r.Gifts.ChestCountdown.Text);
        Assert.True(r.Gifts.Showing);
        Assert.False(r.Gifts.Chest!.Get<UiButton>()!.Interactable);
    }
}
