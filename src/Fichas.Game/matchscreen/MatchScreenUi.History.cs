using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;

namespace Fichas.Game.MatchScreen;

/// <summary>The question history: every exchange of the match, newest first, in the asker's board colour.</summary>
public sealed partial class MatchScreenUi
{
    /// <summary>Rows the history has; older exchanges are left out.</summary>
    public const int HistoryRows = 34;

    public void ChangeVisibilityPanelHistory()
    {
        if (panelHistorial is null) return;
        if (panelHistorial.ActiveSelf)
        {
            // Back to play with the camera still locked, as closing the grid does.
            panelHistorial.SetActive(false);
            panelJuego?.SetActive(true);
            return;
        }
        Scene.FindFirst<TouchCamera>()?.BloquearCamaraPermanente();
        panelHistorial.SetActive(true);
        panelJuego?.SetActive(false);
        panelFichas?.SetActive(false);
        panelCoin?.SetActive(false);
        panelPreguntas?.SetActive(false);
        ActualizaLog();
    }

    public void ActualizaLog()
    {
        var content = panelHistorial?.Child("Historial/Viewport/Content");
        if (content is null) return;
        var rows = new UiText?[HistoryRows];
        for (int i = 0; i < HistoryRows; i++)
        {
            rows[i] = content.Child((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))?.Get<UiText>();
            if (rows[i] is { } r) r.Text = "";
        }

        var prefs = Game.Prefs;
        int lastAsker = CtrlPartida?.lastLogSaved ?? 0;
        var lastColor = options.BoardColors(prefs.GetInt("P" + lastAsker + "C"));
        var side1 = options.BoardColors(prefs.GetInt("P1C"));
        var side2 = options.BoardColors(prefs.GetInt("P2C"));

        var log = CtrlPartida?.logPreguntas;
        if (log is null) return;
        int exchanges = log.Count / 2;
        var color = lastColor;
        for (int k = 1; k <= exchanges && k <= HistoryRows; k++)
        {
            int number = exchanges - k + 1;
            string question = log[2 * (number - 1)];
            string answer = log[2 * (number - 1) + 1];
            if (k > 1) color = color == side1 ? side2 : side1;
            if (rows[k - 1] is not { } row) continue;
            row.Text = "#" + number.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + question
                + "\n     " + Diccionario.LogRespuesta() + ": " + answer;
            row.Color = color;
        }
    }
}
