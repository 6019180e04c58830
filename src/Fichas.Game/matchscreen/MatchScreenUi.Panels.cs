/*
 * Switches the match screen between its main panels and keeps the turn display current. Play,
 * options and leave each clear the replaceable panels before showing themselves. A repeating
 * sequence rereads the turn and the preferences, then sets the play controls and the header's
 * arrows from them.
 */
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
    /// <summary>Hides the 17 panels that replace one another; headers, result, hint, versus and hiders stay.</summary>
    private void HideAllPanels()
    {
        foreach (var p in new[]
        {
            Coin?.Root, History?.Root, Grid?.Root, Play?.Root, Solve?.Root, Answer?.Root, ComputerSolved?.Root,
            OptionsPanel, LeavePanel, Choice?.Root, HandOver?.Root,
        }.Concat(AskingRoots()))
            p.Hide();
    }

    /// <summary>
    /// A true toggle: a caller that wants play open must know it is closed, for instance after
    /// HideAllPanels.
    /// </summary>
    public void TogglePlay()
    {
        if (Play is not { } play) return;
        if (play.IsShown)
        {
            play.Hide();
            PanelLookup.LockCamera(Scene);
            return;
        }
        PanelLookup.UnlockCameraSoon(Scene);
        // This hides the play panel's root too, so play.Show() has to come after it.
        HideAllPanels();
        PaintTurnArrows();
        play.Show();
    }

    private void ShowOptions()
    {
        HideAllPanels();
        OptionsPanel.Show();
    }

    public void AskLeave()
    {
        _exitOverScreen = false;
        HideAllPanels();
        HoldTimeWhileShown(LeavePanel);
        LeavePanel.Show();
    }

    private void ClickSound() => GameOptions.PlayClip(SoundClick);

    private void ClickButtonSound(AudioClip? audio) => GameOptions.PlayClip(audio ?? SoundClick);

    public void ToggleQuickModeAdvice() => QuickModeAdvice.Show(!QuickModeAdvice.IsShown());

    private void PaintTurnArrows()
    {
        // Without a controller this is false, the same value as on side 2's turn.
        bool first = Controller?.Turn == 1;
        Headers?.ShowTurn(first);
    }

    public void RefreshTurnControls()
    {
        var prefs = Game.Prefs;
        int players = prefs.GetInt("PLAYERS");
        int turno = Controller?.Turn ?? 0;
        // With one player only turn 1 belongs to a person; with two players both turns do.
        bool personOnTurn = (turno == 1 && players == 1) || players == 2;
        Play?.SetTurnControls(personOnTurn);
        // The hint needs at least two standing cards and an unused HELP flag; side 2 gets it only
        // in a two-player game.
        Play?.ShowHint((turno == 1 && (Controller?.SideOneRemaining ?? 0) > 1 && prefs.GetInt("HELP1") == 0)
            || (turno == 2 && (Controller?.SideTwoRemaining ?? 0) > 1 && prefs.GetInt("HELP2") == 0 && players == 2));
        PaintTurnArrows();
    }

    /// <summary>Keeps the in-match controls in step with the turn for as long as the scene lives.</summary>
    public void KeepTurnControlsFresh() => StartSequence(RefreshControlsForever());

    /// <summary>
    /// Never ends by itself, so each further start would add another loop. A turn change may show
    /// up to a second late unless RefreshTurnControls is called directly.
    /// </summary>
    private IEnumerator RefreshControlsForever()
    {
        while (true)
        {
            RefreshTurnControls();
            yield return Wait.Seconds(1);
        }
    }

    public void AnnounceTurn()
    {
        if (Controller is not { } ctrl) return;
        if (TurnsPassed >= 2 && (ctrl.Turn == 1 || Game.Prefs.GetInt("PLAYERS") == 2))
            ctrl.ShowMessage(CurrentTexts.YourTurn(ctrl.Turn));
    }
}
