/*
 * Builds a lounge from boxes, cylinders and low-poly meshes handed to a RoomKit. Furnish is the
 * single entry and calls static helpers that keep no state and share only the size constants and
 * the palette. The origin is the middle of the floor under the table, with y up, the window at
 * negative x, the bar at positive x and the side walls at either end of z. A side of -1 or 1
 * mirrors walls and sofas across z. Helpers that work in local coordinates open a kit scope with
 * using, so the next helper starts from room coordinates again.
 */
using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.Rooms;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// A lounge on a space station: a floor-to-ceiling window onto a ringed giant and a nebula, dark floor panels
/// with glowing seams, warm amber light strips, coral sofas, plants in white pots, a bar, and a white
/// pedestal table with a glowing rim.
/// </summary>
public sealed class SpaceLounge : Room
{
    /// <summary>
    /// Half extents, so the floor runs from -3.4 to 3.4 in x and from -2.6 to 2.6 in z. Floor,
    /// walls, window and ceiling are computed from them, but the furniture positions in Furnish are
    /// literals and do not follow a change.
    /// </summary>
    private const float HalfX = 3.4f;
    private const float HalfZ = 2.6f;
    /// <summary>
    /// Height of the ceiling's underside; the floor's surface is y = 0. The cove in SideWall has
    /// its own fixed heights that end near 2.8, so it has to be adjusted by hand if this changes.
    /// </summary>
    private const float Ceiling = 2.8f;

    private static readonly Color Shell = Color.Hex("#DDE2EE");
    private static readonly Color ShellShade = Color.Hex("#C3CADB");
    private static readonly Color Frame = Color.Hex("#EEF1F7");
    private static readonly Color Panel = Color.Hex("#2C3452");
    private static readonly Color PanelAlt = Color.Hex("#323B5C");
    private static readonly Color Cyan = Color.Hex("#55E6FF");
    private static readonly Color Amber = Color.Hex("#FFBE73");
    private static readonly Color Coral = Color.Hex("#E8735C");

    public override string Name => "space lounge";

    public override RoomLight Light { get; } = new(new Vector3(-0.35f, -1f, -0.3f), new Color(1f, 0.93f, 0.85f), 0.86f, new Color(0.5f, 0.52f, 0.64f));

    public override Color Background => Color.Hex("#060818");

    /// <summary>
    /// The eye has to stay inside the shell: 2.6 and 1.9 lie within the half extents 3.4 and 2.6.
    /// The view runs towards negative x, so the window is in the picture and the bar is behind it.
    /// </summary>
    public override (Vector3 Eye, Vector3 Target) PictureView => (new Vector3(2.6f, 1.7f, 1.9f), new Vector3(-1.2f, 0.9f, -0.5f));

    /// <summary>
    /// The third and fifth colours repeat the values of Panel and Cyan as literals, so a change to
    /// either field does not reach this palette.
    /// </summary>
    public override RoomColours Colours { get; } = new(Color.Hex("#1B1440"), Color.Hex("#B03A8C"), Color.Hex("#2C3452"), Color.Hex("#C4C8DE"), Color.Hex("#55E6FF"));

    protected override void Furnish(RoomKit kit)
    {
        Floor(kit);
        Window(kit);
        Outside(kit);
        // One pass for each half of the room; multiplying z by side gives mirrored places without
        // a second set of numbers.
        foreach (float side in new[] { -1f, 1f })
        {
            SideWall(kit, side);
            Sofa(kit, new Vector3(-2.35f, 0, side * 1.95f), side);
            Plant(kit, new Vector3(-3.05f, 0, side * 2.25f));
            Plant(kit, new Vector3(2.9f, 0, side * 2.2f));
        }
        Bar(kit);
        Overhead(kit);
        Chair(kit, new Vector3(1.3f, 0, 0), 90);
        Chair(kit, new Vector3(-1.3f, 0, 0), -90);
        Table(kit);
    }

