using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.UI;

public enum FillDirection { Horizontal, Vertical, Radial }

/// <summary>A rectangle drawn in a colour or a picture: rounded corners, outline, soft shadow, fill amount.</summary>
public sealed class UiImage : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>An optional second colour: the fill then fades from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? GradientBottom { get; set; }

    private Pixmap? _sprite;

    /// <summary>The picture; without one the rectangle is drawn in <see cref="Color"/>.</summary>
    [OptionalReference]
    public Pixmap? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            Resources.UploadLedger.HoldInCurrentGame(value);
        }
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public float Opacity { get; set; } = 1f;

    /// <summary>0–1: how much of the rectangle is drawn, for bars and countdown rings.</summary>
    public float FillAmount { get; set; } = 1f;

    public FillDirection FillDirection { get; set; } = FillDirection.Horizontal;

    public float CornerRadius { get; set; }
    public Color OutlineColor { get; set; } = Color.Transparent;
    public float OutlineWidth { get; set; }

    public bool Shadow { get; set; }
    public Vector2 ShadowOffset { get; set; } = new(0, 6);
    public float ShadowBlur { get; set; } = 18f;
    public float ShadowOpacity { get; set; } = 0.35f;

    /// <summary>False lets the pointer pass through to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// Marks a full-window, fully opaque backdrop: while one is shown the window host skips the 3D pass,
    /// since nothing of the scene would be seen.
    /// </summary>
    public bool HidesScene { get; set; }

    /// <summary>Draws as an ellipse filling the rectangle.</summary>
    public bool Ellipse { get; set; }
}
