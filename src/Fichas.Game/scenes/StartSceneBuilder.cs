using System.Numerics;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Menu;
using Fichas.Game.Profile;

namespace Fichas.Game.Scenes;

/// <summary>The start scene: the profile summary, the music switch, a reward video, a lit table with a card.</summary>
public static class StartSceneBuilder
{
    public static void Build(Scene s)
    {
        var screen = s.Create("StartScreen").Add<StartScreen>();
        BuildRoom(s, screen);
        BuildInterface(s, screen);
        var music = s.Create("Music");
        music.Tag = "music";
        music.Add(new AudioSource { Loop = true, Volume = 0.55f });
        music.Add(new BackgroundMusic { Source = () => SoundBank.MenuMusic });
        var sfx = s.Create("Sfx");
        sfx.Tag = "audioSourceSfx";
        sfx.Add<AudioSource>();
    }

    private static void BuildRoom(Scene s, StartScreen screen)
    {
        var cam = s.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Transform.LocalPosition = new Vector3(0.35f, 1.42f, 1.25f);
        cam.Add(new Camera3D { FieldOfView = 42, LookAtPoint = new Vector3(0.3f, 0.82f, 0f), Background = Color.Hex("#2A2238") });

        var sun = s.Create("Light");
        sun.Add(new DirectionalLight
        {
            Direction = Vector3.Normalize(new Vector3(-0.45f, -1f, -0.35f)),
            Color = new Color(1f, 0.92f, 0.8f),
            Intensity = 0.95f,
            Ambient = new Color(0.33f, 0.34f, 0.45f),
        });

        var room = s.Create("Room");
        Props.Box(s, room, "floor", new Vector3(8, 0.1f, 8), Color.Hex("#6B4A33"), new Vector3(0, -0.05f, 0));
        Props.Box(s, room, "rug", new Vector3(2.6f, 0.012f, 1.9f), Color.Hex("#7D2E46"), new Vector3(0, 0.006f, 0));
        Props.Box(s, room, "back wall", new Vector3(8, 3.2f, 0.1f), Color.Hex("#E9D8C0"), new Vector3(0, 1.6f, -2.2f));
        Props.Box(s, room, "wainscot", new Vector3(8, 0.9f, 0.12f), Color.Hex("#8C5E3C"), new Vector3(0, 0.45f, -2.15f));
        Props.Box(s, room, "left wall", new Vector3(0.1f, 3.2f, 8), Color.Hex("#DCC8AE"), new Vector3(-2.6f, 1.6f, 0));
        Props.Box(s, room, "frame", new Vector3(0.9f, 0.62f, 0.04f), Color.Hex("#5A3A22"), new Vector3(-0.7f, 1.75f, -2.13f));
        Props.Box(s, room, "painting", new Vector3(0.8f, 0.52f, 0.02f), Color.Hex("#3C7A8C"), new Vector3(-0.7f, 1.75f, -2.1f));
        Props.Box(s, room, "painting sun", new Vector3(0.14f, 0.14f, 0.02f), Color.Hex("#F2C14E"), new Vector3(-0.55f, 1.85f, -2.09f));

        float top = Props.Table(s, room, Vector3.Zero, new Vector2(1.7f, 1.1f), 0.75f, Color.Hex("#A8713F"), Color.Hex("#5E3B20"));
        Props.Box(s, room, "felt", new Vector3(1.5f, 0.006f, 0.9f), Color.Hex("#2F6B4F"), new Vector3(0, top + 0.003f, 0));

        // A board in player 1's colour holding one card that tips over when clicked.
        var board = Props.Box(s, room, "board", new Vector3(0.9f, 0.035f, 0.16f), Color.Hex("#1F3FC4"), new Vector3(0.3f, top + 0.018f, 0.12f), gloss: 0.35f);
        var portrait = s.Game.Resources.Load<Pixmap>("chars/default/Materials/5");
        screen.Card = TippingCard.Build(s, board.Parent, new Vector3(0.3f, top + 0.035f, 0.12f), portrait);
        // The coin rests beside the board.
        Props.Mesh(s, room, "coin", Mesh.Cylinder(0.06f, 0.012f), Palette.Coin, new Vector3(-0.25f, top + 0.012f, 0.2f), texture: CardArt.CoinFace(), gloss: 0.8f);
    }

