using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>
/// Prices and purchases. An item already owned is never charged again: its buy button is not shown, and a
/// purchase called for it anyway does nothing. So does one the player cannot afford.
/// </summary>
public sealed partial class MenuController
{
    /// <summary>Entry i − 1 is the price of board i (board 0 is free); the three arrays share their length.</summary>
    public int[] charBoardPricesCoin { get; set; } = [];
    public int[] charBoardPricesGem { get; set; } = [];
    public int[] charBoardPricesLvl { get; set; } = [];

    public int[] placementPricesCoin { get; set; } = [];
    public int[] placementPricesGem { get; set; } = [];
    public int[] placementPricesLvl { get; set; } = [];

    /// <summary>Coins for any board colour.</summary>
    public int boardColorPrice { get; set; } = 20;

    /// <summary>The player's level, from the stored experience.</summary>
    private int LevelNow() => Core.GetPlayerLevel(Game.Prefs.GetInt("PLAYEREXP"));

    /// <summary>Whether board <paramref name="index"/> (1 to B) can be bought now: coins, level and gems.</summary>
    public bool CanAfford(int index) =>
        index >= 1 && index <= LastBoard && AffordsPrices(charBoardPricesCoin[index - 1], charBoardPricesGem[index - 1], charBoardPricesLvl[index - 1]);

    /// <summary>Whether placement <paramref name="index"/> (1 to P) can be bought now.</summary>
    public bool CanAffordPlacement(int index) =>
        index >= 1 && index <= LastPlacement && AffordsPrices(placementPricesCoin[index - 1], placementPricesGem[index - 1], placementPricesLvl[index - 1]);

    /// <summary>Buys board <paramref name="index"/> at its shop prices.</summary>
    public void NewBuyBoard(int index)
    {
        if (OwnsItem("BOARD_", index) || !CanAfford(index)) return;
        BuyItem("BOARD_", index, charBoardPricesCoin[index - 1], charBoardPricesGem[index - 1]);
        RefreshCharactersShop();
        StoreAchievementChecking();
        RefreshConfigPanel();
    }

    /// <summary>Buys placement <paramref name="index"/> at its shop prices.</summary>
    public void BuyPlacement(int index)
    {
        if (OwnsItem("PLACEMENT_", index) || !CanAffordPlacement(index)) return;
        BuyItem("PLACEMENT_", index, placementPricesCoin[index - 1], placementPricesGem[index - 1]);
        RefreshPlacementShop();
        RefreshConfigPanel();
    }

    /// <summary>Buys the board selected in the set-up panel, at its shop prices and on its shop requirements.</summary>
    public void BuyBoard()
    {
        int index = boardIdx;
        if (index < 1 || index > LastBoard || OwnsItem("BOARD_", index) || !CanAfford(index)) return;
        Confirmed(charBoardPricesCoin[index - 1], charBoardPricesGem[index - 1], () =>
        {
            NewBuyBoard(index);
            PopImages(BoardChar1, BoardChar2, BoardChar3, BoardChar4);
        });
    }

    /// <summary>The shop's buy button for board <paramref name="index"/>: asks first when the price is worth asking about.</summary>
    public void AskBuyBoard(int index)
    {
        if (OwnsItem("BOARD_", index) || !CanAfford(index)) return;
        Confirmed(charBoardPricesCoin[index - 1], charBoardPricesGem[index - 1], () => NewBuyBoard(index));
    }

    /// <summary>The shop's buy button for placement <paramref name="index"/>: asks first when the price is worth asking about.</summary>
    public void AskBuyPlacement(int index)
    {
        if (OwnsItem("PLACEMENT_", index) || !CanAffordPlacement(index)) return;
        Confirmed(placementPricesCoin[index - 1], placementPricesGem[index - 1], () => BuyPlacement(index));
    }

    /// <summary>The canvas the menu's dialogs stand on.</summary>
    private GameObject? MenuCanvas => (panelShop ?? panelConfig)?.Parent;

    private bool _confirmTracked;

    private void Confirmed(int coins, int gems, Action buy)
    {
        if (MenuCanvas is not { } canvas)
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
        PurchaseConfirm.Buy(Scene, canvas, coins, gems, buy);
    }

    /// <summary>What board <paramref name="index"/> still lacks before it can be bought (level, coins, gems); empty when nothing.</summary>
    public string BoardMissing(int index)
    {
        if (index < 1 || index > LastBoard) return "";
        var prefs = Game.Prefs;
        return Diccionario.MissingForPrice(charBoardPricesLvl[index - 1], LevelNow(),
            charBoardPricesCoin[index - 1] - (int)prefs.GetInt("COINS"), charBoardPricesGem[index - 1] - (int)prefs.GetInt("GEMS"));
    }

    public void BuyColorP1() => BuyColor(P1ColorIdx);

    public void BuyColorP2() => BuyColor(P2ColorIdx);

    /// <summary>Buys board colour <paramref name="index"/> (0 to 13) for both players.</summary>
    public void BuyColor(int index)
    {
        if (index < 0 || index > LastBoardColor || OwnsItem("BOARD_COLOR_", index)) return;
        if (Game.Prefs.GetInt("COINS") < boardColorPrice) return;
        BuyItem("BOARD_COLOR_", index, boardColorPrice, 0);
        StepColor(1, 0);
        StepColor(2, 0);
        if (P1ColorIdx == index) PopImages(P1Color);
        if (P2ColorIdx == index) PopImages(P2Color);
        StoreAchievementChecking();
        RefreshBoardColorsShop();
        RefreshConfigPanel();
    }

    private bool AffordsPrices(int coins, int gems, int level)
    {
        var prefs = Game.Prefs;
        return prefs.GetInt("COINS") >= coins && LevelNow() >= level && prefs.GetInt("GEMS") >= gems;
    }

    /// <summary>Pays and takes the item in one transaction, so no crash can keep the price without the item.</summary>
    private void BuyItem(string prefix, int index, int coins, int gems)
    {
        GameOptions.PlayClip(SoundBuy);
        Game.Prefs.Batch(() =>
        {
            Core.AddValueToPlayerProfile("COINS", -coins);
            if (gems != 0) Core.AddValueToPlayerProfile("GEMS", -gems);
            Game.Prefs.SetInt(prefix + index.ToString(CultureInfo.InvariantCulture), 1);
        });
    }
}
