/*
 * Builds the nodes of the gift panel and ties them to a GiftsController. BuildGiftPanel adds the
 * controller first and passes it to three builders; each one creates its nodes, binds buttons to
 * the controller's methods and stores in its fields the nodes to be reached later. Settings from
 * Economy, pictures and sounds are assigned at the end. The roulette depends on order: tiles,
 * arrows, chance ranges and prize pictures are separate lists tied together only by index.
 */
using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Rewards;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

// The gift panel: the chest on the left, the roulette on the right, the prize panel over both.
public static partial class RewardPanels
{
    private const float RingRadius = 138;
    private const float TileSize = 64;

    /// <summary>How each roulette tile shows its prize: picture path, tint, and the amount under it.</summary>
    private static readonly (string Picture, Color Tint)[] TileLooks =
    [
        ("gem", Color.White),
        ("gem", Color.White),
        (RewardPictures.ChestAgain, Color.White),
        (RewardPictures.CoinPile, Color.White),
        (RewardPictures.Paint, Color.Hex("#FF5FA8")),
        (RewardPictures.Paint, Color.Hex("#8E5BE8")),
        (RewardPictures.CoinPile, Color.White),
        (RewardPictures.CoinPile, Color.White),
    ];

    /// <summary>The gift panel's content in <paramref name="card"/>; <paramref name="root"/> carries <see cref="GiftsController"/>.</summary>
    public static GiftsController BuildGiftPanel(Scene s, GameObject root, GameObject card)
    {
        // The controller has to exist before the builders run, because they bind its methods as
        // click handlers and fill its lists. Its settings come only further down, so they are not
        // there yet while Add runs.
        var gifts = root.Add<GiftsController>();
        Header(s, card, Art.Icons.Gift, CurrentTexts.GiftsTitle(), 700);

        BuildChestBox(s, card, gifts);
        BuildRouletteBox(s, card, gifts);
        BuildLootDetail(s, root, gifts);

        gifts.HoursBetweenChest = Economy.ChestHours;
        gifts.MinChestPrice = Economy.ChestCoinsMin;
        gifts.MaxChestPrice = Economy.ChestCoinsMaxExclusive;
        gifts.ChestLoot = Picture(s, RewardPictures.ChestOpen);
        gifts.CoinsLoot = Picture(s, RewardPictures.CoinPile);
        gifts.RouletteTime = 0.2f;
        // Entry i of both chance lists belongs to the tile and arrow that BuildRouletteBox makes
        // for prize i, so none of these lists may be sorted or filtered alone.
        gifts.RouletteArrowsChanceFrom = Economy.RoulettePrizes.Select(p => p.ChanceFrom).ToList();
        gifts.RouletteArrowsChanceTo = Economy.RoulettePrizes.Select(p => p.ChanceTo).ToList();
        // Taken from TileLooks and not from the prizes, so that table must keep the order of
        // Economy.RoulettePrizes. "gem" is a marker for the icon set, not a resource path. A
        // picture that loads as null still takes up its place, which keeps the later indexes
        // right.
        gifts.RouletteLoots = TileLooks.Select(l => l.Picture == "gem" ? Art.Icons.Gem : Picture(s, l.Picture)).ToList();
        gifts.SoundChestOpen = SoundBank.ChestOpen;
        gifts.SoundRouletteTick = SoundBank.Tick;
        gifts.SoundRouletteFinish = SoundBank.RouletteFinish;
        return gifts;
    }

    private static void BuildChestBox(Scene s, GameObject card, GiftsController gifts)
    {
        var box = Inset(s, card, "chestBox", Anchor.TopLeft.At(26, 92, 470, 522));
        UiKit.Text(s, box, "title", Anchor.Top.At(0, 16, 430, 40), TextStyle.Heading.In(Palette.Coin), CurrentTexts.ChestTitle());

        var rays = UiKit.Picture(s, box, "chestRadial", Anchor.Center.At(0, -12, 380), Picture(s, RewardPictures.Rays));
        rays.GameObject.Add(new RotateAllAxis { ZspeedMin = 18, ZspeedMax = 26 });
        gifts.ChestRadial = rays;

        var chest = UiKit.Node(s, box, "chest", Anchor.Center.At(0, -12, 260, 228));
        var pic = chest.Add<UiImage>();
        pic.Sprite = Picture(s, RewardPictures.Chest);
        pic.PreserveAspect = true;
        gifts.Chest = chest.Add(new UiButton { OnClick = gifts.LootChest });
        gifts.ChestPicture = pic;
        gifts.AdAdviceChest = AdBadge(s, box, "adAdviceChest", Anchor.Center.At(118, -104, 46));

        var ready = UiKit.Text(s, box, "ready", Anchor.Bottom.At(0, -44, 430, 44), TextStyle.Heading, CurrentTexts.ChestOpenHint());
        ready.Shadow = true;
        ready.GameObject.Add(new PopOnShow { From = 0.86f });
        gifts.ChestReadyLabel = ready.GameObject;
        // Shares its place with the ready hint, so only one of the two should be visible at a
        // time; neither is hidden here. The hint has fixed wording and is kept as a node, the
        // countdown as a text whose wording changes.
        var countdown = UiKit.Text(s, box, "countdown", Anchor.Bottom.At(0, -46, 430, 44), TextStyle.Heading.In(Palette.TextOnDarkSecondary));
        countdown.Wrap = false;
        gifts.ChestCountdown = countdown;
    }

