using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Match;

/// <summary>
/// Keeps the table's width in view on windows narrower than 16:9: the camera's vertical field of view is
/// given for 16:9, and a 4:3 or 16:10 window widens it so the board, one's own card beside it and the
/// opponent's board still fit side to side. Wider windows keep the given field and see more of the room.
/// </summary>
public sealed class TableFraming : Component
{
    /// <summary>The vertical field of view at 16:9 and wider, in degrees.</summary>
    public float BaseFieldOfView { get; set; } = 50f;

    /// <summary>The widest vertical field it will open to, in degrees.</summary>
    public float MaxFieldOfView { get; set; } = 64f;

    private const float ReferenceAspect = 16f / 9f;
    private Camera3D? _camera;

    public override void Awake() => _camera = Get<Camera3D>();

    public override void Update()
    {
        if (_camera is null || Game.ScreenWidth <= 0 || Game.ScreenHeight <= 0) return;
        _camera.FieldOfView = FieldOfViewFor(Game.ScreenWidth / (float)Game.ScreenHeight);
    }

    /// <summary>The vertical field of view that shows a 16:9 window's width at this aspect.</summary>
    public float FieldOfViewFor(float aspect)
    {
        if (!float.IsFinite(aspect) || aspect <= 0 || aspect >= ReferenceAspect) return BaseFieldOfView;
        double half = Math.Atan(Math.Tan(BaseFieldOfView * Math.PI / 360) * ReferenceAspect / aspect);
        return Math.Min(MaxFieldOfView, (float)(half * 360 / Math.PI));
    }
}
