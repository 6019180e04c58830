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
    private const float SetupCardsTop = 146, SetupCardsHeight = 386;

    private static void BuildSetup(Scene s, GameObject panel, GameObject window, MenuController menu)
    {
        // Whoever opens it, it shows the selection and what is owned now (a roulette may have added a colour).
        panel.Add(new RefreshOnShow { Refresh = menu.RefreshConfigPanel });
        Label(s, window, "title", Anchor.Top.At(0, 20, 600, 44), TextStyle.Heading, Diccionario.NewGame);

        menu.setupP1 = PlayersButton(s, window, "buttonP1", Diccionario.Button1Player, -114, () => menu.ChoosePlayers(1));
        menu.setupP2 = PlayersButton(s, window, "buttonP2", Diccionario.Button2Player, 114, () => menu.ChoosePlayers(2));

        BuildBoardChoice(s, window, menu);
        BuildColorChoice(s, window, menu);
        BuildPlacementChoice(s, window, menu);

        var start = UiKit.Button(s, window, "start", Anchor.Bottom.At(0, -22, 340, 70), Palette.Primary, menu.initGame, Icons.Play, label: Diccionario.StartGameMenu(), fontSize: TypeScale.Heading);
        start.GameObject.Child("Text")!.Add(new LocalizedText { Source = Diccionario.StartGameMenu });
        // Starting the match plays its own click.
        start.Clicks = false;
        start.FocusFirst = true;
        menu.startGameButton = start;
        menu.C_StartGame = start.GameObject.Child("Text").Get<UiText>();
    }

    private static UiImage PlayersButton(Scene s, GameObject window, string name, Func<string> text, float x, Action onClick)
    {
        var b = UiKit.Button(s, window, name, Anchor.Top.At(x, 76, 212, 54), Palette.Secondary, onClick, label: text());
        b.GameObject.Child("Text")!.Add(new LocalizedText { Source = text });
        var img = b.Get<UiImage>()!;
        // The menu paints the chosen one; a gradient would fight its colour.
        img.GradientBottom = null;
        return img;
    }

    private static void BuildBoardChoice(Scene s, GameObject window, MenuController menu)
    {
        var card = Card(s, window, "board", Anchor.TopLeft.At(24, SetupCardsTop, 410, SetupCardsHeight));
        menu.C_BoardTitle = Label(s, card, "title", Anchor.Top.At(0, 12, 380, 30), TextStyle.Body, Diccionario.BoardTitle);

        const float w = 108, h = 135, top = 52;
        var previews = new UiImage[4];
        for (int k = 0; k < 4; k++)
            previews[k] = Portrait(s, card, "char" + (k + 1), Anchor.Top.At(k % 2 == 0 ? -59 : 59, top + (k / 2) * (h + 10), w, h));
        (menu.BoardChar1, menu.BoardChar2, menu.BoardChar3, menu.BoardChar4) = (previews[0], previews[1], previews[2], previews[3]);

        float arrowY = top + h + 5 - 28;
        Arrow(s, card, "left", false, Anchor.Top.At(-151, arrowY, 56), () => menu.ChangeBoard(-1));
        Arrow(s, card, "right", true, Anchor.Top.At(151, arrowY, 56), () => menu.ChangeBoard(1));
        menu.boardDots = Dots(s, card, "dots", CharacterBoards.Highest + 1, Anchor.Bottom, 0, -14);
        menu.currentBoardName = UiKit.Text(s, card, "name", Anchor.Top.At(0, top + 2 * h + 12, 300, 26), TextStyle.Small);

        var locked = LockMark(s, card, "BoardLocked", Anchor.Top.At(0, top, 2 * w + 10, 2 * h + 10), 92, shade: true);
        PricePill(s, locked, "buy", Anchor.Center.At(0, 58, 150, 52), menu.BuyBoard);
        // What the price still lacks (level, coins, gems), as the shop's own entry would show it.
        UiKit.Text(s, locked, "need", Anchor.Center.At(0, 112, 2 * w + 6, 54), TextStyle.Small.In(Color.Hex("#FFB4B6")));
        locked.SetActive(false);
        menu.BoardLocked = locked;
    }

    private static void BuildColorChoice(Scene s, GameObject window, MenuController menu)
    {
        var card = Card(s, window, "colors", Anchor.TopLeft.At(450, SetupCardsTop, 250, SetupCardsHeight));
        var rule = UiKit.Node(s, card, "rule", Anchor.Top.At(0, SetupCardsHeight / 2, 210, 2));
        UiKit.Image(rule, Color.White.WithAlpha(0.1f)).RaycastTarget = false;

        (menu.P1Color, menu.P1ColorLocked, menu.C_ColorP1) = PlayerColor(s, card, 1, 0, menu.Player1ChangeColor, menu.BuyColorP1);
        (menu.P2Color, menu.P2ColorLocked, menu.C_ColorP2) = PlayerColor(s, card, 2, SetupCardsHeight / 2, menu.Player2ChangeColor, menu.BuyColorP2);
    }

    private static (UiImage Swatch, GameObject Locked, UiText Title) PlayerColor(Scene s, GameObject card, int player, float y0, Action<int> step, Action buy)
    {
        var half = UiKit.Node(s, card, "p" + player, Anchor.Top.At(0, y0, 250, SetupCardsHeight / 2));
        var title = Label(s, half, "title", Anchor.Top.At(0, 12, 230, 30), TextStyle.Body, () => Diccionario.ColorPlayer(player));

        const float sw = 104, sh = 92, top = 44;
        var swatch = UiKit.Picture(s, half, "swatch", Anchor.Top.At(0, top, sw, sh), ShopArt.BoardSwatch);
        swatch.PreserveAspect = false;
        Arrow(s, half, "left", false, Anchor.Top.At(-90, top + sh / 2 - 24, 48), () => step(-1));
        Arrow(s, half, "right", true, Anchor.Top.At(90, top + sh / 2 - 24, 48), () => step(1));

        var locked = LockMark(s, half, "P" + player + "ColorLocked", Anchor.Top.At(0, top, sw, sh), 54, shade: false);
        PricePill(s, locked, "buy", Anchor.Top.At(0, sh + 6, 124, 42), buy);
        locked.SetActive(false);
        return (swatch, locked, title);
    }

    private static void BuildPlacementChoice(Scene s, GameObject window, MenuController menu)
    {
        var card = Card(s, window, "placement", Anchor.TopLeft.At(716, SetupCardsTop, 340, SetupCardsHeight));
        menu.C_PlacementHeader = Label(s, card, "title", Anchor.Top.At(0, 12, 310, 30), TextStyle.Body, Diccionario.PlacementHeader);

        const float w = 220, h = 124, top = 58;
        var picture = UiKit.Node(s, card, "picture", Anchor.Top.At(0, top, w, h));
        var image = UiKit.Image(picture, Color.White, 12, shadow: true);
        image.ShadowBlur = 8;
        image.OutlineColor = Color.White.WithAlpha(0.85f);
        image.OutlineWidth = 3;
        image.RaycastTarget = false;
        image.Sprite = PlacementStandIn.For(0);
        menu.currentPlacement = image;
        menu.currentPlacementName = UiKit.Text(s, card, "name", Anchor.Top.At(0, top + h + 12, 300, 32), TextStyle.Body);

        Arrow(s, card, "left", false, Anchor.Top.At(-138, top + h / 2 - 24, 48), () => menu.ChangePlacement(-1));
        Arrow(s, card, "right", true, Anchor.Top.At(138, top + h / 2 - 24, 48), () => menu.ChangePlacement(1));
        menu.placementDots = Dots(s, card, "dots", Economy.PlacementPricesCoin.Length + 1, Anchor.Bottom, 0, -14);

        var locked = LockMark(s, card, "PlacementLocked", Anchor.Top.At(0, top, w, h), 72, shade: true);
        // A placement is bought in the shop, where its level and gem prices are shown.
        var shop = UiKit.Button(s, locked, "shop", Anchor.Top.At(0, h + 58, 190, 50), Palette.Primary, menu.OpenShopAtPlacements, Icons.Shop, label: Diccionario.Shop());
        shop.GameObject.Child("Text")!.Add(new LocalizedText { Source = Diccionario.Shop });
        locked.SetActive(false);
        menu.PlacementLocked = locked;
    }
}