    private static void BuildRouletteBox(Scene s, GameObject card, GiftsController gifts)
    {
        var box = Inset(s, card, "rouletteBox", Anchor.TopRight.At(-26, 92, 538, 522));
        UiKit.Text(s, box, "title", Anchor.Top.At(0, 16, 490, 40), TextStyle.Heading.In(Palette.Coin), CurrentTexts.RouletteTitle());

        // 404 wide and 344 high, so its centre lies 62 + 172 = 234 below the top of the box. The
        // tiles reach 138 + 32 = 170 from there, down to 404, just clear of the "tapToStop" strip
        // that begins at 522 - 108 = 414.
        var ring = UiKit.Node(s, box, "ring", Anchor.Top.At(0, 62, 2 * (RingRadius + TileSize), 2 * (RingRadius + TileSize) - 60));
        var centre = new Vector2(0, 0);
        var prizes = Economy.RoulettePrizes;
        for (int i = 0; i < prizes.Count; i++)
        {
            float angle = i * 360f / prizes.Count;
            // Y grows downwards, so the minus before the cosine puts prize 0 at the top and the
            // others follow clockwise. With eight prizes, prize 2 has an angle of 90 and lands at
            // (138, 0), straight to the right.
            var at = centre + RingRadius * new Vector2(MathF.Sin(angle * MathF.PI / 180), -MathF.Cos(angle * MathF.PI / 180));
            var (picture, tint) = TileLooks[i % TileLooks.Length];
            var tile = UiKit.Node(s, ring, "prize" + i.ToString(CultureInfo.InvariantCulture), Anchor.Center.At(at.X, at.Y, TileSize));
            var bg = UiKit.Image(tile, Color.Hex("#2A3560"), TileSize / 2);
            bg.Ellipse = true;
            bg.OutlineColor = InsetEdge;
            bg.OutlineWidth = 2;
            bg.RaycastTarget = false;
            var img = UiKit.Picture(s, tile, "pic", Anchor.Center.At(0, -4, 44), picture == "gem" ? Art.Icons.Gem : Picture(s, picture));
            img.Color = tint;
            string amount = prizes[i].Kind switch
            {
                RoulettePrizeKind.Coins or RoulettePrizeKind.Gems => prizes[i].Amount.ToString(CultureInfo.InvariantCulture),
                _ => "",
            };
            var amountText = UiKit.Text(s, tile, "amount", Anchor.Bottom.At(0, 4, 60, 22), TextStyle.Small, amount);
            amountText.Shadow = true;

            // The arrow that lights towards this prize, with a glowing ring around the tile.
            var arrow = UiKit.Node(s, ring, "arrow" + i.ToString(CultureInfo.InvariantCulture), Anchor.Center.At(0, 0, 0));
            // The arrow node has no size and sits at the ring's centre, so its children use the
            // same offsets as the tiles and one SetActive shows or hides both. The glow is 78
            // across, 7 beyond the tile on each side.
            var glow = UiKit.Node(s, arrow, "glow", Anchor.Center.At(at.X, at.Y, TileSize + 14));
            var ringImg = UiKit.Image(glow, Palette.Primary.WithAlpha(0.25f), (TileSize + 14) / 2);
            ringImg.Ellipse = true;
            ringImg.OutlineColor = Palette.Primary;
            ringImg.OutlineWidth = 4;
            ringImg.RaycastTarget = false;
            // Centre of the pointer, 138 - 58 = 80 out. It is 40 long and so spans 60 to 100: its
            // tail lies within the wheel's radius of 75 and its head stops short of the tile,
            // which begins at 106.
            var tip = centre + (RingRadius - 58) * new Vector2(MathF.Sin(angle * MathF.PI / 180), -MathF.Cos(angle * MathF.PI / 180));
            var pointer = UiKit.Picture(s, arrow, "pointer", Anchor.Center.At(tip.X, tip.Y, 30, 40), Picture(s, RewardPictures.Arrow));
            TurnClockwise(pointer.GameObject, angle);
            arrow.SetActive(false);
            gifts.RouletteArrows.Add(arrow);
        }

        var wheel = UiKit.Node(s, ring, "roulette", Anchor.Center.At(0, 0, 150));
        var wheelImg = wheel.Add<UiImage>();
        wheelImg.Sprite = Picture(s, RewardPictures.Wheel);
        wheelImg.PreserveAspect = true;
        gifts.Roulette = wheel.Add(new UiButton { OnClick = gifts.StartOrStopRoulette });
        // Added switched off, so the wheel rests until this component is enabled. It gets no field
        // of its own here and has to be looked up on the object that carries the gifts.Roulette
        // button.
        wheel.Add(new RotateAllAxis { ZspeedMin = 420, ZspeedMax = 560 }).Enabled = false;
        gifts.AdAdviceRoulette = AdBadge(s, ring, "adAdviceRoulette", Anchor.Center.At(56, -56, 46));

        var stop = UiKit.Node(s, box, "tapToStop", Anchor.Bottom.At(0, -66, 280, 42));
        UiKit.Image(stop, Palette.Primary, 20, shadow: true).RaycastTarget = false;
        UiKit.Label(stop, TextStyle.Body, CurrentTexts.TapToStop());
        stop.Add(new PopOnShow { From = 0.86f });
        stop.SetActive(false);
        gifts.TapToStopRoulette = stop;

        // Lies in the same strip as "tapToStop", 70 to 104 up from the bottom against 66 to 108.
        // That one starts hidden, which leaves the strip to this label at first.
        var label = UiKit.Text(s, box, "label", Anchor.Bottom.At(0, -70, 490, 34), TextStyle.Body);
        label.Wrap = false;
        gifts.RouletteLabel = label;

        // Room for five marks in steps of 44: the fifth ends at 4 * 44 + 2 + 36 = 214 of 220. The
        // loop below counts to Economy.GamesForRoulette, so the 5 has to follow if that number
        // changes.
        var marks = UiKit.Node(s, box, "gamesDone", Anchor.Bottom.At(0, -22, 5 * 44, 36));
        for (int i = 0; i < Economy.GamesForRoulette; i++)
        {
            var mark = UiKit.Node(s, marks, "game" + i.ToString(CultureInfo.InvariantCulture), Anchor.Left.At(i * 44 + 2, 0, 36));
            var slot = UiKit.Image(mark, Palette.Track, 18);
            slot.Ellipse = true;
            slot.OutlineColor = InsetEdge;
            slot.OutlineWidth = 2;
            slot.RaycastTarget = false;
            var done = UiKit.Node(s, mark, "done", Anchor.Center.At(0, 0, 36));
            var tick = UiKit.Image(done, Palette.Positive, 18);
            tick.Ellipse = true;
            tick.RaycastTarget = false;
            UiKit.Picture(s, done, "tick", Anchor.Center.At(0, 0, 24), Art.Icons.Check);
            done.Add(new PopOnShow { From = 0.86f });
            done.SetActive(false);
            // The list gets the whole mark, not its hidden "done" child. To show a game as played,
            // that child has to be switched on inside the mark.
            gifts.GamesDone.Add(mark);
        }
    }

