using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts.Window;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.Tests.Rendering;

/// <summary>
/// The view test never leaves out a mesh that shows: for a table of camera poses, every mesh with any part
/// of a triangle inside the view (each triangle clipped against the view's six planes, as drawing without
/// culling would) is listed to be drawn.
/// </summary>
public sealed class CullingTests
{
    // Pieces of every kind, near the view's edges as much as in it: a floor wider than any view, a vertex mesh
    // built far from its own origin, turned and stretched boxes, a child of a scaled parent, one behind.
    private static void Build(Scene s)
    {
        s.Create("Light").Add(new DirectionalLight());
        var eye = s.Create("Camera");
        eye.Add(new Camera3D { LookAtPoint = Vector3.Zero });
        Add(s, "floor", Mesh.Plane(40, 40), new Vector3(0, -0.5f, 0));
        for (int x = -6; x <= 6; x += 2)
            for (int z = -6; z <= 6; z += 2)
                Add(s, $"box {x} {z}", Mesh.Box(0.3f, 0.6f, 0.3f), new Vector3(x, 0, z), new Vector3(0, x * 10, 0));
        Add(s, "pole", Mesh.Cylinder(0.05f, 12f), new Vector3(3.3f, 0, -2.1f));
        Add(s, "ball", Mesh.Sphere(0.4f), new Vector3(-4.1f, 1.5f, 3.7f));
        Add(s, "sign", Mesh.Quad(3, 0.2f), new Vector3(0, 2.4f, -5f), new Vector3(0, 0, 30));
        // A beam whose middle lies far out of every view, stretched until it reaches in.
        Add(s, "stretched beam", Mesh.Box(1, 0.1f, 0.1f), new Vector3(-16, 0.2f, 0.3f), scale: new Vector3(30, 1, 1));
        var far = Mesh.FromTriangles([new(5, 0, 5), new(5.5f, 0, 5), new(5, 0.8f, 5.2f)]);
        Add(s, "far-built triangle", far, Vector3.Zero);
        var holder = s.Create("holder");
        holder.Transform.LocalScale = new Vector3(4, 4, 4);
        holder.Transform.Position = new Vector3(1, 0, 1);
        var child = s.Create("child of a scaled parent", holder);
        child.Transform.LocalPosition = new Vector3(0.6f, 0.1f, -0.4f);
        child.Add(new MeshRenderer { Mesh = Mesh.Box(0.05f, 0.05f, 0.05f) });
    }

    private static void Add(Scene s, string name, Mesh mesh, Vector3 at, Vector3? euler = null, Vector3? scale = null)
    {
        var go = s.Create(name);
        go.Transform.Position = at;
        if (euler is { } e) go.Transform.Rotate(e);
        if (scale is { } k) go.Transform.LocalScale = k;
        go.Add(new MeshRenderer { Mesh = mesh });
    }

    // eye, target, field of view, window, kept-picture margin
    public static TheoryData<string, float[], float, int, int, float> Poses => new()
    {
        { "across the table", [0, 2, 6, 0, 0, 0], 50, 1280, 720, 0 },
        { "low along the floor", [7, 0.1f, 0, -1, 0.2f, 0], 46, 1280, 720, 0 },
        { "from above, square window", [0, 9, 0.5f, 0, 0, 0], 60, 1024, 768, 0 },
        { "close on one box, narrow", [2.5f, 0.4f, 2.9f, 2, 0, 2], 20, 1920, 1080, 0 },
        { "tall window into a corner", [-6.5f, 1, -6.5f, 0, 0.5f, 0], 50, 600, 1000, 0 },
        { "a backdrop's wider picture", [2.2f, 1.6f, 2.2f, 0, 0.3f, 0], 46, 1280, 720, 0.07f },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void No_mesh_that_shows_is_left_out(string pose, float[] look, float fov, int width, int height, float margin)
    {
        var host = TestRuntime.Host(Build);
        var scene = host.Scene;
        var camera = scene.Require("Camera");
        camera.Transform.Position = new Vector3(look[0], look[1], look[2]);
        var cam = camera.Get<Camera3D>()!;
        (cam.LookAtPoint, cam.FieldOfView, cam.PictureMargin) = (new Vector3(look[3], look[4], look[5]), fov, margin);
        var list = new DrawList3D();
        Assert.True(new Renderer3D(null!, host.Game.Uploads).Prepare(scene, width, height, list));

        // What the kept picture shows reaches its margin beyond the window on every side.
        int pad = (int)MathF.Ceiling(margin * height);
        float wide = 2 * MathF.Atan(MathF.Tan(fov * MathF.PI / 360f) * (height + 2 * pad) / height);
        var viewProjection = cam.View * Matrix4x4.CreatePerspectiveFieldOfView(wide, (width + 2 * pad) / (float)(height + 2 * pad), cam.Near, cam.Far);
        var listed = list.Opaque.Concat(list.Transparent).Select(i => i.Renderer).ToHashSet();
        var all = scene.FindAll<MeshRenderer>().ToList();
        var shown = all.Where(r => Shows(r, viewProjection)).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, r => Assert.True(listed.Contains(r), $"{pose}: '{r.GameObject.Name}' shows but was left out"));
        // And the test has teeth: some pieces are out of every one of these views.
        Assert.True(listed.Count < all.Count, $"{pose}: nothing was left out");
    }

    private static bool Shows(MeshRenderer r, Matrix4x4 viewProjection)
    {
        var tris = MeshGeometry.Build(r.Mesh!);
        var m = r.Transform.WorldMatrix * viewProjection;
        for (int i = 0; i + 2 < tris.Positions.Length; i += 3)
        {
            var polygon = new List<Vector4>(3);
            for (int k = 0; k < 3; k++) polygon.Add(Vector4.Transform(new Vector4(tris.Positions[i + k], 1), m));
            if (Clip(polygon).Count > 0) return true;
        }
        return false;
    }

    // The clip volume in clip space: -w ≤ x ≤ w, -w ≤ y ≤ w, 0 ≤ z ≤ w.
    private static readonly Func<Vector4, float>[] Planes =
    [
        v => v.W + v.X, v => v.W - v.X, v => v.W + v.Y, v => v.W - v.Y, v => v.Z, v => v.W - v.Z,
    ];

    private static List<Vector4> Clip(List<Vector4> polygon)
    {
        foreach (var plane in Planes)
        {
            var kept = new List<Vector4>();
            for (int i = 0; i < polygon.Count; i++)
            {
                var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                float da = plane(a), db = plane(b);
                if (da >= 0) kept.Add(a);
                if ((da >= 0) != (db >= 0)) kept.Add(Vector4.Lerp(a, b, da / (da - db)));
            }
            polygon = kept;
            if (polygon.Count == 0) break;
        }
        return polygon;
    }
}
