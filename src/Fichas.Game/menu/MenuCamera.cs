using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Menu;

/// <summary>
/// Sways the menu's camera slowly around the table, always looking at it, in real time. It moves in small
/// steps a few times a second: the sway is so slow that a step is a pixel or two, and between steps the
/// window shows its kept 3D frame instead of drawing the room again.
/// </summary>
public sealed class MenuCamera : Component
{
    public Vector3 Target { get; set; }
    public float Radius { get; set; } = 2.2f;
    public float Height { get; set; } = 1.6f;

    /// <summary>Where the sway is centred, in degrees about the table (0 looks from +x).</summary>
    public float CentreAngle { get; set; }
    public float SwayDegrees { get; set; } = 24f;
    public float PeriodSeconds { get; set; } = 46f;

    /// <summary>How often the camera takes its next step; 0 moves it every frame.</summary>
    public float StepsPerSecond { get; set; } = 20f;

    public override void Start() => Place();

    public override void Update() => Place();

    private void Place()
    {
        double t = Game.Clock.RealTime;
        if (StepsPerSecond > 0) t = Math.Floor(t * StepsPerSecond) / StepsPerSecond;
        float phase = (float)(2 * Math.PI * (t / PeriodSeconds));
        float angle = (CentreAngle + SwayDegrees * MathF.Sin(phase)) * MathF.PI / 180f;
        float bob = 0.05f * MathF.Sin(phase * 1.7f);
        Transform.LocalPosition = Target + new Vector3(Radius * MathF.Cos(angle), Height - Target.Y + bob, Radius * MathF.Sin(angle));
        if (Get<Camera3D>() is { } cam) cam.LookAtPoint = Target;
    }
}
