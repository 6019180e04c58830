/*
 * Exercises the shop's pricing and purchase rules on a profile held in memory, with no scene or
 * buttons. Each purchase test gets its own shop, profile and store from Fresh, then compares the
 * shop's answers with the balances and ownership the profile reports. One test opens a second
 * profile on the same store to spend coins behind the first, and another listens to the profile's
 * change event.
 */
using Fichas.Engine.Prefs;
using Fichas.Game.Menu;
using Fichas.Game.Profile;

namespace Fichas.Game.Tests.Menu;

/// <summary>The shop's rules without a scene: the economy table's prices, and purchases that check and pay as one.</summary>
public sealed class ShopCatalogTests
{
    private static (ShopCatalog Shop, PlayerProfile Profile, MemoryPreferenceStore Store) Fresh(int coins, int gems, int experience)
    {
        // The store is handed back too, so a test can open another profile on the same data.
        var store = new MemoryPreferenceStore();
        var profile = new PlayerProfile(store) { Coins = coins, Gems = gems, Experience = experience };
        return (new ShopCatalog(profile), profile, store);
    }

    [Fact]
    public void ThePricesAreTheEconomyTablesAndNothingElseIsSold()
    {
        // Items count from 1 while the price arrays count from 0, so item i is priced at i - 1.
        // Numbers 0 and Length + 1 fall just outside and must give null, not a price.
        for (int i = 1; i <= Economy.BoardPricesCoin.Length; i++)
            Assert.Equal(new ItemPrice(Economy.BoardPricesCoin[i - 1], Economy.BoardPricesGem[i - 1], Economy.BoardPricesLvl[i - 1]), ShopCatalog.PriceOf(ShopItem.Board, i));
        for (int i = 1; i <= Economy.PlacementPricesCoin.Length; i++)
            Assert.Equal(new ItemPrice(Economy.PlacementPricesCoin[i - 1], Economy.PlacementPricesGem[i - 1], Economy.PlacementPricesLvl[i - 1]), ShopCatalog.PriceOf(ShopItem.Placement, i));
        Assert.Equal(new ItemPrice(Economy.BoardColorPrice, 0, 0), ShopCatalog.PriceOf(ShopItem.Color, 13));
        Assert.Null(ShopCatalog.PriceOf(ShopItem.Board, 0));
        Assert.Null(ShopCatalog.PriceOf(ShopItem.Board, Economy.BoardPricesCoin.Length + 1));
        Assert.Null(ShopCatalog.PriceOf(ShopItem.Placement, 0));
        Assert.Null(ShopCatalog.PriceOf(ShopItem.Color, 14));
        Assert.Null(ShopCatalog.PriceOf(ShopItem.Color, -1));
    }

    /// <summary>
    /// Board 1 sells at exactly 60 coins and 16 experience, and one less of either refuses and
    /// leaves the balance whole. Placement 3 takes 160 of 200 coins and 6 of 9 gems, leaving 40 and
    /// 3.
    /// </summary>
    [Theory]
    // item, number, coins, gems, experience held, bought, coins and gems left
    [InlineData(ShopItem.Board, 1, 60, 0, 16, true, 0, 0)]
    [InlineData(ShopItem.Board, 1, 59, 0, 16, false, 59, 0)]
    [InlineData(ShopItem.Board, 1, 60, 0, 15, false, 60, 0)]
    [InlineData(ShopItem.Board, 2, 150, 2, 80, true, 50, 0)]
    [InlineData(ShopItem.Board, 2, 150, 1, 80, false, 150, 1)]
    [InlineData(ShopItem.Placement, 3, 200, 9, 300, true, 40, 3)]
    [InlineData(ShopItem.Color, 5, 20, 0, 0, true, 0, 0)]
    [InlineData(ShopItem.Color, 14, 500, 0, 0, false, 500, 0)]
    [InlineData(ShopItem.Board, 0, 500, 50, 500, false, 500, 50)]
    public void APurchaseNeedsItsCoinsGemsAndLevelAndPaysBoth(ShopItem item, int index, int coins, int gems, int experience, bool bought, int coinsLeft, int gemsLeft)
    {
        var (shop, profile, _) = Fresh(coins, gems, experience);
        Assert.Equal(bought, shop.CanAfford(item, index));
        Assert.Equal(bought, shop.TryBuy(item, index));
        Assert.Equal((coinsLeft, gemsLeft), (profile.Coins, profile.Gems));
        // Ownership is asked only for indexes from 0 to LastColor. The Board 0 row lies inside
        // that range and must read as not owned.
        if (index is >= 0 and <= ShopCatalog.LastColor) Assert.Equal(bought, shop.Owns(item, index));
    }

    [Fact]
    public void AnItemOwnedIsNeverChargedAgain()
    {
        var (shop, profile, _) = Fresh(1000, 100, 100_000);
        Assert.True(shop.TryBuy(ShopItem.Board, 3));
        // Read after the first purchase, so the last check shows that neither refused one cost
        // anything.
        int coins = profile.Coins;
        Assert.False(shop.TryBuy(ShopItem.Board, 3));
        // The colours every player starts with are owned too.
        profile.ColorOwned[0] = true;
        Assert.False(shop.TryBuy(ShopItem.Color, 0));
        Assert.Equal(coins, profile.Coins);
    }

    [Fact]
    public void APurchasePaysFromTheBalanceOfTheMomentNotTheOneTheShopDrew()
    {
        // The shop drew the price as affordable; before the click another game on the same file spent the coins.
        var (shop, profile, store) = Fresh(100, 0, 40);
        // Board 1 costs 60. The other profile takes 50 of the 100 coins, so the purchase must look
        // at the stored 50 and refuse.
        Assert.True(shop.CanAfford(ShopItem.Board, 1));
        var other = new PlayerProfile(store);
        other.AddInt("COINS", -50, 0);

        Assert.False(shop.TryBuy(ShopItem.Board, 1));
        Assert.False(profile.BoardOwned[1]);
        Assert.Equal(50, profile.Coins);
    }

    [Fact]
    public void APurchaseIsOneTransactionAnnouncedOnceItHolds()
    {
        var (shop, profile, _) = Fresh(200, 5, 80);
        var heard = new List<string>();
        // Subscribed after Fresh has set the balances, so only the purchase is heard. The list is
        // compared in order: both payments come before the ownership.
        profile.Changed += heard.Add;
        Assert.True(shop.TryBuy(ShopItem.Board, 2));
        Assert.Equal(["COINS", "GEMS", "BOARD_2"], heard);

        heard.Clear();
        Assert.False(shop.TryBuy(ShopItem.Board, 2));
        Assert.Empty(heard);
    }
}
