/*
 * Builds the academy panel and connects it to its AcademyController: the building that takes taps,
 * two progress rows, the chest, the entry to the memory game and the pop-ups. BuildAcademy adds
 * the controller first, then stores each widget on it as it is created and hands the controller's
 * methods to the buttons. BuildChestContent and Instructions add pop-ups under the same root and
 * leave them hidden. At the end the Economy figures are copied to this controller and to an
 * IdleController on a scene object of its own, which holds a reference back to the first.
 */
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Rewards;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Effects;
using Fichas.Game.Rewards;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

// The academy: the building to tap, the two period bars and counters, the chest, the way into the memory game.
public static partial class RewardPanels
{
    /// <summary>
    /// The academy's content in <paramref name="card"/>, with <see cref="AcademyController"/> on
    /// <paramref name="root"/>, and the accrual object that runs for the life of the scene.
    /// </summary>
    public static AcademyController BuildAcademy(Scene s, GameObject root, GameObject card)
    {
        // Has to exist before the rest: the handlers below are bound to it and the widgets are
        // stored on it.
        var ac = root.Add<AcademyController>();
        Header(s, card, Art.Icons.Cap, CurrentTexts.AcademyTitle(), 600);
        // The same method opens and closes the help: true here, false from the pop-up's own
        // button. The memory help works the same way.
        UiKit.RoundButton(s, card, "help", Anchor.TopRight.At(-84, 18, 52), Art.Icons.Question, Palette.Primary, () => ac.ShowIdleInstructions(true));

        // The building takes the taps.
        var building = Inset(s, card, "building", Anchor.TopLeft.At(26, 92, 470, 522));
        var tap = UiKit.Node(s, building, "academy", Anchor.Center.At(0, -22, 400, 350));
        var tapImage = tap.Add<UiImage>();
        tapImage.Sprite = Picture(s, RewardPictures.Academy);
        tapImage.PreserveAspect = true;
        // The button's own click is off because the controller has its own SoundTap, set further
        // down.
        tap.Add(new UiButton { OnClick = ac.IdleTap, Clicks = false });
        ac.TapTarget = tap;
        var hint = UiKit.Text(s, building, "hint", Anchor.Bottom.At(0, -22, 430, 60), TextStyle.Body, CurrentTexts.AcademyTapHint());
        hint.Shadow = true;
        // Two small empty nodes that only mark positions. As children of the tapped picture they
        // move with it, but their offsets fit this picture and size and need adjusting if either
        // changes.
        ac.CoinsFrom = UiKit.Node(s, tap, "coinsFrom", Anchor.Center.At(-86, 6, 8));
        ac.GemsFrom = UiKit.Node(s, tap, "gemsFrom", Anchor.Center.At(88, 6, 8));

        // The bars and the chest they fill.
        var side = Inset(s, card, "progress", Anchor.TopRight.At(-26, 92, 566, 522));
        (ac.CoinProgress, ac.CoinTimeLeft, ac.ChestCoins) = PeriodRow(s, side, "coins", Art.Icons.Coin, Palette.Coin, 30);
        (ac.GemProgress, ac.GemTimeLeft, ac.ChestGems) = PeriodRow(s, side, "gems", Art.Icons.Gem, Palette.Gem, 116);

        var chest = UiKit.Node(s, side, "chest", Anchor.Top.At(-120, 210, 250, 220));
        var chestImage = chest.Add<UiImage>();
        chestImage.Sprite = Picture(s, RewardPictures.ChestOpen);
        chestImage.PreserveAspect = true;
        chest.Add(new UiButton { OnClick = ac.ShowChestContent });
        // The node that is the chest button also serves as the chest's position, so moving the
        // chest needs no second change.
        ac.ChestPosition = chest;
        UiKit.Text(s, side, "chestLabel", Anchor.Top.At(-120, 436, 250, 30), TextStyle.Body.In(Palette.TextOnDarkSecondary), CurrentTexts.AcademyChest());

        var memory = UiKit.Node(s, side, "memory", Anchor.Top.At(148, 226, 262, 236));
        var memoryCards = UiKit.Picture(s, memory, "cards", Anchor.Top.At(-26, 0, 110, 138), Picture(s, RewardPictures.CardBack));
        // A negative angle turns the card back to the left and the next card turns 7 to the right,
        // which makes a small fan. The centres are 56 apart and the cards 110 wide, so they
        // overlap by about half.
        TurnClockwise(memoryCards.GameObject, -8);
        // A fixed resource path of the same form MenuShopBuilder.Pictures puts together for board
        // previews: folder, "Materials", card number.
        var memoryFace = UiKit.Picture(s, memory, "face", Anchor.Top.At(30, 6, 110, 138), Picture(s, "chars/default/Materials/3"));
        TurnClockwise(memoryFace.GameObject, 7);
        UiKit.Button(s, memory, "play", Anchor.Bottom.At(-26, 0, 210, 56), Palette.Primary, ac.ShowMemoryGame, Art.Icons.Grid, label: CurrentTexts.MemoryGame(), fontSize: TypeScale.Small);
        UiKit.RoundButton(s, memory, "help", Anchor.Bottom.At(108, -4, 48), Art.Icons.Question, Palette.Secondary, () => ac.ShowMemoryInstructions(true));

        // The flying coins and gems draw over everything else on the screen.
        var fx = UiKit.Fill(s, root, "fx");
        var coin = UiKit.Picture(s, fx, "coinTemplate", Anchor.TopLeft.At(0, 0, 60), Art.Icons.Coin);
        // Both templates sit at the top left corner of the screen layer and would be seen there if
        // they were left active.
        coin.GameObject.SetActive(false);
        var gem = UiKit.Picture(s, fx, "gemTemplate", Anchor.TopLeft.At(0, 0, 64), Art.Icons.Gem);
        gem.GameObject.SetActive(false);
        ac.CoinTemplate = coin.GameObject;
        ac.GemTemplate = gem.GameObject;

        // The pop-ups hang from root rather than card, so they are not tied to the card's area.
        BuildChestContent(s, root, ac);
        ac.PanelIdleInstructions = Instructions(s, root, "panelIdleInstructions", Art.Icons.Cap, CurrentTexts.AcademyTitle(), CurrentTexts.IdleHelp(), () => ac.ShowIdleInstructions(false));
        ac.PanelMemoryInstructions = Instructions(s, root, "panelMemoryInstructions", Art.Icons.Grid, CurrentTexts.MemoryGame(), CurrentTexts.MemoryHelp(), () => ac.ShowMemoryInstructions(false));

        // These five figures are set again on the IdleController below. Both must get the same
        // values, or the panel and the accrual would work to different durations and limits.
        ac.IdleCoinsDuration = Economy.IdleCoinsSeconds;
        ac.IdleGemsDuration = Economy.IdleGemsSeconds;
        ac.IdleCoinPackSize = Economy.IdleCoinPackSize;
        ac.IdleMaxChestCoins = Economy.IdleMaxChestCoins;
        ac.IdleMaxChestGems = Economy.IdleMaxChestGems;
        // The tap reductions come from constants in milliseconds, the durations above from
        // constants in seconds; the controller gets both unconverted.
        ac.TapReductionCoins = Economy.IdleTapCoinsMilliseconds;
        ac.TapReductionGems = Economy.IdleTapGemsMilliseconds;
        ac.SoundTap = SoundBank.Pop;
        ac.SoundLoot = SoundBank.Coins;

        // A separate scene object, not a child of root, so hiding the academy panel does not
        // deactivate it.
        var idle = s.Create("idleController").Add<IdleController>();
        idle.AC = ac;
        idle.IdleCoinsDuration = Economy.IdleCoinsSeconds;
        idle.IdleGemsDuration = Economy.IdleGemsSeconds;
        idle.IdleCoinPackSize = Economy.IdleCoinPackSize;
        idle.IdleMaxChestCoins = Economy.IdleMaxChestCoins;
        idle.IdleMaxChestGems = Economy.IdleMaxChestGems;

        return ac;
    }

