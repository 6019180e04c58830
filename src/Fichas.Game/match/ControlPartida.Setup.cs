using Fichas.Engine.Core;
using Fichas.Engine.Physics;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.UI;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.Match;

public sealed partial class ControlPartida
{
    // Runs before any Start, so the screen's own set-up finds the match model made.
    public override void Awake() => Initialize();

    public void Initialize()
    {
        var prefs = Game.Prefs;
        if (ForcedBoardIndex >= 0) prefs.SetInt("BOARD", ForcedBoardIndex);

        Coin = Scene.FindWithTag("coin");
        if (Coin is not null)
        {
            Coin.SetActive(false);
            if (MainCamera() is { } cam) Face(cam, Coin.Transform.Position);
        }

        if (Scene.FindWithTag(Tag) is not null)
            Screen = Scene.FindWithTag("UIController")?.Components.OfType<IMatchScreen>().FirstOrDefault();

        int b = prefs.GetInt("BOARD");
        SideOneBoard = b >= 0 && b < SideOneBoards.Count ? SideOneBoards[b] : null;
        SideTwoBoard = b >= 0 && b < SideTwoBoards.Count ? SideTwoBoards[b] : null;
        SideOneSeat = Scene.FindWithTag("spot1");
        SideTwoSeat = Scene.FindWithTag("spot2");

        for (int i = 0; i < SideOneBoards.Count; i++)
        {
            SideOneBoards[i].SetActive(i == b);
            if (i < SideTwoBoards.Count) SideTwoBoards[i].SetActive(i == b);
        }

        SideOneOwnCard = SideOneBoard?.Child("fichaPropia");
        SideTwoOwnCard = SideTwoBoard?.Child("fichaPropia");

        // The game's seeded random source gives the match its seed, so a seeded game plays the same match.
        Remote = Players == 1 && Game.Services.TryGet<IRemoteOpponentSource>(out var remotes) ? remotes.Attach(this) : null;
        if (Remote is { } remote)
        {
            Model = remote.CreateModel(PlayedBoard ?? CharacterBoards.Get(b));
            Computer = null;
        }
        else
        {
            Model = new MatchState(PlayedBoard ?? CharacterBoards.Get(b), unchecked((ulong)Game.Random.NextInt64()), prefs.GetInt("SPEEDMODE") == 1);
            Computer = Players == 1 ? new ComputerPlayer(Model, Side.Two) : null;
        }

        StartMatch();
        ColorBoards();
    }

    /// <summary>Paints the scene parts tagged for each side in that side's board colour.</summary>
    public void ColorBoards()
    {
        Paint("player1Colorify", GameOptions.BoardColors(Game.Prefs.GetInt("P1C")));
        Paint("player2Colorify", GameOptions.BoardColors(Game.Prefs.GetInt("P2C")));
    }

    private void Paint(string tag, Fichas.Engine.Graphics.Color color)
    {
        foreach (var go in Scene.FindAllWithTag(tag))
        {
            if (go.Get<MeshRenderer>() is { } r) r.Material.Color = color;
            if (go.Get<UiImage>() is { } img) img.Color = color;
        }
    }

    private GameObject? MainCamera() =>
        Scene.FindWithTag("MainCamera") ?? Camera3D.Main(Scene)?.GameObject;

    /// <summary>Turns the camera to a point; the camera keeps that direction while its position is nudged.</summary>
    private static void Face(GameObject cam, System.Numerics.Vector3 point)
    {
        cam.Transform.LookAt(point);
        if (cam.Get<Camera3D>() is { } c) c.LookAtPoint = null;
    }

    private RigidBody? CoinBody => Coin?.Get<RigidBody>();
}
