using System.Globalization;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.EndToEnd.Tests;

/// <summary>
/// Plays a one-player match in the real window with the keyboard alone: real key events through xdotool,
/// the arrows walking the focus ring to a control found in the control dump, Enter pressing it. The
/// pointer is never moved. It keeps its own list of the opponent's candidates, crosses what each answer
/// rules out and names the last one standing.
/// </summary>
internal sealed class KeyboardMatchPlayer
{
    private static readonly Dictionary<string, Character> Characters = MatchPlayer.Characters;

    private static readonly TimeSpan ComputerTurn = TimeSpan.FromSeconds(90);

    private readonly WindowDriver _driver;
    private readonly HashSet<string> _asked = [];
    private readonly List<string> _standing = [.. Characters.Keys];

    public KeyboardMatchPlayer(WindowDriver driver) => _driver = driver;

    /// <summary>Every key sent, in order, for the report of the run.</summary>
    public List<string> Keys { get; } = [];

    public bool ComputerSolved { get; private set; }

    public void Press(string keysym)
    {
        Keys.Add(keysym);
        _driver.PressKey(keysym);
    }

    /// <summary>Waits until the focus ring is on the control whose path ends with the suffix.</summary>
    public UiSnapshot WaitForFocus(string pathSuffix, string what) =>
        _driver.WaitForUi(u => u.Focuses(pathSuffix), what + " (the focus ring on " + pathSuffix + ")");

    /// <summary>Walks the focus ring to a control with the arrows (Tab where they get stuck) and presses Enter.</summary>
    public void PressAt(string pathSuffix, Func<UiSnapshot, bool> until, string expected)
    {
        Reach(pathSuffix);
        Press("Return");
        _driver.WaitForUi(until, expected + " after Enter on " + pathSuffix);
    }

    public void Reach(string pathSuffix)
    {
        for (int step = 0; step < 60; step++)
        {
            var ui = _driver.WaitForUi(u => u.Has(pathSuffix), "a usable " + pathSuffix);
            if (ui.Focuses(pathSuffix)) return;
            var at = ui.Focus;
            if (at is null)
            {
                Press("Tab");
                continue;
            }
            var to = ui.Usable(pathSuffix)!;
            int dx = to.CenterX - at.CenterX, dy = to.CenterY - at.CenterY;
            Press(Math.Abs(dx) > Math.Abs(dy) ? (dx > 0 ? "Right" : "Left") : (dy > 0 ? "Down" : "Up"));
            if (_driver.Ui.Focus?.Path == at.Path) Press("Tab");
        }
        throw new InvalidOperationException("The keys never reached " + pathSuffix + ".\n" + _driver.Ui);
    }

    /// <summary>
    /// From the choice grid into play: the card, its confirm, the throws until someone starts.
    /// <paramref name="ringShown"/> is told when the ring first stands on a card and on a button.
    /// </summary>
    public void OpenTheMatch(int card, Action<string> ringShown)
    {
        _driver.WaitFor("/panelElegirFicha/1");
        // The first key shows the ring where the focus already is: on the first card.
        Press("Right");
        WaitForFocus("/panelElegirFicha/1", "the first card focused");
        ringShown("ring-on-card");
        PressAt("/panelElegirFicha/" + card.ToString(CultureInfo.InvariantCulture), u => u.Has("/panelElegirFicha/close"), "the confirm of the choice");
        WaitForFocus("/panelElegirFicha/close", "the confirm taking the focus");
        Press("Return");
        for (int throwNo = 0; throwNo < 12; throwNo++)
        {
            var ui = _driver.WaitForUi(u => u.Has("/panelPPT/choice1") || u.Has("/panelJuego/newQuestion") || u.Has("/panelRespuesta/Panel/close"),
                "the contest or the first turn", ComputerTurn);
            if (!ui.Has("/panelPPT/choice1")) return;
            WaitForFocus("/panelPPT/choice1", "the first hand focused");
            if (throwNo == 0) ringShown("ring-on-button");
            Press("Return");
            _driver.WaitForUi(u => !u.Focuses("/panelPPT/choice1") || u.Label("/panelPPT/title").Length > 0, "the throw judged", _driver.EffectPatience);
        }
    }