    private static void Floor(RoomKit kit)
    {
        // Panels edge to edge, their joints drawn over them; nothing lies under the floor.
        int nx = 8, nz = 6;
        // Panel size follows from the counts: 6.8 / 8 = 0.85 in x and 5.2 / 6, about 0.867, in z,
        // so the panels fill the floor exactly.
        float tx = 2 * HalfX / nx, tz = 2 * HalfZ / nz;
        // The half step puts a panel's centre, not its corner, at the computed point. A thickness
        // of 0.03 centred at -0.015 leaves the top at y = 0, which the furniture stands on. The
        // parity of i + j gives a checkerboard.
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < nz; j++)
                kit.Box(new Vector3(tx, 0.03f, tz), new Vector3(-HalfX + (i + 0.5f) * tx, -0.015f, -HalfZ + (j + 0.5f) * tz), (i + j) % 2 == 0 ? Panel : PanelAlt, Finish.Gloss);
        var joint = Color.Hex("#151A2E");
        // Joints start at 1 and stop before nx, so there are none along the outer walls. Their
        // tops reach 0.0015, just above the panels, which keeps the two surfaces from flickering
        // against each other.
        for (int i = 1; i < nx; i++) kit.Box(new Vector3(0.025f, 0.002f, 2 * HalfZ), new Vector3(-HalfX + i * tx, 0.0005f, 0), joint);
        for (int j = 1; j < nz; j++) kit.Box(new Vector3(2 * HalfX, 0.002f, 0.025f), new Vector3(0, 0.0005f, -HalfZ + j * tz), joint);
        // Glowing seams: a frame round the table's area and two runs to the window.
        const float gx = 2.05f, gz = 1.55f, w = 0.03f;
        foreach (float z in new[] { -gz, gz }) kit.Box(new Vector3(2 * gx, 0.006f, w), new Vector3(0, 0.003f, z), Cyan, Finish.Glow);
        foreach (float x in new[] { -gx, gx }) kit.Box(new Vector3(w, 0.006f, 2 * gz), new Vector3(x, 0.003f, 0), Cyan, Finish.Glow);
        // These runs fill the gap between the glowing frame and the window: 3.4 - 2.05 = 1.35 long
        // and centred at -2.725, so they span x from -3.4 to -2.05.
        foreach (float z in new[] { -0.6f, 0.6f }) kit.Box(new Vector3(HalfX - gx, 0.006f, w), new Vector3(-(HalfX + gx) / 2, 0.003f, z), Cyan, Finish.Glow);
        // The ring starts at radius 1.3, where the disc below ends, and lies at the height of the
        // disc's top, 0.012. Its outer radius of 1.5 stays inside the glowing frame, whose nearer
        // sides are at 1.55.
        kit.Shape(LowPoly.Annulus(1.3f, 1.5f, 28), new Vector3(0, 0.012f, 0), Color.Hex("#4A3A7E"));
        kit.Shape(Mesh.Cylinder(1.3f, 0.012f, 28), new Vector3(0, 0.006f, 0), Color.Hex("#5B4894"));
    }

    private static void Window(RoomKit kit)
    {
        float x = -HalfX;
        kit.Box(new Vector3(0.3f, 0.12f, 2 * HalfZ), new Vector3(x, 0.06f, 0), Frame, Finish.Satin);
        kit.Box(new Vector3(0.3f, 0.22f, 2 * HalfZ), new Vector3(x, Ceiling - 0.11f, 0), Frame, Finish.Satin);
        // The sill's inner face is 0.15 from x, and this strip covers 0.135 to 0.185, so it shows
        // along the sill's top inner edge.
        kit.Box(new Vector3(0.05f, 0.03f, 2 * HalfZ), new Vector3(x + 0.16f, 0.12f, 0), Amber, Finish.Glow);
        // Five posts divide the window into four bays, at z = -2.6, -1.3, 0, 1.3 and 2.6. The end
        // posts are wider because half of their width lies beyond the room's corner.
        for (int i = 0; i <= 4; i++)
        {
            float z = -HalfZ + i * HalfZ / 2;
            kit.Box(new Vector3(0.24f, Ceiling, i is 0 or 4 ? 0.3f : 0.1f), new Vector3(x, Ceiling / 2, z), Frame, Finish.Satin);
        }
        kit.Box(new Vector3(0.2f, 0.06f, 2 * HalfZ), new Vector3(x, 1.9f, 0), Frame, Finish.Satin);
    }

    private static void Outside(RoomKit kit)
    {
        kit.Backdrop(LowPoly.Band(90f, -50f, 70f, 48), SpaceView.Band);
        var planet = new Vector3(-40f, -5f, -9f);
        kit.Textured(Mesh.Sphere(13f, 40), SpaceView.Planet, planet, Finish.Glow);
        // One tilt and one centre serve the three rings, so they stay in a single plane; the gaps
        // between their radii, 19 to 19.3 and 23 to 23.4, read as dark divisions.
        var tilt = new Vector3(14, 0, 22);
        kit.Shape(LowPoly.Annulus(16f, 19f, 64), planet, Color.Hex("#8C7A66"), Finish.Glow, tilt);
        kit.Shape(LowPoly.Annulus(19.3f, 23f, 64), planet, Color.Hex("#B8A282"), Finish.Glow, tilt);
        kit.Shape(LowPoly.Annulus(23.4f, 24.6f, 64), planet, Color.Hex("#7A6A5C"), Finish.Glow, tilt);
        kit.Shape(Mesh.Sphere(1.6f, 16), new Vector3(-30f, 9f, 14f), Color.Hex("#C9CCE0"), Finish.Glow);
    }

    private static void SideWall(RoomKit kit, float side)
    {
        // The wall is 0.1 thick and centred on z, so its inner face is at z - side * 0.05, and
        // larger offsets bring trim further into the room. The cove, 0.8 long and leaning 30
        // degrees, rises about 0.69 and comes in 0.4, so it runs from roughly 2.1 up to 2.8.
        float z = side * HalfZ;
        kit.Box(new Vector3(2 * HalfX, 2.2f, 0.1f), new Vector3(0, 1.1f, z), Shell);
        // A cove that leans in to the ceiling.
        kit.Box(new Vector3(2 * HalfX, 0.8f, 0.08f), new Vector3(0, 2.45f, z - side * 0.2f), ShellShade, Finish.Matte, new Vector3(side * -30, 0, 0));
        // Gives three grooves, at 0.6, 1.15 and 1.7; the next step, 2.25, is past the wall's top.
        for (float y = 0.6f; y < 2.2f; y += 0.55f)
            kit.Box(new Vector3(2 * HalfX, 0.02f, 0.02f), new Vector3(0, y, z - side * 0.055f), ShellShade);
        kit.Box(new Vector3(2 * HalfX, 0.04f, 0.03f), new Vector3(0, 0.32f, z - side * 0.06f), Amber, Finish.Glow);
        kit.Box(new Vector3(2 * HalfX, 0.04f, 0.03f), new Vector3(0, 2.15f, z - side * 0.06f), Amber, Finish.Glow);
        kit.Box(new Vector3(2 * HalfX, 0.3f, 0.06f), new Vector3(0, 0.15f, z - side * 0.04f), ShellShade, Finish.Satin);
        // Screens with station charts.
        foreach (float x in new[] { -0.6f, 1.4f })
        {
            // The screen's front is 0.075 in from the wall's centre and its surround's only 0.06,
            // so the larger surround shows as a border and does not cover the screen.
            kit.Box(new Vector3(1.0f, 0.6f, 0.03f), new Vector3(x, 1.45f, z - side * 0.06f), Color.Hex("#10243E"), Finish.Glow);
            kit.Box(new Vector3(1.08f, 0.68f, 0.02f), new Vector3(x, 1.45f, z - side * 0.05f), ShellShade, Finish.Satin);
            // A bar loses 0.09 in width per step while its centre moves 0.045, so the end at x +
            // 0.05 stays in line and only the other end steps in: widths 0.5, 0.41, 0.32 and 0.23.
            for (int k = 0; k < 4; k++)
                kit.Box(new Vector3(0.5f - k * 0.09f, 0.025f, 0.01f), new Vector3(x - 0.2f + k * 0.045f, 1.62f - k * 0.1f, z - side * 0.08f), k == 0 ? Amber : Cyan, Finish.Glow);
            kit.Shape(Mesh.Cylinder(0.12f, 0.01f, 16), new Vector3(x + 0.28f, 1.45f, z - side * 0.08f), Cyan, Finish.Glow, new Vector3(90, 0, 0));
        }
    }

    private static void Sofa(RoomKit kit, Vector3 at, float side)
    {
        // From here to the end of the method, positions are relative to the sofa. The turn of 20
        // degrees takes its sign from side, so the pair is angled symmetrically.
        using var _ = kit.At(at, new Vector3(0, side * -20, 0));
        kit.Box(new Vector3(1.5f, 0.3f, 0.7f), new Vector3(0, 0.15f, 0), Frame, Finish.Satin);
        kit.Box(new Vector3(1.4f, 0.14f, 0.62f), new Vector3(0, 0.37f, -side * 0.02f), Coral);
        // The back goes at side * 0.3, towards the nearer wall. Parts that differ front to back
        // need the same factor, or one of the two sofas would face the wrong way.
        kit.Box(new Vector3(1.5f, 0.45f, 0.16f), new Vector3(0, 0.52f, side * 0.3f), Frame, Finish.Satin);
        kit.Box(new Vector3(1.36f, 0.34f, 0.1f), new Vector3(0, 0.58f, side * 0.2f), Coral);
        foreach (float x in new[] { -0.75f, 0.75f })
            kit.Box(new Vector3(0.14f, 0.5f, 0.7f), new Vector3(x, 0.25f, 0), Frame, Finish.Satin);
        kit.Box(new Vector3(0.3f, 0.28f, 0.08f), new Vector3(-0.4f, 0.56f, side * 0.12f), Amber, Finish.Matte, new Vector3(side * -15, 0, 10));
    }

    private static void Plant(RoomKit kit, Vector3 at)
    {
        using var _ = kit.At(at);
        kit.Shape(LowPoly.Frustum(0.16f, 0.22f, 0.5f, 14), new Vector3(0, 0.25f, 0), Frame, Finish.Gloss);
        kit.Shape(Mesh.Cylinder(0.2f, 0.02f, 14), new Vector3(0, 0.5f, 0), Color.Hex("#2A2238"));
        var leaf = LowPoly.Leaf(0.9f, 0.16f);
        // Leaves stand 45 degrees apart, and i % 3 gives them leans of 14, 25 and 36 degrees in
        // turn, so neighbours differ.
        for (int i = 0; i < 8; i++)
        {
            kit.Shape(leaf, new Vector3(0, 0.5f, 0), i % 2 == 0 ? Color.Hex("#2FA79A") : Color.Hex("#46C2A8"), euler: new Vector3(14f + i % 3 * 11f, i * 45f, 0));
            float a = -i * 45f * MathF.PI / 180;
            float tilt = (14f + i % 3 * 11f) * MathF.PI / 180;
            // The leaf length of 0.9 is split by the lean: its cosine gives height above the soil,
            // its sine gives reach, plus 0.2. For i = 1 the lean is 25 degrees, so the bead is
            // about 1.32 high and 0.58 out from the centre.
            var tip = new Vector3(0, 0.5f + 0.9f * MathF.Cos(tilt), 0) + new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * (0.9f * MathF.Sin(tilt) + 0.2f);
            kit.Shape(Mesh.Sphere(0.035f, 6), tip, Color.Hex("#C8FF7A"), Finish.Glow);
        }
    }

    private static void Bar(RoomKit kit)
    {
        // Behind side 1: a bar with lit shelves and two stools, and the door.
        float x = HalfX;
        // Shifted out by half its thickness, so the inner face lies exactly at HalfX and the
        // offsets below are distances from that face.
        kit.Box(new Vector3(0.1f, Ceiling, 2 * HalfZ), new Vector3(x + 0.05f, Ceiling / 2, 0), Shell);
        kit.Box(new Vector3(0.5f, 1.0f, 2.0f), new Vector3(x - 0.55f, 0.5f, -1.1f), Frame, Finish.Gloss);
        kit.Box(new Vector3(0.6f, 0.05f, 2.1f), new Vector3(x - 0.55f, 1.02f, -1.1f), Color.Hex("#3A4468"), Finish.Gloss);
        kit.Box(new Vector3(0.02f, 0.04f, 2.0f), new Vector3(x - 0.81f, 0.9f, -1.1f), Cyan, Finish.Glow);
        foreach (float y in new[] { 1.35f, 1.75f })
        {
            kit.Box(new Vector3(0.25f, 0.03f, 1.8f), new Vector3(x - 0.13f, y, -1.1f), Amber, Finish.Glow);
            // Seven bottles from z = -1.85 to -0.35, centred on the shelf at -1.1 and inside its
            // ends at -2.0 and -0.2. Their bases are 0.02 above the shelf's middle, just over its
            // top at 0.015.
            for (int i = 0; i < 7; i++)
                kit.Shape(Mesh.Cylinder(0.04f, 0.2f, 8), new Vector3(x - 0.13f, y + 0.12f, -1.85f + i * 0.25f),
                    i % 3 == 0 ? Color.Hex("#7AD1FF") : i % 3 == 1 ? Color.Hex("#FF8AC8") : Color.Hex("#B6FF7A"), Finish.Gloss);
        }
        foreach (float z in new[] { -1.5f, -0.7f })
        {
            kit.Shape(Mesh.Cylinder(0.2f, 0.06f, 14), new Vector3(x - 1.1f, 0.75f, z), Coral);
            kit.Shape(Mesh.Cylinder(0.04f, 0.72f, 8), new Vector3(x - 1.1f, 0.36f, z), Frame, Finish.Gloss);
            kit.Shape(Mesh.Cylinder(0.2f, 0.03f, 14), new Vector3(x - 1.1f, 0.015f, z), Frame, Finish.Gloss);
        }
        kit.Box(new Vector3(0.04f, 2.1f, 1.1f), new Vector3(x - 0.02f, 1.05f, 1.3f), Color.Hex("#8F98B4"), Finish.Satin);
        kit.Box(new Vector3(0.03f, 2.14f, 0.03f), new Vector3(x - 0.04f, 1.07f, 0.73f), Cyan, Finish.Glow);
        kit.Box(new Vector3(0.03f, 2.14f, 0.03f), new Vector3(x - 0.04f, 1.07f, 1.87f), Cyan, Finish.Glow);
        // At 1.17 long the top strip spans z from 0.715 to 1.885, the outer edges of the two
        // upright strips, so the corners close.
        kit.Box(new Vector3(0.03f, 0.03f, 1.17f), new Vector3(x - 0.04f, 2.14f, 1.3f), Cyan, Finish.Glow);
    }

    private static void Overhead(RoomKit kit)
    {
        // The slab is 0.4 short in z and ends at 2.4 on either side; the coves come in to about
        // 2.2 at that height and close the gap. Its underside is exactly at Ceiling.
        kit.Box(new Vector3(2 * HalfX, 0.08f, 2 * HalfZ - 0.4f), new Vector3(0, Ceiling + 0.04f, 0), Shell);
        kit.Shape(LowPoly.Annulus(0.85f, 1.0f, 40), new Vector3(0, Ceiling - 0.01f, 0), Color.Hex("#FFE6C0"), Finish.Glow);
        kit.Shape(Mesh.Cylinder(1.05f, 0.06f, 40), new Vector3(0, Ceiling + 0.01f, 0), ShellShade, Finish.Satin);
    }

    private static void Chair(RoomKit kit, Vector3 at, float yaw)
    {
        // The back is built at local positive z. A yaw of 90 turns that to positive x, so the
        // chair at x = 1.3 has its back away from the table, and -90 does the same opposite.
        using var _ = kit.At(at, new Vector3(0, yaw, 0));
        kit.Shape(Mesh.Cylinder(0.24f, 0.03f, 16), new Vector3(0, 0.015f, 0), Frame, Finish.Gloss);
        kit.Shape(Mesh.Cylinder(0.04f, 0.4f, 8), new Vector3(0, 0.2f, 0), Frame, Finish.Gloss);
        kit.Shape(LowPoly.Frustum(0.22f, 0.28f, 0.1f, 16), new Vector3(0, 0.45f, 0), Frame, Finish.Gloss);
        kit.Shape(Mesh.Cylinder(0.24f, 0.05f, 16), new Vector3(0, 0.52f, 0), Coral);
        kit.Box(new Vector3(0.5f, 0.5f, 0.08f), new Vector3(0, 0.78f, 0.25f), Frame, Finish.Gloss, new Vector3(-10, 0, 0));
        kit.Box(new Vector3(0.42f, 0.4f, 0.05f), new Vector3(0, 0.78f, 0.2f), Coral, Finish.Matte, new Vector3(-10, 0, 0));
    }

    private static void Table(RoomKit kit)
    {
        float top = MatchRoomBuilder.TableTop;
        using (kit.Named("table", Vector3.Zero))
        {
            // The pedestal parts stack at fixed heights: foot to 0.05, lower cone to 0.35, upper
            // cone to 0.68, with the cones meeting at radius 0.1. They do not follow TableTop, so
            // a new table height needs new numbers here.
            foreach (float x in new[] { -0.55f, 0.55f })
            {
                kit.Shape(Mesh.Cylinder(0.38f, 0.05f, 24), new Vector3(x, 0.025f, 0), Frame, Finish.Gloss);
                kit.Shape(LowPoly.Frustum(0.2f, 0.1f, 0.3f, 20), new Vector3(x, 0.2f, 0), Frame, Finish.Gloss);
                kit.Shape(LowPoly.Frustum(0.1f, 0.18f, 0.33f, 20), new Vector3(x, 0.515f, 0), Frame, Finish.Gloss);
            }
            // A glowing rim just under the playing surface.
            foreach (float z in new[] { -TableSize.Y / 2 + 0.005f, TableSize.Y / 2 - 0.005f })
                kit.Box(new Vector3(TableSize.X + 0.01f, 0.014f, 0.012f), new Vector3(0, top - TopThickness / 2, z), Cyan, Finish.Glow);
            // TableSize is two-dimensional, so its Y is the table's extent along z. The strips end
            // 0.001 outside the table size while the top's frame ends 0.005 inside it, so the glow
            // stands out from the edge.
            foreach (float x in new[] { -TableSize.X / 2 + 0.005f, TableSize.X / 2 - 0.005f })
                kit.Box(new Vector3(0.012f, 0.014f, TableSize.Y + 0.01f), new Vector3(x, top - TopThickness / 2, 0), Cyan, Finish.Glow);
        }
        using (TableTop(kit))
        {
            // A pale rim round a soft lilac field, side by side.
            kit.Frame(TableSize - new Vector2(0.01f), new Vector2(1.7f, 1.0f), TopThickness, new Vector3(0, top - TopThickness / 2, 0), Color.Hex("#8C94B6"), Finish.Gloss);
            // Fills the frame's opening of 1.7 by 1.0, so the two sizes must change together. The
            // extra 0.004 of height and the shift of 0.002 keep the underside level with the frame
            // and raise the field 0.004 above TableTop.
            kit.Box(new Vector3(1.7f, TopThickness + 0.004f, 1.0f), new Vector3(0, top - TopThickness / 2 + 0.002f, 0), Color.Hex("#7C83AC"), Finish.Satin);
        }
    }
}
