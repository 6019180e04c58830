using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>
/// The shop's three panels: character boards and placements (under "Panel", one "panel" + i per item with
/// its "buyPanel"), and board colours ("Panel/color" + i stands for colour i + 1). Items not owned show
/// their level, coin and gem prices and a buy button that works only when they are affordable; owned ones
/// show their "owned" mark instead.
/// </summary>
public sealed partial class MenuController
{
    public const int ShopColorSlots = 12;

    public GameObject? panelShopCharacters { get; set; }
    public GameObject? panelShopColors { get; set; }
    public GameObject? panelShopPlacements { get; set; }

    /// <summary>The player's balance in the shop's header.</summary>
    public UiText? shopCoins { get; set; }
    public UiText? shopGems { get; set; }
    public UiText? shopLevel { get; set; }

    /// <summary>The tabs that open the three panels, lit while their panel is shown.</summary>
    public UiImage? tabShopCharacters { get; set; }
    public UiImage? tabShopColors { get; set; }
    public UiImage? tabShopPlacements { get; set; }

    // Where each coin price stands beside its gem price, so it can go back there.
    private readonly Dictionary<UiRect, System.Numerics.Vector2> _priceHomes = new();

    public void ShowOrHideShopCharacters()
    {
        ToggleShopPanel(panelShopCharacters);
        if (panelShopCharacters.IsShown()) RefreshCharactersShop();
        RefreshShopTabs();
    }

    public void ShowOrHideShopColors()
    {
        ToggleShopPanel(panelShopColors);
        if (panelShopColors.IsShown()) RefreshBoardColorsShop();
        RefreshShopTabs();
    }

    public void ShowOrHideShopPlacements()
    {
        ToggleShopPanel(panelShopPlacements);
        if (panelShopPlacements.IsShown()) RefreshPlacementShop();
        RefreshShopTabs();
    }

    /// <summary>A tab press: shows that panel alone (0 boards, 1 colours, 2 placements); pressing the open one keeps it.</summary>
    public void OpenShopTab(int tab)
    {
        GameObject?[] panels = [panelShopCharacters, panelShopColors, panelShopPlacements];
        if (tab < 0 || tab >= panels.Length) return;
        for (int i = 0; i < panels.Length; i++)
            if (i != tab) panels[i]?.SetActive(false);
        if (panels[tab].IsShown())
        {
            RefreshShopTabs();
            return;
        }
        switch (tab)
        {
            case 0: ShowOrHideShopCharacters(); break;
            case 1: ShowOrHideShopColors(); break;
            default: ShowOrHideShopPlacements(); break;
        }
    }

    /// <summary>The shop as it opens: the balance, the tabs and every panel, with the boards shown when none is.</summary>
    public void RefreshWholeShop()
    {
        if (!panelShopCharacters.IsShown() && !panelShopColors.IsShown() && !panelShopPlacements.IsShown())
            panelShopCharacters?.SetActive(true);
        RefreshCharactersShop();
        RefreshBoardColorsShop();
        RefreshPlacementShop();
        RefreshShopTabs();
    }

    /// <summary>Opens the shop at its placements, from the set-up panel's placement lock.</summary>
    public void OpenShopAtPlacements()
    {
        panelShop?.SetActive(true);
        OpenShopTab(2);
    }

    public void RefreshCharactersShop()
    {
        RefreshShopHeader();
        for (int i = 1; i <= LastBoard; i++)
        {
            if (ShopEntry(panelShopCharacters, "panel", i) is not { } item) continue;
            for (int k = 0; k < 4; k++)
                if (item.ChildOrNull("portraits/p" + k.ToString(CultureInfo.InvariantCulture))?.Get<UiImage>() is { } portrait)
                    portrait.Sprite = PreviewPicture(i, k);
            item.ChildOrNull("portraits/name/Text")?.Get<UiText>()?.Text = Diccionario.BoardName(i);
            RefreshItem(item, OwnsItem("BOARD_", i), charBoardPricesCoin[i - 1], charBoardPricesGem[i - 1], charBoardPricesLvl[i - 1], CanAfford(i));
        }
    }

    public void RefreshPlacementShop()
    {
        RefreshShopHeader();
        for (int i = 1; i <= LastPlacement; i++)
        {
            if (ShopEntry(panelShopPlacements, "panel", i) is not { } item) continue;
            item.ChildOrNull("picture")?.Get<UiImage>()?.Sprite = PlacementPicture(i);
            item.ChildOrNull("name")?.Get<UiText>()?.Text = PlacementName(i);
            RefreshItem(item, OwnsItem("PLACEMENT_", i), placementPricesCoin[i - 1], placementPricesGem[i - 1], placementPricesLvl[i - 1], CanAffordPlacement(i));
        }
    }

