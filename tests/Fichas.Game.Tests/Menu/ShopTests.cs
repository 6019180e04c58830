/*
 * Plays the shop and the set-up panel as a player would and checks what a purchase changes:
 * balance, ownership keys, visible objects and sounds. Each test seeds a profile, opens a panel,
 * then taps a button or calls the menu directly to get past a disabled or missing one. Most run on
 * ShopScene, while the back-key test uses MenuHost. Object paths are built from the Setup and Shop
 * prefixes, imported statically from ShopScene.
 */
using System.Globalization;
using Fichas.Game.Art;
using Fichas.Game.Profile;
using Fichas.Testing;
using static Fichas.Game.Tests.Menu.ShopScene;

using Fichas.Game.Menu;

namespace Fichas.Game.Tests.Menu;

public sealed class ShopTests
{
    /// <summary>
    /// The digits go into object paths, preference keys and expected labels, so they must not vary
    /// with the machine's culture.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The least experience that is at <paramref name="level"/>.</summary>
    private static int ExperienceFor(int level) => level <= 1 ? 0 : Core.ExpByLevel[level - 1] + 1;

    /// <summary>
    /// The rows stand at the price of 20, one above it and one below. P1C is set to colour 5, which
    /// is not owned, so player one's lock and its buy pill are on show.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, true)]
    [InlineData(19, false)]
    public void AColourCostsExactlyItsPrice(int coins, bool bought)
    {
        using var shop = new ShopScene(("COINS", coins), ("P1C", 5));
        shop.OpenSetup();
        const string pill = Setup + "colors/p1/P1ColorLocked/buy";
        Assert.Equal(bought, shop.Button(pill).Interactable);

        int sounds = shop.Sfx.OneShotCount;
        // The pill is disabled when the coins fall short, so that row calls BuyColor directly.
        // This shows that the purchase itself refuses, not just the button.
        if (bought) shop.Host.Tap(pill);
        else shop.Menu.Setup!.BuyColor(1);
        Assert.Equal(bought ? coins - Economy.BoardColorPrice : coins, shop.Coins);
        Assert.Equal(bought ? 1 : 0, shop.Prefs.GetInt("BOARD_COLOR_5"));
        Assert.Equal(!bought, shop.Shown(Setup + "colors/p1/P1ColorLocked"));
        // Start stays disabled for as long as the selected colour is locked.
        Assert.Equal(bought, shop.Button(Setup + "start").Interactable);
        Assert.Equal(sounds + (bought ? 1 : 0), shop.Sfx.OneShotCount);
    }

    [Fact]
    public void AColourBoughtInTheShopServesBothPlayersEvenAtOnce()
    {
        using var shop = new ShopScene(("COINS", 25));
        shop.OpenShop(1);
        // Colour slots are named from 0, so color4 sells colour 5 and its purchase sets
        // BOARD_COLOR_5. The price of 20 leaves 5 of the 25 coins.
        const string slot = Shop + "panelShopColors/Panel/color4/";
        Assert.Equal(GameOptions.BoardColors(5), shop.Find(Shop + "panelShopColors/Panel/color4").Get<Fichas.Engine.UI.UiImage>()!.Color);
        shop.Host.Tap(slot + "buyPanel/buyBtn");
        Assert.Equal(5, shop.Coins);
        Assert.Equal(1, shop.Prefs.GetInt("BOARD_COLOR_5"));
        Assert.True(shop.Shown(slot + "owned"));
        Assert.False(shop.Shown(slot + "buyPanel"));
        // Five coins left buy no other colour.
        Assert.False(shop.Button(Shop + "panelShopColors/Panel/color1/buyPanel/buyBtn").Interactable);

        shop.OpenSetup();
        // The calls pass 5 and 4, yet both players must end on colour 5, so the second argument is
        // not simply the colour wanted. One purchase has to unlock that colour for both, and both
        // may hold it at the same time.
        shop.Menu.Setup!.ChangeColor(1, 5);
        shop.Menu.Setup!.ChangeColor(2, 4);
        Assert.Equal((5, 5), (shop.Prefs.GetInt("P1C"), shop.Prefs.GetInt("P2C")));
        Assert.False(shop.Shown(Setup + "colors/p1/P1ColorLocked"));
        Assert.False(shop.Shown(Setup + "colors/p2/P2ColorLocked"));
        Assert.True(shop.Button(Setup + "start").Interactable);
        Assert.Equal(GameOptions.BoardColors(5), shop.Menu.Setup!.Player1Swatch!.Color);
        Assert.Equal(GameOptions.BoardColors(5), shop.Menu.Setup!.Player2Swatch!.Color);
    }

