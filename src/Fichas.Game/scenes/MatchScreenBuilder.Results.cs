using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

/// <summary>The history, solve, result, hint and interstitial-notice panels of the match screen.</summary>
public static partial class MatchScreenBuilder
{
    internal static void BuildResultPanels(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var stack = ui.GameObject.Get<PanelStack>() ?? ui.GameObject.Add(new PanelStack { Layer = canvas });
        ui.History = stack.Add(new HistoryPanel());
        ui.Solve = stack.Add(new SolveDialog());
        ui.ComputerSolved = stack.Add(new ComputerSolvedPanel());
        ui.Result = stack.Add(new ResultPanel());
        ui.Hint = stack.Add(new HintPanel());
        // The notice sits on the versus screen and goes with it.
        BuildAdNotice(s, ui.panelVersus ?? canvas, ui);

        ui.SoundWin ??= SoundBank.Win;
        ui.SoundLose ??= SoundBank.Lose;
        if (ui.GameObject.Get<RewardRequest>() is null) ui.GameObject.Add<RewardRequest>();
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
}
