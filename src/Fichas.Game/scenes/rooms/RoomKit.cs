using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// Collects the fixed pieces of a room in world space, then bakes them (see <see cref="BakedRoom"/>). Pieces
/// are written relative to the current frame, so a chair or a lantern is built once and placed by
/// <see cref="At"/>. Pieces inside <see cref="Named"/> become an object of their own that the game can find.
/// </summary>
public sealed class RoomKit
{
    internal readonly record struct Piece(MeshGeometry.Triangles Tris, Matrix4x4 World, Color Color, Finish Finish, string? Owner);

    internal readonly record struct Picture(MeshGeometry.Triangles Tris, Matrix4x4 World, Pixmap Texture, Color Tint, Finish Finish, bool Backdrop);

    private readonly Stack<Matrix4x4> _frames = new();
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private string? _owner;

    internal List<Piece> Pieces { get; } = new();
    internal List<Picture> Pictures { get; } = new();
    internal List<(string Path, Vector3 Position)> Owners { get; } = new();

    /// <summary>Pieces written until the returned scope ends are placed at this point, turned by these angles (degrees).</summary>
    public IDisposable At(Vector3 position, Vector3? euler = null, float scale = 1f)
    {
        _frames.Push(_frame);
        _frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.FromEulerDegrees(euler ?? Vector3.Zero))
            * Matrix4x4.CreateTranslation(position) * _frame;
        return new Scope(() => _frame = _frames.Pop());
    }

    /// <summary>
    /// Pieces written until the returned scope ends form the object at this slash path under the room
    /// (parents are created as needed), standing at this world position.
    /// </summary>
    public IDisposable Named(string path, Vector3 position)
    {
        if (_owner is not null) throw new InvalidOperationException($"'{path}' cannot be named inside '{_owner}'.");
        Owners.Add((path, position));
        _owner = path;
        return new Scope(() => _owner = null);
    }

    public void Box(Vector3 size, Vector3 at, Color color, Finish finish = Finish.Matte, Vector3? euler = null) =>
        Shape(Rendering3DMeshes.Box(size), at, color, finish, euler);

    /// <summary>
    /// A flat rectangular frame in the xz plane: the band between an outer and an inner rectangle, as four
    /// boxes that do not overlap (a rug's border, a table's rim around its cloth).
    /// </summary>
    public void Frame(Vector2 outer, Vector2 inner, float thickness, Vector3 at, Color color, Finish finish = Finish.Matte)
    {
        float bandX = (outer.X - inner.X) / 2, bandZ = (outer.Y - inner.Y) / 2;
        foreach (float side in new[] { -1f, 1f })
        {
            Box(new Vector3(outer.X, thickness, bandZ), at + new Vector3(0, 0, side * (inner.Y + bandZ) / 2), color, finish);
            Box(new Vector3(bandX, thickness, inner.Y), at + new Vector3(side * (inner.X + bandX) / 2, 0, 0), color, finish);
        }
    }

    /// <summary>Any mesh (a cylinder, a sphere, a low-poly shape), optionally stretched along its axes.</summary>
    public void Shape(Mesh mesh, Vector3 at, Color color, Finish finish = Finish.Matte, Vector3? euler = null, Vector3? stretch = null) =>
        Pieces.Add(new Piece(MeshGeometry.Build(mesh), Local(at, euler, stretch), color, finish, _owner));

    /// <summary>A textured piece: drawn on its own with the picture, smoothly sampled.</summary>
    public void Textured(Mesh mesh, Pixmap texture, Vector3 at, Finish finish = Finish.Matte, Vector3? euler = null, Color? tint = null) =>
        Pictures.Add(new Picture(MeshGeometry.Build(mesh), Local(at, euler, null), texture, tint ?? Color.White, finish, false));

    /// <summary>A glowing picture all round, behind everything else (a sky, space): drawn last, where little of it shows.</summary>
    public void Backdrop(Mesh mesh, Pixmap texture) =>
        Pictures.Add(new Picture(MeshGeometry.Build(mesh), _frame, texture, Color.White, Finish.Glow, true));

    private Matrix4x4 Local(Vector3 at, Vector3? euler, Vector3? stretch) =>
        Matrix4x4.CreateScale(stretch ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Angles.FromEulerDegrees(euler ?? Vector3.Zero))
        * Matrix4x4.CreateTranslation(at) * _frame;

    private sealed class Scope(Action end) : IDisposable
    {
        private Action? _end = end;

        public void Dispose()
        {
            _end?.Invoke();
            _end = null;
        }
    }
}
