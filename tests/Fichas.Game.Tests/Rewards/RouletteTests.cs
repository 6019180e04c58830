using Fichas.Engine.Graphics;
using Fichas.Game.Effects;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Testing;

namespace Fichas.Game.Tests.Rewards;

public sealed class RouletteTests
{
    private const string Wheel = "Canvas/panelGifts/ventana/rouletteBox/ring/roulette";

    /// <summary>A panel whose roulette has <paramref name="games"/> matches behind it and whose chest waits.</summary>
    private static RewardScene Panel(int games)
    {
        var r = new RewardScene(profile: s =>
        {
            s.Prefs.SetInt("GAMES_DONE", games);
            s.Prefs.SetString("NEXT_CHEST", TimeStamp.Write(s.Began.AddHours(5)));
        });
        r.ShowGifts();
        return r;
    }

    /// <summary>Starts and stops within one frame, before any draw: the arrow set beforehand pays.</summary>
    private static void SpinTo(RewardScene r, int arrow)
    {
        r.Gifts.RandomArrow = arrow;
        r.Gifts.StartOrStopRoulette();
        r.Gifts.StartOrStopRoulette();
    }

    [Theory]
    [InlineData(0, false, "5 games for roulette", 0)]
    [InlineData(3, false, "2 games for roulette", 3)]
    [InlineData(4, false, "1 game for roulette", 4)]
    [InlineData(5, true, "Roulette ready!", 5)]
    [InlineData(8, true, "Roulette ready!", 5)]
    public void TheRouletteOpensAfterFiveFinishedMatches(int games, bool ready, string line, int marksDone)
    {
        using var r = Panel(games);
        var g = r.Gifts;
        Assert.Equal(ready, g.Roulette!.Interactable);
        Assert.Equal(line, g.RouletteLabel!.Text);
        Assert.Equal(marksDone, g.GamesDone.Count(m => m.Child("done")!.ActiveSelf));
        Assert.True(g.GamesDone.Take(marksDone).All(m => m.Child("done")!.ActiveSelf));
        Assert.Equal(ready, g.AdAdviceRoulette!.ActiveSelf);
        Assert.Equal(ready, GiftSchedule.AlertShown(r.Prefs, r.Now));

        g.StartOrStopRoulette();
        Assert.Equal(ready, g.RouletteRunning);
    }

    [Fact]
    public void ASpinLightsOneArrowAtATimeAndStoppingPaysTheLitArrowAndStartsTheCountAgain()
    {
        using var r = Panel(5);
        var g = r.Gifts;
        r.Host.Tap(Wheel);
        Assert.True(g.RouletteRunning);
        Assert.True(g.Roulette!.Get<RotateAllAxis>()!.Enabled);
        Assert.True(g.TapToStopRoulette!.ActiveSelf);
        Assert.False(g.RouletteLabel!.GameObject.ActiveSelf);

        var lit = new List<int>();
        float turned = g.Roulette.Transform.LocalEulerAngles.Z;
        for (int frame = 0; frame < 120; frame++)
        {
            r.Host.Frame();
            var on = g.RouletteArrows.Select((a, i) => (a, i)).Where(x => x.a.ActiveSelf).Select(x => x.i).ToList();
            Assert.True(on.Count <= 1, "two arrows lit at once");
            if (on.Count == 1 && (lit.Count == 0 || frame % 12 == 0)) lit.Add(on[0]);
        }
        // Two seconds at one arrow every 0.2 s: the lights move, and the wheel turns.
        Assert.True(lit.Distinct().Count() >= 3, string.Join(",", lit));
        Assert.NotEqual(turned, g.Roulette.Transform.LocalEulerAngles.Z);

        // Closing and reopening the panel keeps the spin going.
        r.GiftPanel.SetActive(false);
        r.ShowGifts();
        r.Host.Step(0.5);
        Assert.True(g.RouletteRunning);
        Assert.Contains(g.RouletteArrows, a => a.ActiveSelf);

        int arrow = g.RandomArrow;
        var prize = Economy.RoulettePrizes[arrow];
        int coins = r.Prefs.GetInt("COINS"), gems = r.Prefs.GetInt("GEMS");
        r.Host.Tap(Wheel);
        Assert.False(g.RouletteRunning);
        Assert.False(g.Roulette.Get<RotateAllAxis>()!.Enabled);
        Assert.Equal(0, r.Prefs.GetInt("GAMES_DONE"));
        Assert.False(g.Roulette.Interactable);
        Assert.Equal("5 games for roulette", g.RouletteLabel.Text);
        Assert.True(g.PanelLootDetail!.ActiveSelf);
        Assert.Same(g.RouletteLoots[arrow], g.RewardDetailImg!.Sprite);
        if (prize.Kind == RoulettePrizeKind.Coins) Assert.Equal(coins + prize.Amount, r.Prefs.GetInt("COINS"));
        if (prize.Kind == RoulettePrizeKind.Gems) Assert.Equal(gems + prize.Amount, r.Prefs.GetInt("GEMS"));
    }

