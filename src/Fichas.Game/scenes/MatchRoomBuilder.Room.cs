using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Scenes;

public static partial class MatchRoomBuilder
{
    private const float RoomHalfX = 3.2f;
    private const float RoomHalfZ = 2.6f;
    private const float WallHeight = 3f;

    // The walls stand nearly edge-on to the key light and get little of it; light base tones keep them warm, not brown.
    private static readonly Color Plaster = Color.Hex("#FFF1DC");
    private static readonly Color PlasterShade = Color.Hex("#FBE6C8");
    private static readonly Color Wood = Color.Hex("#A36E45");
    private static readonly Color DarkWood = Color.Hex("#5A3A22");

    /// <summary>A warm living room: plank floor, rug, panelled walls, a window, shelves, a plant and a lamp.</summary>
    private static void BuildRoom(Scene s, GameObject room)
    {
        // Floor in planks of two tones.
        for (int i = 0; i < 16; i++)
        {
            float z = -RoomHalfZ + (i + 0.5f) * (2 * RoomHalfZ / 16);
            Props.Box(s, room, "plank", new Vector3(2 * RoomHalfX, 0.1f, 2 * RoomHalfZ / 16 - 0.01f),
                i % 2 == 0 ? Color.Hex("#7A5236") : Color.Hex("#6E4A30"), new Vector3(0, -0.05f, z));
        }
        Props.Box(s, room, "rug", new Vector3(3.0f, 0.012f, 2.3f), Color.Hex("#8E3B4A"), new Vector3(0, 0.006f, 0));
        Props.Box(s, room, "rug border", new Vector3(2.7f, 0.014f, 2.0f), Color.Hex("#C9A15A"), new Vector3(0, 0.007f, 0));
        Props.Box(s, room, "rug field", new Vector3(2.6f, 0.016f, 1.9f), Color.Hex("#7A2E3E"), new Vector3(0, 0.008f, 0));

        // Walls with a wooden wainscot; the far wall behind side 2 and the near one behind side 1.
        foreach (float sx in new[] { -1f, 1f })
        {
            Props.Box(s, room, "end wall", new Vector3(0.1f, WallHeight, 2 * RoomHalfZ), Plaster, new Vector3(sx * RoomHalfX, WallHeight / 2, 0));
            Props.Box(s, room, "end wainscot", new Vector3(0.06f, 0.9f, 2 * RoomHalfZ), Wood, new Vector3(sx * (RoomHalfX - 0.07f), 0.45f, 0));
            Props.Box(s, room, "end rail", new Vector3(0.09f, 0.05f, 2 * RoomHalfZ), DarkWood, new Vector3(sx * (RoomHalfX - 0.08f), 0.92f, 0));
            Props.Box(s, room, "side wall", new Vector3(2 * RoomHalfX, WallHeight, 0.1f), PlasterShade, new Vector3(0, WallHeight / 2, sx * RoomHalfZ));
            Props.Box(s, room, "side wainscot", new Vector3(2 * RoomHalfX, 0.9f, 0.06f), Wood, new Vector3(0, 0.45f, sx * (RoomHalfZ - 0.07f)));
            Props.Box(s, room, "side rail", new Vector3(2 * RoomHalfX, 0.05f, 0.09f), DarkWood, new Vector3(0, 0.92f, sx * (RoomHalfZ - 0.08f)));
        }
        Props.Box(s, room, "ceiling", new Vector3(2 * RoomHalfX, 0.1f, 2 * RoomHalfZ), Color.Hex("#FFF8EC"), new Vector3(0, WallHeight, 0));

        BuildWindow(s, room, new Vector3(-RoomHalfX + 0.06f, 1.55f, 0.9f));
        BuildSideboard(s, room, new Vector3(-RoomHalfX + 0.3f, 0f, -0.6f));
        BuildShelves(s, room, new Vector3(RoomHalfX - 0.2f, 0f, -1.2f));
        BuildPlant(s, room, new Vector3(-RoomHalfX + 0.45f, 0f, 1.9f));
        BuildPlant(s, room, new Vector3(RoomHalfX - 0.45f, 0f, 1.9f));
        BuildLamp(s, room, new Vector3(0f, WallHeight, 0f));
        BuildChair(s, room, new Vector3(1.25f, 0f, 0f), 90);
        BuildChair(s, room, new Vector3(-1.25f, 0f, 0f), -90);
    }

