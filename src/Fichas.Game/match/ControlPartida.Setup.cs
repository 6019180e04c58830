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
    public override void Awake() => Inicializar();

    public void Inicializar()
    {
        var prefs = Game.Prefs;
        if (forceBoardIndex >= 0) prefs.SetInt("BOARD", forceBoardIndex);

        coin = Scene.FindWithTag("coin");
        if (coin is not null)
        {
            coin.SetActive(false);
            if (MainCamera() is { } cam) Face(cam, coin.Transform.Position);
        }

        if (Scene.FindWithTag(Tag) is not null)
            CtrlUI = Scene.FindWithTag("UIController")?.Components.OfType<IMatchScreen>().FirstOrDefault();

        int b = prefs.GetInt("BOARD");
        tableroJugador = b >= 0 && b < allP1Boards.Count ? allP1Boards[b] : null;
        tableroJugador2 = b >= 0 && b < allP2Boards.Count ? allP2Boards[b] : null;
        posicionJugador = Scene.FindWithTag("spot1");
        posicionJugador2 = Scene.FindWithTag("spot2");

        for (int i = 0; i < allP1Boards.Count; i++)
        {
            allP1Boards[i].SetActive(i == b);
            if (i < allP2Boards.Count) allP2Boards[i].SetActive(i == b);
        }

        fichaJugador = tableroJugador?.Child("fichaPropia");
        fichaJugador2 = tableroJugador2?.Child("fichaPropia");

        // The game's seeded random source gives the match its seed, so a seeded game plays the same match.
        Remote = Players == 1 && Game.Services.TryGet<IRemoteOpponentSource>(out var remotes) ? remotes.Attach(this) : null;
        if (Remote is { } remote)
        {
            Model = remote.CreateModel(playedBoard ?? CharacterBoards.Get(b));
            Computer = null;
        }
        else
        {
            Model = new MatchState(playedBoard ?? CharacterBoards.Get(b), unchecked((ulong)Game.Random.NextInt64()), prefs.GetInt("SPEEDMODE") == 1);
            Computer = Players == 1 ? new ComputerPlayer(Model, Side.Two) : null;
        }

        IniciarPartida();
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

    private RigidBody? CoinBody => coin?.Get<RigidBody>();
}
