using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Engine.UI;

namespace Fichas.Engine.Hosts;

/// <summary>Runs a game's scenes with no window and no GPU, in virtual time, with injected input.</summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    public HeadlessHost(Runtime game)
    {
        Game = game;
        Runtime.Current = game;
        // Virtual time moves the calendar too, unless the test brought a calendar of its own.
        if (game.Calendar is not ManualCalendar) game.Calendar = new ManualCalendar();
        // No frame here is a stall to be hidden: a long step moves the game clock its whole length.
        game.Clock.MaxDelta = float.MaxValue;
    }

    public ManualCalendar Calendar => (ManualCalendar)Game.Calendar;

    public Runtime Game { get; }
    public Scene Scene => Game.ActiveScene ?? throw new InvalidOperationException("No scene loaded.");

    public Scene Start(int buildIndex = 0)
    {
        Runtime.Current = Game;
        return Game.LoadSceneNow(buildIndex);
    }

    public void Frame(float dt = FrameTime)
    {
        Runtime.Current = Game;
        Calendar.Advance(TimeSpan.FromSeconds(dt));
        Game.Frame(dt);
    }

    /// <summary>
    /// Runs frames until this much real (and, at time scale 1, game) time has passed. Steps longer than a
    /// frame are cut short where a timed wait comes due (see <see cref="Wait"/>).
    /// </summary>
    public void Step(double seconds, float dt = FrameTime)
    {
        if (dt <= FrameTime)
        {
            int frames = Math.Max(1, (int)Math.Round(seconds / dt));
            for (int i = 0; i < frames; i++) Frame(dt);
            return;
        }
        double elapsed = 0;
        do elapsed += Wait((float)Math.Min(dt, seconds - elapsed));
        while (elapsed < seconds - 1e-6);
    }

    /// <summary>
    /// Runs frames until the condition holds; false if it did not within the limit. Steps longer than a
    /// frame are cut short where a timed wait comes due (see <see cref="Wait"/>).
    /// </summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 60, float dt = FrameTime)
    {
        if (dt <= FrameTime)
        {
            int frames = (int)Math.Ceiling(maxSeconds / dt);
            for (int i = 0; i < frames; i++)
            {
                if (condition()) return true;
                Frame(dt);
            }
            return condition();
        }
        for (double elapsed = 0; elapsed < maxSeconds - 1e-6;)
        {
            if (condition()) return true;
            elapsed += Wait(dt);
        }
        return condition();
    }

    /// <summary>
    /// One frame of up to <paramref name="maxSeconds"/>, ending early (but never under a frame's length) where
    /// the scene's first timed wait comes due, so that a sequence waiting some seconds resumes when it would
    /// have in a window instead of up to a whole step late; returns the seconds taken. Everything else in a
    /// frame copes with long frames: physics runs its fixed steps, motions end on their last value.
    /// </summary>
    public float Wait(float maxSeconds)
    {
        double due = Game.ActiveScene?.Scheduler.SecondsToNextDue() ?? double.PositiveInfinity;
        float dt = (float)Math.Clamp(due, FrameTime, Math.Max(FrameTime, maxSeconds));
        // Rounded up, so the frame reaches the moment rather than stopping a hair short of it.
        if (dt < due) dt = MathF.BitIncrement(dt);
        Frame(dt);
        return dt;
    }

    public GameObject Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    /// <summary>Presses and releases the pointer on the centre of a control, as a player would.</summary>
    public void Tap(string path)
    {
        var go = Find(path);
        if (!go.ActiveInHierarchy) throw new InvalidOperationException($"'{path}' is hidden and cannot be tapped.");
        UiSystem.Layout(Scene);
        var rect = go.Get<UiRect>() ?? throw new InvalidOperationException($"'{path}' is not an interface element.");
        TapCanvas(rect.Visible.Center);
    }

    public void TapCanvas(Vector2 canvasPoint) => TapWindow(canvasPoint * UiCanvas.ScaleFor(Game));

    public void TapWindow(Vector2 pixel)
    {
        Game.Input.SetPointer(0, pixel, true);
        Frame();
        Game.Input.SetPointer(0, pixel, false);
        Frame();
    }

    public void Press(Key key)
    {
        Game.Input.Press(key);
        Frame();
    }

    public void Type(string text)
    {
        foreach (var c in text) Game.Input.Type(c);
        Frame();
    }
}