    private static void BuildWindow(Scene s, GameObject room, Vector3 at)
    {
        var w = Props.Empty(s, room, "window", at);
        Props.Box(s, w, "sky", new Vector3(0.02f, 1.1f, 1.0f), Color.Hex("#9FD3F0"), Vector3.Zero);
        Props.Box(s, w, "hill", new Vector3(0.025f, 0.3f, 1.0f), Color.Hex("#6FAE5E"), new Vector3(0, -0.4f, 0));
        foreach (float z in new[] { -0.52f, 0f, 0.52f })
            Props.Box(s, w, "jamb", new Vector3(0.06f, 1.2f, 0.06f), Color.White, new Vector3(0.02f, 0, z));
        foreach (float y in new[] { -0.58f, 0f, 0.58f })
            Props.Box(s, w, "rail", new Vector3(0.06f, 0.06f, 1.1f), Color.White, new Vector3(0.02f, y, 0));
        Props.Box(s, w, "sill", new Vector3(0.16f, 0.04f, 1.2f), Color.White, new Vector3(0.06f, -0.62f, 0));
        Props.Box(s, w, "curtain", new Vector3(0.05f, 1.5f, 0.3f), Color.Hex("#C8553D"), new Vector3(0.07f, 0.05f, -0.72f));
        Props.Box(s, w, "curtain", new Vector3(0.05f, 1.5f, 0.3f), Color.Hex("#C8553D"), new Vector3(0.07f, 0.05f, 0.72f));
    }

    private static void BuildSideboard(Scene s, GameObject room, Vector3 at)
    {
        var sb = Props.Empty(s, room, "sideboard", at);
        Props.Box(s, sb, "cabinet", new Vector3(0.45f, 0.8f, 1.5f), Wood, new Vector3(0, 0.4f, 0), gloss: 0.3f);
        Props.Box(s, sb, "top", new Vector3(0.5f, 0.04f, 1.56f), DarkWood, new Vector3(0, 0.82f, 0));
        foreach (float z in new[] { -0.37f, 0.37f })
        {
            Props.Box(s, sb, "door", new Vector3(0.02f, 0.64f, 0.68f), Color.Hex("#9C6840"), new Vector3(0.23f, 0.4f, z));
            Props.Box(s, sb, "knob", new Vector3(0.03f, 0.05f, 0.05f), Color.Hex("#D8B45A"), new Vector3(0.25f, 0.45f, z - Math.Sign(z) * 0.26f));
        }
        Props.Mesh(s, sb, "vase", Mesh.Cylinder(0.07f, 0.26f, 10), Color.Hex("#3E7F9E"), new Vector3(0, 0.97f, -0.45f), gloss: 0.6f);
        Props.Mesh(s, sb, "bowl", Mesh.Cylinder(0.12f, 0.06f, 12), Color.Hex("#E0B040"), new Vector3(0, 0.87f, 0.3f), gloss: 0.5f);
        foreach (var (dz, c) in new[] { (0.25f, "#D9483B"), (0.33f, "#F2A93B"), (0.29f, "#8DBA3F") })
            Props.Mesh(s, sb, "fruit", Mesh.Sphere(0.04f, 8), Color.Hex(c), new Vector3(dz - 0.29f, 0.93f, dz), gloss: 0.4f);
    }

    private static void BuildShelves(Scene s, GameObject room, Vector3 at)
    {
        var sh = Props.Empty(s, room, "shelves", at);
        Props.Box(s, sh, "back", new Vector3(0.04f, 1.9f, 1.1f), DarkWood, new Vector3(0.15f, 0.95f, 0));
        foreach (float z in new[] { -0.55f, 0.55f })
            Props.Box(s, sh, "side", new Vector3(0.34f, 1.9f, 0.04f), Wood, new Vector3(0, 0.95f, z));
        string[] spines = ["#B23A48", "#3E6FB0", "#E0A43A", "#4E8F5A", "#7D4F9E", "#D8683A", "#2F5D62"];
        for (int level = 0; level < 4; level++)
        {
            float y = 0.08f + level * 0.47f;
            Props.Box(s, sh, "board", new Vector3(0.32f, 0.03f, 1.08f), Wood, new Vector3(0, y, 0));
            float z = -0.5f;
            for (int b = 0; z < 0.42f; b++)
            {
                float width = 0.05f + (b * 7 + level * 3) % 4 * 0.012f;
                float height = 0.24f + (b * 5 + level) % 3 * 0.04f;
                Props.Box(s, sh, "book", new Vector3(0.22f, height, width), Color.Hex(spines[(b + level * 2) % spines.Length]),
                    new Vector3(0.02f, y + 0.015f + height / 2, z + width / 2));
                z += width + 0.008f;
            }
        }
    }

