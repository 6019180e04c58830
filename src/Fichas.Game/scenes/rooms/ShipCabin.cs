using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.Rooms;
using Fichas.Game.Effects;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// A captain's cabin at the stern of a sailing ship: a planked deck, curved hull walls on ribs, a row of
/// stern windows over the sunset sea with a cushioned bench below, cannons at the gun ports, barrels, a
/// swaying lantern, and a chart spread on the heavy table.
/// </summary>
public sealed class ShipCabin : Room
{
    private const float HalfX = 3.3f;
    private const float HalfZ = 2.3f;
    private const float Ceiling = 2.5f;

    private static readonly Color Hull = Color.Hex("#7A4E2E");
    private static readonly Color HullDark = Color.Hex("#6B4328");
    private static readonly Color Rib = Color.Hex("#4A2D1A");
    private static readonly Color Gilt = Color.Hex("#C9A25A");
    private static readonly Color Iron = Color.Hex("#2B2A2E");
    private static readonly Color Cushion = Color.Hex("#9C2F36");
    private static readonly Color TableWood = Color.Hex("#5C3A22");

    private static readonly Vector2 ChartSize = new(1.6f, 1.0f);

    private readonly Lazy<BakedRoom> _lantern = new(() => Bake(Lantern));

    public override string Name => "ship's cabin";

    public override RoomLight Light { get; } = new(new Vector3(-0.45f, -1f, 0.3f), new Color(1f, 0.86f, 0.66f), 0.82f, new Color(0.52f, 0.47f, 0.48f));

    public override Color Background => Color.Hex("#1A1530");

    public override (Vector3 Eye, Vector3 Target) PictureView => (new Vector3(2.55f, 1.85f, 1.65f), new Vector3(-1.3f, 0.8f, -0.35f));

    public override RoomColours Colours { get; } = new(Color.Hex("#E0706A"), Color.Hex("#7A4E2E"), Color.Hex("#8A5A34"), Color.Hex("#5C3A22"), Color.Hex("#FFD08A"));

    protected override void Furnish(RoomKit kit)
    {
        Deck(kit);
        foreach (float side in new[] { -1f, 1f }) HullSide(kit, side);
        Stern(kit);
        Bow(kit);
        Overhead(kit);
        foreach (float side in new[] { -1f, 1f })
        {
            Cannon(kit, new Vector3(-1.7f, 0, side * 1.72f), side);
            Barrel(kit, new Vector3(-2.85f, 0, side * 1.95f));
            Barrel(kit, new Vector3(2.75f, 0, side * 1.8f));
        }
        Chest(kit, new Vector3(1.6f, 0, -1.85f));
        Rope(kit, new Vector3(0.3f, 0, 1.8f));
        Chair(kit, new Vector3(1.28f, 0, 0), 90);
        Chair(kit, new Vector3(-1.28f, 0, 0), -90);
        Table(kit);
    }

    protected override void Enliven(Scene s, GameObject room)
    {
        var pivot = s.Create("lantern", room);
        pivot.Transform.LocalPosition = new Vector3(0, Ceiling, 0);
        _lantern.Value.Spawn(s, pivot);
        pivot.Add(new Sway { Amplitude = new Vector2(2.5f, 4f), Period = new Vector2(6.1f, 4.3f) });
    }

    private static void Deck(RoomKit kit)
    {
        // Planks edge to edge, ending in staggered butt joints; the caulked seams are drawn over them.
        Color[] tones = [Color.Hex("#8A5A34"), Color.Hex("#7D5130"), Color.Hex("#93623A"), Color.Hex("#84562F")];
        var seam = Color.Hex("#3A2616");
        const float width = 0.16f;
        int planks = (int)(2 * (HalfZ - 0.2f) / width);
        float z0 = -(planks * width) / 2;
        for (int i = 0; i < planks; i++)
        {
            float z = z0 + (i + 0.5f) * width;
            for (float start = -HalfX - i * 7 % 4 * 0.55f; start < HalfX; start += 2.2f)
            {
                float a = MathF.Max(start, -HalfX), b = MathF.Min(start + 2.2f, HalfX);
                kit.Box(new Vector3(b - a, 0.03f, width), new Vector3((a + b) / 2, -0.015f, z),
                    tones[(int)((start + 10) * 3 + i * 5) % tones.Length], Finish.Satin);
                if (start > -HalfX) kit.Box(new Vector3(0.012f, 0.002f, width), new Vector3(start, 0.0005f, z), seam);
            }
            if (i > 0) kit.Box(new Vector3(2 * HalfX, 0.002f, 0.012f), new Vector3(0, 0.0005f, z - width / 2), seam);
        }
    }

