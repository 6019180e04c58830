using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.Rooms;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>A warm living room: plank floor, rug, panelled walls, a window, shelves, plants, a lamp and a felt table.</summary>
public sealed class LivingRoom : Room
{
    private const float HalfX = 3.2f;
    private const float HalfZ = 2.6f;
    private const float WallHeight = 3f;

    // The walls stand nearly edge-on to the key light and get little of it; light base tones keep them warm, not brown.
    private static readonly Color Plaster = Color.Hex("#FFF1DC");
    private static readonly Color PlasterShade = Color.Hex("#FBE6C8");
    private static readonly Color Wood = Color.Hex("#A36E45");
    private static readonly Color DarkWood = Color.Hex("#5A3A22");
    private static readonly Color TableWood = Color.Hex("#A8713F");

    public override string Name => "living room";

    public override RoomLight Light { get; } = new(new Vector3(-0.35f, -1f, 0.45f), new Color(1f, 0.9f, 0.76f), 0.95f, new Color(0.5f, 0.48f, 0.55f));

    public override Color Background => Color.Hex("#2A2238");

    public override (Vector3 Eye, Vector3 Target) PictureView => (new Vector3(2.45f, 1.9f, 1.95f), new Vector3(-0.35f, 0.72f, -0.25f));

    public override RoomColours Colours { get; } = new(Color.Hex("#9FD3F0"), Color.Hex("#FFF1DC"), Color.Hex("#7A5236"), Color.Hex("#2F6B4F"), Color.Hex("#8E3B4A"));

    protected override void Furnish(RoomKit kit)
    {
        // Floor in planks of two tones. Under the rug the planks stop at its edges: nothing is drawn twice.
        const float rugX = 1.5f, rugZ = 1.3f;
        float pitch = 2 * HalfZ / 16;
        for (int i = 0; i < 16; i++)
        {
            float z = -HalfZ + (i + 0.5f) * pitch;
            var tone = i % 2 == 0 ? Color.Hex("#7A5236") : Color.Hex("#6E4A30");
            var plank = new Vector3(2 * HalfX, 0.1f, pitch - 0.01f);
            if (MathF.Abs(z) > rugZ) kit.Box(plank, new Vector3(0, -0.05f, z), tone);
            else
                foreach (float side in new[] { -1f, 1f })
                    kit.Box(plank with { X = HalfX - rugX }, new Vector3(side * (HalfX + rugX) / 2, -0.05f, z), tone);
        }
        // The rug: an outer band, a gold border and the field, side by side.
        kit.Frame(new Vector2(2 * rugX, 2 * rugZ), new Vector2(2.7f, 2.3f), 0.012f, new Vector3(0, 0.006f, 0), Color.Hex("#8E3B4A"));
        kit.Frame(new Vector2(2.7f, 2.3f), new Vector2(2.6f, 2.2f), 0.014f, new Vector3(0, 0.007f, 0), Color.Hex("#C9A15A"));
        kit.Box(new Vector3(2.6f, 0.016f, 2.2f), new Vector3(0, 0.008f, 0), Color.Hex("#7A2E3E"));

        // Walls with a wooden wainscot; the far wall behind side 2 and the near one behind side 1.
        foreach (float sx in new[] { -1f, 1f })
        {
            // The plaster starts above the wainscot, which stands in for the wall below it.
            kit.Box(new Vector3(0.1f, WallHeight - 0.9f, 2 * HalfZ), new Vector3(sx * HalfX, (WallHeight + 0.9f) / 2, 0), Plaster);
            kit.Box(new Vector3(0.06f, 0.9f, 2 * HalfZ), new Vector3(sx * (HalfX - 0.07f), 0.45f, 0), Wood, Finish.Satin);
            kit.Box(new Vector3(0.09f, 0.05f, 2 * HalfZ), new Vector3(sx * (HalfX - 0.08f), 0.92f, 0), DarkWood, Finish.Satin);
            kit.Box(new Vector3(2 * HalfX, WallHeight - 0.9f, 0.1f), new Vector3(0, (WallHeight + 0.9f) / 2, sx * HalfZ), PlasterShade);
            kit.Box(new Vector3(2 * HalfX, 0.9f, 0.06f), new Vector3(0, 0.45f, sx * (HalfZ - 0.07f)), Wood, Finish.Satin);
            kit.Box(new Vector3(2 * HalfX, 0.05f, 0.09f), new Vector3(0, 0.92f, sx * (HalfZ - 0.08f)), DarkWood, Finish.Satin);
        }
        kit.Box(new Vector3(2 * HalfX, 0.1f, 2 * HalfZ), new Vector3(0, WallHeight, 0), Color.Hex("#FFF8EC"));

        Window(kit, new Vector3(-HalfX + 0.06f, 1.55f, 0.9f));
        Sideboard(kit, new Vector3(-HalfX + 0.3f, 0f, -0.6f));
        Shelves(kit, new Vector3(HalfX - 0.2f, 0f, -1.2f));
        Plant(kit, new Vector3(-HalfX + 0.45f, 0f, 1.9f));
        Plant(kit, new Vector3(HalfX - 0.45f, 0f, 1.9f));
        Lamp(kit, new Vector3(0f, WallHeight, 0f));
        Painting(kit, new Vector3(-0.6f, 1.65f, -HalfZ + 0.06f));
        FloorLamp(kit, new Vector3(-HalfX + 0.45f, 0f, -HalfZ + 0.45f));
        Armchair(kit, new Vector3(1.1f, 0f, -HalfZ + 0.65f));
        Chair(kit, new Vector3(1.25f, 0f, 0f), 90);
        Chair(kit, new Vector3(-1.25f, 0f, 0f), -90);
        Table(kit);
    }