    private static void BuildPlant(Scene s, GameObject room, Vector3 at)
    {
        var p = Props.Empty(s, room, "plant", at);
        Props.Mesh(s, p, "pot", Mesh.Cylinder(0.17f, 0.36f, 10), Color.Hex("#C0643A"), new Vector3(0, 0.18f, 0), gloss: 0.2f);
        Props.Mesh(s, p, "soil", Mesh.Cylinder(0.15f, 0.02f, 10), Color.Hex("#3B2A1E"), new Vector3(0, 0.36f, 0));
        for (int i = 0; i < 7; i++)
        {
            float yaw = i * 51f;
            float tilt = 22f + (i % 3) * 12f;
            Props.Mesh(s, p, "leaf", Leaf, i % 2 == 0 ? Color.Hex("#3F8F4A") : Color.Hex("#58A85A"), new Vector3(0, 0.38f, 0), new Vector3(tilt, yaw, 0));
        }
    }

    // A long low-poly leaf rising along +y and bending forward.
    private static readonly Mesh Leaf = Mesh.FromTriangles(
    [
        new(0, 0, 0), new(0.06f, 0.35f, 0.03f), new(-0.06f, 0.35f, 0.03f),
        new(-0.06f, 0.35f, 0.03f), new(0.06f, 0.35f, 0.03f), new(0, 0.7f, 0.16f),
    ]);

    private static void BuildLamp(Scene s, GameObject room, Vector3 ceiling)
    {
        var lamp = Props.Empty(s, room, "lamp", ceiling);
        Props.Mesh(s, lamp, "cord", Mesh.Cylinder(0.006f, 0.9f, 6), Color.Hex("#2B2B2B"), new Vector3(0, -0.45f, 0));
        Props.Mesh(s, lamp, "shade", Shade, Color.Hex("#E9A23B"), new Vector3(0, -1.05f, 0), gloss: 0.5f);
        var bulb = Props.Mesh(s, lamp, "bulb", Mesh.Sphere(0.05f, 10), Color.Hex("#FFF3C4"), new Vector3(0, -1.1f, 0));
        bulb.Get<MeshRenderer>()!.Material.Unlit = true;
    }

    // An open cone, wide end down.
    private static readonly Mesh Shade = Cone(0.05f, 0.24f, 0.2f, 12);

    private static Mesh Cone(float topRadius, float bottomRadius, float height, int slices)
    {
        var p = new List<Vector3>();
        for (int i = 0; i < slices; i++)
        {
            float a0 = i * MathF.Tau / slices, a1 = (i + 1) * MathF.Tau / slices;
            var t0 = new Vector3(MathF.Cos(a0) * topRadius, height / 2, MathF.Sin(a0) * topRadius);
            var t1 = new Vector3(MathF.Cos(a1) * topRadius, height / 2, MathF.Sin(a1) * topRadius);
            var b0 = new Vector3(MathF.Cos(a0) * bottomRadius, -height / 2, MathF.Sin(a0) * bottomRadius);
            var b1 = new Vector3(MathF.Cos(a1) * bottomRadius, -height / 2, MathF.Sin(a1) * bottomRadius);
            p.AddRange([b0, t1, b1, b0, t0, t1]);
        }
        return Mesh.FromTriangles(p.ToArray());
    }

    private static void BuildChair(Scene s, GameObject room, Vector3 at, float yaw)
    {
        var c = Props.Empty(s, room, "chair", at, new Vector3(0, yaw, 0));
        Props.Box(s, c, "seat", new Vector3(0.46f, 0.05f, 0.46f), Wood, new Vector3(0, 0.46f, 0));
        Props.Box(s, c, "cushion", new Vector3(0.42f, 0.04f, 0.42f), Color.Hex("#C8553D"), new Vector3(0, 0.5f, 0));
        Props.Box(s, c, "back", new Vector3(0.46f, 0.5f, 0.04f), Wood, new Vector3(0, 0.73f, 0.21f));
        foreach (var (x, z) in new[] { (0.2f, 0.2f), (-0.2f, 0.2f), (0.2f, -0.2f), (-0.2f, -0.2f) })
            Props.Box(s, c, "leg", new Vector3(0.04f, 0.44f, 0.04f), DarkWood, new Vector3(x, 0.22f, z));
    }
}
