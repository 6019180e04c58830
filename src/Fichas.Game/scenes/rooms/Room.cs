using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Scenes.Rooms;

/// <summary>
/// One placement's setting: the room around the table, its light and the table itself, with "table/top"
/// at <see cref="MatchRoomBuilder.TableTop"/>. Every room keeps the same table size and the same seats, so
/// a match plays the same in each; what differs is the place, its light and its furniture.
/// </summary>
public abstract class Room
{
    /// <summary>The table's playing surface, in metres; boards, the coin and the collider use it.</summary>
    public static readonly Vector2 TableSize = new(1.9f, 1.2f);

    public const float TopThickness = 0.05f;

    private readonly Lazy<BakedRoom> _baked;

    protected Room() => _baked = new Lazy<BakedRoom>(() => Bake(Furnish));

    /// <summary>Bakes pieces written by <paramref name="furnish"/>: rooms bake their moving parts this way too.</summary>
    protected static BakedRoom Bake(Action<RoomKit> furnish)
    {
        var kit = new RoomKit();
        furnish(kit);
        return new BakedRoom(kit);
    }

    /// <summary>A short English name for logs and object names.</summary>
    public abstract string Name { get; }

    public abstract RoomLight Light { get; }

    /// <summary>What the camera clears to: the colour beyond every wall and window.</summary>
    public abstract Color Background { get; }

    /// <summary>Where the room's picture is taken from, and the point it looks at.</summary>
    public abstract (Vector3 Eye, Vector3 Target) PictureView { get; }

    /// <summary>Four colours that say the room at a glance: sky or wall, floor, table, accent.</summary>
    public abstract RoomColours Colours { get; }

    /// <summary>The fixed pieces, baked once; the room's own table goes under "table/top".</summary>
    public BakedRoom Baked => _baked.Value;

    /// <summary>Writes every fixed piece of the room into the kit, the table and its "table/top" included.</summary>
    protected abstract void Furnish(RoomKit kit);

    /// <summary>Pieces that move (a turning planet, a swaying lantern): objects with components of their own.</summary>
    protected virtual void Enliven(Scene s, GameObject room) { }

    /// <summary>Creates the room, its light and its table in the scene; returns the room object.</summary>
    public GameObject Build(Scene s)
    {
        var room = s.Create("Room");
        Baked.Spawn(s, room);
        Enliven(s, room);
        var sun = s.Create("Light");
        sun.Add(new DirectionalLight
        {
            Direction = Vector3.Normalize(Light.Direction),
            Color = Light.Color,
            Intensity = Light.Intensity,
            Ambient = Light.Ambient,
        });
        return room;
    }

    /// <summary>The playing surface: a slab whose top lies at the table's height, as the named "table/top".</summary>
    protected static IDisposable TableTop(RoomKit kit) =>
        kit.Named("table/top", new Vector3(0, MatchRoomBuilder.TableTop - TopThickness / 2, 0));
}

/// <summary>The colours a room is known by, for its painted picture.</summary>
public sealed record RoomColours(Color Sky, Color Wall, Color Floor, Color Table, Color Accent);