    [Theory]
    [InlineData(0, 0, 1, "x1!")]
    [InlineData(1, 0, 3, "x3!")]
    [InlineData(3, 30, 0, "x30!")]
    [InlineData(6, 15, 0, "x15!")]
    [InlineData(7, 10, 0, "x10!")]
    public void CoinAndGemArrowsPayTheirPrize(int arrow, int coins, int gems, string line)
    {
        using var r = Panel(5);
        r.Prefs.SetInt("COINS", 100);
        r.Prefs.SetInt("HISTORY_COINS", 400);
        SpinTo(r, arrow);
        Assert.Equal(100 + coins, r.Prefs.GetInt("COINS"));
        Assert.Equal(400 + coins, r.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal(gems, r.Prefs.GetInt("GEMS"));
        Assert.Equal(line, r.Gifts.LootDetailDesc!.Text);
        Assert.Equal(gems > 0 ? new Color(0, 1, 1, 1) : Color.White, r.Gifts.RewardDetailImg!.Color);
    }

    [Fact]
    public void ArrowTwoMakesTheChestDueAtOnce()
    {
        using var r = Panel(5);
        Assert.False(r.Gifts.Chest!.Interactable);
        SpinTo(r, 2);
        Assert.True(r.Gifts.Chest.Interactable);
        Assert.True(r.Gifts.ChestRadial!.GameObject.ActiveSelf);
        Assert.True(GiftSchedule.ChestDue(r.Prefs, r.Now));
        Assert.Equal("Chest available!", r.Gifts.LootDetailDesc!.Text);
    }

    [Fact]
    public void AColourArrowGivesAColourStillMissingAndCoinsOnceEveryColourIsOwned()
    {
        using var r = Panel(10);
        for (int n = 0; n < Core.BoardColorCount; n++) r.Prefs.SetInt("BOARD_COLOR_" + n, n == 9 ? 0 : 1);
        SpinTo(r, 4);
        Assert.Equal(1, r.Prefs.GetInt("BOARD_COLOR_9"));
        Assert.Equal(GameOptions.BoardColors(9), r.Gifts.RewardDetailImg!.Color);
        Assert.Equal("New color available!", r.Gifts.LootDetailDesc!.Text);
        Assert.Equal(0, r.Prefs.GetInt("COINS"));

        // Nothing left to win: the arrow pays coins and ownership stays as it was.
        r.Prefs.SetInt("GAMES_DONE", 5);
        SpinTo(r, 5);
        Assert.Equal(Economy.RouletteOwnedColourCoins, r.Prefs.GetInt("COINS"));
        Assert.Equal(Economy.RouletteOwnedColourCoins, r.Prefs.GetInt("HISTORY_COINS"));
        Assert.All(Enumerable.Range(0, Core.BoardColorCount), n => Assert.Equal(1, r.Prefs.GetInt("BOARD_COLOR_" + n)));
        Assert.Same(r.Gifts.CoinsLoot, r.Gifts.RewardDetailImg.Sprite);
    }

    [Fact]
    public void EveryDrawFromOneToAHundredLightsExactlyOneArrow()
    {
        using var r = Panel(0);
        var g = r.Gifts;
        Assert.Equal(Economy.RoulettePrizes.Count, g.RouletteArrows.Count);
        Assert.Equal(g.RouletteArrows.Count, g.RouletteLoots.Count);
        for (int draw = 1; draw <= 100; draw++)
        {
            int holders = Enumerable.Range(0, g.RouletteArrows.Count)
                .Count(i => g.RouletteArrowsChanceFrom[i] <= draw && draw <= g.RouletteArrowsChanceTo[i]);
            Assert.Equal(1, holders);
        }
        Assert.Equal(-1, g.ArrowFor(0));
        Assert.Equal(-1, g.ArrowFor(101));
    }
}
