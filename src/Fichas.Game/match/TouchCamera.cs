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
    public float LimitLeft = -0.16f;
    public float LimitRight = 0.16f;
    public float LimitBottom = 0.92f;
    public float LimitTop = 2f;
    public float LimitFront = 0.55f;
    public float LimitBack = 2.6f;
    public float CamSpeed = 0.001f;
    public float ZoomSpeed = 0.01f;
    public float PreviousX;
    public float PreviousY;
    public float NewX;
    public float NewY;
    public Vector2?[] OldTouchPositions = new Vector2?[2];
    public Vector2 OldTouchVector;
    public float OldTouchDistance;

    /// <summary>The camera lock: one flag for the whole running game, kept across scene loads.</summary>
    public static bool Locked
    {
        get => Runtime.Current?.Services.TryGet<CameraLock>(out var l) == true && l.Locked;
        set => Runtime.Require().Services.Get<CameraLock>().Locked = value;
    }

    private sealed class CameraLock
    {
        public bool Locked;
    }

    public void LockForGood() => Locked = true;

    /// <summary>Lifts the lock half a second of game time from now, even if a panel locked it again meanwhile.</summary>
    public void UnlockShortly() => StartSequence(UnlockAfter(0.5));

    public void LockBriefly()
    {
        Locked = true;
        UnlockShortly();
    }

    public bool IsLocked() => Locked;

    private static IEnumerator UnlockAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        Locked = false;
    }

    public override void Update()
    {
        if (Locked) return;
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
            OldTouchPositions[0] = null;
            OldTouchPositions[1] = null;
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
        if (right && !left && p.Z < LimitRight) p.Z += CamSpeed;
        if (left && !right && p.Z > LimitLeft) p.Z -= CamSpeed;
        if (up && !down && p.Y < LimitTop) p.Y += CamSpeed;
        if (down && !up && p.Y > LimitBottom) p.Y -= CamSpeed;
        Transform.Position = p;
        if (closer != away) Zoom(closed: away);
        return true;
    }

    // Screen points count upward from the bottom edge, so a finger moving up raises the camera.
    private Vector2 ToScreen(Vector2 window) => new(window.X, Game.ScreenHeight - window.Y);

    private void Drag(Vector2 finger)
    {
        if (OldTouchPositions[0] is not null && OldTouchPositions[1] is null)
        {
            NewX = finger.X;
            NewY = finger.Y;
            var p = Transform.Position;
            if (NewX > PreviousX && p.Z < LimitRight) p.Z += CamSpeed;
            if (NewX < PreviousX && p.Z > LimitLeft) p.Z -= CamSpeed;
            if (NewY > PreviousY && p.Y < LimitTop) p.Y += CamSpeed;
            if (NewY < PreviousY && p.Y > LimitBottom) p.Y -= CamSpeed;
            Transform.Position = p;
            OldTouchPositions[0] = finger;
            PreviousX = NewX;
            PreviousY = NewY;
        }
        else
        {
            OldTouchPositions[0] = finger;
            OldTouchPositions[1] = null;
        }
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        if (OldTouchPositions[1] is not null)
        {
            float d = Vector2.Distance(first, second);
            Zoom(closed: d < OldTouchDistance);
            OldTouchPositions[0] = first;
            OldTouchPositions[1] = second;
            OldTouchDistance = d;
            OldTouchVector = first - second;
        }
        else
        {
            OldTouchPositions[0] = first;
            OldTouchPositions[1] = second;
            OldTouchVector = first - second;
            OldTouchDistance = OldTouchVector.Length();
        }
    }

    // Positive amounts spread the fingers (come closer), negative ones close them (back away).
    private void Pinch(float amount) => Zoom(closed: amount < 0);

    private void Zoom(bool closed)
    {
        var p = Transform.Position;
        if (closed && p.X < LimitBack) p.X += ZoomSpeed;
        else if (!closed && p.X > LimitFront) p.X -= ZoomSpeed;
        Transform.Position = p;
    }
}
