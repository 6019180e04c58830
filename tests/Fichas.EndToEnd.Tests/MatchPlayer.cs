using System.Diagnostics;
using System.Globalization;
using Fichas.Game.Boards;
using Fichas.Game.Match;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Plays a one-player match in the real window as a person would: every move is a mouse click at a control
/// found in the control dump. It keeps its own list of the opponent's candidates, asks the question that
/// splits them best, crosses the cards each answer rules out and names a candidate once few are left.
/// </summary>
internal sealed class MatchPlayer
{
    // Long enough that press and release land in different frames of a slow software-rendered scene.
    private const int HoldMs = 200;
    private const int EffectWaitMs = 2500;
    private const int ClickAttempts = 3;

    private static readonly Dictionary<string, fichaAtributos> Characters = CharacterBoards.Get(0).Characters
        .ToDictionary(c => c.Name, fichaAtributos.From);

    private readonly Xdo _xdo;
    private readonly string _window;
    private readonly string _dump;
    private readonly UiMap _map;
    private readonly CancellationToken _cancel;
    private readonly List<string> _steps = [];
    private readonly HashSet<string> _asked = [];
    private readonly List<string> _standing = [.. Characters.Keys];

    /// <summary>Where to save pictures of the key moments (needs ImageMagick's import); null saves none.</summary>
    public string? ShotFolder { get; set; }

    private readonly HashSet<string> _shots = [];

    /// <summary>Saves what the display shows once per moment, for a person to look at after the run.</summary>
    private void Shot(string moment)
    {
        if (ShotFolder is null || !_shots.Add(moment) || Display.Which("import") is null) return;
        Thread.Sleep(400);
        _xdo.Capture(Path.Combine(ShotFolder, moment + ".png"));
    }

    public MatchPlayer(Xdo xdo, string window, string dump, CancellationToken cancel)
    {
        _xdo = xdo;
        _window = window;
        _dump = dump;
        _map = new UiMap(dump);
        _cancel = cancel;
    }

    /// <summary>What the player did, one line a step, for the test's artefacts.</summary>
    public IReadOnlyList<string> Steps => _steps;

    public bool ComputerSolved { get; private set; }

    /// <summary>Picks the hidden character on the choice grid, confirms it and throws until someone starts.</summary>
    public void OpenTheMatch(int card)
    {
        _map.WaitFor($"/panelElegirFicha/{card}", 30000);
        Shot("1-choice-grid");
        ClickUntil($"/panelElegirFicha/{card}", ui => Has(ui, "/panelElegirFicha/close"), "the confirm control of the choice grid");
        ClickUntil("/panelElegirFicha/close", ui => !Has(ui, "/panelElegirFicha/close"), "the choice grid to close");
        // A draw leaves the choices up, just as a lost click does: either way the next throw is due.
        for (int throwNo = 0; throwNo < 12; throwNo++)
        {
            _map.WaitFor("/panelPPT/choice1", 20000);
            Settle();
            Shot("2-versus");
            Click(_map.WaitFor("/panelPPT/choice" + (throwNo % 3 + 1)));
            if (WaitUntil(ui => !Has(ui, "/panelPPT/choice1"), EffectWaitMs))
            {
                Note("the contest is decided");
                return;
            }
            Note("contest still open: " + Label(_map.Read(), "/panelPPT/title"));
        }
        throw new TimeoutException("Twelve throws did not decide the rock-paper-scissors contest.\n" + DumpText());
    }