    public void RefreshBoardColorsShop()
    {
        RefreshShopHeader();
        bool affordable = Game.Prefs.GetInt("COINS") >= boardColorPrice;
        for (int i = 1; i <= ShopColorSlots; i++)
        {
            if (ShopEntry(panelShopColors, "color", i) is not { } slot) continue;
            int color = i + 1;
            slot.Get<UiImage>()?.Color = GameOptions.BoardColors(color);
            bool owned = OwnsItem("BOARD_COLOR_", color);
            var buyPanel = slot.ChildOrNull("buyPanel");
            buyPanel?.SetActive(!owned);
            ShowOwnedMark(slot.ChildOrNull("owned"), owned);
            if (owned || buyPanel is null) continue;
            buyPanel.ChildOrNull("buyBtn/Text")?.Get<UiText>()?.Text = boardColorPrice.ToString(CultureInfo.InvariantCulture);
            buyPanel.ChildOrNull("buyBtn")?.Get<UiButton>()?.Interactable = affordable;
        }
    }

    private void RefreshShopHeader()
    {
        var prefs = Game.Prefs;
        shopCoins?.Text = prefs.GetInt("COINS").ToString(CultureInfo.InvariantCulture);
        shopGems?.Text = prefs.GetInt("GEMS").ToString(CultureInfo.InvariantCulture);
        shopLevel?.Text = Diccionario.LevelText(LevelNow());
    }

    private void RefreshShopTabs()
    {
        Light(tabShopCharacters, panelShopCharacters.IsShown());
        Light(tabShopColors, panelShopColors.IsShown());
        Light(tabShopPlacements, panelShopPlacements.IsShown());

        static void Light(UiImage? tab, bool on)
        {
            if (tab is null) return;
            var color = on ? Palette.Primary : Palette.Secondary;
            tab.Color = color;
            tab.GradientBottom = color.Scale(0.88f);
        }
    }

    /// <summary>A board or placement entry: its buy panel and prices while not owned, its owned mark once it is.</summary>
    private void RefreshItem(GameObject item, bool owned, int coins, int gems, int level, bool affordable)
    {
        var buyPanel = item.ChildOrNull("buyPanel");
        buyPanel?.SetActive(!owned);
        ShowOwnedMark(item.ChildOrNull("owned"), owned);
        if (owned || buyPanel is null) return;
        var prefs = Game.Prefs;
        ShowRequirement(buyPanel, "lvlReq", Diccionario.LevelText(level), LevelNow() >= level);
        ShowRequirement(buyPanel, "coinsQty", "x" + coins.ToString(CultureInfo.InvariantCulture), prefs.GetInt("COINS") >= coins);
        ShowRequirement(buyPanel, "gemsQty", "x" + gems.ToString(CultureInfo.InvariantCulture), prefs.GetInt("GEMS") >= gems);
        // A price of no gems says nothing worth showing; the coin price then stands alone in the middle.
        var gemsQty = buyPanel.ChildOrNull("gemsQty");
        gemsQty?.SetActive(gems != 0);
        if (buyPanel.ChildOrNull("coinsQty")?.Get<UiRect>() is { } coinsRect && gemsQty?.Get<UiRect>() is { } gemsRect)
        {
            if (!_priceHomes.TryGetValue(coinsRect, out var home)) _priceHomes[coinsRect] = home = coinsRect.Position;
            coinsRect.Position = gems != 0 ? home : home with { X = (home.X + gemsRect.Position.X) / 2 };
        }
        buyPanel.ChildOrNull("buyBtn")?.Get<UiButton>()?.Interactable = affordable;
    }

    /// <summary>Writes a requirement and colours it by whether the player meets it.</summary>
    private static void ShowRequirement(GameObject buyPanel, string name, string text, bool met)
    {
        if (buyPanel.ChildOrNull(name)?.Get<UiText>() is not { } label) return;
        label.Text = text;
        label.Color = met ? Palette.TextOnDark : Palette.Negative;
    }

    private static GameObject? ShopEntry(GameObject? panel, string prefix, int i) =>
        panel?.ChildOrNull("Panel/" + prefix + i.ToString(CultureInfo.InvariantCulture));

    private static void ShowOwnedMark(GameObject? mark, bool shown)
    {
        if (mark is null) return;
        bool appearing = shown && !mark.ActiveSelf;
        mark.SetActive(shown);
        if (appearing && mark.Get<UiRect>() is { } rect) Tween.ScalePop(rect, 0.22f, 0.5f, 1.15f);
    }

    private static void ToggleShopPanel(GameObject? panel) => panel?.SetActive(!panel.ActiveSelf);
}

/// <summary>Whether a shop or set-up panel is shown; a missing one counts as hidden.</summary>
internal static class ShopPanelLookup
{
    public static bool IsShown(this GameObject? go) => go is not null && go.ActiveSelf;
}