    // The hull's cross-section: it leans out from the deck, stands, then curves in towards the deck above.
    private static readonly (float Y, float Inset)[] Profile = [(0f, 0.28f), (0.9f, 0f), (1.7f, 0f), (Ceiling, 0.32f)];

    private static void HullSide(RoomKit kit, float side)
    {
        for (int s = 0; s + 1 < Profile.Length; s++)
        {
            var (y0, in0) = Profile[s];
            var (y1, in1) = Profile[s + 1];
            float z0 = side * (HalfZ - in0), z1 = side * (HalfZ - in1);
            float length = MathF.Sqrt((y1 - y0) * (y1 - y0) + (z1 - z0) * (z1 - z0));
            float tilt = MathF.Atan2(z1 - z0, y1 - y0) * 180 / MathF.PI;
            int strakes = Math.Max(1, (int)MathF.Round(length / 0.2f));
            for (int k = 0; k < strakes; k++)
            {
                float t = (k + 0.5f) / strakes;
                var at = new Vector3(0, y0 + (y1 - y0) * t, z0 + (z1 - z0) * t + side * 0.03f);
                kit.Box(new Vector3(2 * HalfX, length / strakes - 0.012f, 0.05f), at, (k + s) % 2 == 0 ? Hull : HullDark, Finish.Satin, new Vector3(tilt, 0, 0));
            }
            for (float x = -HalfX + 0.45f; x < HalfX; x += 0.9f)
            {
                var mid = new Vector3(x, (y0 + y1) / 2, (z0 + z1) / 2 - side * 0.03f);
                kit.Box(new Vector3(0.12f, length + 0.02f, 0.1f), mid, Rib, Finish.Satin, new Vector3(tilt, 0, 0));
            }
        }
        // Portholes between the ribs.
        for (float x = -2.25f; x < HalfX - 0.5f; x += 1.8f)
        {
            var at = new Vector3(x, 1.3f, side * (HalfZ - 0.02f));
            kit.Shape(Mesh.Cylinder(0.2f, 0.1f, 16), at, Gilt, Finish.Gloss, new Vector3(90, 0, 0));
            kit.Shape(Mesh.Cylinder(0.15f, 0.11f, 16), at, Color.Hex("#E8A070"), Finish.Glow, new Vector3(90, 0, 0));
        }
        // A gun port lid where the cannon points.
        kit.Box(new Vector3(0.5f, 0.42f, 0.04f), new Vector3(-1.7f, 0.62f, side * (HalfZ - 0.11f)), Rib, Finish.Satin, new Vector3(side * -12, 0, 0));
    }