    /// <summary>One period: its icon, the bar of the current period with the time left on it, and the chest counter "12 / 50".</summary>
    private static (UiImage Bar, UiText TimeLeft, UiText Counter) PeriodRow(Scene s, GameObject parent, string name, Pixmap icon, Color colour, float y)
    {
        // Across the 520 of the row: icon 0 to 58, bar 72 to 372, counter 388 to 520.
        var row = UiKit.Node(s, parent, name, Anchor.Top.At(0, y, 520, 64));
        UiKit.Picture(s, row, "icon", Anchor.Left.At(0, 0, 58), icon);
        var bar = UiKit.Bar(s, row, "bar", Anchor.Left.At(72, 0, 300, 34), colour);
        // The bar starts empty, and the counter below starts at "0 / 0", until the controller
        // writes to them.
        bar.FillAmount = 0;
        // The text is attached to the bar image's parent, next to the image and created after it,
        // so it does not hang from the part whose fill changes.
        var left = UiKit.Text(s, bar.GameObject.Parent!, "timeLeft", Anchor.Center.At(0, 0, 280, 30), TextStyle.Small);
        left.Shadow = true;
        left.Wrap = false;
        var counter = UiKit.Text(s, row, "counter", Anchor.Right.At(0, 0, 132, 48), TextStyle.Heading.End, "0 / 0");
        counter.Wrap = false;
        return (bar, left, counter);
    }

