using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

/// <summary>The history, solve, result, hint and interstitial-notice panels of the match screen.</summary>
public static partial class MatchScreenBuilder
{
    /// <summary>Value words of the hint pictures, by the prefix of their category.</summary>
    private static readonly (string Prefix, IReadOnlyList<string> Words)[] HintValues =
    [
        ("pelo", ValueWords.HairColours),
        ("pelostyle", ValueWords.HairLengths),
        ("ojos", ValueWords.EyeColours),
        ("skin", ValueWords.Skins),
    ];

    private static readonly string[] HintFeatures = ["gafas", "pendientes", "barba", "bigote", "sombrero", "accesoriopelo"];

    internal static void BuildResultPanels(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var stack = ui.GameObject.Get<PanelStack>() ?? ui.GameObject.Add(new PanelStack { Layer = canvas });
        ui.History = stack.Add(new HistoryPanel());
        ui.Solve = stack.Add(new SolveDialog());
        ui.ComputerSolved = stack.Add(new ComputerSolvedPanel());
        ui.panelGameResult = BuildGameResult(s, canvas, ui);
        ui.panelRewarded = BuildHintPanel(s, canvas, ui);
        // The notice sits on the versus screen and goes with it.
        BuildAdNotice(s, ui.panelVersus ?? canvas, ui);

        ui.SoundWin ??= SoundBank.Win;
        ui.SoundLose ??= SoundBank.Lose;
        ui.SoundLevelUp ??= SoundBank.LevelUp;
        ui.SoundGem ??= SoundBank.Coins;
        if (ui.GameObject.Get<RewardRequest>() is null) ui.GameObject.Add<RewardRequest>();
    }

