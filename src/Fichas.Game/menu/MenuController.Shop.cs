using Fichas.Engine.Core;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

// The menu's side of the set-up panel and the shop: it opens them, asks before a purchase worth asking
// about (the question is on its panel stack) and, once something is bought, reports it and redraws both.
public sealed partial class MenuController
{
    private ShopCatalog? _catalog;
    private bool _confirmTracked;

    /// <summary>The set-up panel and the shop, as their dialogs built them.</summary>
    public SetupPanel? Setup { get; set; }
    public ShopPanel? Shop { get; set; }

    /// <summary>Opens the shop at its placements, from the set-up panel's placement lock.</summary>
    public void OpenShopAtPlacements()
    {
        ShopRoot?.SetActive(true);
        Shop?.OpenTab(2);
    }

    /// <summary>Buys an item at its shop price and, when it went through, says so and shows it everywhere.</summary>
    public bool Buy(ShopItem item, int index)
    {
        _catalog ??= new ShopCatalog(_profile);
        if (!_catalog.TryBuy(item, index)) return false;
        GameOptions.PlayClip(SoundBuy);
        if (item != ShopItem.Placement) StoreAchievementChecking();
        Shop?.Refresh();
        Setup?.Refresh();
        return true;
    }

    /// <summary>Runs <paramref name="buy"/> at once, or once the player said yes when the price is worth asking about.</summary>
    public void ConfirmPurchase(ItemPrice price, Action buy)
    {
        if ((ShopRoot ?? SetupRoot)?.Parent is not { } canvas)
        {
            buy();
            return;
        }
        // The question is on the panel stack: the back key answers no, not the shop beneath.
        var root = PurchaseConfirm.Ensure(Scene, canvas);
        if (!_confirmTracked)
        {
            _confirmTracked = true;
            _panels?.Track(root, () => PurchaseConfirm.Cancel(canvas));
        }
        PurchaseConfirm.Buy(Scene, canvas, price.Coins, price.Gems, buy);
    }
}
