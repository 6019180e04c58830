using Fichas.Engine.Hosts;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;

namespace Fichas.Testing;

/// <summary>
/// The opening of a match on the headless match scene, tapped as players would: each person's pick of the
/// card to hide, the contest of hands until it is decided, and the hand-over that starts a two-player game.
/// One source file compiled into the game tests and the headless benchmark.
/// </summary>
public sealed class ScriptedOpening
{
    private readonly HeadlessHost _host;
    private readonly Func<string, bool> _shown;
    private readonly float _waitStep;

    /// <param name="shown">Whether the object at a path is on screen (callers keep their own lookups).</param>
    /// <param name="waitStep">The longest frame while waiting; the host cuts it short where a timed wait comes due.</param>
    public ScriptedOpening(HeadlessHost host, Func<string, bool> shown, float waitStep)
    {
        _host = host;
        _shown = shown;
        _waitStep = waitStep;
    }

    private MatchScreenUi Ui => _host.Scene.FindFirst<MatchScreenUi>() ?? throw new InvalidOperationException("No match screen.");

    /// <summary>Both picks, the contest, the hand-over of a two-player start, up to the first turn.</summary>
    public void PlayToStart(bool twoPlayers, int pick1 = 5, int pick2 = 9)
    {
        Pick(pick1);
        if (twoPlayers) Pick(pick2);
        Contest(twoPlayers);
        if (twoPlayers) HandOver();
        var ctrl = _host.Scene.FindFirst<ControlPartida>() ?? throw new InvalidOperationException("No match controller.");
        if (!_host.RunUntil(() => ctrl.PlayStarted, 20, _waitStep)) throw new InvalidOperationException("The match never started.");
    }

    /// <summary>Picks a card in the choice grid and confirms it; quick mode's discards give way to the next free card.</summary>
    public void Pick(int card)
    {
        WaitFor("panelElegirFicha");
        // The quick-mode notice lies over the grid's first row until it is read and closed.
        if (_shown("quickModeAdvice")) _host.Tap("quickModeAdvice/close");
        while (Ui.QuickDiscards.Contains(card)) card = card % 24 + 1;
        _host.Tap("panelElegirFicha/" + card);
        _host.Tap("panelElegirFicha/close");
    }

    /// <summary>Throws hands until one side wins the contest.</summary>
    public void Contest(bool twoPlayers)
    {
        WaitFor("panelPPT");
        for (int i = 0; i < 30 && _shown("panelPPT"); i++)
        {
            _host.Tap("panelPPT/choice1");
            // The second person answers with a different hand each round, so a draw cannot last.
            if (twoPlayers && Ui.FirstThrow != 0) _host.Tap("panelPPT/choice" + (2 + i % 2));
        }
        if (_shown("panelPPT")) throw new InvalidOperationException("The contest was never decided.");
    }

    /// <summary>The two-player start's hand-over screen, tapped away by the starter.</summary>
    public void HandOver()
    {
        WaitFor("panelChangePlayer");
        _host.Tap("panelChangePlayer");
    }

    private void WaitFor(string path)
    {
        if (!_host.RunUntil(() => _shown(path), 30, _waitStep)) throw new InvalidOperationException(path + " never opened.");
    }
}
