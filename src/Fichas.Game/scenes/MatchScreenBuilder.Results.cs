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

/// <summary>The history, solve, result and hint panels of the match screen.</summary>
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
        // The notice sits on the versus screen and goes with it; without one, on the canvas.
        ui.Countdown ??= new AdCountdown(s, canvas);

        ui.SoundWin ??= SoundBank.Win;
        ui.SoundLose ??= SoundBank.Lose;
        if (ui.GameObject.Get<RewardRequest>() is null) ui.GameObject.Add<RewardRequest>();
    }
}