    private static void Table(RoomKit kit)
    {
        float top = MatchRoomBuilder.TableTop;
        using (kit.Named("table", Vector3.Zero))
        {
            kit.Box(new Vector3(TableSize.X + 0.04f, 0.03f, TableSize.Y + 0.04f), new Vector3(0, top - TopThickness - 0.01f, 0), TableWood.Scale(0.7f));
            float lx = TableSize.X / 2 - 0.08f, lz = TableSize.Y / 2 - 0.08f;
            foreach (var (x, z) in new[] { (lx, lz), (-lx, lz), (lx, -lz), (-lx, -lz) })
                kit.Box(new Vector3(0.07f, top - TopThickness, 0.07f), new Vector3(x, (top - TopThickness) / 2, z), Color.Hex("#5E3B20"));
        }
        using (TableTop(kit))
        {
            // A wooden rim round the felt, the felt as thick as the top: one surface, drawn once.
            kit.Frame(TableSize, new Vector2(1.7f, 1.0f), TopThickness, new Vector3(0, top - TopThickness / 2, 0), TableWood, Finish.Satin);
            kit.Box(new Vector3(1.7f, TopThickness + 0.006f, 1.0f), new Vector3(0, top - TopThickness / 2 + 0.003f, 0), Color.Hex("#2F6B4F"));
        }
    }

    private static void Window(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        kit.Box(new Vector3(0.02f, 1.1f, 1.0f), Vector3.Zero, Color.Hex("#9FD3F0"), Finish.Glow);
        kit.Box(new Vector3(0.025f, 0.3f, 1.0f), new Vector3(0, -0.4f, 0), Color.Hex("#6FAE5E"), Finish.Glow);
        foreach (float z in new[] { -0.52f, 0f, 0.52f })
            kit.Box(new Vector3(0.06f, 1.2f, 0.06f), new Vector3(0.02f, 0, z), Color.White, Finish.Satin);
        foreach (float y in new[] { -0.58f, 0f, 0.58f })
            kit.Box(new Vector3(0.06f, 0.06f, 1.1f), new Vector3(0.02f, y, 0), Color.White, Finish.Satin);
        kit.Box(new Vector3(0.16f, 0.04f, 1.2f), new Vector3(0.06f, -0.62f, 0), Color.White, Finish.Satin);
        kit.Box(new Vector3(0.05f, 1.5f, 0.3f), new Vector3(0.07f, 0.05f, -0.72f), Color.Hex("#C8553D"));
        kit.Box(new Vector3(0.05f, 1.5f, 0.3f), new Vector3(0.07f, 0.05f, 0.72f), Color.Hex("#C8553D"));
    }

