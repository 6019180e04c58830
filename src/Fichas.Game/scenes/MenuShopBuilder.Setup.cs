/*
 * Lays out the new-game panel in a window it is given: the player-count buttons on top, three
 * cards for board, colours and placement in the middle, and the start button below. BuildSetup
 * calls one method per card, and each stores the images, texts, dots and lock marks it creates on
 * the SetupPanel. The buttons call back into that same panel or its menu. setup.Menu has to be set
 * before the build, because some handlers are bound to it straight away. The lock marks are built
 * hidden and wait for a holder of those references to show them.
 */
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Shop;
using Fichas.Game.Localization;
using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Game.Ui;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

// The set-up panel: players, the board with its four previews, the two colours, the placement, and start.
public static partial class MenuShopBuilder
{
    internal const float SetupWidth = 1080, SetupHeight = 640;
    /// <summary>
    /// The three cards fill the 1080 width with margins of 24 and gaps of 16: 24 to 434, 450 to 700
    /// and 716 to 1056. They end at 146 + 386 = 532, which leaves 16 above the start button (640 -
    /// 22 - 70 = 548). Changing a width or height here means moving the neighbours too.
    /// </summary>
    private const float SetupCardsTop = 146, SetupCardsHeight = 386;

    private static void BuildSetup(Scene s, GameObject window, SetupPanel setup)
    {
        Label(s, window, "title", Anchor.Top.At(0, 20, 600, 44), TextStyle.Heading, CurrentTexts.NewGame);

        setup.OnePlayer = PlayersButton(s, window, "buttonP1", CurrentTexts.Button1Player, -114, () => setup.ChoosePlayers(1));
        setup.TwoPlayers = PlayersButton(s, window, "buttonP2", CurrentTexts.Button2Player, 114, () => setup.ChoosePlayers(2));

        BuildBoardChoice(s, window, setup);
        BuildColorChoice(s, window, setup);
        BuildPlacementChoice(s, window, setup);

        // setup.Menu.StartMatch is bound here, not looked up on the press, so setting another menu
        // on the panel later would not redirect this button.
        var start = UiKit.Button(s, window, "start", Anchor.Bottom.At(0, -22, 340, 70), Palette.Primary, setup.Menu.StartMatch, Icons.Play, label: CurrentTexts.StartGameMenu(), fontSize: TypeScale.Heading);
        // The label above was read once as a string; LocalizedText gets the function itself, so
        // the wording can be looked up again. Child("Text") relies on the name UiKit gives a
        // button's label and would fail here if that name changed.
        start.GameObject.Child("Text")!.Add(new LocalizedText { Source = CurrentTexts.StartGameMenu });
        // Starting the match plays its own click.
        start.Clicks = false;
        start.FocusFirst = true;
        setup.StartButton = start;
    }

    /// <summary>
    /// Returns the button's image rather than the button, because the image is what gets painted to
    /// show the choice.
    /// </summary>
    private static UiImage PlayersButton(Scene s, GameObject window, string name, Func<string> text, float x, Action onClick)
    {
        var b = UiKit.Button(s, window, name, Anchor.Top.At(x, 76, 212, 54), Palette.Secondary, onClick, label: text());
        b.GameObject.Child("Text")!.Add(new LocalizedText { Source = text });
        var img = b.Get<UiImage>()!;
        // The menu paints the chosen one; a gradient would fight its colour.
        img.GradientBottom = null;
        return img;
    }

    private static void BuildBoardChoice(Scene s, GameObject window, SetupPanel setup)
    {
        var card = Card(s, window, "board", Anchor.TopLeft.At(24, SetupCardsTop, 410, SetupCardsHeight));
        setup.BoardTitle = Label(s, card, "title", Anchor.Top.At(0, 12, 380, 30), TextStyle.Body, CurrentTexts.BoardTitle);

        const float w = 108, h = 135, top = 52;
        var previews = new UiImage[4];
        // A two-by-two grid: k % 2 picks the column and k / 2 the row. For k = 3 that gives x = 59
        // and y = 52 + 1 * 145 = 197. The columns are 118 apart and 108 wide, which leaves the
        // same gap of 10 as between the rows.
        for (int k = 0; k < 4; k++)
            previews[k] = Portrait(s, card, "char" + (k + 1), Anchor.Top.At(k % 2 == 0 ? -59 : 59, top + (k / 2) * (h + 10), w, h));
        setup.BoardPreviews = previews;

        // Centres the arrows on the grid: its middle is at 52 + 135 + 5 = 192, less half of the 56
        // arrow gives 164.
        float arrowY = top + h + 5 - 28;
        Arrow(s, card, "left", false, Anchor.Top.At(-151, arrowY, 56), () => setup.ChangeBoard(-1));
        Arrow(s, card, "right", true, Anchor.Top.At(151, arrowY, 56), () => setup.ChangeBoard(1));
        // Boards are numbered from 0 to Highest, hence one dot more than Highest.
        setup.BoardDots = Dots(s, card, "dots", CharacterBoards.Highest + 1, Anchor.Bottom, 0, -14);
        setup.BoardName = UiKit.Text(s, card, "name", Anchor.Top.At(0, top + 2 * h + 12, 300, 26), TextStyle.Small);

        // The shade is exactly the size of the grid, 226 by 280. The arrows begin 123 from the
        // centre and the shade ends at 113, so a player can still step away from a locked board.
        var locked = LockMark(s, card, "BoardLocked", Anchor.Top.At(0, top, 2 * w + 10, 2 * h + 10), 92, shade: true);
        PricePill(s, locked, "buy", Anchor.Center.At(0, 58, 150, 52), setup.BuyBoard);
        // What the price still lacks (level, coins, gems), as the shop's own entry would show it.
        UiKit.Text(s, locked, "need", Anchor.Center.At(0, 112, 2 * w + 6, 54), TextStyle.Small.In(Color.Hex("#FFB4B6")));
        locked.SetActive(false);
        setup.BoardLock = locked;
    }

