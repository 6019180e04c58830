using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;

namespace Fichas.Game.Scenes;

/// <summary>The history, solve, result, hint and interstitial-notice panels of the match screen.</summary>
public static partial class MatchScreenBuilder
{
    private const float HistoryRowHeight = 58;

    /// <summary>Value words of the hint pictures, by the prefix of their category.</summary>
    private static readonly (string Prefix, IReadOnlyList<string> Words)[] HintValues =
    [
        ("pelo", ValueWords.HairColours),
        ("pelostyle", ValueWords.HairLengths),
        ("ojos", ValueWords.EyeColours),
        ("skin", ValueWords.Skins),
    ];

    private static readonly string[] HintFeatures = ["gafas", "pendientes", "barba", "bigote", "sombrero", "accesoriopelo"];

    internal static void BuildResultPanels(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        ui.panelHistorial = BuildHistory(s, canvas, ui);
        ui.panelConfirmResolver = BuildConfirmSolve(s, canvas, ui);
        ui.panelCPUResolved = BuildComputerSolved(s, canvas, ui);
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

    private static GameObject BuildHistory(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Dimmer(s, canvas, "panelHistorial", 0.55f);
        var card = UiKit.Panel(s, panel, "Historial", 0.5f, 0.5f, 0, 0, 860, 620);
        UiKit.Picture(s, card, "icon", Icons.Clock, 0, 0, 28, 22, 44, 44);
        ui.C_TitleHistory = UiKit.Text(s, card, "title", "", TypeScale.Heading, Palette.TextOnDark, 0, 0, 84, 22, 640, 44, TextAlign.Start, bold: true);
        UiKit.RoundButton(s, card, "close", Icons.Close, Palette.Secondary, 1, 0, -22, 18, 52, ui.ChangeVisibilityPanelHistory);

        var viewport = UiKit.Fill(s, card, "Viewport");
        viewport.Get<UiRect>()!.Stretch(24, 84, 24, 24);
        viewport.Add<UiScrollList>();
        var content = UiKit.Fill(s, viewport, "Content");
        for (int i = 0; i < ControlInterfaz.HistoryRows; i++)
        {
            float y = i * HistoryRowHeight;
            // Stripes first, so the rows' texts are drawn over them.
            var stripe = Row(s, content, "stripe" + (i + 1).ToString(CultureInfo.InvariantCulture), y, 0);
            UiKit.Image(stripe, i % 2 == 0 ? Color.White.WithAlpha(0.95f) : Color.Hex("#E9EDF6"), 10).RaycastTarget = false;
            stripe.Add<HistoryStripe>().Row = (i + 1).ToString(CultureInfo.InvariantCulture);
        }
        for (int i = 0; i < ControlInterfaz.HistoryRows; i++)
        {
            var row = Row(s, content, (i + 1).ToString(CultureInfo.InvariantCulture), i * HistoryRowHeight, 18);
            var text = UiKit.Label(row, "", TypeScale.Small + 2, Palette.TextOnLight, TextAlign.Start, bold: true);
            text.Wrap = false;
            text.LineSpacing = 1.05f;
        }
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A history line across the content's width, <paramref name="inset"/> in from each side.</summary>
    private static GameObject Row(Scene s, GameObject content, string name, float y, float inset)
    {
        var go = s.Create(name, content);
        var r = go.Add<UiRect>();
        r.AnchorMin = new Vector2(0, 0);
        r.AnchorMax = new Vector2(1, 0);
        r.Pivot = new Vector2(0.5f, 0);
        r.Position = new Vector2(0, y);
        r.Size = new Vector2(-2 * inset - 8, HistoryRowHeight - 6);
        return go;
    }

    private static GameObject BuildConfirmSolve(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Dimmer(s, canvas, "panelConfirmResolver", 0.6f);
        var window = UiKit.Panel(s, panel, "ventana", 0.5f, 0.5f, 0, 0, 560, 470, dark: false);
        PortraitFrame(s, window, "charImage", 0.5f, 0, 0, 28, 150, 188);
        var question = UiKit.Text(s, window, "question", "", TypeScale.Heading, Palette.TextOnLight, 0.5f, 0, 0, 236, 500, 100, bold: true);
        question.ShrinkToFit = true;
        UiKit.RoundButton(s, window, "cancel", Icons.Cross, Palette.Secondary, 0.5f, 1, -70, -26, 76, ui.CerrarPanelConfirmarResolver);
        UiKit.RoundButton(s, window, "confirm", Icons.Check, Palette.Positive, 0.5f, 1, 70, -26, 76, ui.ConfirmarResolucion);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject BuildComputerSolved(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Dimmer(s, canvas, "panelCPUResolved", 0.6f);
        var window = UiKit.Panel(s, panel, "Panel", 0.5f, 0.5f, 0, 0, 580, 500, dark: false);
        ui.C_CPUResolvesTitle = UiKit.Text(s, window, "title", "", TypeScale.Heading, Palette.Negative, 0.5f, 0, 0, 22, 520, 44, bold: true);
        PortraitFrame(s, window, "charImage", 0.5f, 0, 0, 80, 150, 188);
        UiKit.Text(s, window, "solucion", "", TypeScale.Heading, Palette.TextOnLight, 0.5f, 0, 0, 284, 520, 80, bold: true);
        UiKit.RoundButton(s, window, "close", Icons.Play, Palette.Primary, 0.5f, 1, 0, -24, 76, ui.showYouLose);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject BuildGameResult(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelGameResult");
        var bg = UiKit.Image(panel, Palette.BackgroundTop.WithAlpha(0.98f));
        bg.GradientBottom = Palette.BackgroundBottom;

        var confetti = UiKit.Picture(s, panel, "confetti", Picture(s, "match/confetti"), 0.5f, 0, 0, 0, 1280, 420);
        Blank(confetti);
        UiKit.Text(s, panel, "title", "", TypeScale.Title, Palette.TextOnDark, 0.5f, 0, 0, 22, 760, 60, bold: true).Shadow = true;
        Blank(UiKit.Picture(s, panel, "winLogo", Picture(s, "match/win"), 0.5f, 0, 0, 86, 360, 180));
        Blank(UiKit.Picture(s, panel, "loseLogo", Picture(s, "match/lose"), 0.5f, 0, 0, 86, 360, 180)).GameObject.SetActive(false);
        Blank(UiKit.Picture(s, panel, "star1", Picture(s, "match/star"), 0.5f, 0, -84, 262, 64, 64));
        Blank(UiKit.Picture(s, panel, "star2", Picture(s, "match/star"), 0.5f, 0, 0, 248, 80, 80));
        Blank(UiKit.Picture(s, panel, "star3", Picture(s, "match/star"), 0.5f, 0, 84, 262, 64, 64));

        ResultSide(s, panel, "player1", -410);
        ResultSide(s, panel, "player2", 410);

        var reward = UiKit.Panel(s, panel, "rewardPanel", 0.5f, 0, 0, 344, 440, 76);
        UiKit.Picture(s, reward, "coin", Icons.Coin, 0, 0.5f, 22, 0, 52, 52);
        UiKit.Text(s, reward, "qty", "+0", TypeScale.Title, Palette.Coin, 0, 0.5f, 84, 0, 130, 60, TextAlign.Start, bold: true).Shadow = true;
        UiKit.Button(s, reward, "panelDouble", "x2", Palette.Positive, 1, 0.5f, -14, 0, 170, 54,
            () => ui.RequestRewardedVideo(1), Icons.Video, TypeScale.Heading);

        var level = UiKit.Node(s, panel, "level", 0.5f, 0, 0, 434, 440, 64);
        UiKit.Picture(s, level, "star", Icons.LevelStar, 0, 0.5f, 0, 0, 44, 44);
        ui.levelText = UiKit.Text(s, level, "levelText", "Level 1", TypeScale.Body, Palette.TextOnDark, 0, 0, 54, 0, 200, 28, TextAlign.Start, bold: true);
        ui.levelProgress = UiKit.Bar(s, level, "bar", Palette.Positive, 0, 1, 54, -4, 386, 22);

        // The found gems lie under the glowing card; tapping hides the card and shows what was under it.
        var gems = UiKit.Node(s, panel, "gems", 0.5f, 0, 0, 514, 440, 70);
        UiKit.Picture(s, gems, "gem", Icons.Gem, 0.5f, 0.5f, -34, 0, 52, 52);
        ui.gemQty = UiKit.Text(s, gems, "gemQty", "", TypeScale.Title, Palette.Gem, 0.5f, 0.5f, 36, 0, 80, 56, TextAlign.Start, bold: true);
        var tap = UiKit.Button(s, gems, "tapImg", "", Palette.Gem.Scale(0.45f), 0.5f, 0.5f, 0, 0, 190, 66, ui.DiscoverGems);
        var tapImage = tap.GameObject.Get<UiImage>()!;
        tapImage.GradientBottom = Palette.Gem.Scale(0.3f);
        tapImage.OutlineColor = Palette.Gem;
        tapImage.OutlineWidth = 3;
        tapImage.ShadowOffset = Vector2.Zero;
        tapImage.ShadowBlur = 16;
        UiKit.Picture(s, tap.GameObject, "pic", Icons.Gem, 0.5f, 0.5f, -30, 0, 48, 48);
        tap.GameObject.Add(new Effects.scaleZoom { targetScale = 6, duration = 0.8f });
        ui.tapImg = tap.GameObject;
        ui.tapLbl = UiKit.Text(s, tap.GameObject, "tapLbl", "?", TypeScale.Title, Palette.TextOnDark, 0.5f, 0.5f, 34, 0, 44, 60, bold: true).GameObject;

        var exit = UiKit.Button(s, panel, "exit", "", Palette.Secondary, 0.5f, 1, -160, -34, 260, 66, ui.ReturnToMenu, Icons.Exit, TypeScale.Heading);
        ui.C_VictoryButtonExit = exit.GameObject.Child("Text")!.Get<UiText>();
        var again = UiKit.Button(s, panel, "repeat", "", Palette.Primary, 0.5f, 1, 160, -34, 260, 66, ui.ReloadCurrentScene, Icons.Play, TypeScale.Heading);
        ui.C_VictoryButtonRepeat = again.GameObject.Child("Text")!.Get<UiText>();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>One side's hidden character on the result: its portrait and, under it, the side's name.</summary>
    private static void ResultSide(Scene s, GameObject panel, string name, float x)
    {
        var side = UiKit.Node(s, panel, name, 0.5f, 0.5f, x, -20, 240, 330);
        PortraitFrame(s, side, "card", 0.5f, 0, 0, 0, 200, 250);
        UiKit.Text(s, side, "title", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 1, 0, 0, 240, 60, bold: true).Shadow = true;
    }

    private static GameObject BuildHintPanel(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Dimmer(s, canvas, "panelRewarded", 0.6f);
        var card = UiKit.Panel(s, panel, "fondo", 0.5f, 0.5f, 0, 0, 620, 460);
        UiKit.Picture(s, card, "bulb", Icons.Bulb, 0.5f, 0, 0, 18, 60, 60);
        ui.C_HelpTitle = UiKit.Text(s, card, "title", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, 82, 560, 44, bold: true);

        // The window lies over the card; only its children change between the offer and the hint.
        var window = UiKit.Node(s, panel, "ventana", 0.5f, 0.5f, 0, 0, 620, 460);
        var video = UiKit.Button(s, window, "video", "", Palette.Primary.Scale(0.9f), 0.5f, 0.5f, 0, 40, 220, 120,
            () => ui.RequestRewardedVideo(0));
        UiKit.Picture(s, video.GameObject, "pic", Icons.Video, 0.5f, 0.5f, 0, 0, 88, 88);
        UiKit.RoundButton(s, window, "cancel", Icons.Cross, Palette.Secondary, 0.5f, 1, -70, -26, 76, ui.ShowPanelRewarded);
        UiKit.RoundButton(s, window, "confirm", Icons.Check, Palette.Positive, 0.5f, 1, 70, -26, 76, () => ui.RequestRewardedVideo(0));
        UiKit.RoundButton(s, window, "closeRewarded", Icons.Check, Palette.Primary, 0.5f, 1, 0, -26, 76, ui.ShowPanelRewarded)
            .GameObject.SetActive(false);
        var hint = UiKit.Text(s, window, "pistaTitle", "", TypeScale.Title, Palette.Coin, 0.5f, 0, 0, 140, 560, 56, bold: true);
        hint.GameObject.SetActive(false);

        foreach (var (prefix, words) in HintValues)
            foreach (var word in words) HintPicture(s, window, prefix + word, 0, 156);
        // A feature's picture with the yes or no mark beside it; both clear of the close control below.
        foreach (var feature in HintFeatures) HintPicture(s, window, feature, -72, 148);
        HintPicture(s, window, "si", 84, 100);
        HintPicture(s, window, "no", 84, 100);
        panel.SetActive(false);
        return panel;
    }

    private static void HintPicture(Scene s, GameObject window, string name, float x, float size)
    {
        var pic = UiKit.Picture(s, window, name, Picture(s, "match/hint/" + name), 0.5f, 0.5f, x, 44, size, size);
        Blank(pic).GameObject.SetActive(false);
    }

    /// <summary>The countdown belongs to the versus screen: top centre between the portraits, gone with the screen.</summary>
    private static void BuildAdNotice(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var notice = UiKit.Panel(s, ui.panelVersus ?? canvas, "PPT_AdPanel", 0.5f, 0, 0, 16, 240, 58);
        UiKit.Picture(s, notice, "clock", Icons.Clock, 0, 0.5f, 16, 0, 34, 34);
        ui.PPT_AdText = UiKit.Text(s, notice, "PPT_AdText", "", TypeScale.Body, Palette.TextOnDark, 0, 0.5f, 60, 0, 170, 40, TextAlign.Start, bold: true);
        notice.SetActive(false);
        ui.PPT_AdPanel = notice;
    }

    /// <summary>A portrait over a white rounded frame; the frame is a sibling drawn first.</summary>
    private static void PortraitFrame(Scene s, GameObject parent, string name, float ax, float ay, float x, float y, float w, float h)
    {
        var frame = UiKit.Node(s, parent, name + "Frame", ax, ay, x, y, w + 12, h + 12);
        UiKit.Image(frame, Color.White, 14, shadow: true).RaycastTarget = false;
        float dy = ay == 0 ? 6 : ay == 1 ? -6 : 0;
        var pic = UiKit.Picture(s, parent, name, null, ax, ay, x, y + dy, w, h);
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
