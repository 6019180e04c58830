using Fichas.Engine.Graphics;

namespace Fichas.Engine.Rendering3D;

/// <summary>How a mesh is coloured: a tint, an optional picture, and how much it shines.</summary>
/// <remarks>
/// The renderer reads: a colour with alpha below 1 makes the mesh transparent (blended, drawn back to front
/// after the opaque ones); a picture with any transparent pixel is alpha-tested (pixels under 2 % alpha are
/// cut out); every other mesh is drawn opaque with no test. Faces seen from behind are skipped unless
/// <see cref="TwoSided"/> is set (vertex-list meshes are always drawn two-sided).
/// </remarks>
public sealed class Material
{
    private Color _color = Color.White;
    private Pixmap? _texture;
    private float _gloss = 0.15f;
    private bool _unlit, _twoSided;

    /// <summary>Grows with every change, so a renderer can tell that what it drew last is still what is asked for.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => _color;
        set { _color = value; Version++; }
    }

    public Pixmap? Texture
    {
        get => _texture;
        set
        {
            _texture = value;
            Version++;
            Resources.UploadLedger.HoldInCurrentGame(value);
        }
    }

    /// <summary>0 matte to 1 glossy.</summary>
    public float Gloss
    {
        get => _gloss;
        set { _gloss = value; Version++; }
    }

    /// <summary>Ignores the light (for emissive signs, sky).</summary>
    public bool Unlit
    {
        get => _unlit;
        set { _unlit = value; Version++; }
    }

    /// <summary>Drawn from both sides: for single-sided surfaces seen from behind (leaves, cloth, open shells).</summary>
    public bool TwoSided
    {
        get => _twoSided;
        set { _twoSided = value; Version++; }
    }

    public Material Clone() => new() { Color = Color, Texture = Texture, Gloss = Gloss, Unlit = Unlit, TwoSided = TwoSided };
}
