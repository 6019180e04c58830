using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Match;

/// <summary>
/// Keeps the table's width in view on windows narrower than 16:9: the camera's vertical field of view is
/// given for 16:9, and a narrower window widens it just enough that the board and one's own card beside it
/// still fit side to side. A 16:9 view has room to spare at its sides, so only that part of its width is
/// kept: widening further would also open the view below the board, where the front step would show
/// under the control row as an empty slab. Wider windows keep the given field and see more of the room.
/// </summary>
public sealed class TableFraming : Component
{
    /// <summary>The vertical field of view at 16:9 and wider, in degrees.</summary>
    public float BaseFieldOfView { get; set; } = 50f;

    /// <summary>The widest vertical field it will open to, in degrees.</summary>
    public float MaxFieldOfView { get; set; } = 64f;

    /// <summary>The share of a 16:9 view's width that narrower windows keep in view.</summary>
    public float WidthShare { get; set; } = 0.9f;

    private const float ReferenceAspect = 16f / 9f;
    private Camera3D? _camera;

    public override void Awake() => _camera = Get<Camera3D>();

    public override void Update()
    {
        if (_camera is null || Game.ScreenWidth <= 0 || Game.ScreenHeight <= 0) return;
        _camera.FieldOfView = FieldOfViewFor(Game.ScreenWidth / (float)Game.ScreenHeight);
    }

    /// <summary>The vertical field of view that shows the kept share of a 16:9 window's width at this aspect.</summary>
    public float FieldOfViewFor(float aspect)
    {
        if (!float.IsFinite(aspect) || aspect <= 0 || aspect >= ReferenceAspect) return BaseFieldOfView;
        double half = Math.Atan(Math.Tan(BaseFieldOfView * Math.PI / 360) * ReferenceAspect * WidthShare / aspect);
        return Math.Clamp((float)(half * 360 / Math.PI), BaseFieldOfView, MaxFieldOfView);
    }
}
