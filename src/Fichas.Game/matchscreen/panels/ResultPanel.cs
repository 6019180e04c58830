using System.Collections;
using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The end of a match, a full screen of its own: the title, the win or loss art, both hidden characters with
/// their sides' names, the coins paid, the level bar filling with the experience, and the gems hidden under a
/// glowing card. Leaving, playing again and doubling the coins are the screen's: they raise events.
/// </summary>
public sealed class ResultPanel() : MatchPanel("panelGameResult")
{
    /// <summary>Seconds each experience bar animation takes.</summary>
    public const float ExperienceFillSeconds = 2f;

    private UiText? _title;
    private UiText? _coins;

    public event Action? LeaveRequested;
    public event Action? AgainRequested;
    public event Action? DoubleRequested;

    /// <summary>The level's name above the bar.</summary>
    public UiText? LevelText { get; private set; }

    public UiImage? LevelBar { get; private set; }

    /// <summary>The glowing card over the gems, and its question mark.</summary>
    public GameObject? GemCover { get; private set; }

    public GameObject? GemCoverMark { get; private set; }

    public UiText? GemCount { get; private set; }

    /// <summary>The offer to double the coins with a video.</summary>
    public GameObject? DoubleOffer { get; private set; }

    protected override void BuildPanel(Scene s, GameObject root)
    {
        // Opaque, so neither the headers nor the table show through; its layout stays together in the middle of
        // a taller window while the backdrop and the confetti cover it all.
        var stage = root.Add<CentredStage>();
        var backdrop = UiKit.Fill(s, root, "backdrop");
        MatchUi.Backdrop(backdrop).HidesScene = true;
        var confetti = UiKit.Fill(s, root, "confetti");
        confetti.Add<ConfettiRain>();
        stage.Bleed(backdrop).Bleed(confetti);

        _title = UiKit.Text(s, root, "title", Anchor.Top.At(0, 22, 760, 60), TextStyle.Title.Shadowed);
        MatchUi.Blank(UiKit.Picture(s, root, "winLogo", Anchor.Top.At(0, 86, 360, 180), MatchUi.Picture(s, "match/win")));
        MatchUi.Blank(UiKit.Picture(s, root, "loseLogo", Anchor.Top.At(0, 86, 360, 180), MatchUi.Picture(s, "match/lose"))).GameObject.SetActive(false);
        MatchUi.Blank(UiKit.Picture(s, root, "star1", Anchor.Top.At(-84, 262, 64), MatchUi.Picture(s, "match/star")));
        MatchUi.Blank(UiKit.Picture(s, root, "star2", Anchor.Top.At(0, 248, 80), MatchUi.Picture(s, "match/star")));
        MatchUi.Blank(UiKit.Picture(s, root, "star3", Anchor.Top.At(84, 262, 64), MatchUi.Picture(s, "match/star")));

        Side(s, root, "player1", -410);
        Side(s, root, "player2", 410);

        var reward = UiKit.Panel(s, root, "rewardPanel", Anchor.Top.At(0, 344, 440, 76));
        UiKit.Picture(s, reward, "coin", Anchor.Left.At(22, 0, 52), Icons.Coin);
        _coins = UiKit.Text(s, reward, "qty", Anchor.Left.At(84, 0, 130, 60), TextStyle.Title.Start.In(Palette.Coin).Shadowed, "+0");
        DoubleOffer = UiKit.Button(s, reward, "panelDouble", Anchor.Right.At(-14, 0, 170, 54), Palette.Positive,
            () => DoubleRequested?.Invoke(), Icons.Video, label: "x2", fontSize: TypeScale.Heading).GameObject;

        var level = UiKit.Node(s, root, "level", Anchor.Top.At(0, 434, 440, 64));
        UiKit.Picture(s, level, "star", Anchor.Left.At(0, 0, 44), Icons.LevelStar);
        LevelText = UiKit.Text(s, level, "levelText", Anchor.TopLeft.At(54, 0, 200, 28), TextStyle.Body.Start, "Level 1");
        LevelBar = UiKit.Bar(s, level, "bar", Anchor.BottomLeft.At(54, -4, 386, 22), Palette.Positive);

        BuildGems(s, root);

        var exit = UiKit.Button(s, root, "exit", Anchor.Bottom.At(-160, -34, 260, 66), Palette.Secondary, () => LeaveRequested?.Invoke(), Icons.Exit, fontSize: TypeScale.Heading);
        UiKit.Localize(exit.Caption(), CurrentTexts.VictoryButtonExit);
        var again = UiKit.Button(s, root, "repeat", Anchor.Bottom.At(160, -34, 260, 66), Palette.Primary, () => AgainRequested?.Invoke(), Icons.Play, fontSize: TypeScale.Heading);
        UiKit.Localize(again.Caption(), CurrentTexts.VictoryButtonRepeat);
        again.FocusFirst = true;
    }

