using System.Numerics;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Match;
using Fichas.Game.Scenes;
using Fichas.Rules;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>The least 3D room the match screen needs: two boards of board 0, seats, look-at points, a coin, a camera, the controller and the sources.</summary>
internal static class TinyRoom
{
    public static void Build(Scene s)
    {
        var cam = s.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Transform.LocalPosition = new Vector3(0, 2, 2);
        cam.Add<Camera3D>();
        cam.Add<TouchCamera>();
        Place(s, "spot1", "spot1", new Vector3(0, 1.3f, 1.1f));
        Place(s, "spot2", "spot2", new Vector3(0, 1.3f, -1.1f));
        Place(s, "lookAt1", "", new Vector3(0, 0.8f, 0.25f));
        Place(s, "lookAt2", "", new Vector3(0, 0.8f, -0.25f));
        Props.Box(s, null, "coin", new Vector3(0.1f, 0.02f, 0.1f), Color.Hex("#FFC83D"), new Vector3(0, 0.8f, 0)).Tag = "coin";

        var controller = s.Create("GameController");
        controller.Tag = "GameController";
        var ctrl = controller.Add<ControlPartida>();
        ctrl.SideOneBoards.Add(Board(s, "board1", 0.3f, true));
        ctrl.SideTwoBoards.Add(Board(s, "board2", -0.3f, false));

        s.Create("Music").Tag = "music";
        s.Find("Music")!.Add<AudioSource>();
        var sfx = s.Create("Sfx");
        sfx.Tag = "audioSourceSfx";
        sfx.Add<AudioSource>();
    }

    private static void Place(Scene s, string name, string tag, Vector3 at)
    {
        var go = s.Create(name);
        go.Tag = tag;
        go.Transform.LocalPosition = at;
    }

    private static GameObject Board(Scene s, string name, float z, bool player1)
    {
        var board = Props.Empty(s, null, name, new Vector3(0, 0.76f, z));
        board.Tag = player1 ? "player1Colorify" : "player2Colorify";
        board.Add(new MeshRenderer { Mesh = Mesh.Box(0.9f, 0.03f, 0.2f) });
        var fichas = Props.Empty(s, board, "fichas", Vector3.Zero);
        var cast = CharacterBoards.Get(0);
        for (int n = 1; n <= 24; n++)
        {
            var card = Props.Box(s, fichas, "ficha" + n, new Vector3(0.06f, 0.08f, 0.005f), Color.White, new Vector3((n - 12) * 0.07f, 0.05f, 0));
            var c = cast.Card(n);
            card.Add(CardCharacter.From(c));
            card.Add(new CardMover { IsSideOne = player1 });
        }
        Props.Box(s, board, "fichaPropia", new Vector3(0.06f, 0.08f, 0.005f), Color.White, new Vector3(0, 0.05f, player1 ? 0.15f : -0.15f));
        return board;
    }
}