    /// <summary>Takes turns until the result shows, answering the computer's panels with Enter.</summary>
    public void PlayToResult()
    {
        while (true)
        {
            var ui = _driver.WaitForUi(u => u.Has("/panelGameResult/repeat") || u.Has("/panelCPUResolved/Panel/close")
                || u.Has("/panelRespuesta/Panel/close") || u.Focuses("/panelJuego/newQuestion"), "the player's turn, an answer or the result", ComputerTurn);
            if (ui.Has("/panelGameResult/repeat")) return;
            if (ui.Has("/panelCPUResolved/Panel/close"))
            {
                ComputerSolved = true;
                PressAt("/panelCPUResolved/Panel/close", u => u.Has("/panelGameResult/repeat"), "the result after the computer solved");
            }
            else if (ui.Has("/panelRespuesta/Panel/close"))
                PressAt("/panelRespuesta/Panel/close", u => !u.Has("/panelRespuesta/Panel/close"), "the computer's answer closed");
            else
            {
                var question = MatchPlayer.BestQuestion(_standing, _asked);
                if (question is null || _standing.Count <= 1) Solve();
                else Ask(question);
            }
        }
    }

    private void Ask(string key)
    {
        var (tile, panel) = MatchPlayer.CategoryOf(key);
        // "Ask" holds the focus when the turn begins: Enter opens the categories.
        Press("Return");
        WaitForFocus("/panelPreguntas/ventana/hair", "the categories open on their first tile");
        PressAt("/panelPreguntas/ventana/" + tile, u => u.Has($"/{panel}/ventana/{key}"), $"the {tile} questions");
        PressAt($"/{panel}/ventana/{key}", u => u.Has("/panelConfirm/ventana/confirm"), "the confirmation of " + key);
        WaitForFocus("/panelConfirm/ventana/confirm", "the confirm focused");
        Press("Return");
        var ui = _driver.WaitForUi(u => u.Has("/panelRespuesta/Panel/close"), "the answer to " + key);
        bool yes = ui.Label("/panelRespuesta/Panel/respuesta").EndsWith("Yes", StringComparison.Ordinal);
        _asked.Add(key);
        PressAt("/panelRespuesta/Panel/close", u => u.Has("/panelFichas/close"), "the card grid after the answer");
        foreach (var (number, name) in MatchPlayer.GridCells(_driver.Ui).ToList())
        {
            if (!_standing.Contains(name) || QuestionCatalogue.Matches(key, Characters[name]) == yes) continue;
            Reach($"/panelFichas/{number}");
            Press("Return");
            _standing.Remove(name);
        }
        PressAt("/panelFichas/close", u => !u.Has("/panelFichas/close"), "the card grid closed");
        string expected = _standing.Count.ToString(CultureInfo.InvariantCulture) + " / 24";
        _driver.WaitForUi(u => u.Label("/panelPlayer/remaining") == expected, "the header to count " + expected, _driver.EffectPatience);
    }

    private void Solve()
    {
        PressAt("/panelJuego/resolver", u => u.Has("/panelFichas/close"), "the card grid in solve mode");
        int number = MatchPlayer.GridCells(_driver.Ui).First(c => c.Name == _standing[0]).Number;
        PressAt($"/panelFichas/{number}", u => u.Has("/panelConfirmResolver/ventana/confirm"), "the confirmation of the guess");
        WaitForFocus("/panelConfirmResolver/ventana/confirm", "the guess's confirm focused");
        // The confirm sits on a light window: a picture of the ring there, for a person to judge.
        _driver.Screenshot("ring-on-light-panel");
        Press("Return");
        _driver.WaitForUi(u => u.Has("/panelGameResult/repeat"), "the result panel");
    }
}