    /// <summary>The found gems lie under the glowing card; tapping hides the card and shows what was under it.</summary>
    private void BuildGems(Scene s, GameObject root)
    {
        var gems = UiKit.Node(s, root, "gems", Anchor.Top.At(0, 514, 440, 70));
        UiKit.Picture(s, gems, "gem", Anchor.Center.At(-34, 0, 52), Icons.Gem);
        GemCount = UiKit.Text(s, gems, "gemQty", Anchor.Center.At(36, 0, 80, 56), TextStyle.Title.Start.In(Palette.Gem));
        var tap = UiKit.Button(s, gems, "tapImg", Anchor.Center.At(0, 0, 190, 66), Palette.Gem.Scale(0.45f), DiscoverGems);
        var tapImage = tap.GameObject.Require<UiImage>();
        tapImage.GradientBottom = Palette.Gem.Scale(0.3f);
        tapImage.OutlineColor = Palette.Gem;
        tapImage.OutlineWidth = 3;
        tapImage.ShadowOffset = Vector2.Zero;
        tapImage.ShadowBlur = 16;
        UiKit.Picture(s, tap.GameObject, "pic", Anchor.Center.At(-30, 0, 48), Icons.Gem);
        tap.GameObject.Add(new ScaleZoom { TargetScale = 6, Duration = 0.8f });
        GemCover = tap.GameObject;
        GemCoverMark = UiKit.Text(s, tap.GameObject, "tapLbl", Anchor.Center.At(34, 0, 44, 60), TextStyle.Title, "?").GameObject;
    }

    /// <summary>One side's hidden character on the result: its portrait and, under it, the side's name.</summary>
    private static void Side(Scene s, GameObject panel, string name, float x)
    {
        var side = UiKit.Node(s, panel, name, Anchor.Center.At(x, -20, 240, 330));
        MatchUi.PortraitFrame(s, side, "card", Anchor.Top, 0, 0, 200, 250);
        UiKit.Text(s, side, "title", Anchor.Bottom.At(0, 0, 240, 60), TextStyle.Heading.Shadowed);
    }

    /// <summary>A win (or a two-player end) shows the stars and the confetti; a loss its own art.</summary>
    public void PresentEnd(string title, bool celebrate)
    {
        _ = Root;
        _title!.Text = title;
        if (celebrate)
        {
            ShowChild("loseLogo", false);
            foreach (var name in new[] { "star1", "star2", "star3", "rewardPanel" }) ShowChild(name, true);
        }
        else
        {
            foreach (var name in new[] { "winLogo", "confetti", "star1", "star2", "star3" }) ShowChild(name, false);
            ShowChild("loseLogo", true);
            ShowChild("rewardPanel", true);
        }
    }

    public void ShowCoins(int coins)
    {
        _ = Root;
        _coins!.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Both hidden characters, cards of the board in <paramref name="folder"/>, under their sides' names.</summary>
    public void PresentSides(string folder, int card1, int card2, string name1, string name2)
    {
        MatchUi.SetCharacterPicture(Game, Root.Child("player1/card")?.Get<UiImage>(), folder, card1);
        MatchUi.SetCharacterPicture(Game, Root.Child("player2/card")?.Get<UiImage>(), folder, card2);
        var first = Root.Child("player1/title").Require<UiText>();
        PlayerName.FitToBox(first);
        first.Text = name1;
        Root.Child("player2/title").Require<UiText>().Text = name2;
    }

    /// <summary>Uncovers the gems: a chance of finding some, paid at once.</summary>
    public void DiscoverGems()
    {
        GemCover?.SetActive(false);
        GemCoverMark?.SetActive(false);
        int found = Game.Random.Next(0, 100) < Economy.GemChance ? Economy.GemsFound : 0;
        if (found > 0) GameOptions.PlayClip(SoundBank.Coins);
        GemCount?.Text = "+" + found.ToString(CultureInfo.InvariantCulture);
        new RewardLedger(Game.Prefs).Take(t => t.PayGems(found));
    }

    /// <summary>Shows experience already paid: the bar fills from <paramref name="old"/> to <paramref name="now"/>, through a level-up.</summary>
    public IEnumerator ExperienceBar(int old, int now)
    {
        int prevLvl = Core.GetPlayerLevel(old);
        int newLvl = Core.GetPlayerLevel(now);

        LevelText?.Text = CurrentTexts.LevelText(prevLvl);
        LevelBar?.FillAmount = Core.GetPlayerLevelProgress(old);
        bool levelUp = newLvl != prevLvl;
        yield return FillLevelBar(LevelBar?.FillAmount ?? 0, levelUp ? 1f : Core.GetPlayerLevelProgress(now));
        if (!levelUp) yield break;

        LevelText?.Text = CurrentTexts.LevelText(newLvl);
        GameOptions.PlayClip(SoundBank.LevelUp);
        yield return FillLevelBar(0, Core.GetPlayerLevelProgress(now));
    }

    private IEnumerator FillLevelBar(float from, float to)
    {
        float t = 0;
        while (t < ExperienceFillSeconds)
        {
            t += Game.Clock.DeltaTime;
            LevelBar?.FillAmount = from + (to - from) * Math.Min(t / ExperienceFillSeconds, 1f);
            yield return Wait.NextFrame;
        }
    }

    private void ShowChild(string path, bool shown) => Root.Child(path)?.SetActive(shown);
}
