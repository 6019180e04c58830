using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;

namespace Fichas.Game.Scenes;

/// <summary>
/// The match screen's scene data: the canvas, every panel with the children the screen looks up by name,
/// the object tagged "UIController" carrying <see cref="ControlInterfaz"/> with its references, and the
/// transient message. Panels are listed in drawing order: later ones cover earlier ones.
/// </summary>
public static partial class MatchScreenBuilder
{
    public static ControlInterfaz Build(Scene s)
    {
        var host = s.Create("UIController");
        host.Tag = "UIController";
        var ui = host.Add<ControlInterfaz>();
        var switches = host.Add<options>();
        SetSounds(ui);

        var canvas = UiKit.Canvas(s, "MatchCanvas", sortOrder: 1);
        BuildHeaders(s, canvas, ui);
        BuildInMatchPanel(s, canvas, ui);
        BuildQuestionPanels(s, canvas, ui);
        BuildGrid(s, canvas, ui);
        BuildAnswerPanel(s, canvas, ui);
        BuildChoicePanel(s, canvas, ui);
        // Over the choice of character, where it first shows, and under the versus screen.
        BuildQuickModeAdvice(s, canvas, ui);
        BuildVersus(s, canvas, ui);
        BuildCoinPanel(s, canvas, ui);
        BuildOptions(s, canvas, ui, switches);
        BuildExitPanel(s, canvas, ui);
        BuildResultPanels(s, canvas, ui);
        BuildHandOver(s, canvas, ui);
        BuildMessage(s, canvas);
        return ui;
    }

    private static void SetSounds(ControlInterfaz ui)
    {
        ui.SoundClick = SoundBank.Click;
        ui.SoundCoin = SoundBank.CoinFlip;
        ui.SoundCorrect = SoundBank.AnswerYes;
        ui.SoundIncorrect = SoundBank.AnswerNo;
        ui.SoundLose = SoundBank.Lose;
        ui.SoundWin = SoundBank.Win;
        ui.SoundTouchCard = SoundBank.CardDown;
        ui.SoundLevelUp = SoundBank.LevelUp;
        ui.SoundGem = SoundBank.Coins;
    }

    /// <summary>Both sides' headers in the top corners: avatar in the side's colour, name, counter and the turn arrow.</summary>
    private static void BuildHeaders(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        ui.panelPlayer = Header(s, canvas, "panelPlayer", 0, 20, out ui.P1avatarBack, withFlag: false);
        ui.panelCPU = Header(s, canvas, "panelCPU", 1, -20, out ui.P2avatarBack, withFlag: true);
        ui.flechaPlayer = TurnArrow(s, canvas, "flechaPlayer", 0, 20);
        ui.flechaCPU = TurnArrow(s, canvas, "flechaCPU", 1, -20);
        ui.flechaPlayer.SetActive(false);
        ui.flechaCPU.SetActive(false);
        // Two-player covers over the names of the hidden characters' owners: nothing to draw, only to switch.
        ui.hider1 = UiKit.Node(s, canvas, "hider1", 0, 0, 0, 0, 0, 0);
        ui.hider2 = UiKit.Node(s, canvas, "hider2", 1, 0, 0, 0, 0, 0);
    }

    private static GameObject Header(Scene s, GameObject canvas, string name, float ax, float x, out UiImage avatar, bool withFlag)
    {
        var panel = UiKit.Panel(s, canvas, name, ax, 0, x, 16, 300, 84);
        bool right = ax > 0.5f;
        float avatarX = right ? -14 : 14;
        var av = UiKit.Node(s, panel, "avatar", ax, 0.5f, avatarX, 0, 62, 62);
        avatar = UiKit.Image(av, options.BoardColors(right ? 1 : 0), 31);
        avatar.Ellipse = true;
        avatar.OutlineColor = Color.White.WithAlpha(0.85f);
        avatar.OutlineWidth = 3;
        var face = UiKit.Picture(s, av, "face", MatchScreenArt.Silhouette(), 0.5f, 0.5f, 0, 0, 44, 44);
        face.Color = Color.White.WithAlpha(0.9f);
        float textX = right ? -92 : 92;
        var align = right ? TextAlign.End : TextAlign.Start;
        UiKit.Text(s, panel, "stats", "", TypeScale.Body, Palette.TextOnDark, ax, 0, textX, 10, 196, 30, align, bold: true);
        var counter = UiKit.Text(s, panel, "remaining", Boards.CharacterBoard.CardCount + " / " + Boards.CharacterBoard.CardCount, TypeScale.Heading, Palette.Coin, ax, 0, textX, 40, 150, 34, align, bold: true);
        counter.Shadow = true;
        if (withFlag)
        {
            // A small badge on the avatar's inner lower corner, where a long nickname never reaches.
            var flag = UiKit.Picture(s, panel, "flag", null, 1, 1, -48, -6, 36, 24);
            flag.GameObject.SetActive(false);
        }
        return panel;
    }

