using Fichas.Engine.Graphics;
using Fichas.Rules;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// One of the two people of an online match, playing in their own window with the mouse. Each call of
/// <see cref="Step"/> does the one thing the window asks for now (close the opponent's question, take a turn)
/// or nothing while the other side plays, so one test thread can drive both windows in turn.
/// </summary>
internal sealed class OnlineMatchPlayer
{
    private readonly Dictionary<string, Character> _characters;

    private readonly WindowDriver _driver;
    private readonly HashSet<string> _asked = [];
    private readonly List<string> _standing;
    private readonly int _solveAtOrBelow;
    private readonly int _maxQuestions;
    private bool _turnHandedOver;

    /// <summary>A player of a match on <paramref name="board"/> (shipped board 0 unless given).</summary>
    public OnlineMatchPlayer(WindowDriver driver, int solveAtOrBelow, int maxQuestions, CharacterBoard? board = null)
    {
        _driver = driver;
        _solveAtOrBelow = solveAtOrBelow;
        _maxQuestions = maxQuestions;
        _characters = board is null ? MatchPlayer.Characters : board.Characters.ToDictionary(c => c.Name);
        _standing = [.. _characters.Keys];
    }

    public string Name => Path.GetFileName(_driver.DataDir);

    public int Questions => _asked.Count;

    public int OpponentQuestionsSeen { get; private set; }

    public static bool ShowsResult(UiSnapshot ui) => ui.Has("/panelGameResult/exit") && ui.Label("/panelGameResult/title").Length > 0;

    /// <summary>"VS Online" from the menu: play, then start on the set-up panel; the search for an opponent opens.</summary>
    public void LookForOpponent()
    {
        // A first run opens on the how-to.
        const string howToOk = "/panelHowToPlay/Panel/ok";
        if (_driver.TryWaitForUi(u => u.Has(howToOk), TimeSpan.FromSeconds(10), out _))
            _driver.Click(howToOk, u => !u.Has(howToOk), "the how-to closed");
        _driver.Click("/centre/play", ui => ui.Has("/panelConfig/ventana/start"), "the set-up panel");
        _driver.Click("/panelConfig/ventana/start", ui => ui.Has("/panelQuickMatch/ventana/cancel"), "the search for an opponent");
    }

    /// <summary>Picks and confirms the hidden character once the choice grid shows.</summary>
    public void Pick(int card)
    {
        string pick = $"/panelElegirFicha/{card}";
        _driver.WaitFor(pick, TimeSpan.FromSeconds(90));
        _driver.Click(pick, ui => ui.Has("/panelElegirFicha/close"), "the confirm control of the choice grid");
        _driver.Click("/panelElegirFicha/close", ui => !ui.Has("/panelElegirFicha/close"), "the choice grid to close");
    }

    /// <summary>Does what the window asks for now; true when it did something.</summary>
    public bool Step()
    {
        var ui = _driver.Ui;
        if (ShowsResult(ui)) return false;
        if (ui.Has("/panelRespuesta/Panel/close"))
        {
            // Only the opponent's question waits here: this side's own answer is handled within its turn.
            _driver.Note("the opponent asked: " + ui.Label("/panelRespuesta/Panel/pregunta") + " " + ui.Label("/panelRespuesta/Panel/respuesta"));
            OpponentQuestionsSeen++;
            // The opponent is asking, so this side's last turn is over.
            _turnHandedOver = false;
            _driver.Click("/panelRespuesta/Panel/close", u => !u.Has("/panelRespuesta/Panel/close"), "the opponent's question to close");
            return true;
        }
        bool myTurn = ui.Has("/panelJuego/newQuestion");
        if (_turnHandedOver)
        {
            // The buttons stay live until the server has passed the turn on.
            if (myTurn) return false;
            _turnHandedOver = false;
            return false;
        }
        if (!myTurn) return false;
        var question = MatchPlayer.BestQuestion(_standing, _asked, _characters);
        if (question is null || _standing.Count <= _solveAtOrBelow || _asked.Count >= _maxQuestions) Solve();
        else Ask(question);
        return true;
    }

    private void Ask(string key)
    {
        var (tile, panel) = MatchPlayer.CategoryOf(key);
        _driver.Click("/panelJuego/newQuestion", ui => ui.Has("/panelPreguntas/ventana/" + tile), "the question categories");
        _driver.Click("/panelPreguntas/ventana/" + tile, ui => ui.Has($"/{panel}/ventana/{key}"), $"the {tile} questions");
        _driver.Click($"/{panel}/ventana/{key}", ui => ui.Has("/panelConfirm/ventana/confirm"), "the confirmation of " + key);
        // The answer comes from the server, through the network.
        _driver.Click("/panelConfirm/ventana/confirm", ui => ui.Has("/panelRespuesta/Panel/close"), "the server's answer to " + key,
            effectTimeout: TimeSpan.FromSeconds(20));
        var answer = _driver.Ui.Label("/panelRespuesta/Panel/respuesta");
        bool yes = answer.EndsWith("Yes", StringComparison.Ordinal);
        Assert.True(yes || answer.EndsWith("No", StringComparison.Ordinal), $"the answer to {key} reads '{answer}'");
        _asked.Add(key);
        _driver.Note($"asked {key}: {answer}");
        if (_asked.Count == 1) _driver.Screenshot("online-answer");
        _driver.Click("/panelRespuesta/Panel/close", ui => ui.Has("/panelFichas/close"), "the card grid after the answer");
        foreach (var (number, name) in MatchPlayer.GridCells(_driver.Ui))
        {
            if (!_standing.Contains(name) || QuestionCatalogue.Matches(key, _characters[name]) == yes) continue;
            string cell = $"/panelFichas/{number}";
            double before = CrossShare(_driver.Screenshot(_driver.WaitFor(cell)));
            _driver.ClickUntil(cell, () => CrossShare(_driver.Screenshot(_driver.WaitFor(cell))) > before + 0.05, $"the cross on card {number} ({name})");
            _standing.Remove(name);
        }
        _driver.Click("/panelFichas/close", ui => !ui.Has("/panelFichas/close"), "the card grid to close");
        _turnHandedOver = true;
    }

    private static double CrossShare(Pixmap cell) =>
        Probe.Share(cell, cell.Width / 5, cell.Height / 8, cell.Width * 3 / 5, cell.Height / 2, c => c.R8 > 150 && c.G8 < 60 && c.B8 < 60);

    private void Solve()
    {
        _driver.Click("/panelJuego/resolver", ui => ui.Has("/panelFichas/close"), "the card grid in solve mode");
        var guess = _standing[0];
        int number = MatchPlayer.GridCells(_driver.Ui).First(c => c.Name == guess).Number;
        _driver.Note("solving with " + guess);
        _driver.Click($"/panelFichas/{number}", ui => ui.Has("/panelConfirmResolver/ventana/confirm"), "the confirmation of the guess");
        _driver.Click("/panelConfirmResolver/ventana/confirm", ShowsResult, "the server's result", effectTimeout: TimeSpan.FromSeconds(20));
    }
}