    private static GameObject BuildGameResult(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        // A full screen of its own: opaque, so neither the headers nor the table show through; its layout
        // stays together in the middle of a taller window while the backdrop and the confetti cover it all.
        var panel = UiKit.Fill(s, canvas, "panelGameResult");
        var stage = panel.Add<CentredStage>();
        var backdrop = UiKit.Fill(s, panel, "backdrop");
        Backdrop(backdrop).HidesScene = true;
        var confetti = UiKit.Fill(s, panel, "confetti");
        confetti.Add<Effects.ConfettiRain>();
        stage.Bleed(backdrop).Bleed(confetti);

        UiKit.Text(s, panel, "title", Anchor.Top.At(0, 22, 760, 60), TextStyle.Title.Shadowed);
        Blank(UiKit.Picture(s, panel, "winLogo", Anchor.Top.At(0, 86, 360, 180), Picture(s, "match/win")));
        Blank(UiKit.Picture(s, panel, "loseLogo", Anchor.Top.At(0, 86, 360, 180), Picture(s, "match/lose"))).GameObject.SetActive(false);
        Blank(UiKit.Picture(s, panel, "star1", Anchor.Top.At(-84, 262, 64), Picture(s, "match/star")));
        Blank(UiKit.Picture(s, panel, "star2", Anchor.Top.At(0, 248, 80), Picture(s, "match/star")));
        Blank(UiKit.Picture(s, panel, "star3", Anchor.Top.At(84, 262, 64), Picture(s, "match/star")));

        ResultSide(s, panel, "player1", -410);
        ResultSide(s, panel, "player2", 410);

        var reward = UiKit.Panel(s, panel, "rewardPanel", Anchor.Top.At(0, 344, 440, 76));
        UiKit.Picture(s, reward, "coin", Anchor.Left.At(22, 0, 52), Icons.Coin);
        UiKit.Text(s, reward, "qty", Anchor.Left.At(84, 0, 130, 60), TextStyle.Title.Start.In(Palette.Coin).Shadowed, "+0");
        UiKit.Button(s, reward, "panelDouble", Anchor.Right.At(-14, 0, 170, 54), Palette.Positive,
            () => ui.RequestRewardedVideo(1), Icons.Video, label: "x2", fontSize: TypeScale.Heading);

        var level = UiKit.Node(s, panel, "level", Anchor.Top.At(0, 434, 440, 64));
        UiKit.Picture(s, level, "star", Anchor.Left.At(0, 0, 44), Icons.LevelStar);
        ui.levelText = UiKit.Text(s, level, "levelText", Anchor.TopLeft.At(54, 0, 200, 28), TextStyle.Body.Start, "Level 1");
        ui.levelProgress = UiKit.Bar(s, level, "bar", Anchor.BottomLeft.At(54, -4, 386, 22), Palette.Positive);

        // The found gems lie under the glowing card; tapping hides the card and shows what was under it.
        var gems = UiKit.Node(s, panel, "gems", Anchor.Top.At(0, 514, 440, 70));
        UiKit.Picture(s, gems, "gem", Anchor.Center.At(-34, 0, 52), Icons.Gem);
        ui.gemQty = UiKit.Text(s, gems, "gemQty", Anchor.Center.At(36, 0, 80, 56), TextStyle.Title.Start.In(Palette.Gem));
        var tap = UiKit.Button(s, gems, "tapImg", Anchor.Center.At(0, 0, 190, 66), Palette.Gem.Scale(0.45f), ui.DiscoverGems);
        var tapImage = tap.GameObject.Require<UiImage>();
        tapImage.GradientBottom = Palette.Gem.Scale(0.3f);
        tapImage.OutlineColor = Palette.Gem;
        tapImage.OutlineWidth = 3;
        tapImage.ShadowOffset = Vector2.Zero;
        tapImage.ShadowBlur = 16;
        UiKit.Picture(s, tap.GameObject, "pic", Anchor.Center.At(-30, 0, 48), Icons.Gem);
        tap.GameObject.Add(new Effects.ScaleZoom { TargetScale = 6, Duration = 0.8f });
        ui.tapImg = tap.GameObject;
        ui.tapLbl = UiKit.Text(s, tap.GameObject, "tapLbl", Anchor.Center.At(34, 0, 44, 60), TextStyle.Title, "?").GameObject;

        var exit = UiKit.Button(s, panel, "exit", Anchor.Bottom.At(-160, -34, 260, 66), Palette.Secondary, ui.ReturnToMenu, Icons.Exit, fontSize: TypeScale.Heading);
        ui.C_VictoryButtonExit = UiKit.Localize(exit.Caption(), Diccionario.VictoryButtonExit);
        var again = UiKit.Button(s, panel, "repeat", Anchor.Bottom.At(160, -34, 260, 66), Palette.Primary, ui.ReloadCurrentScene, Icons.Play, fontSize: TypeScale.Heading);
        ui.C_VictoryButtonRepeat = UiKit.Localize(again.Caption(), Diccionario.VictoryButtonRepeat);
        again.FocusFirst = true;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>One side's hidden character on the result: its portrait and, under it, the side's name.</summary>
    private static void ResultSide(Scene s, GameObject panel, string name, float x)
    {
        var side = UiKit.Node(s, panel, name, Anchor.Center.At(x, -20, 240, 330));
        PortraitFrame(s, side, "card", Anchor.Top, 0, 0, 200, 250);
        UiKit.Text(s, side, "title", Anchor.Bottom.At(0, 0, 240, 60), TextStyle.Heading.Shadowed);
    }

    /// <summary>
    /// The clue: first the offer — what it gives, "Not now" and the one button that plays the video (its
    /// round video badge, "video", and the pill, "confirm", are one control to the eye) — then the clue
    /// itself under its category, closed by the single check.
    /// </summary>
    private static GameObject BuildHintPanel(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var panel = UiKit.Dimmer(s, canvas, "panelRewarded");
        var card = UiKit.Panel(s, panel, "fondo", Anchor.Center.At(0, 0, 620, 460));
        UiKit.Picture(s, card, "bulb", Anchor.Top.At(0, 18, 60), Icons.Bulb);
        ui.C_HelpTitle = UiKit.Text(s, card, "title", Anchor.Top.At(0, 82, 560, 44), TextStyle.Heading, Diccionario.HelpTitle);
        var offer = UiKit.Node(s, card, "offer", Anchor.Top.At(0, 132, 560, 210));
        // Wrapped at full size rather than shrunk onto one line.
        UiKit.Text(s, offer, "text", Anchor.Top.At(0, 0, 540, 64), TextStyle.Body.Regular.In(Palette.TextOnDarkSecondary), Diccionario.ClueOffer).MinShrink = 1f;
        // Video, then clue: the trade at a glance.
        var trade = UiKit.Node(s, offer, "trade", Anchor.Top.At(0, 82, 300, 104));
        UiKit.Image(trade, Palette.Track, 22).RaycastTarget = false;
        UiKit.Picture(s, trade, "video", Anchor.Center.At(-86, 0, 72), Icons.Video);
        UiKit.Picture(s, trade, "arrow", Anchor.Center.At(0, 0, 34), Icons.Play).Color = Palette.TextOnDarkSecondary;
        UiKit.Picture(s, trade, "bulb", Anchor.Center.At(86, 0, 72), Icons.Bulb);

        // The window lies over the card; only its children change between the offer and the clue.
        var window = UiKit.Node(s, panel, "ventana", Anchor.Center.At(0, 0, 620, 460));
        var cancel = UiKit.Button(s, window, "cancel", Anchor.Bottom.At(-158, -28, 200, 66), Palette.Secondary, ui.ShowPanelRewarded, fontSize: TypeScale.Heading - 2);
        UiKit.Localize(cancel.Caption(), Diccionario.RatingLater);
        var confirm = UiKit.Button(s, window, "confirm", Anchor.Bottom.At(104, -28, 316, 66), Palette.Primary, () => ui.RequestRewardedVideo(0), fontSize: TypeScale.Heading - 2);
        confirm.GameObject.Child("Text").Require<UiRect>().Place(Anchor.Stretch.Inset(66, 4, 14, 4));
        UiKit.Localize(confirm.Caption(), Diccionario.WatchVideo);
        var video = UiKit.RoundButton(s, window, "video", Anchor.Bottom.At(104 - 158 + 36, -33, 56), Icons.Video, Palette.PrimaryPressed, () => ui.RequestRewardedVideo(0));
        video.GameObject.Require<UiImage>().Shadow = false;
        UiKit.RoundButton(s, window, "closeRewarded", Anchor.Bottom.At(0, -26, 76), Icons.Check, Palette.Primary, ui.ShowPanelRewarded)
            .GameObject.SetActive(false);
        UiKit.Text(s, window, "pistaTitle", Anchor.Top.At(0, 140, 560, 56), TextStyle.Title.In(Palette.Coin)).GameObject.SetActive(false);

        foreach (var (prefix, words) in HintValues)
            foreach (var word in words) HintPicture(s, window, prefix + word, 0, 156);
        // A feature's picture with the answer beside it as a word; a "no" also strikes the picture through.
        foreach (var feature in HintFeatures) HintPicture(s, window, feature, FeatureX, 148);
        HintAnswer(s, window, "si", Palette.Positive, Icons.Check, () => Diccionario.ObtenerTrueFalseTraducido("true"));
        var no = HintAnswer(s, window, "no", Palette.Negative, null, () => Diccionario.ObtenerTrueFalseTraducido("false"));
        StrikeThrough(s, no, FeatureX - AnswerX);
        panel.SetActive(false);
        return panel;
    }

    private const float FeatureX = -84, AnswerX = 104;

    private static void HintPicture(Scene s, GameObject window, string name, float x, float size) =>
        Blank(UiKit.Picture(s, window, name, Anchor.Center.At(x, 44, size), Picture(s, "match/hint/" + name))).GameObject.SetActive(false);

    /// <summary>The clue's yes or no: the word on a pill in the answer's colour, beside the feature.</summary>
    private static GameObject HintAnswer(Scene s, GameObject window, string name, Color colour, Pixmap? icon, Func<string> word)
    {
        var answer = UiKit.Node(s, window, name, Anchor.Center.At(AnswerX, 44, 168, 72));
        var pill = UiKit.Image(answer, colour, 36, shadow: true);
        pill.GradientBottom = colour.Scale(0.85f);
        pill.RaycastTarget = false;
        float textLeft = 16;
        if (icon is not null)
        {
            UiKit.Picture(s, answer, "icon", Anchor.Left.At(14, 0, 40), icon);
            textLeft = 58;
        }
        UiKit.Text(s, answer, "word", Anchor.Stretch.Inset(textLeft, 4, 16, 4), TextStyle.Title.Plus(-6).Shadowed, word);
        answer.SetActive(false);
        return answer;
    }

    /// <summary>A red ring and bar over the feature's picture, <paramref name="dx"/> from the answer: "without".</summary>
    private static void StrikeThrough(Scene s, GameObject answer, float dx)
    {
        var ring = UiKit.Node(s, answer, "ring", Anchor.Center.At(dx, 0, 156));
        var r = UiKit.Image(ring, Color.Transparent);
        r.Ellipse = true;
        r.OutlineColor = Palette.Negative;
        r.OutlineWidth = 9;
        r.RaycastTarget = false;
        var bar = UiKit.Node(s, answer, "bar", Anchor.Center.At(dx, 0, 150, 10));
        UiKit.Image(bar, Palette.Negative, 5).RaycastTarget = false;
        bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4);
    }