    /// <summary>
    /// Builds the chest pop-up with two alternative lower parts: the claim offer, visible at first,
    /// and the confirmation with the amounts paid. The controller receives both parts and the text
    /// fields to fill in.
    /// </summary>
    private static void BuildChestContent(Scene s, GameObject root, AcademyController ac)
    {
        // Dialog returns two objects: panel is the one to show and hide, card the one that takes
        // the content.
        var (panel, card) = Dialog(s, root, "panelChestContent", 540, 520);
        Header(s, card, Art.Icons.Gift, CurrentTexts.AcademyChest(), 360);
        CloseButton(s, card, ac.CloseChestContent);
        UiKit.Picture(s, card, "chest", Anchor.Top.At(0, 76, 210, 184), Picture(s, RewardPictures.ChestOpen));
        var coins = UiKit.Node(s, card, "coins", Anchor.Top.At(-110, 270, 190, 56));
        UiKit.Picture(s, coins, "icon", Anchor.Left.At(0, 0, 48), Art.Icons.Coin);
        ac.ChestCoinsDetail = UiKit.Text(s, coins, "qty", Anchor.Left.At(56, 0, 134, 48), TextStyle.Heading.Start);
        var gems = UiKit.Node(s, card, "gems", Anchor.Top.At(110, 270, 190, 56));
        UiKit.Picture(s, gems, "icon", Anchor.Left.At(0, 0, 48), Art.Icons.Gem);
        ac.ChestGemsDetail = UiKit.Text(s, gems, "qty", Anchor.Left.At(56, 0, 134, 48), TextStyle.Heading.Start);

        var loot = UiKit.Node(s, card, "LootPanel", Anchor.Bottom.At(0, -24, 480, 150));
        UiKit.Text(s, loot, "advice", Anchor.Top.At(0, 0, 470, 56), TextStyle.Small.In(Palette.TextOnDarkSecondary).Regular, CurrentTexts.ClaimAdvice());
        // The button itself is kept, not only its handler, so the controller can reach it later.
        ac.RequestLootChest = UiKit.Button(s, loot, "claim", Anchor.Bottom.At(0, 0, 280, 68), Palette.Primary, ac.ClaimChestContent, Art.Icons.Video, label: CurrentTexts.ClaimChest(), fontSize: TypeScale.Heading);
        ac.LootPanel = loot;

        // Takes up almost the same space as the claim offer (360 to 490 against 346 to 496 on the
        // 520 card), so the two must not be visible together.
        var done = UiKit.Node(s, card, "ConfirmLoot", Anchor.Bottom.At(0, -30, 480, 130));
        var badge = UiKit.Node(s, done, "badge", Anchor.Top.At(-150, 10, 60));
        var disc = UiKit.Image(badge, Palette.Positive, 30, shadow: true);
        // A square of 60 with a corner radius of 30, drawn as an ellipse, gives the round badge
        // behind the tick.
        disc.Ellipse = true;
        UiKit.Picture(s, badge, "tick", Anchor.Center.At(0, 0, 38), Art.Icons.Check);
        UiKit.Text(s, done, "text", Anchor.Top.At(40, 10, 300, 60), TextStyle.Heading.In(Palette.Positive).Start, CurrentTexts.Claimed());
        var paid = UiKit.Node(s, done, "paid", Anchor.Bottom.At(0, 0, 300, 50));
        UiKit.Picture(s, paid, "coin", Anchor.Left.At(0, 0, 42), Art.Icons.Coin);
        ac.ClaimedCoins = UiKit.Text(s, paid, "coins", Anchor.Left.At(48, 0, 96, 44), TextStyle.Heading.In(Palette.Coin).Start);
        UiKit.Picture(s, paid, "gem", Anchor.Left.At(160, 0, 42), Art.Icons.Gem);
        ac.ClaimedGems = UiKit.Text(s, paid, "gems", Anchor.Left.At(208, 0, 92, 44), TextStyle.Heading.In(Palette.Gem).Start);
        done.Add(new PopOnShow { From = 0.86f });
        // Hides only the confirmation; the claim offer stays active inside the panel, so it is
        // what the first opening shows.
        done.SetActive(false);
        ac.ConfirmLoot = done;

        panel.SetActive(false);
        ac.PanelChestContent = panel;
    }

    /// <summary>
    /// Builds one hidden help pop-up and returns it. The caller has to keep the result, since
    /// nothing else here holds the panel for showing it later. Title and text are plain strings,
    /// read when the panel is built, and the closing itself is left to the close callback.
    /// </summary>
    private static GameObject Instructions(Scene s, GameObject root, string name, Pixmap icon, string title, string text, Action close)
    {
        var (panel, card) = Dialog(s, root, name, 680, 390);
        Header(s, card, icon, title, 520);
        // The text ends at 90 + 190 = 280 and the round button starts at 390 - 22 - 72 = 296, so
        // the box can grow by at most 16 before they touch.
        var body = UiKit.Text(s, card, "text", Anchor.Top.At(0, 90, 610, 190), TextStyle.Body.Start.Regular, text);
        body.VerticalAlign = TextAlign.Start;
        // A paragraph: wrapped at full size rather than shrunk onto fewer lines.
        body.MinShrink = 1f;
        UiKit.RoundButton(s, card, "ok", Anchor.Bottom.At(0, -22, 72), Art.Icons.Check, Palette.Positive, close);
        panel.SetActive(false);
        return panel;
    }
}
