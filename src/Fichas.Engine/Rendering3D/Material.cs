using Fichas.Engine.Graphics;

namespace Fichas.Engine.Rendering3D;

/// <summary>How a mesh is coloured: a tint, an optional picture, and how much it shines.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    private Pixmap? _texture;

    public Pixmap? Texture
    {
        get => _texture;
        set
        {
            _texture = value;
            Resources.UploadLedger.HoldInCurrentGame(value);
        }
    }

    /// <summary>0 matte to 1 glossy.</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>Ignores the light (for emissive signs, sky).</summary>
    public bool Unlit { get; set; }

    public Material Clone() => new() { Color = Color, Texture = Texture, Gloss = Gloss, Unlit = Unlit };
}