    private static GameObject TurnArrow(Scene s, GameObject canvas, string name, float ax, float x)
    {
        var arrow = UiKit.Node(s, canvas, name, ax, 0, x + (ax > 0.5f ? -110 : 110), 106, 80, 30);
        var img = UiKit.Image(arrow, options.BoardColors(0), 15, shadow: true);
        img.ShadowBlur = 8;
        var icon = UiKit.Picture(s, arrow, "icon", Icons.Play, 0.5f, 0.5f, 0, 0, 22, 22);
        icon.GameObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        return arrow;
    }

    /// <summary>The in-match controls: ask, solve, cards and clue at the bottom centre, history and options in the corners, above the banner.</summary>
    private static void BuildInMatchPanel(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelJuego");
        ui.panelJuego = panel;
        float y = -(BannerSpace + 18);
        var ask = UiKit.Button(s, panel, "newQuestion", "", Palette.Primary, 0.5f, 1, -262, y, 200, 64, ui.ChangeVisibilityPanelPreguntas, Icons.Question, TypeScale.Body);
        ui.C_ButtonAsk = ask.GameObject.Child("Text")!.Get<UiText>();
        var solve = UiKit.Button(s, panel, "resolver", "", Palette.Positive, 0.5f, 1, -42, y, 200, 64, ui.Resolver, Icons.Magnifier, TypeScale.Body);
        ui.C_ButtonResolve = solve.GameObject.Child("Text")!.Get<UiText>();
        UiKit.RoundButton(s, panel, "zoomCards", Icons.Grid, Palette.Secondary, 0.5f, 1, 110, y, 64, ui.ChangeVisibilityPanelFichas);
        var help = UiKit.Button(s, panel, "help", "", Color.Hex("#8E5BE8"), 0.5f, 1, 262, y, 200, 64, ui.ShowPanelRewarded, Icons.Bulb, TypeScale.Body);
        ui.C_Help = help.GameObject.Child("Text")!.Get<UiText>();
        UiKit.RoundButton(s, panel, "history", Icons.Clock, Palette.Secondary, 0, 1, 24, y, 56, ui.ChangeVisibilityPanelHistory);
        UiKit.RoundButton(s, panel, "options", Icons.Gear, Palette.Secondary, 1, 1, -24, y, 56, ui.ShowOptions);
        panel.SetActive(false);
    }

    /// <summary>Room kept free at the bottom for the banner strip.</summary>
    private const float BannerSpace = 60;

    private static GameObject Window(Scene s, GameObject parent, string name, float w, float h, float y = 0, bool dark = true) =>
        UiKit.Panel(s, parent, name, 0.5f, 0.5f, 0, y, w, h, dark);

