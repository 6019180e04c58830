/*
 * Exercises the set-up panel, where a player picks board, placement and two colours before a
 * match. A step stores its choice at once, even one not owned yet, and a locked choice then shows
 * its lock and keeps the start button disabled until nothing chosen is locked. Boards can be
 * bought on the lock itself, while a locked placement leads to its shop page; after either
 * purchase the panel must update without being reopened. ShopScene supplies the stored profile,
 * the panel and the counters the tests read.
 */
using Fichas.Engine.Graphics;
using Fichas.Game.Art.Shop;
using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Testing;
using static Fichas.Game.Tests.Menu.ShopScene;

namespace Fichas.Game.Tests.Menu;

public sealed class SetupPanelTests
{
    /// <summary>
    /// Boards run from 0 to 4, placements from 0 to 3 and colours from 0 to 13. Leaving a range
    /// lands on the opposite end, not on a remainder: 99 becomes board 0, where 99 mod 5 would give
    /// 4, and -3 becomes 4, where a remainder would give 2.
    /// </summary>
    public static TheoryData<string, int, int, int> Steps => new()
    {
        // selection key, stored value, step, value after the step
        { "BOARD", 4, 1, 0 },
        { "BOARD", 0, -1, 4 },
        { "BOARD", 2, 1, 3 },
        { "PLACEMENT", 3, 1, 0 },
        { "PLACEMENT", 0, -1, 3 },
        { "P1C", 13, 1, 0 },
        { "P1C", 0, -1, 13 },
        { "P1C", 6, 1, 7 },
        { "P2C", 0, -1, 13 },
        { "P2C", 13, 1, 0 },
        // Damaged stored values land on an end when the panel re-applies them.
        { "BOARD", 99, 0, 0 },
        { "BOARD", -3, 0, 4 },
        { "P2C", 40, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void StepsWrapAtBothEndsAreStoredAtOnceAndClickOnce(string key, int stored, int step, int expected)
    {
        using var shop = new ShopScene((key, stored));
        shop.OpenSetup();
        var menu = shop.Menu;
        Action<int> change = key switch
        {
            "BOARD" => menu.Setup!.ChangeBoard,
            "PLACEMENT" => menu.Setup!.ChangePlacement,
            "P1C" => by => menu.Setup!.ChangeColor(1, by),
            _ => by => menu.Setup!.ChangeColor(2, by),
        };
        // Counted after the panel has opened, so that sounds made on the way there do not hide a
        // missing or doubled click.
        int clicks = shop.Sfx.OneShotCount;
        change(step);
        Assert.Equal(expected, shop.Prefs.GetInt(key));
        // The panel holds its choice in a field as well as in the profile, and the two must agree
        // after a step, also when a damaged value was put right.
        int field = key switch { "BOARD" => menu.Setup!.Choices.Board, "PLACEMENT" => menu.Setup!.Choices.Placement, "P1C" => menu.Setup!.Choices.Player1Color, _ => menu.Setup!.Choices.Player2Color };
        Assert.Equal(expected, field);
        Assert.Equal(clicks + 1, shop.Sfx.OneShotCount);
    }

    [Fact]
    public void TheArrowsStepTheirOwnChoice()
    {
        using var shop = new ShopScene();
        shop.OpenSetup();
        (string Arrow, string Key, int Expected)[] presses =
        [
            ("board/right", "BOARD", 1),
            ("board/left", "BOARD", 0),
            ("colors/p1/right", "P1C", 1),
            ("colors/p2/left", "P2C", 0),
            ("placement/left", "PLACEMENT", 3),
        ];
        // The presses share one panel, so each starts from what the earlier ones left: board goes
        // 0 to 1 and back to 0. Placement steps left from 0 and wraps round to 3.
        foreach (var (arrow, key, expected) in presses)
        {
            shop.Host.Tap(Setup + arrow);
            Assert.Equal(expected, shop.Prefs.GetInt(key));
        }
    }

    [Fact]
    public void ALockedChoiceIsStoredShowsItsLockAndBlocksTheStartUntilNothingIsLocked()
    {
        // A locked placement chosen last time is still chosen, and still locked, on the next visit.
        using var shop = new ShopScene(("PLACEMENT", 2));
        shop.OpenSetup();
        var start = shop.Button(Setup + "start");
        Assert.True(shop.Shown(Setup + "placement/PlacementLocked"));
        Assert.False(start.Interactable);
        Assert.Same(ShopArt.Padlock, shop.Find(Setup + "start/Icon").Get<Fichas.Engine.UI.UiImage>()!.Sprite);

        // Two steps back from 2 reach placement 0, which needs no purchase.
        shop.Menu.Setup!.ChangePlacement(-2);
        Assert.False(shop.Shown(Setup + "placement/PlacementLocked"));
        Assert.True(start.Interactable);

        shop.Menu.Setup!.ChangeBoard(1);
        Assert.Equal(1, shop.Prefs.GetInt("BOARD"));
        Assert.True(shop.Shown(Setup + "board/BoardLocked"));
        Assert.True(shop.Shown(Setup + "board/BoardLocked/buy"));
        Assert.False(start.Interactable);

        // Moves the second player to a colour not owned before the board goes back to a free one.
        // The start must stay blocked, since one remaining lock is enough.
        shop.Menu.Setup!.ChangeColor(2, 1);
        shop.Menu.Setup!.ChangeBoard(-1);
        Assert.False(shop.Shown(Setup + "board/BoardLocked"));
        Assert.True(shop.Shown(Setup + "colors/p2/P2ColorLocked/buy"));
        Assert.False(start.Interactable);
        // Besides looking disabled, the button must refuse a press.
        Assert.False(start.Press());

        shop.Menu.Setup!.ChangeColor(2, -1);
        Assert.False(shop.Shown(Setup + "colors/p2/P2ColorLocked"));
        Assert.True(start.Interactable);
    }

    [Fact]
    public void TheChosenBoardShowsItsFourCharactersAndThePlacementItsPictureOrAStandIn()
    {
        using var shop = new ShopScene();
        shop.OpenSetup();
        shop.Menu.Setup!.ChangeBoard(2);
        shop.Menu.Setup!.ChangePlacement(1);
        var resources = shop.Host.Game.Resources;
        var previews = new[] { shop.Menu.Setup!.BoardPreviews[0], shop.Menu.Setup!.BoardPreviews[1], shop.Menu.Setup!.BoardPreviews[2], shop.Menu.Setup!.BoardPreviews[3] };
        var pictures = previews.Select(p => p!.Sprite).ToList();
        Assert.All(pictures, p => Assert.NotNull(p));
        Assert.Equal(4, pictures.Distinct().Count());
        // The pictures may be any four of the 24 in the chosen board's folder, so the test checks
        // where they come from and not which ones they are. This relies on Load giving an equal
        // picture for the same path.
        Assert.All(pictures, p => Assert.Contains(p, Enumerable.Range(1, 24).Select(n => resources.Load<Pixmap>("chars/2/Materials/" + n))));
        // No placement picture exists yet, so the drawn tile stands in, named.
        Assert.Same(PlacementStandIn.For(1), shop.Menu.Setup!.PlacementPicture!.Sprite);
        Assert.Equal("Garden terrace", shop.Text(Setup + "placement/name"));
        Assert.Equal("Space crew", shop.Text(Setup + "board/name"));
    }

    // Board 4 asks 220 coins, 8 gems and level 10 in the shop; the set-up's lock asks the same and says what is short.
    [Theory]
    [InlineData(10, 220, 8, true, "")]
    [InlineData(1, 1000, 100, false, "Needs level 10")]
    [InlineData(10, 200, 8, false, "20 more coins needed")]
    [InlineData(9, 220, 0, false, "Needs level 10\n8 more gems needed")]
    public void TheSetUpPanelSellsTheChosenBoardAtItsShopPriceAndSaysWhatIsShort(int level, int coins, int gems, bool bought, string missing)
    {
        // One point above the table's entry for the level, which puts the player just inside it:
        // level 10 uses ExpByLevel[9] + 1. Level 1 needs no experience.
        int exp = level <= 1 ? 0 : Core.ExpByLevel[level - 1] + 1;
        using var shop = new ShopScene(("COINS", coins), ("GEMS", gems), ("PLAYEREXP", exp), ("BOARD", 4));
        shop.OpenSetup();
        var pill = shop.Button(Setup + "board/BoardLocked/buy");
        Assert.Equal(bought, pill.Interactable);
        // The price list has no entry for the free board 0, so board 4 is found at index 3.
        Assert.Equal(Economy.BoardPricesCoin[3].ToString(System.Globalization.CultureInfo.InvariantCulture), shop.Text(Setup + "board/BoardLocked/buy/Text"));
        // Only what is short is named, level first and one item to a line. With 200 of 220 coins
        // that is "20 more coins needed"; exactly 220 coins is enough and is not mentioned.
        Assert.Equal(missing, shop.Text(Setup + "board/BoardLocked/need"));

        int sounds = shop.Sfx.OneShotCount;
        // Called directly and not through the button, so the cases that cannot pay show that the
        // purchase itself refuses, without even asking for confirmation.
        shop.Menu.Setup!.BuyBoard();
        // Gems are spent only once the player says yes.
        Assert.Equal(coins, shop.Coins);
        Assert.Equal(bought, shop.Shown("Canvas/" + PurchaseConfirm.RootName));
        if (bought) shop.Host.Tap("Canvas/" + PurchaseConfirm.RootName + "/Panel/confirm");
        Assert.Equal(bought ? coins - 220 : coins, shop.Coins);
        Assert.Equal(bought ? gems - 8 : gems, shop.Gems);
        Assert.Equal(bought ? 1 : 0, shop.Prefs.GetInt("BOARD_4"));
        Assert.Equal(!bought, shop.Shown(Setup + "board/BoardLocked"));
        Assert.Equal(bought, shop.Button(Setup + "start").Interactable);
        // A completed purchase makes exactly one sound, the tap on the confirm button included; a
        // refused one is silent.
        Assert.Equal(sounds + (bought ? 1 : 0), shop.Sfx.OneShotCount);
    }

    [Fact]
    public void BoardOneAtLevelTwoWithEightyCoinsIsSoldByTheSetUpAsByTheShop()
    {
        using var shop = new ShopScene(("COINS", 80), ("PLAYEREXP", Core.ExpByLevel[1] + 1), ("BOARD", 1));
        shop.OpenSetup();
        Assert.True(shop.Button(Setup + "board/BoardLocked/buy").Interactable);
        Assert.Equal(shop.Menu.Setup!.Shop.CanAfford(ShopItem.Board, 1), shop.Button(Setup + "board/BoardLocked/buy").Interactable);
        // No gems are involved, so the purchase goes through without a question. 80 - 60 leaves
        // the 20 coins checked below.
        shop.Menu.Setup!.BuyBoard();
        Assert.Equal(20, shop.Coins);
        Assert.Equal(1, shop.Prefs.GetInt("BOARD_1"));
    }

    [Fact]
    public void ALockedPlacementLeadsToItsShopWhereBuyingItUnlocksTheStart()
    {
        using var shop = new ShopScene(("COINS", 500), ("GEMS", 50), ("PLAYEREXP", 1000), ("PLACEMENT", 2));
        shop.OpenSetup();
        shop.Host.Tap(Setup + "placement/PlacementLocked/shop");
        // The lock's button must open the shop on the placements page, not on the characters one.
        Assert.True(shop.Shown(Shop + "panelShopPlacements"));
        Assert.False(shop.Shown(Shop + "panelShopCharacters"));

        shop.Host.Tap(Shop + "panelShopPlacements/Panel/panel2/buyPanel/buyBtn");
        // 90 coins and 3 gems: the purchase is asked about first.
        Assert.Equal("Spend 90 coins and 3 gems?", shop.Text("Canvas/" + PurchaseConfirm.RootName + "/Panel/question"));
        shop.Host.Tap("Canvas/" + PurchaseConfirm.RootName + "/Panel/confirm");
        Assert.Equal(1, shop.Prefs.GetInt("PLACEMENT_2"));
        // The set-up was open the whole time, so its lock and start button have to follow a
        // purchase made in the shop.
        Assert.False(shop.Shown(Setup + "placement/PlacementLocked"));
        Assert.True(shop.Button(Setup + "start").Interactable);
    }

    [Fact]
    public void TabStepsThroughOneCardOfTheSetUpBeforeTheNext()
    {
        using var shop = new ShopScene(("COINS", 0));
        shop.OpenSetup();
        var seen = new List<string>();
        // Twelve presses reach every stop listed below once: the window's own four buttons first,
        // then the two arrows of each card. No buy button appears, as nothing chosen is locked.
        for (int i = 0; i < 12; i++)
        {
            shop.Host.Press(Fichas.Engine.Input.Key.Tab);
            var f = Fichas.Engine.UI.UiFocus.Focused(shop.Host.Scene)!;
            // The parent's name is needed because left and right occur on four different cards.
            seen.Add(f.Parent!.Name + "/" + f.Name);
        }
        string[] expected =
        [
            "ventana/start", "ventana/close", "ventana/buttonP1", "ventana/buttonP2", "board/left", "board/right",
            "p1/left", "p1/right", "p2/left", "p2/right", "placement/left", "placement/right",
        ];
        Assert.Equal(expected, seen);
    }
}