    /// <summary>
    /// Hangs from the root and not from the card, so it is a window of its own beside the main one.
    /// Its picture and line start without content and need filling through RewardDetailImg and
    /// LootDetailDesc before the panel is shown.
    /// </summary>
    private static void BuildLootDetail(Scene s, GameObject root, GiftsController gifts)
    {
        var (panel, card) = Dialog(s, root, "panelLootDetail", 460, 460);
        UiKit.Text(s, card, "title", Anchor.Top.At(0, 20, 420, 52), TextStyle.Title.In(Palette.Coin), CurrentTexts.PrizeTitle()).Shadow = true;
        var rays = UiKit.Picture(s, card, "rays", Anchor.Center.At(0, -10, 330), Picture(s, RewardPictures.Rays));
        rays.GameObject.Add(new RotateAllAxis { ZspeedMin = 30, ZspeedMax = 40 });
        var pic = UiKit.Picture(s, card, "reward", Anchor.Center.At(0, -22, 200, 172), null);
        gifts.RewardDetailImg = pic;
        var line = UiKit.Text(s, card, "desc", Anchor.Bottom.At(0, -104, 420, 52), TextStyle.Title);
        line.Shadow = true;
        gifts.LootDetailDesc = line;
        UiKit.RoundButton(s, card, "ok", Anchor.Bottom.At(0, -22, 72), Art.Icons.Check, Palette.Positive, gifts.HideLootDetail);
        panel.SetActive(false);
        gifts.PanelLootDetail = panel;
    }
}
