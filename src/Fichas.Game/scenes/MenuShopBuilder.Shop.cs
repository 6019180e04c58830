/*
 * Builds the shop window: the balance bar, three tabs, and one page each for boards, colours and
 * placements. BuildShopDialog creates all three pages at once in the same rectangle and leaves
 * only the boards page active; the tabs call ShopPanel.OpenTab to change pages. Each page makes
 * its items in a loop over a count taken from Economy or ShopPanel and gives every item both an
 * "owned" mark and a way to buy. Presses on boards and placements go to shop.AskToBuy, while a
 * colour goes directly to the menu's Buy.
 */
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Shop;
using Fichas.Game.Localization;
using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

// The shop: the balance, three tabs, and the board, colour and placement panels.
public static partial class MenuShopBuilder
{
    internal const float ShopWidth = 1120, ShopHeight = 660;
    /// <summary>
    /// Leaves 24 on each side (1120 - 1072 = 48) and 24 below (160 + 476 = 636 of 660). Card and
    /// tile sizes are computed from these numbers.
    /// </summary>
    private const float ContentTop = 160, ContentWidth = 1072, ContentHeight = 476;

    private static void BuildShopDialog(Scene s, GameObject window, ShopPanel shop)
    {
        UiKit.Picture(s, window, "icon", Anchor.TopLeft.At(28, 22, 48), Icons.Shop);
        var title = Label(s, window, "title", Anchor.TopLeft.At(88, 20, 300, 48), TextStyle.Heading, CurrentTexts.Shop);
        title.Align = TextAlign.Start;
        BuildBalance(s, window, shop);

        // The index given to OpenTab stands for a page: 0 boards, 1 colours, 2 placements. Keep
        // the numbers in step with OpenTab when adding or reordering tabs.
        shop.BoardsTab = Tab(s, window, "tabCharacters", CurrentTexts.BoardTitle, -250, () => shop.OpenTab(0));
        shop.ColorsTab = Tab(s, window, "tabColors", CurrentTexts.BoardColors, 0, () => shop.OpenTab(1));
        shop.PlacementsTab = Tab(s, window, "tabPlacements", CurrentTexts.PlacementHeader, 250, () => shop.OpenTab(2));

        shop.Boards = BuildBoardsShop(s, window, shop);
        shop.Colors = BuildColorsShop(s, window, shop);
        shop.Placements = BuildPlacementsShop(s, window, shop);
        // The pages cover one another, so just one may be active; boards stays on, matching tab 0.
        shop.Colors.SetActive(false);
        shop.Placements.SetActive(false);
    }

    /// <summary>What the player has to spend, so prices can be read against it.</summary>
    private static void BuildBalance(Scene s, GameObject window, ShopPanel shop)
    {
        var bar = UiKit.Node(s, window, "balance", Anchor.TopRight.At(-88, 22, 430, 48));
        UiKit.Image(bar, Palette.Track, 24).RaycastTarget = false;
        shop.CoinsShown = BalanceEntry(s, bar, "coins", Icons.Coin, 14, 110);
        shop.GemsShown = BalanceEntry(s, bar, "gems", Icons.Gem, 150, 90);
        shop.LevelShown = BalanceEntry(s, bar, "level", Icons.LevelStar, 268, 140);
    }

    /// <summary>
    /// w is the width of the whole entry, icon included: the text starts 42 in (icon 34, gap 8) and
    /// gets w - 42. The "0" stands until a real balance is written into the returned text.
    /// </summary>
    private static UiText BalanceEntry(Scene s, GameObject bar, string name, Pixmap icon, float x, float w)
    {
        UiKit.Picture(s, bar, name + "Icon", Anchor.Left.At(x, 0, 34), icon);
        var t = UiKit.Text(s, bar, name, Anchor.Left.At(x + 42, 0, w - 42, 36), TextStyle.Body.Start, "0");
        t.Wrap = false;
        return t;
    }

    private static UiImage Tab(Scene s, GameObject window, string name, Func<string> text, float x, Action onClick)
    {
        var b = UiKit.Button(s, window, name, Anchor.Top.At(x, 90, 236, 54), Palette.Secondary, onClick, label: text());
        b.GameObject.Child("Text")!.Add(new LocalizedText { Source = text });
        return b.Get<UiImage>()!;
    }

    private static GameObject ShopPage(Scene s, GameObject window, string name)
    {
        var page = UiKit.Node(s, window, name, Anchor.Top.At(0, ContentTop, ContentWidth, ContentHeight));
        page.Add(new Effects.PopOnShow { From = 0.97f, Seconds = 0.16f });
        page.Add<UiGroup>();
        // Items go into this child, not into the page itself. The page builders fetch it by the
        // name "Panel", so the two must be renamed together.
        UiKit.Fill(s, page, "Panel");
        return page;
    }

    private static GameObject BuildBoardsShop(Scene s, GameObject window, ShopPanel shop)
    {
        var page = ShopPage(s, window, "panelShopCharacters");
        var list = page.Child("Panel")!;
        const float gap = 16;
        // Shares the width among n cards with n - 1 gaps; three cards would get (1072 - 32) / 3,
        // about 346.7 each. With no prices the float division gives infinity instead of throwing,
        // and the loop then never uses it.
        float w = (ContentWidth - gap * (CharacterBoardsShown - 1)) / CharacterBoardsShown;
        for (int i = 1; i <= CharacterBoardsShown; i++)
        {
            // The press handler needs its own copy. A for loop has a single i, so handlers
            // capturing it would all see the value it ends on, one past the last board.
            int board = i;
            var item = Card(s, list, "panel" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft.At((i - 1) * (w + gap), 0, w, ContentHeight));
            // Exactly the size of its grid: 114 + 104 = 218 wide and 140 + 130 = 270 high.
            var portraits = UiKit.Node(s, item, "portraits", Anchor.Top.At(0, 16, 218, 270));
            for (int k = 0; k < 4; k++)
                Portrait(s, portraits, "p" + k.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft.At((k % 2) * 114, (k / 2) * 140, 104, 130));
            BoardNamePlate(s, portraits);
            // The owned mark (330 to 384) lies within the area of the buy panel (302 to 462). The
            // mark starts hidden, so whatever shows it has to hide the panel as well.
            OwnedMark(s, item, Anchor.Top.At(0, 330, 190, 54));
            BuyPanel(s, item, 302, () => shop.AskToBuy(ShopItem.Board, board));
        }
        return page;
    }

