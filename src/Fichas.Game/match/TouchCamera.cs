using System.Collections;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Input;
using Fichas.Engine.Sequences;

namespace Fichas.Game.Match;

/// <summary>
/// Nudges the match camera: one finger pans it sideways and up or down in fixed steps, two fingers move it
/// forward or back, always within the bounds. The desktop's wheel and right-drag stand in for the pinch,
/// and the keyboard does both: Shift with the arrows pans, + and − zoom, one step per frame while held.
/// Nothing moves while the app-wide lock is on.
/// </summary>
public sealed class TouchCamera : Component
{
    public float limitLeft = -0.16f;
    public float limitRight = 0.16f;
    public float limitBottom = 0.92f;
    public float limitTop = 2f;
    public float limitFront = 0.55f;
    public float limitBack = 2.6f;
    public float CamSpeed = 0.001f;
    public float zoomSpeed = 0.01f;
    public float anteriorX;
    public float anteriorY;
    public float nuevaX;
    public float nuevaY;
    public Vector2?[] oldTouchPositions = new Vector2?[2];
    public Vector2 oldTouchVector;
    public float oldTouchDistance;

    /// <summary>The camera lock: one flag for the whole running game, kept across scene loads.</summary>
    public static bool bloqueada
    {
        get => Runtime.Current?.Services.TryGet<CameraLock>(out var l) == true && l.Locked;
        set => Runtime.Require().Services.Get<CameraLock>().Locked = value;
    }

    private sealed class CameraLock
    {
        public bool Locked;
    }

    public void BloquearCamaraPermanente() => bloqueada = true;

    /// <summary>Lifts the lock half a second of game time from now, even if a panel locked it again meanwhile.</summary>
    public void DesbloquearCamara() => StartSequence(UnlockAfter(0.5));

    public void BloquearCamara()
    {
        bloqueada = true;
        DesbloquearCamara();
    }

    public bool EstaCamaraBloqueada() => bloqueada;

    private static IEnumerator UnlockAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        bloqueada = false;
    }

    public override void Update()
    {
        if (bloqueada) return;
        var input = Game.Input;
        if (Keys(input)) return;
        var fingers = new List<Vector2>(2);
        if (!input.PointerOverUi)
            foreach (var p in input.Pointers)
                if (p.IsDown) fingers.Add(ToScreen(p.Position));

        // The desktop's pinch: a wheel step or a right-drag acts as two fingers closing or opening.
        float pinch = input.Wheel != 0 ? input.Wheel * 10f : input.PinchDrag;
        if (pinch != 0 && !input.PointerOverUi) { Pinch(pinch); return; }

        if (fingers.Count == 0)
        {
            oldTouchPositions[0] = null;
            oldTouchPositions[1] = null;
        }
        else if (fingers.Count == 1) Drag(fingers[0]);
        else Pinch(fingers[0], fingers[1]);
    }

    /// <summary>The keyboard's pan and zoom, the same steps and bounds as the fingers'; true when a key moved the camera.</summary>
    private bool Keys(InputState input)
    {
        bool pan = input.IsDown(Key.Shift) && !input.IsDown(Key.Control);
        bool right = pan && input.IsDown(Key.Right), left = pan && input.IsDown(Key.Left);
        bool up = pan && input.IsDown(Key.Up), down = pan && input.IsDown(Key.Down);
        bool closer = input.IsDown(Key.Plus), away = input.IsDown(Key.Minus);
        if (!(right || left || up || down || closer || away)) return false;
        var p = Transform.Position;
        if (right && !left && p.Z < limitRight) p.Z += CamSpeed;
        if (left && !right && p.Z > limitLeft) p.Z -= CamSpeed;
        if (up && !down && p.Y < limitTop) p.Y += CamSpeed;
        if (down && !up && p.Y > limitBottom) p.Y -= CamSpeed;
        Transform.Position = p;
        if (closer != away) Zoom(closed: away);
        return true;
    }

    // Screen points count upward from the bottom edge, so a finger moving up raises the camera.
    private Vector2 ToScreen(Vector2 window) => new(window.X, Game.ScreenHeight - window.Y);

    private void Drag(Vector2 finger)
    {
        if (oldTouchPositions[0] is not null && oldTouchPositions[1] is null)
        {
            nuevaX = finger.X;
            nuevaY = finger.Y;
            var p = Transform.Position;
            if (nuevaX > anteriorX && p.Z < limitRight) p.Z += CamSpeed;
            if (nuevaX < anteriorX && p.Z > limitLeft) p.Z -= CamSpeed;
            if (nuevaY > anteriorY && p.Y < limitTop) p.Y += CamSpeed;
            if (nuevaY < anteriorY && p.Y > limitBottom) p.Y -= CamSpeed;
            Transform.Position = p;
            oldTouchPositions[0] = finger;
            anteriorX = nuevaX;
            anteriorY = nuevaY;
        }
        else
        {
            oldTouchPositions[0] = finger;
            oldTouchPositions[1] = null;
        }
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        if (oldTouchPositions[1] is not null)
        {
            float d = Vector2.Distance(first, second);
            Zoom(closed: d < oldTouchDistance);
            oldTouchPositions[0] = first;
            oldTouchPositions[1] = second;
            oldTouchDistance = d;
            oldTouchVector = first - second;
        }
        else
        {
            oldTouchPositions[0] = first;
            oldTouchPositions[1] = second;
            oldTouchVector = first - second;
            oldTouchDistance = oldTouchVector.Length();
        }
    }

    // Positive amounts spread the fingers (come closer), negative ones close them (back away).
    private void Pinch(float amount) => Zoom(closed: amount < 0);

    private void Zoom(bool closed)
    {
        var p = Transform.Position;
        if (closed && p.X < limitBack) p.X += zoomSpeed;
        else if (!closed && p.X > limitFront) p.X -= zoomSpeed;
        Transform.Position = p;
    }
}
