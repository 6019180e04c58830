using Fichas.Engine.Core;
using Fichas.Game.Profile;

namespace Fichas.Game.MatchScreen;

// The back key. Every screen of the match answers it: dialogs close as their own back or cancel control
// does, the in-match panels step back towards play, and where a screen has no way back of its own (the
// opening, the answer, the hand-over, the result) it asks whether to leave the match.
public sealed partial class ControlInterfaz
{
    // The exit question lies over a screen that stays beneath it; cancelling uncovers that screen again
    // rather than going to the in-match panel.
    private bool _exitOverScreen;

    public override void Update()
    {
        if (!Game.Input.BackPressed) return;
        // A full-window ad covers the match: the key is the ad's (it closes a house ad), not the hidden panels'.
        if (Services.AdSession.Current.FullWindowBusy) return;
        options.PlayClip(SoundClick);
        Back();
    }

    private void Back()
    {
        bool started = CtrlPartida is { partidaIniciada: true };
        if (panelExitGame.IsShown()) CloseExitGame();
        else if (panelConfirmResolver.IsShown()) CerrarPanelConfirmarResolver();
        else if (panelRewarded.IsShown()) ShowPanelRewarded();
        else if (panelCPUResolved.IsShown()) showYouLose();
        else if (!started || panelGameResult.IsShown() || panelRespuesta.IsShown() || panelChangePlayer.IsShown()) ShowExitGameOver();
        else if (panelHair.IsShown() || panelEyes.IsShown() || panelAccessories.IsShown() || panelOther.IsShown() || panelConfirm.IsShown())
            ChangeVisibilityPanelPreguntas();
        else if (!panelJuego.IsShown() && panelFichas.IsShown()) ChangeVisibilityPanelFichas();
        else if (!panelJuego.IsShown()) ChangeVisibilityPanelJuego();
        else if (!panelOptions.IsShown()) ShowOptions();
    }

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
