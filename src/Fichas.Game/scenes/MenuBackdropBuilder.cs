using System.Numerics;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Match;
using Fichas.Game.Menu;
using Fichas.Game.Profile;

namespace Fichas.Game.Scenes;

/// <summary>
/// The 3D scene behind the menu: the selected placement's room and table, both sides' boards of the selected
/// character board standing on it as in a match, the coin between them, a slowly swaying camera, and the
/// menu's music and effects sources.
/// </summary>
public static class MenuBackdropBuilder
{
    // The boards stand as the match stands them: four stepped rows of six cards each side.
    private static readonly Vector3 CardSize = new(0.006f, 0.115f, 0.085f);
    private const int Columns = 6;
    private const int Rows = 4;
    private const float ColumnPitch = 0.098f;
    private const float RowPitch = 0.128f;
    private const float RowRise = 0.03f;
    private const float BaseHeight = 0.022f;
    private const float FrontRowX = 0.19f;
    private const float BoardOffsetX = 0.40f;

    public static MenuBackdrop Build(Scene s)
    {
        var prefs = s.Game.Prefs;
        int placement = prefs.GetInt("PLACEMENT");
        if (placement < 0 || placement >= MatchSceneBuilder.Placements) placement = 0;
        var room = MatchRoomBuilder.BuildSetting(s, placement);
        float top = MatchRoomBuilder.TableTop;

        var host = s.Create("Backdrop");
        var backdrop = host.Add<MenuBackdrop>();
        BuildBoard(s, room, backdrop, side: 1, top);
        BuildBoard(s, room, backdrop, side: 2, top);
        Props.Mesh(s, room, "coin", Mesh.Cylinder(0.06f, 0.012f, 40), Palette.CoinRim, new Vector3(0.02f, top + 0.007f, 0.24f),
            new Vector3(0, 20, 0), CardArt.CoinFace(), gloss: 0.8f);

        var cam = s.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Add(new Camera3D { FieldOfView = 46f, Background = Color.Hex("#2A2238") });
        cam.Add(new MenuCamera
        {
            Target = new Vector3(-0.05f, top + 0.2f, 0f),
            Radius = 2.5f,
            Height = 2.05f,
            PeriodSeconds = 52f,
        });

        BuildAudio(s);
        return backdrop;
    }

    private static void BuildBoard(Scene s, GameObject room, MenuBackdrop backdrop, int side, float top)
    {
        bool first = side == 1;
        var board = Props.Empty(s, room, "board_p" + side, new Vector3(first ? BoardOffsetX : -BoardOffsetX, top, 0f),
            first ? null : new Vector3(0, 180, 0));
        var bodies = first ? backdrop.Side1Bodies : backdrop.Side2Bodies;
        var colour = GameOptions.BoardColors(first ? 0 : 1);

        float back = FrontRowX - (Rows - 1) * RowPitch - 0.05f;
        for (int r = 0; r < Rows; r++)
        {
            float front = r == 0 ? FrontRowX + 0.14f : FrontRowX - (r - 1) * RowPitch - 0.006f;
            float height = BaseHeight + r * RowRise;
            var step = Props.Box(s, board, "step" + r, new Vector3(front - back, height, Columns * ColumnPitch + 0.05f), colour,
                new Vector3((front + back) / 2, height / 2, 0f), gloss: 0.3f);
            bodies.Add(step.Get<MeshRenderer>()!);
        }

        var fichas = Props.Empty(s, board, "fichas", Vector3.Zero);
        for (int n = 1; n <= Columns * Rows; n++)
        {
            int r = Rows - 1 - (n - 1) / Columns, column = (n - 1) % Columns;
            var foot = new Vector3(FrontRowX - r * RowPitch, BaseHeight + r * RowRise, (Columns - 1) * ColumnPitch / 2 - column * ColumnPitch);
            var pivot = Props.Empty(s, fichas, "ficha" + n, foot);
            var card = MatchRoomBuilder.BuildCard(s, pivot, "card", new Vector3(0, CardSize.Y / 2, 0), CardSize, null, colour, "");
            bodies.Add(card.Child("body")!.Get<MeshRenderer>()!);
            if (!first) continue;
            backdrop.Faces.Add(card.Get<MeshRenderer>()!);
            backdrop.Characters.Add(card.Add(new CardCharacter()));
            card.Add(new BoxCollider { Size = Vector3.One });
            var tipping = card.Add<BackdropCard>();
            backdrop.Cards.Add(tipping);
        }
    }

    private static void BuildAudio(Scene s)
    {
        var music = s.Create("Music");
        music.Tag = GameOptions.MusicTag;
        music.Add(new AudioSource { Loop = true, Volume = 0.55f });
        music.Add(new BackgroundMusic
        {
            Source = () =>
            {
                // The menu's other sounds are made on the same worker once its loop is ready.
                var loop = SoundBank.MenuMusic;
                _ = loop.Samples;
                _ = SoundBank.WarmUp();
                return loop;
            },
        });
        var sfx = s.Create("Sfx");
        sfx.Tag = GameOptions.SfxTag;
        sfx.Add<AudioSource>();
    }
}