    /// <summary>The countdown belongs to the versus screen: top centre between the portraits, gone with the screen.</summary>
    private static void BuildAdNotice(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var notice = UiKit.Panel(s, ui.panelVersus ?? canvas, "PPT_AdPanel", Anchor.Top.At(0, 16, 240, 58));
        UiKit.Picture(s, notice, "clock", Anchor.Left.At(16, 0, 34), Icons.Clock);
        ui.PPT_AdText = UiKit.Text(s, notice, "PPT_AdText", Anchor.Left.At(60, 0, 170, 40), TextStyle.Body.Start);
        notice.SetActive(false);
        ui.PPT_AdPanel = notice;
    }

    /// <summary>A portrait over a white rounded frame; the frame is a sibling drawn first.</summary>
    private static void PortraitFrame(Scene s, GameObject parent, string name, Anchor anchor, float x, float y, float w, float h)
    {
        var frame = UiKit.Node(s, parent, name + "Frame", anchor.At(x, y, w + 12, h + 12));
        UiKit.Image(frame, Color.White, 14, shadow: true).RaycastTarget = false;
        // The picture sits inside the frame's rim: 6 in from the edge the anchor holds.
        float dy = anchor.Pivot.Y == 0 ? 6 : anchor.Pivot.Y == 1 ? -6 : 0;
        var pic = UiKit.Picture(s, parent, name, anchor.At(x, y + dy, w, h), null);
        pic.PreserveAspect = false;
        pic.CornerRadius = 10;
    }

    private static Pixmap? Picture(Scene s, string path) => s.Game.Resources.Load<Pixmap>(path);

    /// <summary>A picture whose art is missing draws nothing rather than a white box.</summary>
    private static UiImage Blank(UiImage image)
    {
        if (image.Sprite is null) image.Color = Color.Transparent;
        return image;
    }
}