    private static UiText Title(Scene s, GameObject parent, string name, float y = 18, float w = 560) =>
        UiKit.Text(s, parent, name, "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, y, w, 40, bold: true);

    private static void BuildOptions(Scene s, GameObject canvas, ControlInterfaz ui, options switches)
    {
        var panel = UiKit.Fill(s, canvas, "panelOptions");
        UiKit.Dimmer(s, panel, "dim");
        var w = Window(s, panel, "ventana", 460, 300);
        UiKit.Picture(s, w, "gear", Icons.Gear, 0.5f, 0, 0, 18, 44, 44);
        ui.buttonMusic = Switch(s, w, "buttonMusic", Icons.Music, -70, () => { switches.TurnOnOffMusic(); ui.DrawOptionsControls(); }).GameObject;
        ui.buttonSfx = Switch(s, w, "buttonSfx", Icons.Sound, 70, () => { switches.TurnOnOffSfx(); ui.DrawOptionsControls(); }).GameObject;
        var exit = UiKit.Button(s, w, "exit", "", Palette.Negative, 0.5f, 1, 0, -24, 300, 56, ui.ShowExitGame, Icons.Exit);
        ui.C_OptionsExitGame = exit.GameObject.Child("Text")!.Get<UiText>();
        UiKit.RoundButton(s, w, "close", Icons.Close, Palette.Secondary, 1, 0, -14, 14, 44, ui.ChangeVisibilityPanelJuego);
        panel.SetActive(false);
        ui.panelOptions = panel;
    }

    private static UiButton Switch(Scene s, GameObject parent, string name, Pixmap icon, float x, Action onClick)
    {
        var b = UiKit.RoundButton(s, parent, name, icon, Palette.Primary, 0.5f, 0.5f, x, -10, 96, onClick);
        var off = UiKit.Picture(s, b.GameObject, "isOff", Icons.OffSlash, 0.5f, 0.5f, 0, 0, 80, 80);
        off.GameObject.SetActive(false);
        return b;
    }

    private static void BuildExitPanel(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelExitGame");
        UiKit.Dimmer(s, panel, "dim");
        var w = Window(s, panel, "ventana", 460, 250);
        UiKit.Picture(s, w, "icon", Icons.Exit, 0.5f, 0, 0, 24, 56, 56);
        UiKit.Text(s, w, "question", Localization.Diccionario.OptionsExitGame().TrimEnd('?') + "?", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, 92, 400, 44, bold: true);
        UiKit.RoundButton(s, w, "cancel", Icons.Back, Palette.Secondary, 0.5f, 1, -70, -22, 64, ui.ChangeVisibilityPanelJuego);
        UiKit.RoundButton(s, w, "confirm", Icons.Check, Palette.Negative, 0.5f, 1, 70, -22, 64, ui.ReturnToMenu);
        panel.SetActive(false);
        ui.panelExitGame = panel;
    }

    private static void BuildQuickModeAdvice(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        // A strip along the bottom edge, below the choice grid's last row, so no card hides behind it.
        var panel = UiKit.Panel(s, canvas, "quickModeAdvice", 0.5f, 1, 0, -6, 760, 64);
        UiKit.Picture(s, panel, "icon", Icons.Clock, 0, 0.5f, 16, 0, 40, 40);
        ui.quickModeAdviceText = UiKit.Text(s, panel, "text", "", TypeScale.Body - 2, Palette.TextOnDark, 0, 0.5f, 68, 0, 610, 56, TextAlign.Start, bold: true);
        UiKit.RoundButton(s, panel, "close", Icons.Check, Palette.Primary, 1, 0.5f, -12, 0, 46, ui.ShowOrHideQuickModeAdvice);
        panel.SetActive(false);
        ui.quickModeAdvice = panel;
    }

    /// <summary>The hand-over screen covers everything, so the next person sees neither board nor grid before tapping.</summary>
    private static void BuildHandOver(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelChangePlayer");
        var bg = UiKit.Image(panel, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        panel.Add<UiButton>().OnClick = ui.ChangeVisibilityPanelChangePlayer;
        var card = Window(s, panel, "Panel", 620, 260);
        UiKit.Picture(s, card, "icon", MatchScreenArt.Silhouette(), 0.5f, 0, 0, 24, 72, 72);
        var t = UiKit.Text(s, card, "titulo", "", TypeScale.Title, Palette.TextOnDark, 0.5f, 0, 0, 110, 560, 60, bold: true);
        t.Shadow = true;
        var tap = UiKit.Picture(s, card, "tap", Icons.Play, 0.5f, 1, 0, -22, 48, 48);
        tap.GameObject.Add(new scaleZoom { targetScale = 15, duration = 0.8f });
        panel.SetActive(false);
        ui.panelChangePlayer = panel;
    }

    /// <summary>The transient message the controller shows, tagged "mensaje", in the upper middle of the window.</summary>
    private static void BuildMessage(Scene s, GameObject canvas)
    {
        var go = UiKit.Node(s, canvas, "mensaje", 0.5f, 0, 0, 104, 620, 76);
        go.Tag = "mensaje";
        var text = UiKit.Label(go, "", TypeScale.Title, new Color(0.8f, 0.8f, 0f, 0f), bold: true);
        text.Shadow = true;
        go.Add(new transicionMensaje { MensajeColor = Palette.Coin, Crecimiento = 1.0015f });
    }
}