    /// <summary>Takes turns until the result panel shows: asks while many candidates stand, then solves.</summary>
    public void PlayToResult(int solveAtOrBelow, int maxQuestions, Stopwatch sinceLaunch, int deadlineMs)
    {
        while (sinceLaunch.ElapsedMilliseconds < deadlineMs)
        {
            _cancel.ThrowIfCancellationRequested();
            var ui = _map.Read();
            if (Has(ui, "/panelGameResult/repeat")) return;
            if (Has(ui, "/panelCPUResolved/Panel/close"))
            {
                ComputerSolved = true;
                Note("the computer solved: " + Label(ui, "/panelCPUResolved/Panel/solucion"));
                ClickUntil("/panelCPUResolved/Panel/close", u => Has(u, "/panelGameResult/repeat"), "the result panel after the computer solved");
            }
            else if (Has(ui, "/panelRespuesta/Panel/close"))
            {
                Note("the computer asked: " + Label(ui, "/panelRespuesta/Panel/pregunta") + " " + Label(ui, "/panelRespuesta/Panel/respuesta"));
                ClickUntil("/panelRespuesta/Panel/close", u => !Has(u, "/panelRespuesta/Panel/close"), "the computer's answer to close");
            }
            else if (Has(ui, "/panelJuego/newQuestion"))
            {
                if (_asked.Count > 0 && ShotFolder is not null && !_shots.Contains("7-board"))
                {
                    Shot("7-board");
                    ClickUntil("/panelJuego/history", u => Has(u, "/panelHistorial/Historial/close"), "the history");
                    Shot("8-history");
                    ClickUntil("/panelHistorial/Historial/close", u => Has(u, "/panelJuego/newQuestion"), "the history to close");
                }
                var question = BestQuestion();
                if (question is null || _standing.Count <= solveAtOrBelow || _asked.Count >= maxQuestions) Solve();
                else Ask(question);
            }
            else Thread.Sleep(100);
        }
        throw new TimeoutException("The match did not reach the result panel in time.\n" + DumpText());
    }

    private void Ask(string key)
    {
        var (tile, panel) = CategoryOf(key);
        ClickUntil("/panelJuego/newQuestion", ui => Has(ui, "/panelPreguntas/ventana/" + tile), "the question categories");
        ClickUntil("/panelPreguntas/ventana/" + tile, ui => Has(ui, $"/{panel}/ventana/{key}"), $"the {tile} questions");
        Shot("3-questions");
        ClickUntil($"/{panel}/ventana/{key}", ui => Has(ui, "/panelConfirm/ventana/confirm"), "the confirmation of " + key);
        Shot("4-confirm");
        ClickUntil("/panelConfirm/ventana/confirm", ui => Has(ui, "/panelRespuesta/Panel/close"), "the answer to " + key);
        var answer = Label(_map.Read(), "/panelRespuesta/Panel/respuesta");
        bool yes = answer.EndsWith("Yes", StringComparison.Ordinal);
        Assert.True(yes || answer.EndsWith("No", StringComparison.Ordinal), $"the answer to {key} reads '{answer}'");
        _asked.Add(key);
        Note($"asked {key}: {answer}");
        Shot("5-answer");

        ClickUntil("/panelRespuesta/Panel/close", ui => Has(ui, "/panelFichas/close"), "the card grid after the answer");
        Shot("6-grid-with-marks");
        var crossed = CrossRuledOut(key, yes);
        ClickUntil("/panelFichas/close", ui => !Has(ui, "/panelFichas/close"), "the card grid to close");

        // The header counts the cards left standing on the board, so it tells whether every cross arrived.
        string expected = _standing.Count.ToString(CultureInfo.InvariantCulture) + " / 24";
        WaitUntil(ui => Label(ui, "/panelPlayer/remaining") == expected, EffectWaitMs);
        string shown = Label(_map.Read(), "/panelPlayer/remaining");
        Assert.True(shown == expected,
            $"After crossing cells {string.Join(", ", crossed)} the header shows '{shown}' instead of '{expected}': a click on a cell did not cross it.");
    }

    private List<string> CrossRuledOut(string key, bool yes)
    {
        Settle();
        var crossed = new List<string>();
        foreach (var (number, name) in GridCells(_map.Read()))
        {
            if (!_standing.Contains(name) || QuestionCatalogue.Matches(key, Characters[name]) == yes) continue;
            var cell = _map.WaitFor($"/panelFichas/{number}");
            Click(cell);
            crossed.Add($"{number} ({cell.CenterX}, {cell.CenterY})");
            _standing.Remove(name);
        }
        Note($"crossed down to {_standing.Count}: {string.Join(", ", _standing)}");
        return crossed;
    }

    private void Solve()
    {
        ClickUntil("/panelJuego/resolver", ui => Has(ui, "/panelFichas/close"), "the card grid in solve mode");
        var guess = _standing[0];
        int number = GridCells(_map.Read()).First(c => c.Name == guess).Number;
        Note("solving with " + guess);
        ClickUntil($"/panelFichas/{number}", ui => Has(ui, "/panelConfirmResolver/ventana/confirm"), "the confirmation of the guess");
        ClickUntil("/panelConfirmResolver/ventana/confirm", ui => Has(ui, "/panelGameResult/repeat"), "the result panel");
    }

