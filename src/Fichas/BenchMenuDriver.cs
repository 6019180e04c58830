using Fichas.Engine.Core;
using Fichas.Engine.Hosts.Window;

namespace Fichas;

/// <summary>
/// Times the menu side by itself: the main menu with its swaying backdrop, the set-up panel while the room
/// is changed (each new room's picture is taken then), and the academy's memory game while cards are turned.
/// </summary>
internal sealed class BenchMenuDriver : IWindowDriver
{
    private const double Measure = 3;
    private const string Setup = "Canvas/panelConfig/ventana/";
    private const string Memory = "Canvas/panelMemoryGame/cards/card";

    private enum Stage { Opening, Menu, OpeningSetup, Setup, ClosingSetup, OpeningAcademy, OpeningMemory, Memory }

    private readonly BenchTaps _taps = new();
    private Stage _stage;
    private double _since, _nextTap;
    private int _turned;

    public bool Done { get; private set; }

    public string? BeforeFrame(Runtime game, double seconds)
    {
        _taps.Frame(game);
        if (game.ActiveScene is not { } scene) return null;
        bool due = seconds >= _nextTap;
        switch (_stage)
        {
            case Stage.Opening:
                // A first start shows how to play; the menu is timed once it has gone and the fades are over.
                // (the profile marks it seen when it opens, a moment after the menu).
                if (seconds < 1.5 || !due || !game.Prefs.HasKey("HOWTO")) return null;
                if (BenchTaps.Shown(scene, "Canvas/panelHowToPlay/Panel/ok"))
                {
                    _taps.Tap(game, scene, "Canvas/panelHowToPlay/Panel/ok");
                    Wait(seconds, 1);
                }
                else if (BenchTaps.Ready(scene, "Canvas/centre/play")) Next(Stage.Menu, seconds);
                return null;
            case Stage.Menu:
                if (seconds - _since < 1) return null;
                if (seconds - _since < 1 + Measure) return "menu";
                if (_taps.Tap(game, scene, "Canvas/centre/play")) Next(Stage.OpeningSetup, seconds);
                return null;
            case Stage.OpeningSetup:
                if (seconds - _since >= 1) Next(Stage.Setup, seconds);
                return null;
            case Stage.Setup:
                // The room is changed every 0.8 s: each new room's picture is rendered while the panel shows.
                if (seconds - _since >= 1 + 4 * 0.8)
                {
                    if (_taps.Tap(game, scene, Setup + "close")) Next(Stage.ClosingSetup, seconds);
                    return "setup";
                }
                if (seconds - _since >= 1 && due && _taps.Tap(game, scene, Setup + "placement/right")) Wait(seconds, 0.8);
                return "setup";
            case Stage.ClosingSetup:
                if (seconds - _since >= 1 && _taps.Tap(game, scene, "Canvas/bottomBar/academy/button")) Next(Stage.OpeningAcademy, seconds);
                return null;
            case Stage.OpeningAcademy:
                if (seconds - _since >= 1 && _taps.Tap(game, scene, "Canvas/panelAcademy/ventana/progress/memory/play")) Next(Stage.OpeningMemory, seconds);
                return null;
            case Stage.OpeningMemory:
                if (seconds - _since >= 1) Next(Stage.Memory, seconds);
                return null;
            default:
                if (seconds - _since >= Measure + 1)
                {
                    Done = true;
                    return null;
                }
                // Two cards turned every 0.6 s: they flip, show and flip back or stay.
                if (due && _taps.Tap(game, scene, Memory + (_turned % 24).ToString(System.Globalization.CultureInfo.InvariantCulture)))
                {
                    _turned += _turned % 2 == 0 ? 1 : 5;
                    Wait(seconds, 0.3);
                }
                return "memory";
        }
    }

    private void Next(Stage stage, double seconds) => (_stage, _since, _nextTap) = (stage, seconds, seconds);

    private void Wait(double seconds, double delay) => _nextTap = seconds + delay;
}
