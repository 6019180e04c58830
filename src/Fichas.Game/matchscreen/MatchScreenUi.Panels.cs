using System.Collections;
using Fichas.Engine.Audio;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.MatchScreen;

// The panel catalogue's show and hide operations, the turn header and the in-match controls.
public sealed partial class MatchScreenUi
{
    private static readonly string[] InMatchControls = ["newQuestion", "resolver", "zoomCards", "help"];

    /// <summary>Hides the 17 panels that replace one another; headers, result, hint, versus and hiders stay.</summary>
    public void HideAllPanels()
    {
        foreach (var p in new[]
        {
            panelCoin, History?.Root, panelFichas, panelJuego, panelPreguntas, panelHair, panelEyes,
            panelAccessories, panelOther, panelConfirm, Solve?.Root, Answer?.Root, ComputerSolved?.Root,
            panelOptions, panelExitGame, panelElegirFicha, HandOver?.Root,
        })
            p.Hide();
    }

    public void ChangeVisibilityPanelJuego()
    {
        if (panelJuego.IsShown())
        {
            panelJuego.Hide();
            PanelLookup.LockCamera(Scene);
            return;
        }
        PanelLookup.UnlockCameraSoon(Scene);
        HideAllPanels();
        RepintarCabeceraTurno();
        panelJuego.Show();
    }

    public void ShowOptions()
    {
        HideAllPanels();
        panelOptions.Show();
    }

    public void ShowExitGame()
    {
        _exitOverScreen = false;
        HideAllPanels();
        HoldTimeWhileShown(panelExitGame);
        panelExitGame.Show();
    }

    public void ClickSound() => GameOptions.PlayClip(SoundClick);

    public void ClickButtonSound(AudioClip? audio) => GameOptions.PlayClip(audio ?? SoundClick);

    public void ShowOrHideQuickModeAdvice() => quickModeAdvice.Show(!quickModeAdvice.IsShown());

    public void RepintarCabeceraTurno()
    {
        bool first = CtrlPartida?.turnoDe == 1;
        flechaPlayer.Show(first);
        flechaCPU.Show(!first);
    }

    public void SwitchElementosTurnoJugador()
    {
        var prefs = Game.Prefs;
        int players = prefs.GetInt("PLAYERS");
        int turno = CtrlPartida?.turnoDe ?? 0;
        bool personOnTurn = (turno == 1 && players == 1) || players == 2;
        foreach (var name in InMatchControls)
            if (panelJuego?.Child(name)?.Get<UiButton>() is { } b) b.Interactable = personOnTurn;
        var help = panelJuego?.Child("help");
        help.Hide();
        if ((turno == 1 && (CtrlPartida?.restantesPlayer1 ?? 0) > 1 && prefs.GetInt("HELP1") == 0)
            || (turno == 2 && (CtrlPartida?.restantesPlayer2 ?? 0) > 1 && prefs.GetInt("HELP2") == 0 && players == 2))
            help.Show();
        RepintarCabeceraTurno();
    }

    /// <summary>Keeps the in-match controls in step with the turn for as long as the scene lives.</summary>
    public void ForceToShowButtons() => StartSequence(RefreshControlsForever());

    private IEnumerator RefreshControlsForever()
    {
        while (true)
        {
            SwitchElementosTurnoJugador();
            yield return Wait.Seconds(1);
        }
    }

    public void ShowMensajeTurno()
    {
        if (CtrlPartida is not { } ctrl) return;
        if (turnosPasados >= 2 && (ctrl.turnoDe == 1 || Game.Prefs.GetInt("PLAYERS") == 2))
            ctrl.MostrarMensaje(Diccionario.YourTurn(ctrl.turnoDe));
    }
}