    /// <summary>The unasked question whose yes and no groups among the standing cards are most even; none once no question splits them.</summary>
    private string? BestQuestion()
    {
        string? best = null;
        int bestSmaller = 0;
        foreach (var key in QuestionCatalogue.Keys().Where(k => !_asked.Contains(k)))
        {
            int yes = _standing.Count(n => QuestionCatalogue.Matches(key, Characters[n]));
            int smaller = Math.Min(yes, _standing.Count - yes);
            if (smaller > bestSmaller) (best, bestSmaller) = (key, smaller);
        }
        return best;
    }

    private static (string Tile, string Panel) CategoryOf(string key) =>
        key.StartsWith("hair", StringComparison.Ordinal) ? ("hair", "panelHair")
        : key.StartsWith("eyes", StringComparison.Ordinal) ? ("eyes", "panelEyes")
        : key.StartsWith("acc", StringComparison.Ordinal) ? ("accessories", "panelAccessories")
        : ("other", "panelOther");

    private static IEnumerable<(int Number, string Name)> GridCells(IReadOnlyList<UiMap.Control> ui)
    {
        for (int n = 1; n <= 24; n++)
        {
            var name = Label(ui, $"/panelFichas/{n}/name");
            if (name.Length > 0) yield return (n, name);
        }
    }

    /// <summary>Clicks a control until the expected change shows in the dump; a lost click is tried again.</summary>
    private void ClickUntil(string pathSuffix, Func<IReadOnlyList<UiMap.Control>, bool> done, string expected)
    {
        UiMap.Control? target = null;
        for (int attempt = 0; attempt < ClickAttempts; attempt++)
        {
            _map.WaitFor(pathSuffix, 20000);
            Settle();
            target = _map.WaitFor(pathSuffix, 20000);
            Click(target);
            if (WaitUntil(done, EffectWaitMs)) return;
        }
        throw new TimeoutException(
            $"Clicking {target!.Path} at ({target.CenterX}, {target.CenterY}) {ClickAttempts} times did not bring {expected}.\n" + DumpText());
    }

    private void Click(UiMap.Control c)
    {
        _cancel.ThrowIfCancellationRequested();
        Note($"click {c.Path} at ({c.CenterX}, {c.CenterY})");
        _xdo.Click(_window, c.CenterX, c.CenterY, HoldMs);
    }

    /// <summary>
    /// Waits for two more dumps, so the screen has drawn frames since it changed: the first frame of a new
    /// panel can be slow enough to swallow a click's press and release together.
    /// </summary>
    private void Settle()
    {
        var clock = Stopwatch.StartNew();
        var seen = File.GetLastWriteTimeUtc(_dump);
        for (int dumps = 0; dumps < 2 && clock.ElapsedMilliseconds < 3000;)
        {
            _cancel.ThrowIfCancellationRequested();
            Thread.Sleep(20);
            var now = File.GetLastWriteTimeUtc(_dump);
            if (now != seen) (seen, dumps) = (now, dumps + 1);
        }
    }

    private bool WaitUntil(Func<IReadOnlyList<UiMap.Control>, bool> condition, int timeoutMs)
    {
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < timeoutMs)
        {
            _cancel.ThrowIfCancellationRequested();
            if (condition(_map.Read())) return true;
            Thread.Sleep(100);
        }
        return false;
    }

    private static bool Has(IReadOnlyList<UiMap.Control> ui, string pathSuffix) =>
        ui.Any(c => c.Kind == "button" && c.W > 0 && c.Path.EndsWith(pathSuffix, StringComparison.Ordinal));

    private static string Label(IReadOnlyList<UiMap.Control> ui, string pathSuffix) =>
        ui.LastOrDefault(c => c.Kind == "text" && c.Path.EndsWith(pathSuffix, StringComparison.Ordinal))?.Label.Trim() ?? "";

    private string DumpText() => "Last dump:\n" + string.Join('\n', _map.Read().Select(c => $"{c.Kind} {c.Path} '{c.Label}'"));

    private void Note(string step) => _steps.Add(step);
}
