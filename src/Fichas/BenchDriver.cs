using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts.Window;
using Fichas.Engine.UI;

namespace Fichas;

/// <summary>
/// Plays a direct match into the player's first turn with pointer taps, then times the still 3D table,
/// then the card grid over it. Frames while the camera moves are timed apart by the window host.
/// </summary>
internal sealed class BenchDriver : IWindowDriver
{
    private const double Settle = 4, Measure = 3;

    private enum Stage { Opening, Settling, Table, OpeningGrid, Grid }

    private Stage _stage;
    private double _since, _nextTap;
    private Vector2? _release;
    private int _throws;

    public bool Done { get; private set; }

    public string? BeforeFrame(Runtime game, double seconds)
    {
        // A tap is a press held for one frame and released the next.
        if (_release is { } at)
        {
            game.Input.SetPointer(0, at, false);
            _release = null;
        }
        else
        {
            var mouse = game.Input.MousePosition;
            game.Input.SetPointer(0, mouse, false);
        }
        if (game.ActiveScene is not { } scene) return null;
        switch (_stage)
        {
            case Stage.Opening:
                if (Ready(scene, "panelJuego/newQuestion")) Next(Stage.Settling, seconds);
                else if (seconds >= _nextTap) Open(game, scene, seconds);
                return null;
            case Stage.Settling:
                if (seconds - _since >= Settle) Next(Stage.Table, seconds);
                return null;
            case Stage.Table:
                if (seconds - _since < Measure) return "table";
                Tap(game, scene, "panelJuego/zoomCards");
                Next(Stage.OpeningGrid, seconds);
                return null;
            case Stage.OpeningGrid:
                if (seconds - _since >= 1.5) Next(Stage.Grid, seconds);
                return null;
            default:
                if (seconds - _since < Measure) return "grid";
                Done = true;
                return null;
        }
    }

    private void Next(Stage stage, double seconds) => (_stage, _since) = (stage, seconds);

    private void Open(Runtime game, Scene scene, double seconds)
    {
        _nextTap = seconds + 0.4;
        if (Ready(scene, "panelElegirFicha/close")) Tap(game, scene, "panelElegirFicha/close");
        else if (Ready(scene, "panelElegirFicha/5")) Tap(game, scene, "panelElegirFicha/5");
        else if (Ready(scene, "panelPPT/choice1")) Tap(game, scene, "panelPPT/choice" + (_throws++ % 3 + 1));
        else if (Ready(scene, "panelRespuesta/Panel/close")) Tap(game, scene, "panelRespuesta/Panel/close");
    }

    private static bool Ready(Scene scene, string path) =>
        scene.Find(path) is { ActiveInHierarchy: true } go && go.Get<UiButton>() is { Interactable: true, State: not ButtonState.Disabled };

    private void Tap(Runtime game, Scene scene, string path)
    {
        if (scene.Find(path)?.Get<UiRect>() is not { } rect) return;
        var at = rect.Visible.Center * UiCanvas.ScaleFor(game.ScreenWidth, game.ScreenHeight);
        game.Input.SetPointer(0, at, true);
        _release = at;
    }
}
