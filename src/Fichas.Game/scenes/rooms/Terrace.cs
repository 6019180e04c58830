/*
 * Builds an outdoor terrace and the landscape round it from simple meshes handed to a RoomKit.
 * Furnish calls the static helpers, which keep no state and share the size constants and palette.
 * The terrace floor is at y = 0 with the table at the origin, the parapet and garden at negative x
 * and the house at positive x; the garden lies lower, at Garden. Small objects such as lanterns,
 * planters and chairs are built in local coordinates inside a using scope that places them. The
 * scattered planting comes from a seeded generator and the rest from arithmetic on loop counters,
 * so the scene is the same each time it is built.
 */
using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.Rooms;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// A garden terrace at dusk: terracotta tiles under a pergola strung with lights, balustrades, geraniums on
/// the parapet, a stone-topped iron table, and beyond the parapet a garden with lamps, a pond, cypresses and
/// hills under a pink and indigo sky.
/// </summary>
public sealed class Terrace : Room
{
    /// <summary>
    /// Half extents of the terrace. Parapet, balustrades, house wall and base are placed from them,
    /// while the pergola and the furniture use their own numbers and have to be checked by hand
    /// when these change.
    /// </summary>
    private const float HalfX = 3.6f;
    private const float HalfZ = 2.8f;
    /// <summary>
    /// Height of the garden ground. It has to stay negative, since -Garden is used as the height of
    /// the stone base.
    /// </summary>
    private const float Garden = -1.2f;
    private const float Tile = 0.6f;

    private static readonly Color Stone = Color.Hex("#C7B396");
    private static readonly Color StoneCap = Color.Hex("#D8C7AB");
    private static readonly Color Beam = Color.Hex("#6B4A33");
    private static readonly Color Iron = Color.Hex("#2F2B33");
    private static readonly Color Bulb = Color.Hex("#FFD98A");
    private static readonly Color Leaves = Color.Hex("#3C6E44");
    private static readonly Color DarkLeaves = Color.Hex("#2A4E36");
    private static readonly Color DuskLeaves = Color.Hex("#243F33");

    public override string Name => "terrace";

    public override RoomLight Light { get; } = new(new Vector3(-0.55f, -0.8f, 0.25f), new Color(1f, 0.83f, 0.68f), 0.74f, new Color(0.52f, 0.49f, 0.66f));

    public override Color Background => Color.Hex("#121845");

    /// <summary>
    /// The eye stands in front of the house wall at 3.6 and just clear of the pergola post at x =
    /// 2.75, z = 2.35, and looks towards the garden. Moving it further into that corner would put
    /// the post in the way.
    /// </summary>
    public override (Vector3 Eye, Vector3 Target) PictureView => (new Vector3(2.6f, 1.75f, 2.1f), new Vector3(-0.9f, 0.75f, -0.4f));

    public override RoomColours Colours { get; } = new(Color.Hex("#54428A"), Color.Hex("#F08A6E"), Color.Hex("#93503A"), Color.Hex("#D3BE9C"), Color.Hex("#FFD98A"));

    protected override void Furnish(RoomKit kit)
    {
        Floor(kit);
        Parapet(kit);
        // The extra 0.05 puts the balustrade's centre at 2.85, so its inner face, 0.15 nearer, is
        // at 2.7, exactly where the tiles end.
        foreach (float side in new[] { -1f, 1f }) Balustrade(kit, side * (HalfZ + 0.05f));
        HouseWall(kit);
        Pergola(kit);
        GardenBelow(kit);
        Sky(kit);
        Planter(kit, new Vector3(2.9f, 0, -2.25f), Leaves, Color.Hex("#F2E15A"));
        Planter(kit, new Vector3(-3.1f, 0, 2.25f), Leaves, Color.Hex("#F2E15A"));
        Planter(kit, new Vector3(-3.1f, 0, -2.25f), DarkLeaves, Color.Hex("#9B7BD6"));
        Lantern(kit, new Vector3(-3.25f, 0, 1.3f));
        Lantern(kit, new Vector3(-3.25f, 0, -1.1f));
        Chair(kit, new Vector3(1.28f, 0, 0), 90);
        Chair(kit, new Vector3(-1.28f, 0, 0), -90);
        Table(kit);
    }

