using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Dialogs;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

/// <summary>
/// The match screen's scene data: the canvas, every panel with the children the screen looks up by name,
/// the object tagged "UIController" carrying <see cref="MatchScreenUi"/> with its references, and the
/// transient message. Panels are listed in drawing order: later ones cover earlier ones.
/// </summary>
public static partial class MatchScreenBuilder
{
    public static MatchScreenUi Build(Scene s)
    {
        var host = s.Create("UIController");
        host.Tag = "UIController";
        var ui = host.Add<MatchScreenUi>();
        var switches = host.Add<GameOptions>();
        SetSounds(ui);

        var canvas = UiKit.Canvas(s, "MatchCanvas", sortOrder: 1);
        var stack = host.Add<PanelStack>();
        stack.Layer = canvas;
        stack.BackSound = SoundBank.Click;
        BuildHeaders(s, canvas, ui);
        BuildThinkingCue(s, canvas);
        BuildInMatchPanel(s, canvas, ui);
        BuildQuestionPanels(s, canvas, ui);
        BuildGrid(s, canvas, ui);
        ui.Answer = stack.Add(new AnswerPanel());
        BuildChoicePanel(s, canvas, ui);
        // Over the choice of character, where it first shows, and under the versus screen.
        BuildQuickModeAdvice(s, canvas, ui);
        BuildVersus(s, canvas, ui);
        BuildCoinPanel(s, canvas, ui);
        var matchOptions = stack.Add(new MatchOptionsDialog(switches));
        matchOptions.BackRequested += ui.ChangeVisibilityPanelJuego;
        matchOptions.LeaveRequested += ui.ShowExitGame;
        ui.panelOptions = matchOptions.Root;
        var leave = stack.Add(new LeaveMatchDialog());
        leave.Cancelled += ui.CloseExitGame;
        leave.Confirmed += ui.ReturnToMenu;
        ui.panelExitGame = leave.Root;
        // Over the table and the play panels, under the full screens that end a match or hand it over.
        BuildMessage(s, canvas);
        BuildResultPanels(s, canvas, ui);
        ui.HandOver = stack.Add(new HandOverPanel());
        ui.UseBackKey(stack);
        return ui;
    }

    private static void SetSounds(MatchScreenUi ui)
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
    private static void BuildHeaders(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        ui.panelPlayer = Header(s, canvas, "panelPlayer", right: false, out ui.P1avatarBack);
        ui.panelCPU = Header(s, canvas, "panelCPU", right: true, out ui.P2avatarBack);
        ui.flechaPlayer = TurnArrow(s, canvas, "flechaPlayer", Anchor.TopLeft.At(130, 106, 80, 30));
        ui.flechaCPU = TurnArrow(s, canvas, "flechaCPU", Anchor.TopRight.At(-130, 106, 80, 30));
        // Two-player covers over the names of the hidden characters' owners: nothing to draw, only to switch.
        ui.hider1 = UiKit.Node(s, canvas, "hider1", Anchor.TopLeft.At(0, 0, 0, 0));
        ui.hider2 = UiKit.Node(s, canvas, "hider2", Anchor.TopRight.At(0, 0, 0, 0));
    }

    /// <summary>A side's header; side 2's, on the right, mirrors side 1's and carries the opponent's flag.</summary>
    private static GameObject Header(Scene s, GameObject canvas, string name, bool right, out UiImage avatar)
    {
        var corner = right ? Anchor.TopRight : Anchor.TopLeft;
        var inner = right ? Anchor.Right : Anchor.Left;
        float dir = right ? -1 : 1;
        var panel = UiKit.Panel(s, canvas, name, corner.At(20 * dir, 16, 300, 84));
        var av = UiKit.Node(s, panel, "avatar", inner.At(14 * dir, 0, 62));
        avatar = UiKit.Image(av, GameOptions.BoardColors(right ? 1 : 0), 31);
        avatar.Ellipse = true;
        avatar.OutlineColor = Color.White.WithAlpha(0.85f);
        avatar.OutlineWidth = 3;
        UiKit.Picture(s, av, "face", Anchor.Center.At(0, 0, 44), MatchScreenArt.Silhouette()).Color = Color.White.WithAlpha(0.9f);
        var align = right ? TextAlign.End : TextAlign.Start;
        UiKit.Text(s, panel, "stats", corner.At(92 * dir, 10, 196, 30), TextStyle.Body with { Align = align });
        UiKit.Text(s, panel, "remaining", corner.At(92 * dir, 40, 150, 34), TextStyle.Heading.In(Palette.Coin).Shadowed with { Align = align }, Fichas.Rules.CharacterBoard.CardCount + " / " + Fichas.Rules.CharacterBoard.CardCount);
        if (right)
        {
            // On the counter's line, left of the counter: clear of the avatar, and below the nickname.
            UiKit.Picture(s, panel, "flag", Anchor.TopRight.At(-214, 47, 36, 24), null).GameObject.SetActive(false);
        }
        return panel;
    }

