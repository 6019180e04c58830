using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// A room's fixed pieces merged into a few meshes, one for each finish of the room itself and of the land
/// or space beyond it, coloured through one small palette picture: a room of hundreds of pieces draws in a
/// handful of calls. (Splitting the room into patches for the view test gains nothing: a patch of a room
/// is as wide as the view.) Built once per room and shared by every scene that shows it, so the window
/// host uploads each mesh and picture once.
/// </summary>
public sealed class BakedRoom
{
    // Pieces farther than this from the table (metres, across the floor) belong to the view outside.
    private const float Near = 8f;
    private const int Swatch = 4;
    private const int SwatchesPerRow = 16;

    private readonly record struct Part(string Name, Mesh Mesh, Vector3 Centre, Finish Finish, Pixmap Texture, Color Tint);

    private readonly List<Part> _parts = new();
    private readonly List<(string Path, Vector3 Position)> _owners;

    public BakedRoom(RoomKit kit)
    {
        _owners = kit.Owners.ToList();
        var colours = kit.Pieces.Select(p => p.Color).Distinct().ToList();
        Palette = PaintPalette(colours);
        var uv = colours.Select((c, i) => (c, i)).ToDictionary(x => x.c, x => SwatchCentre(x.i, Palette));

        foreach (var group in kit.Pieces.GroupBy(p => (Key: p.Owner ?? RegionOf(p), p.Finish)))
        {
            var positions = new List<Vector3>();
            var normals = new List<Vector3>();
            var texCoords = new List<Vector2>();
            // Nearest the seats first: a rug then goes down before the floor under it, and the depth test
            // spares the floor's hidden pixels.
            foreach (var piece in group.OrderBy(DistanceFromSeats))
            {
                Matrix4x4.Invert(piece.World, out var inverse);
                var normalMatrix = Matrix4x4.Transpose(inverse);
                var swatch = uv[piece.Color];
                for (int i = 0; i < piece.Tris.Positions.Length; i++)
                {
                    positions.Add(Vector3.Transform(piece.Tris.Positions[i], piece.World));
                    normals.Add(Vector3.Normalize(Vector3.TransformNormal(piece.Tris.Normals[i], normalMatrix)));
                    texCoords.Add(swatch);
                }
            }
            string key = group.Key.Key;
            var centre = _owners.FirstOrDefault(o => o.Path == key) is { Path: not null } owner ? owner.Position : DrawOrigin(key);
            _parts.Add(new Part(key, Recentred(positions, normals, texCoords, centre), centre, group.Key.Finish, Palette, Color.White));
        }

        int n = 0;
        foreach (var picture in kit.Pictures)
        {
            var positions = picture.Tris.Positions.Select(p => Vector3.Transform(p, picture.World)).ToList();
            Matrix4x4.Invert(picture.World, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var normals = picture.Tris.Normals.Select(v => Vector3.Normalize(Vector3.TransformNormal(v, normalMatrix))).ToList();
            var centre = picture.Backdrop ? BackdropOrigin : BoundsCentre(positions);
            _parts.Add(new Part("picture" + n++, Recentred(positions, normals, picture.Tris.TexCoords.ToList(), centre), centre,
                picture.Finish, picture.Texture, picture.Tint));
        }
    }

    /// <summary>The palette picture every merged mesh samples its colours from (crisp, no blending).</summary>
    public Pixmap Palette { get; }

    /// <summary>How many meshes the room draws at most.</summary>
    public int PartCount => _parts.Count;

    /// <summary>Creates the room's objects under <paramref name="room"/>, named pieces at their paths.</summary>
    public void Spawn(Scene scene, GameObject room)
    {
        foreach (var (path, position) in _owners) Ensure(scene, room, path).Transform.Position = position;
        foreach (var part in _parts)
        {
            bool named = _owners.Any(o => o.Path == part.Name);
            var go = named ? Ensure(scene, room, part.Name) : scene.Create(part.Name, room);
            // A named object may carry several finishes: the extra ones hang below it.
            if (named && go.Get<MeshRenderer>() is not null) go = scene.Create(part.Finish.ToString(), go);
            go.Transform.Position = part.Centre;
            go.Add(new MeshRenderer
            {
                Mesh = part.Mesh,
                Material = new Material { Color = part.Tint, Texture = part.Texture, Gloss = GlossOf(part.Finish), Unlit = part.Finish == Finish.Glow },
            });
        }
    }

    private static GameObject Ensure(Scene scene, GameObject room, string path)
    {
        var at = room;
        foreach (var name in path.Split('/'))
            at = at.ChildOrNull(name) ?? scene.Create(name, at);
        return at;
    }

    private static float GlossOf(Finish f) => f switch
    {
        Finish.Satin => 0.3f,
        Finish.Gloss => 0.7f,
        _ => 0.06f,
    };

    private static string RegionOf(RoomKit.Piece p)
    {
        var c = Vector3.Transform(Vector3.Zero, p.World);
        return c.X * c.X + c.Z * c.Z < Near * Near ? "room" : "outside";
    }

    // The renderer draws nearest first, by each object's position, so that the depth test spares what lies
    // behind. A merged room would count as near (its middle is the table), so it stands high above: the
    // table, the boards and the cards draw first and cover the floor, and the room draws before the view outside.
    private static Vector3 DrawOrigin(string key) => key == "room" ? new Vector3(0, 6f, 0) : new Vector3(0, 40f, 0);

    private static readonly Vector3 BackdropOrigin = new(0, 150f, 0);

    private static readonly Vector3[] Seats = [new(1.32f, 1.46f, 0f), new(-1.32f, 1.46f, 0f)];

    private static float DistanceFromSeats(RoomKit.Piece p)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in p.Tris.Positions)
        {
            var w = Vector3.Transform(v, p.World);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        return Seats.Min(seat => Vector3.Distance(seat, Vector3.Clamp(seat, min, max)));
    }

    private static Vector3 BoundsCentre(List<Vector3> p)
    {
        if (p.Count == 0) return Vector3.Zero;
        var min = p[0];
        var max = p[0];
        foreach (var v in p) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        return (min + max) / 2;
    }

    // Vertices around the object's own position keep its bounding sphere tight for the view test.
    private static Mesh Recentred(List<Vector3> positions, List<Vector3> normals, List<Vector2> texCoords, Vector3 centre) =>
        Mesh.FromTriangles(positions.Select(p => p - centre).ToArray(), texCoords.ToArray(), normals.ToArray());

    private static Pixmap PaintPalette(List<Color> colours)
    {
        int rows = Math.Max(1, (colours.Count + SwatchesPerRow - 1) / SwatchesPerRow);
        var palette = new Pixmap(SwatchesPerRow * Swatch, rows * Swatch) { Smooth = false };
        for (int i = 0; i < colours.Count; i++)
        {
            int x0 = i % SwatchesPerRow * Swatch, y0 = i / SwatchesPerRow * Swatch;
            var c = colours[i] with { A = 1f };
            for (int y = 0; y < Swatch; y++)
                for (int x = 0; x < Swatch; x++) palette.SetPixel(x0 + x, y0 + y, c);
        }
        return palette;
    }

    private static Vector2 SwatchCentre(int i, Pixmap palette) =>
        new((i % SwatchesPerRow * Swatch + Swatch / 2f) / palette.Width, (i / SwatchesPerRow * Swatch + Swatch / 2f) / palette.Height);
}
