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

    private bool Started => CtrlPartida is { partidaIniciada: true };

    /// <summary>
    /// Puts the match's panels on <paramref name="stack"/>, each with its step back; the panel shown last takes
    /// the key. A full-window ad covering the match keeps the key (it closes a house ad).
    /// </summary>
    public void UseBackKey(PanelStack stack)
    {
        stack.BackKeyHeld = () => Services.AdSession.Current.FullWindowBusy;
        stack.BackWithNothingOpen += () => PlayStep(() =>
        {
            if (!panelJuego.IsShown()) ChangeVisibilityPanelJuego();
            else ShowOptions();
        })();
        stack.Track(panelRewarded, ShowPanelRewarded);
        foreach (var screen in new[] { panelGameResult, panelElegirFicha, panelVersus, panelPPT, panelCoin })
            stack.Track(screen, ShowExitGameOver);
        foreach (var question in new[] { panelHair, panelEyes, panelAccessories, panelOther, panelConfirm })
            stack.Track(question, PlayStep(ChangeVisibilityPanelPreguntas));
        stack.Track(panelFichas, PlayStep(ChangeVisibilityPanelFichas));
        stack.Track(panelPreguntas, PlayStep(ChangeVisibilityPanelJuego));
    }

    // Before the match has started every way back asks whether to leave.
    private Action PlayStep(Action step) => () =>
    {
        if (Started) step();
        else ShowExitGameOver();
    };

    /// <summary>The exit question over the screen on show, which stays as it is beneath it.</summary>
    public void ShowExitGameOver()
    {
        if (panelExitGame is null) return;
        _exitOverScreen = true;
        // Drawn last, so it covers the result and the hand-over screen too.
        panelExitGame.SetParent(panelExitGame.Parent);
        HoldTimeWhileShown(panelExitGame);
        panelExitGame.Show();
    }

    /// <summary>The exit question's cancel: back to the screen it covered, or to play when it came from the options.</summary>
    public void CloseExitGame()
    {
        bool over = _exitOverScreen;
        _exitOverScreen = false;
        if (over) panelExitGame.Hide();
        else ChangeVisibilityPanelJuego();
    }

    // The match waits while the player decides whether to leave: nothing runs on under the question.
    private static void HoldTimeWhileShown(GameObject? panel)
    {
        if (panel is not null && panel.Get<GameTimeHold>() is null) panel.Add<GameTimeHold>();
    }
}