    private static void Floor(RoomKit kit)
    {
        // Tiles of three tones edge to edge, the grout drawn over their joints.
        Color[] tones = [Color.Hex("#93503A"), Color.Hex("#874834"), Color.Hex("#9E5A43")];
        // The count in x should be a whole 12, and rounding protects it from a float quotient just
        // under 12, which a cast would cut to 11. In z, 5.6 / 0.6 is about 9.33 and the cast keeps
        // 9 whole tiles.
        int nx = (int)MathF.Round(2 * HalfX / Tile), nz = (int)(2 * HalfZ / Tile);
        // Centres the nine rows: they cover 5.4, from -2.7 to 2.7, which leaves 0.1 on either side
        // inside HalfZ.
        float z0 = -nz * Tile / 2;
        // The tone is a fixed function of the tile's place, so the mix looks irregular but never
        // changes. For i = 2, j = 1 the sum is 14 + 13 + 2 = 29, and 29 % 3 = 2 picks the third
        // tone. The divisor must equal the number of tones.
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < nz; j++)
                kit.Box(new Vector3(Tile, 0.04f, Tile), new Vector3(-HalfX + (i + 0.5f) * Tile, -0.02f, z0 + (j + 0.5f) * Tile),
                    tones[(i * 7 + j * 13 + i * j) % 3], Finish.Satin);
        var grout = Color.Hex("#54403A");
        // Grout lies on inner joints only, and its top at 0.003 keeps it visible above the tiles,
        // whose tops are at 0.
        for (int i = 1; i < nx; i++)
            kit.Box(new Vector3(0.025f, 0.004f, nz * Tile), new Vector3(-HalfX + i * Tile, 0.001f, 0), grout);
        for (int j = 1; j < nz; j++)
            kit.Box(new Vector3(2 * HalfX, 0.004f, 0.025f), new Vector3(0, 0.001f, z0 + j * Tile), grout);
        // The terrace stands on a stone base above the garden.
        kit.Box(new Vector3(0.3f, -Garden, 2 * HalfZ + 0.3f), new Vector3(-HalfX - 0.15f, Garden / 2 - 0.05f, 0), Color.Hex("#9C8A78"));
        foreach (float side in new[] { -1f, 1f })
            kit.Box(new Vector3(2 * HalfX, -Garden, 0.3f), new Vector3(0, Garden / 2 - 0.05f, side * (HalfZ + 0.15f)), Color.Hex("#9C8A78"));
    }

    private static void Parapet(RoomKit kit)
    {
        float x = -HalfX - 0.15f;
        kit.Box(new Vector3(0.3f, 0.4f, 2 * HalfZ + 0.3f), new Vector3(x, 0.2f, 0), Stone);
        // The cap covers 0.40 to 0.46 and overhangs the wall by 0.04 on each side; the flower pots
        // stand on its top, hence the 0.46 below.
        kit.Box(new Vector3(0.38f, 0.06f, 2 * HalfZ + 0.38f), new Vector3(x, 0.43f, 0), StoneCap, Finish.Satin);
        // Geraniums in pots along the top.
        for (int i = 0; i < 7; i++)
        {
            float z = -2.4f + i * 0.8f;
            // The scope ends with each pass of the loop, so one pot's offset is gone before the
            // next pot is placed.
            using var _ = kit.At(new Vector3(x, 0.46f, z));
            kit.Shape(LowPoly.Frustum(0.09f, 0.12f, 0.16f, 8), new Vector3(0, 0.08f, 0), Color.Hex("#B8562F"), Finish.Satin);
            kit.Shape(LowPoly.Blob(), new Vector3(0, 0.2f, 0), Leaves, stretch: new Vector3(0.26f, 0.14f, 0.26f));
            // Four blooms on a circle of radius 0.07, 1.7 radians apart. Adding i to the angle
            // turns the arrangement from pot to pot, and i + f moves the white ones: the first and
            // last bloom in pot 0, the third in pot 1.
            for (int f = 0; f < 4; f++)
                kit.Shape(LowPoly.Blob(5), new Vector3(MathF.Cos(f * 1.7f + i) * 0.07f, 0.26f, MathF.Sin(f * 1.7f + i) * 0.07f),
                    (i + f) % 3 == 0 ? Color.Hex("#F4F0E6") : Color.Hex("#E2384A"), stretch: new Vector3(0.07f));
        }
    }

    private static void Balustrade(RoomKit kit, float z)
    {
        // Both rails are 7.5 long and centred at -0.15, so they run from the parapet's outer face
        // at -3.9 to the house wall at 3.6.
        kit.Box(new Vector3(2 * HalfX + 0.3f, 0.12f, 0.3f), new Vector3(-0.15f, 0.06f, z), Stone);
        kit.Box(new Vector3(2 * HalfX + 0.3f, 0.08f, 0.3f), new Vector3(-0.15f, 0.86f, z), StoneCap, Finish.Satin);
        // At 0.7 high and centred at 0.47, a baluster fills the space between the lower rail's
        // top, 0.12, and the upper rail's underside, 0.82. Change these heights together.
        var baluster = LowPoly.Frustum(0.055f, 0.035f, 0.7f, 6);
        for (float x = -HalfX + 0.1f; x < HalfX - 0.05f; x += 0.26f)
            kit.Shape(baluster, new Vector3(x, 0.47f, z), Stone);
        // The first post stands over the parapet's centre line and the last just short of the
        // house. Their tops are at 0.9, level with the rail, and that is where the lanterns stand.
        foreach (float x in new[] { -HalfX - 0.15f, -1.2f, 1.2f, HalfX - 0.1f })
        {
            kit.Box(new Vector3(0.22f, 0.9f, 0.34f), new Vector3(x, 0.45f, z), StoneCap);
            Lantern(kit, new Vector3(x, 0.9f, z));
        }
    }

    /// <summary>A candle lantern: an iron cap and base around a glowing glass.</summary>
    private static void Lantern(RoomKit kit, Vector3 at)
    {
        // The origin is the lantern's underside, so callers pass the height of the surface it
        // stands on: 0 for the floor, 0.9 for a post.
        using var _ = kit.At(at);
        kit.Box(new Vector3(0.14f, 0.03f, 0.14f), new Vector3(0, 0.015f, 0), Iron, Finish.Satin);
        kit.Box(new Vector3(0.1f, 0.14f, 0.1f), new Vector3(0, 0.1f, 0), Color.Hex("#FFC46A"), Finish.Glow);
        // The glass reaches 0.05 from the centre and the bars are centred at 0.055, so they wrap
        // its four corners and leave the sides open to glow.
        foreach (var (x, z) in new[] { (0.055f, 0.055f), (-0.055f, 0.055f), (0.055f, -0.055f), (-0.055f, -0.055f) })
            kit.Box(new Vector3(0.015f, 0.16f, 0.015f), new Vector3(x, 0.1f, z), Iron, Finish.Satin);
        kit.Shape(LowPoly.Frustum(0.09f, 0.01f, 0.07f, 4), new Vector3(0, 0.21f, 0), Iron, Finish.Satin, new Vector3(0, 45, 0));
        kit.Shape(Mesh.Cylinder(0.015f, 0.04f, 6), new Vector3(0, 0.26f, 0), Iron);
    }

    private static void HouseWall(RoomKit kit)
    {
        // The house behind side 1: a rendered wall, a glazed door and two lit windows.
        float x = HalfX + 0.1f;
        // At 0.2 thick and centred on x, the wall has its outer face at x - 0.1, which is HalfX.
        // Panes, frames and shutters sit at growing offsets and stand out by 0.025, 0.06 and 0.07,
        // so none is hidden by the layer behind it.
        kit.Box(new Vector3(0.2f, 4f, 2 * HalfZ + 0.6f), new Vector3(x, 2f, 0), Color.Hex("#E9C9A0"));
        kit.Box(new Vector3(0.05f, 2.1f, 1.1f), new Vector3(x - 0.1f, 1.05f, 0), Color.Hex("#FFC977"), Finish.Glow);
        foreach (float z in new[] { -0.55f, 0f, 0.55f })
            kit.Box(new Vector3(0.08f, 2.2f, 0.07f), new Vector3(x - 0.12f, 1.1f, z), Color.Hex("#F4EEE2"), Finish.Satin);
        kit.Box(new Vector3(0.08f, 0.07f, 1.2f), new Vector3(x - 0.12f, 2.17f, 0), Color.Hex("#F4EEE2"), Finish.Satin);
        foreach (float z in new[] { -1.9f, 1.9f })
        {
            kit.Box(new Vector3(0.05f, 1f, 0.8f), new Vector3(x - 0.1f, 1.45f, z), Color.Hex("#FFC977"), Finish.Glow);
            kit.Box(new Vector3(0.08f, 1.06f, 0.05f), new Vector3(x - 0.12f, 1.45f, z), Color.Hex("#F4EEE2"), Finish.Satin);
            kit.Box(new Vector3(0.08f, 1.1f, 0.06f), new Vector3(x - 0.13f, 1.45f, z - 0.43f), Color.Hex("#3E6E8E"), Finish.Satin);
            kit.Box(new Vector3(0.08f, 1.1f, 0.06f), new Vector3(x - 0.13f, 1.45f, z + 0.43f), Color.Hex("#3E6E8E"), Finish.Satin);
        }
    }

    private static void Pergola(RoomKit kit)
    {
        // The post positions px and pz also set the lengths of the beams and rafters and the ends
        // of the light strings, so the frame stays joined when they change.
        const float height = 2.75f, px = 2.75f, pz = 2.35f;
        foreach (float x in new[] { -px, px })
            foreach (float z in new[] { -pz, pz })
            {
                kit.Box(new Vector3(0.16f, height, 0.16f), new Vector3(x, height / 2, z), Beam, Finish.Satin);
                kit.Box(new Vector3(0.26f, 0.12f, 0.26f), new Vector3(x, 0.06f, z), StoneCap);
            }
        foreach (float z in new[] { -pz, pz })
            kit.Box(new Vector3(2 * px + 0.5f, 0.22f, 0.12f), new Vector3(0, height + 0.05f, z), Beam, Finish.Satin);
        // Eleven rafters, ten steps of 0.55 from -2.75 to 2.75. The added 0.01 absorbs the error
        // that repeated float addition builds up, which could otherwise drop the last one.
        for (float x = -px; x <= px + 0.01f; x += 0.55f)
            kit.Box(new Vector3(0.07f, 0.14f, 2 * pz + 0.6f), new Vector3(x, height + 0.22f, 0), Beam, Finish.Satin);

        // Strings of lights sag across between the beams.
        var bulb = Mesh.Sphere(0.035f, 8);
        var wire = Color.Hex("#2A2420");
        foreach (float x in new[] { -1.9f, -0.65f, 0.65f, 1.9f })
        {
            // A parabola stands in for the hanging wire: at z = ±pz the bracket is 0 and the wire
            // is at 2.70, and at z = 0 it hangs the full 0.42 lower, at 2.28.
            Vector3 At(float z) => new(x, height - 0.05f - 0.42f * (1 - z * z / (pz * pz)), z);
            const int n = 12;
            // Thirteen points bound twelve straight pieces. The last point has no piece after it,
            // and neither end gets a bulb, so a string carries eleven.
            for (int i = 0; i <= n; i++)
            {
                float z0 = -pz + i * 2 * pz / n;
                if (i < n)
                {
                    var a = At(z0);
                    var b = At(z0 + 2 * pz / n);
                    // The angle comes from the drop over the run, and it is negated below because
                    // a positive turn about x tips the positive z end down. The first piece falls
                    // about 0.128 over 0.392, a slope near -18 degrees. Its length is the distance
                    // between the points, so neighbouring pieces meet.
                    float slope = MathF.Atan2(b.Y - a.Y, b.Z - a.Z) * 180 / MathF.PI;
                    kit.Box(new Vector3(0.008f, 0.008f, Vector3.Distance(a, b)), (a + b) / 2, wire, euler: new Vector3(-slope, 0, 0));
                }
                // Bulbs hang 0.045 under the wire, a little more than their size of 0.035, so the
                // wire stays visible above them.
                if (i is > 0 and < n) kit.Shape(bulb, At(z0) - new Vector3(0, 0.045f, 0), Bulb, Finish.Glow);
            }
        }
        // A vine along one beam.
        for (int i = 0; i < 14; i++)
            kit.Shape(LowPoly.Blob(6), new Vector3(-px + i * 0.42f, height + 0.1f, pz + 0.02f), i % 2 == 0 ? Leaves : DarkLeaves,
                stretch: new Vector3(0.42f, 0.26f, 0.3f));
    }

    private static void GardenBelow(RoomKit kit)
    {
        kit.Shape(Mesh.Plane(130, 130), new Vector3(0, Garden, 0), Color.Hex("#2C4638"));
        // A gravel path from the terrace steps to a round pond, lamps along it.
        kit.Box(new Vector3(9f, 0.02f, 1.1f), new Vector3(-HalfX - 4.8f, Garden + 0.01f, 0.6f), Color.Hex("#B7A48C"));
        kit.Shape(Mesh.Cylinder(2.4f, 0.03f, 20), new Vector3(-11.5f, Garden + 0.015f, 0.6f), Color.Hex("#C9B79C"));
        kit.Shape(Mesh.Cylinder(2.1f, 0.04f, 20), new Vector3(-11.5f, Garden + 0.02f, 0.6f), Color.Hex("#7468A6"), Finish.Gloss);
        for (int i = 0; i < 4; i++)
        {
            // Lamps come in pairs 2.2 apart, 0.8 to either side of the path's middle at z = 0.6,
            // which puts them outside its half width of 0.55.
            float x = -HalfX - 1.6f - i * 2.2f;
            foreach (float z in new[] { -0.2f, 1.4f })
            {
                kit.Shape(Mesh.Cylinder(0.03f, 1.1f, 6), new Vector3(x, Garden + 0.55f, z), Iron);
                kit.Shape(Mesh.Sphere(0.09f, 8), new Vector3(x, Garden + 1.16f, z), Bulb, Finish.Glow);
            }
        }
        // Bushes, round trees and cypresses, the farther the darker.
        var random = new Random(5);
        for (int i = 0; i < 26; i++)
        {
            float x = -HalfX - 1.2f - (float)random.NextDouble() * 20f;
            float z = ((float)random.NextDouble() * 2 - 1) * 14f;
            // Keeps bush centres out of the strip round the path, z from -0.8 to 2.0, as far as
            // just beyond the pond. A rejected bush is not replaced, so fewer than 26 may appear,
            // and it has used two draws instead of three.
            if (MathF.Abs(z - 0.6f) < 1.4f && x > -14.5f) continue;
            float size = 0.7f + (float)random.NextDouble() * 0.9f;
            kit.Shape(LowPoly.Blob(), new Vector3(x, Garden + size * 0.35f, z), i % 3 == 0 ? DuskLeaves : DarkLeaves, stretch: new Vector3(size, size * 0.75f, size));
        }
        for (int i = 0; i < 14; i++)
        {
            // Cypresses stand 9 to 35 away and are 4 to 7 high. Placing the centre at half the
            // height sets the foot on the ground whatever height is drawn.
            float x = -9f - (float)random.NextDouble() * 26f;
            float z = ((float)random.NextDouble() * 2 - 1) * 22f;
            float h = 4f + (float)random.NextDouble() * 3f;
            kit.Shape(LowPoly.Frustum(0.6f, 0f, h, 7), new Vector3(x, Garden + h / 2, z), Color.Hex("#1E352B"));
        }
        // The further a tree is to the side, the further back it stands: z = -6 gives x = -8.8 and
        // z = -12 gives x = -10.6, so the four follow a shallow curve.
        foreach (float z in new[] { -12f, -6f, 7f, 13f })
        {
            kit.Shape(Mesh.Cylinder(0.18f, 1.6f, 6), new Vector3(-7f - MathF.Abs(z) * 0.3f, Garden + 0.8f, z), Color.Hex("#3A2A22"));
            kit.Shape(LowPoly.Blob(), new Vector3(-7f - MathF.Abs(z) * 0.3f, Garden + 2.4f, z), DuskLeaves, stretch: new Vector3(2.6f, 2.2f, 2.6f));
        }
        // Rolling hills on the horizon, in the haze of the evening.
        Color[] haze = [Color.Hex("#3A3270"), Color.Hex("#46397A"), Color.Hex("#554283")];
        // Hills ring the terrace 20 degrees apart, with small shifts from i % 3. That same
        // remainder picks distance and colour, so the further hills, at 50.5 and 54, get the
        // lighter haze.
        for (int i = 0; i < 18; i++)
        {
            float a = i * MathF.Tau / 18 + 0.11f * (i % 3);
            float r = 47f + i % 3 * 3.5f;
            // The products and remainder are taken left to right, which gives steps of 0 to 6 in
            // scattered order. For i = 3, 111 % 7 = 6, so h = 6 + 6 * 1.4 = 14.4. The turn by -a
            // below lays a hill's long side along the horizon.
            float h = 6f + i * 37 % 7 * 1.4f;
            kit.Shape(LowPoly.Blob(10), new Vector3(MathF.Cos(a) * r, Garden - 0.5f, MathF.Sin(a) * r), haze[i % 3], Finish.Glow,
                euler: new Vector3(0, -a * 180 / MathF.PI, 0), stretch: new Vector3(12f, 2 * h, 24f + i % 4 * 4f));
        }
    }

    private static void Sky(RoomKit kit) =>
        kit.Backdrop(LowPoly.Band(60f, -10f, 45f, 48), DuskSky.Band);

    private static void Planter(RoomKit kit, Vector3 at, Color leaves, Color fruit)
    {
        using var _ = kit.At(at);
        kit.Box(new Vector3(0.5f, 0.45f, 0.5f), new Vector3(0, 0.225f, 0), Color.Hex("#B8562F"), Finish.Satin);
        kit.Box(new Vector3(0.56f, 0.05f, 0.56f), new Vector3(0, 0.47f, 0), Color.Hex("#C8693F"), Finish.Satin);
        kit.Shape(Mesh.Cylinder(0.035f, 0.7f, 6), new Vector3(0, 0.8f, 0), Color.Hex("#5A3E2A"));
        kit.Shape(LowPoly.Blob(), new Vector3(0, 1.35f, 0), leaves, stretch: new Vector3(0.75f, 0.7f, 0.75f));
        // Six fruits 1.1 radians apart end at 5.5, short of a full turn of about 6.28, so the last
        // does not land on the first. Heights cycle through 1.2, 1.32 and 1.44.
        for (int i = 0; i < 6; i++)
            kit.Shape(LowPoly.Blob(5), new Vector3(MathF.Cos(i * 1.1f) * 0.3f, 1.2f + i % 3 * 0.12f, MathF.Sin(i * 1.1f) * 0.3f), fruit, Finish.Gloss,
                stretch: new Vector3(0.08f));
    }

    private static void Chair(RoomKit kit, Vector3 at, float yaw)
    {
        // The slats are at local positive z. A yaw of 90 turns that side to positive x, so the
        // chair at x = 1.28 backs away from the table, and -90 mirrors it.
        using var _ = kit.At(at, new Vector3(0, yaw, 0));
        kit.Shape(Mesh.Cylinder(0.23f, 0.03f, 14), new Vector3(0, 0.46f, 0), Iron, Finish.Satin);
        kit.Shape(Mesh.Cylinder(0.21f, 0.05f, 14), new Vector3(0, 0.5f, 0), Color.Hex("#3F8C8A"));
        foreach (var (x, z) in new[] { (0.15f, 0.15f), (-0.15f, 0.15f), (0.15f, -0.15f), (-0.15f, -0.15f) })
            kit.Box(new Vector3(0.025f, 0.46f, 0.025f), new Vector3(x, 0.23f, z), Iron, Finish.Satin);
        foreach (float x in new[] { -0.18f, -0.06f, 0.06f, 0.18f })
            kit.Box(new Vector3(0.02f, 0.42f, 0.02f), new Vector3(x, 0.7f, 0.2f), Iron, Finish.Satin);
        kit.Box(new Vector3(0.44f, 0.05f, 0.03f), new Vector3(0, 0.93f, 0.2f), Iron, Finish.Satin);
    }

    private static void Table(RoomKit kit)
    {
        // Heights in this method are measured down from the shared table height or up from the
        // floor, so legs and supporting plate follow a change to TableTop or TopThickness.
        float top = MatchRoomBuilder.TableTop;
        using (kit.Named("table", Vector3.Zero))
        {
            // Wrought-iron legs leaning out a little, tied by a ring of bars.
            float lx = TableSize.X / 2 - 0.14f, lz = TableSize.Y / 2 - 0.12f;
            // Legs are as tall as the space under the slab. The signs of x and z give the 3 degree
            // lean its direction, so the four mirror one another.
            foreach (var (x, z) in new[] { (lx, lz), (-lx, lz), (lx, -lz), (-lx, -lz) })
                kit.Box(new Vector3(0.05f, top - TopThickness, 0.05f), new Vector3(x * 1.02f, (top - TopThickness) / 2, z * 1.02f), Iron, Finish.Satin,
                    new Vector3(MathF.Sign(z) * 3f, 0, -MathF.Sign(x) * 3f));
            kit.Box(new Vector3(2 * lx, 0.03f, 0.03f), new Vector3(0, 0.2f, lz), Iron, Finish.Satin);
            kit.Box(new Vector3(2 * lx, 0.03f, 0.03f), new Vector3(0, 0.2f, -lz), Iron, Finish.Satin);
            kit.Box(new Vector3(0.03f, 0.03f, 2 * lz), new Vector3(lx, 0.2f, 0), Iron, Finish.Satin);
            kit.Box(new Vector3(0.03f, 0.03f, 2 * lz), new Vector3(-lx, 0.2f, 0), Iron, Finish.Satin);
            // The plate's upper face meets the slab's underside exactly, and it is 0.05 smaller on
            // each side, so the slab overhangs it.
            kit.Box(new Vector3(TableSize.X - 0.1f, 0.06f, TableSize.Y - 0.1f), new Vector3(0, top - TopThickness - 0.03f, 0), Iron, Finish.Satin);
        }
        // Opened after the "table" scope has closed, so the slab and its tiles go into the scope
        // of the top and not into that of the legs.
        using (TableTop(kit))
        {
            // A travertine slab with a border of blue and white tiles, clear of the boards and the coin.
            kit.Box(new Vector3(TableSize.X, TopThickness, TableSize.Y), new Vector3(0, top - TopThickness / 2, 0), Color.Hex("#D3BE9C"), Finish.Satin);
            var blue = Color.Hex("#2A5F95");
            var white = Color.Hex("#ECE4D2");
            // The pitch from one tile to the next. Tiles are drawn 0.008 smaller, which leaves the
            // slab showing as a joint, and they rise 0.004 above it.
            const float t = 0.095f;
            // Twenty tiles cover 20 * 0.095 = 1.9. The count is fixed, so a different TableSize.X
            // needs a new count or pitch to keep the row fitting.
            for (int i = 0; i < 20; i++)
            {
                float x = -TableSize.X / 2 + t / 2 + 0.002f + i * t;
                foreach (float z in new[] { -TableSize.Y / 2 + t / 2 + 0.002f, TableSize.Y / 2 - t / 2 - 0.002f })
                    kit.Box(new Vector3(t - 0.008f, 0.004f, t - 0.008f), new Vector3(x, top + 0.002f, z), i % 2 == 0 ? blue : white, Finish.Gloss);
            }
            // Starts at 1 because the row along the near edge already holds the corner tile.
            for (int j = 1; j < 11; j++)
            {
                float z = -TableSize.Y / 2 + t / 2 + 0.002f + j * t;
                // Stops once a tile's centre would come within one pitch of the far edge, where
                // the other long row lies. On a short table this ends the loop before its limit of
                // ten tiles.
                if (z > TableSize.Y / 2 - t) break;
                foreach (float x in new[] { -TableSize.X / 2 + t / 2 + 0.002f, TableSize.X / 2 - t / 2 - 0.002f })
                    kit.Box(new Vector3(t - 0.008f, 0.004f, t - 0.008f), new Vector3(x, top + 0.002f, z), j % 2 == 0 ? blue : white, Finish.Gloss);
            }
        }
    }
}
