using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu;

/// <summary>
/// The shop on screen: its balance, its three tabs and their panels, character boards and placements
/// (under "Panel", one "panel" + i per item with its "buyPanel"), and board colours ("Panel/color" + i stands
/// for colour i + 1). Items not owned show their level, coin and gem prices and a buy button that works only
/// when they are affordable; owned ones show their "owned" mark instead. The rules are <see cref="ShopCatalog"/>'s.
/// </summary>
public sealed class ShopPanel : Component
{
    public const int ColorSlots = 12;

    private PlayerProfile? _profile;
    private ShopCatalog? _shop;

    // Where each coin price stands beside its gem price, so it can go back there.
    private readonly Dictionary<UiRect, System.Numerics.Vector2> _priceHomes = new();

    public MenuController Menu { get; set; } = null!;
    public ItemPictures Pictures { get; set; } = null!;
    public ShopCatalog Shop => _shop ??= new ShopCatalog(Profile);

    // The panel may be drawn and bought from before it was ever shown, so nothing waits for Awake.
    private PlayerProfile Profile => _profile ??= PlayerProfile.Of(Game);

    public GameObject? Boards { get; set; }
    public GameObject? Colors { get; set; }
    public GameObject? Placements { get; set; }

    /// <summary>The player's balance in the header.</summary>
    public UiText? CoinsShown { get; set; }
    public UiText? GemsShown { get; set; }
    public UiText? LevelShown { get; set; }

    /// <summary>The tabs that open the three panels, lit while their panel is shown.</summary>
    public UiImage? BoardsTab { get; set; }
    public UiImage? ColorsTab { get; set; }
    public UiImage? PlacementsTab { get; set; }

    // The shop as it opens, and while it is open every change of what the player has or owns.
    public override void OnEnable()
    {
        Profile.Changed += OnProfileChanged;
        Refresh();
    }

    public override void OnDisable() => Profile.Changed -= OnProfileChanged;

    public override void OnDestroy() => Profile.Changed -= OnProfileChanged;

    /// <summary>A tab press: shows that panel alone (0 boards, 1 colours, 2 placements); pressing the open one keeps it.</summary>
    public void OpenTab(int tab)
    {
        GameObject?[] panels = [Boards, Colors, Placements];
        if (tab < 0 || tab >= panels.Length) return;
        for (int i = 0; i < panels.Length; i++)
            if (i != tab) panels[i]?.SetActive(false);
        panels[tab]?.SetActive(true);
        Refresh();
    }

    /// <summary>The balance, the tabs and every panel, with the boards shown when none is.</summary>
    public void Refresh()
    {
        if (!Boards.IsShown() && !Colors.IsShown() && !Placements.IsShown()) Boards?.SetActive(true);
        ShowBalance();
        ShowBoards();
        ShowColors();
        ShowPlacements();
        LightTabs();
    }

    /// <summary>The buy button of board or placement <paramref name="index"/>: asks first when the price is worth asking about.</summary>
    public void AskToBuy(ShopItem item, int index)
    {
        if (Shop.Owns(item, index) || ShopCatalog.PriceOf(item, index) is not { } price || !Shop.Affords(price)) return;
        Menu.ConfirmPurchase(price, () => Menu.Buy(item, index));
    }

    private void OnProfileChanged(string key)
    {
        if (Shop.Concerns(key)) Refresh();
    }

    private void ShowBalance()
    {
        CoinsShown?.Text = Profile.Coins.ToString(CultureInfo.InvariantCulture);
        GemsShown?.Text = Profile.Gems.ToString(CultureInfo.InvariantCulture);
        LevelShown?.Text = CurrentTexts.LevelText(Profile.Level);
    }

    private void ShowBoards()
    {
        for (int i = 1; i <= ShopCatalog.LastBoard; i++)
        {
            if (Entry(Boards, "panel", i) is not { } item) continue;
            for (int k = 0; k < 4; k++)
                if (item.ChildOrNull("portraits/p" + k.ToString(CultureInfo.InvariantCulture))?.Get<UiImage>() is { } portrait)
                    portrait.Sprite = Pictures.Preview(i, k);
            item.ChildOrNull("portraits/name/Text")?.Get<UiText>()?.Text = CurrentTexts.BoardName(i);
            ShowItem(item, ShopItem.Board, i);
        }
    }

