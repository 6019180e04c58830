using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Plays a one-player match in the real window as a person would: every move is a mouse click at a control
/// found in the control dump. It keeps its own list of the opponent's candidates, asks the question that
/// splits them best, crosses the cards each answer rules out and names a candidate once few are left.
/// </summary>
internal sealed class MatchPlayer
{
    internal static readonly Dictionary<string, Character> Characters = CharacterBoards.Get(0).Characters
        .ToDictionary(c => c.Name);

    // The computer's turn, camera flights included, takes many seconds of game time.
    private static readonly TimeSpan ComputerTurn = TimeSpan.FromSeconds(90);

    private readonly WindowDriver _driver;
    private readonly HashSet<string> _asked = [];
    private readonly List<string> _standing = [.. Characters.Keys];
    private readonly HashSet<string> _shots = [];

    public MatchPlayer(WindowDriver driver) => _driver = driver;

    public bool ComputerSolved { get; private set; }

    /// <summary>Saves what the window shows the first time a moment comes, for a person to look at after the run.</summary>
    private void Shot(string moment)
    {
        if (_shots.Add(moment)) _driver.Screenshot(moment);
    }

    /// <summary>Picks the hidden character on the choice grid, confirms it and throws until someone starts.</summary>
    public void OpenTheMatch(int card)
    {
        string pick = $"/panelElegirFicha/{card}";
        _driver.WaitFor(pick);
        Shot("1-choice-grid");
        _driver.Click(pick, ui => ui.Has("/panelElegirFicha/close"), "the confirm control of the choice grid");
        // The confirm control pulses for as long as it is shown; it is clicked where it stands.
        _driver.Click("/panelElegirFicha/close", ui => !ui.Has("/panelElegirFicha/close"), "the choice grid to close");
        // A draw leaves the choices up, so the next throw is due.
        for (int throwNo = 0; throwNo < 12; throwNo++)
        {
            _driver.WaitFor("/panelPPT/choice1");
            Shot("2-versus");
            string choice = "/panelPPT/choice" + (throwNo % 3 + 1);
            if (!_driver.TryClick(choice)) continue;
            // The throw is judged in the frame that takes the click: either the choices go or the title calls a draw.
            var ui = _driver.Ui;
            if (!ui.Has("/panelPPT/choice1"))
            {
                _driver.Note("the contest is decided");
                return;
            }
            _driver.Note("contest still open: " + ui.Label("/panelPPT/title"));
        }
        throw new TimeoutException("Twelve throws did not decide the rock-paper-scissors contest.\n" + _driver.Ui);
    }

    /// <summary>Takes turns until the result panel shows: asks while many candidates stand, then solves.</summary>
    public void PlayToResult(int solveAtOrBelow, int maxQuestions)
    {
        while (true)
        {
            var ui = _driver.WaitForUi(u => u.Has("/panelGameResult/repeat") || u.Has("/panelCPUResolved/Panel/close")
                || u.Has("/panelRespuesta/Panel/close") || u.Has("/panelJuego/newQuestion"), "the player's turn, an answer or the result",
                ComputerTurn);
            if (ui.Has("/panelGameResult/repeat")) return;
            if (ui.Has("/panelCPUResolved/Panel/close"))
            {
                ComputerSolved = true;
                _driver.Note("the computer solved: " + ui.Label("/panelCPUResolved/Panel/solucion"));
                _driver.Click("/panelCPUResolved/Panel/close", u => u.Has("/panelGameResult/repeat"), "the result panel after the computer solved");
            }
            else if (ui.Has("/panelRespuesta/Panel/close"))
            {
                _driver.Note("the computer asked: " + ui.Label("/panelRespuesta/Panel/pregunta") + " " + ui.Label("/panelRespuesta/Panel/respuesta"));
                _driver.Click("/panelRespuesta/Panel/close", u => !u.Has("/panelRespuesta/Panel/close"), "the computer's answer to close");
            }
            else
            {
                if (_asked.Count > 0 && _shots.Add("7-board"))
                {
                    _driver.Screenshot("7-board");
                    _driver.Click("/panelJuego/history", u => u.Has("/panelHistorial/Historial/close"), "the history");
                    Shot("8-history");
                    _driver.Click("/panelHistorial/Historial/close", u => u.Has("/panelJuego/newQuestion"), "the history to close");
                }
                var question = BestQuestion(_standing, _asked);
                if (question is null || _standing.Count <= solveAtOrBelow || _asked.Count >= maxQuestions) Solve();
                else Ask(question);
            }
        }
    }

    /// <summary>One turn: asks the question that splits the candidates best and crosses out what its answer rules out.</summary>
    public void AskBestQuestion() =>
        Ask(BestQuestion(_standing, _asked) ?? throw new InvalidOperationException("no question left to ask"));

