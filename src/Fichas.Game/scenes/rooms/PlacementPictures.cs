using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.Rooms;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// "placements/" + n: a 480×270 picture of placement n's room laid for a game, for the menu's set-up panel
/// and the placement shop. It starts as a painted card of the room's colours; where the host can take scene
/// pictures (the window) the room is rendered into the same picture between frames. Each picture is made
/// once per game and shared by every scene.
/// </summary>
public static class PlacementPictures
{
    public const string Prefix = "placements/";
    public const int Width = 480;
    public const int Height = 270;

    public static void Register(Runtime game)
    {
        var made = new Dictionary<int, Pixmap>();
        game.Resources.Register(Prefix, path =>
        {
            if (!int.TryParse(path.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n) || !RoomList.Exists(n)) return null;
            if (made.TryGetValue(n, out var picture)) return picture;
            var room = RoomList.Get(n);
            // The painted stand-in is made on a worker too; a frame that shows it sooner waits for the rest.
            picture = Pixmap.Deferred(() => PlacementCardArt.Paint(room.Colours, Width, Height));
            var stand = picture;
            _ = Task.Run(() => Pixmap.PaintAll([stand]));
            var (eye, target) = room.PictureView;
            if (SceneSnapshots.For(game) is { } snapshots)
            {
                // Baking a room's pieces takes tens of milliseconds: a worker does it, and the picture's scene is
                // built once it is done, so no frame waits for it.
                var baking = Task.Run(() => _ = room.Baked);
                snapshots.Request(picture, s => MatchRoomBuilder.BuildDisplay(s, n), new SnapshotView(eye, target, 46f, room.Background), baking);
            }
            made[n] = picture;
            return picture;
        });
    }
}
