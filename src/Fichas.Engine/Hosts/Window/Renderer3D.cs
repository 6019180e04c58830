using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.Resources;
using Raylib_cs;
using EMesh = Fichas.Engine.Rendering3D.Mesh;
using RMaterial = Raylib_cs.Material;
using RMesh = Raylib_cs.Mesh;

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
    private readonly DrawList3D _scratch = new();
    private LitShader _opaque, _cutout;
    private RMaterial _material;

    public Renderer3D(TextureCache textures, UploadLedger ledger)
    {
        _textures = textures;
        _ledger = ledger;
    }

    public int DrawnLastFrame { get; private set; }

    /// <summary>
    /// Whether a camera's drifting picture is kept larger than the window and slid (a RenderTexture, which
    /// multisampling does not reach); otherwise the drift is drawn straight to the window through an
    /// off-centre view each time it moves.
    /// </summary>
    public bool KeepsBackdrops { get; set; } = true;

    /// <summary>Meshes that have GPU buffers now.</summary>
    public int MeshCount => _meshes.Count;

    public void Init()
    {
        // Opaque pictures skip the alpha test: a shader that may discard keeps the software rasteriser from
        // testing depth early, so it would shade every covered fragment.
        _opaque = LitShader.Load(Shaders.LitFragmentOpaque);
        _cutout = LitShader.Load(Shaders.LitFragmentCutout);
        _material = Raylib.LoadMaterialDefault();
    }

    /// <summary>Clears to the camera's background and draws every visible mesh; false when there is no camera.</summary>
    public bool Draw(Scene scene, int width, int height)
    {
        if (!Prepare(scene, width, height, _scratch)) return false;
        Render(_scratch);
        return true;
    }

    /// <summary>Lists what the scene shows through its main camera, nearest opaque mesh first; false when there is no camera.</summary>
    public bool Prepare(Scene scene, int width, int height, DrawList3D list)
    {
        list.Clear();
        var cam = Rendering3D.Camera3D.Main(scene);
        if (cam is null) return false;
        var light = scene.FindAll<DirectionalLight>().FirstOrDefault(l => l.IsActiveAndEnabled);
        var dir = light?.Direction ?? Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
        var lc = light is null ? new Vector3(1f, 0.95f, 0.85f) : new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        var amb = light is null ? new Vector3(0.35f, 0.38f, 0.48f) : new Vector3(light.Ambient.R, light.Ambient.G, light.Ambient.B);
        var camPos = cam.Transform.Position;
        // A kept picture larger than the window sees more at the same scale: a wider field of view.
        int margin = cam.PictureMargin > 0 ? (int)MathF.Ceiling(cam.PictureMargin * height) : 0;
        int pad = KeepsBackdrops ? margin : 0;
        int pw = width + 2 * pad, ph = height + 2 * pad;
        float fov = pad == 0 ? cam.FieldOfView : Widened(cam.FieldOfView, height, pad);
        // Unscaled, the picture slides by whole pixels, so a step that moves it less than one changes nothing.
        float zoom = Math.Max(1f, cam.PictureZoom);
        var shift = cam.PictureShift * height;
        var place = new DrawList3D.Placing(zoom == 1f ? new Vector2(MathF.Round(shift.X), MathF.Round(shift.Y)) : shift, zoom);
        list.Camera = new DrawList3D.View(camPos, cam.Target, cam.UpVector, fov, cam.Near, cam.Far, cam.Background, dir, lc, amb, pw, ph)
        {
            Pad = pad,
            RefreshSeconds = cam.PictureRefreshSeconds,
            Lens = margin > 0 && pad == 0 ? place : new DrawList3D.Placing(Vector2.Zero, 1f),
        };
        list.Place = place;
        list.HasCamera = true;

        // Meshes wholly outside the view are skipped (the whole margin counts as in view).
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(Widened(cam.FieldOfView, height, margin) * MathF.PI / 180f,
            (width + 2 * margin) / (float)(height + 2 * margin), cam.Near, cam.Far);
        var frustum = Frustum.From(cam.View * projection);
        foreach (var r in scene.FindAll<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled || r.Mesh is not { } mesh) continue;
            var world = r.Transform.WorldMatrix;
            var centre = world.Translation;
            if (!frustum.Touches(centre, BoundingRadius(mesh, world))) continue;
            var m = r.Material;
            var item = new DrawList3D.Item(r, mesh, m, m.Version, m.Texture?.Version ?? 0, Vector3.DistanceSquared(centre, camPos), world);
            (m.Color.A < 0.999f ? list.Transparent : list.Opaque).Add(item);
        }
        // Opaque meshes front to back, so the depth test spares the pixels behind them; transparent ones
        // back to front after them.
        list.Opaque.Sort((a, b) => a.Dist.CompareTo(b.Dist));
        list.Transparent.Sort((a, b) => b.Dist.CompareTo(a.Dist));
        return true;
    }

    /// <summary>Clears to the listed camera's background and draws the listed meshes.</summary>
    public void Render(DrawList3D list)
    {
        DrawnLastFrame = 0;
        var v = list.Camera;
        Raylib.ClearBackground(new Raylib_cs.Color(v.Background.R8, v.Background.G8, v.Background.B8, (byte)255));
        _opaque.SetFrame(v);
        _cutout.SetFrame(v);

        // raylib's default near plane (0.01) leaves too little depth precision for card faces on card bodies.
        Rlgl.SetClipPlanes(v.Near, v.Far);
        Raylib.BeginMode3D(new Raylib_cs.Camera3D(v.Eye, v.Target, v.Up, v.Fov, CameraProjection.Perspective));
        if (v.Lens is { } lens && (lens.Shift != Vector2.Zero || lens.Zoom != 1f)) OffCentre(v, lens);
        foreach (var item in list.Opaque) DrawOne(item);
        foreach (var item in list.Transparent) DrawOne(item);
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    // The vertical field of view that shows as much again beyond each edge as pad pixels, at the same scale.
    private static float Widened(float fov, int height, int pad) =>
        pad == 0 ? fov : 2 * MathF.Atan(MathF.Tan(fov * MathF.PI / 360f) * (height + 2 * pad) / height) * 180f / MathF.PI;

    private static float BoundingRadius(EMesh mesh, Matrix4x4 world)
    {
        // The largest axis scale of the world matrix bounds how far the mesh's half-diagonal can reach.
        float sx = new Vector3(world.M11, world.M12, world.M13).Length();
        float sy = new Vector3(world.M21, world.M22, world.M23).Length();
        float sz = new Vector3(world.M31, world.M32, world.M33).Length();
        float extent = mesh.Kind == MeshKind.Vertices ? mesh.Extent : mesh.Size.Length() / 2;
        return extent * MathF.Max(sx, MathF.Max(sy, sz)) + 0.01f;
    }

    private unsafe void DrawOne(DrawList3D.Item item)
    {
        var mesh = Upload(item.Mesh);
        var m = item.Material;
        var tex = m.Texture is null ? _textures.White : _textures.Get(m.Texture);
        bool cutout = m.Color.A < 0.999f || (m.Texture is not null && _textures.HasTransparency(m.Texture));
        var shader = cutout ? _cutout : _opaque;
        _material.Shader = shader.Shader;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = tex;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(m.Color.R8, m.Color.G8, m.Color.B8, m.Color.A8);
        shader.SetMaterial(m.Gloss, m.Unlit);

        // Vertex lists carry no promise about their winding, so they are drawn from both sides like
        // two-sided materials; a mirroring transform turns the front faces round.
        if (m.TwoSided || item.Mesh.Kind == MeshKind.Vertices) Rlgl.DisableBackfaceCulling();
        else
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(item.World.GetDeterminant() < 0 ? 0 : 1);
        }
        // raylib multiplies column vectors; System.Numerics rows: hand it the transpose.
        Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(item.World));
        DrawnLastFrame++;
    }

    // The slid and enlarged part of the view as its own frustum: the same pixels a slid picture would show.
    private static void OffCentre(DrawList3D.View v, DrawList3D.Placing lens)
    {
        double top = v.Near * Math.Tan(v.Fov * Math.PI / 360.0), right = top * v.Width / v.Height;
        double pixel = 2 * top / v.Height, dx = lens.Shift.X * pixel, dy = -lens.Shift.Y * pixel;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right / lens.Zoom + dx, right / lens.Zoom + dx, -top / lens.Zoom + dy, top / lens.Zoom + dy, v.Near, v.Far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    /// <summary>Gives the mesh its GPU buffers now rather than when it is first drawn.</summary>
    public void Preload(EMesh source) => Upload(source);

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
        _opaque.Unload();
        _cutout.Unload();
    }
}
