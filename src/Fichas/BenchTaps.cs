using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas;

/// <summary>
/// Taps for the benchmark drivers, as a mouse makes them: the pointer moves onto a control's centre, presses
/// the frame after, releases the frame after that. Between taps it rests where the driver last put it.
/// </summary>
internal sealed class BenchTaps
{
    private Vector2? _press, _release;
    private Vector2 _rest;

    /// <summary>Call first thing each frame: presses or lets go for a tap under way, else keeps the pointer at rest.</summary>
    public void Frame(Runtime game)
    {
        if (_press is { } down)
        {
            game.Input.SetPointer(0, down, true);
            (_press, _release) = (null, down);
        }
        else if (_release is { } up)
        {
            game.Input.SetPointer(0, up, false);
            _release = null;
        }
        else
        {
            game.Input.SetPointer(0, _rest, false);
        }
    }

    /// <summary>Moves the resting pointer without pressing (hovering).</summary>
    public void MoveTo(Runtime game, Vector2 at)
    {
        _rest = at;
        game.Input.SetPointer(0, at, false);
    }

    public static bool Ready(Scene scene, string path) =>
        scene.Find(path) is { ActiveInHierarchy: true } go && go.Get<UiButton>() is { Interactable: true, State: not ButtonState.Disabled };

    public static bool Shown(Scene scene, string path) => scene.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Starts a tap on the control at its current place; false when it is not there or a tap is under way.</summary>
    public bool Tap(Runtime game, Scene scene, string path)
    {
        if (_press is not null || _release is not null) return false;
        if (!Ready(scene, path) || scene.Find(path)?.Get<UiRect>() is not { } rect) return false;
        var at = rect.Visible.Center * UiCanvas.ScaleFor(game);
        game.Input.SetPointer(0, at, false);
        _press = at;
        _rest = at;
        return true;
    }

    /// <summary>Taps the first of the controls that is ready; false when none is.</summary>
    public bool TapFirst(Runtime game, Scene scene, params string[] paths)
    {
        foreach (var p in paths)
            if (Tap(game, scene, p)) return true;
        return false;
    }
}