    private static void Sideboard(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        kit.Box(new Vector3(0.45f, 0.8f, 1.5f), new Vector3(0, 0.4f, 0), Wood, Finish.Satin);
        kit.Box(new Vector3(0.5f, 0.04f, 1.56f), new Vector3(0, 0.82f, 0), DarkWood, Finish.Satin);
        foreach (float z in new[] { -0.37f, 0.37f })
        {
            kit.Box(new Vector3(0.02f, 0.64f, 0.68f), new Vector3(0.23f, 0.4f, z), Color.Hex("#9C6840"), Finish.Satin);
            kit.Box(new Vector3(0.03f, 0.05f, 0.05f), new Vector3(0.25f, 0.45f, z - Math.Sign(z) * 0.26f), Color.Hex("#D8B45A"), Finish.Gloss);
        }
        kit.Shape(Mesh.Cylinder(0.07f, 0.26f, 10), new Vector3(0, 0.97f, -0.45f), Color.Hex("#3E7F9E"), Finish.Gloss);
        kit.Shape(Mesh.Cylinder(0.12f, 0.06f, 12), new Vector3(0, 0.87f, 0.3f), Color.Hex("#E0B040"), Finish.Gloss);
        foreach (var (dz, c) in new[] { (0.25f, "#D9483B"), (0.33f, "#F2A93B"), (0.29f, "#8DBA3F") })
            kit.Shape(Mesh.Sphere(0.04f, 8), new Vector3(dz - 0.29f, 0.93f, dz), Color.Hex(c), Finish.Gloss);
    }

    private static void Shelves(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        kit.Box(new Vector3(0.04f, 1.9f, 1.1f), new Vector3(0.15f, 0.95f, 0), DarkWood);
        foreach (float z in new[] { -0.55f, 0.55f })
            kit.Box(new Vector3(0.34f, 1.9f, 0.04f), new Vector3(0, 0.95f, z), Wood, Finish.Satin);
        string[] spines = ["#B23A48", "#3E6FB0", "#E0A43A", "#4E8F5A", "#7D4F9E", "#D8683A", "#2F5D62"];
        for (int level = 0; level < 4; level++)
        {
            float y = 0.08f + level * 0.47f;
            kit.Box(new Vector3(0.32f, 0.03f, 1.08f), new Vector3(0, y, 0), Wood, Finish.Satin);
            float z = -0.5f;
            for (int b = 0; z < 0.42f; b++)
            {
                float width = 0.05f + (b * 7 + level * 3) % 4 * 0.012f;
                float height = 0.24f + (b * 5 + level) % 3 * 0.04f;
                kit.Box(new Vector3(0.22f, height, width), new Vector3(0.02f, y + 0.015f + height / 2, z + width / 2), Color.Hex(spines[(b + level * 2) % spines.Length]));
                z += width + 0.008f;
            }
        }
    }

    private static void Plant(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        kit.Shape(Mesh.Cylinder(0.17f, 0.36f, 10), new Vector3(0, 0.18f, 0), Color.Hex("#C0643A"), Finish.Satin);
        kit.Shape(Mesh.Cylinder(0.15f, 0.02f, 10), new Vector3(0, 0.36f, 0), Color.Hex("#3B2A1E"));
        var leaf = LowPoly.Leaf(0.7f, 0.12f);
        for (int i = 0; i < 7; i++)
            kit.Shape(leaf, new Vector3(0, 0.38f, 0), i % 2 == 0 ? Color.Hex("#3F8F4A") : Color.Hex("#58A85A"), euler: new Vector3(22f + i % 3 * 12f, i * 51f, 0));
    }