    /// <summary>The board's name on a dark plate across the middle of its four portraits.</summary>
    private static void BoardNamePlate(Scene s, GameObject portraits)
    {
        // Created after the portraits. It spans 115 to 155 and so covers the gap between the two
        // rows, 130 to 140.
        var plate = UiKit.Node(s, portraits, "name", Anchor.Center.At(0, 0, 218, 40));
        var back = UiKit.Image(plate, Color.Hex("#1B2340").WithAlpha(0.9f), 20, shadow: true);
        back.OutlineColor = Color.White.WithAlpha(0.6f);
        back.OutlineWidth = 2;
        back.RaycastTarget = false;
        UiKit.Text(s, plate, "Text", Anchor.Center.At(0, 0, 206, 36), TextStyle.Body).Wrap = false;
    }

    /// <summary>
    /// One card per price. Cards are numbered from 1, so board 0 is not offered.
    /// </summary>
    private static int CharacterBoardsShown => Economy.BoardPricesCoin.Length;

    private static GameObject BuildColorsShop(Scene s, GameObject window, ShopPanel shop)
    {
        var page = ShopPage(s, window, "panelShopColors");
        var list = page.Child("Panel")!;
        const int columns = 6;
        const float tileW = 160, tileH = 206, gapY = 18;
        float gapX = (ContentWidth - columns * tileW) / (columns - 1);
        // Centres two rows: (476 - 412 - 18) / 2 = 23. Two rows hold 12 slots; a 13th would start
        // at y = 471 and run out of the page.
        float top = (ContentHeight - 2 * tileH - gapY) / 2;
        for (int i = 1; i <= ShopPanel.ColorSlots; i++)
        {
            // Slots count from 1 but the colours on sale start at 2. Node names use the slot
            // number, while the swatch and the purchase use the colour number.
            int color = i + 1;
            // Column is the remainder and row the quotient of i - 1. Slot 8 is column 1, row 1: x
            // = 160 + 22.4 = 182.4 and y = 23 + 224 = 247.
            float x = ((i - 1) % columns) * (tileW + gapX), y = top + ((i - 1) / columns) * (tileH + gapY);
            string n = i.ToString(CultureInfo.InvariantCulture);
            Card(s, list, "tile" + n, Anchor.TopLeft.At(x, y, tileW, tileH));

            // The slot is a sibling of the tile, not its child, so its position repeats the tile's
            // x and y and both must move together. The owned mark and the price hang from the
            // slot, below its 104 of height.
            var slot = UiKit.Node(s, list, "color" + n, Anchor.TopLeft.At(x + 20, y + 18, tileW - 40, 104));
            var swatch = slot.Add<UiImage>();
            swatch.Sprite = ShopArt.BoardSwatch;
            swatch.Color = GameOptions.BoardColors(color);
            swatch.RaycastTarget = false;

            OwnedMark(s, slot, Anchor.Top.At(0, 122, 140, 46));
            var buyPanel = UiKit.Node(s, slot, "buyPanel", Anchor.Top.At(0, 120, 136, 50));
            PricePill(s, buyPanel, "buyBtn", Anchor.Top.At(0, 0, 132, 50), () => shop.Menu.Buy(ShopItem.Color, color));
        }
        return page;
    }

    private static GameObject BuildPlacementsShop(Scene s, GameObject window, ShopPanel shop)
    {
        var page = ShopPage(s, window, "panelShopPlacements");
        var list = page.Child("Panel")!;
        int count = Economy.PlacementPricesCoin.Length;
        const float gap = 16;
        float w = (ContentWidth - gap * (count - 1)) / count;
        for (int i = 1; i <= count; i++)
        {
            // A copy per card for the handler, for the same reason as on the boards page.
            int placement = i;
            var item = Card(s, list, "panel" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft.At((i - 1) * (w + gap), 0, w, ContentHeight));
            // Keeps the picture at 16:9; a card 256 wide gives 224 by 126. The name below is fixed
            // at 208, so the picture must stay under 190 high, which means a card no wider than
            // about 369.
            var picture = UiKit.Node(s, item, "picture", Anchor.Top.At(0, 18, w - 32, (w - 32) * 9 / 16));
            var img = UiKit.Image(picture, Color.White, 12, shadow: true);
            img.ShadowBlur = 8;
            img.OutlineColor = Color.White.WithAlpha(0.85f);
            img.OutlineWidth = 3;
            img.RaycastTarget = false;
            img.Sprite = PlacementStandIn.For(i);
            UiKit.Text(s, item, "name", Anchor.Top.At(0, 208, w - 40, 34), TextStyle.Body, CurrentTexts.RoomName(i));
            OwnedMark(s, item, Anchor.Top.At(0, 296, 190, 54));
            BuyPanel(s, item, 270, () => shop.AskToBuy(ShopItem.Placement, placement));
        }
        return page;
    }
}
