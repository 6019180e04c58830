using Fichas.Engine.Core;
using Fichas.Game.Screens;

namespace Fichas.Game.MatchScreen;

// The back key. Every screen of the match answers it: dialogs close as their own back or cancel control
// does, the in-match panels step back towards play, and where a screen has no way back of its own (the
// opening, the answer, the hand-over, the result) it asks whether to leave the match.
public sealed partial class MatchScreenUi
{
    // The exit question lies over a screen that stays beneath it; cancelling uncovers that screen again
    // rather than going to the in-match panel.
    private bool _exitOverScreen;

    private bool Started => Controller is { PlayStarted: true };

    /// <summary>
    /// The key with no panel of the match shown. The panels are on <paramref name="stack"/> already, each raising
    /// its own step back (wired where each is set), and the one shown last takes the key. A full-window ad
    /// covering the match keeps the key (it closes a house ad).
    /// </summary>
    public void UseBackKey(PanelStack stack)
    {
        stack.BackKeyHeld = () => Services.AdSession.Current.FullWindowBusy;
        stack.BackWithNothingOpen += () => PlayStep(() =>
        {
            if (Play?.IsShown != true) TogglePlay();
            else ShowOptions();
        })();
    }

    // Before the match has started every way back asks whether to leave.
    private Action PlayStep(Action step) => () =>
    {
        if (Started) step();
        else AskLeaveOver();
    };

    /// <summary>The exit question over the screen on show, which stays as it is beneath it.</summary>
    private void AskLeaveOver()
    {
        if (LeavePanel is null) return;
        _exitOverScreen = true;
        // Drawn last, so it covers the result and the hand-over screen too.
        LeavePanel.SetParent(LeavePanel.Parent);
        HoldTimeWhileShown(LeavePanel);
        LeavePanel.Show();
    }

    /// <summary>The exit question's cancel: back to the screen it covered, or to play when it came from the options.</summary>
    public void CancelLeave()
    {
        bool over = _exitOverScreen;
        _exitOverScreen = false;
        if (over) LeavePanel.Hide();
        else TogglePlay();
    }

    // The match waits while the player decides whether to leave: nothing runs on under the question.
    private static void HoldTimeWhileShown(GameObject? panel)
    {
        if (panel is not null && panel.Get<GameTimeHold>() is null) panel.Add<GameTimeHold>();
    }
}