    private static void Stern(RoomKit kit)
    {
        float x = -HalfX;
        const float sill = 0.62f, head = 1.85f, pane = 0.62f;
        float[] windows = [-1.6f, -0.8f, 0f, 0.8f, 1.6f];
        kit.Box(new Vector3(0.1f, sill, 2 * HalfZ), new Vector3(x, sill / 2, 0), HullDark);
        kit.Box(new Vector3(0.1f, Ceiling - head, 2 * HalfZ), new Vector3(x, (Ceiling + head) / 2, 0), HullDark);
        float left = -HalfZ;
        foreach (float z in windows.Append(HalfZ + pane / 2))
        {
            float right = z - pane / 2;
            if (right > left) kit.Box(new Vector3(0.1f, head - sill, right - left), new Vector3(x, (sill + head) / 2, (left + right) / 2), Hull);
            left = z + pane / 2;
        }
        foreach (float z in windows)
        {
            using var _ = kit.At(new Vector3(x + 0.05f, (sill + head) / 2, z));
            float h = head - sill;
            kit.Box(new Vector3(0.06f, 0.06f, pane + 0.08f), new Vector3(0, h / 2, 0), Gilt, Finish.Gloss);
            kit.Box(new Vector3(0.06f, 0.06f, pane + 0.08f), new Vector3(0, -h / 2, 0), Gilt, Finish.Gloss);
            kit.Box(new Vector3(0.06f, h, 0.05f), new Vector3(0, 0, pane / 2), Gilt, Finish.Gloss);
            kit.Box(new Vector3(0.06f, h, 0.05f), new Vector3(0, 0, -pane / 2), Gilt, Finish.Gloss);
            kit.Box(new Vector3(0.03f, h, 0.025f), Vector3.Zero, Rib, Finish.Satin);
            foreach (float y in new[] { -h / 6, h / 6 })
                kit.Box(new Vector3(0.03f, 0.025f, pane), new Vector3(0, y, 0), Rib, Finish.Satin);
        }
        kit.Textured(Mesh.Quad(6.4f, 3.6f), SeaView.Sunset, new Vector3(x - 1.1f, 1.2f, 0), Finish.Glow, new Vector3(0, 90, 0));

        // The bench below the windows, with its cushions.
        kit.Box(new Vector3(0.5f, 0.4f, 3.3f), new Vector3(x + 0.3f, 0.2f, 0), Hull, Finish.Satin);
        kit.Box(new Vector3(0.04f, 0.3f, 3.26f), new Vector3(x + 0.56f, 0.2f, 0), HullDark, Finish.Satin);
        kit.Box(new Vector3(0.48f, 0.09f, 3.2f), new Vector3(x + 0.3f, 0.445f, 0), Cushion);
        foreach (var (z, c, yaw) in new[] { (-1.2f, Gilt, 12f), (-0.7f, Color.Hex("#2F4A6E"), -8f), (0.9f, Color.Hex("#2F4A6E"), 10f), (1.35f, Gilt, -14f) })
            kit.Box(new Vector3(0.12f, 0.3f, 0.34f), new Vector3(x + 0.14f, 0.62f, z), c, Finish.Matte, new Vector3(0, yaw, -12));
    }

    private static void Bow(RoomKit kit)
    {
        // The bulkhead behind side 1: planks, a door, a shelf of bottles and a painting of the sea.
        float x = HalfX;
        for (float z = -HalfZ; z < HalfZ; z += 0.25f)
            kit.Box(new Vector3(0.08f, Ceiling, 0.24f), new Vector3(x, Ceiling / 2, z + 0.125f), ((int)(z * 4 + 20)) % 2 == 0 ? Hull : HullDark, Finish.Satin);
        kit.Box(new Vector3(0.06f, 1.9f, 0.8f), new Vector3(x - 0.05f, 0.95f, 0.9f), Rib, Finish.Satin);
        foreach (float y in new[] { 0.4f, 1.5f })
            kit.Box(new Vector3(0.02f, 0.06f, 0.36f), new Vector3(x - 0.09f, y, 0.66f), Iron, Finish.Satin);
        kit.Shape(Mesh.Sphere(0.04f, 8), new Vector3(x - 0.1f, 0.95f, 1.2f), Gilt, Finish.Gloss);
        kit.Box(new Vector3(0.25f, 0.04f, 1.1f), new Vector3(x - 0.15f, 1.35f, -1.1f), Rib, Finish.Satin);
        for (int i = 0; i < 6; i++)
        {
            float h = 0.22f + i % 3 * 0.05f;
            kit.Shape(Mesh.Cylinder(0.045f, h, 8), new Vector3(x - 0.15f, 1.37f + h / 2, -1.5f + i * 0.16f), i % 2 == 0 ? Color.Hex("#2E6B3E") : Color.Hex("#A8662A"), Finish.Gloss);
        }
        kit.Box(new Vector3(0.05f, 0.7f, 1.05f), new Vector3(x - 0.06f, 1.8f, -1.1f), Gilt, Finish.Gloss);
        kit.Textured(Mesh.Quad(0.92f, 0.58f), SeaView.Sunset, new Vector3(x - 0.09f, 1.8f, -1.1f), Finish.Satin, new Vector3(0, -90, 0));
    }

    private static void Overhead(RoomKit kit)
    {
        kit.Box(new Vector3(2 * HalfX, 0.06f, 2 * HalfZ), new Vector3(0, Ceiling + 0.03f, 0), Color.Hex("#6E4529"));
        for (float x = -HalfX + 0.4f; x < HalfX; x += 0.8f)
            kit.Box(new Vector3(0.16f, 0.18f, 2 * HalfZ - 0.5f), new Vector3(x, Ceiling - 0.09f, 0), Rib, Finish.Satin);
    }