    /// <summary>
    /// Rows hold distances from the price rather than amounts, so they stay valid if the economy
    /// table changes. The second row has 500 coins and gems to spare but is five levels short, and
    /// must still be refused: wealth never makes up for level.
    /// </summary>
    public static TheoryData<string, int, int, int, int, bool> Affordability => new()
    {
        // item, index, and how far the coins, gems and level stand above the price (negative: short)
        { "board", 4, 0, 0, -1, false },
        { "board", 4, 500, 500, -5, false },
        { "board", 4, 0, 0, 0, true },
        { "board", 2, -1, 0, 0, false },
        { "board", 2, 0, -1, 0, false },
        { "board", 1, 0, 0, 3, true },
        { "placement", 3, 0, 0, -1, false },
        { "placement", 2, -1, 5, 5, false },
        { "placement", 2, 0, 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Affordability))]
    public void AnItemNeedsItsCoinsGemsAndLevelAndIsPaidInBoth(string item, int index, int coinsOver, int gemsOver, int levelOver, bool affordable)
    {
        bool board = item == "board";
        int coins = (board ? Economy.BoardPricesCoin : Economy.PlacementPricesCoin)[index - 1];
        int gems = (board ? Economy.BoardPricesGem : Economy.PlacementPricesGem)[index - 1];
        int level = (board ? Economy.BoardPricesLvl : Economy.PlacementPricesLvl)[index - 1];
        // Gems are held at zero or above and the level within 1 to 15, so an offset cannot seed a
        // negative amount or read outside the level table. ExperienceFor gives the least
        // experience of a level, one more than ExpByLevel[level - 1] above level 1, so an offset
        // of 0 stands right on the required threshold.
        using var shop = new ShopScene(("COINS", coins + coinsOver), ("GEMS", Math.Max(0, gems + gemsOver)),
            ("PLAYEREXP", ExperienceFor(Math.Clamp(level + levelOver, 1, 15))));
        shop.OpenShop(board ? 0 : 2);
        // Board and placement panels are numbered from 1 like their items, unlike the colour
        // slots.
        string entry = Shop + (board ? "panelShopCharacters" : "panelShopPlacements") + "/Panel/panel" + N(index) + "/";
        Assert.Equal(affordable, shop.Button(entry + "buyPanel/buyBtn").Interactable);
        Assert.Equal(affordable, board ? shop.Menu.Setup!.Shop.CanAfford(ShopItem.Board, index) : shop.Menu.Setup!.Shop.CanAfford(ShopItem.Placement, index));

        int sounds = shop.Sfx.OneShotCount;
        // Buy is called directly, so the refused rows reach the purchase despite their disabled
        // button, and the affordable ones complete without the confirmation question that a tap
        // can raise.
        if (board) shop.Menu.Buy(ShopItem.Board, index);
        else shop.Menu.Buy(ShopItem.Placement, index);
        // The player starts with price plus offset, so a purchase leaves just the offset: board 1
        // with offsets of 0 ends at 0 coins. A refusal leaves the starting amount, for example one
        // coin under the price.
        Assert.Equal(affordable ? coinsOver : coins + coinsOver, shop.Coins);
        Assert.Equal(affordable ? gemsOver : Math.Max(0, gems + gemsOver), shop.Gems);
        Assert.Equal(affordable ? 1 : 0, shop.Prefs.GetInt((board ? "BOARD_" : "PLACEMENT_") + N(index)));
        Assert.Equal(!affordable, shop.Shown(entry + "buyPanel"));
        Assert.Equal(affordable, shop.Shown(entry + "owned"));
        Assert.Equal(sounds + (affordable ? 1 : 0), shop.Sfx.OneShotCount);
    }

    [Fact]
    public void PricesReadAsTheLevelAndTheCountsAndAreRedWhereThePlayerFallsShort()
    {
        // The coins equal board 3's price exactly, with no gems and no experience seeded. Its coin
        // count must therefore keep the normal colour, since an exact amount is not short, while
        // gems and level turn to the negative colour.
        using var shop = new ShopScene(("COINS", Economy.BoardPricesCoin[2]), ("GEMS", 0));
        shop.OpenShop(0);
        for (int i = 1; i <= Economy.BoardPricesCoin.Length; i++)
        {
            string buy = Shop + "panelShopCharacters/Panel/panel" + N(i) + "/buyPanel/";
            Assert.Equal("Level " + N(Economy.BoardPricesLvl[i - 1]), shop.Text(buy + "lvlReq"));
            Assert.Equal("x" + N(Economy.BoardPricesCoin[i - 1]), shop.Text(buy + "coinsQty"));
            Assert.Equal("x" + N(Economy.BoardPricesGem[i - 1]), shop.Text(buy + "gemsQty"));
            // A board that costs no gems still has the text x0, but the object is hidden.
            Assert.Equal(Economy.BoardPricesGem[i - 1] != 0, shop.Shown(buy + "gemsQty"));
        }
        string third = Shop + "panelShopCharacters/Panel/panel3/buyPanel/";
        Assert.Equal(Palette.TextOnDark, shop.Find(third + "coinsQty").Get<Fichas.Engine.UI.UiText>()!.Color);
        Assert.Equal(Palette.Negative, shop.Find(third + "gemsQty").Get<Fichas.Engine.UI.UiText>()!.Color);
        Assert.Equal(Palette.Negative, shop.Find(third + "lvlReq").Get<Fichas.Engine.UI.UiText>()!.Color);
        Assert.Equal("Level 1", shop.Menu.Shop!.LevelShown!.Text);
    }

    // board, coins, gems → asked first; the answer given (yes, no, back key) → bought
    [Theory]
    [InlineData(1, 60, 0, false, "", true)]
    [InlineData(2, 100, 2, true, "yes", true)]
    [InlineData(2, 100, 2, true, "no", false)]
    public void APurchaseSpendingGemsOrAHundredCoinsIsAskedAboutFirst(int board, int coins, int gems, bool asked, string answer, bool bought)
    {
        // The large experience puts the level out of question, and the coins match each board's
        // price. Board 1 at 60 coins and no gems is bought on the tap itself, while board 2 at 100
        // coins and 2 gems must raise the question.
        using var shop = new ShopScene(("COINS", coins), ("GEMS", gems), ("PLAYEREXP", 100_000));
        shop.OpenShop(0);
        shop.Host.Tap(Shop + "panelShopCharacters/Panel/panel" + N(board) + "/buyPanel/buyBtn");
        string confirm = "Canvas/" + Fichas.Game.Menu.PurchaseConfirm.RootName;
        Assert.Equal(asked, shop.Shown(confirm));
        if (asked)
        {
            // Nothing may be paid while the question is still open.
            Assert.Equal(coins, shop.Coins);
            shop.Host.Tap(confirm + "/Panel/" + (answer == "yes" ? "confirm" : "cancel"));
            Assert.False(shop.Shown(confirm));
        }
        Assert.Equal(bought ? 1 : 0, shop.Prefs.GetInt("BOARD_" + N(board)));
        Assert.Equal(bought ? 0 : coins, shop.Coins);
        // The Shop prefix ends in a slash for joining paths, so it is trimmed to name the window
        // itself.
        Assert.True(shop.Shown(Shop.TrimEnd('/')), "the shop closed");
    }

    [Fact]
    public void TheBackKeyAnswersNoToThePurchaseQuestionAndLeavesTheShopOpen()
    {
        // MenuHost supplies the Back call this test turns on. The profile can just afford board 2,
        // so the tap must lead to the question and not to a refusal.
        using var menu = new MenuHost(profile: (p, _) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetInt("COINS", 100);
            p.SetInt("GEMS", 2);
            p.SetInt("PLAYEREXP", 100_000);
        });
        menu.Menu.ShowOrHideShop();
        menu.Host.Frame();
        menu.Tap(Shop + "panelShopCharacters/Panel/panel2/buyPanel/buyBtn");
        string confirm = "Canvas/" + Fichas.Game.Menu.PurchaseConfirm.RootName;
        Assert.True(menu.Shown(confirm));
        // Back must close only the question on top. The shop beneath stays open, and the board is
        // neither owned nor paid for.
        menu.Back();
        menu.Host.Frame();
        Assert.False(menu.Shown(confirm));
        Assert.True(menu.Shown(Shop.TrimEnd('/')), "the shop closed with the question");
        Assert.Equal(0, menu.Prefs.GetInt("BOARD_2"));
        Assert.Equal(100, menu.Prefs.GetInt("COINS"));
    }

    [Fact]
    public void BoardsAndRoomsAreCalledByTheirNames()
    {
        using var shop = new ShopScene();
        shop.OpenShop(0);
        // The order is the item numbering: the name at position i - 1 must appear on panel i, so
        // swapping two items fails here.
        string[] boards = ["Pirates", "Space crew", "Fantasy tavern", "Detectives"];
        for (int i = 1; i <= boards.Length; i++)
            Assert.Equal(boards[i - 1], shop.Text(Shop + "panelShopCharacters/Panel/panel" + N(i) + "/portraits/name/Text"));
        shop.OpenShop(2);
        string[] rooms = ["Garden terrace", "Ship's cabin", "Space lounge"];
        for (int i = 1; i <= rooms.Length; i++)
            Assert.Equal(rooms[i - 1], shop.Text(Shop + "panelShopPlacements/Panel/panel" + N(i) + "/name"));
    }

    [Fact]
    public void AnOwnedItemOffersNoBuyButtonAndIsNeverChargedAgain()
    {
        // Coins and gems are ample, so a refusal cannot be blamed on them. BOARD and P1C select
        // items that are already owned, which gives BuyBoard and BuyColor(1) an owned target and
        // must hide their buy buttons in the set-up panel.
        using var shop = new ShopScene(("COINS", 1000), ("GEMS", 100), ("PLAYEREXP", 1000),
            ("BOARD_2", 1), ("PLACEMENT_1", 1), ("BOARD_COLOR_7", 1), ("BOARD", 2), ("P1C", 7));
        shop.OpenShop(0);
        Assert.False(shop.Shown(Shop + "panelShopCharacters/Panel/panel2/buyPanel"));
        Assert.True(shop.Shown(Shop + "panelShopCharacters/Panel/panel2/owned"));
        shop.OpenShop(1);
        // Slot color6 is colour 7, the one marked as owned.
        Assert.False(shop.Shown(Shop + "panelShopColors/Panel/color6/buyPanel"));
        shop.OpenShop(2);
        Assert.False(shop.Shown(Shop + "panelShopPlacements/Panel/panel1/buyPanel"));
        shop.OpenSetup();
        Assert.False(shop.Shown(Setup + "board/BoardLocked/buy"));
        Assert.False(shop.Shown(Setup + "colors/p1/P1ColorLocked/buy"));

        int sounds = shop.Sfx.OneShotCount;
        var menu = shop.Menu;
        Action[] purchases =
        [
            () => menu.Buy(ShopItem.Board, 2), () => menu.Buy(ShopItem.Placement, 1), () => menu.Buy(ShopItem.Color, 7), () => menu.Setup!.BuyColor(1), menu.Setup!.BuyBoard,
            () => menu.Buy(ShopItem.Color, 0), () => menu.Buy(ShopItem.Board, 0), () => menu.Buy(ShopItem.Placement, 0),
            // Items that do not exist.
            () => menu.Buy(ShopItem.Board, 5), () => menu.Buy(ShopItem.Placement, 4), () => menu.Buy(ShopItem.Color, 14), () => menu.Buy(ShopItem.Color, -1),
        ];
        // All calls run before the balance is compared, since a charge or a sound from any one of
        // them would still show in the totals.
        foreach (var buy in purchases) buy();
        Assert.Equal((1000, 100), (shop.Coins, shop.Gems));
        Assert.Equal(sounds, shop.Sfx.OneShotCount);
        // HasKey is stricter than reading the value, because a refused purchase must not leave
        // even a zero behind.
        Assert.False(shop.Prefs.HasKey("BOARD_5"));
        Assert.False(shop.Prefs.HasKey("BOARD_COLOR_14"));
    }

    [Fact]
    public void TheShopOpensOnItsBoardsRedrawnAndEachTabShowsItsPanelAlone()
    {
        using var shop = new ShopScene(("COINS", 5));
        // The root is activated without OpenShop, so the first tab and its highlight have to come
        // from the activation itself.
        shop.Menu.ShopRoot!.SetActive(true);
        Assert.True(shop.Shown(Shop + "panelShopCharacters"));
        Assert.Equal(Palette.Primary, shop.Menu.Shop!.BoardsTab!.Color);

        (string Tab, string Panel)[] tabs =
        [
            ("tabColors", "panelShopColors"),
            ("tabColors", "panelShopColors"),
            ("tabPlacements", "panelShopPlacements"),
            ("tabCharacters", "panelShopCharacters"),
        ];
        string[] panels = ["panelShopCharacters", "panelShopColors", "panelShopPlacements"];
        // The colours tab is tapped twice in a row, because tapping the tab already open must
        // leave its panel showing.
        foreach (var (tab, panel) in tabs)
        {
            shop.Host.Tap(Shop + tab);
            foreach (var p in panels) Assert.Equal(p == panel, shop.Shown(Shop + p));
        }

        // Whatever opens the shop, it shows the balance and the prices of now.
        shop.Host.Tap(Shop + "close");
        Assert.False(shop.Shown("Canvas/panelShop"));
        // The balance goes from 5 to 500 while the shop is closed. No tab is opened and no frame
        // is run after reactivation, so showing the root must itself redraw everything, including
        // the buy button on the hidden colours panel.
        shop.Prefs.SetInt("COINS", 500);
        shop.Menu.ShopRoot.SetActive(true);
        Assert.Equal("500", shop.Menu.Shop!.CoinsShown!.Text);
        Assert.True(shop.Shown(Shop + "panelShopCharacters"));
        Assert.True(shop.Button(Shop + "panelShopColors/Panel/color1/buyPanel/buyBtn").Interactable);
    }

    [Fact]
    public void TheOpenShopFollowsTheBalanceOnTheSameFrame()
    {
        // Experience 16 already meets board 1's level, so its button is disabled only because 30
        // coins are less than 60.
        using var shop = new ShopScene(("COINS", 30), ("PLAYEREXP", 16));
        shop.OpenShop(0);
        const string buy = Shop + "panelShopCharacters/Panel/panel1/buyPanel/buyBtn";
        Assert.Equal("30", shop.Text(Shop + "balance/coins"));
        Assert.False(shop.Button(buy).Interactable);

        // Coins paid while the shop is open (another screen, another game's write heard by this one).
        new RewardLedger(shop.Prefs).Take(t => t.PayEarnedCoins(30));
        // No frame runs between the payment and these checks, so the shop must redraw as the
        // profile changes. The 30 coins paid bring the balance to exactly 60, enough for board 1.
        Assert.Equal("60", shop.Text(Shop + "balance/coins"));
        Assert.True(shop.Button(buy).Interactable);
        Assert.Equal(Fichas.Game.Localization.CurrentTexts.LevelText(2), shop.Text(Shop + "balance/level"));
    }
}
