using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

// The question history opens over play and goes back to it.
public sealed partial class MatchScreenUi
{
    public void ToggleHistory()
    {
        if (History is not { } history) return;
        if (history.IsShown)
        {
            // Back to play with the camera still locked, as closing the grid does.
            history.Hide();
            panelJuego.Show();
            return;
        }
        Scene.FindFirst<TouchCamera>()?.BloquearCamaraPermanente();
        history.Show();
        panelJuego.Hide();
        panelFichas.Hide();
        panelCoin.Hide();
        panelPreguntas.Hide();
        history.Fill(CtrlPartida?.logPreguntas, CtrlPartida?.lastLogSaved ?? 0);
    }
}
