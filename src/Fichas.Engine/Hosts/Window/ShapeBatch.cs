using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Collects the interface's rounded shapes into one vertex buffer, each shape's parameters carried by its
/// vertices, and draws them in one call for as long as they use the same picture and nothing else (text, a
/// clip) comes between them.
/// </summary>
internal sealed unsafe class ShapeBatch : IDisposable
{
    public const int Slots = 1;
    private const int FloatsPerVertex = 28, MaxShapes = 512, GlFloat = 0x1406;

    private readonly float[] _data = new float[MaxShapes * 6 * FloatsPerVertex];
    private readonly uint[] _textures = new uint[Slots];
    private int _shapes, _textureCount;
    private Shader _shader;
    private uint _vao, _vbo;
    private int _locScreen;

    public int DrawCalls { get; private set; }

    public void Init()
    {
        _shader = Raylib.LoadShaderFromMemory(Shaders.UiBatchVertex, Shaders.UiBatchFragment);
        _locScreen = Raylib.GetShaderLocation(_shader, "uScreen");
        for (int i = 0; i < Slots; i++)
            Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "tex" + i), i, ShaderUniformDataType.Sampler2D);
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        fixed (float* p = _data) _vbo = Rlgl.LoadVertexBuffer(p, _data.Length * sizeof(float), true);
        (string Name, int Size, int Offset)[] attributes =
        [
            ("aPos", 2, 0), ("aUv", 2, 2), ("aTop", 4, 4), ("aBottom", 4, 8), ("aOutlineColor", 4, 12),
            ("aShape", 4, 16), ("aMode", 4, 20), ("aExtra", 4, 24),
        ];
        foreach (var (name, size, offset) in attributes)
        {
            int loc = Raylib.GetShaderLocationAttrib(_shader, name);
            if (loc < 0) continue;
            Rlgl.SetVertexAttribute((uint)loc, size, GlFloat, false, FloatsPerVertex * sizeof(float), offset * sizeof(float));
            Rlgl.EnableVertexAttribute((uint)loc);
        }
        Rlgl.DisableVertexArray();
    }

    public readonly record struct Params(float Radius, float Soft, float Outline, Vector4 OutlineColor, Vector4 Top, Vector4 Bottom,
        float Fill, float FillMode, bool Ellipse, bool Textured);

    /// <summary>Adds a shape over the rectangle <paramref name="dest"/>, turned by <paramref name="degrees"/> about its centre.</summary>
    public void Add(Rectangle dest, float degrees, uint texture, in Params p)
    {
        int slot = Slot(texture);
        if (slot < 0 || _shapes == MaxShapes)
        {
            Flush();
            slot = Slot(texture);
        }
        var c = new Vector2(dest.X + dest.Width / 2, dest.Y + dest.Height / 2);
        var hx = new Vector2(dest.Width / 2, 0);
        var hy = new Vector2(0, dest.Height / 2);
        if (degrees != 0f)
        {
            // raylib turns a texture by the negative of the interface's angle; the same here.
            float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
            hx = new Vector2(hx.X * cos, hx.X * sin);
            hy = new Vector2(-hy.Y * sin, hy.Y * cos);
        }
        var tl = c - hx - hy;
        var tr = c + hx - hy;
        var br = c + hx + hy;
        var bl = c - hx + hy;
        int at = _shapes * 6 * FloatsPerVertex;
        Vertex(ref at, tl, new(0, 0), p, dest, slot);
        Vertex(ref at, bl, new(0, 1), p, dest, slot);
        Vertex(ref at, br, new(1, 1), p, dest, slot);
        Vertex(ref at, tl, new(0, 0), p, dest, slot);
        Vertex(ref at, br, new(1, 1), p, dest, slot);
        Vertex(ref at, tr, new(1, 0), p, dest, slot);
        _shapes++;
    }

    private int Slot(uint texture)
    {
        for (int i = 0; i < _textureCount; i++) if (_textures[i] == texture) return i;
        if (_textureCount == Slots) return -1;
        _textures[_textureCount] = texture;
        return _textureCount++;
    }

    private void Vertex(ref int at, Vector2 pos, Vector2 uv, in Params p, Rectangle dest, int slot)
    {
        var d = _data;
        d[at++] = pos.X; d[at++] = pos.Y; d[at++] = uv.X; d[at++] = uv.Y;
        d[at++] = p.Top.X; d[at++] = p.Top.Y; d[at++] = p.Top.Z; d[at++] = p.Top.W;
        d[at++] = p.Bottom.X; d[at++] = p.Bottom.Y; d[at++] = p.Bottom.Z; d[at++] = p.Bottom.W;
        d[at++] = p.OutlineColor.X; d[at++] = p.OutlineColor.Y; d[at++] = p.OutlineColor.Z; d[at++] = p.OutlineColor.W;
        d[at++] = dest.Width; d[at++] = dest.Height; d[at++] = p.Radius; d[at++] = p.Soft;
        d[at++] = p.Outline; d[at++] = p.Fill; d[at++] = p.FillMode; d[at++] = (p.Ellipse ? 1 : 0) + (p.Textured ? 2 : 0);
        d[at++] = slot; d[at++] = 0; d[at++] = 0; d[at++] = 0;
    }

    /// <summary>Draws what is collected, after whatever raylib's own batch holds, so the order stays the order of the calls.</summary>
    public void Flush()
    {
        if (_shapes == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableShader(_shader.Id);
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Rlgl.SetUniform(_locScreen, &screen, (int)ShaderUniformDataType.Vec2, 1);
        for (int i = 0; i < _textureCount; i++)
        {
            Rlgl.ActiveTextureSlot(i);
            Rlgl.EnableTexture(_textures[i]);
        }
        Rlgl.EnableVertexArray(_vao);
        fixed (float* p = _data) Rlgl.UpdateVertexBuffer(_vbo, p, _shapes * 6 * FloatsPerVertex * sizeof(float), 0);
        Rlgl.DrawVertexArray(0, _shapes * 6);
        Rlgl.DisableVertexArray();
        for (int i = _textureCount - 1; i >= 0; i--)
        {
            Rlgl.ActiveTextureSlot(i);
            Rlgl.DisableTexture();
        }
        Rlgl.DisableShader();
        DrawCalls++;
        _shapes = 0;
        _textureCount = 0;
    }

    public void Dispose()
    {
        if (_vao != 0) Rlgl.UnloadVertexArray(_vao);
        if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
        if (_shader.Id != 0) Raylib.UnloadShader(_shader);
        _vao = _vbo = 0;
    }
}
