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
        ui.Headers = new SideHeaders(s, canvas);
        BuildThinkingCue(s, canvas);
        ui.Play = stack.Add(new PlayPanel());
        ui.Categories = stack.Add(new CategoriesPanel());
        ui.Questions =
        [
            stack.Add(QuestionsPanel.Hair()),
            stack.Add(QuestionsPanel.Eyes()),
            stack.Add(QuestionsPanel.Accessories()),
            stack.Add(QuestionsPanel.Other()),
        ];
        ui.ConfirmQuestion = stack.Add(new ConfirmQuestionDialog());
        ui.Grid = stack.Add(new CardGridPanel());
        ui.Answer = stack.Add(new AnswerPanel());
        ui.Choice = stack.Add(new ChoosePanel());
        // Over the choice of character, where it first shows, and under the versus screen.
        BuildQuickModeAdvice(s, canvas, ui);
        ui.Versus = stack.Add(new VersusPanel());
        ui.Coin = stack.Add(new CoinPanel());
        var matchOptions = stack.Add(new MatchOptionsDialog(switches));
        matchOptions.BackRequested += ui.TogglePlay;
        matchOptions.LeaveRequested += ui.AskLeave;
        ui.OptionsPanel = matchOptions.Root;
        var leave = stack.Add(new LeaveMatchDialog());
        leave.Cancelled += ui.CancelLeave;
        leave.Confirmed += ui.ReturnToMenu;
        ui.LeavePanel = leave.Root;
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
    }

    private static void BuildQuickModeAdvice(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        // A strip along the bottom edge, below the choice grid's last row, so no card hides behind it.
        var panel = UiKit.Panel(s, canvas, "quickModeAdvice", Anchor.Bottom.At(0, -6, 760, 64));
        UiKit.Picture(s, panel, "icon", Anchor.Left.At(16, 0, 40), Icons.Clock);
        ui.QuickModeAdviceText = UiKit.Text(s, panel, "text", Anchor.Left.At(68, 0, 610, 56), TextStyle.Body.Plus(-2).Start, CurrentTexts.QuickModeAdvice);
        UiKit.RoundButton(s, panel, "close", Anchor.Right.At(-12, 0, 46), Icons.Check, Palette.Primary, ui.ToggleQuickModeAdvice);
        panel.FocusFirst("close");
        panel.SetActive(false);
        ui.QuickModeAdvice = panel;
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
