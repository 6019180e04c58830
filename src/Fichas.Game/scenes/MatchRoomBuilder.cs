using System.Numerics;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Physics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Scenes.Rooms;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

/// <summary>
/// The 3D half of a match scene: the room, the table with its two boards per character board, the coin,
/// the seats and the camera, the match controller and the audio sources. Side 1 sits at +x looking
/// towards -x; side 2 faces it across the table.
/// </summary>
public static partial class MatchRoomBuilder
{
    // Where the table and its parts stand, in metres.
    private const float TableHeight = 0.75f;
    private const float BoardOffsetX = 0.40f;
    // Close enough that a card's portrait reads at 1280 × 720 (about 70 pixels wide in the back row, 95 in
    // the front), high enough that no row hides the faces behind it, with the opponent's board in view.
    private static readonly Vector3 Seat1 = new(1.04f, 1.38f, 0f);
    private static readonly Vector3 Look1 = new(0.24f, 0.70f, 0f);

    public static void Build(Scene s, int placement)
    {
        var room = BuildSetting(s, placement);
        float top = TableTop;
        var tableTop = s.Require("table/top");
        tableTop.Add(new StaticCollider { Size = new Vector3(Room.TableSize.X, Room.TopThickness, Room.TableSize.Y), Friction = 0.6f });

        BuildCoin(s, top);
        BuildSeats(s);

        var controller = s.Create("GameController");
        controller.Tag = ControlPartida.Tag;
        // A home-made board chosen for play stands where the stored board would, and the rules play its data.
        var custom = Editor.PlayedBoard.Chosen(s.Game);
        int stored = s.Game.Prefs.GetInt("BOARD");
        var ctrl = new ControlPartida { DistanceFromCoin = 0.5f, FlightTimeLimit = 2f, ForcedBoardIndex = -1, PlayedBoard = custom?.Board };
        for (int b = 0; b <= CharacterBoards.Highest; b++)
        {
            ctrl.SideOneBoards.Add(BuildBoard(s, room, b, side: 1, top, b == stored ? custom : null));
            ctrl.SideTwoBoards.Add(BuildBoard(s, room, b, side: 2, top, b == stored ? custom : null));
        }
        controller.Add(ctrl);

        BuildCamera(s, placement);
        BuildAudio(s);
        // Lights up the frame of the card a click would cross out.
        s.Create("tableHover").Add<TableCardHover>();
    }

    /// <summary>The height of the table's playing surface, where boards and the coin stand.</summary>
    public static float TableTop => TableHeight;

    /// <summary>
    /// A placement's setting without the match: the room, its light and the table ("table/top"). The menu
    /// stands its backdrop on it; a match adds the boards, the coin, the seats and the camera. A placement
    /// that does not exist (a damaged profile value) shows placement 0, with a log line.
    /// </summary>
    public static GameObject BuildSetting(Scene s, int placement) => RoomOf(s, placement).Build(s);

    /// <summary>The colour behind a placement's walls and windows, for the camera that shows it.</summary>
    public static Color Background(int placement) => RoomList.Exists(placement) ? RoomList.Get(placement).Background : RoomList.Get(0).Background;

    private static Room RoomOf(Scene s, int placement)
    {
        if (RoomList.Exists(placement)) return RoomList.Get(placement);
        s.Game.Log.Info($"There is no placement {placement}; showing placement 0.");
        return RoomList.Get(0);
    }

    private const float CoinRadius = 0.06f;

    // One coin mesh for every scene, so the window host uploads it once.
    private static readonly Mesh CoinBody = Mesh.Cylinder(CoinRadius, 0.012f, 40);
    private static readonly Mesh CoinFace = Mesh.Quad(CoinRadius * 2, CoinRadius * 2);

    private static void BuildCoin(Scene s, float top)
    {
        const float radius = CoinRadius, thickness = 0.012f;
        var coin = Props.Mesh(s, null, "coin", CoinBody, Palette.CoinRim,
            new Vector3(0f, top + thickness / 2 + 0.001f, 0f), gloss: 0.8f);
        coin.Tag = "coin";
        // Heads on the top face and tails underneath, so the side that lands up can be read on the table.
        var face = CoinFace;
        Props.Mesh(s, coin, "cara", face, Color.White, new Vector3(0, thickness / 2 + 0.0004f, 0), new Vector3(-90, 0, 0), MatchScreenArt.CoinHeads(), gloss: 0.8f);
        Props.Mesh(s, coin, "cruz", face, Color.White, new Vector3(0, -thickness / 2 - 0.0004f, 0), new Vector3(90, 0, 0), MatchScreenArt.CoinTails(), gloss: 0.8f);
        // Rests until tossed: gravity comes on with the toss.
        coin.Add(new RigidBody { Shape = RigidShape.Cylinder(radius, thickness), Mass = 1f, UseGravity = false, Friction = 0.5f, Restitution = 0.2f });
    }

    private static void BuildSeats(Scene s)
    {
        var spot1 = Props.Empty(s, null, "spot1", Seat1);
        spot1.Tag = "spot1";
        var spot2 = Props.Empty(s, null, "spot2", Seat1 with { X = -Seat1.X });
        spot2.Tag = "spot2";
        Props.Empty(s, null, "lookAt1", Look1);
        Props.Empty(s, null, "lookAt2", Look1 with { X = -Look1.X });
    }

    private static void BuildCamera(Scene s, int placement)
    {
        var cam = s.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Transform.LocalPosition = new Vector3(2.3f, 2.05f, 1.35f);
        cam.Add(new Camera3D { FieldOfView = 50f, Background = Background(placement) });
        cam.Add(new TableFraming { BaseFieldOfView = 50f });
        cam.Transform.LookAt(new Vector3(0f, TableHeight, 0f));
        cam.Add(new TouchCamera
        {
            LimitLeft = -0.16f,
            LimitRight = 0.16f,
            LimitBottom = 0.92f,
            LimitTop = 2f,
            LimitFront = 0.55f,
            LimitBack = 2.6f,
            CamSpeed = 0.001f,
            ZoomSpeed = 0.01f,
        });
    }

    private static void BuildAudio(Scene s)
    {
        var music = s.Create("Music");
        music.Tag = "music";
        music.Add(new AudioSource { Clip = SoundBank.MatchMusic, Loop = true, PlayOnAwake = true, Volume = 0.5f });
        var sfx = s.Create("Sfx");
        sfx.Tag = "audioSourceSfx";
        sfx.Add<AudioSource>();
    }
}