    private static void Lantern(RoomKit kit)
    {
        using var _ = kit.At(new Vector3(0, Ceiling, 0));
        kit.Shape(Mesh.Cylinder(0.012f, 0.5f, 6), new Vector3(0, -0.25f, 0), Iron);
        kit.Shape(LowPoly.Frustum(0.13f, 0.03f, 0.1f, 8), new Vector3(0, -0.55f, 0), Gilt, Finish.Gloss);
        kit.Shape(LowPoly.Frustum(0.09f, 0.09f, 0.2f, 8), new Vector3(0, -0.7f, 0), Color.Hex("#FFD08A"), Finish.Glow);
        kit.Shape(Mesh.Cylinder(0.11f, 0.04f, 8), new Vector3(0, -0.82f, 0), Gilt, Finish.Gloss);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            kit.Box(new Vector3(0.015f, 0.24f, 0.015f), new Vector3(MathF.Cos(a) * 0.1f, -0.7f, MathF.Sin(a) * 0.1f), Gilt, Finish.Gloss);
        }
        kit.Shape(Mesh.Cylinder(0.02f, 0.05f, 6), new Vector3(0, -0.86f, 0), Gilt, Finish.Gloss);
    }

    private static void Cannon(RoomKit kit, Vector3 at, float side)
    {
        using var _ = kit.At(at);
        var carriage = Color.Hex("#7A2E22");
        kit.Box(new Vector3(0.42f, 0.18f, 0.6f), new Vector3(0, 0.2f, 0), carriage, Finish.Satin);
        kit.Box(new Vector3(0.42f, 0.12f, 0.3f), new Vector3(0, 0.33f, -side * 0.12f), carriage, Finish.Satin);
        foreach (float x in new[] { -0.2f, 0.2f })
            foreach (float z in new[] { -0.22f, 0.22f })
                kit.Shape(Mesh.Cylinder(0.1f, 0.05f, 10), new Vector3(x * 1.1f, 0.1f, z), Rib, Finish.Satin, new Vector3(0, 0, 90));
        var barrel = LowPoly.Frustum(0.11f, 0.08f, 0.9f, 12);
        kit.Shape(barrel, new Vector3(0, 0.42f, side * 0.12f), Iron, Finish.Gloss, new Vector3(side * 84, 0, 0));
        kit.Shape(Mesh.Sphere(0.08f, 8), new Vector3(0, 0.44f, -side * 0.33f), Iron, Finish.Gloss);
        // A small pyramid of shot.
        foreach (var (x, y, z) in new[] { (0.38f, 0.06f, 0f), (0.5f, 0.06f, 0f), (0.44f, 0.06f, 0.1f), (0.44f, 0.15f, 0.035f) })
            kit.Shape(Mesh.Sphere(0.06f, 8), new Vector3(x, y, z * side), Iron, Finish.Gloss);
    }

    private static void Barrel(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        var staves = Color.Hex("#8E6238");
        kit.Shape(LowPoly.Frustum(0.25f, 0.3f, 0.4f, 12), new Vector3(0, 0.2f, 0), staves, Finish.Satin);
        kit.Shape(LowPoly.Frustum(0.3f, 0.25f, 0.4f, 12), new Vector3(0, 0.6f, 0), staves, Finish.Satin);
        foreach (float y in new[] { 0.08f, 0.4f, 0.72f })
        {
            float r = y == 0.4f ? 0.305f : 0.265f;
            kit.Shape(Mesh.Cylinder(r, 0.04f, 12), new Vector3(0, y, 0), Iron, Finish.Satin);
        }
    }

    private static void Chest(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at, new Vector3(0, 8, 0));
        kit.Box(new Vector3(0.8f, 0.4f, 0.45f), new Vector3(0, 0.2f, 0), Color.Hex("#6B3E22"), Finish.Satin);
        kit.Shape(Mesh.Cylinder(0.225f, 0.8f, 10), new Vector3(0, 0.4f, 0), Color.Hex("#7A4A28"), Finish.Satin, new Vector3(0, 0, 90), new Vector3(1, 1, 1));
        foreach (float x in new[] { -0.3f, 0f, 0.3f })
            kit.Box(new Vector3(0.05f, 0.42f, 0.47f), new Vector3(x, 0.2f, 0), Gilt, Finish.Gloss);
        kit.Box(new Vector3(0.08f, 0.1f, 0.03f), new Vector3(0, 0.36f, 0.235f), Gilt, Finish.Gloss);
    }

    private static void Rope(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        var rope = Color.Hex("#C9A66B");
        for (int i = 0; i < 4; i++)
            kit.Shape(Mesh.Cylinder(0.3f - i * 0.035f, 0.045f, 14), new Vector3(0, 0.025f + i * 0.045f, 0), i % 2 == 0 ? rope : rope.Scale(0.88f));
        kit.Shape(Mesh.Cylinder(0.1f, 0.05f, 10), new Vector3(0, 0.19f, 0), Color.Hex("#3A2616"));
    }

    private static void Chair(RoomKit kit, Vector3 at, float yaw)
    {
        using var _ = kit.At(at, new Vector3(0, yaw, 0));
        kit.Box(new Vector3(0.5f, 0.06f, 0.48f), new Vector3(0, 0.45f, 0), Rib, Finish.Satin);
        kit.Box(new Vector3(0.46f, 0.05f, 0.44f), new Vector3(0, 0.5f, 0), Cushion, Finish.Satin);
        kit.Box(new Vector3(0.5f, 0.55f, 0.06f), new Vector3(0, 0.78f, 0.22f), Rib, Finish.Satin);
        kit.Box(new Vector3(0.4f, 0.4f, 0.03f), new Vector3(0, 0.8f, 0.19f), Cushion, Finish.Satin);
        foreach (float x in new[] { -0.25f, 0.25f })
        {
            kit.Box(new Vector3(0.05f, 0.05f, 0.44f), new Vector3(x, 0.68f, 0), Rib, Finish.Satin);
            kit.Box(new Vector3(0.04f, 0.22f, 0.04f), new Vector3(x, 0.57f, -0.2f), Rib, Finish.Satin);
        }
        foreach (var (x, z) in new[] { (0.21f, 0.2f), (-0.21f, 0.2f), (0.21f, -0.2f), (-0.21f, -0.2f) })
            kit.Box(new Vector3(0.05f, 0.43f, 0.05f), new Vector3(x, 0.215f, z), Rib, Finish.Satin);
    }

    private static void Table(RoomKit kit)
    {
        float top = MatchRoomBuilder.TableTop;
        var leg = Color.Hex("#4A2C18");
        using (kit.Named("table", Vector3.Zero))
        {
            kit.Box(new Vector3(TableSize.X - 0.12f, 0.1f, TableSize.Y - 0.12f), new Vector3(0, top - TopThickness - 0.05f, 0), leg, Finish.Satin);
            float lx = TableSize.X / 2 - 0.14f, lz = TableSize.Y / 2 - 0.14f;
            foreach (var (x, z) in new[] { (lx, lz), (-lx, lz), (lx, -lz), (-lx, -lz) })
            {
                using var _ = kit.At(new Vector3(x, 0, z));
                kit.Shape(Mesh.Cylinder(0.07f, 0.08f, 10), new Vector3(0, 0.04f, 0), leg, Finish.Satin);
                kit.Shape(Mesh.Sphere(0.075f, 10), new Vector3(0, 0.16f, 0), leg, Finish.Satin);
                kit.Shape(LowPoly.Frustum(0.045f, 0.06f, 0.36f, 10), new Vector3(0, 0.41f, 0), leg, Finish.Satin);
                kit.Box(new Vector3(0.11f, 0.1f, 0.11f), new Vector3(0, 0.6f, 0), leg, Finish.Satin);
            }
        }
        using (TableTop(kit))
        {
            // The wood frames the chart, which lies where the rest of the top would be.
            kit.Frame(TableSize, ChartSize, TopThickness, new Vector3(0, top - TopThickness / 2, 0), TableWood, Finish.Satin);
            foreach (float x in new[] { -1f, 1f })
                foreach (float z in new[] { -1f, 1f })
                {
                    var corner = new Vector3(x * (TableSize.X / 2 - 0.06f), top + 0.002f, z * (TableSize.Y / 2 - 0.06f));
                    kit.Box(new Vector3(0.12f, 0.004f, 0.03f), corner + new Vector3(0, 0, z * 0.045f), Gilt, Finish.Gloss);
                    kit.Box(new Vector3(0.03f, 0.004f, 0.12f), corner + new Vector3(x * 0.045f, 0, 0), Gilt, Finish.Gloss);
                }
        }
        kit.Textured(Mesh.Plane(ChartSize.X, ChartSize.Y), SeaChart.Chart, new Vector3(0, top + 0.0015f, 0), Finish.Matte);
    }
}