    private static GameObject TurnArrow(Scene s, GameObject canvas, string name, Placement at)
    {
        var arrow = UiKit.Node(s, canvas, name, at);
        var img = UiKit.Image(arrow, GameOptions.BoardColors(0), 15, shadow: true);
        img.ShadowBlur = 8;
        var icon = UiKit.Picture(s, arrow, "icon", Anchor.Center.At(0, 0, 22), Icons.Play);
        icon.GameObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>
    /// The in-match controls: ask, solve, cards and clue in a row at the bottom centre, history and options in
    /// the corners, all above the banner.
    /// </summary>
    private static void BuildInMatchPanel(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelJuego");
        ui.panelJuego = panel;
        float bottom = BannerSpace + 18;
        // A used clue leaves the row, which closes up around the centre.
        UiKit.Row(panel, spacing: 20, cross: Align.End, padding: new Padding(0, 0, 0, bottom));
        var wide = Placement.Flow(200, 64);
        ui.C_ButtonAsk = Control(s, panel, "newQuestion", wide, Palette.Primary, ui.ChangeVisibilityPanelPreguntas, Icons.Question, Diccionario.ButtonAsk);
        ui.C_ButtonResolve = Control(s, panel, "resolver", wide, Palette.Positive, ui.Resolver, Icons.Magnifier, Diccionario.ButtonResolve);
        UiKit.RoundButton(s, panel, "zoomCards", Placement.Flow(64), Icons.Grid, Palette.Secondary, ui.ChangeVisibilityPanelFichas);
        ui.C_Help = Control(s, panel, "help", wide, Color.Hex("#8E5BE8"), ui.ShowPanelRewarded, Icons.Bulb, Diccionario.Help);
        UiKit.RoundButton(s, panel, "history", Anchor.BottomLeft.At(24, -bottom, 56), Icons.Clock, Palette.Secondary, ui.ToggleHistory);
        UiKit.RoundButton(s, panel, "options", Anchor.BottomRight.At(-24, -bottom, 56), Icons.Gear, Palette.Secondary, ui.ShowOptions);
        panel.FocusFirst("newQuestion");
        panel.SetActive(false);
    }

    /// <summary>A labelled button whose label comes from the dictionary; returns the label.</summary>
    private static UiText Control(Scene s, GameObject parent, string name, Placement at, Color color, Action onClick, Pixmap icon, Func<string> label) =>
        UiKit.Localize(UiKit.Button(s, parent, name, at, color, onClick, icon).Caption(), label);

    /// <summary>Extra room at the bottom; the canvas itself keeps the banner's strip free (ScreenReserve).</summary>
    private const float BannerSpace = 0;

    /// <summary>A dialog window centred on its panel.</summary>
    private static GameObject Window(Scene s, GameObject parent, string name, float w, float h, float y = 0, bool dark = true) =>
        UiKit.Panel(s, parent, name, Anchor.Center.At(0, y, w, h), dark);

    /// <summary>A dialog's window pops in each time its dialog is shown, as every dialog's does.</summary>
    private static void Pops(GameObject window)
    {
        window.Add<UiGroup>();
        window.Add<PopOnShow>();
    }

    /// <summary>A window's title along its top edge.</summary>
    private static UiText Title(Scene s, GameObject window, Func<string> text, float y = 18, float w = 560) =>
        UiKit.Text(s, window, "title", Anchor.Top.At(0, y, w, 40), TextStyle.Heading, text);

    /// <summary>The window's flowing buttons side by side along its bottom edge, centred.</summary>
    private static void ButtonRow(GameObject window, float bottom, float spacing) =>
        UiKit.Row(window, spacing, cross: Align.End, padding: new Padding(0, 0, 0, bottom));

    private static void BuildQuickModeAdvice(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        // A strip along the bottom edge, below the choice grid's last row, so no card hides behind it.
        var panel = UiKit.Panel(s, canvas, "quickModeAdvice", Anchor.Bottom.At(0, -6, 760, 64));
        UiKit.Picture(s, panel, "icon", Anchor.Left.At(16, 0, 40), Icons.Clock);
        ui.quickModeAdviceText = UiKit.Text(s, panel, "text", Anchor.Left.At(68, 0, 610, 56), TextStyle.Body.Plus(-2).Start, Diccionario.QuickModeAdvice);
        UiKit.RoundButton(s, panel, "close", Anchor.Right.At(-12, 0, 46), Icons.Check, Palette.Primary, ui.ShowOrHideQuickModeAdvice);
        panel.FocusFirst("close");
        panel.SetActive(false);
        ui.quickModeAdvice = panel;
    }

    /// <summary>The transient message the controller shows, tagged "mensaje", in the upper middle of the window.</summary>
    private static void BuildMessage(Scene s, GameObject canvas)
    {
        var backing = MessageBackingNode(s, canvas);
        var go = UiKit.Node(s, canvas, "mensaje", MessagePlace);
        go.Tag = "mensaje";
        UiKit.Label(go, TextStyle.Title.In(new Color(0.8f, 0.8f, 0f, 0f)).Shadowed);
        var message = go.Add(new MessageTransition { MessageColor = Palette.Coin, Growth = 1.0004f });
        backing.Add(new MessageBacking { Message = message });
    }
}