    private static void Lamp(RoomKit kit, Vector3 ceiling)
    {
        using var _ = kit.At(ceiling);
        kit.Shape(Mesh.Cylinder(0.006f, 0.9f, 6), new Vector3(0, -0.45f, 0), Color.Hex("#2B2B2B"));
        kit.Shape(LowPoly.Frustum(0.24f, 0.05f, 0.2f, 12, caps: false), new Vector3(0, -1.05f, 0), Color.Hex("#E9A23B"), Finish.Gloss);
        kit.Shape(Mesh.Sphere(0.05f, 10), new Vector3(0, -1.1f, 0), Color.Hex("#FFF3C4"), Finish.Glow);
    }

    private static void Painting(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        kit.Box(new Vector3(1.12f, 0.8f, 0.04f), Vector3.Zero, DarkWood, Finish.Satin);
        kit.Box(new Vector3(1.02f, 0.7f, 0.045f), Vector3.Zero, Color.Hex("#D8B45A"), Finish.Gloss);
        kit.Textured(Mesh.Quad(0.94f, 0.62f), CountryPainting.Canvas, new Vector3(0, 0, 0.026f), Finish.Matte);
    }

    private static void FloorLamp(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        kit.Shape(Mesh.Cylinder(0.16f, 0.03f, 12), new Vector3(0, 0.015f, 0), Color.Hex("#2B2B2B"), Finish.Satin);
        kit.Shape(Mesh.Cylinder(0.015f, 1.45f, 6), new Vector3(0, 0.74f, 0), Color.Hex("#C9A24A"), Finish.Gloss);
        kit.Shape(LowPoly.Frustum(0.22f, 0.14f, 0.28f, 12, caps: false), new Vector3(0, 1.55f, 0), Color.Hex("#F3DDB0"));
        kit.Shape(Mesh.Sphere(0.06f, 8), new Vector3(0, 1.5f, 0), Color.Hex("#FFF3C4"), Finish.Glow);
    }

    private static void Armchair(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at, new Vector3(0, 200, 0));
        var fabric = Color.Hex("#3F6E8C");
        kit.Box(new Vector3(0.8f, 0.4f, 0.75f), new Vector3(0, 0.28f, 0), fabric);
        kit.Box(new Vector3(0.66f, 0.1f, 0.62f), new Vector3(0, 0.53f, -0.04f), Color.Hex("#4C80A0"));
        kit.Box(new Vector3(0.8f, 0.55f, 0.16f), new Vector3(0, 0.7f, 0.3f), fabric);
        foreach (float x in new[] { -0.36f, 0.36f })
            kit.Box(new Vector3(0.12f, 0.28f, 0.75f), new Vector3(x, 0.58f, 0), fabric);
        foreach (var (x, z) in new[] { (0.33f, 0.3f), (-0.33f, 0.3f), (0.33f, -0.3f), (-0.33f, -0.3f) })
            kit.Box(new Vector3(0.05f, 0.08f, 0.05f), new Vector3(x, 0.04f, z), DarkWood);
        kit.Box(new Vector3(0.3f, 0.22f, 0.08f), new Vector3(0.12f, 0.68f, 0.2f), Color.Hex("#E0B040"), Finish.Matte, new Vector3(-10, 12, 8));
    }

    private static void Chair(RoomKit kit, Vector3 at, float yaw)
    {
        using var _ = kit.At(at, new Vector3(0, yaw, 0));
        kit.Box(new Vector3(0.46f, 0.05f, 0.46f), new Vector3(0, 0.46f, 0), Wood, Finish.Satin);
        kit.Box(new Vector3(0.42f, 0.04f, 0.42f), new Vector3(0, 0.5f, 0), Color.Hex("#C8553D"));
        kit.Box(new Vector3(0.46f, 0.5f, 0.04f), new Vector3(0, 0.73f, 0.21f), Wood, Finish.Satin);
        foreach (var (x, z) in new[] { (0.2f, 0.2f), (-0.2f, 0.2f), (0.2f, -0.2f), (-0.2f, -0.2f) })
            kit.Box(new Vector3(0.04f, 0.44f, 0.04f), new Vector3(x, 0.22f, z), DarkWood);
    }
}
