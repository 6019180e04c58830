using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>What the shop sells: character boards, placements and board colours.</summary>
public enum ShopItem
{
    Board,
    Placement,
    Color,
}

/// <summary>What an item costs: coins and gems paid, and the level it needs.</summary>
public readonly record struct ItemPrice(int Coins, int Gems, int Level);

/// <summary>
/// The shop's rules, with the economy table's prices as the only truth: what each item costs, whether the
/// player owns it or can buy it now, what they still lack, and the purchase itself. A purchase checks and
/// pays inside one transaction of the profile, so a second game spending the same coins meanwhile can
/// never leave an item paid for with coins that were not there; an item owned is never charged again.
/// </summary>
public sealed class ShopCatalog
{
    private readonly PlayerProfile _profile;

    public ShopCatalog(PlayerProfile profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        _profile = profile;
    }

    /// <summary>The last board: boards 0 to B, where each of 1 to B has its price.</summary>
    public static int LastBoard => Math.Min(Economy.BoardPricesCoin.Length, Math.Min(Economy.BoardPricesGem.Length, Economy.BoardPricesLvl.Length));

    public static int LastPlacement => Math.Min(Economy.PlacementPricesCoin.Length, Math.Min(Economy.PlacementPricesGem.Length, Economy.PlacementPricesLvl.Length));

    public const int LastColor = Core.BoardColorCount - 1;

    /// <summary>The price of an item, or null for one that is not sold (board 0, placement 0, a number past the end).</summary>
    public static ItemPrice? PriceOf(ShopItem item, int index) => item switch
    {
        ShopItem.Board when index >= 1 && index <= LastBoard =>
            new ItemPrice(Economy.BoardPricesCoin[index - 1], Economy.BoardPricesGem[index - 1], Economy.BoardPricesLvl[index - 1]),
        ShopItem.Placement when index >= 1 && index <= LastPlacement =>
            new ItemPrice(Economy.PlacementPricesCoin[index - 1], Economy.PlacementPricesGem[index - 1], Economy.PlacementPricesLvl[index - 1]),
        ShopItem.Color when index >= 0 && index <= LastColor => new ItemPrice(Economy.BoardColorPrice, 0, 0),
        _ => null,
    };

    public bool Owns(ShopItem item, int index) => Flags(item)[index];

    /// <summary>Whether the player has the coins, the gems and the level for <paramref name="price"/>.</summary>
    public bool Affords(ItemPrice price) =>
        _profile.Coins >= price.Coins && _profile.Gems >= price.Gems && _profile.Level >= price.Level;

    /// <summary>Whether the item is sold and the player can pay for it now (owned or not).</summary>
    public bool CanAfford(ShopItem item, int index) => PriceOf(item, index) is { } price && Affords(price);

    /// <summary>What the item still lacks before it can be bought (level, coins, gems); empty when nothing, or when it is not sold.</summary>
    public string Missing(ShopItem item, int index)
    {
        if (PriceOf(item, index) is not { } price) return "";
        return CurrentTexts.MissingForPrice(price.Level, _profile.Level, price.Coins - _profile.Coins, price.Gems - _profile.Gems);
    }

    /// <summary>Whether a change of <paramref name="key"/> can change a price's standing: the balances, the level, what is owned.</summary>
    public bool Concerns(string key) =>
        key is ProfileKeys.Coins or ProfileKeys.Gems or ProfileKeys.Experience
        || _profile.BoardOwned.Holds(key) || _profile.PlacementOwned.Holds(key) || _profile.ColorOwned.Holds(key);

    /// <summary>Pays for the item and takes it, in one transaction; false (and nothing changed) when it is owned, not sold or not affordable.</summary>
    public bool TryBuy(ShopItem item, int index)
    {
        if (PriceOf(item, index) is not { } price) return false;
        bool bought = false;
        _profile.Batch(() =>
        {
            bought = !Owns(item, index) && Affords(price);
            if (!bought) return;
            _profile.AddInt(ProfileKeys.Coins, -price.Coins, 0);
            if (price.Gems != 0) _profile.AddInt(ProfileKeys.Gems, -price.Gems, 0);
            Flags(item)[index] = true;
        });
        return bought;
    }

    private ProfileFlags Flags(ShopItem item) => item switch
    {
        ShopItem.Board => _profile.BoardOwned,
        ShopItem.Placement => _profile.PlacementOwned,
        _ => _profile.ColorOwned,
    };
}