    private void Ask(string key)
    {
        var (tile, panel) = CategoryOf(key);
        _driver.Click("/panelJuego/newQuestion", ui => ui.Has("/panelPreguntas/ventana/" + tile), "the question categories");
        if (_asked.Count == 0)
        {
            // The back key leaves the categories for the turn's own buttons; a second press would open the options.
            _driver.PressKey("Escape");
            _driver.WaitForUi(ui => !ui.Has("/panelPreguntas/ventana/" + tile) && ui.Has("/panelJuego/newQuestion"), "the categories to close on Escape", _driver.EffectPatience);
            _driver.Click("/panelJuego/newQuestion", ui => ui.Has("/panelPreguntas/ventana/" + tile), "the question categories again");
        }
        _driver.Click("/panelPreguntas/ventana/" + tile, ui => ui.Has($"/{panel}/ventana/{key}"), $"the {tile} questions");
        Shot("3-questions");
        _driver.Click($"/{panel}/ventana/{key}", ui => ui.Has("/panelConfirm/ventana/confirm"), "the confirmation of " + key);
        Shot("4-confirm");
        _driver.Click("/panelConfirm/ventana/confirm", ui => ui.Has("/panelRespuesta/Panel/close"), "the answer to " + key);
        var answer = _driver.Ui.Label("/panelRespuesta/Panel/respuesta");
        bool yes = answer.EndsWith("Yes", StringComparison.Ordinal);
        Assert.True(yes || answer.EndsWith("No", StringComparison.Ordinal), $"the answer to {key} reads '{answer}'");
        _asked.Add(key);
        _driver.Note($"asked {key}: {answer}");
        Shot("5-answer");

        _driver.Click("/panelRespuesta/Panel/close", ui => ui.Has("/panelFichas/close"), "the card grid after the answer");
        var crossed = CrossRuledOut(key, yes);
        Shot("6-grid-with-marks");
        _driver.Click("/panelFichas/close", ui => !ui.Has("/panelFichas/close"), "the card grid to close");

        // The header counts the cards left standing on the board, so it tells whether every cross arrived.
        string expected = _standing.Count.ToString(CultureInfo.InvariantCulture) + " / 24";
        _driver.WaitForUi(ui => ui.Label("/panelPlayer/remaining") == expected,
            $"the header to count {expected} after crossing cells {string.Join(", ", crossed)}", _driver.EffectPatience);
    }

    /// <summary>Crosses every standing card the answer rules out, checking on the screen that each one shows its cross.</summary>
    private List<string> CrossRuledOut(string key, bool yes)
    {
        var crossed = new List<string>();
        foreach (var (number, name) in GridCells(_driver.Ui))
        {
            if (!_standing.Contains(name) || QuestionCatalogue.Matches(key, Characters[name]) == yes) continue;
            string cell = $"/panelFichas/{number}";
            double before = CrossShare(_driver.Screenshot(_driver.WaitFor(cell)));
            // A second click would lift the cross again, so a click counts once the cross shows.
            _driver.ClickUntil(cell, () => CrossShare(_driver.Screenshot(_driver.WaitFor(cell))) > before + 0.05, $"the cross on card {number} ({name})");
            crossed.Add(number.ToString(CultureInfo.InvariantCulture));
            _standing.Remove(name);
        }
        _driver.Note($"crossed down to {_standing.Count}: {string.Join(", ", _standing)}");
        return crossed;
    }

    /// <summary>The share of a card's picture area drawn in the deep red of the cross (no portrait wears that red so bright and pure).</summary>
    private static double CrossShare(Pixmap cell) =>
        Probe.Share(cell, cell.Width / 5, cell.Height / 8, cell.Width * 3 / 5, cell.Height / 2, c => c.R8 > 150 && c.G8 < 60 && c.B8 < 60);

    private void Solve()
    {
        _driver.Click("/panelJuego/resolver", ui => ui.Has("/panelFichas/close"), "the card grid in solve mode");
        var guess = _standing[0];
        int number = GridCells(_driver.Ui).First(c => c.Name == guess).Number;
        _driver.Note("solving with " + guess);
        _driver.Click($"/panelFichas/{number}", ui => ui.Has("/panelConfirmResolver/ventana/confirm"), "the confirmation of the guess");
        _driver.Click("/panelConfirmResolver/ventana/confirm", ui => ui.Has("/panelGameResult/repeat"), "the result panel");
    }

    /// <summary>The unasked question whose yes and no groups among the standing cards are most even; none once no question splits them.</summary>
    internal static string? BestQuestion(List<string> standing, HashSet<string> asked, Dictionary<string, Character>? characters = null)
    {
        characters ??= Characters;
        string? best = null;
        int bestSmaller = 0;
        foreach (var key in QuestionCatalogue.Keys.Where(k => !asked.Contains(k)))
        {
            int yes = standing.Count(n => QuestionCatalogue.Matches(key, characters[n]));
            int smaller = Math.Min(yes, standing.Count - yes);
            if (smaller > bestSmaller) (best, bestSmaller) = (key, smaller);
        }
        return best;
    }

    internal static (string Tile, string Panel) CategoryOf(string key) =>
        key.StartsWith("hair", StringComparison.Ordinal) ? ("hair", "panelHair")
        : key.StartsWith("eyes", StringComparison.Ordinal) ? ("eyes", "panelEyes")
        : key.StartsWith("acc", StringComparison.Ordinal) ? ("accessories", "panelAccessories")
        : ("other", "panelOther");

    internal static IEnumerable<(int Number, string Name)> GridCells(UiSnapshot ui)
    {
        for (int n = 1; n <= 24; n++)
        {
            var name = ui.Label($"/panelFichas/{n}/name");
            if (name.Length > 0) yield return (n, name);
        }
    }
}
