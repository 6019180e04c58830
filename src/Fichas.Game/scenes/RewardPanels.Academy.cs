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
        var ac = root.Add<AcademyController>();
        Header(s, card, Art.Icons.Cap, Diccionario.AcademyTitle(), 600);
        UiKit.RoundButton(s, card, "help", Art.Icons.Question, Palette.Primary, 1, 0, -84, 18, 52, () => ac.ShowIdleInstructions(true));

        // The building takes the taps.
        var building = Inset(s, card, "building", 0, 0, 26, 92, 470, 522);
        var tap = UiKit.Node(s, building, "academy", 0.5f, 0.5f, 0, -22, 400, 350);
        var tapImage = tap.Add<UiImage>();
        tapImage.Sprite = Picture(s, RewardPictures.Academy);
        tapImage.PreserveAspect = true;
        tap.Add(new UiButton { OnClick = ac.IdleTap, Clicks = false });
        ac.tapTarget = tap;
        var hint = UiKit.Text(s, building, "hint", Diccionario.AcademyTapHint(), TypeScale.Body, Palette.TextOnDark, 0.5f, 1, 0, -22, 430, 60, bold: true);
        hint.Shadow = true;
        ac.coinsFrom = UiKit.Node(s, tap, "coinsFrom", 0.5f, 0.5f, -86, 6, 8, 8);
        ac.gemsFrom = UiKit.Node(s, tap, "gemsFrom", 0.5f, 0.5f, 88, 6, 8, 8);

        // The bars and the chest they fill.
        var side = Inset(s, card, "progress", 1, 0, -26, 92, 566, 522);
        (ac.coinProgress, ac.coinTimeLeft, ac.chestCoins) = PeriodRow(s, side, "coins", Art.Icons.Coin, Palette.Coin, 30);
        (ac.gemProgress, ac.gemTimeLeft, ac.chestGems) = PeriodRow(s, side, "gems", Art.Icons.Gem, Palette.Gem, 116);

        var chest = UiKit.Node(s, side, "chest", 0.5f, 0, -120, 210, 250, 220);
        var chestImage = chest.Add<UiImage>();
        chestImage.Sprite = Picture(s, RewardPictures.ChestOpen);
        chestImage.PreserveAspect = true;
        chest.Add(new UiButton { OnClick = ac.ShowChestContent });
        ac.chestPosition = chest;
        UiKit.Text(s, side, "chestLabel", Diccionario.AcademyChest(), TypeScale.Body, Palette.TextOnDarkSecondary, 0.5f, 0, -120, 436, 250, 30, bold: true);

        var memory = UiKit.Node(s, side, "memory", 0.5f, 0, 148, 226, 262, 236);
        var memoryCards = UiKit.Picture(s, memory, "cards", Picture(s, RewardPictures.CardBack), 0.5f, 0, -26, 0, 110, 138);
        TurnClockwise(memoryCards.GameObject, -8);
        var memoryFace = UiKit.Picture(s, memory, "face", Picture(s, "chars/default/Materials/3"), 0.5f, 0, 30, 6, 110, 138);
        TurnClockwise(memoryFace.GameObject, 7);
        UiKit.Button(s, memory, "play", Diccionario.MemoryGame(), Palette.Primary, 0.5f, 1, -26, 0, 210, 56, ac.ShowMemoryGame, Art.Icons.Grid, TypeScale.Small);
        UiKit.RoundButton(s, memory, "help", Art.Icons.Question, Palette.Secondary, 0.5f, 1, 108, -4, 48, () => ac.ShowMemoryInstructions(true));

        // The flying coins and gems draw over everything else on the screen.
        var fx = UiKit.Fill(s, root, "fx");
        var coin = UiKit.Picture(s, fx, "coinTemplate", Art.Icons.Coin, 0, 0, 0, 0, 60, 60);
        coin.GameObject.SetActive(false);
        var gem = UiKit.Picture(s, fx, "gemTemplate", Art.Icons.Gem, 0, 0, 0, 0, 64, 64);
        gem.GameObject.SetActive(false);
        ac.coinTemplate = coin.GameObject;
        ac.gemTemplate = gem.GameObject;

        BuildChestContent(s, root, ac);
        ac.panelIdleInstructions = Instructions(s, root, "panelIdleInstructions", Art.Icons.Cap, Diccionario.AcademyTitle(), Diccionario.IdleHelp(), () => ac.ShowIdleInstructions(false));
        ac.panelMemoryInstructions = Instructions(s, root, "panelMemoryInstructions", Art.Icons.Grid, Diccionario.MemoryGame(), Diccionario.MemoryHelp(), () => ac.ShowMemoryInstructions(false));

        ac.idleCoinsDuration = Economy.IdleCoinsSeconds;
        ac.idleGemsDuration = Economy.IdleGemsSeconds;
        ac.idleCoinPackSize = Economy.IdleCoinPackSize;
        ac.idleMaxChestCoins = Economy.IdleMaxChestCoins;
        ac.idleMaxChestGems = Economy.IdleMaxChestGems;
        ac.TapReductionCoins = Economy.IdleTapCoinsMilliseconds;
        ac.TapReductionGems = Economy.IdleTapGemsMilliseconds;
        ac.soundTap = SoundBank.Pop;
        ac.soundLoot = SoundBank.Coins;

        var idle = s.Create("idleController").Add<idleController>();
        idle.AC = ac;
        idle.idleCoinsDuration = Economy.IdleCoinsSeconds;
        idle.idleGemsDuration = Economy.IdleGemsSeconds;
        idle.idleCoinPackSize = Economy.IdleCoinPackSize;
        idle.idleMaxChestCoins = Economy.IdleMaxChestCoins;
        idle.idleMaxChestGems = Economy.IdleMaxChestGems;

        return ac;
    }

    /// <summary>One period: its icon, the bar of the current period with the time left on it, and the chest counter "12 / 50".</summary>
    private static (UiImage Bar, UiText TimeLeft, UiText Counter) PeriodRow(Scene s, GameObject parent, string name, Pixmap icon, Color colour, float y)
    {
        var row = UiKit.Node(s, parent, name, 0.5f, 0, 0, y, 520, 64);
        UiKit.Picture(s, row, "icon", icon, 0, 0.5f, 0, 0, 58, 58);
        var bar = UiKit.Bar(s, row, "bar", colour, 0, 0.5f, 72, 0, 300, 34);
        bar.FillAmount = 0;
        var left = UiKit.Text(s, bar.GameObject.Parent!, "timeLeft", "", TypeScale.Small, Palette.TextOnDark, 0.5f, 0.5f, 0, 0, 280, 30, bold: true);
        left.Shadow = true;
        left.Wrap = false;
        var counter = UiKit.Text(s, row, "counter", "0 / 0", TypeScale.Heading, Palette.TextOnDark, 1, 0.5f, 0, 0, 132, 48, TextAlign.End, bold: true);
        counter.Wrap = false;
        return (bar, left, counter);
    }

    private static void BuildChestContent(Scene s, GameObject root, AcademyController ac)
    {
        var (panel, card) = Dialog(s, root, "panelChestContent", 540, 520);
        Header(s, card, Art.Icons.Gift, Diccionario.AcademyChest(), 360);
        CloseButton(s, card, ac.CloseChestContent);
        UiKit.Picture(s, card, "chest", Picture(s, RewardPictures.ChestOpen), 0.5f, 0, 0, 76, 210, 184);
        var coins = UiKit.Node(s, card, "coins", 0.5f, 0, -110, 270, 190, 56);
        UiKit.Picture(s, coins, "icon", Art.Icons.Coin, 0, 0.5f, 0, 0, 48, 48);
        ac.chestCoinsDetail = UiKit.Text(s, coins, "qty", "", TypeScale.Heading, Palette.TextOnDark, 0, 0.5f, 56, 0, 134, 48, TextAlign.Start, bold: true);
        var gems = UiKit.Node(s, card, "gems", 0.5f, 0, 110, 270, 190, 56);
        UiKit.Picture(s, gems, "icon", Art.Icons.Gem, 0, 0.5f, 0, 0, 48, 48);
        ac.chestGemsDetail = UiKit.Text(s, gems, "qty", "", TypeScale.Heading, Palette.TextOnDark, 0, 0.5f, 56, 0, 134, 48, TextAlign.Start, bold: true);

        var loot = UiKit.Node(s, card, "LootPanel", 0.5f, 1, 0, -24, 480, 150);
        UiKit.Text(s, loot, "advice", Diccionario.ClaimAdvice(), TypeScale.Small, Palette.TextOnDarkSecondary, 0.5f, 0, 0, 0, 470, 56);
        ac.requestLootChest = UiKit.Button(s, loot, "claim", Diccionario.ClaimChest(), Palette.Primary, 0.5f, 1, 0, 0, 280, 68, ac.ClaimChestContent, Art.Icons.Video, TypeScale.Heading);
        ac.LootPanel = loot;

        var done = UiKit.Node(s, card, "ConfirmLoot", 0.5f, 1, 0, -30, 480, 130);
        var badge = UiKit.Node(s, done, "badge", 0.5f, 0, -150, 10, 60, 60);
        var disc = UiKit.Image(badge, Palette.Positive, 30, shadow: true);
        disc.Ellipse = true;
        UiKit.Picture(s, badge, "tick", Art.Icons.Check, 0.5f, 0.5f, 0, 0, 38, 38);
        UiKit.Text(s, done, "text", Diccionario.Claimed(), TypeScale.Heading, Palette.Positive, 0.5f, 0, 40, 10, 300, 60, TextAlign.Start, bold: true);
        var paid = UiKit.Node(s, done, "paid", 0.5f, 1, 0, 0, 300, 50);
        UiKit.Picture(s, paid, "coin", Art.Icons.Coin, 0, 0.5f, 0, 0, 42, 42);
        ac.claimedCoins = UiKit.Text(s, paid, "coins", "", TypeScale.Heading, Palette.Coin, 0, 0.5f, 48, 0, 96, 44, TextAlign.Start, bold: true);
        UiKit.Picture(s, paid, "gem", Art.Icons.Gem, 0, 0.5f, 160, 0, 42, 42);
        ac.claimedGems = UiKit.Text(s, paid, "gems", "", TypeScale.Heading, Palette.Gem, 0, 0.5f, 208, 0, 92, 44, TextAlign.Start, bold: true);
        done.Add(new PopOnShow { From = 0.86f });
        done.SetActive(false);
        ac.ConfirmLoot = done;

        panel.SetActive(false);
        ac.panelChestContent = panel;
    }

    private static GameObject Instructions(Scene s, GameObject root, string name, Pixmap icon, string title, string text, Action close)
    {
        var (panel, card) = Dialog(s, root, name, 680, 390);
        Header(s, card, icon, title, 520);
        var body = UiKit.Text(s, card, "text", text, TypeScale.Body, Palette.TextOnDark, 0.5f, 0, 0, 90, 610, 190, TextAlign.Start);
        body.VerticalAlign = TextAlign.Start;
        // A paragraph: wrapped at full size rather than shrunk onto fewer lines.
        body.MinShrink = 1f;
        UiKit.RoundButton(s, card, "ok", Art.Icons.Check, Palette.Positive, 0.5f, 1, 0, -22, 72, close);
        panel.SetActive(false);
        return panel;
    }
}
