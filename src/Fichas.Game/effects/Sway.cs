using System.Numerics;
using Fichas.Engine.Core;

namespace Fichas.Game.Effects;

/// <summary>
/// Rocks its object gently about its local x and z axes, like a lantern on a ship or a sign in the wind:
/// two slow sine swings of different periods, so the motion never looks mechanical. Game time, so it
/// holds still while the game is paused.
/// </summary>
public sealed class Sway : Component
{
    /// <summary>Largest tilt in degrees about x and about z.</summary>
    public Vector2 Amplitude = new(3f, 5f);

    /// <summary>Seconds of one full swing about x and about z.</summary>
    public Vector2 Period = new(5.3f, 3.7f);

    private Quaternion _rest;

    public override void Awake() => _rest = Transform.LocalRotation;

    public override void Update()
    {
        float t = (float)Game.Clock.Time;
        float x = Amplitude.X * MathF.Sin(t * MathF.Tau / Period.X);
        float z = Amplitude.Y * MathF.Sin(t * MathF.Tau / Period.Y + 1.1f);
        Transform.LocalRotation = _rest * Angles.FromEulerDegrees(new Vector3(x, 0, z));
    }
}