    private static void BuildInterface(Scene s, StartScreen screen)
    {
        var canvas = UiKit.Canvas(s);

        // Profile summary, top left.
        var panel = UiKit.Panel(s, canvas, "ProfilePanel", 0, 0, 24, 24, 380, 178);
        screen.PlayerName = UiKit.Text(s, panel, "name", "", TypeScale.Heading, Palette.TextOnDark, 0, 0, 20, 14, 340, 36, TextAlign.Start, bold: true);
        UiKit.Picture(s, panel, "coinIcon", Icons.Coin, 0, 0, 20, 60, 36, 36);
        screen.Coins = UiKit.Text(s, panel, "coins", "0", TypeScale.Body, Palette.TextOnDark, 0, 0, 62, 60, 120, 36, TextAlign.Start, bold: true);
        UiKit.Picture(s, panel, "gemIcon", Icons.Gem, 0, 0, 190, 60, 36, 36);
        screen.Gems = UiKit.Text(s, panel, "gems", "0", TypeScale.Body, Palette.TextOnDark, 0, 0, 232, 60, 120, 36, TextAlign.Start, bold: true);
        UiKit.Picture(s, panel, "levelIcon", Icons.LevelStar, 0, 0, 18, 112, 40, 40);
        screen.Level = UiKit.Text(s, panel, "level", "Level 1", TypeScale.Small, Palette.TextOnDarkSecondary, 0, 0, 64, 104, 290, 24, TextAlign.Start, bold: true);
        screen.LevelFill = UiKit.Bar(s, panel, "levelBar", Palette.Positive, 0, 0, 64, 130, 292, 22);

        // Music switch and reward video, top right.
        var music = UiKit.RoundButton(s, canvas, "MusicButton", Icons.Music, Palette.Secondary, 1, 0, -24, 24, 64);
        var off = UiKit.Picture(s, music.GameObject, "isOff", Icons.OffSlash, 0.5f, 0.5f, 0, 0, 64, 64);
        screen.MusicButton = music;
        screen.MusicOff = off.GameObject;

        var reward = UiKit.Button(s, canvas, "RewardButton", "+2", Palette.Primary, 1, 0, -104, 24, 190, 64, icon: Icons.Video);
        screen.RewardButton = reward;
        screen.RewardLabel = reward.Caption();

        // Four languages, drawn in the scene font.
        var langs = UiKit.Panel(s, canvas, "Languages", 0, 1, 24, -24, 520, 200);
        UiKit.Text(s, langs, "title", "Fichas", TypeScale.Heading, Palette.Primary, 0, 0, 20, 12, 480, 34, TextAlign.Start, bold: true);
        string[] lines =
        [
            "Ελληνικά: Έχει μακριά μαλλιά; Ναί",
            "Русский: У него есть борода? нет",
            "Español: ¿Necesitas una pista? Sí",
            "Polski: Czy nosi okulary? Tak, źle",
        ];
        for (int i = 0; i < lines.Length; i++)
            UiKit.Text(s, langs, "line" + i, lines[i], TypeScale.Body, Palette.TextOnDark, 0, 0, 20, 54 + i * 34, 480, 32, TextAlign.Start);

        // Match shortcuts until the menu exists.
        screen.PlayOne = UiKit.Button(s, canvas, "PlayOne", "VS Online", Palette.Primary, 1, 1, -24, -100, 260, 64);
        screen.PlayTwo = UiKit.Button(s, canvas, "PlayTwo", "2 players", Palette.Secondary, 1, 1, -24, -24, 260, 64);

        var hint = UiKit.Text(s, canvas, "hint", "Click the card", TypeScale.Small, Palette.TextOnDark, 0.5f, 0, 120, 24, 420, 30);
        hint.Shadow = true;
        screen.Hint = hint;
    }
}