    private static void BuildColorChoice(Scene s, GameObject window, SetupPanel setup)
    {
        var card = Card(s, window, "colors", Anchor.TopLeft.At(450, SetupCardsTop, 250, SetupCardsHeight));
        var rule = UiKit.Node(s, card, "rule", Anchor.Top.At(0, SetupCardsHeight / 2, 210, 2));
        UiKit.Image(rule, Color.White.WithAlpha(0.1f)).RaycastTarget = false;

        (setup.Player1Swatch, setup.Player1Lock) = PlayerColor(s, card, 1, 0, by => setup.ChangeColor(1, by), () => setup.BuyColor(1));
        (setup.Player2Swatch, setup.Player2Lock) = PlayerColor(s, card, 2, SetupCardsHeight / 2, by => setup.ChangeColor(2, by), () => setup.BuyColor(2));
    }

    /// <summary>
    /// Builds one player's half of the colour card. The caller binds the player number into step
    /// and buy, so this method only passes the direction, -1 or 1. The swatch and the lock come
    /// back as a pair for the caller to store.
    /// </summary>
    private static (UiImage Swatch, GameObject Locked) PlayerColor(Scene s, GameObject card, int player, float y0, Action<int> step, Action buy)
    {
        // Each half is 386 / 2 = 193 high, so the second one starts at the dividing rule.
        var half = UiKit.Node(s, card, "p" + player, Anchor.Top.At(0, y0, 250, SetupCardsHeight / 2));
        Label(s, half, "title", Anchor.Top.At(0, 12, 230, 30), TextStyle.Body, () => CurrentTexts.ColorPlayer(player));

        const float sw = 104, sh = 92, top = 44;
        var swatch = UiKit.Picture(s, half, "swatch", Anchor.Top.At(0, top, sw, sh), ShopArt.BoardSwatch);
        // Lets the swatch fill its whole 104 by 92 box, the same rectangle the lock mark is given
        // below.
        swatch.PreserveAspect = false;
        Arrow(s, half, "left", false, Anchor.Top.At(-90, top + sh / 2 - 24, 48), () => step(-1));
        Arrow(s, half, "right", true, Anchor.Top.At(90, top + sh / 2 - 24, 48), () => step(1));

        // No shade here, so the colour stays visible behind the padlock. The buy pill hangs below
        // the mark's own box, at 44 + 92 + 6 = 142 within the half.
        var locked = LockMark(s, half, "P" + player + "ColorLocked", Anchor.Top.At(0, top, sw, sh), 54, shade: false);
        PricePill(s, locked, "buy", Anchor.Top.At(0, sh + 6, 124, 42), buy);
        locked.SetActive(false);
        return (swatch, locked);
    }

    private static void BuildPlacementChoice(Scene s, GameObject window, SetupPanel setup)
    {
        var card = Card(s, window, "placement", Anchor.TopLeft.At(716, SetupCardsTop, 340, SetupCardsHeight));
        Label(s, card, "title", Anchor.Top.At(0, 12, 310, 30), TextStyle.Body, CurrentTexts.PlacementHeader);

        const float w = 220, h = 124, top = 58;
        var picture = UiKit.Node(s, card, "picture", Anchor.Top.At(0, top, w, h));
        var image = UiKit.Image(picture, Color.White, 12, shadow: true);
        image.ShadowBlur = 8;
        image.OutlineColor = Color.White.WithAlpha(0.85f);
        image.OutlineWidth = 3;
        image.RaycastTarget = false;
        // Placement 0 is the picture shown until another one is set.
        image.Sprite = PlacementStandIn.For(0);
        setup.PlacementPicture = image;
        setup.PlacementName = UiKit.Text(s, card, "name", Anchor.Top.At(0, top + h + 12, 300, 32), TextStyle.Body);

        Arrow(s, card, "left", false, Anchor.Top.At(-138, top + h / 2 - 24, 48), () => setup.ChangePlacement(-1));
        Arrow(s, card, "right", true, Anchor.Top.At(138, top + h / 2 - 24, 48), () => setup.ChangePlacement(1));
        // The price table has no entry for placement 0, so there is one placement more than there
        // are prices.
        setup.PlacementDots = Dots(s, card, "dots", Economy.PlacementPricesCoin.Length + 1, Anchor.Bottom, 0, -14);

        // Only the picture is shaded. The shop button sits at 58 + 124 + 58 = 240 in the card,
        // below the name, which ends at 226 and stays readable.
        var locked = LockMark(s, card, "PlacementLocked", Anchor.Top.At(0, top, w, h), 72, shade: true);
        // A placement is bought in the shop, where its level and gem prices are shown.
        var shop = UiKit.Button(s, locked, "shop", Anchor.Top.At(0, h + 58, 190, 50), Palette.Primary, setup.Menu.OpenShopAtPlacements, Icons.Shop, label: CurrentTexts.Shop());
        shop.GameObject.Child("Text")!.Add(new LocalizedText { Source = CurrentTexts.Shop });
        locked.SetActive(false);
        setup.PlacementLock = locked;
    }
}
