using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts.Window;

namespace Fichas;

/// <summary>
/// Plays a direct match by itself with pointer taps and times what a player meets: the still table in the
/// first turn, the pointer hovering over the boards, the card grid, the cards tipping after a question, and
/// the result panel. Frames while the camera moves are timed apart by the window host ("flight").
/// </summary>
internal sealed class BenchDriver : IWindowDriver
{
    private const double Settle = 4, Measure = 3;

    private enum Stage { Opening, Settling, Table, Hover, OpeningGrid, Grid, Asking, Tipping, ToTurn, Solving, Result }

    private static readonly string[] Question =
        ["panelHair/ventana/hairLong", "panelPreguntas/ventana/hair", "panelJuego/newQuestion"];

    private static readonly string[] Closers = ["panelRespuesta/Panel/close", "panelCPUResolved/Panel/close"];

    private readonly BenchTaps _taps = new();
    private Stage _stage;
    private double _since, _nextTap;
    private int _throws, _discarded;
    private bool _resolving;

    public bool Done { get; private set; }

    public bool TimesCameraFlight => true;

    public string? BeforeFrame(Runtime game, double seconds)
    {
        _taps.Frame(game);
        if (game.ActiveScene is not { } scene) return null;
        bool due = seconds >= _nextTap;
        if (due) _nextTap = seconds + 0.4;
        double since = seconds - _since;
        switch (_stage)
        {
            case Stage.Opening:
                if (BenchTaps.Ready(scene, "panelJuego/newQuestion")) Next(Stage.Settling, seconds);
                else if (due) Open(game, scene);
                return null;
            case Stage.Settling:
                if (since >= Settle) Next(Stage.Table, seconds);
                return null;
            case Stage.Table:
                if (since < Measure) return "table";
                Next(Stage.Hover, seconds);
                return null;
            case Stage.Hover:
                if (since < Measure)
                {
                    // A slow sweep over the near board, as a player's pointer wanders over the cards.
                    float w = game.ScreenWidth, h = game.ScreenHeight;
                    float t = (float)since;
                    _taps.MoveTo(game, new Vector2(w * (0.5f + 0.3f * MathF.Sin(t * 1.7f)), h * (0.55f + 0.15f * MathF.Sin(t * 2.9f))));
                    return "hover";
                }
                _taps.MoveTo(game, new Vector2(game.ScreenWidth - 2, game.ScreenHeight / 2f));
                if (_taps.Tap(game, scene, "panelJuego/zoomCards")) Next(Stage.OpeningGrid, seconds);
                return null;
            case Stage.OpeningGrid:
                if (since >= 1.5) Next(Stage.Grid, seconds);
                return null;
            case Stage.Grid:
                if (since < Measure) return "grid";
                if (_taps.Tap(game, scene, "panelFichas/close")) Next(Stage.Asking, seconds);
                return null;
            case Stage.Asking:
                // A question about hair: its answer tips the cards it rules out.
                if (since < 1 || !due) return null;
                if (_taps.Tap(game, scene, "panelConfirm/ventana/confirm")) Next(Stage.Tipping, seconds);
                else _taps.TapFirst(game, scene, Question);
                return null;
            case Stage.Tipping:
                // The answer is closed, a few ruled-out cards are marked in the grid, and they tip once it closes.
                if (since >= 6) Next(Stage.ToTurn, seconds);
                else if (due && !_taps.TapFirst(game, scene, Closers) && BenchTaps.Shown(scene, "panelFichas/close"))
                {
                    if (_discarded >= 6 || !_taps.Tap(game, scene, "panelFichas/" + (2 * _discarded + 1).ToString(CultureInfo.InvariantCulture)))
                        _taps.Tap(game, scene, "panelFichas/close");
                    _discarded++;
                }
                return since < 6 ? "tipping" : null;
            case Stage.ToTurn:
                if (BenchTaps.Shown(scene, "panelGameResult/repeat")) Next(Stage.Result, seconds);
                else if (BenchTaps.Ready(scene, "panelJuego/resolver")) Next(Stage.Solving, seconds);
                else if (due && !_taps.TapFirst(game, scene, Closers)) _taps.Tap(game, scene, "panelFichas/close");
                return null;
            case Stage.Solving:
                // Names the first standing card: right or wrong, the match ends.
                if (BenchTaps.Shown(scene, "panelGameResult/repeat")) Next(Stage.Result, seconds);
                else if (due) Solve(game, scene);
                return null;
            default:
                if (since < 1.5) return null;
                if (since < 1.5 + Measure) return "result";
                Done = true;
                return null;
        }
    }

    private void Next(Stage stage, double seconds) => (_stage, _since, _nextTap) = (stage, seconds, seconds);

    private void Open(Runtime game, Scene scene)
    {
        if (_taps.TapFirst(game, scene, "panelElegirFicha/close", "panelElegirFicha/5", "panelRespuesta/Panel/close")) return;
        if (BenchTaps.Ready(scene, "panelPPT/choice1")) _taps.Tap(game, scene, "panelPPT/choice" + (_throws++ % 3 + 1).ToString(CultureInfo.InvariantCulture));
    }

    private void Solve(Runtime game, Scene scene)
    {
        if (_taps.TapFirst(game, scene, [.. Closers, "panelConfirmResolver/ventana/confirm"])) return;
        bool grid = BenchTaps.Shown(scene, "panelFichas/close");
        if (!_resolving)
        {
            // A discard grid left open is closed before the grid is opened to name a card.
            if (grid) _taps.Tap(game, scene, "panelFichas/close");
            else _resolving = _taps.Tap(game, scene, "panelJuego/resolver");
            return;
        }
        for (int n = 1; grid && n <= 24; n++)
            if (_taps.Tap(game, scene, "panelFichas/" + n.ToString(CultureInfo.InvariantCulture))) return;
    }
}
