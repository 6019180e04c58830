using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Menu;

/// <summary>
/// Holds the menu's camera on the table and lets the view drift slowly across it, in real time. The drift
/// is a slide of the camera's kept picture (rendered once, a little larger than the window), so the room is
/// not drawn again for it; it moves in small steps a few times a second, a pixel or two each, and between
/// steps the window shows its kept frame.
/// </summary>
public sealed class MenuCamera : Component
{
    // How far the picture reaches past the window, and how far the drift goes, in shares of the window's height.
    private const float Margin = 0.07f;
    private const float Reach = 0.06f;

    public Vector3 Target { get; set; }
    public float Radius { get; set; } = 2.2f;
    public float Height { get; set; } = 1.6f;

    /// <summary>Where the camera stands, in degrees about the table (0 looks from +x).</summary>
    public float CentreAngle { get; set; }

    public float PeriodSeconds { get; set; } = 46f;

    /// <summary>How often the view takes its next step; 0 moves it every frame.</summary>
    public float StepsPerSecond { get; set; } = 20f;

    public override void Start()
    {
        float angle = CentreAngle * MathF.PI / 180f;
        Transform.LocalPosition = Target + new Vector3(Radius * MathF.Cos(angle), Height - Target.Y, Radius * MathF.Sin(angle));
        if (Get<Camera3D>() is { } cam)
        {
            cam.LookAtPoint = Target;
            cam.PictureMargin = Margin;
        }
        Place();
    }

    public override void Update() => Place();

    private void Place()
    {
        if (Get<Camera3D>() is not { } cam) return;
        double t = Game.Clock.RealTime;
        if (StepsPerSecond > 0) t = Math.Floor(t * StepsPerSecond) / StepsPerSecond;
        float phase = (float)(2 * Math.PI * (t / PeriodSeconds));
        cam.PictureShift = new Vector2(Reach * MathF.Sin(phase), 0.15f * Reach * MathF.Sin(phase * 1.7f));
    }
}