    private void ShowPlacements()
    {
        for (int i = 1; i <= ShopCatalog.LastPlacement; i++)
        {
            if (Entry(Placements, "panel", i) is not { } item) continue;
            item.ChildOrNull("picture")?.Get<UiImage>()?.Sprite = Pictures.Placement(i);
            item.ChildOrNull("name")?.Get<UiText>()?.Text = CurrentTexts.RoomName(i);
            ShowItem(item, ShopItem.Placement, i);
        }
    }

    private void ShowColors()
    {
        for (int i = 1; i <= ColorSlots; i++)
        {
            if (Entry(Colors, "color", i) is not { } slot) continue;
            int color = i + 1;
            slot.Get<UiImage>()?.Color = GameOptions.BoardColors(color);
            bool owned = Shop.Owns(ShopItem.Color, color);
            var buyPanel = slot.ChildOrNull("buyPanel");
            buyPanel?.SetActive(!owned);
            ShowOwnedMark(slot.ChildOrNull("owned"), owned);
            if (owned || buyPanel is null) continue;
            buyPanel.ChildOrNull("buyBtn/Text")?.Get<UiText>()?.Text = Economy.BoardColorPrice.ToString(CultureInfo.InvariantCulture);
            buyPanel.ChildOrNull("buyBtn")?.Get<UiButton>()?.Interactable = Shop.CanAfford(ShopItem.Color, color);
        }
    }

    private void LightTabs()
    {
        Light(BoardsTab, Boards.IsShown());
        Light(ColorsTab, Colors.IsShown());
        Light(PlacementsTab, Placements.IsShown());

        static void Light(UiImage? tab, bool on)
        {
            if (tab is null) return;
            var color = on ? Palette.Primary : Palette.Secondary;
            tab.Color = color;
            tab.GradientBottom = color.Scale(0.88f);
        }
    }

    /// <summary>A board or placement entry: its buy panel and prices while not owned, its owned mark once it is.</summary>
    private void ShowItem(GameObject item, ShopItem kind, int index)
    {
        bool owned = Shop.Owns(kind, index);
        var price = ShopCatalog.PriceOf(kind, index)!.Value;
        var buyPanel = item.ChildOrNull("buyPanel");
        buyPanel?.SetActive(!owned);
        ShowOwnedMark(item.ChildOrNull("owned"), owned);
        if (owned || buyPanel is null) return;
        ShowRequirement(buyPanel, "lvlReq", CurrentTexts.LevelText(price.Level), Profile.Level >= price.Level);
        ShowRequirement(buyPanel, "coinsQty", "x" + price.Coins.ToString(CultureInfo.InvariantCulture), Profile.Coins >= price.Coins);
        ShowRequirement(buyPanel, "gemsQty", "x" + price.Gems.ToString(CultureInfo.InvariantCulture), Profile.Gems >= price.Gems);
        // A price of no gems says nothing worth showing; the coin price then stands alone in the middle.
        var gemsQty = buyPanel.ChildOrNull("gemsQty");
        gemsQty?.SetActive(price.Gems != 0);
        if (buyPanel.ChildOrNull("coinsQty")?.Get<UiRect>() is { } coinsRect && gemsQty?.Get<UiRect>() is { } gemsRect)
        {
            if (!_priceHomes.TryGetValue(coinsRect, out var home)) _priceHomes[coinsRect] = home = coinsRect.Position;
            coinsRect.Position = price.Gems != 0 ? home : home with { X = (home.X + gemsRect.Position.X) / 2 };
        }
        buyPanel.ChildOrNull("buyBtn")?.Get<UiButton>()?.Interactable = Shop.Affords(price);
    }

    /// <summary>Writes a requirement and colours it by whether the player meets it.</summary>
    private static void ShowRequirement(GameObject buyPanel, string name, string text, bool met)
    {
        if (buyPanel.ChildOrNull(name)?.Get<UiText>() is not { } label) return;
        label.Text = text;
        label.Color = met ? Palette.TextOnDark : Palette.Negative;
    }

    private static GameObject? Entry(GameObject? panel, string prefix, int i) =>
        panel?.ChildOrNull("Panel/" + prefix + i.ToString(CultureInfo.InvariantCulture));

    private static void ShowOwnedMark(GameObject? mark, bool shown)
    {
        if (mark is null) return;
        bool appearing = shown && !mark.ActiveSelf;
        mark.SetActive(shown);
        if (appearing && mark.Get<UiRect>() is { } rect) Tween.ScalePop(rect, 0.22f, 0.5f, 1.15f);
    }
}
