using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.Resources;
using Raylib_cs;
using EMesh = Fichas.Engine.Rendering3D.Mesh;
using RMesh = Raylib_cs.Mesh;
using RMaterial = Raylib_cs.Material;

namespace Fichas.Engine.Hosts.Window;

/// <summary>
/// Draws the scene's meshes through the main camera with our lit shader. A mesh's GPU buffers are made the
/// first time it is drawn and freed when the game's ledger releases it.
/// </summary>
internal sealed class Renderer3D : IDisposable
{
    private readonly TextureCache _textures;
    private readonly UploadLedger _ledger;
    private readonly Dictionary<EMesh, RMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private Shader _shader;
    private RMaterial _material;
    private int _locLightDir, _locLightColor, _locAmbient, _locViewPos, _locGloss, _locUnlit;

    public Renderer3D(TextureCache textures, UploadLedger ledger)
    {
        _textures = textures;
        _ledger = ledger;
    }

    public int DrawnLastFrame { get; private set; }

    /// <summary>Meshes that have GPU buffers now.</summary>
    public int MeshCount => _meshes.Count;

    public unsafe void Init()
    {
        _shader = Raylib.LoadShaderFromMemory(Shaders.LitVertex, Shaders.LitFragment);
        _locLightDir = Raylib.GetShaderLocation(_shader, "lightDir");
        _locLightColor = Raylib.GetShaderLocation(_shader, "lightColor");
        _locAmbient = Raylib.GetShaderLocation(_shader, "ambient");
        _locViewPos = Raylib.GetShaderLocation(_shader, "viewPos");
        _locGloss = Raylib.GetShaderLocation(_shader, "gloss");
        _locUnlit = Raylib.GetShaderLocation(_shader, "unlit");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
    }

    /// <summary>Clears to the camera's background and draws every visible mesh; false when there is no camera.</summary>
    public unsafe bool Draw(Scene scene, int width, int height)
    {
        var cam = Rendering3D.Camera3D.Main(scene);
        DrawnLastFrame = 0;
        if (cam is null) return false;
        var bg = cam.Background;
        Raylib.ClearBackground(new Raylib_cs.Color(bg.R8, bg.G8, bg.B8, (byte)255));
        var rc = new Raylib_cs.Camera3D(cam.Transform.Position, cam.Target, cam.UpVector, cam.FieldOfView, CameraProjection.Perspective);
        var light = scene.FindAll<DirectionalLight>().FirstOrDefault(l => l.IsActiveAndEnabled);
        var dir = light?.Direction ?? Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
        var lc = light is null ? new Vector3(1f, 0.95f, 0.85f) : new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        var amb = light is null ? new Vector3(0.35f, 0.38f, 0.48f) : new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B);
        Raylib.SetShaderValue(_shader, _locLightDir, dir, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _locLightColor, lc, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _locAmbient, amb, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _locViewPos, cam.Transform.Position, ShaderUniformDataType.Vec3);

        // raylib's default near plane (0.01) leaves too little depth precision for card faces on card bodies.
        Rlgl.SetClipPlanes(cam.Near, cam.Far);
        Raylib.BeginMode3D(rc);
        Rlgl.DisableBackfaceCulling();
        // Opaque meshes front to back, so the depth test spares the pixels behind them; transparent ones
        // back to front after them. Meshes wholly outside the view are skipped.
        var aspect = width / (float)height;
        var frustum = Frustum.From(cam.View * cam.Projection(aspect));
        var camPos = cam.Transform.Position;
        _opaque.Clear();
        _transparent.Clear();
        foreach (var r in scene.FindAll<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || r.Mesh is null) continue;
            var world = r.Transform.WorldMatrix;
            var centre = world.Translation;
            float radius = BoundingRadius(r.Mesh, world);
            if (!frustum.Touches(centre, radius)) continue;
            float d = Vector3.DistanceSquared(centre, camPos);
            (r.Material.Color.A < 0.999f ? _transparent : _opaque).Add((r, d, world));
        }
        _opaque.Sort((a, b) => a.Dist.CompareTo(b.Dist));
        _transparent.Sort((a, b) => b.Dist.CompareTo(a.Dist));
        foreach (var (r, _, world) in _opaque) DrawOne(r, world);
        foreach (var (r, _, world) in _transparent) DrawOne(r, world);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        return true;
    }

    private readonly List<(MeshRenderer R, float Dist, Matrix4x4 World)> _opaque = new();
    private readonly List<(MeshRenderer R, float Dist, Matrix4x4 World)> _transparent = new();

    private static float BoundingRadius(EMesh mesh, Matrix4x4 world)
    {
        // The largest axis scale of the world matrix bounds how far the mesh's half-diagonal can reach.
        float sx = new Vector3(world.M11, world.M12, world.M13).Length();
        float sy = new Vector3(world.M21, world.M22, world.M23).Length();
        float sz = new Vector3(world.M31, world.M32, world.M33).Length();
        float extent = mesh.Kind == MeshKind.Vertices ? mesh.Extent : mesh.Size.Length() / 2;
        return extent * MathF.Max(sx, MathF.Max(sy, sz)) + 0.01f;
    }

    private unsafe void DrawOne(MeshRenderer r, Matrix4x4 world)
    {
        var mesh = Upload(r.Mesh!);
        var m = r.Material;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = m.Texture is null ? _textures.White : _textures.Get(m.Texture);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(m.Color.R8, m.Color.G8, m.Color.B8, m.Color.A8);
        Raylib.SetShaderValue(_shader, _locGloss, m.Gloss, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _locUnlit, m.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
        // raylib multiplies column vectors; System.Numerics rows: hand it the transpose.
        Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(world));
        DrawnLastFrame++;
    }

    private unsafe RMesh Upload(EMesh source)
    {
        if (_meshes.TryGetValue(source, out var mesh)) return mesh;
        if (!_ledger.Holds(source)) _ledger.Hold(source);
        var tris = MeshGeometry.Build(source);
        int n = tris.Positions.Length;
        mesh = new RMesh(n, n / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        var v = mesh.VerticesAs<Vector3>();
        var nn = mesh.NormalsAs<Vector3>();
        var t = mesh.TexCoordsAs<Vector2>();
        for (int i = 0; i < n; i++)
        {
            v[i] = tris.Positions[i];
            nn[i] = tris.Normals[i];
            t[i] = i < tris.TexCoords.Length ? tris.TexCoords[i] : Vector2.Zero;
        }
        Raylib.UploadMesh(ref mesh, false);
        _meshes[source] = mesh;
        return mesh;
    }

    public void Release(EMesh source)
    {
        if (_meshes.Remove(source, out var mesh)) Raylib.UnloadMesh(mesh);
    }

    public void Dispose()
    {
        foreach (var m in _meshes.Values) Raylib.UnloadMesh(m);
        _meshes.Clear();
        if (_shader.Id != 0) Raylib.UnloadShader(_shader);
    }
}
