using Fichas.Engine.Core;
using Fichas.Engine.Resources;

namespace Fichas.Engine.Rendering3D;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    private Mesh? _mesh;
    private Material _material = new();

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            UploadLedger.HoldInCurrentGame(value);
        }
    }

    public Material Material
    {
        get => _material;
        set
        {
            _material = value;
            UploadLedger.HoldInCurrentGame(value.Texture);
        }
    }
}
